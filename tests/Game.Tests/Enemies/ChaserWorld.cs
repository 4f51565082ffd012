using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>
/// A flat hall 40 x 40 m (floor top at y 0, tagged "other") with the player and the chasers the plan names, baked
/// into a navigation grid from its static colliders, stepped at 1/60 s. A wall across the south end screens the
/// player, the hiding places and the crawl spaces from the patrol square until a test moves him. The chasers are built
/// exactly as the house builds them.
/// </summary>
internal sealed class ChaserWorld
{
    public static readonly Vector3[] Square =
    [
        new(-6f, 0f, -6f), new(0f, 0f, -6f), new(6f, 0f, -6f), new(6f, 0f, 0f), new(6f, 0f, 6f),
        new(0f, 0f, 6f), new(-6f, 0f, 6f), new(-6f, 0f, 0f), new(-3f, 0f, -3f),
    ];

    public ChaserWorld(ChaserWorldOptions options)
    {
        Settings = new MemorySettingsStore();
        foreach (var (key, value) in options.Settings) Settings.SetInt(key, value);
        PlayerObjects? player = null;
        HouseEnemies? enemies = null;
        Fixture = new ComponentFixture(scene =>
        {
            Box(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
            if (options.ScreenWall) Box(scene, "ScreenWall", new Vector3(0f, 1.5f, 14.5f), new Vector3(40f, 3f, 0.4f));
            options.Level?.Invoke(scene);
            Days = scene.CreateObject("DaysManager").Add(new CountingDays { DaysCounter = 1f });
            player = PlayerRig.Build(scene, options.PlayerAt, options.PlayerYaw, Days);
            enemies = EnemiesRig.Build(scene, options.Plan(), player);
            BakeFromColliders(scene);
            options.Extra?.Invoke(scene);
        }, Settings, options.Seed);
        Player = player!;
        Enemies = enemies!;
        Fixture.Frames(1);
    }

    public ComponentFixture Fixture { get; }

    public MemorySettingsStore Settings { get; }

    public CountingDays Days { get; private set; } = null!;

    public PlayerObjects Player { get; }

    public HouseEnemies Enemies { get; }

    public Scene Scene => Fixture.Scene;

    public Morvesa Morvesa => (Morvesa)Enemies.Morvesa!.Chaser;

    public Grandpa Grandpa => (Grandpa)Enemies.Grandpa!.Chaser;

    public NOS Nos => (NOS)Enemies.Nos!.Chaser;

    public static GameObject Box(Scene scene, string name, Vector3 centre, Vector3 size, string tag = "other")
    {
        var go = scene.CreateObject(name, centre);
        go.Tag = tag;
        go.Add(new BoxCollider { Size = size });
        return go;
    }

    /// <summary>Puts the player's feet at a point, as a teleport would.</summary>
    public void PutPlayer(Vector3 feet) => Player.Player.Transform.Position = feet + new Vector3(0f, PlayerRig.SpawnLift, 0f);

    /// <summary>Turns the player to look along a yaw (degrees).</summary>
    public void FacePlayer(float yaw) => Player.Player.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);

    public void Seconds(double seconds) => Fixture.Seconds(seconds);

    /// <summary>Steps frame by frame until the condition holds or the time runs out; returns whether it held.</summary>
    public bool Until(Func<bool> condition, double maxSeconds)
    {
        for (double t = 0; t < maxSeconds; t += ComponentFixture.FrameTime)
        {
            if (condition()) return true;
            Fixture.Frames(1);
        }
        return condition();
    }

    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    private static void BakeFromColliders(Scene scene)
    {
        var physics = scene.GetSystem<PhysicsWorld>();
        scene.GetSystem<NavigationSystem>().AddSource(into =>
        {
            var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>();
            physics.CollectStaticTriangles(triangles);
            foreach (var (a, b, c) in triangles) into.Add(new NavTriangle(a, b, c));
        });
    }
}
