using System.Numerics;

namespace FiveDawns.Platform.UI;

/// <summary>
/// A choice of one of <see cref="Options"/>. Clicking opens its list (drawn by the host below it, one row per
/// option of the dropdown's own height); clicking a row chooses it, clicking elsewhere closes the list. Setting
/// <see cref="Value"/> from code raises <see cref="OnValueChanged"/> when the (clamped) index changes;
/// <see cref="SetValueWithoutNotify"/> does not.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    private int _value;

    public List<string> Options { get; } = [];

    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The label that shows the chosen option, kept up to date.</summary>
    public Text? CaptionText { get; set; }

    public bool IsExpanded { get; private set; }

    /// <summary>The row the keyboard or mouse points at while open.</summary>
    public int HighlightedIndex { get; private set; }

    /// <summary>The chosen index, kept within the options (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The chosen option's text, empty when there are none.</summary>
    public string SelectedText => _value < Options.Count ? Options[_value] : "";

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <summary>Shows the caption again after the options were changed.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is not null) CaptionText.Value = SelectedText;
    }

    public void AddOptions(params ReadOnlySpan<string> options)
    {
        foreach (var o in options) Options.Add(o);
        RefreshShownValue();
    }

    public void Show()
    {
        if (!IsInteractable() || Options.Count == 0) return;
        IsExpanded = true;
        HighlightedIndex = _value;
        Scene.GetSystem<EventSystem>().OpenDropdown = this;
    }

    public void Hide()
    {
        if (!IsExpanded) return;
        IsExpanded = false;
        var events = Scene.FindSystem<EventSystem>();
        if (events?.OpenDropdown == this) events.OpenDropdown = null;
    }

    /// <summary>Screen rectangle (pixels, y down) of the list row of that option.</summary>
    public Rect GetItemScreenRect(int index)
    {
        var r = RectTransform.GetScreenRect();
        return new Rect(r.X, r.Y + (r.Height * (index + 1)), r.Width, r.Height);
    }

    /// <summary>The list row under a screen point, or -1.</summary>
    public int ItemAt(Vector2 screenPoint)
    {
        for (var i = 0; i < Options.Count; i++)
            if (GetItemScreenRect(i).Contains(screenPoint)) return i;
        return -1;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsExpanded) Hide();
        else Show();
    }

    public void OnSubmit()
    {
        if (!IsExpanded)
        {
            Show();
            return;
        }
        Choose(HighlightedIndex);
    }

    public void OnCancel() => Hide();

    public override bool OnMove(MoveDirection direction)
    {
        if (!IsExpanded) return false;
        if (direction == MoveDirection.Up) HighlightedIndex = Math.Max(0, HighlightedIndex - 1);
        else if (direction == MoveDirection.Down) HighlightedIndex = Math.Min(Options.Count - 1, HighlightedIndex + 1);
        return true;
    }

    /// <summary>Chooses a row of the open list and closes it.</summary>
    public void Choose(int index)
    {
        Hide();
        if (index >= 0 && index < Options.Count) Value = index;
    }

    internal void Highlight(int index)
    {
        if (index >= 0 && index < Options.Count) HighlightedIndex = index;
    }

    protected override void Awake()
    {
        base.Awake();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int value, bool notify)
    {
        var v = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        if (v == _value)
        {
            RefreshShownValue();
            return;
        }
        _value = v;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(v);
    }
}
