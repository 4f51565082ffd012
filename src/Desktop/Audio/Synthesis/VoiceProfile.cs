namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// Who is speaking: base pitch (Hz), formant scale (1 an adult man; above 1 smaller tracts), vibrato rate (Hz)
/// and depth (fraction of pitch), jitter (random pitch wander, fraction), breathiness and creak (0..1).
/// </summary>
public readonly record struct VoiceProfile(
    float BaseHz, float FormantScale, float VibratoHz, float VibratoDepth, float Jitter, float Breath, float Creak)
{
    public static readonly VoiceProfile OldWoman = new(205f, 1.14f, 5.8f, 0.05f, 0.03f, 0.35f, 0.12f);
    public static readonly VoiceProfile OldMan = new(96f, 0.95f, 4.6f, 0.03f, 0.035f, 0.3f, 0.4f);
    public static readonly VoiceProfile Gaunt = new(58f, 0.8f, 7f, 0.06f, 0.08f, 0.55f, 0.65f);
    public static readonly VoiceProfile Player = new(118f, 1f, 5f, 0.015f, 0.02f, 0.3f, 0.1f);
    public static readonly VoiceProfile Ghost = new(520f, 1.2f, 5.2f, 0.035f, 0.01f, 0.25f, 0f);

    public VoiceProfile With(float? baseHz = null, float? breath = null, float? creak = null) =>
        this with { BaseHz = baseHz ?? BaseHz, Breath = breath ?? Breath, Creak = creak ?? Creak };
}
