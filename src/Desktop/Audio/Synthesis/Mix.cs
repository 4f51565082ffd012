namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>Whole-buffer operations: mixing, levels, edge fades and turning a render into a seamless loop.</summary>
public static class Mix
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="offset"/>, clipped to fit.</summary>
    public static void Add(float[] target, float[] source, int offset, float gain)
    {
        int end = Math.Min(target.Length, offset + source.Length);
        for (int i = Math.Max(0, offset); i < end; i++)
        {
            target[i] += source[i - offset] * gain;
        }
    }

    public static float Peak(float[] buffer)
    {
        float peak = 0f;
        foreach (float s in buffer)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>Scales the buffer so its largest magnitude is <paramref name="peak"/>; silence stays silence.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        float current = Peak(buffer);
        if (current < 1e-9f)
        {
            return;
        }

        float gain = peak / current;
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
        }
    }

    /// <summary>Removes DC and sub-sonic drift with a gentle high-pass (about 18 Hz).</summary>
    public static void RemoveDc(float[] buffer, int sampleRate)
    {
        var filter = new OnePole(sampleRate, 18f);
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = filter.HighPass(buffer[i]);
        }
    }

    /// <summary>Short linear fades at both ends so a one-shot starts and stops without a click.</summary>
    public static void FadeEdges(float[] buffer, int sampleRate, float fadeInSeconds, float fadeOutSeconds)
    {
        int fadeIn = Math.Min(buffer.Length, (int)(fadeInSeconds * sampleRate));
        int fadeOut = Math.Min(buffer.Length, (int)(fadeOutSeconds * sampleRate));
        for (int i = 0; i < fadeIn; i++)
        {
            buffer[i] *= i / (float)fadeIn;
        }

        for (int i = 0; i < fadeOut; i++)
        {
            buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
        }
    }

    /// <summary>
    /// Makes a loop of <paramref name="loopLength"/> samples from a render that runs on past it: the overrun is the
    /// natural continuation of the end, so it is faded (equal power) over the start and the seam disappears.
    /// </summary>
    public static float[] CrossfadeLoop(float[] rendered, int loopLength)
    {
        int fade = rendered.Length - loopLength;
        var loop = new float[loopLength];
        Array.Copy(rendered, loop, loopLength);
        for (int i = 0; i < fade && i < loopLength; i++)
        {
            float t = (i + 0.5f) / fade;
            float fadeOut = MathF.Cos(t * MathF.PI * 0.5f), fadeIn = MathF.Sin(t * MathF.PI * 0.5f);
            loop[i] = rendered[loopLength + i] * fadeOut + rendered[i] * fadeIn;
        }

        return loop;
    }

    /// <summary>
    /// Makes a loop from a periodic render (music, a heartbeat) whose echoes and tails ring past the period: the
    /// overrun is added back onto the start, as the previous pass would have left it.
    /// </summary>
    public static float[] FoldLoop(float[] rendered, int loopLength)
    {
        var loop = new float[loopLength];
        for (int i = 0; i < rendered.Length; i++)
        {
            loop[i % loopLength] += rendered[i];
        }

        return loop;
    }
}
