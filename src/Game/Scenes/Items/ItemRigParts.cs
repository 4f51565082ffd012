using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>What the item rig is built around: the player's view and body, and the HUD pieces it joins.</summary>
public sealed class ItemRigParts
{
    /// <summary>The player's camera: origin of the ray and holder of the hand models.</summary>
    public required GameObject Eye { get; init; }

    /// <summary>The player's object, which turns with the view's yaw: drop points and sounds.</summary>
    public required GameObject Player { get; init; }

    public required GameObject Canvas { get; init; }

    public required GameObject HandButton { get; init; }

    public required GameObject DropButton { get; init; }

    /// <summary>The group the item names go under (the HUD's item-text group).</summary>
    public required GameObject NameGroup { get; init; }

    /// <summary>The group the messages go under (the HUD's need-text group).</summary>
    public required GameObject MessageGroup { get; init; }
}
