namespace FiveDawns.Platform.Animation;

/// <summary>A named input of a controller; the default is the value every animator starts with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float DefaultValue = 0f);
