/*
 * Paints one portrait onto the caller's canvas, each layer covering those before it. Hair is split
 * in two: the back and bun go under the face, the front band over it. Face then adds wrinkles and
 * features on the finished skin, and vignette and grain come last because they act on whatever is
 * already painted.
 */
namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>Morvesa: a stooped old woman with a grey bun, a sunken stare and a dark shawl, lit from the left.</summary>
internal static class OldWomanPainter
{
    private static readonly Paint Skin = new(0.74f, 0.66f, 0.58f);
    private static readonly Paint Hair = new(0.62f, 0.62f, 0.64f);
    private static readonly Paint Shadow = new(0.1f, 0.06f, 0.07f);

    public static void Paint(PortraitCanvas c)
    {
        c.VerticalGradient(new Paint(0.16f, 0.09f, 0.12f), new Paint(0.04f, 0.02f, 0.03f));
        c.Ellipse(0.5f, 0.36f, 0.34f, 0.36f, new Paint(0.5f, 0.25f, 0.25f, 0.25f), soft: 0.25f);
        c.Ellipse(0.5f, 1.08f, 0.48f, 0.36f, new Paint(0.26f, 0.1f, 0.12f));
        // Both shawl strokes meet at (0.5, 1.0), on the canvas's bottom edge.
        c.Line(0.2f, 0.86f, 0.5f, 1.0f, 0.02f, new Paint(0.4f, 0.18f, 0.2f));
        c.Line(0.8f, 0.86f, 0.5f, 1.0f, 0.02f, new Paint(0.4f, 0.18f, 0.2f));
        c.Ellipse(0.5f, 0.72f, 0.08f, 0.1f, Skin.Scaled(0.6f));
        // Wider and taller than the face drawn over it, so a rim of hair stays visible.
        c.Ellipse(0.5f, 0.4f, 0.25f, 0.3f, Hair.Scaled(0.8f));
        c.Ellipse(0.5f, 0.12f, 0.12f, 0.09f, Hair);
        c.Ellipse(0.5f, 0.45f, 0.18f, 0.23f, Skin);
        c.Ellipse(0.6f, 0.48f, 0.12f, 0.22f, Shadow.WithAlpha(0.35f), soft: 0.08f);
        // Follows the side shadow, so this band is not darkened by it. It ends at y = 0.34, level
        // with the first wrinkle.
        c.Ellipse(0.5f, 0.26f, 0.21f, 0.08f, Hair);
        c.Line(0.5f, 0.2f, 0.5f, 0.3f, 0.008f, Hair.Scaled(0.6f));
        Face(c);
        c.Vignette(0.8f);
        c.Grain(0.08f, 11);
    }

    private static void Face(PortraitCanvas c)
    {
        var line = Skin.Scaled(0.55f).WithAlpha(0.8f);
        c.Line(0.41f, 0.34f, 0.59f, 0.34f, 0.005f, line);
        c.Line(0.43f, 0.37f, 0.57f, 0.37f, 0.004f, line);
        c.Ellipse(0.43f, 0.43f, 0.05f, 0.032f, Shadow);
        c.Ellipse(0.57f, 0.43f, 0.05f, 0.032f, Shadow);
        // Both glints sit 0.005 to the right of their socket's centre, so the eyes look the same
        // way.
        c.Ellipse(0.435f, 0.432f, 0.012f, 0.012f, new Paint(0.8f, 0.75f, 0.6f));
        c.Ellipse(0.575f, 0.432f, 0.012f, 0.012f, new Paint(0.8f, 0.75f, 0.6f));
        c.Line(0.39f, 0.48f, 0.46f, 0.47f, 0.004f, line);
        c.Line(0.61f, 0.48f, 0.54f, 0.47f, 0.004f, line);
        c.Line(0.5f, 0.45f, 0.515f, 0.53f, 0.014f, Skin.Scaled(0.7f));
        c.Line(0.43f, 0.53f, 0.41f, 0.6f, 0.004f, line);
        c.Line(0.57f, 0.53f, 0.59f, 0.6f, 0.004f, line);
        c.Line(0.45f, 0.6f, 0.55f, 0.6f, 0.008f, Shadow);
        // Continues from the end of the mouth line and drops 0.02, turning the corners down; move
        // these strokes together with that line.
        c.Line(0.45f, 0.6f, 0.43f, 0.62f, 0.006f, Shadow);
        c.Line(0.55f, 0.6f, 0.57f, 0.62f, 0.006f, Shadow);
    }
}
