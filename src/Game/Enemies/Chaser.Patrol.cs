using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    /// <summary>Seconds a chaser stands at a patrol point (and after a chase or a noise) before it walks on.</summary>
    public const float PauseSeconds = 5f;

    /// <summary>Seconds after arriving before the pause begins.</summary>
    public const float ArrivalSettleSeconds = 0.1f;

    /// <summary>Seconds after <see cref="Walk"/> during which reaching a patrol point starts no pause.</summary>
    public const float LeavePointSeconds = 6f;

    /// <summary>Seconds the eyes stay shut while the chaser is put back on patrol.</summary>
    public const float ResetSeconds = 2f;

    private static readonly string[] VoiceFields = [nameof(MorvesaV1), nameof(MorvesaV2), nameof(MorvesaV3), nameof(MorvesaV4)];

    protected override void Start()
    {
        chasing = false;
        walking = true;
        // As a routine object: stopping "ResetAI" by name must not end the one begun at scene start.
        StartRoutine(ResetAI());
        RandomNav();
    }

    /// <summary>Sends the chaser on to the patrol point after the one it stands at; away from every point it keeps its goal.</summary>
    public void Walk()
    {
        SetPlaybackSpeed(1f);
        WaitingToPatrol = true;
        StopRoutine(nameof(AfterStop));
        StopRoutine(nameof(stayIdle));
        if (Has(ai, nameof(ai))) ai.Speed = walkSpeed;
        // A later match overrides an earlier one, as when two points lie within the arrival radius.
        for (var n = 1; n <= 9; n++)
            if (HasArrivedAt(n)) currentDest = PatrolPoint((n % 9) + 1);
        walking = true;
        StartRoutine(nameof(AfterStop2));
    }

    /// <summary>Picks a patrol point at random: each of the nine is drawn by two of the numbers 1 to 18.</summary>
    public void RandomNav() => currentDest = PatrolPoint(PatrolPointFor(Random.Range(1, 19)));

    /// <summary>The patrol point (1 to 9) that a draw of 1 to 18 selects: 1 or 2 the first, 17 or 18 the ninth.</summary>
    public static int PatrolPointFor(int draw) => (draw + 1) / 2;

    /// <summary>Plays one voice line drawn at random: 0 or 1 the first, 2 the second, 3 the third, 4 or 5 the fourth.</summary>
    public virtual void RandomVoicee()
    {
        RandomVoice = Random.Range(0, 6);
        var line = RandomVoice switch
        {
            <= 1 => MorvesaV1,
            2 => MorvesaV2,
            3 => MorvesaV3,
            _ => MorvesaV4,
        };
        if (Has(line, VoiceFields[VoiceNumber((int)RandomVoice) - 1])) line.Play();
    }

    /// <summary>The voice line (1 to 4) that a draw of 0 to 5 plays.</summary>
    public static int VoiceNumber(int draw) => draw switch { <= 1 => 1, 2 => 2, 3 => 3, _ => 4 };

    public IEnumerator<Wait> stayIdle()
    {
        walking = false;
        ApplyCrawlSpaceRule();
        yield return Wait.Seconds(PauseSeconds);
        Walk();
    }

    public IEnumerator<Wait> AfterStop()
    {
        yield return Wait.Seconds(ArrivalSettleSeconds);
        StandStill();
        StartRoutine(nameof(stayIdle));
    }

    public IEnumerator<Wait> AfterStop2()
    {
        yield return Wait.Seconds(LeavePointSeconds);
        WaitingToPatrol = false;
    }

    public IEnumerator<Wait> AfterChase()
    {
        SetSkin(false);
        StartRoutine(nameof(stayIdle));
        walking = false;
        if (Has(ai, nameof(ai))) ai.Speed = 0f;
        yield return Wait.Seconds(PauseSeconds);
        RandomVoicee();
        // Several may be running; the first to get here speaks for all.
        StopRoutine(nameof(AfterChase));
    }

    /// <summary>Puts the chaser back on patrol: eyes shut for 2 s, then on to the next point.</summary>
    public IEnumerator<Wait> ResetAI()
    {
        if (Has(ai, nameof(ai))) ai.Speed = walkSpeed;
        SetSkin(false);
        chasing = false;
        Show(MorvesaEyes, false, nameof(MorvesaEyes));
        SetBool(ChaserParameters.Bed, false);
        PlayDeathCameraRest();
        yield return Wait.Seconds(ResetSeconds);
        Show(MorvesaEyes, true, nameof(MorvesaEyes));
        walking = true;
        Walk();
    }

    private bool HasArrivedAt(int n) => ai is not null && ai.StoppingDistance + ArrivalSlack >= PatrolDistance(n);

    /// <summary>True when the agent's stopping distance reaches any of the nine points.</summary>
    private bool AtAnyPatrolPoint
    {
        get
        {
            for (var n = 1; n <= 9; n++)
                if (HasArrivedAt(n)) return true;
            return false;
        }
    }

    private Transform? PatrolPoint(int n) => n switch
    {
        1 => nav1,
        2 => nav2,
        3 => nav3,
        4 => nav4,
        5 => nav5,
        6 => nav6,
        7 => nav7,
        8 => nav8,
        _ => nav9,
    };

    private float PatrolDistance(int n) => n switch
    {
        1 => Dis1,
        2 => Dis2,
        3 => Dis3,
        4 => Dis4,
        5 => Dis5,
        6 => Dis6,
        7 => Dis7,
        8 => Dis8,
        _ => Dis9,
    };
}
