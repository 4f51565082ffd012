/*
 * Builds the common objects of the physics tests and drives the capsule. Body starts from Box, so
 * a body gets its collider first and its Rigidbody second. Scene builders are called while a
 * fixture is being set up or on its running scene, and Walk then advances that fixture frame by
 * frame.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

/// <summary>Small scene builders for the physics tests: a floor, boxes, bodies and a walking capsule.</summary>
internal static class PhysicsScene
{
    public const float Gravity = 9.81f;

    /// <summary>
    /// Half a unit down with a height of 1, so the top face lies at y = 0.
    /// </summary>
    public static GameObject Floor(Scene scene) => Box(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));

    public static GameObject Box(Scene scene, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = scene.CreateObject(name, position);
        go.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return go;
    }

    public static Rigidbody Body(Scene scene, string name, Vector3 position, float size = 0.5f, bool kinematic = false)
    {
        var go = Box(scene, name, position, new Vector3(size));
        return go.Add(new Rigidbody { IsKinematic = kinematic });
    }

    public static CharacterController Capsule(Scene scene, string name, Vector3 feet)
    {
        var go = scene.CreateObject(name, feet);
        go.Tag = "Player";
        // A centre at half the height puts the bottom of the capsule at the object's position.
        return go.Add(new CharacterController { Center = new Vector3(0f, 1f, 0f), Height = 2f, Radius = 0.4f });
    }

    public static Journal Listen(GameObject go) => go.Add(new Journal());

    public static PhysicsWorld World(SceneFixture fixture) => fixture.Scene.GetSystem<PhysicsWorld>();

    /// <summary>Walks the capsule at a level velocity for a time, with gravity, one move per frame.</summary>
    public static void Walk(SceneFixture fixture, CharacterController cc, Vector3 velocity, double seconds)
    {
        var fall = 0f;
        // A part of a frame counts as a whole one, and zero seconds gives no frames.
        var frames = (int)Math.Ceiling(seconds / SceneFixture.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            // On the ground a steady -1 presses the capsule down so that the next move meets the
            // floor again; in the air the speed builds up from frame to frame.
            fall = cc.IsGrounded ? -1f : fall - (Gravity * SceneFixture.FrameTime);
            // Move takes a distance, hence the frame time. The caller's velocity.Y is not used.
            cc.Move(new Vector3(velocity.X, fall, velocity.Z) * SceneFixture.FrameTime);
            fixture.Frames(1);
        }
    }
}
