using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.Days.DayCycleWidgets;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>
/// The two game-over sets, hidden until the fifth capture. Set 1: the three chasers gathered in the hall around the
/// player's view, a crate rattling behind them, and the middle one lunging after 13 s. Set 2: the second chaser in
/// the bedroom doorway raising his gun and firing at 15.5 s, the view falling away. Each ends on a screen with a
/// button back to the menu.
/// </summary>
public static partial class GameOverSets
{
    public const int CameraDepth = 10;

    /// <summary>Seconds from the set's appearance to its end screen.</summary>
    public const float Screen1Seconds = 15f;
    public const float Screen2Seconds = 18f;

    public static readonly Color ChaserSkin = new(0.42f, 0.4f, 0.38f);
    public static readonly Color NosSkin = new(0.3f, 0.3f, 0.33f);

    public static GameOverSetObjects Build(Scene scene)
    {
        var screens = Canvas(scene, "GameOverCanvas", 70);
        var screen1 = EndScreen(screens, "GameOverScreen1", "The fifth dawn never came.");
        var screen2 = EndScreen(screens, "GameOverScreen2", "He said you would never leave.");
        var (camera, body) = FirstCamera(scene);
        var (enemies, script) = FirstEnemies(scene, body, screen1);
        var box = Crate(scene);
        var second = SecondSet(scene, screen2);
        return new GameOverSetObjects
        {
            GameOverCam = camera,
            GameOverEnemies = enemies,
            Sequence = script,
            Box = box,
            GameOver2 = second.Root,
            Shooter = second.Shooter,
            Screen1 = screen1,
            Screen2 = screen2,
        };
    }

    private static GameObject EndScreen(GameObject canvas, string name, string line)
    {
        var screen = Panel(canvas, name, new Color(0f, 0f, 0f, 0.82f), shown: true);
        Label(screen, "Title", "GAME OVER", new Vector2(0f, 120f), 84f, new Color(0.75f, 0.06f, 0.05f));
        Label(screen, "Line", line, new Vector2(0f, 30f), 30f, new Color(0.8f, 0.75f, 0.7f));
        var button = Button(screen, name + "MenuButton", "Menu", new Vector2(0f, -110f));
        var back = screen.Add(new MenuReturn());
        button.OnClick.AddListener(back.Load);
        screen.SetActive(false);
        return screen;
    }

    private static (GameObject Camera, Rigidbody Body) FirstCamera(Scene scene)
    {
        var spot = HouseLayout.GameOverCamera;
        // Built on the house's marker of the same name, so the scene holds one "GameOverCam".
        var go = scene.FindIncludingInactive(spot.Name) ?? scene.CreateObject(spot.Name, spot.Position);
        go.Transform.Position = spot.Position;
        go.Transform.Rotation = spot.Rotation;
        go.Add(new Camera { FieldOfView = 62f, NearClip = 0.05f, FarClip = 60f, Depth = CameraDepth });
        go.Add(new SphereCollider { Radius = 0.15f });
        // Kinematic while they stare; the lunge lets it drop to the floor.
        var body = go.Add(new Rigidbody { IsKinematic = true, Mass = 4f });
        go.SetActive(false);
        return (go, body);
    }

    private static (GameObject Enemies, GameOver Script) FirstEnemies(Scene scene, Rigidbody cameraBody, GameObject screen)
    {
        var spot = HouseLayout.GameOverCamera;
        var root = scene.CreateObject("GameOverEnemies", new Vector3(spot.Position.X, HouseLayout.GroundFloorY, spot.Position.Z));
        var morvesa = Chaser(root, "GameOverMorvesa", new Vector3(-1.1f, 0f, -2.0f), 20f, ChaserSkin, 2.0f, lunges: false);
        var grandpa = Chaser(root, "GameOverGrandpa", new Vector3(1.1f, 0f, -2.0f), -20f, ChaserSkin, 2.05f, lunges: false);
        var nos = Chaser(root, "GameOverNos", new Vector3(0f, 0f, -2.6f), 0f, NosSkin, 2.5f, lunges: true);
        var script = root.Add(new GameOver { PlayerRig = cameraBody, Enemy = nos, Morvesa = morvesa, Grandpa = grandpa, NOS = nos });
        root.Add(new GameOverStarter { Sequence = script });
        root.Add(new ShowAfter { Target = screen, Seconds = Screen1Seconds });
        root.SetActive(false);
        return (root, script);
    }

    private static AnimatorController Rattle()
    {
        var c = new AnimatorController("GameOverBox");
        c.AddState("Rattle", AnimationClip.Build("Rattle", 1.1f).Looping()
            .PositionKey("Lid", 0f, new Vector3(0f, 0.73f, 0f)).PositionKey("Lid", 0.08f, new Vector3(0f, 0.8f, 0.01f))
            .PositionKey("Lid", 0.16f, new Vector3(0f, 0.73f, 0f)).PositionKey("Lid", 0.5f, new Vector3(0f, 0.73f, 0f))
            .PositionKey("Lid", 0.56f, new Vector3(0.01f, 0.78f, 0f)).PositionKey("Lid", 0.64f, new Vector3(0f, 0.73f, 0f))
            .PositionKey("Lid", 1.1f, new Vector3(0f, 0.73f, 0f)).Create());
        c.DefaultState = "Rattle";
        return c;
    }

    private static Animator Chaser(GameObject root, string name, Vector3 at, float yaw, Color skin, float height, bool lunges)
    {
        // Facing the camera: the figures' forward is -z, the camera looks down -z, so they turn round.
        var figure = GauntFigure.Build(root, name, at, 180f + yaw, skin, height);
        return figure.Add(new Animator { Controller = ChaserController(name, lunges) });
    }

    private static GameObject Crate(Scene scene)
    {
        var spot = HouseLayout.GameOverCamera;
        var crate = scene.CreateObject("GameOverBox", new Vector3(spot.Position.X + 1.8f, HouseLayout.GroundFloorY, spot.Position.Z - 4.2f));
        GauntFigure.Part(crate, "Crate", PrimitiveShape.Box, new Vector3(0f, 0.35f, 0f), new Vector3(0.9f, 0.7f, 0.6f), new Color(0.3f, 0.22f, 0.14f));
        var lid = GauntFigure.Part(crate, "Lid", PrimitiveShape.Box, new Vector3(0f, 0.73f, 0f), new Vector3(0.95f, 0.06f, 0.65f), new Color(0.26f, 0.19f, 0.12f));
        lid.Name = "Lid";
        // Still until the game over enables it: then the lid knocks as if something inside wants out.
        crate.Add(new Animator { Controller = Rattle(), Enabled = false });
        return crate;
    }
}
