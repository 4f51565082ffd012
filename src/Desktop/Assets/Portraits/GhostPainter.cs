/*
 * Paints one portrait back to front on the caller's canvas. The order carries the picture: the
 * hair mass goes down before the face, and Strands runs after the features so that hair falls over
 * them. A faint glow then tints the figure, hair included, before the vignette and grain.
 */
namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>Quillane: a pale, glowing girl in a white gown, her long black hair falling over half her face.</summary>
internal static class GhostPainter
{
    private static readonly Paint Pale = new(0.78f, 0.86f, 0.92f);
    private static readonly Paint HairBlack = new(0.02f, 0.03f, 0.05f);
    private static readonly Paint Glow = new(0.45f, 0.65f, 0.85f);

    public static void Paint(PortraitCanvas c)
    {
        c.VerticalGradient(new Paint(0.04f, 0.07f, 0.14f), new Paint(0.01f, 0.02f, 0.05f));
        c.Ellipse(0.5f, 0.45f, 0.42f, 0.48f, Glow.WithAlpha(0.35f), soft: 0.3f);
        // The later, smaller face ellipse covers the middle of this one, leaving hair showing
        // around it.
        c.Ellipse(0.5f, 0.5f, 0.2f, 0.36f, HairBlack);
        c.Ellipse(0.5f, 1.12f, 0.36f, 0.36f, Pale.Scaled(0.85f).WithAlpha(0.8f), soft: 0.04f);
        for (var i = 0; i < 8; i++)
        {
            // The first four passes draw the left locks and the last four the right, with k
            // stepping outward. For i = 5, side is 1 and k is 1, so the lock runs from x = 0.662
            // to 0.67.
            var side = i < 4 ? -1f : 1f;
            var k = i % 4;
            c.Line(0.5f + (side * (0.15f + (k * 0.012f))), 0.55f, 0.5f + (side * (0.14f + (k * 0.03f))), 0.9f + (k * 0.02f), 0.007f, HairBlack.WithAlpha(0.75f));
        }
        c.Ellipse(0.5f, 0.42f, 0.13f, 0.18f, Pale);
        c.Ellipse(0.56f, 0.45f, 0.07f, 0.15f, Glow.Scaled(0.3f).WithAlpha(0.35f), soft: 0.05f);
        c.Ellipse(0.45f, 0.4f, 0.032f, 0.026f, HairBlack);
        c.Ellipse(0.55f, 0.4f, 0.032f, 0.026f, HairBlack);
        // Only the right eye gets a glint; Strands later draws hair across the left one.
        c.Ellipse(0.55f, 0.402f, 0.007f, 0.007f, new Paint(0.85f, 0.95f, 1f));
        c.Line(0.5f, 0.43f, 0.505f, 0.48f, 0.01f, Pale.Scaled(0.75f));
        c.Ellipse(0.5f, 0.53f, 0.02f, 0.028f, HairBlack.WithAlpha(0.9f));
        Strands(c);
        c.Ellipse(0.5f, 0.45f, 0.3f, 0.42f, Glow.WithAlpha(0.08f), soft: 0.1f);
        c.Vignette(0.75f);
        c.Grain(0.08f, 41);
    }

    // The hair hangs across the left half of the face, thick at the parting and thinning toward the chin.
    private static void Strands(PortraitCanvas c)
    {
        c.Ellipse(0.47f, 0.26f, 0.14f, 0.05f, HairBlack);
        for (var i = 0; i < 5; i++)
        {
            var x = 0.37f + (i * 0.022f);
            // The strands fan out from one point; widths shrink from 0.016 to 0.008 while the ends
            // drop from y = 0.58 to 0.7.
            c.Line(0.47f, 0.24f, x, 0.58f + (i * 0.03f), 0.016f - (i * 0.002f), HairBlack.WithAlpha(0.95f));
        }
    }
}
