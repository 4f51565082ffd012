/*
 * Connects the day manager and the opening camera to the player, HUD, screens and enemies.
 * WireDays fills the manager and calls the helpers for camera spots, enemies and game over;
 * WireStartCam does the same job for the opening camera on its own. Both hand out references to
 * the same objects, so a black screen or crosshair switched by one is switched for the other.
 * Values are read once, at the time of the call, so whatever they are read from must be set up
 * first.
 */
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Scenes.Days;

public static partial class DayCycleRig
{
    private static void WireDays(DayCycleObjects o)
    {
        var d = o.Days;
        var p = o.Player;
        var hud = p.Hud;
        d.Player = p.Controller;
        d.Inventory = p.Inventory;
        d.HandButton = hud.HandButton.GameObject;
        d.DropButton = hud.DropButton.GameObject;
        // The shoot buttons are read from the inventory, not the HUD, so the inventory must
        // already hold them; a button assigned to it later would not reach the day manager.
        d.ShootButton1 = p.Inventory.ShootButton;
        d.ShootButton2 = p.Inventory.ShootButton2;
        d.PlayerT = p.Player.Transform;
        d.PlayerRig = p.Body;
        d.Char = p.Capsule;
        d.Canvas = hud.Canvas;
        d.Canvas2 = o.Screens.CaptureOverlay;
        // DayTexts counts from 0, so index 1 is day 2. The day 1 text is not passed here; only
        // WireStartCam hands it on.
        d.Day2Text = o.Screens.DayTexts[1];
        d.Day3Text = o.Screens.DayTexts[2];
        d.Day4Text = o.Screens.DayTexts[3];
        d.Day5Text = o.Screens.DayTexts[4];
        d.PlayerStartPosition = o.PlayerStart;
        d.PlayerCam = p.Camera;
        d.MainCam = p.Camera.GameObject;
        d.MainCameraHolder = o.PlayerStart;
        d.Joystick = hud.Joystick;
        d.MobileInputScript = p.Input;
        d.PlayerAnim1 = p.CrouchAnimator;
        d.PlayerAnim2 = p.HeadBob;
        // TouchScreen takes the look field itself and Touch, below, its GameObject, so one reaches
        // the component and the other the whole object.
        d.TouchScreen = hud.LookField;
        d.FootSteps = p.FloorFootsteps;
        d.GrassFootsteps = p.GrassFootsteps;
        d.JoystickOB = hud.JoystickPanel;
        d.Touch = hud.LookField.GameObject;
        d.Settings = hud.SettingsButton.GameObject;
        d.CrouchStandController = hud.CrouchStandPanel;
        // Despite its name, Cam receives the crosshair and not a camera; the cameras are PlayerCam
        // and MainCam.
        d.Cam = o.Screens.Crosshair;
        d.StartCamera = o.StartCamera;
        d.BlackScreenObject = o.Screens.BlackScreen;
        d.BlackScreen = o.Screens.BlackScreenAnim;
        d.StartAnim = o.StartCameraAnim;
        // The link runs both ways, since WireStartCam stores the day manager in the opening
        // camera. Both must exist before either is wired.
        d.StartCameraManager = o.StartCam;
        d.Reset = o.Reset;
        d.Inter = p.Ray;
        d.FloorBlood = o.FloorBlood;
        d.Day4Blood = o.Day4Blood;
        WireCameraSpots(o);
        WireDayEnemies(o);
        WireGameOver(o);
    }

    /// <summary>
    /// The house marks where the fall, explosion and hiding cameras go; the day cycle switches those objects, so a
    /// camera later built on its marker is switched with it.
    /// </summary>
    private static void WireCameraSpots(DayCycleObjects o)
    {
        var d = o.Days;
        // The scene comes from the day manager itself, so that component must already be part of
        // the scene in which the markers were built.
        var scene = d.Scene;
        d.FallCam = scene.FindIncludingInactive(HouseLayout.FallCamera.Name);
        d.ExplosionCam = scene.FindIncludingInactive(HouseLayout.ExplosionCamera.Name);
        d.HideCam1 = scene.FindIncludingInactive(HouseLayout.HidingViews[0].Name);
        d.HideCam2 = scene.FindIncludingInactive(HouseLayout.HidingViews[1].Name);
    }

    private static void WireDayEnemies(DayCycleObjects o)
    {
        var d = o.Days;
        var e = o.Enemies;
        d.Morvesa = e.Morvesa;
        d.Grandpa = e.Grandpa;
        // This is the enemy's own object, while WireReset prefers the holder around him, so the
        // two may switch different objects.
        d.NOS = e.Nos;
        d.Quillane = e.Quillane;
        d.Enemies = e.Group;
        d.MorvesaAI = e.MorvesaAI;
        d.GrandpaAI = e.GrandpaAI;
        d.NOSAI = e.NosAI;
        // QuillaneAIScript takes the AI and QuillaneAIn, further down, the navigation agent; the
        // names are easy to swap.
        d.QuillaneAIScript = e.QuillaneAI;
        d.RayQuillane = e.QuillaneRay;
        d.MorvesaAgent = e.MorvesaAgent;
        d.GrandpaAgent = e.GrandpaAgent;
        d.NOSAgent = e.NosAgent;
        d.QuillaneAIn = e.QuillaneAgent;
        d.RespawnPointMorvesa = o.MorvesaSpawn;
        d.RespawnPointGrandpa = o.GrandpaSpawn;
        d.RespawnPointNOS = o.NosSpawn;
        d.QuillaneRespawn = o.QuillaneSpawn;
        d.MorvesaSpawner = o.MorvesaSpawner;
        d.GrandpaRespawner = o.GrandpaRespawner;
        d.NosferatuSpawner = o.NosRespawner;
        d.LockScript = e.Locks;
        d.Dayschecker = e.SetUp;
        d.Trap = e.Trap;
        // Assigned first because the check below reads it back: a missing tracker is skipped, and
        // a camera already set on it is kept.
        d.PITio = e.InsideOutside;
        // The tracker's camera is the play camera, whose far clip the day cycle sets back on waking.
        if (d.PITio is { MainCam: null }) d.PITio.MainCam = o.Player.Camera;
        d.Doors = e.Doors;
        WireCapture(d, e);
        // The crosshair is the day cycle's own; a chaser's capture hides it too.
        foreach (var chaser in new Game.Enemies.Chaser?[] { e.MorvesaAI, e.GrandpaAI, e.NosAI })
            if (chaser is not null) chaser.Crosshair = o.Screens.Crosshair;
    }

    /// <summary>
    /// The chasers' capture cameras go back to their rest poses on waking, and the hide and unhide buttons of the two
    /// beds and the car are hidden at a capture.
    /// </summary>
    private static void WireCapture(GameFlow.DaysManager d, SceneEnemies e)
    {
        // The order is Morvesa, Grandpa, Nos, and it decides which camera gets number 1, 2 or 3.
        // The entries themselves must not be null; CaptureCameras.Of meets this by returning an
        // object with null members when there is no chaser.
        var (m, g, n) = (e.CaptureCameras[0], e.CaptureCameras[1], e.CaptureCameras[2]);
        (d.JumpscareCam1, d.JumpscareCam2, d.JumpscareCam3) = (m.Camera, g.Camera, n.Camera);
        (d.Jumpscare1Rig, d.Jumpscare2Rig, d.Jumpscare3Rig) = (m.Body, g.Body, n.Body);
        (d.JsTrans1, d.JsTrans2, d.JsTrans3) = (m.Rest, g.Rest, n.Rest);
        // Three entries are needed, in the order bed, bed, car, but each may be null, which leaves
        // both its buttons null. The car's pair goes to the fields without a number.
        var (bed1, bed2, car) = (e.HidingPlaces[0], e.HidingPlaces[1], e.HidingPlaces[2]);
        (d.HideButton1, d.UnhideButton1) = (bed1?.hideButton, bed1?.stopHideButton);
        (d.HideButton2, d.UnhideButton2) = (bed2?.hideButton, bed2?.stopHideButton);
        (d.HideButton, d.UnhideButton) = (car?.hideButton, car?.stopHideButton);
    }

    private static void WireGameOver(DayCycleObjects o)
    {
        var d = o.Days;
        var g = o.GameOver;
        d.GameOverCam = g.GameOverCam;
        d.GameOverEnemies = g.GameOverEnemies;
        d.GAMEOVERSCRIPT = g.Sequence;
        // Looks for the animator on the box object itself, not on its children as the door lookup
        // does, so the animator must sit on the box.
        d.Box = g.Box.GetComponent<Platform.Animation.Animator>();
        d.GameOver2 = g.GameOver2;
    }

    private static void WireStartCam(DayCycleObjects o)
    {
        var s = o.StartCam;
        var p = o.Player;
        var hud = p.Hud;
        var e = o.Enemies;
        // The opening camera gets all five texts, with index 0 for day 1.
        var texts = o.Screens.DayTexts;
        (s.Day1Text, s.Day2Text, s.Day3Text, s.Day4Text, s.Day5Text) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        s.StartCamera = o.StartCamera;
        s.CameraAnim = o.StartCameraAnim;
        // Joystick means the panel here; in the day manager the panel is JoystickOB, and Joystick
        // is the HUD's joystick.
        s.Joystick = hud.JoystickPanel;
        s.SettingsButton = hud.SettingsButton.GameObject;
        s.CrouchStandController = hud.CrouchStandPanel;
        s.Crosshair = o.Screens.Crosshair;
        s.Panel = hud.LookField.GameObject;
        s.MainCam = p.Camera.GameObject;
        s.Days = o.Days;
        s.BlackScreen = o.Screens.BlackScreen;
        s.BlackScreenAnim = o.Screens.BlackScreenAnim;
        s.Player = p.Player.Transform;
        s.MainCameraHolder = p.CameraHolder;
        s.PlayerScript = p.Controller;
        s.TouchSceeen = hud.LookField;
        s.MorvesaAI = e.MorvesaAI;
        s.GrandpaAI = e.GrandpaAI;
        s.NOSAI = e.NosAI;
        // GAI is Morvesa's agent, as in the day reset; Grandpa's is GRAI on the next line.
        s.GAI = e.MorvesaAgent;
        s.GRAI = e.GrandpaAgent;
        s.NOSAaI = e.NosAgent;
        s.QuillaneAi = e.QuillaneAI;
        (s.HideScript1, s.HideScript2, s.HideScript3Car) = (e.HidingPlaces[0], e.HidingPlaces[1], e.HidingPlaces[2]);
        // A separate screen supplied with the enemies, not the BlackScreen above that is shared
        // with the day manager.
        s.BlackScreenUnderbed = e.UnderbedBlackScreen;
        s.Inter = p.Ray;
    }
}
