using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Scenes;

/// <summary>The built player on a flat floor (20 x 20 m, top at y 0, tagged "other"), plus whatever the test adds.</summary>
internal sealed class PlayerWorld
{
    public PlayerWorld(Action<Scene>? extra = null, Vector3? start = null, float yaw = 0f)
    {
        PlayerObjects? made = null;
        Fixture = new ComponentFixture(scene =>
        {
            Floor(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var days = scene.CreateObject("DaysManager").Add(new DaysManager { DaysCounter = 1f });
            made = PlayerRig.Build(scene, start ?? Vector3.Zero, yaw, days);
            extra?.Invoke(scene);
        }, new MemorySettingsStore());
        Objects = made!;
        Fixture.Frames(2);
    }

    public ComponentFixture Fixture { get; }

    public PlayerObjects Objects { get; }

    public Scene Scene => Fixture.Scene;

    public InputState Input => Fixture.Engine.Input;

    public Vector3 Feet => Objects.Player.Transform.Position;

    public static GameObject Floor(Scene scene, string name, Vector3 centre, Vector3 size, string tag = "other")
    {
        var go = scene.CreateObject(name, centre);
        go.Tag = tag;
        go.Add(new BoxCollider { Size = size });
        return go;
    }

    public static T Zone<T>(Scene scene, string name, Vector3 centre, Vector3 size, T component) where T : Component
    {
        var go = scene.CreateObject(name, centre);
        go.Add(new BoxCollider { Size = size, IsTrigger = true });
        return go.Add(component);
    }

    /// <summary>Holds W (or releases every walking key) for the next frames.</summary>
    public void HoldForward(bool down) => Input.SetKey(Key.W, down);

    /// <summary>Walks forward by the keyboard until the predicate holds or the time runs out; true if it held.</summary>
    public bool WalkUntil(Func<bool> arrived, double maxSeconds)
    {
        HoldForward(true);
        var frames = (int)(maxSeconds / ComponentFixture.FrameTime);
        for (var i = 0; i < frames && !arrived(); i++) Fixture.Frames(1);
        HoldForward(false);
        return arrived();
    }
}
