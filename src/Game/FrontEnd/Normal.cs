using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The "Normal" switch, which stores the Hard code.</summary>
public sealed class Normal : DifficultyToggle
{
    public override int Code => DifficultyCode.Hard;
}
