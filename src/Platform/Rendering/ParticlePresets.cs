/*
 * Maps an effect kind to the bundle of emitter values that ParticleSystem.UsePreset copies into
 * its properties.
 */
namespace FiveDawns.Platform.Rendering;

/// <summary>Starting values per kind of effect, tuned by eye.</summary>
internal static class ParticlePresets
{
    public readonly record struct Preset(
        float Rate, int Burst, float Lifetime, float Speed, float Spread, float StartSize, float EndSize,
        Color StartColor, Color EndColor, float Gravity, bool Looping, float Duration);

    /// <summary>
    /// Kinds with rate 0 emit only their burst, in Play; their duration just sets how long
    /// IsPlaying stays true. Smoke has no arm of its own and takes the default. Negative gravity
    /// rises: -0.05 accelerates upward at about 0.49 m/s².
    /// </summary>
    public static Preset For(ParticleKind kind) => kind switch
    {
        ParticleKind.Sparks => new(0f, 30, 0.6f, 4f, 60f, 0.04f, 0.01f, new(1f, 0.85f, 0.4f), new(1f, 0.3f, 0f, 0f), 1f, false, 0.2f),
        ParticleKind.Blood => new(0f, 40, 0.8f, 2.5f, 45f, 0.06f, 0.03f, new(0.5f, 0f, 0f), new(0.3f, 0f, 0f, 0f), 1f, false, 0.2f),
        ParticleKind.MuzzleSmoke => new(0f, 12, 1.2f, 0.8f, 20f, 0.1f, 0.5f, new(0.8f, 0.8f, 0.8f, 0.6f), new(0.8f, 0.8f, 0.8f, 0f), -0.05f, false, 0.2f),
        ParticleKind.Dust => new(8f, 0, 3f, 0.2f, 90f, 0.05f, 0.08f, new(0.7f, 0.65f, 0.55f, 0.5f), new(0.7f, 0.65f, 0.55f, 0f), 0.01f, true, 1f),
        _ => new(12f, 0, 3f, 0.6f, 15f, 0.3f, 1.2f, new(0.6f, 0.6f, 0.6f, 0.5f), new(0.5f, 0.5f, 0.5f, 0f), -0.05f, true, 1f),
    };
}
