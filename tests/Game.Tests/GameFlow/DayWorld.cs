/*
 * Builds a playable slice of the house for the day-cycle tests and gives them short ways to reach
 * its parts. The constructor hands Build to ComponentFixture, which creates the scene, and keeps
 * the DayCycleObjects that Build returns; Days and Player are read from it. Tests then move time
 * with RunTo and start a day change with Capture. The chasers are the counting kinds, so patrol
 * restarts can be observed.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.Days;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>
/// The house's bedroom floor with the player in bed, the three chasers and the ghost at the plan's places, the
/// thirteen doors and their registry, the set-up, and the day cycle built and wired as the house does it.
/// </summary>
internal sealed class DayWorld
{
    public DayWorld(int seed = 1234, MemorySettingsStore? settings = null)
    {
        DayCycleObjects? made = null;
        // Build runs inside this constructor call, which is why made can be used on the next line.
        Fixture = new ComponentFixture(scene => made = Build(scene), settings ?? DefaultSettings(), seed);
        Cycle = made!;
    }

    public ComponentFixture Fixture { get; }

    public DayCycleObjects Cycle { get; }

    public Scene Scene => Fixture.Scene;

    public DaysManager Days => Cycle.Days;

    public PlayerObjects Player => Cycle.Player;

    /// <summary>
    /// The chasers are looked up by name, inactive ones included, because the day cycle switches
    /// them off and tests must still reach them.
    /// </summary>
    public GameObject Morvesa => Scene.FindIncludingInactive("Morvesa")!;

    public GameObject Grandpa => Scene.FindIncludingInactive("Grandpa")!;

    public GameObject Nos => Scene.FindIncludingInactive("NOS")!;

    public CountingMorvesa MorvesaAI => Morvesa.GetComponent<CountingMorvesa>()!;

    /// <summary>
    /// Door numbers start at 1 and the list at 0, so door 6 is Doors[5]. This relies on the layout
    /// listing the doors in number order.
    /// </summary>
    public Door DoorNumber(int number) => Scene.FindIncludingInactive(HouseLayout.Doors[number - 1].Name)!.GetComponent<Door>()!;

    /// <summary>Every enemy on, Normal difficulty.</summary>
    public static MemorySettingsStore DefaultSettings()
    {
        var s = new MemorySettingsStore();
        s.SetInt(SettingsKeys.Nos, 1);
        s.SetInt(SettingsKeys.Quillane, 1);
        s.SetInt(SettingsKeys.Difficulty, 1);
        return s;
    }

    /// <summary>Runs to the given second after scene start (the fixture's first frame is second 0).</summary>
    public void RunTo(double second) => Fixture.Seconds(second - Fixture.Engine.Time.Time);

    /// <summary>
    /// Goes in through the player's controller, as a catch does, so the whole chain from DeadPlayer
    /// to the day manager is exercised.
    /// </summary>
    public void Capture() => Player.Controller.DeadPlayer();

    /// <summary>
    /// The order matters. The enemies must exist before SetUp looks them up by name, the manager is
    /// created before the player rig that takes it, and the day cycle is built last because it
    /// needs both.
    /// </summary>
    private static DayCycleObjects Build(Scene scene)
    {
        // The box is one unit thick, so centring it 0.5 below the floor height puts its top
        // surface exactly at that height.
        Floor(scene, "BedroomFloor", new Vector3(-3f, HouseLayout.UpperFloorY - 0.5f, 0f), new Vector3(30f, 1f, 30f));
        Floor(scene, "GroundFloor", new Vector3(-3f, HouseLayout.GroundFloorY - 0.5f, 0f), new Vector3(30f, 1f, 30f));
        var enemies = scene.CreateObject("Enemies");
        Chaser<CountingMorvesa>(enemies, "Morvesa", HouseLayout.MorvesaSpawn.Position);
        Chaser<CountingGrandpa>(enemies, "Grandpa", HouseLayout.GrandpaSpawn.Position);
        Chaser<CountingNos>(enemies, "NOS", HouseLayout.NosSpawn.Position);
        var ghost = enemies.CreateChild("Quillane", HouseLayout.QuillaneStart.Position);
        ghost.Add(new QuillaneAI());
        ghost.Add(new QuillaneRaycast());
        Doors(scene);
        var days = DayCycleRig.CreateManager(scene);
        var player = PlayerRig.Build(scene, HouseLayout.PlayerStartPosition, HouseLayout.PlayerStart.Yaw, days);
        SetUp(scene, player);
        return DayCycleRig.Build(scene, days, player);
    }

    /// <summary>
    /// The type parameter lets each chaser be a counting subclass while the object keeps the plain
    /// name that lookups use.
    /// </summary>
    private static void Chaser<T>(GameObject parent, string name, Vector3 at) where T : Component, new()
    {
        var go = parent.CreateChild(name);
        go.Transform.Position = at;
        go.Add(new T());
    }

    private static void Doors(Scene scene)
    {
        var registry = scene.CreateObject("DoorRegistry").Add(new DoorInteraction());
        foreach (var spot in HouseLayout.Doors)
        {
            var go = scene.CreateObject(spot.Name, spot.Center);
            go.Tag = spot.Tag;
            // Added before the Door, so the animator is already on the object when the Door joins
            // it.
            go.Add(new Animator { Controller = DoorController() });
            var door = go.Add(new Door());
            Register(registry, spot.Number, door);
        }
    }

    /// <summary>
    /// The registry has one field per door, hence the switch. Numbers 10 and 13 match no case:
    /// those doors stand in the scene and DoorNumber finds them, but they are not registered here.
    /// </summary>
    private static void Register(DoorInteraction r, int number, Door door)
    {
        switch (number)
        {
            case 1: r.raycastedDoor1 = door; break;
            case 2: r.raycastedDoor2 = door; break;
            case 3: r.raycastedDoor3 = door; break;
            case 4: r.raycastedDoor4 = door; break;
            case 5: r.raycastedDoor5 = door; break;
            case 6: r.raycastedDoor6 = door; break;
            case 7: r.raycastedDoor7 = door; break;
            case 8: r.raycastedDoor8 = door; break;
            case 9: r.raycastedDoor9 = door; break;
            case 11: r.raycastedDoor11 = door; break;
            case 12: r.raycastedDoor12 = door; break;
        }
    }

    /// <summary>
    /// Holds just the two states, named by Door's own constants, and starts in the closed one. The
    /// reset tests read the current state's name to tell whether a door is shut.
    /// </summary>
    private static AnimatorController DoorController()
    {
        var c = new AnimatorController("Door");
        c.AddState(Door.CloseState);
        c.AddState(Door.OpenState);
        c.DefaultState = Door.CloseState;
        return c;
    }

    /// <summary>
    /// Hands StartNewDay the enemies and the player's controller. A lookup made before the enemies
    /// were created would find nothing to pass on.
    /// </summary>
    private static void SetUp(Scene scene, PlayerObjects player)
    {
        scene.CreateObject("SetUp").Add(new StartNewDay
        {
            Morvesa = scene.FindIncludingInactive("Morvesa"),
            Grandpa = scene.FindIncludingInactive("Grandpa"),
            NOS = scene.FindIncludingInactive("NOS"),
            Quillane = scene.FindIncludingInactive("Quillane"),
            Player = player.Controller,
        });
    }

    private static void Floor(Scene scene, string name, Vector3 centre, Vector3 size)
    {
        var go = scene.CreateObject(name, centre);
        // Both floors carry the same tag, so code that looks for "floor" treats them alike.
        go.Tag = "floor";
        go.Add(new BoxCollider { Size = size });
    }
}
