using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The old man: deaf to noises, chases on for 20 s timers, and sounds one of three chase calls while chasing.</summary>
public class Grandpa : Chaser
{
    /// <summary>Seconds each chase timer waits.</summary>
    public const float ChaseTimerSeconds = 20f;

    public GrandpaVision? MorvesaEyesScript;

    /// <summary>Holds the `Morvesa` (the other elderly chaser).</summary>
    public Morvesa? GrandpaAI;
    public NOS? NOSAI;

    /// <summary>The draw (0 to 5) that picks the next chase sound; 0 at first, so the first chase sounds the first call.</summary>
    public float RandomVoicea;

    /// <summary>Chase calls: each sounds while its object is active.</summary>
    public GameObject? GrandpaSeeSound1;
    public GameObject? GrandpaSeeSound2;
    public GameObject? GrandpaSeeSound3;

    protected override float ChaseRoutineSeconds => ChaseTimerSeconds;

    protected override string DeathCameraRestState => ChaserParameters.IdleCam2;

    protected override string CaptureCameraState => ChaserParameters.CaptureGrandpa;

    protected override ChaserVision? Eyes => MorvesaEyesScript;

    protected override Chaser? FirstOther => GrandpaAI;

    protected override Chaser? SecondOther => NOSAI;

    /// <summary>The chase call (1 to 3) that a draw of 0 to 5 selects, in pairs.</summary>
    public static int ChaseCallFor(int draw) => (draw / 2) + 1;

    /// <summary>Draws the next chase call, then the voice line.</summary>
    public override void RandomVoicee()
    {
        RandomVoicea = Random.Range(0, 6);
        base.RandomVoicee();
    }

    protected override void ChaseSound(bool on)
    {
        var call = on ? ChaseCallFor((int)RandomVoicea) : 0;
        Show(GrandpaSeeSound1, call == 1, nameof(GrandpaSeeSound1));
        Show(GrandpaSeeSound2, call == 2, nameof(GrandpaSeeSound2));
        Show(GrandpaSeeSound3, call == 3, nameof(GrandpaSeeSound3));
    }
}
