namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// A small Schroeder-Moorer reverb (four damped combs into two all-passes): enough to put a sound in a room of
/// the house without hiding what it is.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllpassDelays = [556, 441];

    private readonly float[][] combs;
    private readonly float[] combStore = new float[4];
    private readonly int[] combIndex = new int[4];
    private readonly float[][] allpasses;
    private readonly int[] allpassIndex = new int[2];
    private readonly float feedback;
    private readonly float damp;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="roomSize">0..1: 0 a cupboard, 1 a long hall.</param>
    /// <param name="damping">0..1: how quickly the highs die in the tail.</param>
    public Reverb(int sampleRate, float roomSize, float damping)
    {
        float scale = sampleRate / 44100f * (0.5f + 0.7f * roomSize);
        combs = CombDelays.Select(d => new float[Math.Max(1, (int)(d * scale))]).ToArray();
        allpasses = AllpassDelays.Select(d => new float[Math.Max(1, (int)(d * sampleRate / 44100f))]).ToArray();
        feedback = 0.7f + 0.28f * roomSize;
        damp = damping;
    }

    /// <summary>The wet signal for one input sample.</summary>
    public float Process(float input)
    {
        float sum = 0f;
        for (int i = 0; i < combs.Length; i++)
        {
            float[] line = combs[i];
            float output = line[combIndex[i]];
            combStore[i] = output * (1f - damp) + combStore[i] * damp;
            line[combIndex[i]] = input * 0.25f + combStore[i] * feedback;
            combIndex[i] = (combIndex[i] + 1) % line.Length;
            sum += output;
        }

        for (int i = 0; i < allpasses.Length; i++)
        {
            float[] line = allpasses[i];
            float buffered = line[allpassIndex[i]];
            line[allpassIndex[i]] = sum + buffered * 0.5f;
            sum = buffered - sum;
            allpassIndex[i] = (allpassIndex[i] + 1) % line.Length;
        }

        return sum;
    }

    /// <summary>Runs the whole buffer through the reverb in place, mixing dry and wet.</summary>
    public void Apply(float[] buffer, float wet, float dry = 1f)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = buffer[i] * dry + Process(buffer[i]) * wet;
        }
    }
}
