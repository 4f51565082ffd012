/*
 * Makes the materials for one owner, keeping the plain ones by colour so that parts painted alike
 * share a single instance.
 */
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>One material per colour of a chaser, shared by its parts.</summary>
internal sealed class ChaserPaint(string owner)
{
    private readonly Dictionary<Color, Material> _materials = [];

    public Material Of(Color color)
    {
        if (_materials.TryGetValue(color, out var made)) return made;
        made = new Material(owner + "Paint" + _materials.Count) { Color = color };
        _materials.Add(color, made);
        return made;
    }

    /// <summary>
    /// Not kept: each call makes a new material, even for a repeated colour.
    /// </summary>
    public Material Glowing(Color color) => new(owner + "Eyes") { Color = color, EmissionColor = color, EmissionStrength = 1.2f };
}
