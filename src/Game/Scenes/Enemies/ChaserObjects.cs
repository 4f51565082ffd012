using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>What <see cref="ChaserRig.Build"/> made for one chaser.</summary>
public sealed class ChaserObjects
{
    /// <summary>The chaser's object (for the third chaser, inside its two holders).</summary>
    public required GameObject Root { get; init; }

    /// <summary>The outermost object: the holder, or the chaser's object itself.</summary>
    public required GameObject Outer { get; init; }
    public required Chaser Chaser { get; init; }
    public required NavMeshAgent Agent { get; init; }
    public required Animator Animator { get; init; }
    public required ChaserVision Vision { get; init; }
    public required GameObject Eyes { get; init; }
    public required Enemiesdoor DoorTrigger { get; init; }
    public required GameObject JumpscareCam { get; init; }
    public required Rigidbody CamRig { get; init; }
    public required Animator CaptureCamera { get; init; }
    public required Collider Body { get; init; }
    public required Transform[] Patrol { get; init; }
    public required AudioSource[] Voices { get; init; }

    /// <summary>Objects that sound while active during a chase (none for the first chaser).</summary>
    public required GameObject[] ChaseCalls { get; init; }
    public required ChaserParts Parts { get; init; }
}
