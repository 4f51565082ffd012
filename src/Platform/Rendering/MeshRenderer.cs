using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's transform. Disabling it (or deactivating the object) hides it;
/// <see cref="IsStatic"/> renderers never move, so the host may merge them into batches when the scene loads.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Bounds _bounds;
    private int _boundsVersion = -1;
    private Mesh? _boundsMesh;
    private int _boundsMeshVersion = -1;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>Promise that neither this object nor its parents move after the scene is built.</summary>
    public bool IsStatic { get; set; }

    /// <summary>True when the host should draw it this frame.</summary>
    public bool IsDrawn => IsActiveAndEnabled && Mesh is not null;

    /// <summary>The world-space box around the mesh, recomputed when the transform or mesh changed.</summary>
    public Bounds Bounds
    {
        get
        {
            var version = Transform.Version;
            var meshVersion = Mesh?.Version ?? -1;
            if (version != _boundsVersion || !ReferenceEquals(Mesh, _boundsMesh) || meshVersion != _boundsMeshVersion)
            {
                _bounds = Mesh is null ? new Bounds(Transform.Position, default) : Mesh.LocalBounds.Transformed(Transform.LocalToWorld);
                _boundsVersion = version;
                _boundsMesh = Mesh;
                _boundsMeshVersion = meshVersion;
            }
            return _bounds;
        }
    }

    protected override void Awake() => Scene.GetSystem<RenderSystem>().Add(this);

    protected override void OnDestroy() => Scene.FindSystem<RenderSystem>()?.Remove(this);
}
