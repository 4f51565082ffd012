/*
 * Turns arrows, stick and buttons into focus moves, submit and cancel calls, run by BeginFrame
 * after the pointers and only while navigation is enabled. Navigate offers a direction to the
 * selected widget first, then looks for a neighbour by explicit links or by position. Submit and
 * cancel reach the handlers on the selected object through SendKey. Selected is shared with the
 * pointer code, so a press handled earlier in the frame decides which widget the keys act on.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;

namespace FiveDawns.Platform.UI;

public sealed partial class EventSystem
{
    private const float StickThreshold = 0.5f;
    private const float RepeatDelay = 0.5f;
    private const float RepeatInterval = 0.12f;

    /// <summary>
    /// Static lambdas kept in fields capture nothing, so sending a key allocates no delegate; the
    /// int only fills the second argument and is ignored.
    /// </summary>
    private static readonly Action<Component, int> SubmitCall = static (c, _) => ((ISubmitHandler)c).OnSubmit();
    private static readonly Action<Component, int> CancelCall = static (c, _) => ((ICancelHandler)c).OnCancel();

    private MoveDirection? _heldStick;
    private float _repeatTimer;

    private void ProcessNavigation(float unscaledDelta)
    {
        // A pressed key wins, and StickDirection is then not called at all, so the stick's repeat
        // timer stands still for that frame.
        var direction = KeyDirection() ?? StickDirection(unscaledDelta);
        if (direction is MoveDirection d) Navigate(d);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.GamepadA)) Submit();
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.GamepadB)) Cancel();
    }

    private MoveDirection? KeyDirection() =>
        Input.WasPressed(Key.Up) ? MoveDirection.Up
        : Input.WasPressed(Key.Down) ? MoveDirection.Down
        : Input.WasPressed(Key.Left) ? MoveDirection.Left
        : Input.WasPressed(Key.Right) ? MoveDirection.Right
        : null;

    /// <summary>A stick push moves once, then repeats while held after a short delay.</summary>
    private MoveDirection? StickDirection(float unscaledDelta)
    {
        var s = Input.LeftStick;
        // The comparison of axes is strict, so an exact diagonal counts as vertical: (0.6, 0.6)
        // gives Up.
        MoveDirection? now = s.Length() < StickThreshold ? null
            : MathF.Abs(s.X) > MathF.Abs(s.Y) ? (s.X > 0f ? MoveDirection.Right : MoveDirection.Left)
            : (s.Y > 0f ? MoveDirection.Up : MoveDirection.Down);
        if (now != _heldStick)
        {
            _heldStick = now;
            _repeatTimer = RepeatDelay;
            return now;
        }
        if (now is null) return null;
        _repeatTimer -= unscaledDelta;
        if (_repeatTimer > 0f) return null;
        // A held stick moves at once, again after 0.5 s, then about every 0.12 s. The timer is set
        // afresh, not carried over, so a long frame still yields one move.
        _repeatTimer = RepeatInterval;
        return now;
    }

    /// <summary>Moves the focus (or lets the focused widget use the move).</summary>
    public void Navigate(MoveDirection direction)
    {
        // Without a usable focus the step is spent on finding one: the first press selects a
        // widget and goes no further.
        if (Selected is null || !Selected.IsInteractable())
        {
            Selected = FirstSelected is { } first && first.IsInteractable() ? first : TopLeftSelectable();
            return;
        }
        if (Selected.OnMove(direction)) return;
        var next = Selected.Navigation == NavigationMode.Explicit ? ExplicitNeighbour(Selected, direction) : NearestInDirection(Selected, direction);
        if (next is not null) Selected = next;
    }

    private void Submit()
    {
        if (Selected is { } s && s.IsInteractable()) SendKey<ISubmitHandler>(s.GameObject, SubmitCall, "OnSubmit");
    }

    private void Cancel()
    {
        if (OpenDropdown is { } open)
        {
            open.Hide();
            return;
        }
        // Cancelled follows even when the widget handled OnCancel or nothing is selected.
        if (Selected is { } s && s.IsActiveAndEnabled) SendKey<ICancelHandler>(s.GameObject, CancelCall, "OnCancel");
        Cancelled.Invoke();
    }

    private void SendKey<T>(GameObject target, Action<Component, int> call, string hook) where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) Scene.Guard(components[i], call, 0, hook);
    }

    private static Selectable? ExplicitNeighbour(Selectable from, MoveDirection direction)
    {
        var next = direction switch
        {
            MoveDirection.Up => from.SelectOnUp,
            MoveDirection.Down => from.SelectOnDown,
            MoveDirection.Left => from.SelectOnLeft,
            _ => from.SelectOnRight,
        };
        // A link to an uninteractable widget leaves the focus where it is; there is no fallback to
        // position.
        return next is not null && next.IsInteractable() ? next : null;
    }

    /// <summary>The reachable widget best lined up with the direction: far along it counts, distance costs more.</summary>
    private Selectable? NearestInDirection(Selectable from, MoveDirection direction)
    {
        var dir = direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var origin = from.RectTransform.GetCanvasRect().Center;
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var s in _selectables)
        {
            if (s == from || !s.IsInteractable() || s.Navigation == NavigationMode.None) continue;
            var v = s.RectTransform.GetCanvasRect().Center - origin;
            var along = Vector2.Dot(v, dir);
            if (along <= 0f) continue;
            // This is the cosine of the angle divided by the distance. For Right, (100, 0) scores
            // 100/10000 = 0.01 and (50, 50) scores 50/5000 = 0.01, a tie that the earlier widget
            // keeps. The check on along also rules out division by zero.
            var score = along / v.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    private Selectable? TopLeftSelectable()
    {
        Selectable? best = null;
        var bestCenter = Vector2.Zero;
        foreach (var s in _selectables)
        {
            if (!s.IsInteractable() || s.Navigation == NavigationMode.None) continue;
            var c = s.RectTransform.GetCanvasRect().Center;
            // Canvas y grows upward, so a larger y is higher. Centres within 0.5 count as one row,
            // where the smaller x wins: (50, 100) beats (200, 100.3).
            if (best is null || c.Y > bestCenter.Y + 0.5f || (MathF.Abs(c.Y - bestCenter.Y) <= 0.5f && c.X < bestCenter.X))
            {
                best = s;
                bestCenter = c;
            }
        }
        return best;
    }
}
