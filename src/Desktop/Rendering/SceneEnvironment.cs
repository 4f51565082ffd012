using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// The scene-wide look of one frame, in linear colour: the ambient from above and below, fog, the clear colour,
/// and the end-of-frame overlay (alpha is its cover), static noise (0..1) and gamma (1 leaves colours as they are).
/// </summary>
internal struct SceneEnvironment
{
    public Vector3 AmbientSky;
    public Vector3 AmbientGround;
    public bool FogOn;
    public Vector3 FogColor;
    public float FogDensity;
    public Vector3 Background;
    public Vector4 Overlay;
    public float Noise;
    public float Gamma;
    public float Vignette;
    public float Grain;

    public static SceneEnvironment Night => new()
    {
        AmbientSky = new Vector3(0.07f, 0.09f, 0.16f),
        AmbientGround = new Vector3(0.03f, 0.03f, 0.045f),
        FogOn = true,
        FogColor = new Vector3(0.02f, 0.03f, 0.05f),
        FogDensity = 0.08f,
        Background = new Vector3(0.01f, 0.015f, 0.03f),
        Gamma = 1f,
        Vignette = 0.55f,
        Grain = 0.035f,
    };
}
