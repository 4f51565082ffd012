/*
 * Builds the four keys, three of them through the shared Key method, which derives its proportions
 * from the length; the wind-up key has its own shape. Each method returns the size that
 * ItemModels.Build passes on.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

internal static partial class ItemModels
{
    private static Vector3 OldKey(GameObject root) => Key(root, ItemPalette.Bronze, ItemPalette.Bronze, 0.16f, teeth: 3);

    private static Vector3 NewKey(GameObject root) => Key(root, ItemPalette.Steel, ItemPalette.BlueGrip, 0.1f, teeth: 4);

    private static Vector3 SecretKey(GameObject root)
    {
        var size = Key(root, ItemPalette.Gold, ItemPalette.Gold, 0.14f, teeth: 2);
        // The gem's position is a fixed number that suits a length of 0.14, where the bow is
        // centred at x -0.042; it does not follow if the length changes.
        ModelParts.Sphere(root, new Vector3(-0.05f, 0.012f, 0f), new Vector3(0.022f, 0.022f, 0.022f), ItemPalette.Emerald);
        return size;
    }

    private static Vector3 WindKey(GameObject root)
    {
        ModelParts.Cylinder(root, new Vector3(0.03f, 0.01f, 0f), new Vector3(0.014f, 0.08f, 0.014f), ItemPalette.Brass, AlongX);
        // Two flat wings at the back end, like a clockwork toy's key.
        ModelParts.Sphere(root, new Vector3(-0.03f, 0.008f, 0.035f), new Vector3(0.04f, 0.012f, 0.06f), ItemPalette.Brass);
        // Each wing reaches 0.065 from the middle, which gives the returned depth of 0.13.
        ModelParts.Sphere(root, new Vector3(-0.03f, 0.008f, -0.035f), new Vector3(0.04f, 0.012f, 0.06f), ItemPalette.Brass);
        return new Vector3(0.13f, 0.02f, 0.13f);
    }

    /// <summary>A flat key along x: a round bow at -x, the shaft, and teeth under its tip.</summary>
    private static Vector3 Key(GameObject root, Material metal, Material bow, float length, int teeth)
    {
        var bowSize = length * 0.4f;
        // For a length of 0.16 the bow is 0.064 wide and spans x -0.08 to -0.016, exactly where
        // the shaft begins.
        var bowX = -length * 0.5f + (bowSize * 0.5f);
        ModelParts.Cylinder(root, new Vector3(bowX, 0.005f, 0f), new Vector3(bowSize, 0.01f, bowSize), bow);
        ModelParts.Box(root, new Vector3(bowSize * 0.5f, 0.005f, 0f), new Vector3(length - bowSize, 0.008f, 0.012f), metal);
        var toothWidth = length * 0.08f;
        for (var i = 0; i < teeth; i++)
        {
            // Teeth are counted back from the tip, 1.6 tooth widths apart, so 0.6 of a width stays
            // open between them. Four fit at any length; a fifth would run into the bow.
            var x = (length * 0.5f) - (toothWidth * (1.5f + (1.6f * i)));
            ModelParts.Box(root, new Vector3(x, 0.005f, 0.014f), new Vector3(toothWidth, 0.008f, 0.018f), metal);
        }
        return new Vector3(length, 0.012f, bowSize);
    }
}
