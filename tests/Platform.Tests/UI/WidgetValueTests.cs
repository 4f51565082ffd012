/*
 * Checks how toggles, sliders, dropdowns and buttons change their values and when they notify
 * listeners. Some tests set values from code, while others send clicks and touches through UiRig
 * and compare the recorded events with the expected list. PointerProbe objects placed underneath
 * show whether a press got past a control. The last test covers UiEvent by itself, with listeners
 * that change while it is being invoked.
 */
using System.Numerics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

public class WidgetValueTests
{
    public enum Kind
    {
        Toggle,
        Dropdown,
        Slider,
    }

    /// <summary>
    /// The value is set twice, so an expected count of 1 also proves that the repeat stays silent.
    /// Zero is the starting value of all three controls and fires nothing. Slider -5 fires nothing
    /// either, as it is held at the minimum 0, where the slider already stands. Dropdown 9 lies
    /// past the last index, 2, and still counts as one change.
    /// </summary>
    [Theory]
    [InlineData(Kind.Toggle, 1f, 1)]
    [InlineData(Kind.Toggle, 0f, 0)]
    [InlineData(Kind.Dropdown, 2f, 1)]
    [InlineData(Kind.Dropdown, 0f, 0)]
    [InlineData(Kind.Dropdown, 9f, 1)]
    [InlineData(Kind.Slider, 25f, 1)]
    [InlineData(Kind.Slider, 0f, 0)]
    [InlineData(Kind.Slider, -5f, 0)]
    public void SettingAValueFromCodeFiresOnceAndOnlyWhenItChanges(Kind kind, float value, int expectedEvents)
    {
        var fired = new List<float>();
        var rig = new UiRig();
        var go = rig.Widget("Control", new Vector2(640f, 360f), new Vector2(160f, 30f));
        Action<float> set;
        switch (kind)
        {
            case Kind.Toggle:
                var toggle = go.Add(new Toggle());
                toggle.OnValueChanged.AddListener(on => fired.Add(on ? 1f : 0f));
                set = v => toggle.IsOn = v != 0f;
                break;
            case Kind.Dropdown:
                var dropdown = go.Add(new Dropdown());
                dropdown.AddOptions("Easy", "Normal", "Hard");
                // Attached after the options are added, so the count covers only what the set
                // calls cause.
                dropdown.OnValueChanged.AddListener(i => fired.Add(i));
                set = v => dropdown.Value = (int)v;
                break;
            default:
                var slider = go.Add(new Slider { MaxValue = 100f });
                slider.OnValueChanged.AddListener(fired.Add);
                set = v => slider.Value = v;
                break;
        }
        set(value);
        set(value);
        Assert.Equal(expectedEvents, fired.Count);
    }

    [Fact]
    public void SetWithoutNotifyChangesTheValueSilently()
    {
        var fired = 0;
        var rig = new UiRig();
        var toggle = rig.Widget("T", new Vector2(100f, 100f), new Vector2(30f, 30f)).Add(new Toggle());
        var dropdown = rig.Widget("D", new Vector2(300f, 100f), new Vector2(160f, 30f)).Add(new Dropdown());
        var slider = rig.Widget("S", new Vector2(500f, 100f), new Vector2(160f, 30f)).Add(new Slider { MaxValue = 10f });
        dropdown.AddOptions("Low", "Medium", "High");
        toggle.OnValueChanged.AddListener(_ => fired++);
        dropdown.OnValueChanged.AddListener(_ => fired++);
        slider.OnValueChanged.AddListener(_ => fired++);
        toggle.SetIsOnWithoutNotify(true);
        dropdown.SetValueWithoutNotify(1);
        slider.SetValueWithoutNotify(4f);
        // One tuple checks that all three values arrived and that the shared counter stayed at 0.
        Assert.Equal((true, 1, 4f, 0), (toggle.IsOn, dropdown.Value, slider.Value, fired));
    }

    [Fact]
    public void ClickingAToggleFlipsItAndItsCheckmark()
    {
        Toggle? toggle = null;
        FiveDawns.Platform.UI.Image? check = null;
        var rig = new UiRig(r =>
        {
            var go = r.Widget("Music", new Vector2(640f, 360f), new Vector2(40f, 40f));
            // With RaycastTarget off, the checkmark does not take the click meant for the toggle
            // beneath it.
            check = go.CreateChild("Check").Add(new FiveDawns.Platform.UI.Image { RaycastTarget = false });
            toggle = go.Add(new Toggle { Checkmark = check });
        });
        // The toggle starts off and has already hidden its checkmark, before any click.
        Assert.False(check!.Enabled);
        rig.Click(640f, 360f);
        Assert.True(toggle!.IsOn);
        Assert.True(check.Enabled);
    }

    [Fact]
    public void ToggleGroupKeepsOneOnAndReportsTheOneSwitchedOff()
    {
        var changes = new List<string>();
        var rig = new UiRig();
        var group = rig.Canvas.GameObject.Add(new ToggleGroup());
        var low = rig.Widget("Low", new Vector2(100f, 100f), new Vector2(30f, 30f)).Add(new Toggle { Group = group });
        var high = rig.Widget("High", new Vector2(200f, 100f), new Vector2(30f, 30f)).Add(new Toggle { Group = group });
        low.OnValueChanged.AddListener(on => changes.Add($"low {on}"));
        high.OnValueChanged.AddListener(on => changes.Add($"high {on}"));
        low.IsOn = true;
        rig.Click(200f, 100f);
        // The second click hits the toggle that is already on. The group keeps it on, so no fourth
        // entry appears; in the list, the old toggle's "low False" comes before "high True".
        rig.Click(200f, 100f);
        Assert.Equal(["low True", "low False", "high True"], changes);
        Assert.True(high.IsOn);
    }

    [Fact]
    public void NonInteractableButtonBlocksThePressButDoesNotClick()
    {
        var clicks = 0;
        PointerProbe? below = null;
        Button? button = null;
        var rig = new UiRig(r =>
        {
            below = r.Widget("Field", new Vector2(640f, 360f), new Vector2(600f, 600f)).Add(new PointerProbe());
            // Created after the field and at the same centre, so the button lies on top and gets
            // the press first.
            button = r.Widget("Shoot", new Vector2(640f, 360f), new Vector2(100f, 100f)).Add(new Button { Interactable = false });
        });
        button!.OnClick.AddListener(() => clicks++);
        rig.Click(640f, 360f);
        // Both counts are zero: the disabled button does not click, but it still catches the
        // press, so the field below hears nothing.
        Assert.Equal((0, 0), (clicks, below!.Journal.Count));
        button.Interactable = true;
        rig.Click(640f, 360f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DropdownOpensChoosesARowAndClosesOnAPressElsewhere()
    {
        var chosen = new List<int>();
        Dropdown? dropdown = null;
        PointerProbe? below = null;
        var rig = new UiRig(r =>
        {
            below = r.Widget("Background", new Vector2(640f, 360f), new Vector2(1280f, 720f)).Add(new PointerProbe());
            dropdown = r.Widget("Difficulty", new Vector2(640f, 100f), new Vector2(200f, 40f)).Add(new Dropdown());
            dropdown.AddOptions("Easy", "Normal", "Hard");
        });
        dropdown!.OnValueChanged.AddListener(chosen.Add);
        rig.Click(640f, 100f);
        Assert.True(dropdown.IsExpanded);
        Assert.Same(dropdown, rig.Events.OpenDropdown);
        // The open list hangs below the 40-high control in rows of the same height. Row i is
        // centred at 100 + 40 * (i + 1), so y 220 hits index 2, "Hard".
        rig.Click(640f, 100f + (40f * 3));
        Assert.Equal([2], chosen);
        Assert.False(dropdown.IsExpanded);
        rig.Click(640f, 100f);
        // This point is on the background, away from the list. The press closes the dropdown
        // without choosing a row, and it is used up by that, so the probe's journal stays empty.
        rig.Click(1000f, 600f);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], chosen);
        Assert.Empty(below!.Journal);
    }

    [Fact]
    public void DraggingASliderSetsItsValueFromThePointer()
    {
        var values = new List<float>();
        Slider? slider = null;
        var rig = new UiRig(r => slider = r.Widget("Sensitivity", new Vector2(640f, 360f), new Vector2(200f, 20f)).Add(new Slider { MaxValue = 100f }));
        slider!.OnValueChanged.AddListener(values.Add);
        // The slider spans x 540 to 740, so 590 is 50 / 200 of the way and gives 25 on the press
        // itself. The drag to 2000 is far past the end and stops at 100; lifting the finger adds
        // no event.
        rig.Touch((0, 590f, 360f));
        rig.Touch((0, 2000f, 360f));
        rig.Touch();
        Assert.Equal([25f, 100f], values);
    }

    [Fact]
    public void SliderKeepsItsValueInsideANewRangeAndRoundsWholeNumbers()
    {
        var rig = new UiRig();
        // Initializers run in written order, so MaxValue is raised before Value is set to 80.
        var slider = rig.Widget("S", new Vector2(640f, 360f), new Vector2(200f, 20f)).Add(new Slider { MaxValue = 100f, Value = 80f });
        // Lowering the maximum pulls the current value down with it, from 80 to 50, without Value
        // being set again.
        slider.MaxValue = 50f;
        Assert.Equal(50f, slider.Value);
        slider.WholeNumbers = true;
        slider.Value = 12.6f;
        Assert.Equal(13f, slider.Value);
    }

    [Fact]
    public void ListenerAddedWhileAnEventRunsWaitsForTheNextOne()
    {
        var calls = new List<string>();
        var e = new UiEvent();
        void Late() => calls.Add("late");
        void First()
        {
            calls.Add("first");
            // The listener removes itself and adds Late in the middle of the first Invoke. Late
            // must not join that run, and the second run calls only Late, which leaves "first" in
            // the list once.
            e.RemoveListener(First);
            e.AddListener(Late);
        }
        e.AddListener(First);
        e.Invoke();
        Assert.Equal(["first"], calls);
        e.Invoke();
        Assert.Equal(["first", "late"], calls);
    }
}
