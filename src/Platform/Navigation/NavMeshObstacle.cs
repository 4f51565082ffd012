using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// A box on its object that blocks the navigation grid under it while the component is enabled on an active object
/// and <see cref="Carving"/> is on: agents find their ways around it (a door standing open, a blocker). It follows its
/// object when moved. A change shows at once for the agents that plan this frame. Main loop only.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private NavigationSystem? system;
    private int handle = -1;
    private int gridGeneration = -1;
    private int transformVersion = -1;
    private Vector3 placedCenter, placedSize;
    private bool carving = true;

    /// <summary>Centre of the box in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Edges of the box in the object's own space (scaled with the object), in metres.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Only a carving obstacle changes the grid; turning it off frees the cells (this platform has no other kind of avoidance).</summary>
    public bool Carving
    {
        get => carving;
        set
        {
            if (carving == value)
                return;
            carving = value;
            Sync();
        }
    }

    /// <summary>Cells blocked now: 0 while the obstacle does not carve.</summary>
    public int BlockedCells => handle >= 0 && system?.Grid != null ? system.Grid.BlockedCellCount(handle) : 0;

    /// <summary>The box in world space as it is now.</summary>
    public NavBox WorldBox
    {
        get
        {
            var scale = Transform.LossyScale;
            var half = new Vector3(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y), MathF.Abs(Size.Z * scale.Z)) * 0.5f;
            return new NavBox(Transform.TransformPoint(Center), half, Transform.Rotation);
        }
    }

    protected override void Awake() => system = Scene.GetSystem<NavigationSystem>();

    protected override void OnEnable()
    {
        system ??= Scene.GetSystem<NavigationSystem>();
        system.Register(this);
        Sync();
    }

    protected override void OnDisable()
    {
        Sync();
        system?.Unregister(this);
    }

    protected override void OnDestroy()
    {
        Sync();
        system?.Unregister(this);
    }

    internal void OnGridReplaced()
    {
        handle = -1; // the old grid went with its obstacles
        Sync();
    }

    /// <summary>Brings the grid in line with this obstacle: adds, moves or removes its box.</summary>
    internal void Sync()
    {
        var grid = system?.Grid;
        bool wanted = grid != null && carving && IsActiveAndEnabled;
        if (handle >= 0 && (!wanted || gridGeneration != system!.GridGeneration))
        {
            if (grid != null && gridGeneration == system!.GridGeneration)
                grid.RemoveObstacle(handle);
            handle = -1;
        }

        if (!wanted)
            return;
        if (handle < 0)
        {
            handle = grid!.AddObstacle(Remember());
            gridGeneration = system!.GridGeneration;
        }
        else if (Transform.Version != transformVersion || Center != placedCenter || Size != placedSize)
        {
            grid!.MoveObstacle(handle, Remember());
        }
    }

    private NavBox Remember()
    {
        transformVersion = Transform.Version;
        placedCenter = Center;
        placedSize = Size;
        return WorldBox;
    }
}
