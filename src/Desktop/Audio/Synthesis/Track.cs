using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// A buffer being built into one clip, with the gestures the recipes are made of: thumps, noise bursts, struck
/// modes and friction creaks. Times are seconds from the start of the buffer.
/// </summary>
public sealed partial class Track
{
    public const int Rate = 44100;

    public Track(float seconds, ulong seed)
    {
        Buffer = new float[Math.Max(1, (int)(seconds * Rate))];
        Noise = new NoiseSource(seed);
    }

    public float[] Buffer { get; }

    public NoiseSource Noise { get; }

    public SeededRandom Random => Noise.Random;

    public float Seconds => Buffer.Length / (float)Rate;

    public int Index(float seconds) => (int)(seconds * Rate);

    /// <summary>A sine thump gliding exponentially from <paramref name="startHz"/> to <paramref name="endHz"/>.</summary>
    public void Thump(float at, float startHz, float endHz, float tau, float gain)
    {
        int start = Index(at), length = Math.Min(Buffer.Length - start, (int)(tau * 7f * Rate));
        float phase = 0f;
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)Rate;
            float hz = endHz + (startHz - endHz) * MathF.Exp(-t / (tau * 0.5f));
            phase += hz / Rate;
            Buffer[start + i] += Osc.Sine(phase) * Envelope.Strike(t, 0.002f, tau) * gain;
        }
    }

    /// <summary>A burst of noise through <paramref name="filter"/> (none if null), with a strike envelope.</summary>
    public void Burst(float at, float attack, float tau, float gain, NoiseColor color, Biquad? filter)
    {
        int start = Index(at), length = Math.Min(Buffer.Length - start, (int)((attack + tau * 7f) * Rate));
        for (int i = 0; i < length; i++)
        {
            float n = Sample(color);
            n = filter?.Process(n) ?? n;
            Buffer[start + i] += n * Envelope.Strike(i / (float)Rate, attack, tau) * gain;
        }
    }

    /// <summary>Adds struck modes (frequency, decay seconds, relative amplitude), each with a small random detune.</summary>
    public void Modes(float at, float gain, params (float Hz, float Decay, float Amplitude)[] modes)
    {
        int start = Index(at);
        foreach ((float hz, float decay, float amplitude) in modes)
        {
            var mode = new DampedMode(Rate, hz * (1f + Random.Bipolar() * 0.01f), decay, amplitude * gain, Random.Range(0f, 6.28f));
            int length = Math.Min(Buffer.Length - start, (int)(decay * 5f * Rate));
            for (int i = 0; i < length; i++)
            {
                Buffer[start + i] += mode.Next();
            }
        }
    }

    /// <summary>A sharp click: a few samples of bright noise, for latches, ticks and triggers.</summary>
    public void Click(float at, float hz, float gain) =>
        Burst(at, 0.0003f, 0.0025f, gain, NoiseColor.White, Biquad.BandPass(Rate, hz, 1.2f));

    /// <summary>One white, pink or brown noise sample.</summary>
    public float Sample(NoiseColor color) => color switch
    {
        NoiseColor.Pink => Noise.Pink(),
        NoiseColor.Brown => Noise.Brown(),
        _ => Noise.White(),
    };

    /// <summary>Puts the whole buffer in a room.</summary>
    public void Room(float size, float damping, float wet) => new Reverb(Rate, size, damping).Apply(Buffer, wet);

    /// <summary>Ends a one-shot: DC removed, edges faded, peak set to <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        Mix.RemoveDc(Buffer, Rate);
        Mix.FadeEdges(Buffer, Rate, 0.002f, 0.02f);
        Mix.Normalize(Buffer, peak);
        return Buffer;
    }

    /// <summary>Ends a loop of <paramref name="loopSeconds"/> whose buffer overruns it: crossfaded, or folded for periodic renders.</summary>
    public float[] FinishLoop(float loopSeconds, float peak, bool fold)
    {
        Mix.RemoveDc(Buffer, Rate);
        int loopLength = Index(loopSeconds);
        float[] loop = fold ? Mix.FoldLoop(Buffer, loopLength) : Mix.CrossfadeLoop(Buffer, loopLength);
        Mix.Normalize(loop, peak);
        return loop;
    }
}
