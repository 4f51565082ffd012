/*
 * Flattens a controller's transitions into parallel arrays, where row i of From, To and Conditions
 * describes transition i. The constructor sizes the arrays, compiles each row in turn, then
 * resolves the default state. Names that resolve to nothing don't throw: the row is marked Invalid
 * and a message is collected in Problems.
 */
namespace FiveDawns.Platform.Animation;

/// <summary>A controller's transition table with names turned into indexes, rebuilt when the controller changes.</summary>
internal sealed class CompiledController
{
    public const int AnyState = -1;
    public const int Invalid = -2;

    public CompiledController(AnimatorController controller)
    {
        Version = controller.Version;
        var transitions = controller.Transitions;
        From = new int[transitions.Count];
        To = new int[transitions.Count];
        Conditions = new CompiledCondition[transitions.Count][];
        for (var i = 0; i < transitions.Count; i++) Compile(controller, i, transitions[i]);
        // -1 covers both no default state and an unknown name; only the unknown name is recorded
        // as a problem.
        DefaultState = controller.DefaultState is { } d ? controller.StateIndex(d) : -1;
        if (controller.DefaultState is { } missing && DefaultState < 0) Problems.Add($"its default state \"{missing}\" does not exist");
    }

    public int Version { get; }

    public int[] From { get; }

    public int[] To { get; }

    public CompiledCondition[][] Conditions { get; }

    public int DefaultState { get; }

    public List<string> Problems { get; } = [];

    /// <summary>Set once the problems were logged, so a shared controller complains only once.</summary>
    public bool Reported { get; set; }

    private void Compile(AnimatorController controller, int i, AnimatorTransition t)
    {
        From[i] = t.From is null ? AnyState : controller.StateIndex(t.From);
        To[i] = controller.StateIndex(t.To);
        if (t.From is not null && From[i] < 0) Problems.Add($"a transition starts from the unknown state \"{t.From}\"");
        if (To[i] < 0) Problems.Add($"a transition leads to the unknown state \"{t.To}\"");
        // A failed lookup may return -1, which equals AnyState, so without this overwrite a
        // transition from a misspelled state could pass for one from any state.
        if ((From[i] < 0 && t.From is not null) || To[i] < 0) From[i] = Invalid;
        var conditions = new CompiledCondition[t.Conditions.Count];
        for (var c = 0; c < conditions.Length; c++)
        {
            var condition = t.Conditions[c];
            var p = controller.ParameterIndex(condition.Parameter);
            if (p < 0)
            {
                Problems.Add($"a transition to \"{t.To}\" tests the unknown parameter \"{condition.Parameter}\"");
                From[i] = Invalid;
            }
            // An unknown parameter keeps its negative index here, so check From for Invalid before
            // using a row's conditions.
            conditions[c] = new CompiledCondition(p, condition.Mode, condition.Threshold);
        }
        Conditions[i] = conditions;
    }
}
