/*
 * Models the battery, the hand tools, the lever, the crank and the padlock from primitives, and
 * holds the AlongX rotation that the gun and key models share. Each method places its parts
 * relative to the root and returns a bounding size typed in by hand, so geometry and size have to
 * be changed together. Neighbouring parts often overlap by a few millimetres to look joined.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

internal static partial class ItemModels
{
    /// <summary>
    /// Euler angles in degrees that lay a cylinder, upright along y by default, along x. The size
    /// is still given before the turn, as diameter, length, diameter.
    /// </summary>
    private static readonly Vector3 AlongX = new(0f, 0f, 90f);

    private static Vector3 Battery(GameObject root)
    {
        ModelParts.Box(root, new Vector3(0f, 0.08f, 0f), new Vector3(0.26f, 0.16f, 0.17f), ItemPalette.DarkSteel);
        // The strip is centred just beyond the case's front at z 0.085, so it stands 0.003 proud
        // instead of sharing a plane with it.
        ModelParts.Box(root, new Vector3(0f, 0.1f, 0.086f), new Vector3(0.2f, 0.05f, 0.004f), ItemPalette.YellowGrip);
        // The terminals rise from the top of the case at y 0.16 to 0.19, the returned height.
        ModelParts.Cylinder(root, new Vector3(-0.08f, 0.175f, 0f), new Vector3(0.035f, 0.03f, 0.035f), ItemPalette.RedGrip);
        ModelParts.Cylinder(root, new Vector3(0.08f, 0.175f, 0f), new Vector3(0.035f, 0.03f, 0.035f), ItemPalette.BlackPlastic);
        return new Vector3(0.26f, 0.19f, 0.17f);
    }

    private static Vector3 Hammer(GameObject root)
    {
        ModelParts.Cylinder(root, new Vector3(-0.02f, 0.02f, 0f), new Vector3(0.035f, 0.32f, 0.035f), ItemPalette.Wood, AlongX);
        // The head starts at x 0.13 and the handle ends at 0.14, so the two interlock.
        ModelParts.Box(root, new Vector3(0.15f, 0.025f, 0f), new Vector3(0.04f, 0.05f, 0.13f), ItemPalette.DarkSteel);
        ModelParts.Box(root, new Vector3(0.15f, 0.025f, -0.08f), new Vector3(0.03f, 0.03f, 0.04f), ItemPalette.DarkSteel);
        return new Vector3(0.36f, 0.05f, 0.2f);
    }

    private static Vector3 ChainCutter(GameObject root)
    {
        // Two long arms with red grips meeting at the jaws.
        ModelParts.Box(root, new Vector3(-0.05f, 0.012f, 0.025f), new Vector3(0.5f, 0.022f, 0.02f), ItemPalette.DarkSteel, new Vector3(0f, 4f, 0f));
        // The opposite 4 degree turns spread the arms towards -x, to about z 0.04 and -0.04 where
        // the grips sit, and bring them nearly together at the jaws.
        ModelParts.Box(root, new Vector3(-0.05f, 0.012f, -0.025f), new Vector3(0.5f, 0.022f, 0.02f), ItemPalette.DarkSteel, new Vector3(0f, -4f, 0f));
        ModelParts.Cylinder(root, new Vector3(-0.24f, 0.014f, 0.04f), new Vector3(0.035f, 0.16f, 0.035f), ItemPalette.RedGrip, AlongX);
        ModelParts.Cylinder(root, new Vector3(-0.24f, 0.014f, -0.04f), new Vector3(0.035f, 0.16f, 0.035f), ItemPalette.RedGrip, AlongX);
        ModelParts.Box(root, new Vector3(0.24f, 0.015f, 0f), new Vector3(0.09f, 0.03f, 0.05f), ItemPalette.Steel);
        return new Vector3(0.62f, 0.035f, 0.12f);
    }

    private static Vector3 Screwdriver(GameObject root)
    {
        ModelParts.Cylinder(root, new Vector3(-0.07f, 0.016f, 0f), new Vector3(0.032f, 0.1f, 0.032f), ItemPalette.YellowGrip, AlongX);
        ModelParts.Cylinder(root, new Vector3(0.05f, 0.016f, 0f), new Vector3(0.008f, 0.15f, 0.008f), ItemPalette.Steel, AlongX);
        // The blade is flatter than the shaft but wider, 0.012 against 0.008, and overlaps the
        // shaft's end at x 0.125.
        ModelParts.Box(root, new Vector3(0.127f, 0.016f, 0f), new Vector3(0.008f, 0.004f, 0.012f), ItemPalette.Steel);
        return new Vector3(0.26f, 0.032f, 0.032f);
    }

    private static Vector3 Lever(GameObject root)
    {
        ModelParts.Box(root, new Vector3(-0.17f, 0.025f, 0f), new Vector3(0.08f, 0.05f, 0.08f), ItemPalette.DarkSteel);
        ModelParts.Cylinder(root, new Vector3(0f, 0.025f, 0f), new Vector3(0.025f, 0.32f, 0.025f), ItemPalette.Steel, AlongX);
        // With a radius of 0.03 and its centre at y 0.03 the knob just touches the ground and sets
        // the height of 0.06.
        ModelParts.Sphere(root, new Vector3(0.17f, 0.03f, 0f), new Vector3(0.06f, 0.06f, 0.06f), ItemPalette.RedGrip);
        return new Vector3(0.42f, 0.06f, 0.08f);
    }

    private static Vector3 CrankHandle(GameObject root)
    {
        // A crank: shaft, arm and a black grip standing up from the arm's end.
        ModelParts.Box(root, new Vector3(-0.08f, 0.015f, 0f), new Vector3(0.16f, 0.025f, 0.025f), ItemPalette.Steel);
        ModelParts.Box(root, new Vector3(0.03f, 0.015f, 0.05f), new Vector3(0.025f, 0.025f, 0.12f), ItemPalette.Steel);
        // No AlongX here, so the grip stays upright, from y 0.01 to 0.09.
        ModelParts.Cylinder(root, new Vector3(0.03f, 0.05f, 0.1f), new Vector3(0.035f, 0.08f, 0.035f), ItemPalette.BlackPlastic);
        return new Vector3(0.2f, 0.09f, 0.14f);
    }

    private static Vector3 Padlock(GameObject root)
    {
        ModelParts.Box(root, new Vector3(0f, 0.02f, 0f), new Vector3(0.075f, 0.04f, 0.065f), ItemPalette.Brass);
        // The shackle lies flat beside the body: two legs and a bow.
        ModelParts.Box(root, new Vector3(0.025f, 0.012f, 0.055f), new Vector3(0.012f, 0.012f, 0.05f), ItemPalette.Steel);
        ModelParts.Box(root, new Vector3(-0.025f, 0.012f, 0.055f), new Vector3(0.012f, 0.012f, 0.05f), ItemPalette.Steel);
        // The bow's width of 0.062 matches the outer edges of the legs, 0.025 plus half of 0.012
        // on either side.
        ModelParts.Box(root, new Vector3(0f, 0.012f, 0.08f), new Vector3(0.062f, 0.012f, 0.012f), ItemPalette.Steel);
        // This thin disc rests on the body's top face at y 0.04; any lower and it would sink out
        // of sight.
        ModelParts.Cylinder(root, new Vector3(0f, 0.041f, -0.01f), new Vector3(0.012f, 0.002f, 0.012f), ItemPalette.BlackPlastic);
        return new Vector3(0.075f, 0.04f, 0.13f);
    }
}
