/*
 * Takes objects and components out of a running scene in stages, so the lists the frame walks by
 * index do not shrink mid-loop. Objects wait in a queue, fed also by a timed list, until the
 * frame's last step marks each tree destroyed, calls OnDestroy and detaches it. Destroyed
 * components stay in the scene's lists, skipped by their flag, until one sweep drops them.
 */
namespace FiveDawns.Platform.Core;

public sealed partial class Scene
{
    /// <summary>Removes the object and its children at the end of this frame, or after that many seconds of scaled time.</summary>
    public void Destroy(GameObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        if (delaySeconds > 0f) _delayedDestroys.Add((target, Engine.Time.Time + delaySeconds));
        else if (!_destroyQueue.Contains(target)) _destroyQueue.Add(target);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component component)
    {
        if (component.Destroyed) return;
        // Disabling raises OnDisable if the component was live; setting Destroyed alone would not.
        // Both hooks run inside this call, and only the scene's lists wait for the sweep.
        component.Enabled = false;
        component.Destroyed = true;
        Invoke(component, ComponentCall.OnDestroy);
        component.GameObject.RemoveComponent(component);
        _componentsRemoved = true;
    }

    private void RunRemovals(Clock clock)
    {
        // Backwards, so RemoveAt does not shift entries still to be visited.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (!clock.HasElapsed(at, 0)) continue;
            _delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
        // Removing may queue more removals (a component destroying another in OnDestroy); take them in this pass.
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        if (_componentsRemoved) SweepRemoved();
    }

    private void DestroyNow(GameObject target)
    {
        if (target.IsDestroyed) return;
        // Marking first raises OnDisable and stops routines across the tree before any OnDestroy
        // runs.
        target.MarkDestroyed();
        CallOnDestroy(target);
        target.Transform.SetParent(null);
        _componentsRemoved = true;
    }

    private void CallOnDestroy(GameObject target)
    {
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++) CallOnDestroy(children[i].GameObject);
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Destroyed) continue;
            // Set before the hook, so destroying this component again from its own OnDestroy
            // returns at once.
            c.Destroyed = true;
            if (c.Awoken) Invoke(c, ComponentCall.OnDestroy);
        }
    }

    private void SweepRemoved()
    {
        _componentsRemoved = false;
        _components.RemoveAll(static c => c.Destroyed);
        _updaters.RemoveAll(static c => c.Destroyed);
        _lateUpdaters.RemoveAll(static c => c.Destroyed);
        _objects.RemoveAll(static o => o.IsDestroyed);
    }
}
