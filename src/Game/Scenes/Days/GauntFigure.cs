/*
 * Assembles a thin humanoid from scaled primitives and hands back its root for GameOverSets to
 * animate. Build lays the limbs out for a height of 2.3 and scales them to the height asked for;
 * Part makes the meshes, and the crate in GameOverSets uses it too. Clips and FindDeep reach limbs
 * by object name, so a renamed part is no longer found.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>
/// A tall, thin figure of primitives standing on its origin and facing -z (its forward): long limbs, a narrow
/// skull, two faintly glowing eyes. The right arm hangs from a shoulder pivot named "RightArm" so clips can raise it.
/// </summary>
public static class GauntFigure
{
    public const string RightArm = "RightArm";
    public const string Hand = "Hand";

    public static GameObject Build(GameObject parent, string name, Vector3 localFeet, float yaw, Color skin, float height = 2.3f)
    {
        var root = parent.CreateChild(name, localFeet);
        root.Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        // At height 2.05 the factor is about 0.891, which puts the head's centre at 1.89 instead
        // of 2.12.
        var s = height / 2.3f;
        Part(root, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 1.45f, 0f) * s, new Vector3(0.34f, 0.8f, 0.22f) * s, skin);
        Part(root, "Head", PrimitiveShape.Sphere, new Vector3(0f, 2.12f, -0.03f) * s, new Vector3(0.22f, 0.32f, 0.24f) * s, skin);
        Eye(root, new Vector3(-0.05f, 2.15f, -0.14f) * s, s);
        Eye(root, new Vector3(0.05f, 2.15f, -0.14f) * s, s);
        Part(root, "LeftLeg", PrimitiveShape.Capsule, new Vector3(-0.1f, 0.52f, 0f) * s, new Vector3(0.11f, 0.55f, 0.11f) * s, skin);
        Part(root, "RightLeg", PrimitiveShape.Capsule, new Vector3(0.1f, 0.52f, 0f) * s, new Vector3(0.11f, 0.55f, 0.11f) * s, skin);
        Part(root, "LeftArm", PrimitiveShape.Capsule, new Vector3(-0.26f, 1.25f, 0f) * s, new Vector3(0.08f, 0.62f, 0.08f) * s, skin);
        // The pivot sits at 1.85 and the arm's centre 0.6 below it, at 1.25, level with the left
        // arm. The mesh scale is on UpperArm, not on the pivot, so it does not distort the offset
        // of Hand.
        var shoulder = root.CreateChild(RightArm, new Vector3(0.26f, 1.85f, 0f) * s);
        Part(shoulder, "UpperArm", PrimitiveShape.Capsule, new Vector3(0f, -0.6f, 0f) * s, new Vector3(0.08f, 0.62f, 0.08f) * s, skin);
        shoulder.CreateChild(Hand, new Vector3(0f, -1.2f, 0f) * s);
        return root;
    }

    /// <summary>
    /// The position arrives already scaled; s is applied here to the size.
    /// </summary>
    private static void Eye(GameObject root, Vector3 at, float s)
    {
        var eye = Part(root, "Eye", PrimitiveShape.Sphere, at, new Vector3(0.035f, 0.02f, 0.02f) * s, new Color(0.9f, 0.85f, 0.6f));
        // Part makes a new material on every call, so the glow stays on this eye.
        var material = eye.GetComponent<MeshRenderer>()!.Material;
        material.EmissionColor = new Color(1f, 0.9f, 0.55f);
        material.EmissionStrength = 2f;
    }

    public static GameObject Part(GameObject parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color)
    {
        var part = parent.CreateChild(name, at);
        part.Transform.LocalScale = size;
        part.Add(new MeshRenderer { Mesh = Mesh.Primitive(shape), Material = new Material(name) { Color = color } });
        return part;
    }
}
