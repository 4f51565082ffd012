using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Makes the house's doors, drawers, lockers and hatches work: each moving part gets its animation controller and its
/// `Door` or `Drawers`; the doors of the registry get the obstacle that blocks the chasers while the door stands open.
/// </summary>
internal static class HouseOpenings
{
    /// <summary>Metres a drawer slides out.</summary>
    public const float DrawerTravel = 0.33f;

    /// <summary>Degrees a locker door or hatch swings open, away from the hinge into the room.</summary>
    public const float HingedSwing = 100f;

    public static Door Door(DoorObject door)
    {
        var leaf = door.Leaf;
        var spot = door.Spot;
        var animator = leaf.Add(new Animator { Controller = OpeningAnimations.Swing(spot.Name, new Vector3(0f, spot.ClosedYaw, 0f), new Vector3(0f, spot.OpenYaw, 0f)) });
        Sounds(leaf, animator, ClipNames.DoorOpen, ClipNames.DoorClose);
        // Only the chasers' doors stand in their way when open; the attic and basement doors carry no obstacle.
        if (spot.InRegistry)
            leaf.Add(new NavMeshObstacle { Center = new Vector3(DoorSpot.Width * 0.5f, DoorSpot.Height * 0.5f, 0f), Size = new Vector3(DoorSpot.Width, DoorSpot.Height, 0.1f), Enabled = false });
        return leaf.Add(new Door());
    }

    public static Drawers Drawer(DrawerObject drawer)
    {
        var part = drawer.Part;
        var face = part.GetComponent<BoxCollider>() is { } front ? new Vector2(front.Size.X, front.Size.Y) : new Vector2(0.6f, 0.25f);
        var shut = part.Transform.LocalPosition;
        var outward = part.Transform.Parent is { } parent ? parent.InverseTransformDirection(part.Transform.Forward) : part.Transform.Forward;
        var animator = part.Add(new Animator { Controller = OpeningAnimations.Slide(drawer.Spot.Name, shut, shut + (outward * DrawerTravel)) });
        Sounds(part, animator, ClipNames.DrawerOpen, ClipNames.DrawerClose);
        Tray(part.Transform, face);
        return part.Add(new Drawers());
    }

    public static Drawers Hinged(DrawerObject hinged)
    {
        var part = hinged.Part;
        var shut = Rotations.ToEuler(part.Transform.LocalRotation);
        var animator = part.Add(new Animator { Controller = OpeningAnimations.Swing(hinged.Spot.Name, shut, shut - new Vector3(0f, HingedSwing, 0f)) });
        Sounds(part, animator, ClipNames.DoorOpen, ClipNames.DoorClose);
        return part.Add(new Drawers());
    }

    private static void Sounds(GameObject part, Animator animator, string open, string close)
    {
        var source = part.Add(new AudioSource { Spatial = true, MinDistance = 1.5f, MaxDistance = 18f, Volume = 0.8f });
        part.Add(new OpeningSound { Animator = animator, Source = source, OpenClip = open, CloseClip = close });
    }

    // The box behind the front that carries the drawer's contents out; drawn only, so it never stops the ray.
    private static void Tray(Transform front, Vector2 face)
    {
        const float depth = DrawerTravel + 0.02f;
        const float floor = -0.0975f;
        var width = face.X - 0.06f;
        var wall = (face.Y * 0.5f) - 0.03f;
        var go = front.GameObject;
        ModelParts.Box(go, new Vector3(0f, floor, depth * 0.5f), new Vector3(width, 0.015f, depth), ItemPalette.Wood);
        ModelParts.Box(go, new Vector3(-width * 0.5f, floor + (wall * 0.5f), depth * 0.5f), new Vector3(0.015f, wall, depth), ItemPalette.Wood);
        ModelParts.Box(go, new Vector3(width * 0.5f, floor + (wall * 0.5f), depth * 0.5f), new Vector3(0.015f, wall, depth), ItemPalette.Wood);
        ModelParts.Box(go, new Vector3(0f, floor + (wall * 0.5f), depth), new Vector3(width, wall, 0.015f), ItemPalette.Wood);
    }
}
