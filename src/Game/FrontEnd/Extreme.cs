using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The "Extreme" switch, which stores the Practice code.</summary>
public sealed class Extreme : DifficultyToggle
{
    public override int Code => DifficultyCode.Practice;
}
