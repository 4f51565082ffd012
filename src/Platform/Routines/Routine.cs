namespace FiveDawns.Platform.Routines;

/// <summary>
/// A handle to a started routine. Handles stay safe after the routine ends: the slot behind it is reused, and a
/// generation number tells a stale handle from the routine now in that slot.
/// </summary>
public readonly record struct Routine
{
    internal Routine(RoutineSlot slot)
    {
        Slot = slot;
        Generation = slot.Generation;
    }

    internal RoutineSlot? Slot { get; }

    internal int Generation { get; }

    public bool IsRunning => Slot is not null && Slot.Generation == Generation && Slot.Running;
}
