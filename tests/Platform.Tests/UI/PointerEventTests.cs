/*
 * Checks how touches and the mouse become down, drag, up and click events, and which widget
 * receives them. A press goes to the topmost usable widget under it, and that widget keeps the
 * pointer until release, wherever it moves. Most tests place a PointerProbe through UiRig, feed it
 * input and compare its Journal, whose entries give the event, pointer id and position. Each Touch
 * call lists the fingers that are down at that moment, so a finger left out has been lifted.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

public class PointerEventTests
{
    private static (UiRig Rig, PointerProbe Probe) OneWidget()
    {
        PointerProbe? probe = null;
        // Centred at (200, 500) and 200 wide and high, the pad covers x 100 to 300 and y 400 to
        // 600.
        var rig = new UiRig(r => probe = r.Widget("Pad", new Vector2(200f, 500f), new Vector2(200f, 200f)).Add(new PointerProbe()));
        return (rig, probe!);
    }

    [Fact]
    public void TouchPressDragAndReleaseReachTheWidgetWithItsIdAndPosition()
    {
        var (rig, probe) = OneWidget();
        rig.Touch((3, 200f, 500f));
        rig.Touch((3, 220f, 480f));
        // The finger has not moved, so this adds no second drag to the journal.
        rig.Touch((3, 220f, 480f));
        // An empty call carries no position, so up and click report the last known one, (220,
        // 480).
        rig.Touch();
        Assert.Equal(["down 3 (200,500)", "drag 3 (220,480)", "up 3 (220,480)", "click 3 (220,480)"], probe.Journal);
    }

    [Fact]
    public void ReleaseOutsideEndsThePressWithoutAClick()
    {
        var (rig, probe) = OneWidget();
        rig.Mouse(200f, 500f, down: true);
        // This point is far outside the pad, yet the drag still goes there because the press began
        // on it. Released out here, the press ends with an up but no click.
        rig.Mouse(900f, 100f, down: true);
        rig.Mouse(900f, 100f, down: false);
        Assert.Equal(["down -1 (200,500)", "drag -1 (900,100)", "up -1 (900,100)"], probe.Journal);
    }

    [Fact]
    public void JoystickDeflectsTowardTheFingerAndCentresOnRelease()
    {
        TestStick? stick = null;
        var rig = new UiRig(r => stick = r.Widget("Joystick", new Vector2(200f, 500f), new Vector2(200f, 200f)).Add(new TestStick()));
        rig.Touch((0, 250f, 500f));
        // The pad reaches 100 from its centre, so a finger 50 to the right gives 0.5.
        Assert.Equal(new Vector2(0.5f, 0f), stick!.Direction);
        rig.Touch((0, 200f, 450f));
        // The finger is 50 higher on the screen, where y is smaller, and the stick reports that as
        // positive y.
        Assert.Equal(new Vector2(0f, 0.5f), stick.Direction);
        rig.Touch((0, 1200f, 500f));
        // The finger is 1000 away, ten times the reach, so the deflection is held at length 1.
        Assert.Equal(new Vector2(1f, 0f), stick.Direction);
        rig.Touch();
        Assert.Equal((Vector2.Zero, 1), (stick.Direction, stick.Ups));
    }

    [Fact]
    public void TwoFingersHoldTwoWidgetsIndependently()
    {
        PointerProbe? stick = null, look = null;
        var rig = new UiRig(r =>
        {
            stick = r.Widget("Joystick", new Vector2(200f, 500f), new Vector2(200f, 200f)).Add(new PointerProbe());
            look = r.Widget("Look", new Vector2(900f, 360f), new Vector2(600f, 600f)).Add(new PointerProbe());
        });
        rig.Touch((0, 200f, 500f));
        rig.Touch((0, 200f, 500f), (1, 900f, 300f));
        // Finger 0 is missing and so released, while finger 1 moves by 10. Each widget must see
        // just its own finger.
        rig.Touch((1, 910f, 300f));
        Assert.Equal(["down 0 (200,500)", "up 0 (200,500)", "click 0 (200,500)"], stick!.Journal);
        Assert.Equal(["down 1 (900,300)", "drag 1 (910,300)"], look!.Journal);
    }

    [Fact]
    public void WidgetDeactivatedWhileHeldGetsNoMoreEvents()
    {
        var (rig, probe) = OneWidget();
        rig.Touch((0, 200f, 500f));
        probe.GameObject.SetActive(false);
        rig.Touch((0, 210f, 500f));
        // Being active again does not bring the press back: the finger is still down, but neither
        // its move nor its release reaches the widget.
        probe.GameObject.SetActive(true);
        rig.Touch((0, 220f, 500f));
        rig.Touch();
        Assert.Equal(["down 0 (200,500)"], probe.Journal);
    }

    [Fact]
    public void InactiveWidgetGetsNothingAndTheOneBelowTakesThePress()
    {
        PointerProbe? below = null, above = null;
        var rig = new UiRig(r =>
        {
            below = r.Widget("Below", new Vector2(640f, 360f), new Vector2(400f, 400f)).Add(new PointerProbe());
            above = r.Widget("Above", new Vector2(640f, 360f), new Vector2(100f, 100f)).Add(new PointerProbe());
            above.GameObject.SetActive(false);
        });
        rig.Click(640f, 360f);
        Assert.Empty(above!.Journal);
        // A full click leaves three entries: down, up and click.
        Assert.Equal(3, below!.Journal.Count);
    }

    [Fact]
    public void TopmostWidgetTakesThePressAndHigherCanvasesAreOnTop()
    {
        PointerProbe? first = null, second = null, overlay = null;
        var rig = new UiRig(r =>
        {
            first = r.Widget("First", new Vector2(640f, 360f), new Vector2(300f, 300f)).Add(new PointerProbe());
            second = r.Widget("Second", new Vector2(640f, 360f), new Vector2(300f, 300f)).Add(new PointerProbe());
        });
        rig.Touch((0, 640f, 360f));
        rig.Touch();
        // Both widgets cover the same area, and the later sibling is on top.
        Assert.Empty(first!.Journal);
        Assert.Equal(3, second!.Journal.Count);

        // Added while the scene is already running, this canvas must cover the rig's because of
        // its higher sort order.
        var top = rig.Scene.CreateObject("Overlay").Add(new Canvas { SortOrder = 5 });
        var blocker = top.GameObject.CreateChild("Blocker");
        blocker.Add(new RectTransform()).Stretch();
        blocker.Add(new Image());
        overlay = blocker.Add(new PointerProbe());
        // Clears the three entries of the first press, so that the check below sees just the new
        // one.
        second.Journal.Clear();
        rig.Touch((0, 640f, 360f));
        Assert.Empty(second.Journal);
        Assert.Single(overlay.Journal);
    }

    [Fact]
    public void ChildImageWithoutHandlersPassesThePressToItsParent()
    {
        PointerProbe? stick = null;
        var rig = new UiRig(r =>
        {
            var background = r.Widget("Joystick", new Vector2(200f, 500f), new Vector2(200f, 200f));
            stick = background.Add(new PointerProbe());
            var knob = background.CreateChild("Knob");
            knob.Add(new RectTransform { SizeDelta = new(60f, 60f) });
            // The knob's image can be hit but has no handler, so the press has to climb to the
            // probe on its parent.
            knob.Add(new Image());
        });
        rig.Touch((0, 200f, 500f));
        Assert.Equal(["down 0 (200,500)"], stick!.Journal);
    }

    [Fact]
    public void NonRaycastImageLetsPressesThrough()
    {
        PointerProbe? below = null;
        var rig = new UiRig(r =>
        {
            below = r.Widget("Field", new Vector2(640f, 360f), new Vector2(400f, 400f)).Add(new PointerProbe());
            // The crosshair is above the field at the pressed point, but with RaycastTarget off
            // the hit test passes over it.
            r.Widget("Crosshair", new Vector2(640f, 360f), new Vector2(50f, 50f)).GetComponent<Image>()!.RaycastTarget = false;
        });
        rig.Touch((0, 640f, 360f));
        Assert.Single(below!.Journal);
    }

    [Fact]
    public void MouseIsPointerMinusOneSoTouchIndexCodeFallsBackToIt()
    {
        var (rig, probe) = OneWidget();
        rig.Mouse(200f, 500f, down: true);
        Assert.Equal(["down -1 (200,500)"], probe.Journal);
        // The same id, -1, must also work when asking whether the mouse is over a widget.
        Assert.True(rig.Events.IsPointerOverWidget(-1));
    }

    [Fact]
    public void HandlerThatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        PointerProbe? probe = null;
        var rig = new UiRig(r =>
        {
            var pad = r.Widget("Pad", new Vector2(640f, 360f), new Vector2(200f, 200f));
            pad.Add(new Thrower());
            probe = pad.Add(new PointerProbe());
        });
        // With strict mode off, an exception in a handler is logged and the input goes on.
        rig.Fixture.Engine.StrictMode = false;
        rig.Touch((0, 640f, 360f));
        rig.Touch();
        rig.Touch((0, 640f, 360f));
        // Down, up, click and a second down make four: the probe gets every event although
        // Thrower, on the same object, fails at both presses.
        Assert.Equal(4, probe!.Journal.Count);
        // The handler throws twice, but the log holds one line for it.
        Assert.Single(rig.Fixture.Log.Lines, l => l.Message.Contains("Thrower.OnPointerDown"));
    }

    private sealed class Thrower : Component, IPointerDownHandler
    {
        /// <summary>
        /// Thrower handles presses alone, so releases and clicks do not make it fail.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("broken handler");
    }
}
