using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>The first game-over sequence: the chasers stand idle around the player, then one of them lunges (13 s).</summary>
public class GameOver : Component
{
    /// <summary>Seconds of game time from the start of the sequence to the lunge.</summary>
    public const float LungeSeconds = 13f;

    public Rigidbody? PlayerRig;

    /// <summary>The chaser that lunges; bool "Jumpscare".</summary>
    public Animator? Enemy;
    public Animator? Morvesa;
    public Animator? Grandpa;
    public Animator? NOS;

    /// <summary>Starts the sequence; the scene invokes it when the game-over set appears.</summary>
    public void GameoverVoid()
    {
        if (SceneRefs.Has(PlayerRig, this, nameof(PlayerRig))) PlayerRig.IsKinematic = true;
        Idle(Morvesa, nameof(Morvesa));
        Idle(Grandpa, nameof(Grandpa));
        Idle(NOS, nameof(NOS));
        StartRoutine(nameof(GameOverS));
    }

    public IEnumerator<Wait> GameOverS()
    {
        yield return Wait.Seconds(LungeSeconds);
        if (SceneRefs.Has(Enemy, this, nameof(Enemy))) Enemy.SetBool("Jumpscare", true);
        if (PlayerRig is not null) PlayerRig.IsKinematic = false;
    }

    private void Idle(Animator? chaser, string field)
    {
        if (!SceneRefs.Has(chaser, this, field)) return;
        chaser.SetTrigger("idle");
        chaser.ResetTrigger("walk");
        chaser.ResetTrigger("search");
        chaser.ResetTrigger("sprint");
    }
}
