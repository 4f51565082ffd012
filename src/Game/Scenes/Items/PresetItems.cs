using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Gives the house's item stand-ins their models: each keeps its object, tag and place under its preset, loses its
/// plain box, and gets the item's model and a collider around it. Items in drawers ride out with their drawer.
/// </summary>
internal static class PresetItems
{
    public static void Dress(HouseObjects house)
    {
        for (var p = 0; p < house.Presets.Length; p++) DressAll(house.Presets[p], HouseLayout.ItemPresets[p], house);
        var k = 0;
        foreach (var keys in HouseLayout.KeysInDrawers)
            foreach (var spot in keys)
                DressAll(house.KeysInDrawers[k++], [spot], house);
        for (var i = 0; i < house.OldKeys.Length; i++) DressAll(house.OldKeys[i], [HouseLayout.OldKeyPlaces[i]], house);
    }

    private static void DressAll(GameObject? group, ItemSpot[] spots, HouseObjects house)
    {
        if (group is null) return;
        foreach (var spot in spots)
        {
            if (FindTagged(group.Transform, spot.ItemTag) is not { } item) continue;
            Dress(item);
            if (spot.Container == ItemContainer.Drawer && spot.ContainerNumber >= 1 && spot.ContainerNumber <= house.Drawers.Length)
                item.Add(new FollowPart { Part = house.Drawers[spot.ContainerNumber - 1].Part.Transform });
        }
    }

    private static GameObject? FindTagged(Transform group, string tag)
    {
        foreach (var child in group.Children)
            if (child.GameObject.CompareTag(tag)) return child.GameObject;
        return null;
    }

    /// <summary>Swaps the stand-in's box for the item's model, standing on the same underside.</summary>
    private static void Dress(GameObject item)
    {
        if (item.GetComponent<MeshRenderer>() is { } box) box.Enabled = false;
        var collider = item.GetComponent<BoxCollider>() ?? item.Add(new BoxCollider());
        var underside = collider.Center.Y - (collider.Size.Y * 0.5f);
        var model = item.CreateChild("Model", new Vector3(0f, underside, 0f));
        var size = Vector3.Max(ItemModels.Build(model, item.Tag), new Vector3(0.03f));
        collider.Size = size;
        collider.Center = new Vector3(0f, underside + (size.Y * 0.5f), 0f);
    }
}
