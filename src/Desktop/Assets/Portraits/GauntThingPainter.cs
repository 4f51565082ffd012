/*
 * Paints one portrait onto a canvas supplied by the caller, working from back to front. The
 * gradient must come first because it overwrites every pixel, while later shapes blend over what
 * is already there. Paint calls Ribs before drawing the neck and head, and Mouth once the skull is
 * in place. Vignette and grain come last, as they scale the finished pixels.
 */
namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>Nos: a hairless, gaunt thing with a long skull, hollow cheeks, pin-point eyes and a slit of a mouth.</summary>
internal static class GauntThingPainter
{
    private static readonly Paint Skin = new(0.56f, 0.6f, 0.52f);
    private static readonly Paint Hollow = new(0.03f, 0.04f, 0.03f);
    private static readonly Paint Glint = new(0.95f, 0.9f, 0.55f);

    public static void Paint(PortraitCanvas c)
    {
        c.VerticalGradient(new Paint(0.07f, 0.12f, 0.08f), new Paint(0.01f, 0.02f, 0.01f));
        c.Ellipse(0.5f, 0.32f, 0.3f, 0.4f, new Paint(0.3f, 0.45f, 0.3f, 0.25f), soft: 0.25f);
        // The centre lies below the canvas, so only the cap from y = 0.8 down is visible.
        c.Ellipse(0.5f, 1.1f, 0.36f, 0.3f, Skin.Scaled(0.45f));
        Ribs(c);
        c.Line(0.5f, 0.6f, 0.5f, 0.85f, 0.08f, Skin.Scaled(0.55f));
        c.Line(0.46f, 0.62f, 0.46f, 0.82f, 0.012f, Hollow.WithAlpha(0.5f));
        c.Ellipse(0.5f, 0.34f, 0.15f, 0.28f, Skin);
        // Shifted right of the skull's centre, this shades one side of the face. The soft edge
        // fades over 0.06, half inside the outline and half outside.
        c.Ellipse(0.58f, 0.38f, 0.09f, 0.25f, Hollow.WithAlpha(0.35f), soft: 0.06f);
        c.Ellipse(0.39f, 0.47f, 0.03f, 0.08f, Hollow.WithAlpha(0.6f), soft: 0.03f);
        c.Ellipse(0.61f, 0.47f, 0.03f, 0.08f, Hollow.WithAlpha(0.7f), soft: 0.03f);
        c.Ellipse(0.44f, 0.34f, 0.045f, 0.06f, Hollow);
        c.Ellipse(0.56f, 0.34f, 0.045f, 0.06f, Hollow);
        c.Ellipse(0.44f, 0.345f, 0.03f, 0.03f, Glint.WithAlpha(0.25f), soft: 0.03f);
        c.Ellipse(0.56f, 0.345f, 0.03f, 0.03f, Glint.WithAlpha(0.25f), soft: 0.03f);
        c.Ellipse(0.44f, 0.345f, 0.007f, 0.007f, Glint);
        c.Ellipse(0.56f, 0.345f, 0.007f, 0.007f, Glint);
        c.Line(0.49f, 0.42f, 0.51f, 0.42f, 0.012f, Hollow.WithAlpha(0.8f));
        Mouth(c);
        c.Vignette(0.85f);
        c.Grain(0.1f, 37);
    }

    private static void Mouth(PortraitCanvas c)
    {
        c.Ellipse(0.5f, 0.53f, 0.045f, 0.05f, Hollow);
        for (var i = 0; i < 5; i++)
        {
            // Teeth stand 0.015 apart, from x = 0.47 to 0.53. The lower row is shifted by 0.007,
            // about half a step, so the rows interlock.
            var x = 0.47f + (i * 0.015f);
            c.Line(x, 0.49f, x, 0.515f, 0.005f, new Paint(0.75f, 0.72f, 0.6f));
            c.Line(x + 0.007f, 0.57f, x + 0.007f, 0.55f, 0.005f, new Paint(0.7f, 0.68f, 0.55f));
        }
    }

    private static void Ribs(PortraitCanvas c)
    {
        var bone = Skin.Scaled(0.7f);
        c.Line(0.3f, 0.84f, 0.47f, 0.8f, 0.014f, bone);
        c.Line(0.7f, 0.84f, 0.53f, 0.8f, 0.014f, bone);
        for (var i = 0; i < 3; i++)
        {
            // Rows fall at 0.9, 0.945 and 0.99; the last one's outer ends reach 1.01, where the
            // canvas clips them.
            var y = 0.9f + (i * 0.045f);
            c.Line(0.33f, y + 0.02f, 0.47f, y, 0.01f, Hollow.WithAlpha(0.55f));
            c.Line(0.67f, y + 0.02f, 0.53f, y, 0.01f, Hollow.WithAlpha(0.55f));
        }
    }
}
