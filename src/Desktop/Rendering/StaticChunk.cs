namespace FiveDawns.Desktop.Rendering;

/// <summary>One uploaded piece of baked static geometry; its mesh is already in world space.</summary>
internal readonly record struct StaticChunk(GpuMesh Mesh, SurfaceLook Look);
