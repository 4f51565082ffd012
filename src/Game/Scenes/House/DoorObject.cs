using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// One swinging door: the still frame and the leaf. The leaf object sits on the hinge, carries the door's tag and
/// collider, and turns about its own y axis: the `Door`, its animation controller and its navigation obstacle go on it.
/// </summary>
public sealed class DoorObject(DoorSpot spot, GameObject frame, GameObject leaf)
{
    public DoorSpot Spot { get; } = spot;

    public int Number => Spot.Number;

    public GameObject Frame { get; } = frame;

    public GameObject Leaf { get; } = leaf;
}
