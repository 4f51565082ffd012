using System.Numerics;

namespace FiveDawns.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by dragging across its rectangle or by the
/// arrows when focused. Setting <see cref="Value"/> from code raises <see cref="OnValueChanged"/> when the (clamped)
/// value changes; <see cref="SetValueWithoutNotify"/> does not. Fill and handle rectangles follow the value. Set the
/// range before the value: a value outside the range at the time is clamped into it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Its anchors stretch from the start of the slider to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Its anchors sit at the value along the slider.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    /// <summary>Rounds the value to whole numbers (and steps by 1 on the arrows).</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + ((_max - _min) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, eventData.Position, null, out var local)) return;
        var r = RectTransform.Rect;
        var t = Vertical ? (local.Y - r.Y) / r.Height : (local.X - r.X) / r.Width;
        if (!float.IsFinite(t)) return;
        NormalizedValue = Reversed ? 1f - t : t;
    }

    public override bool OnMove(MoveDirection direction)
    {
        if (!IsInteractable()) return false;
        var step = _wholeNumbers ? 1f : (_max - _min) * 0.1f;
        var sign = (Vertical, direction) switch
        {
            (false, MoveDirection.Right) or (true, MoveDirection.Up) => 1f,
            (false, MoveDirection.Left) or (true, MoveDirection.Down) => -1f,
            _ => 0f,
        };
        if (sign == 0f) return false;
        Value = _value + (sign * (Reversed ? -step : step));
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        Set(_value, notify: false);
        PlaceFillAndHandle();
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value)) return;
        var v = _max >= _min ? Math.Clamp(value, _min, _max) : _min;
        if (_wholeNumbers) v = MathF.Round(v);
        if (v == _value) return;
        _value = v;
        PlaceFillAndHandle();
        if (notify) OnValueChanged.Invoke(v);
    }

    private void PlaceFillAndHandle()
    {
        var n = Reversed ? 1f - NormalizedValue : NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Reversed ? (Vertical ? new Vector2(0f, n) : new Vector2(n, 0f)) : Vector2.Zero;
            FillRect.AnchorMax = Reversed ? Vector2.One : (Vertical ? new Vector2(1f, n) : new Vector2(n, 1f));
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = Vertical ? new Vector2(0f, n) : new Vector2(n, 0f);
            HandleRect.AnchorMax = Vertical ? new Vector2(1f, n) : new Vector2(n, 1f);
        }
    }
}
