using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Routines;

/// <summary>
/// Runs a scene's timed routines. The rules, which the game relies on:
/// <list type="bullet">
/// <item>The first step runs inside the start call, up to the first wait.</item>
/// <item>A wait of s seconds resumes in the first frame in which at least s seconds of scaled time have passed since
/// the step that yielded it; at time scale 0 no seconds pass, so such waits freeze. A frame wait resumes next frame.
/// A routine never takes two steps in one frame.</item>
/// <item>Starting by name while instances of that name run adds another instance. Stopping by name ends every running
/// instance of that name on that component, never routine objects started without a name.</item>
/// <item>A component's routines end when its object becomes inactive in the hierarchy or is removed. Disabling the
/// component alone does not end them.</item>
/// <item>A step that throws is logged with the component and its object, and that routine ends.</item>
/// </list>
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Scene _scene;
    private readonly List<RoutineSlot> _running = [];
    private readonly Stack<RoutineSlot> _free = new();

    internal RoutineScheduler(Scene scene) => _scene = scene;

    /// <summary>How many routines are running now.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var slot in _running)
                if (slot.Running) n++;
            return n;
        }
    }

    public Routine? StartByName(Component owner, string name)
    {
        var factory = RoutineTable.Find(owner.GetType(), name);
        if (factory is null)
        {
            _scene.Engine.Log.Warning($"{owner.GetType().Name} on '{owner.Name}' has no routine named \"{name}\".");
            return null;
        }
        return Start(owner, factory(owner), name);
    }

    public Routine? Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        if (!owner.GameObject.ActiveInHierarchy || owner.GameObject.IsDestroyed)
        {
            // An inactive object runs no routines: the start is refused, as deactivation would end it anyway.
            return null;
        }
        var slot = _free.Count > 0 ? _free.Pop() : new RoutineSlot();
        slot.Owner = owner;
        slot.Body = body;
        slot.Name = name;
        slot.Running = true;
        _running.Add(slot);
        var handle = new Routine(slot);
        Step(slot);
        return handle;
    }

    public void StopByName(Component owner, string name)
    {
        foreach (var slot in _running)
            if (slot.Running && slot.Owner == owner && slot.Name == name) End(slot);
    }

    public void Stop(Routine? routine)
    {
        if (routine is { IsRunning: true } r) End(r.Slot!);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var slot in _running)
            if (slot.Running && slot.Owner == owner) End(slot);
    }

    internal void StopAllOn(GameObject gameObject)
    {
        foreach (var slot in _running)
            if (slot.Running && slot.Owner.GameObject == gameObject) End(slot);
    }

    /// <summary>Resumes every routine whose wait is over, in the order they were started.</summary>
    internal void ResumeDue(Clock clock)
    {
        // Routines started during this pass are appended; they already took their first step this frame.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = _running[i];
            if (slot.Running && IsDue(slot, clock)) Step(slot);
        }
        Compact();
    }

    internal void Clear()
    {
        foreach (var slot in _running)
            if (slot.Running) End(slot);
        Compact();
    }

    private static bool IsDue(RoutineSlot slot, Clock clock)
    {
        if (clock.FrameCount <= slot.LastStepFrame) return false;
        if (slot.Until is not null) return slot.Until();
        return clock.HasElapsed(slot.ResumeAt, 0);
    }

    private void Step(RoutineSlot slot)
    {
        var clock = _scene.Engine.Time;
        slot.LastStepFrame = clock.FrameCount;
        bool more;
        try
        {
            more = slot.Body.MoveNext();
        }
        catch (Exception e) when (!_scene.Engine.StrictMode)
        {
            _scene.Engine.Log.Error($"Routine \"{slot.Name ?? "(object)"}\" of {slot.Owner.GetType().Name} on '{slot.Owner.Name}' threw and was ended: {e}");
            more = false;
        }
        if (!slot.Running) return;
        if (!more)
        {
            End(slot);
            return;
        }
        var wait = slot.Body.Current;
        slot.Until = wait.Until;
        slot.ResumeAt = clock.Time + wait.Duration;
    }

    private static void End(RoutineSlot slot)
    {
        slot.Running = false;
        slot.Generation++;
        slot.Until = null;
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var slot = _running[i];
            if (slot.Running) _running[kept++] = slot;
            else Release(slot);
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    private void Release(RoutineSlot slot)
    {
        slot.Owner = null!;
        slot.Body = null!;
        slot.Name = null;
        _free.Push(slot);
    }
}
