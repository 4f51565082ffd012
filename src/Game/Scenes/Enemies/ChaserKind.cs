/*
 * Holds what a builder needs to make each chaser: data such as names, sounds and speeds, and
 * delegates for the steps that depend on the concrete type. The three static instances are shared,
 * so their arrays must not be altered. The delegates create a new component on each call, which
 * lets one kind serve repeated scene builds.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>What differs between the three chasers when they are built: names, tags, looks, voices and tuning.</summary>
public sealed record ChaserKind
{
    /// <summary>The object carrying the chaser component, found by name by the noise sources.</summary>
    public required string ObjectName { get; init; }

    /// <summary>The holder the object sits in ("NOSPARENT" for the third chaser, whose own object is "NOSM"); null for none.</summary>
    public string? Holder { get; init; }

    /// <summary>The tag of the chaser's body, which the ghost's trigger knows it by.</summary>
    public required string Tag { get; init; }
    public required string EyesName { get; init; }
    public required ChaserBuild Build { get; init; }
    public required ChaserGait Gait { get; init; }
    /// <summary>
    /// Takes the parts that ChaserBody.Build returns, so it can run only after the body is built.
    /// </summary>
    public required Action<ChaserParts, ChaserBuild> Decorate { get; init; }
    /// <summary>
    /// Returns the base type, so the caller can wire up the chaser without knowing which one it is.
    /// </summary>
    public required Func<GameObject, Chaser> AddChaser { get; init; }
    public required Func<GameObject, ChaserVision> AddVision { get; init; }
    /// <summary>
    /// A state name of the kind ChaserAnimations.CaptureCamera takes for its jolt.
    /// </summary>
    public required string CaptureState { get; init; }
    public required string[] Voices { get; init; }
    /// <summary>
    /// Empty rather than null when a kind sets none, as with Morvesa, so it can be looped over
    /// unchecked.
    /// </summary>
    public string[] ChaseCalls { get; init; } = [];
    /// <summary>
    /// Separate from the gait: the walk clip's period comes from Gait.WalkCycle, so a change here
    /// does not retime the steps.
    /// </summary>
    public required float WalkSpeed { get; init; }
    public required float ChaseSpeed { get; init; }

    public static readonly ChaserKind Morvesa = new()
    {
        ObjectName = NoiseNames.MorvesaParent,
        Tag = "morvesa",
        EyesName = "MorvesaEyes",
        Build = MorvesaLook.Build,
        Gait = MorvesaLook.Gait,
        Decorate = MorvesaLook.Decorate,
        AddChaser = go => go.Add(new FiveDawns.Game.Enemies.Morvesa()),
        AddVision = go => go.Add(new MorvesaVision()),
        CaptureState = ChaserParameters.CaptureMorvesa,
        Voices = [ClipNames.MorvesaGroan1, ClipNames.MorvesaMutter1, ClipNames.MorvesaMutter2, ClipNames.MorvesaGroan2],
        WalkSpeed = 1.3f,
        ChaseSpeed = 3.5f,
    };

    /// <summary>
    /// The tag is spelled differently from the object's name; whatever compares tags must use
    /// exactly this spelling.
    /// </summary>
    public static readonly ChaserKind Grandpa = new()
    {
        ObjectName = "Grandpa",
        Tag = "granpa",
        EyesName = "GrandpaEyes",
        Build = GrandpaLook.Build,
        Gait = GrandpaLook.Gait,
        Decorate = GrandpaLook.Decorate,
        AddChaser = go => go.Add(new FiveDawns.Game.Enemies.Grandpa()),
        AddVision = go => go.Add(new GrandpaVision()),
        CaptureState = ChaserParameters.CaptureGrandpa,
        Voices = [ClipNames.GrandpaGroan1, ClipNames.GrandpaMutter1, ClipNames.GrandpaMutter2, ClipNames.GrandpaGroan2],
        ChaseCalls = [ClipNames.GrandpaChase1, ClipNames.GrandpaChase2, ClipNames.GrandpaChase3],
        WalkSpeed = 1.1f,
        ChaseSpeed = 3.5f,
    };

    /// <summary>
    /// The only kind with a holder. The constant NosHolder names the chaser's own object, and
    /// NosParent names the holder around it.
    /// </summary>
    public static readonly ChaserKind Nos = new()
    {
        ObjectName = NoiseNames.NosHolder,
        Holder = NoiseNames.NosParent,
        Tag = "Maniac",
        EyesName = "NosEyes",
        Build = NosLook.Build,
        Gait = NosLook.Gait,
        Decorate = NosLook.Decorate,
        AddChaser = go => go.Add(new NOS()),
        AddVision = go => go.Add(new NosVision()),
        CaptureState = ChaserParameters.CaptureNos,
        Voices = [ClipNames.NosGroan1, ClipNames.NosMutter1, ClipNames.NosMutter2, ClipNames.NosGroan2],
        ChaseCalls = [ClipNames.NosChase],
        WalkSpeed = 1.5f,
        ChaseSpeed = 3.5f,
    };
}
