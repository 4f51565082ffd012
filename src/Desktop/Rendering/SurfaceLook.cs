using System.Numerics;
using FiveDawns.Platform.Rendering;
using RayColor = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// A material as the lit shader takes it, refreshed from the material once per frame so colour and glow changes
/// show at once. The look of baked geometry leaves tint and tiling to the vertices (they were baked in) and keeps
/// only the texture and the glow.
/// </summary>
internal sealed class SurfaceLook(Material source, bool baked)
{
    public Material Source { get; } = source;

    public bool Baked { get; } = baked;

    public RayColor Tint { get; private set; } = RayColor.White;

    public Texture2D Texture { get; private set; }

    public Vector3 Glow { get; private set; }

    public Vector4 TilingOffset { get; private set; } = new(1, 1, 0, 0);

    public bool IsTransparent { get; private set; }

    public void Refresh(ITextureSource textures)
    {
        var m = Source;
        Tint = Baked ? RayColor.White : ToBytes(m.Color);
        Texture = textures.Get(m.TextureName);
        var e = m.EmissionColor;
        Glow = new Vector3(e.R, e.G, e.B) * MathF.Max(0f, m.EmissionStrength);
        TilingOffset = Baked ? new Vector4(1, 1, 0, 0) : new Vector4(m.TextureTiling, m.TextureOffset.X, m.TextureOffset.Y);
        IsTransparent = DrawsBlended(m);
    }

    /// <summary>Blended materials are drawn after the opaque ones and never baked: they must not hide what is behind.</summary>
    public static bool DrawsBlended(Material m) => m.Transparent && m.Color.A < 1f;

    public static RayColor ToBytes(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
