namespace FiveDawns.Platform.Physics;

/// <summary>
/// Implemented by components that react to trigger volumes. Called on the components of both sides of a pair (and on
/// the rigid body's object when the collider sits on a child of it), disabled components included, as engines do.
/// Called in the physics part of the frame, before any Update.
/// </summary>
public interface ITriggerHandler
{
    /// <summary>A pair began to overlap; <paramref name="other"/> is the collider on the far side.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>A pair stopped overlapping, or one side was disabled, deactivated or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
