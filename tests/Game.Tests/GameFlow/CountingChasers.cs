/*
 * Stands in for three chasers' ResetAI with routines that count a run and end at once. The methods
 * hide the base ones instead of overriding them, so only a lookup on the runtime type reaches
 * them.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>Chasers that count how often their patrol was restarted by name.</summary>
internal sealed class CountingMorvesa : Morvesa
{
    public int Resets;

    public new IEnumerator<Wait> ResetAI()
    {
        // Runs when the routine is first advanced, not when ResetAI is called.
        Resets++;
        yield break;
    }
}

internal sealed class CountingGrandpa : Grandpa
{
    public int Resets;

    public new IEnumerator<Wait> ResetAI()
    {
        Resets++;
        yield break;
    }
}

internal sealed class CountingNos : NOS
{
    public int Resets;

    public new IEnumerator<Wait> ResetAI()
    {
        Resets++;
        yield break;
    }
}
