/*
 * Checks which graphics are drawn and in what order, how a button colours its image, and that text
 * does not block the button below it. UiRig supplies a scene with a canvas and simulated input,
 * and its Widget calls give objects that carry an Image. The draw list is read straight from the
 * event system, without rendering.
 */
using System.Numerics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

public class DrawOrderTests
{
    [Fact]
    public void GraphicsDrawBySortOrderThenHierarchyAndSkipHiddenOnes()
    {
        var rig = new UiRig(r =>
        {
            var panel = r.Widget("Panel", new Vector2(640f, 360f), new Vector2(400f, 400f));
            r.Widget("Label", new Vector2(640f, 360f), new Vector2(100f, 30f), panel);
            r.Widget("Hidden", new Vector2(640f, 360f), new Vector2(100f, 30f), panel).SetActive(false);
            // Here the object stays active and just its Image is off, unlike Hidden above, whose
            // whole object is inactive. Both must be missing from the list.
            r.Widget("Corner", new Vector2(20f, 20f), new Vector2(40f, 40f)).GetComponent<Image>()!.Enabled = false;
            r.Widget("After", new Vector2(20f, 20f), new Vector2(40f, 40f));
        });
        // The negative order puts this canvas before the rig's own, although it is created later.
        var back = rig.Scene.CreateObject("Back").Add(new Canvas { SortOrder = -1 });
        rig.Widget("Wallpaper", new Vector2(640f, 360f), new Vector2(1280f, 720f), back.GameObject);
        var list = new List<Graphic>();
        rig.Events.CollectDrawList(list);
        Assert.Equal(["Wallpaper", "Panel", "Label", "After"], list.ConvertAll(g => g.Name));
    }

    [Fact]
    public void SelectableTintsItsGraphicByState()
    {
        Button? button = null;
        var rig = new UiRig(r => button = r.Widget("Go", new Vector2(640f, 360f), new Vector2(100f, 40f)).Add(new Button()));
        var image = button!.GetComponent<Image>()!;
        Assert.Equal(button.NormalColor, image.DrawColor);
        rig.Mouse(640f, 360f, down: true);
        Assert.Equal(button.PressedColor, image.DrawColor);
        // The mouse is still down at this point, so the disabled colour must win over the pressed
        // one.
        button.Interactable = false;
        Assert.Equal(button.DisabledColor, image.DrawColor);
    }

    [Fact]
    public void ImageAddedAfterItsButtonIsStillTinted()
    {
        var rig = new UiRig();
        var go = rig.Canvas.GameObject.CreateChild("Late");
        // The button has no image to colour yet. It must find the one added next and give it the
        // disabled colour straight away.
        var button = go.Add(new Button { Interactable = false });
        var image = go.Add(new Image());
        Assert.Same(image, button.TargetGraphic);
        Assert.Equal(button.DisabledColor, image.DrawColor);
    }

    [Fact]
    public void LabelsLetPressesThroughToTheControlUnderThem()
    {
        var clicks = 0;
        var rig = new UiRig(r =>
        {
            var button = r.Widget("Play", new Vector2(640f, 360f), new Vector2(200f, 60f)).Add(new Button());
            button.OnClick.AddListener(() => clicks++);
            var label = r.Canvas.GameObject.CreateChild("Title");
            // Stretched over the canvas and added after the button, the label lies on top of it at
            // the clicked point.
            label.Add(new RectTransform()).Stretch();
            label.Add(new Text { Value = "Five Dawns" });
        });
        rig.Click(640f, 360f);
        Assert.Equal(1, clicks);
    }
}
