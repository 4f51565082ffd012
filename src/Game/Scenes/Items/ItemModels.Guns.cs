/*
 * Assembles the two guns and the shells from boxes and cylinders, with the barrel direction along
 * +x. Each method adds its parts to the given root and returns a hand-written bounding size, which
 * must be updated when a part is moved or resized.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

internal static partial class ItemModels
{
    /// <summary>
    /// Built for the tag "shotgunp1", not "shotgun". The stock starts at x -0.46 and the barrel
    /// ends at 0.45, hence the length of 0.92.
    /// </summary>
    private static Vector3 Shotgun(GameObject root)
    {
        ModelParts.Box(root, new Vector3(-0.33f, 0.05f, 0f), new Vector3(0.26f, 0.08f, 0.045f), ItemPalette.Wood, new Vector3(0f, 0f, -6f));
        ModelParts.Box(root, new Vector3(-0.12f, 0.055f, 0f), new Vector3(0.18f, 0.06f, 0.045f), ItemPalette.DarkSteel);
        ModelParts.Cylinder(root, new Vector3(0.2f, 0.07f, 0f), new Vector3(0.028f, 0.5f, 0.028f), ItemPalette.DarkSteel, AlongX);
        ModelParts.Cylinder(root, new Vector3(0.12f, 0.04f, 0f), new Vector3(0.04f, 0.16f, 0.04f), ItemPalette.Wood, AlongX);
        return new Vector3(0.92f, 0.1f, 0.05f);
    }

    /// <summary>
    /// Built for the tag "shotgun", whose display name is "Flare gun".
    /// </summary>
    private static Vector3 FlareGun(GameObject root)
    {
        ModelParts.Box(root, new Vector3(0f, 0.05f, 0f), new Vector3(0.12f, 0.04f, 0.035f), ItemPalette.Orange);
        ModelParts.Cylinder(root, new Vector3(0.1f, 0.055f, 0f), new Vector3(0.045f, 0.12f, 0.045f), ItemPalette.Orange, AlongX);
        ModelParts.Box(root, new Vector3(-0.04f, 0.015f, 0f), new Vector3(0.04f, 0.09f, 0.03f), ItemPalette.BlackPlastic, new Vector3(0f, 0f, 20f));
        return new Vector3(0.24f, 0.08f, 0.05f);
    }

    /// <summary>Two red shotgun shells side by side.</summary>
    private static Vector3 Shells(GameObject root)
    {
        // Runs for i = -1 and 1, putting the shells at z -0.013 and 0.013; with brass ends 0.025
        // wide they stay 0.001 apart.
        for (var i = -1; i <= 1; i += 2)
        {
            var z = i * 0.013f;
            ModelParts.Cylinder(root, new Vector3(0.008f, 0.012f, z), new Vector3(0.024f, 0.055f, 0.024f), ItemPalette.ShellRed, AlongX);
            ModelParts.Cylinder(root, new Vector3(-0.028f, 0.012f, z), new Vector3(0.025f, 0.016f, 0.025f), ItemPalette.Brass, AlongX);
        }
        return new Vector3(0.075f, 0.025f, 0.052f);
    }
}
