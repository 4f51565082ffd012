using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>A tagged place the interaction ray acts on: its object name, tag, centre, box size and facing (yaw).</summary>
public readonly record struct PlaceSpot(string Name, string Tag, Vector3 Position, Vector3 Size, float Yaw = 0f);
