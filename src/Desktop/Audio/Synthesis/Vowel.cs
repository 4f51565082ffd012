namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>The first three formants of a vowel, in Hz, for an adult male tract (scaled per voice).</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(730, 1090, 2440);
    public static readonly Vowel E = new(530, 1840, 2480);
    public static readonly Vowel I = new(290, 2250, 2890);
    public static readonly Vowel O = new(470, 800, 2500);
    public static readonly Vowel U = new(320, 870, 2250);
    public static readonly Vowel Uh = new(640, 1190, 2390);
    public static readonly Vowel Er = new(490, 1350, 1690);

    /// <summary>The vowels a mutter picks from.</summary>
    public static readonly Vowel[] All = [A, E, I, O, U, Uh, Er];

    public static Vowel Lerp(Vowel a, Vowel b, float t) =>
        new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);
}
