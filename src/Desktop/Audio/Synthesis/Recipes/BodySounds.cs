/*
 * Builds the sounds of the player's body and of sudden fright out of thumps, noise bursts, tones
 * and the formant voice. Register maps clip names to render methods, two of them loops and the
 * others one-shots. A render creates its own Track, adds layers at fixed or random times, then
 * applies whole-track effects and finishes to a level. The order of those last steps matters,
 * because an effect acts on what is already in the buffer.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The player's body and fear: heartbeat, falls, hurt and death, the scream, the stinger and the static.</summary>
internal static class BodySounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.Heartbeat] = ClipRecipe.Loop(Heartbeat);
        recipes[ClipNames.BodyFall] = ClipRecipe.Once(BodyFall);
        recipes[ClipNames.PlayerHurt] = ClipRecipe.Once(PlayerHurt);
        recipes[ClipNames.PlayerDeath] = ClipRecipe.Once(PlayerDeath);
        recipes[ClipNames.Scream] = ClipRecipe.Once(Scream);
        recipes[ClipNames.Jumpscare] = ClipRecipe.Once(Jumpscare);
        recipes[ClipNames.StaticHiss] = ClipRecipe.Loop(StaticHiss);
    }

    /// <summary>Eight seconds at 75 beats a minute: ten lub-dubs, heard from inside the head.</summary>
    private static float[] Heartbeat(ulong seed)
    {
        const float loop = 8f, beat = 0.8f;
        var t = new Track(loop + 1f, seed);
        // Ten beats of 0.8 s fill the 8 s loop exactly, so the next pass comes in on time.
        // Changing the count, beat or loop length alone would break the rhythm at the seam.
        for (int i = 0; i < 10; i++)
        {
            float at = i * beat;
            t.Thump(at, 70f, 45f, 0.06f, 1f);
            t.Burst(at, 0.004f, 0.05f, 0.5f, Brown, Biquad.LowPass(Rate, 150f));
            // The second sound of the pair is higher, shorter and softer than the first.
            t.Thump(at + 0.26f, 85f, 55f, 0.045f, 0.7f);
        }

        // Runs after the beats are laid down, so it dulls the thumps and bursts together.
        t.Filter(Biquad.LowPass(Rate, 400f));
        return t.FinishLoop(loop, 0.85f, fold: true);
    }

    private static float[] BodyFall(ulong seed)
    {
        var t = new Track(1.3f, seed);
        Thud(t, 0.01f, 1f);
        // A second, lighter impact 0.22 s after the main thud, as if another part of the body
        // lands.
        t.Thump(0.23f, 120f, 60f, 0.05f, 0.5f);
        t.Burst(0.23f, 0.005f, 0.04f, 0.25f, Pink, Biquad.LowPass(Rate, 1800f));
        t.Room(0.5f, 0.5f, 0.3f);
        return t.Finish(0.85f);
    }

    private static float[] PlayerHurt(ulong seed)
    {
        var t = new Track(0.8f, seed);
        t.Thump(0.0f, 140f, 70f, 0.03f, 0.4f);
        // The voice enters 0.02 s after the blow. Its second syllable is a breathier, quieter echo
        // at about a third of the loudness.
        FormantVoice.Speak(t, 0.02f, VoiceProfile.Player,
        [
            new Syllable(0.22f, Vowel.Uh, Vowel.Uh, 1.3f, 0.95f, 1f, Onset.Stop, 0.02f),
            new Syllable(0.25f, Vowel.Uh, Vowel.Er, 0.9f, 0.8f, 0.35f, Onset.Breath, 0f),
        ], 1f);
        t.Room(0.3f, 0.5f, 0.2f);
        return t.Finish(0.8f);
    }

    private static float[] PlayerDeath(ulong seed)
    {
        var t = new Track(2.7f, seed);
        var dying = VoiceProfile.Player.With(creak: 0.5f);
        float end = FormantVoice.Speak(t, 0.02f, dying,
        [
            new Syllable(0.9f, Vowel.A, Vowel.Uh, 1.6f, 0.9f, 1f, Onset.Breath, 0.05f),
            new Syllable(0.6f, Vowel.Uh, Vowel.O, 0.8f, 0.55f, 0.6f, Onset.None, 0.05f),
        ], 1f);
        // Placed from the end that Speak returns, so the last breath overlaps the voice by 0.1 s
        // and follows any change to the syllables. The thud below stays at 2.1 s and has to be
        // moved by hand.
        t.NoiseBed(end - 0.1f, 0.5f, Brown, Biquad.LowPass(Rate, 500f), 0.5f, 0.05f, 0.2f);
        Thud(t, 2.1f, 0.8f);
        t.Room(0.45f, 0.5f, 0.3f);
        return t.Finish(0.85f);
    }

    private static float[] Scream(ulong seed)
    {
        var t = new Track(1.9f, seed);
        var shriek = new VoiceProfile(600f, 1.2f, 6.5f, 0.04f, 0.05f, 0.4f, 0.05f);
        // The second syllable picks up the vowel and pitch the first ends on, with no onset, so
        // the two join as one scream.
        FormantVoice.Speak(t, 0.01f, shriek,
        [
            new Syllable(0.35f, Vowel.A, Vowel.A, 0.95f, 1.3f, 1f, Onset.Breath, 0f),
            new Syllable(1.1f, Vowel.A, Vowel.E, 1.3f, 0.9f, 1f, Onset.None, 0f),
        ], 1f);
        t.NoiseBed(0.05f, 1.4f, White, Biquad.BandPass(Rate, 3000f, 1f), 0.05f, 0.1f, 0.5f);
        // Clipping before the room roughens the dry voice only; Jumpscare does it the other way
        // round, so its echoes are driven as well.
        t.SoftClip(3f);
        t.Room(0.6f, 0.3f, 0.35f);
        return t.Finish(0.89f);
    }

    /// <summary>A dissonant orchestral stab over a sub boom, with a metallic screech rising through it.</summary>
    private static float[] Jumpscare(ulong seed)
    {
        var t = new Track(2.6f, seed);
        float[] cluster = [65.4f, 138.6f, 196f, 415.3f, 587.3f, 932.3f];
        foreach (float hz in cluster)
        {
            t.Tone(0.005f, 1.6f, hz, Waveform.Saw, 0.18f, 0.004f, 1.3f, Biquad.LowPass(Rate, 4000f), 13f, 0.3f);
            // A copy 0.6% sharp beats against the first tone, by about 2.5 Hz at 415.3 Hz, which
            // thickens the chord. Both get a new filter because a Biquad carries the state of one
            // signal.
            t.Tone(0.005f, 1.6f, hz * 1.006f, Waveform.Saw, 0.12f, 0.004f, 1.3f, Biquad.LowPass(Rate, 4000f));
        }

        t.Thump(0.005f, 60f, 30f, 0.4f, 1.2f);
        t.Creak(0.01f, 1.2f, 900f, 1600f, 0.25f, 20f, 2000f, 3500f);
        t.Scrape(0.01f, 0.9f, 5000f, 4f, 0.3f, 300f);
        t.Room(0.9f, 0.3f, 0.5f);
        t.SoftClip(2f);
        return t.Finish(0.89f);
    }

    private static float[] StaticHiss(ulong seed)
    {
        const float loop = 8f;
        var t = new Track(loop + 0.5f, seed);
        var r = t.Random;
        var flutter = new OnePole(Rate, 8f);
        var band = Biquad.BandPass(Rate, 3000f, 0.4f);
        for (int i = 0; i < t.Buffer.Length; i++)
        {
            // The clamp holds the level between 0.4 and 1, so the static flickers without dropping
            // out.
            float level = 0.7f + 0.3f * Math.Clamp(flutter.LowPass(t.Noise.White()) * 8f, -1f, 1f);
            // Both hum tones complete whole cycles in the 8 s loop, 400 and 1200, so their phase
            // matches at the seam.
            float hum = 0.04f * (Osc.Sine(i * 50f / Rate) + 0.5f * Osc.Sine(i * 150f / Rate));
            t.Buffer[i] += band.Process(t.Noise.White()) * level + hum;
        }

        for (int i = 0; i < 90; i++)
        {
            // Start times cover the overrun as well as the loop, so the crackle does not thin out
            // toward the end of the render.
            t.Burst(r.Range(0f, t.Seconds), 0.0002f, r.Range(0.0005f, 0.002f), r.Range(0.3f, 1.2f), White, null);
        }

        return t.FinishLoop(loop, 0.7f, fold: false);
    }

    /// <summary>
    /// Layers a low thump, dull and brighter noise, and two short resonances at one instant. The
    /// noise and resonances scale with gain as the thump does, so a softer fall keeps its balance.
    /// </summary>
    private static void Thud(Track t, float at, float gain)
    {
        t.Thump(at, 90f, 40f, 0.12f, gain);
        t.Burst(at, 0.002f, 0.1f, 0.8f * gain, Brown, Biquad.LowPass(Rate, 250f));
        t.Burst(at, 0.01f, 0.05f, 0.3f * gain, Pink, Biquad.LowPass(Rate, 1800f));
        t.Modes(at, 0.3f * gain, (110f, 0.15f, 1f), (230f, 0.1f, 0.6f));
    }
}
