/*
 * Paints one portrait onto the caller's canvas in layers, each blending over the ones before.
 * Paint lays down the background, clothes, neck and head, then Face adds the features, which would
 * be hidden if drawn before the head. Vignette and grain finish the picture by scaling every pixel
 * already painted.
 */
namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>Grandpa: a bald old man with white tufts, heavy brows, round glasses and a drooping moustache.</summary>
internal static class OldManPainter
{
    private static readonly Paint Skin = new(0.72f, 0.55f, 0.46f);
    private static readonly Paint White = new(0.82f, 0.82f, 0.8f);
    private static readonly Paint Shadow = new(0.08f, 0.06f, 0.05f);

    public static void Paint(PortraitCanvas c)
    {
        c.VerticalGradient(new Paint(0.1f, 0.11f, 0.09f), new Paint(0.03f, 0.03f, 0.02f));
        c.Ellipse(0.5f, 0.36f, 0.34f, 0.36f, new Paint(0.4f, 0.38f, 0.25f, 0.25f), soft: 0.25f);
        c.Ellipse(0.5f, 1.08f, 0.5f, 0.36f, new Paint(0.22f, 0.2f, 0.13f));
        c.Line(0.5f, 0.74f, 0.42f, 0.92f, 0.05f, new Paint(0.55f, 0.52f, 0.46f));
        c.Line(0.5f, 0.74f, 0.58f, 0.92f, 0.05f, new Paint(0.55f, 0.52f, 0.46f));
        // Drawn after the two collar strokes, the neck covers the point at y = 0.74 where they
        // meet.
        c.Ellipse(0.5f, 0.7f, 0.09f, 0.1f, Skin.Scaled(0.6f));
        // The ears precede the head, which hides their inner part; the left one spans x = 0.27 to
        // 0.35 and shows only up to about 0.31.
        c.Ellipse(0.31f, 0.45f, 0.04f, 0.06f, Skin.Scaled(0.8f));
        c.Ellipse(0.69f, 0.45f, 0.04f, 0.06f, Skin.Scaled(0.7f));
        c.Ellipse(0.5f, 0.4f, 0.19f, 0.26f, Skin);
        c.Ellipse(0.44f, 0.22f, 0.07f, 0.04f, new Paint(1f, 0.95f, 0.85f, 0.25f), soft: 0.04f);
        c.Ellipse(0.6f, 0.45f, 0.12f, 0.22f, Shadow.WithAlpha(0.35f), soft: 0.08f);
        // The tufts follow the head and its side shadow, so they overlap the temples and stay
        // unshaded.
        c.Ellipse(0.33f, 0.36f, 0.04f, 0.07f, White);
        c.Ellipse(0.67f, 0.36f, 0.04f, 0.07f, White);
        Face(c);
        c.Vignette(0.8f);
        c.Grain(0.08f, 23);
    }

    private static void Face(PortraitCanvas c)
    {
        c.Ellipse(0.43f, 0.41f, 0.04f, 0.025f, Shadow);
        c.Ellipse(0.57f, 0.41f, 0.04f, 0.025f, Shadow);
        c.Ellipse(0.43f, 0.41f, 0.01f, 0.01f, new Paint(0.7f, 0.65f, 0.5f));
        c.Ellipse(0.57f, 0.41f, 0.01f, 0.01f, new Paint(0.7f, 0.65f, 0.5f));
        c.Line(0.37f, 0.36f, 0.47f, 0.37f, 0.022f, White);
        c.Line(0.53f, 0.37f, 0.63f, 0.36f, 0.022f, White);
        var frame = new Paint(0.2f, 0.17f, 0.12f);
        // The frames come after the eyes and brows, so they lie on top. With a radius of 0.055 the
        // lenses' facing sides reach x = 0.485 and 0.515, exactly where the bridge stroke starts
        // and ends.
        c.Ring(0.43f, 0.415f, 0.055f, 0.045f, 0.01f, frame);
        c.Ring(0.57f, 0.415f, 0.055f, 0.045f, 0.01f, frame);
        c.Line(0.485f, 0.41f, 0.515f, 0.41f, 0.008f, frame);
        c.Ellipse(0.41f, 0.4f, 0.02f, 0.012f, new Paint(1f, 1f, 1f, 0.35f));
        c.Line(0.5f, 0.43f, 0.515f, 0.51f, 0.02f, Skin.Scaled(0.75f));
        c.Ellipse(0.5f, 0.55f, 0.09f, 0.03f, White.Scaled(0.85f));
        // The drooping ends start inside the moustache ellipse and share its colour, so they merge
        // with it.
        c.Line(0.42f, 0.55f, 0.4f, 0.61f, 0.018f, White.Scaled(0.85f));
        c.Line(0.58f, 0.55f, 0.6f, 0.61f, 0.018f, White.Scaled(0.85f));
        c.Line(0.46f, 0.6f, 0.54f, 0.6f, 0.008f, Shadow);
    }
}
