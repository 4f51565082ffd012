/*
 * Turns touches and the mouse into down, drag, up, click, enter and exit calls on widgets. Each
 * frame every pointer goes through Process, which compares its button state with the remembered
 * one and picks Press, Hold or Release. Press fixes the targets in the PointerState, and the later
 * steps use those rather than whatever lies under the pointer by then. An open dropdown list gets
 * a press before any widget does.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.UI;

public sealed partial class EventSystem
{
    private static readonly Action<Component, PointerEventData> DownCall = static (c, e) => ((IPointerDownHandler)c).OnPointerDown(e);
    private static readonly Action<Component, PointerEventData> UpCall = static (c, e) => ((IPointerUpHandler)c).OnPointerUp(e);
    private static readonly Action<Component, PointerEventData> DragCall = static (c, e) => ((IDragHandler)c).OnDrag(e);
    private static readonly Action<Component, PointerEventData> ClickCall = static (c, e) => ((IPointerClickHandler)c).OnPointerClick(e);
    private static readonly Action<Component, PointerEventData> EnterCall = static (c, e) => ((IPointerEnterHandler)c).OnPointerEnter(e);
    private static readonly Action<Component, PointerEventData> ExitCall = static (c, e) => ((IPointerExitHandler)c).OnPointerExit(e);

    /// <summary>
    /// The dictionary finds a pointer by id, the list lets the frame loop walk the same states by
    /// index. StateOf adds to both together, and states stay for reuse until Dispose.
    /// </summary>
    private readonly Dictionary<int, PointerState> _pointers = [];
    private readonly List<PointerState> _pointerList = [];
    private long _frameStamp;

    /// <summary>True while that pointer holds a press that landed on a widget.</summary>
    public bool IsPointerOverWidget(int pointerId) =>
        _pointers.TryGetValue(pointerId, out var p) && p.Pressed && p.PressObject is not null;

    private void ProcessPointers()
    {
        // Must advance before the touches are stamped, or a touch that has vanished would look as
        // if it were still seen.
        _frameStamp++;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var state = StateOf(touches[i].Id);
            state.SeenStamp = _frameStamp;
            Process(state, touches[i].Position, down: true);
        }
        for (var i = 0; i < _pointerList.Count; i++)
        {
            var state = _pointerList[i];
            // A lifted touch is simply absent from the list, so it is released at its last known
            // position. The mouse is never stamped and has to be left out, or its press would end
            // on the next frame.
            if (state.Data.PointerId != PointerEventData.MousePointerId && state.Pressed && state.SeenStamp != _frameStamp)
                Release(state, state.Data.Position);
        }
        var mouse = StateOf(PointerEventData.MousePointerId);
        Process(mouse, Input.MousePosition, Input.MouseLeftDown);
        Hover(mouse, Input.MousePosition);
    }

    private PointerState StateOf(int id)
    {
        if (_pointers.TryGetValue(id, out var state)) return state;
        state = new PointerState(id);
        _pointers.Add(id, state);
        _pointerList.Add(state);
        return state;
    }

    private void Process(PointerState state, Vector2 position, bool down)
    {
        if (down && !state.Pressed) Press(state, position);
        else if (down) Hold(state, position);
        else if (state.Pressed) Release(state, position);
    }

    private void Press(PointerState state, Vector2 position)
    {
        var data = state.Data;
        state.Pressed = true;
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        state.ClearTargets();
        // When the list takes the press, Pressed stays true with no targets, so holding and
        // lifting send nothing and the widget underneath is not clicked.
        if (OpenDropdown is { } open && TakenByOpenList(open, position)) return;
        var hit = RaycastTopmost(position)?.GameObject;
        data.PointerCurrentRaycast = hit;
        var downObject = FindHandler<IPointerDownHandler>(hit);
        state.ClickObject = FindHandler<IPointerClickHandler>(hit);
        state.DragObject = FindHandler<IDragHandler>(hit);
        // The press and click objects can differ: a child with a down handler takes the press
        // while its parent takes the click.
        state.PressObject = downObject ?? state.ClickObject;
        data.PointerPress = state.PressObject;
        FocusPressed(state.PressObject);
        if (downObject is not null) Send<IPointerDownHandler>(downObject, DownCall, data, "OnPointerDown");
    }

    private void Hold(PointerState state, Vector2 position)
    {
        var data = state.Data;
        // Once the press object is lost, the rest of this press sends no drag, up or click, even
        // if the object comes back.
        if (state.PressObject is not null && !IsLive(state.PressObject)) state.ClearTargets();
        var delta = position - data.Position;
        if (delta == Vector2.Zero) return;
        data.Delta = delta;
        data.Position = position;
        // There is no distance threshold, so one pixel counts as dragging; it does not prevent the
        // click on release.
        data.Dragging = true;
        if (state.DragObject is not null && IsLive(state.DragObject))
            Send<IDragHandler>(state.DragObject, DragCall, data, "OnDrag");
    }

    private void Release(PointerState state, Vector2 position)
    {
        var data = state.Data;
        state.Pressed = false;
        data.Delta = position - data.Position;
        data.Position = position;
        var press = state.PressObject;
        var click = state.ClickObject;
        // The targets are copied first and cleared before any handler runs, so the early return
        // also leaves nothing of this press behind.
        state.ClearTargets();
        if (press is null || !IsLive(press)) return;
        Send<IPointerUpHandler>(press, UpCall, data, "OnPointerUp");
        var hit = RaycastTopmost(position)?.GameObject;
        data.PointerCurrentRaycast = hit;
        // Handlers are compared, not graphics, so pressing a button's label and lifting over its
        // background still clicks. Liveness is checked again because OnPointerUp may have
        // destroyed or deactivated the object.
        if (click is not null && FindHandler<IPointerClickHandler>(hit) == click && IsLive(click))
            Send<IPointerClickHandler>(click, ClickCall, data, "OnPointerClick");
    }

    private void Hover(PointerState mouse, Vector2 position)
    {
        var target = FindHandler<IPointerEnterHandler>(RaycastTopmost(position)?.GameObject);
        if (target == mouse.HoverObject) return;
        var old = mouse.HoverObject;
        // Stored before the calls, so each change of target is reported once, exit before enter.
        mouse.HoverObject = target;
        if (old is not null && IsLive(old)) Send<IPointerExitHandler>(old, ExitCall, mouse.Data, "OnPointerExit");
        if (target is not null) Send<IPointerEnterHandler>(target, EnterCall, mouse.Data, "OnPointerEnter");
    }

    /// <summary>An open list takes the next press: a row chooses, its own box lets the click close it, elsewhere closes.</summary>
    private bool TakenByOpenList(Dropdown open, Vector2 position)
    {
        // Rows start one box height below the dropdown: with the box at y 100 and height 20, a
        // press at y 150 falls in row 1 (140 to 160).
        var row = open.ItemAt(position);
        if (row >= 0)
        {
            open.Choose(row);
            return true;
        }
        // Hiding the list here would make the click that follows open it again, since
        // OnPointerClick toggles.
        if (open.RectTransform.GetScreenRect().Contains(position)) return false;
        open.Hide();
        return true;
    }

    private void FocusPressed(GameObject? pressed)
    {
        var selectable = pressed?.GetComponent<Selectable>();
        // A press on empty space or on an object without an interactable Selectable keeps the
        // current focus.
        if (selectable is not null && selectable.IsInteractable()) Selected = selectable;
    }

    private static bool IsLive(GameObject go) => go.ActiveInHierarchy && !go.IsDestroyed;

    /// <summary>The object itself or its nearest parent with an enabled component of that handler type.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            // An object whose handlers are all disabled is passed over, and the search goes on to
            // its parent.
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of that type on the object, each guarded like a life-cycle hook.</summary>
    private void Send<T>(GameObject target, Action<Component, PointerEventData> call, PointerEventData data, string hook) where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Checked anew for each component, because an earlier handler may have disabled this
            // one or destroyed the target.
            if (c is T && c.IsActiveAndEnabled && IsLive(target)) Scene.Guard(c, call, data, hook);
        }
    }
}
