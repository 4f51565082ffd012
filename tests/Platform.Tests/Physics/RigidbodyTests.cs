/*
 * Checks the life of a Rigidbody: gravity, kinematic switching, forces, frozen rotation,
 * teleports, sleep and pause. Dropped builds a floor and one box of edge 0.5, applies the test's
 * settings before the first frame, and returns both. Tests then run frames and read the transform,
 * the velocity or the sleep state; a box at rest on the floor has its centre at y = 0.25.
 */
using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class RigidbodyTests
{
    private static (SceneFixture Fixture, Rigidbody Body) Dropped(Action<Rigidbody> setUp, float height = 3f)
    {
        Rigidbody? body = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            body = PhysicsScene.Body(scene, "Box", new Vector3(0f, height, 0f));
            // Runs inside the scene callback, so settings and forces given here come before the
            // body has been stepped.
            setUp(body);
        });
        return (fixture, body!);
    }

    [Fact]
    public void BodyWithoutGravityFloatsAndKinematicBodyStaysUntilSwitchedToDynamic()
    {
        var (floating, body) = Dropped(b => b.UseGravity = false);
        floating.Seconds(1);
        Assert.Equal(3f, body.Transform.Position.Y, 0.001f);

        var (held, kinematic) = Dropped(b => b.IsKinematic = true);
        held.Seconds(1);
        Assert.Equal(3f, kinematic.Transform.Position.Y, 0.001f);
        // Switching to dynamic must start the fall without a push; 2.75 m take about 0.75 s.
        kinematic.IsKinematic = false;
        held.Seconds(2);
        Assert.Equal(0.25f, kinematic.Transform.Position.Y, 0.05f);
    }

    /// <summary>
    /// A force of 120 on mass 2 accelerates by 60, which over a step of 1/60 s gives speed 1. An
    /// impulse of 2 on mass 2 gives the same speed without waiting for a step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 120f, 1f)]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    public void ForceActsOverOneStepAndImpulseAtOnce(ForceMode mode, float push, float expectedSpeed)
    {
        var (fixture, body) = Dropped(b =>
        {
            b.UseGravity = false;
            b.Mass = 2f;
        });
        fixture.Frames(1);
        body.AddForce(new Vector3(push, 0f, 0f), mode);
        if (mode == ForceMode.Impulse) Assert.Equal(expectedSpeed, body.Velocity.X, 0.001f);
        fixture.Frames(1);
        Assert.Equal(expectedSpeed, body.Velocity.X, 0.001f);
        // The force was used up by one step; if it stayed on, the speed would go on growing.
        fixture.Frames(5);
        Assert.Equal(expectedSpeed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void ForceAddedBeforeTheBodyJoinsIsNotLost()
    {
        var (fixture, body) = Dropped(b =>
        {
            b.UseGravity = false;
            b.AddForce(new Vector3(0f, 0f, 60f));
        });
        fixture.Frames(3);
        // A force of 60 for one step gives 1. Three frames have run, so the early force was kept
        // and applied just once.
        Assert.Equal(1f, body.Velocity.Z, 0.001f);
    }

    [Fact]
    public void FrozenRotationKeepsATiltedBoxTiltedOnLanding()
    {
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        var (fixture, body) = Dropped(b =>
        {
            b.Transform.Rotation = tilt;
            b.Constraints = RigidbodyConstraints.FreezeRotation;
        });
        fixture.Seconds(2);
        // A dot product near 1 means nearly the same orientation; this bound allows less than 2
        // degrees of drift.
        Assert.True(Quaternion.Dot(tilt, body.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void SettingTheTransformTeleportsTheBodyAndItFallsFromThere()
    {
        var (fixture, body) = Dropped(_ => { }, height: 0.3f);
        fixture.Seconds(1);
        body.Transform.Position = new Vector3(5f, 4f, 0f);
        fixture.Frames(1);
        Assert.Equal(5f, body.Transform.Position.X, 0.001f);
        // One step of falling costs a few millimetres, so the body must start from the new place
        // and not be pulled back to its old one.
        Assert.True(body.Transform.Position.Y is < 4f and > 3.9f);
        fixture.Seconds(2);
        Assert.Equal(0.25f, body.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void RestingBodySleepsAndWakesWhenSomethingLandsOnIt()
    {
        var (fixture, lower) = Dropped(_ => { }, height: 0.3f);
        fixture.Seconds(4);
        Assert.True(lower.IsSleeping);
        // Added to the running scene. Its underside has 1.25 m to fall to the lower box, about 30
        // frames, well within the 90 allowed.
        PhysicsScene.Body(fixture.Scene, "Upper", new Vector3(0.1f, 2f, 0f));
        var woke = false;
        for (var i = 0; i < 90 && !woke; i++)
        {
            fixture.Frames(1);
            // Sampled after each frame, since the lower box may fall asleep again later.
            woke = !lower.IsSleeping;
        }
        Assert.True(woke);
    }

    [Fact]
    public void NothingMovesWhileTheGameIsPaused()
    {
        var (fixture, body) = Dropped(_ => { });
        fixture.Frames(10);
        var before = body.Transform.Position;
        fixture.Engine.Time.TimeScale = 0f;
        // Frames still run at time scale 0, but the position must stay exactly equal, even though
        // the box was in mid-fall.
        fixture.Frames(30);
        Assert.Equal(before, body.Transform.Position);
        fixture.Engine.Time.TimeScale = 1f;
        fixture.Frames(1);
        Assert.NotEqual(before, body.Transform.Position);
    }
}
