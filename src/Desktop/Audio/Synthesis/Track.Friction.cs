namespace FiveDawns.Desktop.Audio.Synthesis;

public sealed partial class Track
{
    /// <summary>
    /// Stick-slip friction: an irregular train of impulses, its rate gliding from <paramref name="startRate"/> to
    /// <paramref name="endRate"/> per second, ringing resonators at <paramref name="resonances"/> Hz. Wood creaks,
    /// hinges and drawer runners are this with different rates and bodies.
    /// </summary>
    public void Creak(float at, float length, float startRate, float endRate, float gain, float q, params float[] resonances)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        var bodies = new Biquad[resonances.Length];
        for (int r = 0; r < bodies.Length; r++)
        {
            bodies[r] = Biquad.BandPass(Rate, resonances[r], q);
        }

        float phase = 0f, wobble = 0f, pressure = Random.Range(0.6f, 1f);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            wobble += (Random.Bipolar() * 0.02f - wobble * 0.0005f);
            float rate = (startRate + (endRate - startRate) * t) * (1f + Math.Clamp(wobble, -0.4f, 0.4f));
            phase += rate / Rate;
            float impulse = 0f;
            if (phase >= 1f)
            {
                phase -= 1f + Random.Range(-0.12f, 0.12f);
                pressure = Math.Clamp(pressure + Random.Bipolar() * 0.25f, 0.3f, 1f);
                impulse = pressure * (Random.Chance(0.07f) ? 0.3f : 1f);
            }

            float excite = impulse + Noise.White() * 0.015f;
            float ring = 0f;
            for (int r = 0; r < bodies.Length; r++)
            {
                ring += bodies[r].Process(excite) / (1f + r * 0.6f);
            }

            Buffer[start + i] += ring * gain * Envelope.Gate(t, 1f, 0.08f, 0.2f);
        }
    }

    /// <summary>Noise scraped through a band-pass whose level follows an irregular roughness: sliding, rubbing, scraping.</summary>
    public void Scrape(float at, float length, float hz, float q, float gain, float roughnessHz)
    {
        int start = Index(at), count = Math.Min(Buffer.Length - start, (int)(length * Rate));
        var band = Biquad.BandPass(Rate, hz, q);
        var rough = new OnePole(Rate, roughnessHz);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            float grit = MathF.Abs(rough.LowPass(Noise.White())) * 6f;
            Buffer[start + i] += band.Process(Noise.White()) * grit * gain * Envelope.Gate(t, 1f, 0.1f, 0.15f);
        }
    }
}
