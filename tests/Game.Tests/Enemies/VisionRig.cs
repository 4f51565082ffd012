using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>
/// One eye at (0, 1.5, 0) looking down -z and a target inside a half-metre box named like it, straight ahead; the
/// chaser and the player controller are bare holders of the flags the eye reads and writes.
/// </summary>
internal sealed class VisionRig
{
    public VisionRig(int difficulty, float distance, float sceneRange = 1000f)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.Difficulty, difficulty);
        Fixture = new ComponentFixture(scene =>
        {
            Chaser = scene.CreateObject("MorvesaParent").Add(new Morvesa { Enabled = false });
            Player = scene.CreateObject("PlayerHolder").Add(new CharacterControl { Enabled = false });
            var target = scene.CreateObject("Target", new Vector3(0f, 1.5f, -distance));
            target.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) });
            var eye = scene.CreateObject("MorvesaEyes", new Vector3(0f, 1.5f, 0f));
            eye.Add(new Camera { FieldOfView = 60f, Enabled = false });
            Eye = eye.Add(new MorvesaVision { morvesa = Chaser, Player = Player, target = target.Transform, myTransform = eye.Transform, seeRange = sceneRange });
        }, settings);
        Fixture.Frames(1);
    }

    public ComponentFixture Fixture { get; }

    public Morvesa Chaser { get; private set; } = null!;

    public CharacterControl Player { get; private set; } = null!;

    public MorvesaVision Eye { get; private set; } = null!;

    public GameObject Target => Eye.target!.GameObject;

    public Scene Scene => Fixture.Scene;

    public GameObject Wall(string name, float z) => ChaserWorld.Box(Scene, name, new Vector3(0f, 1.5f, z), new Vector3(2f, 2f, 0.2f));
}
