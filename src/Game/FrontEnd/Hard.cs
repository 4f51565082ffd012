using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The "Hard" switch, which stores the Extreme code.</summary>
public sealed class Hard : DifficultyToggle
{
    public override int Code => DifficultyCode.Extreme;
}
