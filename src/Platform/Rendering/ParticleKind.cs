namespace FiveDawns.Platform.Rendering;

/// <summary>What a particle effect looks like to the host (sprite and blending).</summary>
public enum ParticleKind
{
    Smoke,
    Sparks,
    Blood,
    MuzzleSmoke,
    Dust,
}
