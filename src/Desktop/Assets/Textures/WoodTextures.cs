/*
 * Paints two wood surfaces. Planks draws a random Board record for each plank first, then its
 * per-pixel lambda finds the board under the pixel and layers grain, knot, seams, joints and dirt.
 * Furniture paints seamless grain and then strokes scratches over it. The SeededRandom draws stay
 * outside the parallel Paint lambdas, in a fixed order, so a seed gives the same wood each time.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Floor planks and the darker furniture wood.</summary>
public static class WoodTextures
{
    private const int PlankCount = 8;

    /// <summary>Eight boards running along u, each with two butt joints, grain, a knot now and then, and grime.</summary>
    public static TextureImage Planks(string name, uint seed, int size)
    {
        var rng = new SeededRandom(seed);
        var grain = new TileableNoise(seed + 1);
        var fibre = new TileableNoise(seed + 2);
        var grime = new TileableNoise(seed + 3);
        var boards = new Board[PlankCount];
        for (int i = 0; i < boards.Length; i++)
        {
            boards[i] = Board.Random(rng);
        }

        var canvas = new TextureCanvas(size, size);
        float plankPixels = size / (float)PlankCount;
        canvas.Paint((x, y, u, v) =>
        {
            // Boundaries sit half a board off the edges so the tile border falls inside a board.
            float across = v * PlankCount + 0.5f;
            // The sum runs from 0.5 to 8.5, so index 8 wraps to board 0. With v = 0.97, across is
            // 8.26: board 0 at inside 0.26, which continues at the top of the texture.
            int index = TileableNoise.Wrap((int)MathF.Floor(across), PlankCount);
            float inside = Shade.Fract(across);
            Board board = boards[index];
            // Measures u from the first joint, wrapping. With Joint 0.8 and Split 0.5, u = 0.1
            // gives 0.3, the first piece; u = 0.4 gives 0.6, the second.
            float along = Shade.Fract(u - board.Joint);
            int piece = along < board.Split ? 0 : 1;
            float knot = board.KnotField(u, inside);
            // The knot is added before the sine, so the growth rings bend around it.
            float g = grain.Fbm(u, v, 3, 40, 4) + knot * 0.35f;
            // The piece offset shifts the phase, so the grain breaks at a butt joint as it would
            // between two separate lengths of wood.
            float rings = 0.5f + 0.5f * MathF.Sin((g * 9f + inside * 2.3f + board.Phase + piece * 1.7f) * MathF.Tau);
            float tone = piece == 0 ? board.Tone : board.Tone2;
            Vector3 wood = Vector3.Lerp(Shade.Rgb(62, 40, 24), Shade.Rgb(112, 76, 46), tone);
            // Cubing keeps the darkening to narrow lines near the crest of each ring; the factor
            // is 0.78 at the crest and 1 in the trough.
            wood *= 0.78f + 0.22f * (1f - rings * rings * rings);
            wood *= 0.9f + 0.16f * fibre.Value(u * 6, v * 320, 6, 320);
            wood *= 1f - 0.55f * Shade.SmoothStep(0.55f, 0.9f, knot);
            // Converting to pixels keeps the seam the same width at any texture size. At 512 a
            // plank is 64 pixels wide, and the dark gap fades out 3.2 pixels from its edge.
            float edgePixels = MathF.Min(inside, 1f - inside) * plankPixels;
            wood *= 0.22f + 0.78f * Shade.SmoothStep(0.4f, 3.2f, edgePixels);
            wood *= 0.9f + 0.1f * Shade.SmoothStep(3f, 9f, edgePixels);
            float jointPixels = MathF.Min(JointDistance(u, board.Joint), JointDistance(u, board.Joint + board.Split)) * size;
            wood *= 0.25f + 0.75f * Shade.SmoothStep(0.3f, 2.2f, jointPixels);
            float dirt = grime.Fbm(u, v, 4, 5);
            wood *= 0.62f + 0.55f * dirt;
            float scuff = grime.Fbm(u + 0.37f, v, 2, 24, 3);
            wood = Vector3.Lerp(wood, Shade.Rgb(90, 80, 68), 0.25f * Shade.SmoothStep(0.6f, 0.8f, scuff));
            return Shade.Opaque(wood);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Close walnut-like grain without seams, for furniture, doors and frames.</summary>
    public static TextureImage Furniture(string name, uint seed, int size)
    {
        var grain = new TileableNoise(seed + 1);
        var fibre = new TileableNoise(seed + 2);
        var wear = new TileableNoise(seed + 3);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float g = grain.Fbm(u, v, 1, 14, 5);
            // The v term makes exactly three turns over the texture, so it meets itself at the
            // border.
            float rings = 0.5f + 0.5f * MathF.Sin((g * 14f + v * 3f) * MathF.Tau);
            Vector3 wood = Vector3.Lerp(Shade.Rgb(30, 17, 11), Shade.Rgb(78, 46, 28), 0.35f + 0.65f * rings);
            wood *= 0.85f + 0.22f * fibre.Value(u * 4, v * 200, 4, 200);
            float sheen = wear.Fbm(u, v, 3, 4);
            wood *= 0.75f + 0.45f * sheen;
            return Shade.Opaque(wood);
        });
        // Scratches must follow Paint, which would overwrite them. Stroke wraps, so one that runs
        // off an edge comes back on the opposite side.
        AddScratches(canvas, new SeededRandom(seed + 9), 40);
        return canvas.ToImage(name);
    }

    private static void AddScratches(TextureCanvas canvas, SeededRandom rng, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0f, canvas.Width), y = rng.Range(0f, canvas.Height);
            // Angles stay within 0.4 radians of the u axis, so scratches run roughly along the
            // grain.
            float angle = rng.Range(-0.4f, 0.4f), length = rng.Range(8f, 40f);
            canvas.Stroke(x, y, x + MathF.Cos(angle) * length, y + MathF.Sin(angle) * length, 0.8f, Shade.Rgb(95, 70, 50), 0.35f);
        }
    }

    /// <summary>
    /// Gives the shortest way round the wrapped texture, at most 0.5. For u = 0.98 and joint = 0.03
    /// it returns 0.05, not 0.95. A joint above 1, as Joint + Split can be, works too.
    /// </summary>
    private static float JointDistance(float u, float joint)
    {
        float d = MathF.Abs(Shade.Fract(u - joint + 0.5f) - 0.5f);
        return d;
    }

    private readonly record struct Board(float Tone, float Tone2, float Joint, float Split, float Phase, float KnotU, float KnotV, bool HasKnot)
    {
        /// <summary>
        /// Arguments are evaluated left to right, so reordering them changes the boards for a seed.
        /// The knot's position is drawn even when HasKnot comes out false.
        /// </summary>
        public static Board Random(SeededRandom rng) => new(
            rng.NextFloat(), rng.NextFloat(), rng.NextFloat(), rng.Range(0.35f, 0.65f), rng.NextFloat(),
            rng.NextFloat(), rng.Range(0.3f, 0.7f), rng.Chance(0.55f));

        /// <summary>1 at the knot's heart, falling off over an elongated patch; 0 when the board has none.</summary>
        public float KnotField(float u, float inside)
        {
            if (!HasKnot)
            {
                return 0f;
            }

            // Wrapped distance along the board, in board widths. A full PlankCount would make the
            // knot round; the 0.45 stretches it to about 2.2 times its width along the grain.
            float du = MathF.Abs(Shade.Fract(u - KnotU + 0.5f) - 0.5f) * PlankCount * 0.45f;
            float dv = inside - KnotV;
            // The value falls to one half about 0.13 board widths from the centre, where the
            // squared distance is 1/60.
            return 1f / (1f + (du * du + dv * dv) * 60f);
        }
    }
}
