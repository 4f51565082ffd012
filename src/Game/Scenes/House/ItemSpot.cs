using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Where a preset puts one item: its item tag, the world point it rests on (the middle of its underside), what holds it and, for drawers, lockers and hatches,
/// the container's number (1-based), and the yaw that lays a long item along its place. Spots below the ground floor lie behind the locked basement door.
/// </summary>
public readonly record struct ItemSpot(string ItemTag, Vector3 Position, ItemContainer Container, int ContainerNumber = 0, float Yaw = 0f)
{
    public bool InBasement => Position.Y < HouseLayout.GroundFloorY - 1f;
}
