using FiveDawns.Game.Items;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>What <see cref="HouseItems.Build"/> attached to the house.</summary>
public sealed class HouseItemObjects
{
    public required ItemRigObjects Rig { get; init; }

    /// <summary>The thirteen doors, index = number - 1.</summary>
    public required Door[] Doors { get; init; }

    public required Drawers[] Drawers { get; init; }

    public required Drawers[] Lockers { get; init; }

    public required Drawers[] Hatches { get; init; }

    public required DoorInteraction DoorRegistry { get; init; }

    public required DrawersInteraction DrawerRegistry { get; init; }
}
