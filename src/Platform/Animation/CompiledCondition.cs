namespace FiveDawns.Platform.Animation;

/// <summary>A transition test with its parameter name turned into an index.</summary>
internal readonly record struct CompiledCondition(int Parameter, AnimatorConditionMode Mode, float Threshold);
