using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Routines;

/// <summary>One running routine: pooled and reused, so starting a routine costs only its iterator.</summary>
internal sealed class RoutineSlot
{
    public Component Owner = null!;
    public IEnumerator<Wait> Body = null!;

    /// <summary>The name it was started by, or null for a routine object (which stop-by-name never ends).</summary>
    public string? Name;

    public double ResumeAt;
    public Func<bool>? Until;
    public long LastStepFrame;
    public bool Running;
    public int Generation;
}
