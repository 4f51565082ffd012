using FiveDawns.Platform.Core;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// Trigger pairs are found by query, not by the solver: after each step every trigger asks the tree what its bounds
/// touch and tests real overlap, and this step's pairs are compared with the last step's to raise enter and exit. A
/// pair whose two sides have not moved since the last step is kept without testing, so resting and sleeping bodies keep
/// their pairs. Two static colliders that code never moved do not pair (scenery overlapping a zone raises nothing).
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int MaxExitRounds = 8;

    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<Collider> _movers = [];
    private JBoundingBox[] _moverBounds = new JBoundingBox[64];
    private readonly List<TriggerPair> _enters = [];
    private readonly List<TriggerPair> _exits = [];
    private List<TriggerPair> _pairs = [];
    private List<TriggerPair> _nextPairs = [];
    private HashSet<long> _pairKeys = [];
    private HashSet<long> _nextKeys = [];
    private List<TriggerPair> _pendingExits = [];
    private List<TriggerPair> _flushingExits = [];

    private static readonly Action<GameObject, Collider> NotifyEnter = static (go, other) => Notify(go, other, Hooks.TriggerEnter, nameof(ITriggerHandler.OnTriggerEnter));

    private static readonly Action<GameObject, Collider> NotifyExit = static (go, other) => Notify(go, other, Hooks.TriggerExit, nameof(ITriggerHandler.OnTriggerExit));

    /// <summary>Pairs that overlapped at the end of the last step.</summary>
    internal int TriggerPairCount => _pairs.Count;

    private void UpdateTriggerPairs()
    {
        _nextPairs.Clear();
        _nextKeys.Clear();
        CollectMovers();
        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            if (IsFixedScenery(trigger)) CollectPairsAmongMovers(trigger);
            else CollectPairs(trigger);
        }
        foreach (var p in _nextPairs)
            if (!_pairKeys.Contains(p.Key)) _enters.Add(p);
        foreach (var p in _pairs)
            if (!_nextKeys.Contains(p.Key)) _exits.Add(p);
        (_pairs, _nextPairs) = (_nextPairs, _pairs);
        (_pairKeys, _nextKeys) = (_nextKeys, _pairKeys);
    }

    /// <summary>Everything that can enter a zone that never moves: bodies, capsules and statics that code has moved.</summary>
    private void CollectMovers()
    {
        _movers.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Mobile || !c.OwnsBody || c is CharacterController) _movers.Add(c);
        }
        if (_moverBounds.Length < _movers.Count) _moverBounds = new JBoundingBox[_movers.Count * 2];
        for (var i = 0; i < _movers.Count; i++) _moverBounds[i] = BoundsOf(_movers[i]);
    }

    private static JBoundingBox BoundsOf(Collider c)
    {
        var shapes = c.Shapes;
        if (shapes.Count == 0) return new JBoundingBox(JVector.MaxValue, JVector.MinValue);
        var box = shapes[0].WorldBoundingBox;
        for (var i = 1; i < shapes.Count; i++)
        {
            var next = shapes[i].WorldBoundingBox;
            box = new JBoundingBox(JVector.Min(box.Min, next.Min), JVector.Max(box.Max, next.Max));
        }
        return box;
    }

    /// <summary>A fixed zone can only meet movers; comparing bounds with the few of them is cheaper than a tree query.</summary>
    private void CollectPairsAmongMovers(Collider trigger)
    {
        var triggerShape = trigger.Shapes.Count > 0 ? trigger.Shapes[0] : null;
        if (triggerShape is null) return;
        var box = triggerShape.WorldBoundingBox;
        for (var i = 0; i < _movers.Count; i++)
        {
            if (!Touches(box, _moverBounds[i])) continue;
            var other = _movers[i];
            if (!CanPair(trigger, other)) continue;
            foreach (var shape in other.Shapes)
            {
                var otherBox = shape.WorldBoundingBox;
                if (!Touches(box, otherBox)) continue;
                if (TryAddPair(trigger, triggerShape, false, other, shape)) break;
            }
        }
    }

    private static bool Touches(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    /// <summary>Records the pair if it still overlaps (or rests as it was); true once recorded.</summary>
    private bool TryAddPair(Collider trigger, RigidBodyShape triggerShape, bool triggerMoved, Collider other, RigidBodyShape otherShape)
    {
        var key = PairKey.Of(trigger, other);
        if (_nextKeys.Contains(key)) return true;
        var resting = !triggerMoved && !HasMoved(other) && _pairKeys.Contains(key);
        if (!resting && !Overlaps(triggerShape, otherShape)) return false;
        _nextKeys.Add(key);
        _nextPairs.Add(new TriggerPair(key, trigger, other));
        return true;
    }

    private void CollectPairs(Collider trigger)
    {
        var triggerMoved = HasMoved(trigger);
        foreach (var shape in trigger.Shapes)
        {
            var box = shape.WorldBoundingBox;
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, in box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not IColliderShape { Owner: var other } || !CanPair(trigger, other)) continue;
                TryAddPair(trigger, shape, triggerMoved, other, (RigidBodyShape)proxy);
            }
        }
    }

    private bool CanPair(Collider trigger, Collider other)
    {
        if (other == trigger || other.World != this || other.Body == trigger.Body) return false;
        if (other.GameObject == trigger.GameObject) return false;
        if (IsFixedScenery(trigger) && IsFixedScenery(other)) return false;
        return !IsIgnoring(trigger, other);
    }

    private static bool IsFixedScenery(Collider c) => c.OwnsBody && c is not CharacterController && !c.Mobile;

    private bool HasMoved(Collider c) =>
        c.OwnsBody ? c.MoveStamp == StepCount : c.MoveStamp == StepCount || c.Rigidbody!.MoveStamp == StepCount || c.Body!.IsActive;

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, in orientationA, in orientationB, in positionA, in positionB);
    }

    /// <summary>A collider leaving the world ends its pairs; the exits go out with the next callbacks, not inside OnDisable.</summary>
    private void EndPairsOf(Collider c)
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var p = _pairs[i];
            if (p.Trigger == c || p.Other == c)
            {
                _pendingExits.Add(p);
                _pairKeys.Remove(p.Key);
            }
            else _pairs[kept++] = p;
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private void DispatchTriggerEvents()
    {
        for (var i = 0; i < _exits.Count; i++) Deliver(_exits[i], NotifyExit);
        for (var i = 0; i < _enters.Count; i++) Deliver(_enters[i], NotifyEnter);
        _exits.Clear();
        _enters.Clear();
    }

    /// <summary>Exit handlers may switch off more colliders; their exits follow in the same pass, a bounded number of rounds.</summary>
    private void FlushPendingExits()
    {
        for (var round = 0; round < MaxExitRounds && _pendingExits.Count > 0; round++)
        {
            (_flushingExits, _pendingExits) = (_pendingExits, _flushingExits);
            for (var i = 0; i < _flushingExits.Count; i++) Deliver(_flushingExits[i], NotifyExit);
            _flushingExits.Clear();
        }
    }

    private static void Deliver(in TriggerPair p, Action<GameObject, Collider> notify)
    {
        Hooks.ForEachListener(p.Trigger, notify, p.Other);
        Hooks.ForEachListener(p.Other, notify, p.Trigger);
    }

    private static void Notify(GameObject go, Collider other, Action<Component, Collider> hook, string name)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is ITriggerHandler && !c.Destroyed) go.Scene.Guard(c, hook, other, name);
        }
    }
}
