/*
 * Stores the animator's parameters as one float each in `_values`, at the index the controller
 * gives them; bools and triggers are 1 or 0. Setters and getters go through Write and Read, which
 * use ParameterOf to turn a name and kind into an index. That lookup compiles the controller
 * first, so the array is sized before it is indexed.
 */
namespace FiveDawns.Platform.Animation;

public sealed partial class Animator
{
    private readonly HashSet<string> _warnedStates = [];
    /// <summary>
    /// Unknown names and wrong kinds share this set, so a name warns once per animator, whichever
    /// comes first.
    /// </summary>
    private readonly HashSet<string> _warnedParameters = [];

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string trigger) => Write(trigger, AnimatorParameterKind.Trigger, 1f);

    public void ResetTrigger(string trigger) => Write(trigger, AnimatorParameterKind.Trigger, 0f);

    /// <summary>True while the trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string trigger) => Read(trigger, AnimatorParameterKind.Trigger) != 0f;

    public void SetBool(string name, bool value) => Write(name, AnimatorParameterKind.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Read(name, AnimatorParameterKind.Bool) != 0f;

    public void SetFloat(string name, float value) => Write(name, AnimatorParameterKind.Float, value);

    public float GetFloat(string name) => Read(name, AnimatorParameterKind.Float);

    private void Write(string name, AnimatorParameterKind kind, float value)
    {
        var i = ParameterOf(name, kind);
        if (i >= 0) _values[i] = value;
    }

    private float Read(string name, AnimatorParameterKind kind)
    {
        var i = ParameterOf(name, kind);
        return i >= 0 ? _values[i] : 0f;
    }

    /// <summary>
    /// Gives -1 without a controller, for an unknown name or for another kind; Write then does
    /// nothing and Read returns 0.
    /// </summary>
    private int ParameterOf(string name, AnimatorParameterKind kind)
    {
        EnsureCompiled();
        var i = _controller?.ParameterIndex(name) ?? -1;
        if (i < 0)
        {
            if (FirstTime(_warnedParameters, name)) Warn($"Animator on '{Name}' has no parameter \"{name}\"; ignored.");
            return -1;
        }
        if (_controller!.Parameters[i].Kind != kind)
        {
            if (FirstTime(_warnedParameters, name)) Warn($"Animator on '{Name}': parameter \"{name}\" is a {_controller.Parameters[i].Kind}, not a {kind}; ignored.");
            return -1;
        }
        return i;
    }

    /// <summary>
    /// The controller appends parameters or replaces them in place, so an index stays valid and
    /// values can be copied by position. Growing from two to three keeps slots 0 and 1 and gives
    /// slot 2 its default.
    /// </summary>
    private void ResizeValues()
    {
        var parameters = _controller!.Parameters;
        // With an equal count the current values stay, even if a parameter was redeclared with
        // another default.
        if (_values.Length == parameters.Count) return;
        var fresh = new float[parameters.Count];
        for (var i = 0; i < fresh.Length; i++) fresh[i] = i < _values.Length ? _values[i] : parameters[i].DefaultValue;
        _values = fresh;
    }

    private void WarnMissingState(string stateName)
    {
        if (!FirstTime(_warnedStates, stateName)) return;
        var what = _controller is null ? "no controller" : $"no state \"{stateName}\"";
        Warn($"Animator on '{Name}' has {what}; \"{stateName}\" does not play.");
    }

    /// <summary>True the first time a key is seen: the message is made only then, so repeats cost nothing.</summary>
    private static bool FirstTime(HashSet<string> warned, string key) => warned.Add(key);

    private void Warn(string message) => Scene.Engine.Log.Warning(message);
}
