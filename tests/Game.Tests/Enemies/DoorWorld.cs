using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>A wall across the hall at z 0 with a doorway at x -0.6..0.6, closed by a door that swings open on "Open"; and the swing for any leaf.</summary>
internal static class DoorWorld
{
    public static void Build(Scene scene, string tag = "dooropen")
    {
        ChaserWorld.Box(scene, "WallWest", new Vector3(-10.3f, 1.4f, 0f), new Vector3(19.4f, 2.8f, 0.2f));
        ChaserWorld.Box(scene, "WallEast", new Vector3(10.3f, 1.4f, 0f), new Vector3(19.4f, 2.8f, 0.2f));
        ChaserWorld.Box(scene, "Lintel", new Vector3(0f, 2.45f, 0f), new Vector3(1.2f, 0.7f, 0.2f));
        Door(scene, tag);
    }

    public static Door Door(Scene scene, string tag, Vector3? hinge = null)
    {
        var go = scene.CreateObject("Door", hinge ?? new Vector3(-0.55f, 0f, 0f));
        go.Tag = tag;
        // Kinematic, like a door that moves: the bake leaves its doorway open for the chasers.
        go.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        go.Add(new BoxCollider { Center = new Vector3(0.55f, 1.05f, 0f), Size = new Vector3(1.1f, 2.1f, 0.06f) });
        return Swing(go, 0f, 95f);
    }

    /// <summary>Gives a door leaf on its hinge its `Door` and an animator whose "Open" turns it from one yaw to another.</summary>
    public static Door Swing(GameObject leaf, float closedYaw, float openYaw)
    {
        var controller = new AnimatorController("Door");
        controller.AddState("Closed");
        controller.AddState("Open", AnimationClip.Build("Open", 0.8f).Smooth().Rotate("", new Vector3(0f, closedYaw, 0f), new Vector3(0f, openYaw, 0f)).Create());
        var animator = leaf.Add(new Animator { Controller = controller });
        return leaf.Add(new Door { doorAnim = animator });
    }
}
