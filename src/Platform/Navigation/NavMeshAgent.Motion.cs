using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Navigation;

/// <summary>Moving along the path over the cells, and noticing when game code moved the object.</summary>
public sealed partial class NavMeshAgent
{
    private const float ArrivedEpsilon = 0.01f;
    private const float CutOffRecheckSeconds = 0.5f;

    private Vector3 navPosition;
    private int cell = -1;
    private bool onGrid;
    private int gridGeneration = -1;
    private Vector3 lastWritten;
    private bool hasWritten;
    private float currentSpeed;
    private float sinceCutOffSearch;

    /// <summary>One step of <paramref name="dt"/> seconds of game time; called by the navigation system.</summary>
    internal void Step(float dt)
    {
        var grid = system?.Grid;
        if (grid == null || !IsActiveAndEnabled)
            return;
        if (gridGeneration != system!.GridGeneration || MovedByCode())
            Resnap();
        if (!onGrid)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (dt <= 0f)
            return;
        CheckObstacleChanges(grid, dt);
        var before = navPosition;
        Walk(grid, dt);
        Velocity = (navPosition - before) / dt;
        Turn(dt);
        WriteTransform();
    }

    // A path cut short by obstacles is searched again when they change, but at most every CutOffRecheckSeconds: such
    // a search covers everything reachable, and a swinging door changes the grid in every frame of its swing.
    private void CheckObstacleChanges(NavGrid grid, float dt)
    {
        sinceCutOffSearch += dt;
        if (!HasPath || PathPending || path.GridVersion == grid.Version)
            return;
        if (path.CutByObstacles)
        {
            if (sinceCutOffSearch < CutOffRecheckSeconds)
                return;
            sinceCutOffSearch = 0f;
            Plan(destination, force: true);
        }
        else if (!system!.Pathfinder!.IsStillClear(path, Math.Max(nextCorner - 1, 0)))
        {
            Plan(destination, force: true);
        }
    }

    private bool MovedByCode() => hasWritten && Vector3.DistanceSquared(Transform.Position, lastWritten) > 1e-8f;

    // Game code moved the object (a respawn, a teleport): take the new place as the agent's and find the way again.
    private void Resnap()
    {
        Snap(Transform.Position);
        ForgetPath();
        if (hasDestination && onGrid)
            Plan(destination, force: true);
    }

    private bool EnsureOnGrid()
    {
        if (!onGrid || gridGeneration != system!.GridGeneration || MovedByCode())
            Resnap();
        return onGrid;
    }

    private void Snap(Vector3 position)
    {
        var grid = system?.Grid;
        onGrid = false;
        if (grid == null)
            return;
        gridGeneration = system!.GridGeneration;
        int snapped = grid.FindNearestCell(position - new Vector3(0f, BaseOffset, 0f), SnapDistance, -1, out _);
        if (snapped < 0)
        {
            ReportOnce("no walkable point within " + SnapDistance + " m of its object; it stands still until moved onto the grid");
            hasWritten = true;
            lastWritten = Transform.Position;
            return;
        }

        PlaceOn(grid, snapped, position);
    }

    private void PlaceOn(NavGrid grid, int snapped, Vector3 position)
    {
        cell = snapped;
        navPosition = grid.ClosestPointInCell(snapped, position);
        onGrid = true;
        gridGeneration = system!.GridGeneration;
    }

    private void Walk(NavGrid grid, float dt)
    {
        float remaining = HasPath ? RemainingOnPath() : 0f;
        float wanted = IsStopped || !HasPath || remaining - stoppingDistance <= ArrivedEpsilon ? 0f : speed;
        if (AutoBraking && wanted > 0f && acceleration > 0f)
            wanted = MathF.Min(wanted, MathF.Max(MathF.Sqrt(2f * acceleration * (remaining - stoppingDistance)), 0.1f));
        // Speed is a cap that holds at once (game code stops a chaser short by setting it to 0); acceleration shapes
        // speeding up and the braking into the end of the path.
        currentSpeed = MathF.Min(currentSpeed, speed);
        currentSpeed = acceleration > 0f ? MoveTowards(currentSpeed, wanted, acceleration * dt) : wanted;
        float distance = currentSpeed * dt;
        if (!IsStopped && HasPath)
            distance = MathF.Min(distance, MathF.Max(remaining - stoppingDistance, 0f));
        while (distance > 1e-6f && nextCorner < path.CornerCount)
        {
            var corner = path.GetCorner(nextCorner);
            var flat = new Vector2(corner.X - navPosition.X, corner.Z - navPosition.Z);
            float length = flat.Length();
            bool reaches = length <= distance;
            var aim = reaches ? corner : navPosition + new Vector3(flat.X, 0f, flat.Y) * (distance / length);
            if (!MoveTo(grid, aim))
                return;
            distance -= reaches ? length : distance;
            if (reaches)
                nextCorner++;
        }
    }

    /// <summary>
    /// Steps over the cells toward the point; stops at the edge of a cell an obstacle now blocks and searches again.
    /// An agent an obstacle has landed on walks out through it, toward the free start of its new path.
    /// </summary>
    private bool MoveTo(NavGrid grid, Vector3 point)
    {
        bool clear = grid.TraceLine(cell, navPosition, point, -1, out int end, out var reached, throughObstacles: grid.IsBlocked(cell));
        cell = end;
        navPosition = new Vector3(reached.X, grid.SurfaceHeight(end, reached.X, reached.Y), reached.Y);
        if (clear)
            return true;
        currentSpeed = 0f;
        Plan(destination, force: true);
        return false;
    }

    private void Turn(float dt)
    {
        var flat = new Vector3(Velocity.X, 0f, Velocity.Z);
        if (!UpdateRotation || flat.LengthSquared() < 1e-4f)
            return;
        var current = Transform.Rotation;
        var wanted = Rotations.LookRotation(flat, Vector3.UnitY);
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(current, wanted)), 1f);
        float angle = 2f * MathF.Acos(dot) * 180f / MathF.PI;
        float step = angularSpeed * dt;
        Transform.Rotation = angle <= step || angle < 1e-3f ? wanted : Quaternion.Slerp(current, wanted, step / angle);
    }

    private void WriteTransform()
    {
        var position = navPosition + new Vector3(0f, BaseOffset, 0f);
        if (Transform.Position != position)
            Transform.Position = position;
        lastWritten = Transform.Position;
        hasWritten = true;
    }

    private static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
