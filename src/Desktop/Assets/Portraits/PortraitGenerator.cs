using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>Paints the enemy portraits of the menu, by the texture names of <see cref="PortraitNames"/>.</summary>
public static class PortraitGenerator
{
    /// <summary>Width and height of every portrait in pixels.</summary>
    public const int Size = 256;

    public static IReadOnlyList<string> Names { get; } =
        [PortraitNames.Morvesa, PortraitNames.Grandpa, PortraitNames.Nos, PortraitNames.Quillane];

    /// <summary>The portrait of that name, painted afresh (the same pixels every time); false for any other name.</summary>
    public static bool TryGenerate(string name, out RgbaImage image)
    {
        var canvas = new PortraitCanvas(Size);
        switch (name)
        {
            case PortraitNames.Morvesa: OldWomanPainter.Paint(canvas); break;
            case PortraitNames.Grandpa: OldManPainter.Paint(canvas); break;
            case PortraitNames.Nos: GauntThingPainter.Paint(canvas); break;
            case PortraitNames.Quillane: GhostPainter.Paint(canvas); break;
            default:
                image = new RgbaImage(0, 0, []);
                return false;
        }
        image = canvas.ToImage();
        return true;
    }
}
