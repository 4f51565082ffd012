using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>Builds small models from the shared primitive meshes: one child object per part.</summary>
internal static class ModelParts
{
    public static GameObject Box(GameObject root, Vector3 center, Vector3 size, Material material, Vector3 euler = default) =>
        Part(root, PrimitiveShape.Box, center, size, material, euler);

    /// <summary>A cylinder standing along y (turn it with <paramref name="euler"/>), <paramref name="size"/> = diameter, height, diameter.</summary>
    public static GameObject Cylinder(GameObject root, Vector3 center, Vector3 size, Material material, Vector3 euler = default) =>
        Part(root, PrimitiveShape.Cylinder, center, size, material, euler);

    public static GameObject Sphere(GameObject root, Vector3 center, Vector3 size, Material material) =>
        Part(root, PrimitiveShape.Sphere, center, size, material, default);

    private static GameObject Part(GameObject root, PrimitiveShape shape, Vector3 center, Vector3 size, Material material, Vector3 euler)
    {
        var part = root.CreateChild(material.Name, center);
        part.Transform.LocalScale = size;
        if (euler != default) part.Transform.LocalRotation = Rotations.Euler(euler);
        part.Add(new MeshRenderer { Mesh = Mesh.Primitive(shape), Material = material });
        return part;
    }
}
