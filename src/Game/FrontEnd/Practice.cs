using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The "Practice" switch, which stores the Nightmare code.</summary>
public sealed class Practice : DifficultyToggle
{
    public override int Code => DifficultyCode.Nightmare;
}
