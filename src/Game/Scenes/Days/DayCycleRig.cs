using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>
/// Puts the day cycle into a scene that has the player: the always-active "DayCycle" object with the day manager,
/// the wake-up film, the house reset and the three respawners; the screens, the wake-up camera and the two
/// game-over sets; and the wiring to whatever the scene already holds (enemies by name, doors and drawers by their
/// plan names, the lock puzzles, the set-up). Anything missing is logged once by the component that needs it.
/// </summary>
public static partial class DayCycleRig
{
    public const string ObjectName = "DayCycle";

    /// <summary>Makes the day manager first: the player rig takes it. The day counter starts at 1.</summary>
    public static DaysManager CreateManager(Scene scene) =>
        scene.CreateObject(ObjectName).Add(new DaysManager { DaysCounter = 1f });

    /// <summary>Builds and wires the day cycle around the player built with <paramref name="days"/>.</summary>
    public static DayCycleObjects Build(Scene scene, DaysManager days, PlayerObjects player)
    {
        scene.BeginBuild();
        try
        {
            return Make(scene, days, player);
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static DayCycleObjects Make(Scene scene, DaysManager days, PlayerObjects player)
    {
        var root = days.GameObject;
        var (wakeCamera, wakeAnim) = WakeUpCamera.Build(scene);
        var (floorBlood, day4Blood) = BloodDecor.Build(scene);
        var o = new DayCycleObjects
        {
            Days = days,
            StartCam = root.Add(new StartCam()),
            Reset = root.Add(new DayReset()),
            MorvesaSpawner = root.Add(new EnemySpawner()),
            GrandpaRespawner = root.Add(new GrandpaRespawn()),
            NosRespawner = root.Add(new NosRespawn()),
            Screens = DayCycleScreens.Build(scene),
            StartCamera = wakeCamera,
            StartCameraAnim = wakeAnim,
            GameOver = GameOverSets.Build(scene),
            PlayerStart = Point(scene, HouseLayout.PlayerStart, PlayerRig.SpawnLift),
            MorvesaSpawn = Point(scene, HouseLayout.MorvesaSpawn),
            GrandpaSpawn = Point(scene, HouseLayout.GrandpaSpawn),
            NosSpawn = Point(scene, HouseLayout.NosSpawn),
            QuillaneSpawn = Point(scene, HouseLayout.QuillaneRetreat),
            FloorBlood = floorBlood,
            Day4Blood = day4Blood,
            Player = player,
            Enemies = SceneEnemies.Find(scene),
        };
        WireDays(o);
        WireStartCam(o);
        WireReset(o, scene);
        WireRespawners(o);
        return o;
    }

    /// <summary>
    /// The plan's point if the house already made it, else a new marker there. The player's is lifted a hair: a capsule
    /// put exactly on the floor is taken as inside it and sinks.
    /// </summary>
    private static Transform Point(Scene scene, Spot spot, float lift = 0f)
    {
        var go = scene.FindIncludingInactive(spot.Name) ?? scene.CreateObject(spot.Name, spot.Position + new System.Numerics.Vector3(0f, lift, 0f));
        go.Transform.Rotation = spot.Rotation;
        return go.Transform;
    }
}
