using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Everything one frame draws, gathered from the scene by the host: the camera, the look of the scene, the lamps and
/// the moving renderers. Reused every frame; the lists are cleared, never reallocated.
/// </summary>
internal sealed class FrameInput
{
    public bool HasCamera;
    public Vector3 CameraPosition;
    public Quaternion CameraRotation = Quaternion.Identity;
    public float FieldOfView = 60f;
    public float NearClip = 0.05f;
    public float FarClip = 200f;
    public SceneEnvironment Environment = SceneEnvironment.Night;
    public QualityProfile Quality = QualityProfile.Medium;
    public bool VSync;
    public SkyColors Sky;

    public List<LightData> Lights { get; } = new(64);

    public List<DrawItem> Moving { get; } = new(256);

    /// <summary>Halos of the small glowing renderers in view (bulbs, eyes).</summary>
    public List<Glow> Glows { get; } = new(64);

    /// <summary>The baked static geometry; owned by the scene view, not cleared per frame.</summary>
    public List<StaticChunk> Statics { get; set; } = [];

    /// <summary>The scene's particle effects (the render system's own list), drawn as sprites.</summary>
    public IReadOnlyList<ParticleSystem> Particles { get; set; } = [];

    public void Clear()
    {
        Particles = [];
        HasCamera = false;
        Lights.Clear();
        Moving.Clear();
        Glows.Clear();
    }

    public ViewMatrices View(int width, int height) =>
        ViewMatrices.Perspective(CameraPosition, CameraRotation, FieldOfView, width / (float)Math.Max(1, height), NearClip, FarClip);
}
