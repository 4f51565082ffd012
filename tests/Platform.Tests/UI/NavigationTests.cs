/*
 * Checks moving through menus without a pointer, using arrow keys, gamepad buttons and the stick.
 * Taps go through UiRig, the event system moves its Selected widget, and that widget may take the
 * input itself, as an open dropdown or a slider does. Tests that hold the stick or disable the
 * focused widget advance frames themselves, since those effects appear as time passes.
 */
using System.Numerics;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

public class NavigationTests
{
    private static (UiRig Rig, Button Play, Button Options, Button Quit, List<string> Clicks) Menu()
    {
        var clicks = new List<string>();
        Button? play = null, options = null, quit = null;
        var rig = new UiRig(r =>
        {
            // The three buttons form one column at y = 200, 300 and 400, and screen y grows
            // downward, so Down leads from Play to Options to Quit.
            play = r.Widget("Play", new Vector2(640f, 200f), new Vector2(200f, 50f)).Add(new Button());
            options = r.Widget("Options", new Vector2(640f, 300f), new Vector2(200f, 50f)).Add(new Button());
            quit = r.Widget("Quit", new Vector2(640f, 400f), new Vector2(200f, 50f)).Add(new Button());
        });
        play!.OnClick.AddListener(() => clicks.Add("Play"));
        options!.OnClick.AddListener(() => clicks.Add("Options"));
        quit!.OnClick.AddListener(() => clicks.Add("Quit"));
        return (rig, play, options, quit, clicks);
    }

    [Fact]
    public void ArrowsMoveTheFocusByPositionAndEnterPresses()
    {
        var (rig, play, options, _, clicks) = Menu();
        // Nothing is focused yet, so the first press gives focus to Play; the second one is the
        // first real move.
        rig.Tap(Key.Down);
        Assert.Same(play, rig.Events.Selected);
        rig.Tap(Key.Down);
        Assert.Same(options, rig.Events.Selected);
        Assert.True(options.IsSelected);
        rig.Tap(Key.Enter);
        Assert.Equal(["Options"], clicks);
    }

    [Fact]
    public void FocusSkipsWidgetsThatCannotBeUsed()
    {
        var (rig, play, options, quit, _) = Menu();
        options.Interactable = false;
        play.Select();
        // Options at y = 300 cannot be used, so the focus goes from 200 straight to 400.
        rig.Tap(Key.Down);
        Assert.Same(quit, rig.Events.Selected);
        quit.GameObject.SetActive(false);
        // Focus on a deactivated widget is dropped when the next frame runs.
        rig.Fixture.Frames(1);
        Assert.Null(rig.Events.Selected);
    }

    [Fact]
    public void StickMovesOnceThenRepeatsWhileHeld()
    {
        var (rig, play, options, quit, _) = Menu();
        play.Select();
        // Stick y points up, opposite to screen y, so -1 means down.
        rig.Input.LeftStick = new Vector2(0f, -1f);
        rig.Fixture.Frames(1);
        Assert.Same(options, rig.Events.Selected);
        // Holding for 0.3 seconds is still within the delay before repeating. After 0.6 seconds in
        // total the move has repeated and reached Quit.
        rig.Fixture.Seconds(0.3);
        Assert.Same(options, rig.Events.Selected);
        rig.Fixture.Seconds(0.3);
        Assert.Same(quit, rig.Events.Selected);
    }

    [Fact]
    public void BackOutClosesAnOpenListFirstThenRaisesCancel()
    {
        var cancels = 0;
        Dropdown? dropdown = null;
        var rig = new UiRig(r =>
        {
            dropdown = r.Widget("Quality", new Vector2(640f, 100f), new Vector2(200f, 40f)).Add(new Dropdown());
            dropdown.AddOptions("Low", "Medium", "High");
        });
        rig.Events.Cancelled.AddListener(() => cancels++);
        dropdown!.Select();
        rig.Tap(Key.Enter);
        Assert.True(dropdown.IsExpanded);
        // The first back press is used up by closing the list, so Cancelled is not raised. With
        // the list closed, the next one raises it, and the dropdown keeps the focus.
        rig.Tap(Key.GamepadB);
        Assert.Equal((false, 0), (dropdown.IsExpanded, cancels));
        rig.Tap(Key.Escape);
        Assert.Equal(1, cancels);
        Assert.Same(dropdown, rig.Events.Selected);
    }

    [Fact]
    public void OpenDropdownTakesUpAndDownAndSubmitChooses()
    {
        Dropdown? dropdown = null;
        var rig = new UiRig(r =>
        {
            dropdown = r.Widget("Difficulty", new Vector2(640f, 100f), new Vector2(200f, 40f)).Add(new Dropdown());
            dropdown.AddOptions("Easy", "Normal", "Hard");
        });
        dropdown!.Select();
        rig.Tap(Key.GamepadA);
        rig.Tap(Key.Down);
        rig.Tap(Key.Down);
        // Three options have indexes 0 to 2, and the choice must end on 2, the last. While the
        // list is open, Down moves within it and not to another widget.
        rig.Tap(Key.Down);
        rig.Tap(Key.GamepadA);
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsExpanded));
    }

    [Fact]
    public void FocusedSliderStepsWithLeftAndRight()
    {
        Slider? slider = null;
        var rig = new UiRig(r => slider = r.Widget("Volume", new Vector2(640f, 360f), new Vector2(200f, 20f)).Add(new Slider { MaxValue = 1f, Value = 0.5f }));
        slider!.Select();
        rig.Tap(Key.Right);
        // One tap changes the value by 0.1: 0.5 goes to 0.6, and two taps left bring it to 0.4.
        // Four decimals leave room for float error.
        Assert.Equal(0.6f, slider.Value, 4);
        rig.Tap(Key.Left);
        rig.Tap(Key.Left);
        Assert.Equal(0.4f, slider.Value, 4);
    }
}
