namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// One sung or spoken syllable: seconds of voicing, the vowel it moves between, pitch as multiples of the voice's
/// base, loudness 0..1, the consonant before it and the silence after it.
/// </summary>
public readonly record struct Syllable(
    float Length, Vowel From, Vowel To, float PitchFrom, float PitchTo, float Loudness = 1f, Onset Onset = Onset.None, float GapAfter = 0.04f)
{
    /// <summary>Seconds the consonant takes before the vowel.</summary>
    public float OnsetLength => Onset switch
    {
        Onset.Breath => 0.08f,
        Onset.Hiss => 0.1f,
        Onset.Stop => 0.02f,
        _ => 0f,
    };

    public float TotalLength => OnsetLength + Length + GapAfter;
}
