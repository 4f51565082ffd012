using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    /// <summary>The stored difficulty code, read where it is used (the store keeps it for the whole scene).</summary>
    protected int Difficulty => Scene.Engine.Settings.GetInt(SettingsKeys.Difficulty);

    /// <summary>The animation playback speed for a difficulty code; null leaves the speed as it is.</summary>
    public static float? PlaybackSpeedFor(int difficulty) => difficulty switch
    {
        DifficultyCode.Normal or DifficultyCode.Practice => 1.5f,
        DifficultyCode.Hard or DifficultyCode.Extreme or DifficultyCode.Nightmare => 2f,
        _ => null,
    };

    protected void ApplyDifficultyPlaybackSpeed()
    {
        if (PlaybackSpeedFor(Difficulty) is { } speed) SetPlaybackSpeed(speed);
    }

    protected void SetPlaybackSpeed(float speed)
    {
        if (Has(aiAnim, nameof(aiAnim))) aiAnim.Speed = speed;
    }

    protected void SetSkin(bool on)
    {
        if (Has(MomSkin, nameof(MomSkin))) MomSkin.Enabled = on;
    }

    /// <summary>Going idle: the other three movement triggers are reset, then "idle" is set.</summary>
    protected void PlayIdle() => SetMovementTrigger(ChaserParameters.Idle);

    protected void PlayRunning() => SetMovementTrigger(ChaserParameters.Sprint);

    protected void PlayWalking() => SetMovementTrigger(ChaserParameters.Walk);

    private void SetMovementTrigger(string chosen)
    {
        if (!Has(aiAnim, nameof(aiAnim))) return;
        // "search" is only ever reset, never set.
        ResetUnless(aiAnim, ChaserParameters.Sprint, chosen);
        ResetUnless(aiAnim, ChaserParameters.Walk, chosen);
        ResetUnless(aiAnim, ChaserParameters.Idle, chosen);
        aiAnim.ResetTrigger(ChaserParameters.Search);
        aiAnim.SetTrigger(chosen);
    }

    private static void ResetUnless(Animator animator, string trigger, string chosen)
    {
        if (trigger != chosen) animator.ResetTrigger(trigger);
    }

    protected void ResetTriggers(string a, string b, string c)
    {
        if (!Has(aiAnim, nameof(aiAnim))) return;
        aiAnim.ResetTrigger(a);
        aiAnim.ResetTrigger(b);
        aiAnim.ResetTrigger(c);
    }

    protected void SetTrigger(string trigger)
    {
        if (Has(aiAnim, nameof(aiAnim))) aiAnim.SetTrigger(trigger);
    }

    protected void ResetTrigger(string trigger)
    {
        if (Has(aiAnim, nameof(aiAnim))) aiAnim.ResetTrigger(trigger);
    }

    protected void SetBool(string name, bool value)
    {
        if (Has(aiAnim, nameof(aiAnim))) aiAnim.SetBool(name, value);
    }

    protected void PlayDeathCameraRest()
    {
        if (!Has(DieCam, nameof(DieCam))) return;
        if (DieCam.GetComponent<Animator>() is { } animator) animator.Play(DeathCameraRestState);
        else Has(null, "DieCam's Animator");
    }

    /// <summary>Switches another chaser off and sets "idle" on its animation controller.</summary>
    protected static void HoldStill(Chaser other)
    {
        other.Enabled = false;
        other.SetTrigger(ChaserParameters.Idle);
    }
}
