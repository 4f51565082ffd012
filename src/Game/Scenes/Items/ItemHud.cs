using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>The prompts and messages of the interaction ray and the inventory, as <see cref="ItemHudBuilder"/> made them.</summary>
public sealed class ItemHud
{
    public required GameObject Ring { get; init; }

    /// <summary>Name texts by item tag, in <see cref="ItemCatalog.Tags"/> order.</summary>
    public required GameObject[] NameTexts { get; init; }

    public required GameObject AmmoText { get; init; }

    public required GameObject HoldToRemove { get; init; }

    public required Image HoldBar { get; init; }

    public required GameObject LockedText { get; init; }

    public required GameObject NeedHammerText { get; init; }

    public required GameObject NeedShotgun { get; init; }

    public required GameObject Shotgunreloaded { get; init; }

    /// <summary>The fire button of the "shotgunp1" weapon.</summary>
    public required Button ShotgunFireButton { get; init; }

    /// <summary>The fire button of the "shotgun" weapon.</summary>
    public required Button FlareGunFireButton { get; init; }

    /// <summary>The shots display of the "shotgunp1" weapon, with its two shells.</summary>
    public required GameObject Ammogroup { get; init; }

    public required GameObject Shell1 { get; init; }

    public required GameObject Shell2 { get; init; }

    public GameObject NameText(string tag) => NameTexts[Array.IndexOf(ItemCatalog.Tags, tag)];
}
