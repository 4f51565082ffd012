using FiveDawns.Desktop.Rendering;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;
using Raylib_cs;
using Image = FiveDawns.Platform.UI.Image;
using PlatformColor = FiveDawns.Platform.Rendering.Color;
using UiRect = FiveDawns.Platform.UI.Rect;

namespace FiveDawns.Desktop.Widgets;

/// <summary>
/// Draws the scene's canvases over the 3D view in canvas order, in window pixels: images (with their fills), text,
/// and an open dropdown's list on top of everything. Widgets inside a selectable that cannot be used are dimmed.
/// </summary>
internal sealed class WidgetPainter(Font font, ITextureSource textures) : IDisposable
{
    /// <summary>How much of its alpha a widget inside a non-interactable selectable keeps.</summary>
    public const float DimmedAlpha = 0.45f;

    private readonly List<Graphic> drawList = new(128);
    private readonly TextPainter text = new(font);
    private readonly DropdownPainter dropdowns = new();
    private Dropdown? openDropdown;

    public Font Font => text.Font;

    /// <summary>Widgets drawn by the last <see cref="Paint"/>.</summary>
    public int WidgetsDrawn { get; private set; }

    /// <summary>Takes this frame's draw list from the scene's event system.</summary>
    public void Prepare(Scene? scene)
    {
        drawList.Clear();
        openDropdown = null;
        var events = scene?.FindSystem<EventSystem>();
        if (events is null) return;
        events.CollectDrawList(drawList);
        openDropdown = events.OpenDropdown is { IsExpanded: true } open ? open : null;
    }

    /// <summary>Draws what <see cref="Prepare"/> took, over whatever is bound.</summary>
    public void Paint()
    {
        Rlgl.DisableBackfaceCulling();
        WidgetsDrawn = 0;
        foreach (var graphic in drawList) PaintOne(graphic);
        if (openDropdown is not null) dropdowns.Draw(openDropdown, text, Scale(openDropdown.RectTransform.Canvas));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>At scene load: the old scene's text layouts go.</summary>
    public void OnSceneLoaded() => text.Clear();

    public void Dispose()
    {
        text.Clear();
        if (Font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(Font);
    }

    private void PaintOne(Graphic graphic)
    {
        var rect = graphic.RectTransform.GetScreenRect();
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var color = Tint(graphic);
        switch (graphic)
        {
            case Image image:
                ImagePainter.Draw(image, rect, textures.GetSprite(image.Sprite), color);
                break;
            case Text label:
                text.Draw(label, label.Value, rect, label.FontSize * Scale(label.Canvas), label.Alignment, label.Bold, color);
                break;
            default:
                return;
        }
        WidgetsDrawn++;
    }

    private static float Scale(Canvas? canvas) => canvas?.ScaleFactor ?? 1f;

    private static Color Tint(Graphic graphic)
    {
        var c = graphic.DrawColor;
        var owner = graphic.GameObject.GetComponentInParent<Selectable>();
        // The state tint already dims the selectable's own target graphic; its labels and icons dim here.
        if (owner is not null && !owner.IsInteractable() && graphic.Tinter != owner) c = c with { A = c.A * DimmedAlpha };
        return SurfaceLook.ToBytes(c);
    }

    internal static Color ToBytes(PlatformColor c) => SurfaceLook.ToBytes(c);

    internal static Rectangle ToRectangle(UiRect r) => new(r.X, r.Y, r.Width, r.Height);
}
