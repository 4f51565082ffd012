using System.Numerics;

namespace FiveDawns.Platform.Core;

/// <summary>
/// A named recipe for objects made at run time (dropped items, projectiles, effects). Each use builds a fresh copy,
/// named "&lt;template name&gt;(Clone)", so nothing is shared between copies.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>Fills a fresh root object with the template's children and components.</summary>
    internal void Build(GameObject root) => build(root);

    public string CloneName => Name + "(Clone)";

    public override string ToString() => Name;

    internal GameObject CreateIn(Scene scene, Vector3 position, Quaternion rotation)
    {
        var root = scene.CreateObject(CloneName);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        Build(root);
        return root;
    }
}
