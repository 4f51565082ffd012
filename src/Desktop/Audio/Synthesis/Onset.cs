namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>The consonant before a syllable's vowel.</summary>
public enum Onset
{
    None,

    /// <summary>Breathy "h": noise through the vowel's formants.</summary>
    Breath,

    /// <summary>Sibilant "s"/"sh": high hiss.</summary>
    Hiss,

    /// <summary>Plosive "t"/"k": a short burst.</summary>
    Stop,
}
