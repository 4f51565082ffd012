/*
 * Checks how a RectTransform turns anchors, pivot, size and position into rectangles, and how
 * screen points map back into it. Canvas rectangles are in canvas units with y up from the lower
 * left, while screen rectangles and pointer positions are in pixels with y down. The tests lay
 * widgets out through UiRig, read the result without running a frame, and some then change the
 * screen size or a parent's scale and read again.
 */
using System.Numerics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The anchors pick an area of the 1280x720 canvas, SizeDelta is added to that area's size, and
    /// the pivot decides which point of the rectangle sits at the anchored position. Centred, x is
    /// 640 - 200 / 2 = 540; stretched over the canvas, a delta of -40 gives 1280 - 40 = 1240 wide
    /// with a margin of 20 at both ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200f, 100f, 0f, 0f, 540f, 310f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 50f, 10f, 20f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 100f, 100f, -20f, -20f, 1160f, 600f, 100f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -40f, 0f, 0f, 20f, 20f, 1240f, 680f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 80f, 0f, 10f, 0f, 10f, 1280f, 80f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 300f, 200f, 50f, -50f, 50f, 470f, 300f, 200f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 64f, 64f, 0f, 0f, 608f, 0f, 64f, 64f)]
    public void CanvasRectComesFromAnchorsPivotSizeAndPosition(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY, float x, float y, float w, float h)
    {
        RectTransform? rect = null;
        _ = new UiRig(rig => rect = rig.Canvas.GameObject.CreateChild("W").Add(new RectTransform
        {
            AnchorMin = new(minX, minY),
            AnchorMax = new(maxX, maxY),
            Pivot = new(pivotX, pivotY),
            SizeDelta = new(sizeX, sizeY),
            AnchoredPosition = new(posX, posY),
        }));
        Assert.Equal(new Rect(x, y, w, h), rect!.GetCanvasRect());
    }

    [Fact]
    public void ChildLaysOutInsideItsScaledParent()
    {
        RectTransform? parent = null, child = null;
        _ = new UiRig(rig =>
        {
            var p = rig.Canvas.GameObject.CreateChild("Panel");
            parent = p.Add(new RectTransform { SizeDelta = new(400f, 200f) });
            child = p.CreateChild("Icon").Add(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new(100f, 100f) });
        });
        Assert.Equal(new Rect(440f, 260f, 100f, 100f), child!.GetCanvasRect());
        // Scaling works about the parent's pivot at (640, 360), so 400x200 grows to 800x400 and
        // its corner moves from (440, 260) to (240, 160). The child is anchored to that corner, so
        // it moves along and doubles too.
        parent!.Transform.LocalScale = new(2f, 2f, 1f);
        Assert.Equal(new Rect(240f, 160f, 800f, 400f), parent.GetCanvasRect());
        Assert.Equal(new Rect(240f, 160f, 200f, 200f), child.GetCanvasRect());
    }

    /// <summary>
    /// The last row has a different aspect ratio: width ratio 1 and height ratio 1024 / 720 = 1.422
    /// give the square root of their product, about 1.193, which is compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1f)]
    [InlineData(2560f, 1440f, 2f)]
    [InlineData(640f, 360f, 0.5f)]
    [InlineData(1280f, 1024f, 1.1927f)]
    public void CanvasScalesWithTheScreen(float width, float height, float scale)
    {
        var rig = new UiRig();
        rig.Input.ScreenSize = new(width, height);
        Assert.Equal(scale, rig.Canvas.ScaleFactor, 3);
    }

    [Fact]
    public void ScreenRectIsInPixelsFromTheTopLeft()
    {
        RectTransform? rect = null;
        var rig = new UiRig(r => rect = r.Widget("Button", new Vector2(100f, 50f), new Vector2(80f, 40f)).GetComponent<RectTransform>());
        // The centre (100, 50) less half of 80x40 gives the top-left corner (60, 30); the doubled
        // screen doubles all four numbers.
        Assert.Equal(new Rect(60f, 30f, 80f, 40f), rect!.GetScreenRect());
        rig.Input.ScreenSize = new(2560f, 1440f);
        Assert.Equal(new Rect(120f, 60f, 160f, 80f), rect.GetScreenRect());
    }

    /// <summary>
    /// Screen y 310 lies 50 above the centre at 360, hence local y +50. The last point is outside
    /// the 200-wide rectangle, yet the call still returns true with the offset 360.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 0f, 0f)]
    [InlineData(690f, 310f, 50f, 50f)]
    [InlineData(540f, 460f, -100f, -100f)]
    [InlineData(1000f, 360f, 360f, 0f)]
    public void ScreenPointBecomesALocalPointFromThePivotWithYUp(float sx, float sy, float lx, float ly)
    {
        RectTransform? rect = null;
        _ = new UiRig(r => rect = r.Widget("Stick", new Vector2(640f, 360f), new Vector2(200f, 200f)).GetComponent<RectTransform>());
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rect!, new Vector2(sx, sy), null, out var local));
        Assert.Equal(new Vector2(lx, ly), local);
    }

    [Fact]
    public void LocalPointKeepsCanvasUnitsOnABiggerScreen()
    {
        var rig = new UiRig();
        var rect = rig.Widget("Stick", new Vector2(640f, 360f), new Vector2(200f, 200f)).GetComponent<RectTransform>()!;
        rig.Input.ScreenSize = new(2560f, 1440f);
        // At scale 2, 100 pixels right of the centre are 50 canvas units.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, new Vector2(1280f + 100f, 720f), null, out var local);
        Assert.Equal(new Vector2(50f, 0f), local);
    }
}
