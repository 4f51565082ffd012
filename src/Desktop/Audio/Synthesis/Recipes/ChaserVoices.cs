/*
 * Makes the pursuers' voices by writing short scores of syllables and having FormantVoice perform
 * them. Register binds a voice and its vowels or syllable count to Groan and Mutter, and files
 * three chase loops under their own names. Groan and the chase loops spell out their syllables,
 * while Mutter takes a random phrase from Line. The speech is laid into a Track first, and
 * filtering, clipping and room follow, so they act on the finished performance.
 */
using FiveDawns.Desktop.Assets.Procedural;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The old woman's and the old man's groans and mutters, and the old man's three chase sounds.</summary>
internal static class ChaserVoices
{
    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.MorvesaGroan1] = ClipRecipe.Once(s => Groan(s, VoiceProfile.OldWoman, Vowel.O, Vowel.U));
        recipes[ClipNames.MorvesaGroan2] = ClipRecipe.Once(s => Groan(s, VoiceProfile.OldWoman, Vowel.Uh, Vowel.O));
        recipes[ClipNames.MorvesaMutter1] = ClipRecipe.Once(s => Mutter(s, VoiceProfile.OldWoman.With(breath: 0.5f), 11));
        recipes[ClipNames.MorvesaMutter2] = ClipRecipe.Once(s => Mutter(s, VoiceProfile.OldWoman.With(breath: 0.5f), 14));
        recipes[ClipNames.GrandpaGroan1] = ClipRecipe.Once(s => Groan(s, VoiceProfile.OldMan, Vowel.Uh, Vowel.U));
        recipes[ClipNames.GrandpaGroan2] = ClipRecipe.Once(s => Groan(s, VoiceProfile.OldMan, Vowel.A, Vowel.O));
        recipes[ClipNames.GrandpaMutter1] = ClipRecipe.Once(s => Mutter(s, VoiceProfile.OldMan, 10));
        recipes[ClipNames.GrandpaMutter2] = ClipRecipe.Once(s => Mutter(s, VoiceProfile.OldMan, 13));
        recipes[ClipNames.GrandpaChase1] = ClipRecipe.Loop(GrandpaPanting);
        recipes[ClipNames.GrandpaChase2] = ClipRecipe.Loop(GrandpaShouting);
        recipes[ClipNames.GrandpaChase3] = ClipRecipe.Loop(GrandpaCackle);
    }

    /// <summary>A long, falling moan and a weaker second breath of it.</summary>
    public static float[] Groan(ulong seed, VoiceProfile voice, Vowel from, Vowel to)
    {
        // At their longest the syllables and pause take 2.55 s plus the onsets, and the rest of
        // the 3 s is left for the room to ring.
        var t = new Track(3f, seed);
        var r = t.Random;
        // The second syllable starts on the vowel the first ends on, so it sounds like the same
        // moan running out of breath.
        FormantVoice.Speak(t, 0.02f, voice,
        [
            new Syllable(r.Range(1.2f, 1.6f), from, to, r.Range(1.0f, 1.15f), 0.78f, 1f, Onset.Breath, 0.15f),
            new Syllable(r.Range(0.5f, 0.8f), to, Vowel.Uh, 0.85f, 0.7f, 0.55f, Onset.Breath, 0f),
        ], 1f);
        t.Filter(Biquad.LowPass(Track.Rate, 3500f));
        t.Room(0.45f, 0.5f, 0.35f);
        return t.Finish(0.75f);
    }

    /// <summary>Muttering under the breath: short syllables of random vowels and consonants, falling at the end.</summary>
    public static float[] Mutter(ulong seed, VoiceProfile voice, int syllables)
    {
        // Allows 0.25 s a syllable and 0.8 s for the tail, so 11 syllables get 3.55 s. Speech
        // running past the end of the buffer is cut off by the voice renderer.
        var t = new Track(0.25f * syllables + 0.8f, seed);
        FormantVoice.Speak(t, 0.05f, voice, Line(t.Random, syllables, 0.09f, 0.2f), 1f);
        t.Filter(Biquad.LowPass(Track.Rate, 3200f));
        t.Room(0.45f, 0.5f, 0.3f);
        return t.Finish(0.7f);
    }

    /// <summary>A random spoken phrase; pitch drifts and drops at its end like a sentence.</summary>
    public static Syllable[] Line(SeededRandom r, int count, float shortest, float longest)
    {
        var line = new Syllable[count];
        float pitch = r.Range(0.95f, 1.15f);
        for (int i = 0; i < count; i++)
        {
            // A syllable ends on the pitch where the next begins, so the line has no jumps. The
            // last one falls by 18% instead, from 1.0 to 0.82, and is not clamped, so it may go
            // below 0.8.
            float next = i == count - 1 ? pitch * 0.82f : Math.Clamp(pitch + r.Range(-0.12f, 0.12f), 0.8f, 1.3f);
            // The bound of 4 matches the four Onset members and has to grow with the enum for a
            // new one to be picked.
            var onset = (Onset)r.Range(0, 4);
            // About one gap in four is a longer pause, which breaks the phrase into word-like
            // groups.
            float gap = r.Chance(0.25f) ? r.Range(0.08f, 0.2f) : r.Range(0.01f, 0.04f);
            line[i] = new Syllable(r.Range(shortest, longest), Pick(r), Pick(r), pitch, next, r.Range(0.5f, 1f), onset, gap);
            pitch = next;
        }

        return line;
    }

    /// <summary>
    /// Start and end vowels are drawn separately, so a syllable may glide or, when both draws
    /// agree, hold still.
    /// </summary>
    private static Vowel Pick(SeededRandom r) => Vowel.All[r.Range(0, Vowel.All.Length)];

    private static float[] GrandpaPanting(ulong seed)
    {
        const float loop = 8f;
        var t = new Track(loop + 0.6f, seed);
        var breath = VoiceProfile.OldMan.With(breath: 0.7f);
        // With breath at 1.6 the glottal pulse is scaled by 1 - 1.6 × 0.6 = 0.04, leaving almost
        // pure noise.
        var whisper = VoiceProfile.OldMan.With(breath: 1.6f);
        // Runs to the end of the track, not of the loop, so the overrun has breathing in it. Six
        // steps make 7.98 s, so the seventh pant falls almost where the first returns.
        for (float at = 0f; at < t.Seconds; at += 1.33f)
        {
            FormantVoice.Speak(t, at, breath, [new Syllable(0.28f, Vowel.A, Vowel.Uh, 1.1f, 0.9f, 1f, Onset.Breath, 0f)], 1f);
            FormantVoice.Speak(t, at + 0.6f, whisper, [new Syllable(0.35f, Vowel.I, Vowel.E, 1f, 1.1f, 0.35f, Onset.None, 0f)], 1f);
        }

        FormantVoice.Speak(t, 4.1f, VoiceProfile.OldMan.With(creak: 0.8f), [new Syllable(0.5f, Vowel.Uh, Vowel.O, 0.7f, 0.65f, 0.9f)], 1f);
        t.Room(0.45f, 0.5f, 0.3f);
        return t.FinishLoop(loop, 0.75f, fold: false);
    }

    private static float[] GrandpaShouting(ulong seed)
    {
        const float loop = 8f;
        var t = new Track(loop + 0.6f, seed);
        var angry = VoiceProfile.OldMan.With(breath: 0.45f, creak: 0.5f);
        // Shouts start at 0.1, 2.1, 4.1 and 6.1 s; the even 2 s spacing carries on across the 8 s
        // seam.
        for (float at = 0.1f; at < loop; at += 2f)
        {
            FormantVoice.Speak(t, at, angry,
            [
                new Syllable(0.3f, Vowel.E, Vowel.A, 1.6f, 1.45f, 1f, Onset.Breath, 0.02f),
                new Syllable(0.5f, Vowel.A, Vowel.Uh, 1.45f, 1.0f, 0.9f, Onset.None, 0.3f),
                new Syllable(0.25f, Vowel.Uh, Vowel.Uh, 1.1f, 0.9f, 0.4f, Onset.Breath, 0f),
            ], 1f);
        }

        // Clipping comes before the room, so the voice is distorted but its echoes are not.
        t.SoftClip(1.8f);
        t.Room(0.45f, 0.5f, 0.3f);
        return t.FinishLoop(loop, 0.8f, fold: false);
    }

    private static float[] GrandpaCackle(ulong seed)
    {
        const float loop = 8f;
        var t = new Track(loop + 0.6f, seed);
        var laugh = VoiceProfile.OldMan.With(breath: 0.6f, creak: 0.6f);
        for (float at = 0.1f; at < loop; at += 2.6f)
        {
            var heh = new Syllable[5];
            for (int i = 0; i < heh.Length; i++)
            {
                // Successive laughs start 0.05 lower, from 1.5 down to 1.3 for the fifth, and each
                // falls by 0.15 within itself.
                heh[i] = new Syllable(0.1f, Vowel.E, Vowel.E, 1.5f - i * 0.05f, 1.35f - i * 0.05f, 0.9f, Onset.Breath, 0.07f);
            }

            float end = FormantVoice.Speak(t, at, laugh, heh, 1f);
            // Timed from the returned end, so this whispered, rising intake of breath follows the
            // last laugh even if their number or length changes.
            FormantVoice.Speak(t, end + 0.1f, laugh.With(breath: 1.6f), [new Syllable(0.4f, Vowel.I, Vowel.I, 1f, 1.2f, 0.5f)], 1f);
        }

        t.Room(0.45f, 0.5f, 0.3f);
        return t.FinishLoop(loop, 0.75f, fold: false);
    }
}
