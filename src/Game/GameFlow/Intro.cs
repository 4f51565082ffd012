using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>The intro film's one scripted beat: the third chaser attacks 34.2 s after the film starts.</summary>
public class Intro : Component
{
    public const float AttackSeconds = 34.2f;
    public const string AttackClip = "NOS_Attack";

    /// <summary>The chaser's clips, played by name.</summary>
    public LegacyAnimation? NOS;

    /// <summary>The chaser's walking controller, switched off as the attack takes over.</summary>
    public Animator? NOSMAIN;

    protected override void Start() => StartRoutine(nameof(NosIntro));

    public IEnumerator<Wait> NosIntro()
    {
        yield return Wait.Seconds(AttackSeconds);
        if (SceneRefs.Has(NOS, this, nameof(NOS))) NOS.Play(AttackClip);
        if (SceneRefs.Has(NOSMAIN, this, nameof(NOSMAIN))) NOSMAIN.Enabled = false;
    }
}
