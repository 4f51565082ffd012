using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Tests.Scenes;

/// <summary>Walks the player through waypoints with a finger on the joystick, as a player would, never touching his transform.</summary>
internal sealed class JoystickPilot(Engine engine, GameObject player, JoyStick joystick)
{
    public const float Reach = 0.35f;

    /// <summary>Where the player stood when the last walk ended.</summary>
    public Vector3 Position => player.Transform.Position;

    /// <summary>Walks to each point in turn (level distance within <see cref="Reach"/>); false at the first one not reached in time.</summary>
    public bool Walk(Vector3[] waypoints, double secondsPerLeg, out int reached)
    {
        reached = 0;
        foreach (var point in waypoints)
        {
            if (!WalkTo(point, secondsPerLeg)) return false;
            reached++;
        }
        return true;
    }

    public bool WalkTo(Vector3 target, double seconds)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            var offset = target - player.Transform.Position;
            var level = new Vector2(offset.X, offset.Z);
            if (level.Length() <= Reach)
            {
                Lift();
                return true;
            }
            Hold(Deflection(new Vector3(offset.X, 0f, offset.Z)));
            engine.Step(1f / 60f);
        }
        Lift();
        return false;
    }

    /// <summary>Holds the joystick in a world direction for that many seconds.</summary>
    public void Push(Vector3 worldDirection, double seconds)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            Hold(Deflection(worldDirection));
            engine.Step(1f / 60f);
        }
        Lift();
    }

    private Vector2 Deflection(Vector3 direction)
    {
        var t = player.Transform;
        var d = Vector3.Normalize(direction);
        return Vector2.Normalize(new Vector2(Vector3.Dot(d, t.Right), Vector3.Dot(d, t.Forward))) * 0.99f;
    }

    private void Hold(Vector2 deflection)
    {
        var point = DesktopControls.PointerAt(joystick.jsContainer!.RectTransform, deflection);
        engine.Input.SetTouches([new TouchPoint(0, point)]);
    }

    private void Lift()
    {
        engine.Input.SetTouches([]);
        engine.Step(1f / 60f);
    }
}
