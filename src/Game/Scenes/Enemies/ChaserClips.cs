using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// The clips of a chaser, authored as limb swings from its build and gait: idle breathing, the walk and the sprint
/// cycles, the search look-around, the capture lunge and the under-bed pull.
/// </summary>
internal static class ChaserClips
{
    private const int CycleKeys = 12;

    public static AnimationClip Idle(ChaserBuild b, ChaserGait g)
    {
        var clip = AnimationClip.Build(ChaserStates.Idle, g.IdleCycle).Looping().Smooth();
        var rest = ChaserPose.Rest(b);
        rest.Key(clip, b, 0f);
        (rest with { Spine = rest.Spine + g.IdleBreath, Neck = rest.Neck - g.IdleBreath, ElbowL = -12f, ElbowR = -12f }).Key(clip, b, g.IdleCycle * 0.5f);
        rest.Key(clip, b, g.IdleCycle);
        return clip.Create();
    }

    public static AnimationClip Walk(ChaserBuild b, ChaserGait g) =>
        Cycle(ChaserStates.Walk, b, g.WalkCycle, g.WalkStride, g.WalkKnee, g.WalkArmSwing, g.WalkElbow, 0f, 0f, g.WalkBob, g.WalkSway);

    public static AnimationClip Sprint(ChaserBuild b, ChaserGait g) =>
        Cycle(ChaserStates.Sprint, b, g.SprintCycle, g.SprintStride, g.SprintKnee, g.SprintArmSwing, g.SprintElbow, g.SprintLean, g.SprintReach, g.SprintBob, g.WalkSway);

    /// <summary>Standing, the head and shoulders turn to look one way, then the other.</summary>
    public static AnimationClip Search(ChaserBuild b)
    {
        const float length = 4f;
        var clip = AnimationClip.Build(ChaserStates.Search, length).Looping().Smooth();
        var rest = ChaserPose.Rest(b);
        rest.Key(clip, b, 0f);
        (rest with { NeckTurn = 50f, SpineTurn = 15f }).Key(clip, b, 1f);
        (rest with { NeckTurn = -50f, SpineTurn = -15f }).Key(clip, b, 3f);
        rest.Key(clip, b, length);
        return clip.Create();
    }

    /// <summary>The capture: a lurch forward with both arms thrown up at the player's face, held.</summary>
    public static AnimationClip Lunge(ChaserBuild b)
    {
        var clip = AnimationClip.Build(ChaserStates.Lunge, 1f).Smooth();
        var rest = ChaserPose.Rest(b);
        rest.Key(clip, b, 0f);
        var lunge = rest with
        {
            Spine = b.Stoop + 22f,
            Neck = -b.Stoop - 26f,
            ArmL = -105f,
            ArmR = -95f,
            ElbowL = -15f,
            ElbowR = -25f,
            ThighL = -25f,
            KneeL = 35f,
            ThighR = 10f,
            KneeR = 15f,
            HipsDrop = 0.08f,
            HipsForward = 0.12f,
        };
        lunge.Key(clip, b, 0.22f);
        (lunge with { ArmL = -112f, ArmR = -100f, NeckTurn = 6f }).Key(clip, b, 1f);
        return clip.Create();
    }

    /// <summary>The under-bed jumpscare: kneeling, reaching under and dragging back, over and over.</summary>
    public static AnimationClip Pull(ChaserBuild b)
    {
        const float length = 1.6f;
        var clip = AnimationClip.Build(ChaserStates.Pull, length).Looping().Smooth();
        // Thighs forward and shins back so the feet stay under the lowered hips.
        var drop = b.HipHeight - b.FootHeight - (b.Thigh * 0.5f) - (b.Shin * 0.866f);
        var kneel = ChaserPose.Rest(b) with
        {
            Spine = b.Stoop + 45f,
            Neck = -b.Stoop - 40f,
            ThighL = -60f,
            ThighR = -60f,
            KneeL = 90f,
            KneeR = 90f,
            HipsDrop = drop,
        };
        var reach = kneel with { ArmL = -80f, ArmR = -80f, ElbowL = -5f, ElbowR = -5f, Spine = kneel.Spine + 10f };
        var drag = kneel with { ArmL = -25f, ArmR = -25f, ElbowL = -70f, ElbowR = -70f, Spine = kneel.Spine - 10f };
        reach.Key(clip, b, 0f);
        drag.Key(clip, b, length * 0.5f);
        reach.Key(clip, b, length);
        return clip.Create();
    }

    private static AnimationClip Cycle(string name, ChaserBuild b, float period, float stride, float knee, float arm, float elbow, float lean, float reach, float bob, float sway)
    {
        var clip = AnimationClip.Build(name, period).Looping();
        var rest = ChaserPose.Rest(b);
        for (var i = 0; i <= CycleKeys; i++)
        {
            var phase = 2f * MathF.PI * i / CycleKeys;
            var (cos, sin) = (MathF.Cos(phase), MathF.Sin(phase));
            // The knee folds while its leg swings forward under the body.
            var pose = rest with
            {
                Spine = rest.Spine + lean,
                SpineRoll = sway * sin,
                Neck = rest.Neck - (lean * 0.8f),
                ThighL = -stride * cos,
                ThighR = stride * cos,
                KneeL = 4f + (knee * MathF.Max(0f, -sin)),
                KneeR = 4f + (knee * MathF.Max(0f, sin)),
                ArmL = -reach + (arm * cos),
                ArmR = -reach - (arm * cos),
                ElbowL = -elbow,
                ElbowR = -elbow,
                HipsDrop = bob * (0.5f + (0.5f * MathF.Cos(2f * phase))),
            };
            pose.Key(clip, b, period * i / CycleKeys);
        }
        return clip.Create();
    }
}
