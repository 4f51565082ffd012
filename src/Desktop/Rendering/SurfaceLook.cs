using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// How a material looks to the lit shader: tint (alpha below 1 draws blended), texture, glow colour added on top of
/// the lighting, and world-space texture repeats per metre (0 uses the mesh's coordinates).
/// </summary>
internal sealed class SurfaceLook(Color tint, Texture2D texture, Vector3 glow, float worldUvPerMetre)
{
    public Color Tint { get; set; } = tint;

    public Texture2D Texture { get; set; } = texture;

    public Vector3 Glow { get; set; } = glow;

    public float WorldUvPerMetre { get; set; } = worldUvPerMetre;

    public bool IsTransparent => Tint.A < 255;
}
