using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>An off-screen colour and depth target that follows a wanted size; recreated only when the size changes.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D target;

    public RenderTexture2D Texture => target;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    /// <summary>Makes sure the target has that size, with bilinear sampling for scaling up.</summary>
    public void Ensure(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (target.Id != 0 && Width == width && Height == height) return;
        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    /// <summary>Draws the whole target over the destination rectangle; render textures are stored upside down.</summary>
    public void DrawStretched(int x, int y, int width, int height)
    {
        var source = new Rectangle(0, 0, Width, -Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(x, y, width, height), System.Numerics.Vector2.Zero, 0, Color.White);
    }

    public void Dispose()
    {
        if (target.Id == 0) return;
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
