using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// The scene's look as a whole: ambient light, exponential fog, the sky, a full-screen overlay and gamma. One per
/// scene: <c>scene.GetSystem&lt;RenderSettings&gt;()</c>.
/// </summary>
public sealed class RenderSettings : ISceneSystem
{
    private float _fogDensity = 0.05f;

    public Color AmbientColor { get; set; } = new(0.2f, 0.2f, 0.22f);

    /// <summary>The global fog switch.</summary>
    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Per metre: the fog factor is exp(-density × distance). Never negative.</summary>
    public float FogDensity
    {
        get => _fogDensity;
        set => _fogDensity = MathF.Max(0f, value);
    }

    public SkyMaterial Sky { get; set; } = new();

    /// <summary>Drawn over the whole screen after the scene (alpha 0: none); for black screens and static.</summary>
    public Color OverlayColor { get; set; } = Color.Clear;

    public float Gamma { get; set; } = 1f;

    /// <summary>How much of a surface's colour survives the fog at that distance (1 near, falling toward 0).</summary>
    public float FogFactor(float distance) => Fog ? MathF.Exp(-_fogDensity * MathF.Max(0f, distance)) : 1f;

    public void BeginFrame(Clock time) { }

    public void EndFrame(Clock time) { }

    public void Dispose() { }
}
