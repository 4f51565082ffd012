using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>Items as things in the world: the model, a box collider the ray can hit, the item's tag.</summary>
public static class ItemObjects
{
    /// <summary>Thin items (keys) get at least this much collider, so they rest on floors instead of sinking in.</summary>
    private const float MinColliderEdge = 0.08f;

    /// <summary>An item lying still where the house puts it (no rigid body: a drawer may carry it).</summary>
    public static GameObject Place(Scene scene, string tag, Vector3 position, float yaw, GameObject? parent = null)
    {
        var item = scene.CreateObject(ItemCatalog.DisplayName(tag), position, parent);
        item.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        Fill(item, tag);
        return item;
    }

    /// <summary>The recipe of a dropped copy: the same item, falling under physics.</summary>
    public static Template Copy(string tag) => new(ItemCatalog.DisplayName(tag), root =>
    {
        Fill(root, tag);
        root.Add(new Rigidbody { Mass = 1f });
    });

    private static void Fill(GameObject root, string tag)
    {
        root.Tag = tag;
        var size = ItemModels.Build(root, tag);
        var box = Vector3.Max(size, new Vector3(MinColliderEdge));
        root.Add(new BoxCollider { Size = box, Center = new Vector3(0f, box.Y * 0.5f, 0f) });
    }
}
