namespace FiveDawns.Platform.Rendering;

/// <summary>The sky drawn behind everything: a vertical gradient, turned about the vertical axis by "_Rotation".</summary>
public sealed class SkyMaterial : Material
{
    /// <summary>Degrees the sky is turned about the vertical axis.</summary>
    public const string RotationProperty = "_Rotation";

    public SkyMaterial() : base("Sky")
    {
        SetFloat(RotationProperty, 0f);
    }

    public Color TopColor { get; set; } = new(0.05f, 0.06f, 0.12f);

    public Color HorizonColor { get; set; } = new(0.18f, 0.2f, 0.26f);

    public Color BottomColor { get; set; } = new(0.03f, 0.03f, 0.04f);

    /// <summary>The "_Rotation" property in degrees, wrapped to 0..360 for drawing.</summary>
    public float Rotation => ((GetFloat(RotationProperty) % 360f) + 360f) % 360f;
}
