/*
 * Carries the result of ItemRig.Build to its callers and finds an item's hand model or drop
 * template by tag. Both lookups turn the tag into its index in ItemCatalog.Tags, so the two arrays
 * must keep that order.
 */
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>What <see cref="ItemRig.Build"/> made and wired.</summary>
public sealed class ItemRigObjects
{
    public required InteractItems Ray { get; init; }

    public required Interact Inventory { get; init; }

    public required Locks Locks { get; init; }

    public required Shoot Shoot { get; init; }

    public required ItemHud Hud { get; init; }

    /// <summary>Hand models in <see cref="ItemCatalog.Tags"/> order.</summary>
    public required GameObject[] HandModels { get; init; }

    /// <summary>Drop templates in <see cref="ItemCatalog.Tags"/> order.</summary>
    public required Template[] Copies { get; init; }

    public required Transform DropPos { get; init; }

    public required Transform DropPosShotgun { get; init; }

    /// <summary>
    /// The match is exact and case-sensitive; an unknown tag gives index -1, and the array access
    /// throws.
    /// </summary>
    public GameObject HandModel(string tag) => HandModels[Array.IndexOf(ItemCatalog.Tags, tag)];

    public Template Copy(string tag) => Copies[Array.IndexOf(ItemCatalog.Tags, tag)];
}
