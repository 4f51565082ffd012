namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>How a chaser moves: stride lengths and swings in degrees, cycle times in seconds, bobs in metres.</summary>
public sealed record ChaserGait
{
    public required float WalkCycle { get; init; }
    public required float WalkStride { get; init; }
    public required float WalkKnee { get; init; }
    public required float WalkArmSwing { get; init; }
    public float WalkElbow { get; init; } = 10f;
    public float WalkBob { get; init; } = 0.02f;

    /// <summary>Side-to-side roll of the spine per step (a waddle or a lurch).</summary>
    public float WalkSway { get; init; } = 2f;

    public required float SprintCycle { get; init; }
    public required float SprintStride { get; init; }
    public required float SprintKnee { get; init; }
    public required float SprintArmSwing { get; init; }
    public float SprintElbow { get; init; } = 60f;

    /// <summary>Extra forward lean of the spine while sprinting.</summary>
    public float SprintLean { get; init; } = 12f;
    public float SprintBob { get; init; } = 0.05f;

    /// <summary>Arms held up and forward while sprinting (degrees of raise), for a grasping run.</summary>
    public float SprintReach { get; init; }

    /// <summary>Breathing: the spine's rise and fall in degrees over the idle cycle.</summary>
    public float IdleBreath { get; init; } = 2f;
    public float IdleCycle { get; init; } = 3f;
}
