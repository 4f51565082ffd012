using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>
/// A day manager that only counts how often "newDay" was started, as the real one would begin a capture. It draws
/// no game-over sequence at start either, so the seeded draws of the chasers' halls stay the chasers' own.
/// </summary>
internal sealed class CountingDays : DaysManager
{
    public int NewDays { get; private set; }

    protected override void Start()
    {
    }

    public new IEnumerator<Wait> newDay()
    {
        NewDays++;
        yield break;
    }
}
