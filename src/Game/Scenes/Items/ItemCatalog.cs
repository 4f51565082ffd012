namespace FiveDawns.Game.Scenes.Items;

/// <summary>The fifteen kinds of item with the names the player reads, and the texts of the ray's messages.</summary>
public static class ItemCatalog
{
    /// <summary>Item tags in the order the inventory empties the hand.</summary>
    public static readonly string[] Tags =
    [
        "Battery", "chaincutter", "hammer", "lever", "oldkey", "padlock", "screwdriver", "secretkey", "shotgun",
        "teddy", "shotgunp1", "teddy2", "handle", "newkey", "windkey",
    ];

    public const string AmmoTag = "ammo";

    public const string LockedMessage = "It's locked.";
    public const string NeedHammerMessage = "You need a hammer.";
    public const string NeedShotgunMessage = "You need the shotgun for these shells.";
    public const string ReloadedMessage = "The shotgun is loaded.";
    public const string AmmoName = "Shotgun shells";

    /// <summary>The name shown while the ray rests on an item of that tag.</summary>
    public static string DisplayName(string tag) => tag switch
    {
        "Battery" => "Battery",
        "chaincutter" => "Chain cutter",
        "hammer" => "Hammer",
        "lever" => "Lever",
        "oldkey" => "Old key",
        "padlock" => "Padlock",
        "screwdriver" => "Screwdriver",
        "secretkey" => "Secret key",
        "shotgun" => "Flare gun",
        "teddy" => "Teddy bear",
        "shotgunp1" => "Shotgun",
        "teddy2" => "Black teddy bear",
        "handle" => "Crank handle",
        "newkey" => "New key",
        "windkey" => "Wind-up key",
        AmmoTag => AmmoName,
        _ => tag,
    };
}
