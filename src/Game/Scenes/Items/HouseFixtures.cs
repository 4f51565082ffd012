using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// The one-off things the ray acts on without a puzzle: the toilet's flush, the micro door with its sparks, the
/// car's glove box and broken door, the nailed planks and the piano's sound.
/// </summary>
internal static class HouseFixtures
{
    public static void Wire(HouseObjects house, InteractItems ray, Locks locks)
    {
        ray.ToiletSound = Sound(house.Toilet, ClipNames.ToiletFlush);
        locks.PianoSound = Sound(house.PianoKeys, ClipNames.PianoChord);
        MicroDoor(house.MicroDoor, ray);
        GloveBox(house.GloveBox);
        house.BrokenCarDoor.Add(new Rigidbody { IsKinematic = true, Mass = 15f });
        foreach (var plank in house.Planks) Plank(plank);
    }

    private static void MicroDoor(GameObject door, InteractItems ray)
    {
        // Hinged at its own origin on the edge; the free edge swings out into the kitchen.
        var shut = Rotations.ToEuler(door.Transform.LocalRotation);
        var clip = AnimationClip.Build("MicroDoorOpen", 0.6f).Smooth().Rotate("", shut, shut - new Vector3(0f, 100f, 0f)).Create();
        ray.Microdoor = door.Add(new LegacyAnimation()).AddClip(clip);
        var sparks = door.CreateChild("Sparks", new Vector3(0f, 0.1f, 0.2f));
        ray.Sparks = sparks.Add(new ParticleSystem { Kind = ParticleKind.Sparks, Looping = false, Duration = 0.4f, Burst = 25, EmissionRate = 0f, Lifetime = 0.6f, StartSpeed = 2f, SpreadAngle = 60f, StartSize = 0.03f, EndSize = 0.01f, GravityModifier = 1f, StartColor = new Color(1f, 0.85f, 0.4f) });
    }

    /// <summary>The lid drops open about its lower edge, toward the seats.</summary>
    private static void GloveBox(GameObject lid)
    {
        var half = lid.GetComponent<BoxCollider>() is { } box ? box.Size.Y * 0.5f : 0.1f;
        var shut = lid.Transform.LocalPosition;
        var towardSeats = shut.Z < 0f ? -1f : 1f;
        var builder = AnimationClip.Build("handskfackOpen", 0.5f);
        const int steps = 6;
        for (var i = 0; i <= steps; i++)
        {
            var angle = 75f * i / steps;
            var turn = Rotations.Euler(angle * towardSeats, 0f, 0f);
            var hinge = shut - new Vector3(0f, half, 0f);
            builder.PositionKey("", 0.5f * i / steps, hinge + Vector3.Transform(new Vector3(0f, half, 0f), turn));
            builder.RotationKey("", 0.5f * i / steps, new Vector3(angle * towardSeats, 0f, 0f));
        }
        lid.Add(new LegacyAnimation()).AddClip(builder.Create());
    }

    private static void Plank(GameObject plank)
    {
        plank.Add(new Rigidbody { IsKinematic = true, Mass = 3f });
        Sound(plank, ClipNames.PlankBreak);
        plank.Add(new IgnoreCollider { Enabled = false });
    }

    private static AudioSource Sound(GameObject owner, string clip) =>
        owner.Add(new AudioSource { Clip = clip, Spatial = true, MinDistance = 2f, MaxDistance = 20f });
}
