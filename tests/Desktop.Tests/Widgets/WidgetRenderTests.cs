/*
 * Draws user interface widgets in the shared hidden window and measures the brightness of chosen
 * image areas. Canvas and At let the tests place widgets in window pixels, and Brightness reads
 * the same coordinates back from the image. With no camera the background is black, so light in an
 * area comes from a widget. Tests of changing state render once, alter the widget through
 * RenderAfter and compare the two images.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Desktop.Tests.Widgets;

/// <summary>Widgets over a black frame (no camera); the canvas is 320x180 units, the window's own size.</summary>
[Collection(WindowCollection.Name)]
public class WidgetRenderTests(RenderFixture fixture)
{
    private static GameObject Canvas(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        // Matching the reference resolution to the window makes one canvas unit one pixel; with
        // another value the sampled areas would miss the widgets.
        canvas.Add(new Canvas { ReferenceResolution = new Vector2(RenderFixture.Width, RenderFixture.Height) });
        return canvas;
    }

    // A rectangle by its top-left corner in window pixels (y down), as the tests read the image.
    private static RectTransform At(float x, float y, float w, float h) =>
        new RectTransform().Place(new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h), new Vector2(0, 1));

    /// <summary>
    /// Averages the three channels into one grey value, which suits white widgets on black; the
    /// tint test reads the channels separately.
    /// </summary>
    private static float Brightness(FiveDawns.Desktop.Rendering.CapturedImage image, int x, int y, int w, int h)
    {
        var (r, g, b) = image.Average(x, y, w, h);
        return (r + g + b) / 3f;
    }

    [Fact]
    public void AnImageIsDrawnWhereItsRectangleSays()
    {
        var image = fixture.Render(scene =>
        {
            var img = Canvas(scene).CreateChild("Image");
            img.Add(At(100, 40, 60, 30));
            img.Add(new Image { Color = Color.White });
        });

        // The rectangle covers x 100 to 160 and y 40 to 70. The sample sits 2 pixels inside it, so
        // softened edges do not lower the average.
        Assert.True(Brightness(image, 102, 42, 56, 26) > 200);
        Assert.True(Brightness(image, 60, 40, 30, 30) < 20, "left of the rectangle");
        // Starts 10 pixels under the rectangle. This also fails if the y axis is flipped or
        // measured from the wrong corner.
        Assert.True(Brightness(image, 100, 80, 60, 30) < 20, "below the rectangle");
    }

    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Vertical)]
    [InlineData(FillMethod.Radial)]
    public void APartlyFilledImageShowsOnlyItsPart(FillMethod method)
    {
        var image = fixture.Render(scene =>
        {
            var img = Canvas(scene).CreateChild("Bar");
            img.Add(At(100, 40, 80, 80));
            // A quarter of 80 is 20 pixels: horizontal fills x 100 to 120, vertical fills y 100 to
            // 120, and radial fills the upper right quadrant around (140, 80). The sample points
            // below lie well inside or outside those parts.
            img.Add(new Image { Color = Color.White, FillMethod = method, FillAmount = 0.25f });
        });

        // Horizontal fills from the left, vertical from the bottom, radial clockwise from twelve o'clock.
        var (shownX, shownY, hiddenX, hiddenY) = method switch
        {
            FillMethod.Horizontal => (105, 70, 165, 70),
            FillMethod.Vertical => (140, 110, 140, 50),
            _ => (155, 55, 125, 105),
        };
        Assert.True(Brightness(image, shownX, shownY, 6, 6) > 200, "the filled part is missing");
        Assert.True(Brightness(image, hiddenX, hiddenY, 6, 6) < 20, "the unfilled part shows");
    }

    [Fact]
    public void ATintedImageTakesItsColour()
    {
        var image = fixture.Render(scene =>
        {
            var img = Canvas(scene).CreateChild("Image");
            img.Add(At(10, 10, 40, 40));
            img.Add(new Image { Color = new Color(0.1f, 0.2f, 0.9f) });
        });

        var (r, g, b) = image.Average(15, 15, 30, 30);
        Assert.True(b > 180 && r < 60 && g < 80, $"({r}, {g}, {b})");
    }

    [Fact]
    public void AnIconDrawsItsShapeNotAFullSquare()
    {
        var image = fixture.Render(scene =>
        {
            var img = Canvas(scene).CreateChild("Pause");
            img.Add(At(100, 40, 80, 80));
            img.Add(new Image { Sprite = FiveDawns.Game.Presentation.IconNames.Pause, Color = Color.White });
        });

        // Averages the whole rectangle: near 0 means no icon was drawn, near 255 means a plain
        // white square took its place.
        var whole = Brightness(image, 100, 40, 80, 80);
        Assert.InRange(whole, 20, 200);
        // The log covers the fixture's whole life, so a missing icon reported by an earlier test
        // fails here too.
        Assert.DoesNotContain(fixture.Log.Lines, l => l.Message.Contains("No icon named", StringComparison.Ordinal));
    }

    [Fact]
    public void TextDrawsInsideItsRectangle()
    {
        var image = fixture.Render(scene =>
        {
            var label = Canvas(scene).CreateChild("Label");
            label.Add(At(40, 60, 240, 40));
            label.Add(new Text { Value = "Ça hurle à l'étage", FontSize = 28, Color = Color.White });
        });

        // Thin strokes cover little of the rectangle, so even clear text gives a low average and
        // the limit must stay low.
        Assert.True(Brightness(image, 40, 60, 240, 40) > 15, "no text drawn");
        // The label ends at y = 100; the strip from 120 down to the window's bottom edge must stay
        // black.
        Assert.True(Brightness(image, 0, 120, 320, 60) < 3, "text outside its rectangle");
    }

    [Fact]
    public void AButtonThatCannotBePressedIsDimmed()
    {
        Image? face = null;
        Button? button = null;
        var bright = fixture.Render(scene =>
        {
            var go = Canvas(scene).CreateChild("Button");
            go.Add(At(100, 40, 100, 40));
            // Image and button share one object, and the button's state is expected to show in how
            // this image is drawn.
            face = go.Add(new Image { Color = Color.White });
            button = go.Add(new Button());
        });
        var dim = fixture.RenderAfter(_ => button!.Interactable = false);

        Assert.NotNull(face);
        // Compares with the same area while the button was enabled, so the exact dimming factor
        // may change as long as at least 30 percent of the brightness goes.
        Assert.True(Brightness(dim, 110, 50, 80, 20) < Brightness(bright, 110, 50, 80, 20) * 0.7f);
    }

    [Fact]
    public void ASlidersFillFollowsItsValue()
    {
        Slider? slider = null;
        var half = fixture.Render(scene =>
        {
            var go = Canvas(scene).CreateChild("Sensitivity");
            go.Add(At(60, 80, 200, 20));
            var fill = go.CreateChild("Fill");
            // The fill has no size of its own, so the width that appears is what the slider gives
            // it.
            var fillRect = fill.Add(new RectTransform { SizeDelta = Vector2.Zero });
            fill.Add(new Image { Color = Color.White });
            slider = go.Add(new Slider { FillRect = fillRect });
            slider.Value = 0.5f;
        });
        var full = fixture.RenderAfter(_ => slider!.Value = 1f);

        // The slider spans x 60 to 260, so half lies at x = 160. The samples end at 150 and start
        // at 170, clear of that edge on both sides.
        Assert.True(Brightness(half, 70, 84, 80, 12) > 200, "the filled half is missing");
        Assert.True(Brightness(half, 170, 84, 80, 12) < 20, "the empty half is filled");
        // The same area was dark in the first image, so light here must come from the new value.
        Assert.True(Brightness(full, 170, 84, 80, 12) > 200, "the fill did not follow the value");
    }

    [Fact]
    public void AnOpenDropdownDrawsItsListBelowIt()
    {
        Dropdown? dropdown = null;
        var closed = fixture.Render(scene =>
        {
            var go = Canvas(scene).CreateChild("Difficulty");
            go.Add(At(100, 20, 120, 24));
            go.Add(new Image { Color = new Color(0.3f, 0.3f, 0.3f) });
            dropdown = go.Add(new Dropdown());
            dropdown.AddOptions("Easy", "Normal", "Hard");
        });
        // Opens the list on the already loaded scene, so the two images differ in the list alone.
        var open = fixture.RenderAfter(_ => dropdown!.Show());

        // Rows of the list lie under the dropdown, one dropdown height each.
        Assert.True(Brightness(closed, 100, 50, 120, 70) < 3);
        // The dropdown ends at y = 44 and its three rows of 24 reach to y = 116, so this area
        // holds most of the list and none of the dropdown itself.
        Assert.True(Brightness(open, 100, 50, 120, 70) > 10, "the open list is missing");
    }
}
