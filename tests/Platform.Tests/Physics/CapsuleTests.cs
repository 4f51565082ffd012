/*
 * Checks how CharacterController moves against walls, ledges, slopes and loose bodies. OnFloor
 * builds a scene with the test's own obstacles, lets the capsule settle and hands back fixture and
 * capsule. The tests then drive it with PhysicsScene.Walk or Move and read its position, flags or
 * journal. The object's position is the bottom of the capsule, so a Y near 0 means it stands on
 * the floor.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class CapsuleTests
{
    private static (SceneFixture Fixture, CharacterController Capsule) OnFloor(Action<Scene> build, Vector3? feet = null)
    {
        CharacterController? cc = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            build(scene);
            cc = PhysicsScene.Capsule(scene, "Player", feet ?? new Vector3(0f, 0.05f, 0f));
            cc.StepOffset = 0.35f;
        });
        fixture.Frames(1);
        // Settling for 0.2 s is enough to drop the default 0.05 m and become grounded, but a
        // capsule placed at 3 m falls about 0.2 m and is still in the air.
        PhysicsScene.Walk(fixture, cc!, Vector3.Zero, 0.2);
        return (fixture, cc!);
    }

    [Fact]
    public void CapsuleSlidesAlongAWallItWalksIntoAtAnAngle()
    {
        var (fixture, cc) = OnFloor(scene => PhysicsScene.Box(scene, "Wall", new Vector3(0f, 1f, -1.5f), new Vector3(20f, 2f, 1f)));
        PhysicsScene.Walk(fixture, cc, Vector3.Normalize(new Vector3(1f, 0f, -1f)) * 3f, 2);
        var feet = cc.Transform.Position;
        Assert.True(feet.X > 3.5f, $"slid only to {feet}");
        // The wall's front face is at z = -1 and the radius is 0.4, so the capsule is held at z =
        // -0.6 while the x part of its speed, about 2.1 m/s, carries it sideways.
        Assert.Equal(-0.6f, feet.Z, 0.03f);
        Assert.True((cc.CollisionFlags & CollisionFlags.Sides) != 0);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void CapsuleStepsOntoLedgesNoHigherThanItsStepOffset(float ledge, bool climbs)
    {
        var (fixture, cc) = OnFloor(scene => PhysicsScene.Box(scene, "Ledge", new Vector3(3f, ledge / 2f, 0f), new Vector3(2f, ledge, 4f)));
        PhysicsScene.Walk(fixture, cc, new Vector3(2f, 0f, 0f), 1.5);
        var feet = cc.Transform.Position;
        if (climbs)
        {
            Assert.True(feet.X > 2.5f, $"stopped at {feet}");
            Assert.Equal(ledge, feet.Y, 0.03f);
        }
        else
        {
            // The ledge begins at x = 2, so a blocked capsule of radius 0.4 stops at 1.6.
            Assert.True(feet.X < 1.61f, $"went on to {feet}");
            Assert.Equal(0f, feet.Y, 0.03f);
        }
        Assert.True(cc.IsGrounded);
    }

    [Theory]
    [InlineData(60f, false)]
    [InlineData(30f, true)]
    public void CapsuleWalksUpSlopesOnlyUpToItsSlopeLimit(float degrees, bool climbs)
    {
        var (fixture, cc) = OnFloor(scene => Ramp(scene, degrees));
        // The limit lies between the two ramps tested: 30 degrees is walked, 60 blocks.
        cc.SlopeLimit = 45f;
        PhysicsScene.Walk(fixture, cc, new Vector3(2f, 0f, 0f), 2);
        var feet = cc.Transform.Position;
        if (climbs) Assert.True(feet.Y > 0.8f, $"stayed at {feet}");
        else Assert.True(feet.Y < 0.1f && feet.X < 1.5f, $"climbed to {feet}");
    }

    [Fact]
    public void CapsuleFallsAndIsGroundedAfterLanding()
    {
        var (fixture, cc) = OnFloor(_ => { }, new Vector3(0f, 3f, 0f));
        Assert.False(cc.IsGrounded);
        // Walk starts its fall speed from 0 again, and the remaining 2.8 m take about 0.76 s of
        // the 1.5 s.
        PhysicsScene.Walk(fixture, cc, Vector3.Zero, 1.5);
        Assert.True(cc.IsGrounded);
        Assert.True((cc.CollisionFlags & CollisionFlags.Below) != 0);
        Assert.Equal(0f, cc.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void DisabledCapsuleNeitherMovesNorBlocks()
    {
        var (fixture, cc) = OnFloor(_ => { });
        cc.Enabled = false;
        var flags = cc.Move(new Vector3(1f, 0f, 0f));
        Assert.Equal(CollisionFlags.None, flags);
        Assert.Equal(0f, cc.Transform.Position.X, 0.001f);
        // The ray runs at height 1 from x = -2 to 2, through the place where the capsule stands.
        // No frame passes after the switch-off, so queries must leave the capsule out at once.
        Assert.False(PhysicsScene.World(fixture).Raycast(new Vector3(-2f, 1f, 0f), Vector3.UnitX, out _, 4f));
    }

    [Fact]
    public void CapsuleReportsWhatItRunsIntoWithTheDirectionOfTheMove()
    {
        Journal? journal = null;
        var (fixture, cc) = OnFloor(scene => PhysicsScene.Body(scene, "Crate", new Vector3(1.2f, 0.25f, 0f)));
        journal = PhysicsScene.Listen(cc.GameObject);
        PhysicsScene.Walk(fixture, cc, new Vector3(2f, 0f, 0f), 0.5);
        // The floor can be hit as well, so the crate is picked by name. Its near face at x = 0.95
        // is 0.55 m from the capsule's side, reached in about 0.3 s.
        var hit = journal.Hits.First(h => h.Collider.Name == "Crate");
        Assert.True(hit.MoveDirection.X > 0.5f);
        Assert.NotNull(hit.Rigidbody);
        Assert.True(hit.MoveLength > 0f);
    }

    [Fact]
    public void IgnoredPlankLetsTheCapsuleWalkThrough()
    {
        var (fixture, cc) = OnFloor(scene => PhysicsScene.Box(scene, "Plank", new Vector3(2f, 1f, 0f), new Vector3(0.2f, 2f, 4f)));
        var plank = fixture.Scene.Find("Plank")!.GetComponent<BoxCollider>()!;
        PhysicsScene.World(fixture).IgnoreCollision(plank, cc);
        PhysicsScene.Walk(fixture, cc, new Vector3(2f, 0f, 0f), 2);
        // The plank's near face at x = 1.9 would hold the capsule at 1.5 if the pair were still
        // solid.
        Assert.True(cc.Transform.Position.X > 3f);
    }

    /// <summary>A ramp whose top face rises toward +x from floor level at x = 1.5.</summary>
    private static void Ramp(Scene scene, float degrees)
    {
        var angle = degrees * MathF.PI / 180f;
        var normal = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
        // The centre lies half a thickness below the surface point along the normal, so the turned
        // top face passes through (1.5, 0, 0). At 30 degrees the normal is (-0.5, 0.87, 0) and the
        // centre (1.75, -0.43, 0).
        var ramp = PhysicsScene.Box(scene, "Ramp", new Vector3(1.5f, 0f, 0f) - (normal * 0.5f), new Vector3(6f, 1f, 4f));
        ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }
}
