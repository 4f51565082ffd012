using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.UI;

/// <summary>
/// A widget the player can press and focus: the base of buttons, toggles, dropdowns and sliders. It takes presses
/// through a raycast-target graphic on its object or a child (usually an <see cref="Image"/> beside it), and its state
/// tints its <see cref="TargetGraphic"/> (by default the graphic on its own object). A non-interactable widget still
/// blocks presses to what lies under it, but does nothing with them.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IMoveHandler
{
    private Graphic? _target;
    private RectTransform? _rect;
    private bool _interactable = true;

    /// <summary>The rectangle on the same object (added when the widget is created if missing).</summary>
    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.Add(new RectTransform());

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic tinted by the state; its <see cref="Graphic.Tinter"/> is this selectable.</summary>
    public Graphic? TargetGraphic
    {
        get => _target;
        set
        {
            if (_target is not null && _target.Tinter == this) _target.Tinter = null;
            _target = value;
            if (value is not null) value.Tinter = this;
        }
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color SelectedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public NavigationMode Navigation { get; set; } = NavigationMode.Automatic;

    public Selectable? SelectOnUp { get; set; }

    public Selectable? SelectOnDown { get; set; }

    public Selectable? SelectOnLeft { get; set; }

    public Selectable? SelectOnRight { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsHighlighted { get; private set; }

    /// <summary>True while it has the keyboard and gamepad focus.</summary>
    public bool IsSelected => Scene.FindSystem<EventSystem>()?.Selected == this;

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsSelected ? SelectionState.Selected
        : IsHighlighted ? SelectionState.Highlighted
        : SelectionState.Normal;

    public Color CurrentTint => State switch
    {
        SelectionState.Disabled => DisabledColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Highlighted => HighlightedColor,
        _ => NormalColor,
    };

    /// <summary>Interactable, enabled and on an active object.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled;

    /// <summary>Gives this widget the keyboard and gamepad focus.</summary>
    public void Select() => Scene.GetSystem<EventSystem>().SetSelected(this);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerEnter(PointerEventData eventData) => IsHighlighted = true;

    public void OnPointerExit(PointerEventData eventData) => IsHighlighted = false;

    /// <summary>Widgets that take arrows themselves (sliders, open lists) return true.</summary>
    public virtual bool OnMove(MoveDirection direction) => false;

    protected override void Awake()
    {
        _ = RectTransform;
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        Scene.GetSystem<EventSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        IsHighlighted = false;
    }

    protected override void OnDestroy() => Scene.FindSystem<EventSystem>()?.Remove(this);
}
