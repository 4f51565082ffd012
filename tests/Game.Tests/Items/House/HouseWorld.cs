using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Items.House;

/// <summary>
/// The real house built as the game builds it, with the objects of each builder kept for the test, and a player who
/// is walked with the keyboard, aimed by setting his view, and uses the hand button with its key.
/// </summary>
internal sealed class HouseWorld
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Builds the house with the given item preset stored for this game.</summary>
    public HouseWorld(int preset = 5)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.RandomNr, preset);
        Engine = new Engine(settings, Log, 1234) { StrictMode = true };
        Engine.Scenes.Add("House", scene =>
        {
            House = HouseBuilder.Build(scene);
            Player = PlayerRig.Build(scene, House);
            Items = HouseItems.Build(scene, House, Player);
            FiveDawns.Game.Scenes.Enemies.EnemiesRig.BuildInHouse(scene, House);
        });
        Engine.LoadSceneNow(0);
        Frames(1);
    }

    public MemoryLog Log { get; } = new();

    public Engine Engine { get; }

    public Scene Scene => Engine.ActiveScene!;

    public HouseObjects House { get; private set; } = null!;

    public PlayerObjects Player { get; private set; } = null!;

    public HouseItemObjects Items { get; private set; } = null!;

    public Vector3 Feet => Player.Player.Transform.Position;

    public Vector3 Eye => Player.Camera.Transform.Position;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(FrameTime);
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling((seconds / FrameTime) - 1e-6));

    /// <summary>Turns the body and tilts the view so the eye looks straight at the point.</summary>
    public void LookAt(Vector3 point)
    {
        var to = point - Eye;
        var flat = MathF.Sqrt((to.X * to.X) + (to.Z * to.Z));
        Player.Player.Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(to.X, -to.Z) * 180f / MathF.PI, 0f);
        Player.Controller.rotationX = MathF.Atan2(-to.Y, flat) * 180f / MathF.PI;
        Frames(1);
        // The turn moved the eye a little; aim once more from where it is now.
        to = point - Eye;
        flat = MathF.Sqrt((to.X * to.X) + (to.Z * to.Z));
        Player.Player.Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(to.X, -to.Z) * 180f / MathF.PI, 0f);
        Player.Controller.rotationX = MathF.Atan2(-to.Y, flat) * 180f / MathF.PI;
        Frames(2);
    }

    /// <summary>Walks with the W key toward each point in turn (on the floor he stands on); false if he got stuck.</summary>
    public bool WalkTo(params Vector3[] points)
    {
        foreach (var point in points)
        {
            var arrived = false;
            Engine.Input.SetKey(Key.W, true);
            for (var frame = 0; frame < 600 && !arrived; frame++)
            {
                var to = point - Feet;
                to.Y = 0f;
                arrived = to.Length() < 0.15f;
                Player.Player.Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(to.X, -to.Z) * 180f / MathF.PI, 0f);
                Player.Controller.rotationX = 0f;
                Frames(1);
            }
            Engine.Input.SetKey(Key.W, false);
            Frames(20);
            if (!arrived) return false;
        }
        return true;
    }

    /// <summary>The chasers' grid, baked over the still house while it was built.</summary>
    public NavGrid Grid() => Assert.IsType<NavGrid>(Scene.GetSystem<NavigationSystem>().Grid);

    /// <summary>Puts the player down at a spot of another room (for the parts of a test that are not about walking).</summary>
    public void Teleport(Vector3 feet)
    {
        Player.Player.Transform.Position = feet + new Vector3(0f, 0.05f, 0f);
        Player.Controller.moveDirection = Vector3.Zero;
        Frames(10);
    }

    /// <summary>Presses the hand button with its key, as a player at a keyboard does.</summary>
    public void PressHand()
    {
        Engine.Input.SetKey(Key.E, true);
        Frames(1);
        Engine.Input.SetKey(Key.E, false);
        Frames(1);
    }

    public bool HandButtonShown => Player.Hud.HandButton.GameObject.ActiveInHierarchy;

    public IEnumerable<LogLine> Problems => Log.Lines.Where(l => l.Level != LogLevel.Info);
}
