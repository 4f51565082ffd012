namespace FiveDawns.Desktop.Audio.Synthesis;

public sealed partial class Track
{
    /// <summary>A held tone with linear attack and release, an optional filter and tremolo (rate Hz, depth 0..1).</summary>
    public void Tone(float at, float length, float hz, Waveform wave, float gain, float attack, float release,
        Biquad? filter = null, float tremoloHz = 0f, float tremoloDepth = 0f)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        float phase = Random.NextFloat(), increment = hz / Rate;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            phase += increment;
            float s = wave switch
            {
                Waveform.Saw => Osc.BlepSaw(phase, increment),
                Waveform.Square => Osc.Square(phase),
                Waveform.Triangle => Osc.Triangle(phase),
                _ => Osc.Sine(phase),
            };
            s = filter?.Process(s) ?? s;
            float tremolo = 1f - tremoloDepth * (0.5f + 0.5f * Osc.Sine(t * tremoloHz));
            Buffer[start + i] += s * gain * tremolo * Envelope.Gate(t, length, attack, release);
        }
    }

    /// <summary>A bed of noise held for <paramref name="length"/> seconds with linear fades.</summary>
    public void NoiseBed(float at, float length, NoiseColor color, Biquad? filter, float gain, float fadeIn, float fadeOut)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        for (int i = 0; i < count; i++)
        {
            float n = Sample(color);
            n = filter?.Process(n) ?? n;
            Buffer[start + i] += n * gain * Envelope.Gate(i / (float)Rate, length, fadeIn, fadeOut);
        }
    }

    /// <summary>A water bubble: a short sine whose pitch rises as it dies away.</summary>
    public void Bubble(float at, float hz, float length, float gain)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        float phase = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            phase += hz * (1f + 0.6f * t) / Rate;
            Buffer[start + i] += Osc.Sine(phase) * gain * Envelope.Strike(t, 0.05f, 0.3f);
        }
    }

    /// <summary>
    /// A combustion engine: firing pulses whose rate follows <paramref name="firingHz"/> (points spread evenly over
    /// the length, linearly joined) ringing an exhaust and a block resonance, with a noisy intake.
    /// </summary>
    public void Engine(float at, float length, float gain, params float[] firingHz)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        var exhaust = Biquad.BandPass(Rate, 85f, 1.6f);
        var block = Biquad.BandPass(Rate, 240f, 2.5f);
        var rumble = Biquad.LowPass(Rate, 500f);
        float phase = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            float position = t * (firingHz.Length - 1);
            int k = Math.Min(firingHz.Length - 2, (int)position);
            float hz = firingHz.Length == 1 ? firingHz[0] : firingHz[k] + (firingHz[k + 1] - firingHz[k]) * (position - k);
            phase += hz / Rate;
            float pulse = 0f;
            if (phase >= 1f)
            {
                phase -= 1f;
                pulse = Random.Range(0.7f, 1f);
            }

            float s = exhaust.Process(pulse) * 2.5f + block.Process(pulse) * 1.2f + rumble.Process(Noise.White()) * 0.25f;
            Buffer[start + i] += s * gain * Envelope.Gate(t, 1f, 0.02f, 0.05f);
        }
    }

    /// <summary>Multiplies the whole buffer by a tremolo LFO of (rate, depth).</summary>
    public void Tremolo(float rateHz, float depth)
    {
        for (int i = 0; i < Buffer.Length; i++)
        {
            Buffer[i] *= 1f - depth * (0.5f + 0.5f * Osc.Sine(i * rateHz / Rate));
        }
    }

    /// <summary>Saturates the buffer (tanh), for shots, screams and stingers that should sound overloaded.</summary>
    public void SoftClip(float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < Buffer.Length; i++)
        {
            Buffer[i] = MathF.Tanh(Buffer[i] * drive) * norm;
        }
    }

    /// <summary>Runs the whole buffer through a filter in place.</summary>
    public void Filter(Biquad filter)
    {
        for (int i = 0; i < Buffer.Length; i++)
        {
            Buffer[i] = filter.Process(Buffer[i]);
        }
    }
}
