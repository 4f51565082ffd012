namespace FiveDawns.Platform.Physics;

/// <summary>A trigger and a collider that overlap it (which may be another trigger).</summary>
internal readonly record struct TriggerPair(long Key, Collider Trigger, Collider Other);
