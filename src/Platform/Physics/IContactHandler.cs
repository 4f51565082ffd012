namespace FiveDawns.Platform.Physics;

/// <summary>Implemented by components that react when two solid colliders start to touch.</summary>
public interface IContactHandler
{
    /// <summary>Called once when a pair starts touching; again only after the two have been apart.</summary>
    void OnCollisionEnter(Contact contact);
}
