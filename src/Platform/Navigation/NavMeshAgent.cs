using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Walks its object over the scene's navigation grid to a destination: along the found path at <see cref="Speed"/>,
/// turning toward where it walks at <see cref="AngularSpeed"/>, its height following the floor and the stairs. An
/// unreachable destination takes it to the reachable point nearest to it. Moved by the navigation system at the end
/// of each frame, after the per-frame steps and routines. While disabled (or its object inactive) it does not move and
/// keeps no path. Agents do not steer around each other. Main loop only.
/// </summary>
public sealed partial class NavMeshAgent : Component
{
    private NavigationSystem? system;
    private float speed = 3.5f;
    private float angularSpeed = 120f;
    private float acceleration = 8f;
    private float stoppingDistance;
    private bool reportedBadValue;

    /// <summary>Top walking speed in metres per second (negative counts as 0); lowering it slows the agent at once.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Checked(value, speed, nameof(Speed));
    }

    /// <summary>Fastest turn toward the walking direction, in degrees per second.</summary>
    public float AngularSpeed
    {
        get => angularSpeed;
        set => angularSpeed = Checked(value, angularSpeed, nameof(AngularSpeed));
    }

    /// <summary>How fast the agent speeds up and brakes, in metres per second squared; 0 changes speed at once.</summary>
    public float Acceleration
    {
        get => acceleration;
        set => acceleration = Checked(value, acceleration, nameof(Acceleration));
    }

    /// <summary>The agent stops once the way left along its path is this short, in metres.</summary>
    public float StoppingDistance
    {
        get => stoppingDistance;
        set => stoppingDistance = Checked(value, stoppingDistance, nameof(StoppingDistance));
    }

    /// <summary>Slows down on the way into the end of the path so it stops there instead of overshooting.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>While true the agent keeps its path but stands, braking at its acceleration.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When false the agent leaves its object's rotation to other code.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Height of the object's origin above the walkable surface, in metres.</summary>
    public float BaseOffset { get; set; }

    /// <summary>How far in metres the object may stand from the grid when placed, enabled or moved by code and still be put on it.</summary>
    public float SnapDistance { get; set; } = 2f;

    /// <summary>
    /// A new destination this close (metres) to the one the path was searched for only re-aims the path's last leg
    /// (when that leg stays a straight walk), and an unreachable one this close keeps the partial path; farther, the
    /// path is searched again. Keeps a chase that sets the destination every frame from searching every frame.
    /// </summary>
    public float RetargetDistance { get; set; } = 1f;

    /// <summary>World velocity of the last step, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The destination last set; unchanged when it is unreachable (the path then ends short of it).</summary>
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>True while the agent stands on the grid (after it was placed there).</summary>
    public bool IsOnNavMesh => onGrid;

    /// <summary>True while the agent has a path to follow, whole or partial.</summary>
    public bool HasPath => path.HasCorners;

    /// <summary>True from a destination change that needs a search until the search ends.</summary>
    public bool PathPending { get; private set; }

    /// <summary>Whether the current path reaches the destination (Complete) or ends at the nearest reachable point (Partial).</summary>
    public NavPathStatus PathStatus => path.Status;

    /// <summary>The current path; read only, valid until the next frame.</summary>
    public NavPath Path => path;

    /// <summary>The corner the agent walks toward now; its own position when it has no path.</summary>
    public Vector3 SteeringTarget => HasPath && nextCorner < path.CornerCount ? path.GetCorner(nextCorner) : navPosition;

    /// <summary>
    /// Metres left to walk along the path to its end (for a partial path, its end short of the destination).
    /// While a search is pending for a destination the current path does not lead to, the straight distance to that
    /// destination: a lower bound that is never a stale zero, so code that compares it with the stopping distance
    /// without looking at <see cref="PathPending"/> does not stop early. 0 with no path and no search.
    /// </summary>
    public float RemainingDistance
    {
        get
        {
            if (PathPending && (!HasPath || Vector3.Distance(path.RequestedTarget, destination) > RetargetDistance))
                return Vector3.Distance(navPosition, destination);
            return HasPath ? RemainingOnPath() : 0f;
        }
    }

    internal bool SearchQueued { get; set; }

    protected override void Awake() => system = Scene.GetSystem<NavigationSystem>();

    protected override void OnEnable()
    {
        system ??= Scene.GetSystem<NavigationSystem>();
        system.Register(this);
        hasWritten = false;
        Snap(Transform.Position);
    }

    protected override void OnDisable()
    {
        system?.Unregister(this);
        ForgetPath();
        hasDestination = false;
    }

    protected override void OnDestroy() => system?.Unregister(this);

    /// <summary>Called by the system when a new grid replaces the old: cells are different now.</summary>
    internal void OnGridReplaced()
    {
        ForgetPath();
        Snap(Transform.Position);
        if (hasDestination)
            Plan(destination, force: true);
    }

    private float Checked(float value, float previous, string name)
    {
        if (float.IsFinite(value))
            return MathF.Max(value, 0f);
        ReportOnce("ignored a non-finite " + name);
        return previous;
    }

    private void ReportOnce(string what)
    {
        if (reportedBadValue)
            return;
        reportedBadValue = true;
        system?.Warn("NavMeshAgent on '" + Name + "': " + what + " (further problems of this agent are not logged)");
    }
}
