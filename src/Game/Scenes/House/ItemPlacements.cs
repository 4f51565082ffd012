using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The five item arrangements, the keys in drawers and the three old keys: each item a small tagged model with a
/// collider at its spot, under the object that `Presets` switches. Until `Presets` runs, the first arrangement (with
/// its keys) and the first old key are the ones shown.
/// </summary>
internal static class ItemPlacements
{
    private static readonly string[] KeyInDrawerNames =
        ["Preset1KeyInDrawer", "Preset2KeyInDrawer1", "Preset2KeyInDrawer2", "Preset3KeyInDrawer", "Preset4KeyInDrawer"];

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Items");
        var o = b.Objects;
        for (var p = 0; p < ItemPresets.Length; p++)
        {
            var preset = b.Group("Preset" + (p + 1) + (p + 1), g);
            foreach (var spot in ItemPresets[p]) Item(b, preset, spot);
            preset.SetActive(p == 0);
            o.Presets[p] = preset;
        }
        var k = 0;
        for (var p = 0; p < KeysInDrawers.Length; p++)
            foreach (var spot in KeysInDrawers[p])
            {
                var holder = b.Group(KeyInDrawerNames[k], g);
                Item(b, holder, spot);
                holder.SetActive(p == 0);
                o.KeysInDrawers[k++] = holder;
            }
        for (var i = 0; i < OldKeyPlaces.Length; i++)
        {
            var holder = b.Group("Oldkey" + (i + 1), g);
            Item(b, holder, OldKeyPlaces[i]);
            holder.SetActive(i == 0);
            o.OldKeys[i] = holder;
        }
    }

    private static void Item(HouseBuilder b, GameObject parent, ItemSpot spot)
    {
        var size = spot.ItemTag switch
        {
            "shotgun" or "shotgunp1" => new Vector3(0.8f, 0.1f, 0.15f),
            "teddy" or "teddy2" => new Vector3(0.25f, 0.3f, 0.2f),
            "chaincutter" or "hammer" or "lever" or "handle" => new Vector3(0.4f, 0.06f, 0.1f),
            "Battery" => new Vector3(0.2f, 0.18f, 0.12f),
            _ => new Vector3(0.14f, 0.04f, 0.06f),
        };
        var material = spot.ItemTag.StartsWith("teddy", StringComparison.Ordinal) ? b.Materials.Teddy : b.Materials.Item;
        var item = b.Moving(parent, spot.ItemTag, spot.Position + new Vector3(0f, size.Y * 0.5f, 0f), Vector3.Zero, size, material, spot.ItemTag);
        item.Transform.LocalRotation = Rotations.Euler(0f, spot.Yaw, 0f);
    }
}
