/*
 * Synthesizes three looping pieces of music for the chase, the menu and the background of play.
 * Register uses Loop recipes, and each renderer works on a Track longer than its loop, so that
 * notes and room sound can ring past the loop point before FinishLoop is called with fold set.
 * Notes are placed by multiplying a step index by a fixed spacing. Menu and Ambient borrow Strike
 * and Cents from PianoSounds for their detuned piano notes.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The three pieces of music: the chase, the menu, and the quiet dread under the game.</summary>
internal static class MusicSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.MusicChase] = ClipRecipe.Loop(Chase);
        recipes[ClipNames.MusicMenu] = ClipRecipe.Loop(Menu);
        recipes[ClipNames.MusicAmbient] = ClipRecipe.Loop(Ambient);
    }

    /// <summary>
    /// Eight bars at 120 beats a minute (16 s): a low string ostinato on D grinding against E flat, drums on the
    /// off-beats, and a tremolo cluster swelling up over the second half.
    /// </summary>
    private static float[] Chase(ulong seed)
    {
        const float loop = 16f, eighth = 0.25f;
        var t = new Track(loop + 2f, seed);
        float[] bar = [73.42f, 73.42f, 73.42f, 73.42f, 77.78f, 77.78f, 73.42f, 69.3f];
        for (int step = 0; step < 64; step++)
        {
            // The eight-note bar repeats every 2 s. From step 32, at 8 s, it is raised by a
            // semitone: 73.42 Hz becomes about 77.79 Hz.
            float at = step * eighth, hz = bar[step % 8] * (step >= 32 ? 1.0595f : 1f);
            // The accent falls on every fourth eighth note, so once a second.
            float accent = step % 4 == 0 ? 1f : 0.7f;
            t.Tone(at, eighth * 0.9f, hz, Waveform.Saw, 0.22f * accent, 0.01f, 0.06f, Biquad.LowPass(Rate, 900f));
            // A second, quieter saw 0.4 percent sharp thickens the note, and at 73.42 Hz it lies
            // about 0.3 Hz above the first.
            t.Tone(at, eighth * 0.9f, hz * 1.004f, Waveform.Saw, 0.16f * accent, 0.01f, 0.06f, Biquad.LowPass(Rate, 700f));
        }

        for (int b = 0; b < 8; b++)
        {
            float start = b * 2f;
            // Offsets are in seconds within a 2 s bar, so the hits fall on the first beat, halfway
            // through the second and on the fourth.
            foreach (float beat in new[] { 0f, 0.75f, 1.5f })
            {
                t.Thump(start + beat, 80f, 45f, 0.15f, 0.9f);
                t.Burst(start + beat, 0.002f, 0.06f, 0.3f, Brown, Biquad.LowPass(Rate, 300f));
            }

            // Every second bar, starting with the second, fills the gap at its third beat. The
            // first of these hits is at 3 s.
            if (b % 2 == 1)
            {
                t.Burst(start + 1f, 0.001f, 0.08f, 0.35f, White, Biquad.BandPass(Rate, 1800f, 0.8f));
                t.Thump(start + 1f, 180f, 120f, 0.05f, 0.3f);
            }
        }

        foreach (float hz in new[] { 587.3f, 622.3f, 880f })
        {
            // These high tones span the whole loop and take 6 s to swell in, so the tension builds
            // under the drums.
            t.Tone(0f, loop, hz, Waveform.Saw, 0.03f, 6f, 0.8f, Biquad.LowPass(Rate, 3500f), 12f, 0.7f);
        }

        t.Room(0.7f, 0.5f, 0.3f);
        t.SoftClip(1.5f);
        return t.FinishLoop(loop, 0.85f, fold: true);
    }

    /// <summary>Twenty seconds of a detuned piano falling through A minor into its wrong notes, over a beating drone.</summary>
    private static float[] Menu(ulong seed)
    {
        const float loop = 20f;
        var t = new Track(loop + 4f, seed);
        (float Hz, float Cents)[] melody =
        [
            (220f, -12f), (329.63f, 18f), (261.63f, -20f), (246.94f, 25f),
            (220f, -8f), (207.65f, 30f), (174.61f, -15f), (164.81f, 22f),
        ];
        for (int i = 0; i < melody.Length; i++)
        {
            // Eight notes 2.5 s apart start between 0.1 and 17.6 s, filling the 20 s loop. Adding
            // a note means lengthening the loop as well.
            float at = 0.1f + i * 2.5f;
            PianoSounds.Strike(t, at, PianoSounds.Cents(melody[i].Hz, melody[i].Cents), 0.7f, 9f);
            // The second, fifth and eighth notes get a quieter strike 40 ms later, a semitone plus
            // 10 cents higher, which sounds like a wrong key caught by accident.
            if (i % 3 == 1)
            {
                PianoSounds.Strike(t, at + 0.04f, PianoSounds.Cents(melody[i].Hz * 1.0595f, 10f), 0.3f, 12f);
            }
        }

        t.Tone(0f, t.Seconds, 55f, Waveform.Sine, 0.18f, 0.01f, 0.01f);
        // Against the 55 Hz sine this beats at 0.3 Hz, once every 3.3 s. That makes six whole
        // beats in 20 s, so the pulse meets itself at the loop point.
        t.Tone(0f, t.Seconds, 55.3f, Waveform.Sine, 0.12f, 0.01f, 0.01f);
        t.Tone(0f, t.Seconds, 82.41f, Waveform.Triangle, 0.05f, 0.01f, 0.01f);
        t.NoiseBed(0f, t.Seconds, Pink, Biquad.LowPass(Rate, 400f), 0.06f, 0.01f, 0.01f);
        t.Room(0.85f, 0.4f, 0.55f);
        return t.FinishLoop(loop, 0.75f, fold: true);
    }

    /// <summary>Sixteen seconds of slow, swelling detuned chords with a minor second inside, over a sub drone.</summary>
    private static float[] Ambient(ulong seed)
    {
        const float loop = 16f;
        var t = new Track(loop + 3f, seed);
        float[][] chords = [[146.83f, 174.61f, 220f, 311.13f], [116.54f, 146.83f, 185f, 220f]];
        for (int c = 0; c < chords.Length; c++)
        {
            foreach (float hz in chords[c])
            {
                // Chords start at 0 and 8 s but last 9 s, so they overlap for a second. The second
                // one runs to 17 s, into the extra time after the loop.
                t.Tone(c * 8f, 9f, hz, Waveform.Saw, 0.05f, 3.5f, 4f, Biquad.LowPass(Rate, 500f));
                t.Tone(c * 8f, 9f, hz * 1.005f, Waveform.Saw, 0.04f, 3.5f, 4f, Biquad.LowPass(Rate, 450f));
            }
        }

        t.Tone(0f, t.Seconds, 36.71f, Waveform.Sine, 0.2f, 0.01f, 0.01f);
        // The two piano notes fall 5 s into their chords, once the swell has risen.
        PianoSounds.Strike(t, 5f, PianoSounds.Cents(587.33f, -30f), 0.25f, 10f);
        PianoSounds.Strike(t, 13f, PianoSounds.Cents(554.37f, 25f), 0.25f, 10f);
        t.Room(0.85f, 0.5f, 0.5f);
        return t.FinishLoop(loop, 0.7f, fold: true);
    }
}
