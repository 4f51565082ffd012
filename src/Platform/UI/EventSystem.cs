using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;

namespace FiveDawns.Platform.UI;

/// <summary>
/// The scene's widget system. At the start of every frame (after physics, before any Update) it turns the input
/// state into pointer events for the widgets, and arrows, stick, Enter/A and Escape/B into focus moves, submit and
/// cancel. It also keeps the canvases and answers what to draw in which order. Made by the first canvas or widget.
/// </summary>
public sealed partial class EventSystem : ISceneSystem, ISceneAware
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<Selectable> _selectables = [];
    private Scene? _scene;
    private int _canvasCounter;

    /// <summary>The widget with the keyboard and gamepad focus, or null.</summary>
    public Selectable? Selected { get; private set; }

    /// <summary>Focused when a direction is pressed while nothing is; else the top-left interactable widget is.</summary>
    public Selectable? FirstSelected { get; set; }

    /// <summary>The dropdown whose list is open (the host draws its rows over everything), or null.</summary>
    public Dropdown? OpenDropdown { get; internal set; }

    /// <summary>Raised when the player backs out (Escape or B) while no dropdown list is open (an open list just closes).</summary>
    public UiEvent Cancelled { get; } = new();

    /// <summary>Turns keyboard and gamepad navigation on or off (the game scene may want the keys for itself).</summary>
    public bool NavigationEnabled { get; set; } = true;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public IReadOnlyList<Selectable> Selectables => _selectables;

    private Scene Scene => _scene ?? throw new InvalidOperationException("The event system has no scene.");

    private InputState Input => Scene.Engine.Input;

    public void Attach(Scene scene) => _scene = scene;

    public void BeginFrame(Clock time)
    {
        DropLostSelection();
        ProcessPointers();
        if (NavigationEnabled) ProcessNavigation(time.UnscaledDeltaTime);
    }

    public void EndFrame(Clock time) { }

    public void Dispose()
    {
        _canvases.Clear();
        _sorted.Clear();
        _selectables.Clear();
        _pointers.Clear();
        _pointerList.Clear();
        Selected = null;
        OpenDropdown = null;
    }

    public void SetSelected(Selectable? selectable) => Selected = selectable;

    /// <summary>
    /// Appends every graphic to draw this frame in drawing order (later ones on top): canvases by sort order, then
    /// each canvas's hierarchy depth first. Skips inactive objects, disabled graphics and disabled canvases.
    /// </summary>
    public void CollectDrawList(List<Graphic> into)
    {
        SortCanvases();
        for (var i = 0; i < _sorted.Count; i++) CollectDrawn(_sorted[i].GameObject, into);
    }

    /// <summary>The topmost raycast-target graphic at a screen point (pixels, y down), or null.</summary>
    public Graphic? RaycastTopmost(System.Numerics.Vector2 screenPoint)
    {
        SortCanvases();
        for (var i = _sorted.Count - 1; i >= 0; i--)
        {
            var hit = TopmostIn(_sorted[i].GameObject, screenPoint);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal int Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        return ++_canvasCounter;
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Add(Selectable selectable) => _selectables.Add(selectable);

    internal void Remove(Selectable selectable)
    {
        _selectables.Remove(selectable);
        if (Selected == selectable) Selected = null;
    }

    private void DropLostSelection()
    {
        if (Selected is not null && !Selected.IsActiveAndEnabled) Selected = null;
        if (OpenDropdown is not null && !OpenDropdown.IsActiveAndEnabled) OpenDropdown.Hide();
    }

    private void SortCanvases()
    {
        _sorted.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.IsRoot) _sorted.Add(c);
        // Insertion sort: few canvases, nearly always in order already, and no allocation.
        for (var i = 1; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_sorted[j], c))
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }
            _sorted[j + 1] = c;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortOrder > b.SortOrder || (a.SortOrder == b.SortOrder && a.CreationOrder > b.CreationOrder);

    private static void CollectDrawn(GameObject go, List<Graphic> into)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) CollectDrawn(children[i].GameObject, into);
    }

    private static Graphic? TopmostIn(GameObject go, System.Numerics.Vector2 point)
    {
        if (!go.ActiveInHierarchy) return null;
        var children = go.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = TopmostIn(children[i].GameObject, point);
            if (hit is not null) return hit;
        }
        var components = go.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic g && g.IsRaycastHit(point)) return g;
        return null;
    }
}
