namespace FiveDawns.Game.Enemies;

/// <summary>The old woman: hears noises, gives up a lost chase soonest (10 s timers), no chase sound.</summary>
public class Morvesa : HearingChaser
{
    /// <summary>Seconds each chase timer waits.</summary>
    public const float ChaseTimerSeconds = 10f;

    public MorvesaVision? MorvesaEyesScript;

    /// <summary>The other elderly chaser.</summary>
    public Grandpa? GrandpaAI;
    public NOS? NOSAI;

    protected override float ChaseRoutineSeconds => ChaseTimerSeconds;

    protected override string DeathCameraRestState => ChaserParameters.IdleCam;

    protected override string CaptureCameraState => ChaserParameters.CaptureMorvesa;

    protected override ChaserVision? Eyes => MorvesaEyesScript;

    protected override Chaser? FirstOther => GrandpaAI;

    protected override Chaser? SecondOther => NOSAI;
}
