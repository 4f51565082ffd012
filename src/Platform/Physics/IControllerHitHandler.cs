namespace FiveDawns.Platform.Physics;

/// <summary>Implemented by components on a character capsule's object that react to what the capsule bumps into.</summary>
public interface IControllerHitHandler
{
    /// <summary>Called during <see cref="CharacterController.Move"/>, once per collider hit by that move.</summary>
    void OnControllerColliderHit(ControllerHit hit);
}
