namespace FiveDawns.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> acts.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over the next physics step only (velocity change = force × step / mass).</summary>
    Force,

    /// <summary>Newton-seconds, applied at once (velocity change = impulse / mass).</summary>
    Impulse,
}
