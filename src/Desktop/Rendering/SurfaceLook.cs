using System.Numerics;
using FiveDawns.Platform.Rendering;
using RayColor = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// A material as the lit shader takes it, refreshed from the material once per frame so colour and glow changes
/// show at once. Baked static geometry maps textures by world position (one repeat per metre times the tiling);
/// moving renderers use their mesh's coordinates.
/// </summary>
internal sealed class SurfaceLook(Material source, bool worldUv)
{
    public Material Source { get; } = source;

    public bool WorldUv { get; } = worldUv;

    public RayColor Tint { get; private set; } = RayColor.White;

    public Texture2D Texture { get; private set; }

    public Vector3 Glow { get; private set; }

    public Vector4 TilingOffset { get; private set; } = new(1, 1, 0, 0);

    public bool IsTransparent { get; private set; }

    public void Refresh(ITextureSource textures)
    {
        var m = Source;
        Tint = ToBytes(m.Color);
        Texture = textures.Get(m.TextureName);
        var e = m.EmissionColor;
        Glow = new Vector3(e.R, e.G, e.B) * MathF.Max(0f, m.EmissionStrength);
        TilingOffset = new Vector4(m.TextureTiling, m.TextureOffset.X, m.TextureOffset.Y);
        IsTransparent = m.Transparent && m.Color.A < 1f;
    }

    public static RayColor ToBytes(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
