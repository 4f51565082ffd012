/*
 * Connects chasers that are already built to the player, the hiding places, the capture pieces and
 * each other. Make calls WireChaser once per built chaser, then WireFamily and WirePlaces, so all
 * the objects must exist before the first call. A chaser left out of the scene is passed on as
 * null to the others and to the hiding places.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Enemies;

public static partial class EnemiesRig
{
    /// <summary>
    /// Needs at least three hiding places, in the order bed, bed, car, since they are taken by
    /// index. MomSkin must already be set, which ChaserRig.Tune does during the build.
    /// </summary>
    private static void WireChaser(ChaserObjects o, HouseEnemies made, PlayerParts player, Scene scene)
    {
        var c = o.Chaser;
        c.player = player.Player.Transform;
        c.target = player.Player.Transform;
        c.Itemlastseen = made.Marker;
        (c.CrouchBlocker1, c.CrouchBlocker2, c.CrouchBlocker3) = (At(made.CrawlSpaces, 0), At(made.CrawlSpaces, 1), At(made.CrawlSpaces, 2));
        (c.CrouchBlocker4, c.CrouchBlocker5) = (At(made.CrawlSpaces, 3), At(made.CrawlSpaces, 4));
        (c.HideScript, c.HideScript2, c.HideScript3Car) = (made.Places[0].Place, made.Places[1].Place, made.Places[2].Place);
        (c.UnhideButton1, c.UnhideButton2) = (made.Places[0].UnhideButton.GameObject, made.Places[1].UnhideButton.GameObject);
        c.PlayerScript = player.Controller;
        c.DaysScript = made.Days;
        c.DieCam = made.Capture.DieCam;
        c.Canvas = made.Capture.Overlay;
        c.BlackScreen = made.Capture.BlackScreen;
        c.UnderbedSound = made.Capture.UnderbedSound;
        c.CSC = player.CrouchStandPanel;
        c.Inter = player.Ray;
        // The bear trap's prompt and hold bar, which the items' ray already holds.
        (c.HoldF, c.Bar) = (player.Ray.HoldToRemove, player.Ray.Bar);
        // Stays null when the controller object or its Locks component is not found.
        c.Locks = scene.Find(NoiseNames.GameController)?.GetComponent<Locks>();
        c.MomSkin!.Target = made.SightTarget;
        var eye = o.Vision;
        eye.target = made.SightTarget;
        eye.Player = player.Controller;
        IgnorePlayer(scene, o, player);
    }

    /// <summary>
    /// The GrandpaAI and NOSAI slots hold the other two chasers whatever their names say: on
    /// grandpa, GrandpaAI is morvesa.
    /// </summary>
    private static void WireFamily(HouseEnemies made)
    {
        var morvesa = made.Morvesa?.Chaser as Morvesa;
        var grandpa = made.Grandpa?.Chaser as Grandpa;
        var nos = made.Nos?.Chaser as NOS;
        if (morvesa is not null)
        {
            (morvesa.GrandpaAI, morvesa.NOSAI) = (grandpa, nos);
            ((MorvesaVision)made.Morvesa!.Vision).morvesa = morvesa;
            morvesa.MorvesaEyesScript = (MorvesaVision)made.Morvesa.Vision;
        }
        if (grandpa is not null)
        {
            (grandpa.GrandpaAI, grandpa.NOSAI) = (morvesa, nos);
            ((GrandpaVision)made.Grandpa!.Vision).morvesa = grandpa;
            grandpa.MorvesaEyesScript = (GrandpaVision)made.Grandpa.Vision;
            // Three calls are read by index, so a kind with fewer would throw here.
            var calls = made.Grandpa.ChaseCalls;
            (grandpa.GrandpaSeeSound1, grandpa.GrandpaSeeSound2, grandpa.GrandpaSeeSound3) = (calls[0], calls[1], calls[2]);
        }
        if (nos is not null)
        {
            (nos.GrandpaAI, nos.NOSAI) = (grandpa, morvesa);
            ((NosVision)made.Nos!.Vision).morvesa = nos;
            nos.MorvesaEyesScript = (NosVision)made.Nos.Vision;
            nos.NosSeeSound = made.Nos.ChaseCalls[0];
            (nos.HideCam1, nos.HideCam2) = (made.Places[0].View, made.Places[1].View);
        }
    }

    private static void WirePlaces(HouseEnemies made)
    {
        foreach (var p in made.Places)
        {
            p.Place.MorvesaScript = made.Morvesa?.Chaser as Morvesa;
            p.Place.GrandpaScript = made.Grandpa?.Chaser as Grandpa;
            p.Place.NosAI = made.Nos?.Chaser as NOS;
        }
    }

    // The thrown capture camera must not shove the player it was looking at.
    private static void IgnorePlayer(Scene scene, ChaserObjects o, PlayerParts player)
    {
        var physics = scene.GetSystem<PhysicsWorld>();
        if (o.JumpscareCam.GetComponent<Collider>() is not { } rig) return;
        physics.IgnoreCollision(rig, player.Capsule);
        physics.IgnoreCollision(rig, player.BodyCollider);
        // The camera starts close before its own chaser, so that body is ignored as well.
        physics.IgnoreCollision(rig, o.Body);
    }

    /// <summary>
    /// Gives null past the end: with three zones, indexes 3 and 4 leave the last two blockers
    /// empty.
    /// </summary>
    private static Game.Player.CrouchBlock? At(Game.Player.CrouchBlock[] zones, int i) => i < zones.Length ? zones[i] : null;
}
