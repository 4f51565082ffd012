/*
 * Builds both bears from overlapping spheres, with the fur and eye materials chosen by
 * ItemModels.Build for "teddy" and "teddy2". Unlike the flat tools, the bear is tallest along y.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

internal static partial class ItemModels
{
    /// <summary>A sitting teddy bear facing +z; the black one has glowing red eyes.</summary>
    private static Vector3 Teddy(GameObject root, Material fur, Material eyes)
    {
        ModelParts.Sphere(root, new Vector3(0f, 0.1f, 0f), new Vector3(0.16f, 0.19f, 0.14f), fur);
        // The head's underside at y 0.18 dips into the body, whose top is at 0.195, so no gap
        // shows at the neck.
        ModelParts.Sphere(root, new Vector3(0f, 0.24f, 0.005f), new Vector3(0.13f, 0.12f, 0.12f), fur);
        ModelParts.Sphere(root, new Vector3(-0.05f, 0.3f, 0f), new Vector3(0.045f, 0.045f, 0.03f), fur);
        ModelParts.Sphere(root, new Vector3(0.05f, 0.3f, 0f), new Vector3(0.045f, 0.045f, 0.03f), fur);
        // Only the standard fur gets a lighter muzzle; with another material the muzzle matches
        // the rest.
        ModelParts.Sphere(root, new Vector3(0f, 0.225f, 0.06f), new Vector3(0.055f, 0.045f, 0.04f), fur == ItemPalette.Fur ? ItemPalette.LightFur : fur);
        ModelParts.Sphere(root, new Vector3(-0.028f, 0.255f, 0.058f), new Vector3(0.018f, 0.018f, 0.01f), eyes);
        ModelParts.Sphere(root, new Vector3(0.028f, 0.255f, 0.058f), new Vector3(0.018f, 0.018f, 0.01f), eyes);
        ModelParts.Sphere(root, new Vector3(-0.09f, 0.12f, 0.02f), new Vector3(0.05f, 0.1f, 0.05f), fur);
        ModelParts.Sphere(root, new Vector3(0.09f, 0.12f, 0.02f), new Vector3(0.05f, 0.1f, 0.05f), fur);
        ModelParts.Sphere(root, new Vector3(-0.05f, 0.03f, 0.06f), new Vector3(0.06f, 0.06f, 0.1f), fur);
        ModelParts.Sphere(root, new Vector3(0.05f, 0.03f, 0.06f), new Vector3(0.06f, 0.06f, 0.1f), fur);
        // The ears top out at 0.3225 and the arms reach 0.115 to each side, so the size leaves a
        // small margin.
        return new Vector3(0.24f, 0.33f, 0.2f);
    }
}
