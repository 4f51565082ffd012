/*
 * Synthesises speech-like syllables by filtering pulses and noise, and adds them into a track's
 * buffer. Speak builds one VoiceState per phrase and renders the syllables in order, so filter
 * memory, phase and jitter run on from one to the next. For a sample, Render takes the consonant
 * or the glottal source, feeds it to four band-passes side by side and sums them by weight. Retune
 * moves those filters between the syllable's two vowels along the way.
 */
namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// A source-filter voice: a glottal pulse train with vibrato, jitter and creak, mixed with breath noise, through
/// four parallel formant band-passes that glide from vowel to vowel. Unintelligible, but plainly a throat.
/// </summary>
public static class FormantVoice
{
    /// <summary>
    /// Retuning costs a sine and a cosine per filter, so it runs once in 32 samples.
    /// </summary>
    private const int RetuneEvery = 32;
    private static readonly float[] Bandwidths = [90f, 120f, 180f, 260f];
    private static readonly float[] Gains = [1f, 0.55f, 0.3f, 0.16f];

    /// <summary>Speaks the syllables one after another from <paramref name="at"/> seconds; returns when they end.</summary>
    public static float Speak(Track track, float at, VoiceProfile voice, IReadOnlyList<Syllable> syllables, float gain)
    {
        var state = new VoiceState(track, voice);
        float time = at;
        foreach (Syllable syllable in syllables)
        {
            state.Render(time, syllable, gain);
            time += syllable.TotalLength;
        }

        return time;
    }

    private sealed class VoiceState(Track track, VoiceProfile voice)
    {
        /// <summary>
        /// Only starting values: Render retunes at sample 0, before the first Process.
        /// </summary>
        private readonly Biquad[] formants =
        [
            Biquad.BandPass(Track.Rate, 500, 5), Biquad.BandPass(Track.Rate, 1500, 5),
            Biquad.BandPass(Track.Rate, 2500, 5), Biquad.BandPass(Track.Rate, 3500, 5),
        ];

        private readonly Biquad hiss = Biquad.HighPass(Track.Rate, 4200, 0.9f);
        private float phase, previousPulse, jitter, vibratoPhase, pulseGain = 1f, periodStretch = 1f;

        public void Render(float at, Syllable s, float gain)
        {
            int start = track.Index(at), onset = (int)(s.OnsetLength * Track.Rate), voiced = (int)(s.Length * Track.Rate);
            // Trims the syllable to the room left in the buffer; zero or less skips the loop. With
            // a voiced length of 0 the loop ends with the onset, so the division by voiced is not
            // reached.
            int total = Math.Min(track.Buffer.Length - start, onset + voiced);
            for (int i = 0; i < total; i++)
            {
                bool inOnset = i < onset;
                float t = inOnset ? 0f : (i - onset) / (float)voiced;
                if (i % RetuneEvery == 0)
                {
                    Retune(Vowel.Lerp(s.From, s.To, t));
                }

                float pitch = voice.BaseHz * (s.PitchFrom + (s.PitchTo - s.PitchFrom) * t);
                float excitation = inOnset ? OnsetSource(s.Onset, i, onset) : Glottal(pitch) * Envelope.Gate(t, 1f, 0.12f, 0.25f);
                float output = 0f;
                for (int f = 0; f < formants.Length; f++)
                {
                    output += formants[f].Process(excitation) * Gains[f];
                }

                // Hiss goes around the formants: OnsetSource feeds them 0 for it, and this
                // high-passed noise is added beside them.
                if (inOnset && s.Onset == Onset.Hiss)
                {
                    output += hiss.Process(track.Noise.White()) * 0.25f * Envelope.Gate(i / (float)onset, 1f, 0.3f, 0.3f);
                }

                track.Buffer[start + i] += output * gain * s.Loudness;
            }
        }

        private float OnsetSource(Onset onset, int i, int length)
        {
            float t = i / (float)length;
            return onset switch
            {
                Onset.Breath => track.Noise.White() * 0.5f * Envelope.Gate(t, 1f, 0.3f, 0.1f),
                Onset.Stop => track.Noise.White() * (1f - t),
                _ => 0f,
            };
        }

        private float Glottal(float pitch)
        {
            // A random walk with a small leak, so the pitch wanders but is drawn back to centre.
            jitter += track.Random.Bipolar() * 0.002f - jitter * 0.002f;
            vibratoPhase += voice.VibratoHz / Track.Rate;
            float hz = pitch * (1f + voice.VibratoDepth * Osc.Sine(vibratoPhase) + voice.Jitter * 12f * jitter);
            phase += hz / Track.Rate / periodStretch;
            // Creak is rolled once a cycle, so gain and stretch hold until the next wrap; a
            // stretch of 1.5 turns 120 Hz into 80.
            if (phase >= 1f)
            {
                phase -= 1f;
                bool creaky = track.Random.Chance(voice.Creak * 0.5f);
                pulseGain = creaky ? track.Random.Range(0.2f, 0.8f) : 1f;
                periodStretch = creaky ? track.Random.Range(1.1f, 1.8f) : 1f;
            }

            float open = phase < 0.6f ? 0.5f - 0.5f * MathF.Cos(phase / 0.6f * MathF.Tau) : 0f;
            // Using the change in opening, not the opening itself, gives a pulse that swings both
            // ways without a steady offset.
            float pulse = (open - previousPulse) * 18f * pulseGain;
            previousPulse = open;
            float breath = track.Noise.White() * voice.Breath * (0.35f + open);
            return pulse * (1f - voice.Breath * 0.6f) + breath;
        }

        private void Retune(Vowel vowel)
        {
            float scale = voice.FormantScale;
            SetFormant(0, vowel.F1 * scale);
            SetFormant(1, vowel.F2 * scale);
            SetFormant(2, vowel.F3 * scale);
            SetFormant(3, 3500f * scale);
        }

        /// <summary>
        /// Dividing by the bandwidth keeps the width in Hz fixed as the centre glides: 500 over 90
        /// gives a q of about 5.6.
        /// </summary>
        private void SetFormant(int index, float hz) => formants[index].SetBandPass(hz, hz / Bandwidths[index]);
    }
}
