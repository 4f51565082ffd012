namespace FiveDawns.Platform.Core;

/// <summary>Which life-cycle hook the scene is calling; named in the log when a hook throws.</summary>
public enum ComponentCall
{
    Awake,
    OnEnable,
    OnDisable,
    Start,
    Update,
    LateUpdate,
    OnDestroy,
}
