using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>A named point with a facing: yaw in degrees (+ turns right, 0 looks down -z), pitch (+ looks down).</summary>
public readonly record struct Spot(string Name, Vector3 Position, float Yaw = 0f, float Pitch = 0f)
{
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0f);
}
