using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// A swinging door. The leaf hangs on a hinge post at <see cref="Hinge"/> (floor level) and, at yaw 0, reaches from the
/// hinge along +x; <see cref="ClosedYaw"/> and <see cref="OpenYaw"/> are the hinge's yaw in degrees when shut and open
/// (yaw 90 points the leaf along +z).
/// </summary>
public readonly record struct DoorSpot(int Number, string Name, Vector3 Hinge, float ClosedYaw, float OpenYaw, string Tag, bool InRegistry)
{
    public const float Width = 0.9f;
    public const float Height = 2.1f;

    /// <summary>The middle of the doorway at floor level.</summary>
    public Vector3 Center => Hinge + (LeafDirection(ClosedYaw) * (Width * 0.5f));

    /// <summary>The hinge side: the hinge post lies to this side of the doorway's centre (a world direction).</summary>
    public Vector3 HingeSide => -LeafDirection(ClosedYaw);

    public static Vector3 LeafDirection(float yawDegrees)
    {
        var r = yawDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(r), 0f, MathF.Sin(r));
    }
}
