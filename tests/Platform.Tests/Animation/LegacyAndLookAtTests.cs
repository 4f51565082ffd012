/*
 * Covers two components: LegacyAnimation, which plays clips by name without a state machine, and
 * LookAtController, which turns a head toward a target. One further test checks that an Animator
 * survives a clip track whose child is missing. Each scene is built in the fixture's callback and
 * advanced by frames or seconds, then the transforms and the log are read. The look-at tests share
 * the Rig helper and differ in the largest angle they allow.
 */
using System.Numerics;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Tests.Animation;

public class LegacyAndLookAtTests
{
    [Fact]
    public void LegacyAnimationPlaysAClipByNameUntilItEnds()
    {
        LegacyAnimation? trap = null;
        Transform? jaw = null;
        var fixture = new SceneFixture(scene =>
        {
            var go = scene.CreateObject("BearTrap");
            jaw = go.CreateChild("Jaw").Transform;
            trap = go.Add(new LegacyAnimation());
            trap.AddClip(AnimationClip.Build("Beartrap", 0.3f).Rotate("Jaw", Vector3.Zero, new Vector3(-80, 0, 0)).Create());
        });
        Assert.False(trap!.IsPlaying);
        Assert.True(trap.Play("Beartrap"));
        // The clip lasts 0.3 s, so 0.2 s is still inside it and the next 0.2 s carries the time
        // past its end.
        fixture.Seconds(0.2);
        Assert.True(trap.IsPlayingClip("Beartrap"));
        fixture.Seconds(0.2);
        Assert.False(trap.IsPlaying);
        // A turn of -80 may be read back as 280; DeltaAngle brings either form to -80.
        Assert.Equal(-80f, Rotations.DeltaAngle(0f, jaw!.LocalEulerAngles.X), 1);
    }

    [Fact]
    public void LegacyAnimationWarnsOnceForAnUnknownClip()
    {
        LegacyAnimation? anim = null;
        var fixture = new SceneFixture(scene => anim = scene.CreateObject("Micro").Add(new LegacyAnimation()));
        // Play reports an unknown clip by returning false each time, while the warning is logged
        // just for the first call.
        Assert.False(anim!.Play("Open"));
        Assert.False(anim.Play("Open"));
        Assert.Equal(1, fixture.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void ClipTrackOnAMissingChildWarnsAndTheRestStillPlays()
    {
        Animator? animator = null;
        GameObject? root = null;
        var fixture = new SceneFixture(scene =>
        {
            var c = new AnimatorController("Lift");
            // The track with the empty path moves the animated object itself; the other names a
            // child that is never created.
            c.AddState("Up", AnimationClip.Build("Up", 1f).Move("", Vector3.Zero, Vector3.UnitY).Move("Ghost", Vector3.Zero, Vector3.One).Create());
            root = scene.CreateObject("Platform");
            animator = root.Add(new Animator { Controller = c });
        });
        fixture.Seconds(1.1);
        Assert.Equal(1f, root!.Transform.LocalPosition.Y, 3);
        // Assert.Single also shows that the warning is not repeated on each of the frames played.
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("\"Ghost\""));
    }

    /// <summary>
    /// The body keeps its default rotation, so the head rests facing -Z. With a blend time of 0 the
    /// turn is not eased, and a single frame is enough to see it.
    /// </summary>
    private static (SceneFixture, LookAtController, Transform Head, Transform Target) Rig(float maxAngle)
    {
        LookAtController? look = null;
        Transform? head = null, target = null;
        var fixture = new SceneFixture(scene =>
        {
            var body = scene.CreateObject("Grandpa");
            head = body.CreateChild("Head", new Vector3(0, 1.7f, 0)).Transform;
            target = scene.CreateObject("Player").Transform;
            look = body.Add(new LookAtController { Head = head, Target = target, MaxAngle = maxAngle, BlendTime = 0f });
        });
        return (fixture, look!, head!, target!);
    }

    [Fact]
    public void LookAtTurnsTheHeadTowardTheTarget()
    {
        var (fixture, _, head, target) = Rig(maxAngle: 90f);
        // The target is level with the head at 1.7, so the wanted direction is exactly +X. That is
        // 90 degrees from rest, just what the limit allows.
        target.Position = new Vector3(5f, 1.7f, 0f);
        fixture.Frames(1);
        Assert.True(Vector3.Distance(Vector3.UnitX, head.Forward) < 1e-3f, $"forward {head.Forward}");
    }

    [Fact]
    public void LookAtStopsAtItsClampAndGivesThePoseBackWhenDisabled()
    {
        var (fixture, look, head, target) = Rig(maxAngle: 30f);
        target.Position = new Vector3(5f, 1.7f, 0f);
        // Three frames rather than one: if the limit were measured from the pose already turned,
        // the head would creep on by 30 degrees a frame.
        fixture.Frames(3);
        // The angle from the resting direction, taken from the dot product and turned into
        // degrees; the target asks for 90 and the clamp leaves 30.
        var turned = MathF.Acos(Vector3.Dot(head.Forward, -Vector3.UnitZ)) * 180f / MathF.PI;
        Assert.Equal(30f, turned, 1);
        look.Enabled = false;
        // No frame runs after the disabling, so the component has to give the pose back at that
        // very moment.
        Assert.True(Vector3.Distance(-Vector3.UnitZ, head.Forward) < 1e-4f);
    }
}
