/*
 * Draws one UI image as a textured rectangle, or as part of one when a fill is set. Draw settles
 * the rectangle and the fill amount, then hands straight cuts to Part, which crops texture and
 * rectangle by the same fractions, and unfinished radial fills to Pie, which builds triangles
 * around the centre. The rectangle needs a positive width and height, since the code divides by
 * them.
 */
using System.Numerics;
using FiveDawns.Platform.UI;
using Raylib_cs;
using Image = FiveDawns.Platform.UI.Image;
using UiRect = FiveDawns.Platform.UI.Rect;

namespace FiveDawns.Desktop.Widgets;

/// <summary>Draws an image in its screen rectangle: whole, or partly filled across, up, or as a clockwise pie.</summary>
internal static class ImagePainter
{
    public static void Draw(Image image, UiRect rect, Texture2D texture, Color tint)
    {
        if (image.PreserveAspect && texture.Width > 1) rect = Letterbox(rect, texture.Width / (float)texture.Height);
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f || tint.A == 0) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                Part(texture, rect, new Vector4(0, 0, fill, 1), tint);
                break;
            case FillMethod.Vertical:
                // Fills from the bottom: 0.25 gives y 0.75 and height 0.25, the lowest quarter.
                Part(texture, rect, new Vector4(0, 1 - fill, 1, fill), tint);
                break;
            case FillMethod.Radial when fill < 1f:
                Pie(texture, rect, fill, image.FillClockwise, tint);
                break;
            default:
                Part(texture, rect, new Vector4(0, 0, 1, 1), tint);
                break;
        }
    }

    /// <summary>The largest rectangle of that aspect centred in the given one.</summary>
    public static UiRect Letterbox(UiRect rect, float aspect)
    {
        // A 200 by 100 rectangle with aspect 1 is too wide, so the width becomes 100 and x moves
        // by 50.
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return new UiRect(rect.X + ((rect.Width - w) * 0.5f), rect.Y, w, rect.Height);
        }
        var h = rect.Width / aspect;
        return new UiRect(rect.X, rect.Y + ((rect.Height - h) * 0.5f), rect.Width, h);
    }

    // part: x, y, width, height as fractions of the rectangle from its top-left corner.
    private static void Part(Texture2D texture, UiRect rect, Vector4 part, Color tint)
    {
        var source = new Rectangle(part.X * texture.Width, part.Y * texture.Height, part.Z * texture.Width, part.W * texture.Height);
        var dest = new Rectangle(rect.X + (part.X * rect.Width), rect.Y + (part.Y * rect.Height), part.Z * rect.Width, part.W * rect.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
    }

    /// <summary>
    /// Each triangle spans the centre and two neighbouring angles. Corners the pie has passed must
    /// be among the angles, or a triangle's straight outer edge would cut them off.
    /// </summary>
    private static void Pie(Texture2D texture, UiRect rect, float fill, bool clockwise, Color tint)
    {
        var center = rect.Center;
        var half = rect.Size * 0.5f;
        var end = fill * MathF.Tau;
        var corner = MathF.Atan2(half.X, half.Y);
        // Room for the start, up to four corners and the end. A square filled to 0.25 ends at 90
        // degrees and gives 0, 45 and 90, so two triangles.
        Span<float> angles = stackalloc float[6];
        var n = 0;
        angles[n++] = 0f;
        foreach (var a in (ReadOnlySpan<float>)[corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner])
            if (a < end) angles[n++] = a;
        angles[n++] = end;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < n; i++)
        {
            // Wound so that the triangle faces the viewer whichever way the pie turns.
            var a = Edge(center, half, angles[clockwise ? i + 1 : i], clockwise);
            var b = Edge(center, half, angles[clockwise ? i : i + 1], clockwise);
            Vertex(center, rect, texture);
            Vertex(a, rect, texture);
            Vertex(b, rect, texture);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Twelve o'clock is up the screen (y down), angles grow clockwise on screen unless counter-clockwise.
    private static Vector2 Edge(Vector2 center, Vector2 half, float angle, bool clockwise)
    {
        var d = new Vector2(clockwise ? MathF.Sin(angle) : -MathF.Sin(angle), -MathF.Cos(angle));
        // Dividing by the larger ratio stretches the direction until it meets the border: with
        // half 50 by 50 at 45 degrees it lands on the corner, 50 across and 50 up.
        var scale = MathF.Max(MathF.Abs(d.X) / half.X, MathF.Abs(d.Y) / half.Y);
        return center + (d / scale);
    }

    /// <summary>
    /// Texture coordinates follow the position in the whole rectangle, so the pie uncovers the
    /// image in place without squeezing it.
    /// </summary>
    private static void Vertex(Vector2 p, UiRect rect, Texture2D texture)
    {
        _ = texture;
        Rlgl.TexCoord2f((p.X - rect.X) / rect.Width, (p.Y - rect.Y) / rect.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
