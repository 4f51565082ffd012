using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>A day manager that only counts how often "newDay" was started, as the real one would begin a capture.</summary>
internal sealed class CountingDays : DaysManager
{
    public int NewDays { get; private set; }

    public new IEnumerator<Wait> newDay()
    {
        NewDays++;
        yield break;
    }
}
