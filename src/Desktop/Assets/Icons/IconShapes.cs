/*
 * Describes each icon as a function from a point to a Sample, built by combining Sdf primitives.
 * IconGenerator picks one of these functions by name and evaluates it for the canvas points,
 * turning distance into edge coverage, multiplying that by opacity and taking the larger of the
 * result and the glow as alpha. The functions keep no state, so a result depends on the point
 * alone. Since y runs down, negative y values are the upper half of an icon.
 */
using System.Numerics;

namespace FiveDawns.Desktop.Assets.Icons;

/// <summary>The icon drawings: each maps a point in [-1, 1]^2 (y down) to a distance, an opacity and a glow.</summary>
internal static class IconShapes
{
    /// <summary>Distance to the solid shape (negative inside), its opacity, and an extra soft alpha (0 for none).</summary>
    public readonly record struct Sample(float Distance, float Opacity = 1f, float Glow = 0f);

    /// <summary>
    /// The point must already be mapped to icon units; IconGenerator does this with u * 2 - 1, so u
    /// = 0.5 becomes 0.
    /// </summary>
    public delegate Sample Shape(Vector2 p);

    private static Vector2 V(float x, float y) => new(x, y);

    public static Sample Hand(Vector2 p) => new(OpenHand(p));

    public static Sample Drop(Vector2 p)
    {
        float shaft = Sdf.Capsule(p, V(0f, -0.72f), V(0f, 0.05f), 0.1f);
        // Taking 0.03 off the distance pushes the edges outward, so the top edge moves from y =
        // -0.02 to -0.05. The shaft's round end reaches y = 0.15, inside the head, which leaves no
        // gap between them.
        float head = Sdf.Triangle(p, V(-0.42f, -0.02f), V(0.42f, -0.02f), V(0f, 0.5f)) - 0.03f;
        float ground = Sdf.Capsule(p, V(-0.55f, 0.76f), V(0.55f, 0.76f), 0.07f);
        return new(Sdf.Union(Sdf.Union(shaft, head), ground));
    }

    public static Sample Crouch(Vector2 p)
    {
        float d = Sdf.Circle(p, V(0.12f, -0.5f), 0.17f);
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.04f, -0.24f), V(-0.2f, 0.2f), 0.13f));
        // Limbs share end points so that their round ends overlap at the joints. The point (-0.2,
        // 0.2) ends the torso and starts two limbs, so moving it means changing all three lines.
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.2f, 0.2f), V(0.28f, 0.24f), 0.11f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.28f, 0.24f), V(0.18f, 0.7f), 0.1f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.2f, 0.2f), V(-0.3f, 0.7f), 0.1f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.0f, -0.14f), V(0.36f, 0.08f), 0.08f));
        return new(d);
    }

    public static Sample Stand(Vector2 p)
    {
        float d = Sdf.Circle(p, V(0f, -0.64f), 0.16f);
        d = Sdf.Union(d, Sdf.Capsule(p, V(0f, -0.38f), V(0f, 0.14f), 0.14f));
        // Legs and arms come in pairs that differ only in the sign of x, which keeps the figure
        // symmetric.
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.05f, 0.16f), V(-0.16f, 0.76f), 0.1f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.05f, 0.16f), V(0.16f, 0.76f), 0.1f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.12f, -0.3f), V(-0.3f, 0.14f), 0.08f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.12f, -0.3f), V(0.3f, 0.14f), 0.08f));
        return new(d);
    }

    /// <summary>
    /// The bars' inner edges lie at x = -0.14 and 0.14 (0.27 - 0.13), a gap of 0.28.
    /// </summary>
    public static Sample Pause(Vector2 p) => new(Sdf.Union(
        Sdf.RoundBox(p, V(-0.27f, 0f), V(0.13f, 0.55f), 0.06f),
        Sdf.RoundBox(p, V(0.27f, 0f), V(0.13f, 0.55f), 0.06f)));

    public static Sample Fire(Vector2 p)
    {
        float d = Sdf.Ring(p, Vector2.Zero, 0.52f, 0.05f);
        // Each tick crosses the ring, which covers radii 0.47 to 0.57, and stops short of the
        // centre. Its round end reaches in to 0.26 - 0.055 = 0.205, clear of the dot's 0.08.
        d = Sdf.Union(d, Sdf.Capsule(p, V(0f, -0.85f), V(0f, -0.26f), 0.055f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0f, 0.26f), V(0f, 0.85f), 0.055f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.85f, 0f), V(-0.26f, 0f), 0.055f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.26f, 0f), V(0.85f, 0f), 0.055f));
        return new(Sdf.Union(d, Sdf.Circle(p, Vector2.Zero, 0.08f)));
    }

    /// <summary>A thin rim around a faint fill, so the pad reads on any background without hiding it.</summary>
    public static Sample JoystickRing(Vector2 p)
    {
        float r = p.Length();
        // The fill rises from 0.096 at the centre to 0.16 near the rim. Its sudden stop at 0.9 is
        // hidden under the rim, which spans 0.86 to 0.94 and has the higher alpha.
        float fill = r < 0.9f ? 0.16f * (0.6f + 0.4f * r / 0.9f) : 0f;
        return new(Sdf.Ring(p, Vector2.Zero, 0.9f, 0.04f), 0.9f, fill);
    }

    public static Sample JoystickKnob(Vector2 p)
    {
        float r = p.Length();
        float grip = Sdf.Ring(p, Vector2.Zero, 0.55f, 0.03f);
        // The grip is cut out as a transparent groove between radii 0.52 and 0.58.
        float d = Sdf.Subtract(Sdf.Circle(p, Vector2.Zero, 0.86f), grip);
        // Opacity grows from 0.7 at the centre to 0.95 at the knob's edge.
        return new(d, 0.7f + 0.25f * Math.Clamp(r / 0.86f, 0f, 1f));
    }

    /// <summary>A closed eye: the lid's curve with lashes.</summary>
    public static Sample Hide(Vector2 p)
    {
        // The second term is negative only below y = -0.16, so the intersection keeps just the
        // lower arc of a ring centred above the eye.
        float lid = Sdf.Intersect(Sdf.Ring(p, V(0f, -0.72f), 0.92f, 0.06f), -0.16f - p.Y);
        float d = lid;
        for (int i = -2; i <= 2; i++)
        {
            float x = i * 0.28f;
            // Solves the ring's circle for y, so each lash starts on the lid's centre line: x = 0
            // gives 0.2 and x = 0.56 gives about 0.01. The radius and centre must match those of
            // the lid.
            float y = -0.72f + MathF.Sqrt(0.92f * 0.92f - x * x);
            d = Sdf.Union(d, Sdf.Capsule(p, V(x, y), V(x * 1.25f, y + 0.22f), 0.045f));
        }

        return new(d);
    }

    /// <summary>An open eye: almond outline and a pupil with a glint.</summary>
    public static Sample Unhide(Vector2 p)
    {
        float lens = Sdf.Intersect(Sdf.Circle(p, V(0f, 0.6f), 1.05f), Sdf.Circle(p, V(0f, -0.6f), 1.05f));
        // The absolute value turns the filled lens into a band reaching 0.06 to either side of its
        // edge, leaving the inside empty for the pupil.
        float outline = MathF.Abs(lens) - 0.06f;
        float pupil = Sdf.Subtract(Sdf.Circle(p, Vector2.Zero, 0.27f), Sdf.Circle(p, V(0.09f, -0.09f), 0.07f));
        return new(Sdf.Union(outline, pupil));
    }

    public static Sample Ring(Vector2 p) =>
        new(Sdf.Union(Sdf.Ring(p, Vector2.Zero, 0.8f, 0.07f), Sdf.Ring(p, Vector2.Zero, 0.6f, 0.02f)));

    /// <summary>A car key: a fob with a button and a ring eye, and a notched blade.</summary>
    public static Sample Escape(Vector2 p)
    {
        float fob = Sdf.RoundBox(p, V(-0.42f, 0f), V(0.3f, 0.42f), 0.16f);
        // Cutting a ring rather than a disc leaves a solid island in the middle of the groove.
        fob = Sdf.Subtract(fob, Sdf.Ring(p, V(-0.42f, 0.08f), 0.12f, 0.035f));
        fob = Sdf.Subtract(fob, Sdf.Circle(p, V(-0.42f, -0.28f), 0.06f));
        // The blade starts at x = -0.14 and the fob ends at -0.12, so the two overlap and join.
        float blade = Sdf.RoundBox(p, V(0.36f, 0f), V(0.5f, 0.1f), 0.04f);
        // The notch centres lie below the blade's lower edge at y = 0.1, so only the tops of the
        // circles bite in, here up to y = 0.06.
        blade = Sdf.Subtract(blade, Sdf.Circle(p, V(0.42f, 0.13f), 0.07f));
        blade = Sdf.Subtract(blade, Sdf.Circle(p, V(0.64f, 0.13f), 0.06f));
        return new(Sdf.Union(fob, blade));
    }

    private static float OpenHand(Vector2 p)
    {
        // The fingers and thumb start inside this palm box, so the union shows no seams.
        float d = Sdf.RoundBox(p, V(0.02f, 0.32f), V(0.32f, 0.32f), 0.16f);
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.22f, 0.1f), V(-0.26f, -0.5f), 0.085f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(-0.05f, 0.05f), V(-0.06f, -0.72f), 0.085f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.12f, 0.05f), V(0.14f, -0.68f), 0.085f));
        d = Sdf.Union(d, Sdf.Capsule(p, V(0.27f, 0.1f), V(0.32f, -0.46f), 0.08f));
        return Sdf.Union(d, Sdf.Capsule(p, V(-0.22f, 0.42f), V(-0.66f, 0.02f), 0.085f));
    }
}
