/*
 * Synthesizes a toilet flush, a screwdriver, a chain cutter, a lever, an ammunition machine, a
 * clock tick and electrical sparks. Register links each renderer to its clip name, and the
 * renderer turns a seed into samples by way of a Track. Most of the work is timing: motion sounds
 * such as scrapes, creaks and motor tones lead up to clicks and impacts placed by hand.
 * ToiletFlush also writes a filtered noise rush straight into the Track's buffer, where the others
 * rely on Track's own methods.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The house's machinery and tools: toilet, screwdriver, cutter, lever, ammunition machine, clock, sparks.</summary>
internal static class MechanicalSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.ToiletFlush] = ClipRecipe.Once(ToiletFlush);
        recipes[ClipNames.Screwdriver] = ClipRecipe.Once(Screwdriver);
        recipes[ClipNames.ChainCut] = ClipRecipe.Once(ChainCut);
        recipes[ClipNames.Lever] = ClipRecipe.Once(Lever);
        recipes[ClipNames.AmmoMachine] = ClipRecipe.Once(AmmoMachine);
        recipes[ClipNames.ClockTick] = ClipRecipe.Once(ClockTick);
        recipes[ClipNames.Sparks] = ClipRecipe.Once(Sparks);
    }

    private static float[] ToiletFlush(ulong seed)
    {
        var t = new Track(4.6f, seed);
        var r = t.Random;
        t.Click(0.05f, 1800f, 0.5f);
        t.Modes(0.05f, 0.3f, (700f, 0.06f, 1f), (1650f, 0.04f, 0.5f));
        var rush = Biquad.BandPass(Rate, 900f, 0.5f);
        // The rush covers 0.25 to 3.45 s of a 4.6 s track. The loop has no bounds check of its
        // own, so start plus length must stay within the buffer.
        int start = t.Index(0.25f), length = t.Index(3.2f);
        for (int i = 0; i < length; i++)
        {
            // This time counts from the start of the rush, not of the clip, so moving the start
            // leaves the sweep and envelope unchanged.
            float time = i / (float)Rate;
            // The filter is retuned once per 64 samples instead of per sample. Because this also
            // happens at index 0, the centre given at construction is replaced before any sample
            // is processed. Leaving out the random offset, the centre peaks at 1200 Hz about 0.75
            // s into the rush.
            if (i % 64 == 0)
            {
                rush.SetBandPass(700f + 500f * MathF.Sin(time * 2.1f) + 200f * r.Bipolar(), 0.5f);
            }

            float level = Envelope.Adsr(time, 0.25f, 0.8f, 0.55f, 1.6f, 1.6f);
            // Samples are added, not assigned, to keep the handle's ring that is already in the
            // buffer.
            t.Buffer[start + i] += rush.Process(t.Noise.White()) * level * 0.7f;
        }

        for (int i = 0; i < 60; i++)
        {
            t.Bubble(r.Range(0.9f, 3.6f), r.Range(250f, 900f), r.Range(0.02f, 0.05f), r.Range(0.05f, 0.2f));
        }

        // The refill hiss runs from 2.4 to 4.5 s, so it overlaps the end of the rush and outlasts
        // it.
        t.NoiseBed(2.4f, 2.1f, White, Biquad.BandPass(Rate, 3000f, 2f), 0.1f, 0.4f, 1f);
        t.Room(0.4f, 0.2f, 0.35f);
        return t.Finish(0.7f);
    }

    private static float[] Screwdriver(ulong seed)
    {
        var t = new Track(1.9f, seed);
        var r = t.Random;
        for (int turn = 0; turn < 4; turn++)
        {
            // Turns start at 0.03, 0.45, 0.87 and 1.29 s. Each scrapes for 0.3 s and clicks at
            // 0.32 s, which leaves 0.1 s of pause before the next turn.
            float at = 0.03f + turn * 0.42f;
            t.Scrape(at, 0.3f, r.Range(2900f, 3500f), 3f, 0.5f, 90f);
            t.Creak(at, 0.3f, r.Range(280f, 340f), 220f, 0.15f, 35f, 2600f, 5200f);
            t.Click(at + 0.32f, 2800f, 0.35f);
            t.Modes(at + 0.32f, 0.08f, (3800f, 0.05f, 1f));
        }

        t.Room(0.3f, 0.4f, 0.2f);
        return t.Finish(0.6f);
    }

    private static float[] ChainCut(ulong seed)
    {
        var t = new Track(1.5f, seed);
        var r = t.Random;
        t.Creak(0.0f, 0.35f, 40f, 25f, 0.3f, 15f, 600f, 1400f);
        t.Click(0.38f, 4000f, 1f);
        t.Burst(0.38f, 0.0003f, 0.01f, 0.6f, White, Biquad.BandPass(Rate, 5000f, 1f));
        t.Modes(0.38f, 0.35f, (1900f, 0.2f, 1f), (4300f, 0.12f, 0.6f), (6900f, 0.08f, 0.35f));
        for (int i = 0; i < 8; i++)
        {
            // The random spacing is multiplied by the index instead of accumulated, so the first
            // link always falls at 0.45 s and the last between 0.87 and 1.15 s. Neighbouring links
            // may even swap order.
            float at = 0.45f + i * r.Range(0.06f, 0.1f);
            float hz = r.Range(2500f, 3500f);
            // The ring fades with the index, from 0.15 down to 0.045 for the last link, while the
            // click below keeps its level.
            t.Modes(at, 0.15f * (1f - i / 10f), (hz, 0.06f, 1f), (hz * 2.4f, 0.04f, 0.5f));
            t.Click(at, 3500f, 0.2f);
        }

        t.Room(0.45f, 0.4f, 0.3f);
        return t.Finish(0.85f);
    }

    private static float[] Lever(ulong seed)
    {
        var t = new Track(1.4f, seed);
        t.Creak(0.0f, 0.5f, 50f, 35f, 0.3f, 20f, 400f, 900f);
        // Six ratchet clicks run from 0.04 to 0.415 s, inside the 0.5 s creak, and the heavy clunk
        // waits until 0.6 s.
        for (int i = 0; i < 6; i++)
        {
            t.Click(0.04f + i * 0.075f, 2200f, 0.35f);
            t.Modes(0.04f + i * 0.075f, 0.08f, (1200f, 0.04f, 1f));
        }

        t.Thump(0.6f, 90f, 45f, 0.1f, 1f);
        t.Modes(0.6f, 0.5f, (160f, 0.2f, 1f), (380f, 0.14f, 0.6f), (910f, 0.08f, 0.4f));
        t.Click(0.6f, 3000f, 0.6f);
        t.Room(0.55f, 0.4f, 0.4f);
        return t.Finish(0.8f);
    }

    private static float[] AmmoMachine(ulong seed)
    {
        var t = new Track(2.3f, seed);
        t.Tone(0.05f, 1.35f, 110f, Waveform.Saw, 0.3f, 0.1f, 0.15f, Biquad.LowPass(Rate, 600f), 9f, 0.4f);
        t.Scrape(0.05f, 1.35f, 1500f, 1.5f, 0.15f, 40f);
        // Chatter lasts as long as the motor tone and scrape, which end at 1.4 s. The thump at
        // 1.45 s and the two lighter rings after it then stand alone.
        for (float at = 0.08f; at < 1.4f; at += 0.06f)
        {
            t.Click(at, 2500f, 0.15f);
        }

        t.Thump(1.45f, 130f, 60f, 0.06f, 0.9f);
        t.Modes(1.45f, 0.4f, (240f, 0.15f, 1f), (610f, 0.1f, 0.6f), (1400f, 0.05f, 0.3f));
        t.Modes(1.6f, 0.15f, (3100f, 0.1f, 1f), (7200f, 0.05f, 0.3f));
        t.Modes(1.72f, 0.1f, (3000f, 0.08f, 1f));
        t.Room(0.3f, 0.5f, 0.12f);
        return t.Finish(0.75f);
    }

    private static float[] ClockTick(ulong seed)
    {
        var t = new Track(0.3f, seed);
        t.Click(0.01f, 2400f, 0.8f);
        t.Modes(0.01f, 0.3f, (1250f, 0.03f, 1f), (3100f, 0.015f, 0.5f));
        t.Room(0.4f, 0.4f, 0.2f);
        return t.Finish(0.45f);
    }

    private static float[] Sparks(ulong seed)
    {
        var t = new Track(1.9f, seed);
        var r = t.Random;
        for (int burst = 0; burst < 3; burst++)
        {
            // The first burst always starts at 0.05 s, as its random spacing is multiplied by
            // zero. The third starts between 0.95 and 1.25 s.
            float at = 0.05f + burst * r.Range(0.45f, 0.6f), length = r.Range(0.1f, 0.25f);
            t.Tone(at, length, 100f, Waveform.Square, 0.25f, 0.005f, 0.03f, Biquad.LowPass(Rate, 3000f), 37f, 0.8f);
            int cracks = r.Range(15, 30);
            for (int i = 0; i < cracks; i++)
            {
                // Cracks may fall up to 0.1 s after the buzz ends. The latest possible one is at
                // 1.60 s, inside the 1.9 s track.
                t.Burst(at + r.Range(0f, length + 0.1f), 0.0002f, r.Range(0.0008f, 0.003f), r.Range(0.3f, 1f), White, Biquad.HighPass(Rate, 2000f));
            }
        }

        t.Room(0.35f, 0.4f, 0.2f);
        return t.Finish(0.75f);
    }
}
