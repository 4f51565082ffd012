using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// The scene's navigation: the baked grid, the carving obstacles on it, and the agents walking it. At the start of
/// each frame it bakes if geometry sources were added since the last bake, refills the path budget and takes in
/// obstacle changes; at the end of the frame (after the per-frame steps and routines) it runs the waiting path
/// searches within the budget and moves every agent. Main loop only.
/// </summary>
public sealed partial class NavigationSystem : ISceneSystem, ISceneAware
{
    private readonly List<INavGeometrySource> sources = [];
    private readonly List<NavMeshAgent> agents = [];
    private readonly List<NavMeshObstacle> obstacles = [];
    private Scene? scene;
    private bool bakePending;

    /// <summary>The walkable grid, or null before the first bake.</summary>
    public NavGrid? Grid { get; private set; }

    /// <summary>
    /// The one path search shared by all agents; null before the first bake. A search run on it by other code drops
    /// the agents' running search, which then starts over: code with queries of its own makes its own
    /// <see cref="NavPathfinder"/> on <see cref="Grid"/>.
    /// </summary>
    public NavPathfinder? Pathfinder { get; private set; }

    /// <summary>Settings for the next bake.</summary>
    public NavBakeSettings BakeSettings { get; set; } = new();

    /// <summary>Path-search work allowed per frame for all agents together (default 4000 expanded nodes, well under a millisecond).</summary>
    public NavQueryBudget Budget { get; } = new(4000);

    /// <summary>Goes up by one each time a new grid is taken in; agents and obstacles compare it.</summary>
    public int GridGeneration { get; private set; }

    /// <summary>Agents enabled on active objects now.</summary>
    public IReadOnlyList<NavMeshAgent> Agents => agents;

    public void Attach(Scene owner) => scene = owner;

    /// <summary>Adds static geometry for the bake; the grid is baked at the start of the next frame.</summary>
    public void AddSource(INavGeometrySource source)
    {
        sources.Add(source);
        bakePending = true;
    }

    /// <summary>Adds static geometry given by a method that appends triangles; baked at the start of the next frame.</summary>
    public void AddSource(Action<List<NavTriangle>> collect) => AddSource(new DelegateSource(collect));

    /// <summary>Adds the scene's static colliders as geometry: the usual input, baked at the start of the next frame.</summary>
    public void AddStaticColliders()
    {
        if (scene != null)
            AddSource(new StaticColliderSource(scene.GetSystem<PhysicsWorld>()));
    }

    /// <summary>
    /// Bakes now from every source added. On failure (bad settings, a grid too large, a source that throws) the
    /// reason is logged, the previous grid stays and false is returned; in the engine's strict mode a throwing source
    /// is not caught.
    /// </summary>
    public bool Bake()
    {
        bakePending = false;
        var triangles = new List<NavTriangle>();
        try
        {
            foreach (var source in sources)
                source.CollectTriangles(triangles);
            UseGrid(NavBaker.Bake(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles), BakeSettings));
            return true;
        }
        catch (Exception e) when (e is ArgumentException || scene == null || !scene.Engine.StrictMode)
        {
            scene?.Engine.Log.Error("Navigation bake failed, keeping the previous grid: " + e.Message);
            return false;
        }
    }

    /// <summary>Takes in a grid baked elsewhere: obstacles are laid on it again and agents snap onto it.</summary>
    public void UseGrid(NavGrid grid)
    {
        Grid = grid;
        Pathfinder = new NavPathfinder(grid);
        GridGeneration++;
        ClearSearches();
        foreach (var obstacle in obstacles)
            obstacle.OnGridReplaced();
        foreach (var agent in agents)
            agent.OnGridReplaced();
    }

    /// <summary>The nearest walkable point within maxDistance metres; false when there is none or no grid yet.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        hit = default;
        return Grid != null && Grid.SamplePosition(point, maxDistance, out hit);
    }

    public void BeginFrame(Clock time)
    {
        if (bakePending)
            Bake();
        Budget.BeginFrame();
        for (int i = 0; i < obstacles.Count; i++)
            obstacles[i].Sync();
    }

    public void EndFrame(Clock time)
    {
        RunSearches();
        float dt = time.DeltaTime;
        for (int i = 0; i < agents.Count; i++)
            agents[i].Step(dt);
    }

    public void Dispose()
    {
        agents.Clear();
        obstacles.Clear();
        sources.Clear();
        ClearSearches();
    }

    internal void Register(NavMeshAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    internal void Unregister(NavMeshAgent agent)
    {
        agents.Remove(agent);
        CancelSearch(agent);
    }

    internal void Register(NavMeshObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle))
            obstacles.Add(obstacle);
    }

    internal void Unregister(NavMeshObstacle obstacle) => obstacles.Remove(obstacle);

    internal void Warn(string message) => scene?.Engine.Log.Warning(message);

    private sealed class DelegateSource(Action<List<NavTriangle>> collect) : INavGeometrySource
    {
        public void CollectTriangles(List<NavTriangle> output) => collect(output);
    }
}
