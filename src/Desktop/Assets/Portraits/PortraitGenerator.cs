using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>
/// Paints the enemy portraits of the menu by the names of <see cref="PortraitNames"/>, from code alone: the same name
/// always gives the same pixels, and no raylib call is made, so this runs headless.
/// </summary>
public static class PortraitGenerator
{
    /// <summary>Width and height of every portrait in pixels.</summary>
    public const int Size = 256;

    private static readonly Dictionary<string, Action<PortraitCanvas>> Painters = new()
    {
        [PortraitNames.Morvesa] = OldWomanPainter.Paint,
        [PortraitNames.Grandpa] = OldManPainter.Paint,
        [PortraitNames.Nos] = GauntThingPainter.Paint,
        [PortraitNames.Quillane] = GhostPainter.Paint,
    };

    public static IEnumerable<string> Names => Painters.Keys;

    public static bool Knows(string name) => Painters.ContainsKey(name);

    /// <summary>The portrait of that name, painted afresh; an unknown name throws (ask <see cref="Knows"/> first).</summary>
    public static TextureImage Generate(string name)
    {
        if (!Painters.TryGetValue(name, out var paint)) throw new ArgumentException($"There is no portrait named '{name}'.", nameof(name));
        var canvas = new PortraitCanvas(Size);
        paint(canvas);
        return new TextureImage(name, Size, Size, canvas.ToPixels());
    }
}
