using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>One moving renderer this frame: mesh, look, world matrix (System.Numerics layout) and world box.</summary>
internal readonly record struct DrawItem(GpuMesh Mesh, SurfaceLook Look, Matrix4x4 World, WorldBox WorldBounds);
