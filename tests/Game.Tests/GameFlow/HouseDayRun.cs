using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>
/// The game scene loaded from the game's own scene list with every enemy chosen, and the few things a test of whole
/// days does in it: run to a second after scene start, open a door with the hand button, and be caught.
/// </summary>
internal sealed class HouseDayRun
{
    /// <param name="seed">The engine's random seed.</param>
    /// <param name="nos">The stored choice of the third chaser: 1 in the game, 0 left out.</param>
    public HouseDayRun(int seed, int nos = 1)
    {
        Game = new GameFixture(seed);
        Game.Settings.SetInt(SettingsKeys.Nos, nos);
        Game.Settings.SetInt(SettingsKeys.Quillane, 1);
        Game.Settings.SetInt(SettingsKeys.Difficulty, 1);
        Game.Open(GameScenes.HouseIndex);
        // The wake-up film starts in the scene's first frame, which Open has run.
        SceneStart = Game.Engine.Time.TimeSinceSceneLoad;
    }

    public GameFixture Game { get; }

    public double SceneStart { get; }

    /// <summary>Seconds since the scene's first frame.</summary>
    public double Now => Game.Engine.Time.TimeSinceSceneLoad - SceneStart;

    public Scene Scene => Game.Scene;

    public DaysManager Days => Scene.FindComponent<DaysManager>()!;

    public CharacterControl Controller => Days.Player!;

    public GameObject Player => Controller.GameObject;

    public Door DoorNumber(int number) => Scene.FindIncludingInactive(HouseLayout.Doors[number - 1].Name)!.GetComponentInChildren<Door>(includeInactive: true)!;

    public IEnumerable<LogLine> Problems => Game.Log.Lines.Where(l => l.Level != LogLevel.Info);

    /// <summary>The chasers as far as the house has them, by kind.</summary>
    public GameObject?[] Chasers => [Days.Morvesa, Days.Grandpa, Days.NOS];

    public void RunTo(double second)
    {
        while (Now < second - 1e-6) Game.Frames(1);
    }

    public void Capture() => Controller.DeadPlayer();

    /// <summary>Puts the player before the door, looks at its middle and presses the hand button's key.</summary>
    public void OpenDoorByHand(DoorSpot spot, Vector3 standAt)
    {
        Player.Transform.Position = standAt + new Vector3(0f, 0.05f, 0f);
        Game.Frames(10);
        LookAt(spot.Center + new Vector3(0f, 1.05f, 0f));
        Game.Tap(Key.E);
        Game.Seconds(1.2);
    }

    private void LookAt(Vector3 point)
    {
        for (var i = 0; i < 2; i++)
        {
            // The turn moves the eye a little; the second aim starts from where it is then.
            var to = point - Days.PlayerCam!.Transform.Position;
            var flat = MathF.Sqrt((to.X * to.X) + (to.Z * to.Z));
            Player.Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(to.X, -to.Z) * 180f / MathF.PI, 0f);
            Controller.rotationX = MathF.Atan2(-to.Y, flat) * 180f / MathF.PI;
            Game.Frames(2);
        }
    }
}
