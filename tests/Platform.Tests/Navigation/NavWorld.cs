using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

/// <summary>A scene with a baked level and helpers to place agents and obstacles, stepped at a fixed frame time.</summary>
internal sealed class NavWorld
{
    private readonly NavTestScene level;

    public NavWorld(NavTestScene level, bool strict = true, NavBakeSettings? settings = null)
    {
        this.level = level;
        Fixture = new SceneFixture(scene =>
        {
            var nav = scene.GetSystem<NavigationSystem>();
            if (settings is { } s)
                nav.BakeSettings = s;
            nav.AddSource(list => list.AddRange(this.level.Triangles));
        }, strict);
        Fixture.Frames(1); // the bake runs at the start of the first frame
    }

    public SceneFixture Fixture { get; }

    public Scene Scene => Fixture.Scene;

    public NavigationSystem Navigation => Scene.GetSystem<NavigationSystem>();

    public NavMeshAgent Agent(Vector3 position, float speed = 3.5f, string name = "agent")
    {
        var agent = Scene.CreateObject(name, position).Add(new NavMeshAgent { Speed = speed, Acceleration = 50f });
        Fixture.Frames(1);
        return agent;
    }

    public NavMeshObstacle Obstacle(Vector3 position, Vector3 size, bool enabled = true)
    {
        var obstacle = Scene.CreateObject("obstacle", position).Add(new NavMeshObstacle { Size = size, Enabled = enabled });
        return obstacle;
    }

    public void Seconds(double seconds) => Fixture.Seconds(seconds);

    /// <summary>Steps frame by frame until the condition holds or the time runs out; returns whether it held.</summary>
    public bool Until(Func<bool> condition, double maxSeconds)
    {
        for (double t = 0; t < maxSeconds; t += SceneFixture.FrameTime)
        {
            if (condition())
                return true;
            Fixture.Frames(1);
        }

        return condition();
    }

    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
