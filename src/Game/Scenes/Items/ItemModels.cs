using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// The item models, built from primitives under a root whose origin is the middle of the model's underside; each
/// lies flat with its long side along x. <see cref="Build"/> returns the size of the box around the model.
/// </summary>
internal static partial class ItemModels
{
    /// <summary>Builds the model of an item tag (or of ammunition) under the root; an unknown tag gets a plain crate.</summary>
    public static Vector3 Build(GameObject root, string tag) => tag switch
    {
        "Battery" => Battery(root),
        "chaincutter" => ChainCutter(root),
        "hammer" => Hammer(root),
        "lever" => Lever(root),
        "oldkey" => OldKey(root),
        "padlock" => Padlock(root),
        "screwdriver" => Screwdriver(root),
        "secretkey" => SecretKey(root),
        "shotgun" => FlareGun(root),
        "teddy" => Teddy(root, ItemPalette.Fur, ItemPalette.Button),
        "shotgunp1" => Shotgun(root),
        "teddy2" => Teddy(root, ItemPalette.BlackFur, ItemPalette.RedEye),
        "handle" => CrankHandle(root),
        "newkey" => NewKey(root),
        "windkey" => WindKey(root),
        ItemCatalog.AmmoTag => Shells(root),
        _ => Crate(root),
    };

    private static Vector3 Crate(GameObject root)
    {
        var size = new Vector3(0.2f, 0.2f, 0.2f);
        ModelParts.Box(root, new Vector3(0f, 0.1f, 0f), size, ItemPalette.Wood);
        return size;
    }
}
