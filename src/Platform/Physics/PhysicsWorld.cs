using System.Numerics;
using FiveDawns.Platform.Core;
using Jitter2;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// The scene's 3D physics: colliders, rigid bodies, character capsules, trigger volumes and queries. Made by the first
/// collider or body that is enabled (<c>scene.GetSystem&lt;PhysicsWorld&gt;()</c>). At the start of each frame it runs
/// fixed steps of 1/60 s of scaled time (at most four; none while the time scale is 0), each followed by the contact and
/// trigger callbacks. Single-threaded and solved in a fixed order, so the same inputs give the same results in every
/// process. Main loop only.
/// </summary>
public sealed partial class PhysicsWorld : ISceneSystem, ISceneAware
{
    public const float StepSeconds = 1f / 60f;
    public const int MaxStepsPerFrame = 4;

    private readonly World _world;
    private double _accumulated;

    public PhysicsWorld()
    {
        _world = new World { SolveMode = SolveMode.Deterministic };
        _world.BroadPhaseFilter = new PairFilter(this);
        _rayPre = AcceptRayCandidate;
        _rayPost = AcceptRayResult;
        _sweepPre = AcceptSweepCandidate;
        _sweepPost = AcceptSweepResult;
        _groundRayPre = AcceptGroundCandidate;
    }

    /// <summary>Metres per second squared; the same for every body that uses gravity.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJ();
    }

    /// <summary>Physics steps run since the scene started.</summary>
    public long StepCount { get; private set; }

    internal Scene? Scene { get; private set; }

    internal World Jitter => _world;

    public void Attach(Scene scene) => Scene = scene;

    public void BeginFrame(Clock time)
    {
        FlushPendingExits();
        var steps = TakeSteps(time.DeltaTime);
        for (var i = 0; i < steps; i++) Step();
    }

    public void EndFrame(Clock time)
    {
    }

    /// <summary>
    /// Runs one physics step now: moves made by code reach the bodies, the world advances 1/60 s, bodies write their
    /// objects' transforms, then contact and trigger callbacks run. The frame calls this; tools and benchmarks may too.
    /// </summary>
    public void Step()
    {
        StepCount++;
        SyncTransforms();
        ApplyQueuedForces();
        _world.Step(StepSeconds, false);
        WriteBodiesToTransforms();
        UpdateTriggerPairs();
        DispatchContacts();
        DispatchTriggerEvents();
        FlushPendingExits();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Whole steps due for this frame's scaled time; a backlog beyond the cap is dropped so the game slows instead of stalling.</summary>
    private int TakeSteps(float deltaTime)
    {
        _accumulated += Math.Max(0f, deltaTime);
        var steps = (int)((_accumulated / StepSeconds) + 1e-6);
        if (steps > MaxStepsPerFrame)
        {
            _accumulated = 0;
            return MaxStepsPerFrame;
        }
        _accumulated = Math.Max(0, _accumulated - (steps * (double)StepSeconds));
        return steps;
    }
}
