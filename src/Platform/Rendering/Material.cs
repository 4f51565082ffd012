using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// How a surface looks: base colour times an optional texture (by name, made by the host), tiling, emission, and
/// named float properties. Renderers that share one material object can be batched by the host.
/// </summary>
public class Material
{
    private readonly Dictionary<string, float> _floats = [];

    public Material(string name = "Material") => Name = name;

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The name of a texture the host generates; null for plain colour.</summary>
    public string? TextureName { get; set; }

    /// <summary>Texture repeats across the surface's uv range.</summary>
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Multiplies <see cref="EmissionColor"/>; 0 means no glow.</summary>
    public float EmissionStrength { get; set; }

    /// <summary>Blend by the colour's alpha instead of drawing opaque.</summary>
    public bool Transparent { get; set; }

    public void SetFloat(string property, float value) => _floats[property] = value;

    /// <summary>The named property, 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats.TryGetValue(property, out var v) ? v : 0f;

    public bool HasFloat(string property) => _floats.ContainsKey(property);
}
