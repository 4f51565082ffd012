namespace FiveDawns.Platform.Animation;

public enum AnimatorParameterKind
{
    /// <summary>Set until a transition uses it up or it is reset.</summary>
    Trigger,
    Bool,
    Float,
}
