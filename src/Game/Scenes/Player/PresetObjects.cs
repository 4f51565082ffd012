using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// The objects the item presets switch: five arrangement parents, the keys in drawers and the three old-key places,
/// each at its spot of the plan. The items themselves are put under them by the items' builder.
/// </summary>
internal static class PresetObjects
{
    public static Presets Build(Scene scene)
    {
        var root = scene.CreateObject("ItemPresets");
        var drawers = HouseLayout.KeysInDrawers;
        var old = HouseLayout.OldKeyPlaces;
        return new Presets
        {
            Preset11 = root.CreateChild("Preset11"),
            Preset22 = root.CreateChild("Preset22"),
            Preset33 = root.CreateChild("Preset33"),
            Preset44 = root.CreateChild("Preset44"),
            Preset55 = root.CreateChild("Preset55"),
            Preset1KeyInDrawer = At(root, "Preset1KeyInDrawer", drawers[0][0]),
            Preset2KeyInDrawer1 = At(root, "Preset2KeyInDrawer1", drawers[1][0]),
            Preset2KeyInDrawer2 = At(root, "Preset2KeyInDrawer2", drawers[1][1]),
            Preset3KeyInDrawer = At(root, "Preset3KeyInDrawer", drawers[2][0]),
            Preset4KeyInDrawer = At(root, "Preset4KeyInDrawer", drawers[3][0]),
            Oldkey1 = At(root, "Oldkey1", old[0]),
            Oldkey2 = At(root, "Oldkey2", old[1]),
            Oldkey3 = At(root, "Oldkey3", old[2]),
        };
    }

    private static GameObject At(GameObject root, string name, ItemSpot spot) => root.CreateChild(name, spot.Position);
}
