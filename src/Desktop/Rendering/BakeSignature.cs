using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// The parts of a material that baking copies into vertices or uses to group; when one changes, the renderers of
/// that material are baked again.
/// </summary>
internal readonly record struct BakeSignature(Color Tint, Vector2 Tiling, Vector2 Offset, string? Texture, bool Glows)
{
    public static BakeSignature Of(Material m) =>
        new(m.Color, m.TextureTiling, m.TextureOffset, m.TextureName, m.EmissionStrength > 0f);

    public PieceStyle Style(bool planarUv) =>
        new(SurfaceLook.ToBytes(Tint), new Vector4(Tiling, Offset.X, Offset.Y), planarUv);
}
