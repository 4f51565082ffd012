using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Platform.Tests.Physics;

/// <summary>A board that creaks when the player steps on it, then switches its trigger off for two seconds.</summary>
internal sealed class CreakingBoard : Component, ITriggerHandler
{
    public Collider? Trigger { get; set; }

    public int Creaks { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player") return;
        Creaks++;
        Trigger!.Enabled = false;
        StartRoutine(nameof(Cooldown));
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public IEnumerator<Wait> Cooldown()
    {
        yield return Wait.Seconds(2f);
        Trigger!.Enabled = true;
    }
}
