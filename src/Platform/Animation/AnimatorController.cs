namespace FiveDawns.Platform.Animation;

/// <summary>
/// The states, parameters and transition table that animators play: a shared definition the scene writes once (all
/// thirteen doors may share one). Parameters used in transitions are declared with AddTrigger, AddBool, AddFloat.
/// The first state added is the default unless <see cref="DefaultState"/> is set.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly Dictionary<string, int> _stateIndex = [];
    private readonly Dictionary<string, int> _parameterIndex = [];
    private string? _default;

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>In the order they are tried; from-any-state transitions are tried before those of the current state.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Bumped on every change, so animators re-read the definition.</summary>
    public int Version { get; private set; }

    public string? DefaultState
    {
        get => _default ?? (_states.Count > 0 ? _states[0].Name : null);
        set { _default = value; Version++; }
    }

    public AnimatorState AddState(string stateName, AnimationClip? clip = null, float speed = 1f)
    {
        var state = new AnimatorState(stateName, clip, speed);
        if (_stateIndex.TryGetValue(stateName, out var existing)) _states[existing] = state;
        else
        {
            _stateIndex.Add(stateName, _states.Count);
            _states.Add(state);
        }
        Version++;
        return state;
    }

    public AnimatorController AddTrigger(string parameter) => AddParameter(new AnimatorParameter(parameter, AnimatorParameterKind.Trigger));

    public AnimatorController AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterKind.Bool, defaultValue ? 1f : 0f));

    public AnimatorController AddFloat(string parameter, float defaultValue = 0f) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterKind.Float, defaultValue));

    /// <summary>A transition from one state (or from any state with null) to another; add its conditions to the result.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        var t = new AnimatorTransition(from, to);
        _transitions.Add(t);
        Version++;
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to) => AddTransition(null, to);

    public int StateIndex(string stateName) => _stateIndex.TryGetValue(stateName, out var i) ? i : -1;

    public int ParameterIndex(string parameter) => _parameterIndex.TryGetValue(parameter, out var i) ? i : -1;

    private AnimatorController AddParameter(AnimatorParameter parameter)
    {
        if (_parameterIndex.TryGetValue(parameter.Name, out var existing)) _parameters[existing] = parameter;
        else
        {
            _parameterIndex.Add(parameter.Name, _parameters.Count);
            _parameters.Add(parameter);
        }
        Version++;
        return this;
    }
}
