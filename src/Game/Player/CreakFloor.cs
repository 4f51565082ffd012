using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Player;

/// <summary>
/// A creaking floorboard the chasers hear: the player's step plays the creak, moves the noise marker to the board and
/// sends the two listening chasers there. The board then rests its trigger for 2 s, so it creaks at most that often.
/// </summary>
public class CreakFloor : Component, ITriggerHandler
{
    /// <summary>Seconds of game time the board stays silent after a creak.</summary>
    public const float CooldownSeconds = 2f;

    public AudioSource? Creak;
    public Collider? Trigger;
    public Morvesa? MorvesaAI;
    public NOS? NosferatuAI;

    /// <summary>The noise marker.</summary>
    public Transform? Lastseen;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTags.Player)) return;
        if (SceneRefs.Has(Creak, this, nameof(Creak))) Creak.Play();
        if (SceneRefs.Has(Trigger, this, nameof(Trigger))) Trigger.Enabled = false;
        StartRoutine(nameof(CreakCooldown));
        if (SceneRefs.Has(Lastseen, this, nameof(Lastseen)) && Trigger is not null) Lastseen.Position = Trigger.Transform.Position;
        // Grandpa does not listen for noises; only these two go to the marker.
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI))) MorvesaAI.goitem = true;
        if (SceneRefs.Has(NosferatuAI, this, nameof(NosferatuAI))) NosferatuAI.goitem = true;
    }

    public void OnTriggerExit(Collider other) { }

    public IEnumerator<Wait> CreakCooldown()
    {
        yield return Wait.Seconds(CooldownSeconds);
        if (Trigger is not null) Trigger.Enabled = true;
    }
}
