/*
 * Synthesizes the voices and presence of two creatures, one using the Gaunt voice profile and one
 * the Ghost profile. Register adds single-shot groans, mutters, a whisper and a wail, plus two
 * loops for a chase and a nearby presence. Renderers pass syllables to FormantVoice.Speak, which
 * mixes speech into a Track and returns a time used to place what follows. Clicks, tones and
 * modulation are layered around the speech. Order matters where a step alters the whole buffer,
 * since it affects just what has been mixed in so far.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The gaunt thing in the attic, and the ghost.</summary>
internal static class NosAndGhostSounds
{
    private const int Rate = Track.Rate;
    /// <summary>
    /// A breathier Ghost voice, shared by GhostWhisper and GhostPresence. GhostWail uses the plain
    /// profile instead.
    /// </summary>
    private static readonly VoiceProfile Whisper = VoiceProfile.Ghost.With(breath: 1.6f);

    /// <summary>
    /// Lambdas fix the vowel or syllable count, so two groans or mutters can share a renderer. The
    /// two looping clips must be rendered by methods that end in FinishLoop.
    /// </summary>
    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.NosGroan1] = ClipRecipe.Once(s => NosGroan(s, Vowel.O));
        recipes[ClipNames.NosGroan2] = ClipRecipe.Once(s => NosGroan(s, Vowel.Er));
        recipes[ClipNames.NosMutter1] = ClipRecipe.Once(s => NosMutter(s, 14));
        recipes[ClipNames.NosMutter2] = ClipRecipe.Once(s => NosMutter(s, 18));
        recipes[ClipNames.NosChase] = ClipRecipe.Loop(NosChase);
        recipes[ClipNames.GhostWhisper] = ClipRecipe.Once(GhostWhisper);
        recipes[ClipNames.GhostWail] = ClipRecipe.Once(GhostWail);
        recipes[ClipNames.GhostPresence] = ClipRecipe.Loop(GhostPresence);
    }

    /// <summary>A rattling, too-low moan, ring-modulated so it is not quite a man's, then a rasping in-breath.</summary>
    private static float[] NosGroan(ulong seed, Vowel vowel)
    {
        var t = new Track(3.4f, seed);
        float end = FormantVoice.Speak(t, 0.02f, VoiceProfile.Gaunt,
            [new Syllable(2f, vowel, Vowel.U, 1f, 0.7f, 1f, Onset.Breath, 0.1f)], 1f);
        // This must come between the two Speak calls: it modulates the groan already in the buffer
        // and leaves the in-breath, added next, unmodulated.
        RingModulate(t, 31f, 0.45f);
        FormantVoice.Speak(t, end, VoiceProfile.Gaunt.With(breath: 1.6f), [new Syllable(0.6f, Vowel.Er, Vowel.I, 1f, 1f, 0.6f)], 1f);
        t.Room(0.6f, 0.5f, 0.4f);
        return t.Finish(0.75f);
    }

    /// <summary>Wet clicks and whispered chatter.</summary>
    private static float[] NosMutter(ulong seed, int syllables)
    {
        // Track length grows with the syllable count: 14 syllables give 3.6 s and 18 give 4.4 s.
        // Longer syllables or gaps would need a larger factor here.
        var t = new Track(0.2f * syllables + 0.8f, seed);
        var r = t.Random;
        float end = FormantVoice.Speak(t, 0.05f, VoiceProfile.Gaunt.With(breath: 1.4f), ChaserVoices.Line(r, syllables, 0.06f, 0.14f), 1.4f);
        for (int i = 0; i < syllables; i++)
        {
            // Clicks are scattered between the start of speech and the end that Speak returned, so
            // they do not trail into silence. There are as many as syllables, but they are not
            // aligned with them.
            t.Click(r.Range(0.05f, end), r.Range(1500f, 3500f), r.Range(0.2f, 0.5f));
        }

        t.Room(0.5f, 0.5f, 0.35f);
        return t.Finish(0.65f);
    }

    private static float[] NosChase(ulong seed)
    {
        const float loop = 8f;
        var t = new Track(loop + 0.6f, seed);
        var r = t.Random;
        // The with expression makes a changed copy, so the shared Gaunt profile used for the pants
        // keeps its own pitch and breath.
        var shriek = VoiceProfile.Gaunt with { BaseHz = 60f, Breath = 0.5f };
        // Shrieks start at 0.2, 2.9 and 5.6 s, since the next would fall at 8.3 s, past the loop.
        for (float at = 0.2f; at < loop; at += 2.7f)
        {
            FormantVoice.Speak(t, at, shriek, [new Syllable(0.7f, Vowel.I, Vowel.E, 5.5f, 7f, 1f, Onset.Hiss, 0f)], 0.8f);
            // Eight pants follow each shriek. After the third one the last pant starts near 8.04
            // s, so it depends on the 0.6 s the track has beyond the loop.
            for (float pant = at + 0.9f; pant < at + 2.5f; pant += 0.22f)
            {
                FormantVoice.Speak(t, pant, VoiceProfile.Gaunt.With(breath: 1.6f), [new Syllable(0.15f, Vowel.Er, Vowel.Uh, 1f, 1f, 0.5f)], 1f);
                t.Click(pant + r.Range(0f, 0.1f), r.Range(1500f, 3000f), 0.25f);
            }
        }

        // Clipping comes before Room, so the voices are distorted but the room sound added
        // afterwards is not.
        t.SoftClip(2.2f);
        t.Room(0.55f, 0.5f, 0.35f);
        return t.FinishLoop(loop, 0.8f, fold: false);
    }

    private static float[] GhostWhisper(ulong seed)
    {
        var t = new Track(3.2f, seed);
        FormantVoice.Speak(t, 0.05f, Whisper, ChaserVoices.Line(t.Random, 12, 0.1f, 0.18f), 1f);
        t.Room(0.85f, 0.5f, 0.6f);
        return t.Finish(0.6f);
    }

    private static float[] GhostWail(ulong seed)
    {
        var t = new Track(4.6f, seed);
        // Each syllable takes up the vowel the last one ended on, and pitch carries over as well:
        // up from 1 to 1.35, down to 0.8, then from 0.85 to 0.6. Changing one syllable's end means
        // changing the next one's start.
        FormantVoice.Speak(t, 0.05f, VoiceProfile.Ghost,
        [
            new Syllable(1.2f, Vowel.U, Vowel.O, 1f, 1.35f, 0.8f, Onset.Breath, 0f),
            new Syllable(1.5f, Vowel.O, Vowel.U, 1.35f, 0.8f, 1f, Onset.None, 0f),
            new Syllable(0.8f, Vowel.U, Vowel.U, 0.85f, 0.6f, 0.6f, Onset.None, 0f),
        ], 1f);
        t.Room(0.9f, 0.5f, 0.7f);
        return t.Finish(0.7f);
    }

    /// <summary>What the air sounds like near her: a breathing hush, glassy beating tones, far whispers.</summary>
    private static float[] GhostPresence(ulong seed)
    {
        const float loop = 12f;
        var t = new Track(loop + 1f, seed);
        t.NoiseBed(0f, t.Seconds, Pink, Biquad.BandPass(Rate, 600f, 0.7f), 0.5f, 0.01f, 0.01f);
        // Applied while the track holds just the noise bed, so the hush breathes and the tones and
        // whispers added later stay steady. One cycle takes 6 s, which fits the 12 s loop exactly
        // twice.
        t.Tremolo(1f / 6f, 0.6f);
        // The tones lie only 74 and 78.4 Hz apart, close enough to sound rough together.
        foreach (float hz in new[] { 1244.5f, 1318.5f, 1396.9f })
        {
            t.Tone(0f, t.Seconds, hz, Waveform.Sine, 0.035f, 0.01f, 0.01f, null, 0.13f, 0.8f);
        }

        foreach (float at in new[] { 1.5f, 5.5f, 9f })
        {
            FormantVoice.Speak(t, at, Whisper, ChaserVoices.Line(t.Random, 5, 0.1f, 0.16f), 0.4f);
        }

        t.Room(0.9f, 0.6f, 0.6f);
        return t.FinishLoop(loop, 0.6f, fold: false);
    }

    private static void RingModulate(Track t, float hz, float mix)
    {
        for (int i = 0; i < t.Buffer.Length; i++)
        {
            // The factor swings between 1 - 2 * mix and 1. With a mix of 0.45 that is 0.1 to 1, so
            // the sound pulses without dropping out, and a mix of 0 leaves the buffer unchanged.
            t.Buffer[i] *= 1f - mix + mix * Osc.Sine(i * hz / Rate);
        }
    }
}
