using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>The items as the player holds them: under the view, at the lower right, all hidden until picked up.</summary>
internal static class HandModels
{
    /// <summary>Where the hand sits in the camera's space (x right, y up, -z ahead), metres.</summary>
    public static readonly Vector3 HandPosition = new(0.2f, -0.19f, -0.42f);

    public static GameObject[] Build(GameObject camera)
    {
        var hand = camera.CreateChild("HandItems", HandPosition);
        // Hiding and the day cycle switch the hand by this component.
        hand.Add(new handObjectMoves());
        var models = new GameObject[ItemCatalog.Tags.Length];
        for (var i = 0; i < models.Length; i++) models[i] = Model(hand, ItemCatalog.Tags[i]);
        return models;
    }

    private static GameObject Model(GameObject hand, string tag)
    {
        var model = hand.CreateChild("Hand" + tag);
        var (euler, scale) = Pose(tag);
        model.Transform.LocalRotation = Rotations.Euler(euler);
        model.Transform.LocalScale = new Vector3(scale);
        ItemModels.Build(model, tag);
        model.SetActive(false);
        return model;
    }

    /// <summary>How each item is turned and scaled in the hand: long things point ahead, the bears look back at the player.</summary>
    private static (Vector3 Euler, float Scale) Pose(string tag) => tag switch
    {
        "shotgun" => (new Vector3(0f, -95f, 0f), 0.9f),
        "shotgunp1" => (new Vector3(0f, -95f, 0f), 0.55f),
        "teddy" or "teddy2" => (new Vector3(-10f, 25f, 0f), 0.6f),
        "Battery" => (new Vector3(10f, -30f, 0f), 0.7f),
        "chaincutter" => (new Vector3(-20f, -110f, 0f), 0.6f),
        "hammer" or "lever" or "screwdriver" => (new Vector3(25f, -40f, -62f), 0.8f),
        _ => (new Vector3(-55f, -110f, 0f), 1.4f),
    };
}
