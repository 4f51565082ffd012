/*
 * Synthesizes footsteps for four surfaces, floor creaks, a ladder step and a landing. Register
 * gives one renderer to a whole array of clip names for the surfaces and creaks, and single names
 * to the other two. The wood, carpet and hard steps are built from two contacts, a heel at 0.01 s
 * and a weaker toe shortly after, while grass uses one thump under a scatter of short noise
 * grains. Renderers draw their variations from their Track's Random, then finish with Room and
 * Finish.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>Steps on every surface, creaking boards, the ladder and landing after a drop.</summary>
internal static class FootstepSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        Each(recipes, ClipNames.FootstepsWood, Wood);
        Each(recipes, ClipNames.FootstepsCarpet, Carpet);
        Each(recipes, ClipNames.FootstepsGrass, Grass);
        Each(recipes, ClipNames.FootstepsHard, Hard);
        Each(recipes, ClipNames.FloorCreaks, Creak);
        recipes[ClipNames.LadderStep] = ClipRecipe.Once(LadderStep);
        recipes[ClipNames.Land] = ClipRecipe.Once(Land);
    }

    /// <summary>
    /// Clips in one array share a renderer that receives nothing but the seed, so they can differ
    /// only through the seeds they are rendered with. An empty array registers nothing.
    /// </summary>
    private static void Each(IDictionary<string, ClipRecipe> recipes, string[] names, Func<ulong, float[]> render)
    {
        foreach (string name in names)
        {
            recipes[name] = ClipRecipe.Once(render);
        }
    }

    private static float[] Wood(ulong seed)
    {
        var t = new Track(0.42f, seed);
        var r = t.Random;
        t.Thump(0.01f, r.Range(150f, 190f), r.Range(70f, 90f), 0.035f, 0.8f);
        t.Burst(0.01f, 0.001f, 0.016f, 0.45f, White, Biquad.BandPass(Rate, r.Range(1400f, 2200f), 1.1f));
        t.Modes(0.01f, 0.22f, (r.Range(180f, 240f), 0.06f, 1f), (r.Range(420f, 520f), 0.04f, 0.6f), (r.Range(900f, 1100f), 0.025f, 0.3f));
        // The toe lands 50 to 80 ms after the heel, so between 0.06 and 0.09 s. The events below
        // are placed relative to it and move with it.
        float toe = 0.01f + r.Range(0.05f, 0.08f);
        t.Burst(toe, 0.002f, 0.02f, 0.3f, Pink, Biquad.BandPass(Rate, r.Range(700f, 1100f), 0.9f));
        t.Thump(toe, 130f, 80f, 0.025f, 0.35f);
        // About half of the seeds add a board creak. At the latest it runs from 0.11 to 0.27 s,
        // well inside the 0.42 s track.
        if (r.Chance(0.5f))
        {
            t.Creak(toe + 0.02f, 0.16f, r.Range(200f, 280f), r.Range(150f, 220f), 0.02f, 25f, r.Range(560f, 680f), 1250f);
        }

        t.Room(0.35f, 0.5f, 0.22f);
        return t.Finish(0.55f);
    }

    /// <summary>
    /// Softness comes from low-passed noise and a low thump, with no clicks or ringing modes. The
    /// faint white burst at the toe, at 0.05, is the one bright element.
    /// </summary>
    private static float[] Carpet(ulong seed)
    {
        var t = new Track(0.4f, seed);
        var r = t.Random;
        t.Thump(0.01f, r.Range(110f, 130f), 55f, 0.04f, 0.55f);
        t.Burst(0.01f, 0.008f, 0.05f, 0.5f, Pink, Biquad.LowPass(Rate, r.Range(420f, 600f)));
        float toe = 0.01f + r.Range(0.06f, 0.09f);
        t.Burst(toe, 0.01f, 0.04f, 0.3f, Pink, Biquad.LowPass(Rate, 380f));
        t.Burst(toe, 0.01f, 0.03f, 0.05f, White, Biquad.BandPass(Rate, 2500f, 0.8f));
        t.Room(0.25f, 0.7f, 0.1f);
        return t.Finish(0.4f);
    }

    private static float[] Grass(ulong seed)
    {
        var t = new Track(0.45f, seed);
        var r = t.Random;
        t.Thump(0.01f, 100f, 50f, 0.04f, 0.45f);
        t.Burst(0.01f, 0.012f, 0.06f, 0.3f, Pink, Biquad.LowPass(Rate, 1400f));
        int grains = r.Range(30, 45);
        for (int i = 0; i < grains; i++)
        {
            // Multiplying two random fractions crowds the grains towards the start of the step.
            // Two draws of 0.5 give 0.01 + 0.22 * 0.25 = 0.065 s, where a single draw would give
            // 0.12 s. Grains stay within about 0.23 s.
            float at = 0.01f + 0.22f * r.NextFloat() * r.NextFloat();
            t.Burst(at, 0.0005f, r.Range(0.002f, 0.007f), r.Range(0.1f, 0.35f), White, Biquad.BandPass(Rate, r.Range(2200f, 6500f), 1.4f));
        }

        t.Room(0.2f, 0.6f, 0.05f);
        return t.Finish(0.5f);
    }

    private static float[] Hard(ulong seed)
    {
        var t = new Track(0.5f, seed);
        var r = t.Random;
        t.Click(0.01f, r.Range(3000f, 4200f), 0.9f);
        t.Thump(0.01f, r.Range(200f, 240f), 100f, 0.02f, 0.6f);
        t.Modes(0.01f, 0.12f, (r.Range(1600f, 2000f), 0.03f, 1f), (r.Range(3100f, 3600f), 0.02f, 0.5f));
        float toe = 0.01f + r.Range(0.05f, 0.07f);
        t.Click(toe, 2600f, 0.45f);
        t.Burst(toe, 0.001f, 0.012f, 0.25f, White, Biquad.BandPass(Rate, 1500f, 1f));
        t.Room(0.5f, 0.3f, 0.3f);
        return t.Finish(0.55f);
    }

    private static float[] Creak(ulong seed)
    {
        var t = new Track(1.5f, seed);
        var r = t.Random;
        // Even the longest creak ends at 0.04 + 1.05 = 1.09 s, leaving 0.4 s of the track for the
        // room. The two rates passed to Creak are drawn independently, so the creak may speed up
        // or slow down.
        float length = r.Range(0.6f, 1.05f);
        t.Thump(0.02f, 90f, 60f, 0.05f, 0.25f);
        t.Creak(0.04f, length, r.Range(110f, 220f), r.Range(70f, 280f), 0.9f, 18f,
            r.Range(480f, 700f), r.Range(1050f, 1400f), r.Range(2100f, 2500f));
        t.Room(0.45f, 0.5f, 0.3f);
        return t.Finish(0.7f);
    }

    /// <summary>
    /// Timings and pitches are fixed here because the ringing partials should belong to the same
    /// ladder on each step. The scrape starts 20 ms after the strike.
    /// </summary>
    private static float[] LadderStep(ulong seed)
    {
        var t = new Track(0.7f, seed);
        t.Thump(0.01f, 160f, 90f, 0.03f, 0.5f);
        t.Modes(0.01f, 0.35f, (548f, 0.16f, 1f), (1340f, 0.09f, 0.5f), (2710f, 0.05f, 0.3f));
        t.Scrape(0.03f, 0.12f, 1800f, 1f, 0.25f, 120f);
        t.Room(0.3f, 0.5f, 0.12f);
        return t.Finish(0.6f);
    }

    /// <summary>
    /// A long, dark thump and brown noise carry the weight, and the brighter pink layer enters 5 ms
    /// later so that it does not mask the first impact.
    /// </summary>
    private static float[] Land(ulong seed)
    {
        var t = new Track(0.7f, seed);
        t.Thump(0.01f, 110f, 45f, 0.08f, 1f);
        t.Burst(0.01f, 0.002f, 0.08f, 0.6f, Brown, Biquad.LowPass(Rate, 300f));
        t.Burst(0.015f, 0.005f, 0.04f, 0.3f, Pink, Biquad.LowPass(Rate, 1500f));
        t.Room(0.3f, 0.5f, 0.15f);
        return t.Finish(0.75f);
    }
}
