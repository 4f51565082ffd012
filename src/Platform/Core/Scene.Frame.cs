namespace FiveDawns.Platform.Core;

public sealed partial class Scene
{
    private readonly List<Component> _components = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<(GameObject Target, double At)> _delayedDestroys = [];
    private readonly HashSet<(Component, string)> _reportedFaults = [];
    private bool _componentsRemoved;

    /// <summary>Every component of the scene, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// One frame, in the order the game relies on: waiting Start calls; scene systems' frame start (physics steps and
    /// delivers trigger and contact callbacks); every enabled component's Update; the routines whose waits are over;
    /// scene systems' frame end (agents move); every LateUpdate; then removals. Drawing follows outside the scene.
    /// </summary>
    internal void RunFrame()
    {
        var clock = Engine.Time;
        RunStarts();
        for (var i = 0; i < _systemOrder.Count; i++) _systemOrder[i].BeginFrame(clock);
        RunEach(_updaters, ComponentCall.Update);
        Routines.ResumeDue(clock);
        for (var i = 0; i < _systemOrder.Count; i++) _systemOrder[i].EndFrame(clock);
        RunEach(_lateUpdaters, ComponentCall.LateUpdate);
        RunRemovals(clock);
    }

    internal void QueueStart(Component component) => _startQueue.Add(component);

    /// <summary>Calls one hook; a hook that throws is logged with its component and object, and the frame goes on.</summary>
    internal void Invoke(Component component, ComponentCall call)
    {
        try
        {
            if (call == ComponentCall.OnEnable && !component.Started) QueueStart(component);
            component.Call(call);
        }
        catch (Exception e) when (!Engine.StrictMode)
        {
            ReportFault(component, call.ToString(), e);
        }
    }

    /// <summary>
    /// Logs a hook that threw, once per component and hook: a step that fails every frame would otherwise flood the log
    /// at sixty lines a second. The step is skipped each time all the same.
    /// </summary>
    private void ReportFault(Component component, string hook, Exception e)
    {
        if (!_reportedFaults.Add((component, hook))) return;
        Engine.Log.Error($"{component.GetType().Name}.{hook} on '{component.Name}' threw; skipped (further failures of it are not logged): {e}");
    }

    /// <summary>Runs a callback for a component with the same guard as the life-cycle hooks (for systems' hooks).</summary>
    public void Guard<TArg>(Component component, Action<Component, TArg> call, TArg arg, string what)
    {
        try
        {
            call(component, arg);
        }
        catch (Exception e) when (!Engine.StrictMode)
        {
            ReportFault(component, what, e);
        }
    }

    private void Register(Component component)
    {
        _components.Add(component);
        var hooks = HookTable.Of(component.GetType());
        if (hooks.HasUpdate) _updaters.Add(component);
        if (hooks.HasLateUpdate) _lateUpdaters.Add(component);
    }

    private void RunStarts()
    {
        // Start may enable further components; they start in this same pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Invoke(c, ComponentCall.Start);
        }
        _startQueue.Clear();
    }

    private void RunEach(List<Component> list, ComponentCall call)
    {
        // Components added during the pass run from the next frame: they have not started yet.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled) Invoke(c, call);
        }
    }
}
