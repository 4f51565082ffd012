namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>A generated mono sound: <see cref="Samples"/> are floats in [-1, 1] at <see cref="SampleRate"/> Hz.</summary>
public sealed class SoundClip(string name, int sampleRate, float[] samples, bool looping)
{
    public string Name { get; } = name;

    /// <summary>Frames per second (mono, so one sample per frame).</summary>
    public int SampleRate { get; } = sampleRate;

    public float[] Samples { get; } = samples;

    /// <summary>True for ambiences, music and held sounds: the end runs into the start without a click.</summary>
    public bool Looping { get; } = looping;

    /// <summary>Length in seconds.</summary>
    public float Duration => Samples.Length / (float)SampleRate;

    /// <summary>The samples as signed 16-bit PCM, clamped.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(Samples[i], -1f, 1f) * short.MaxValue);
        }

        return pcm;
    }
}
