namespace FiveDawns.Platform.UI;

/// <summary>
/// A widget's event without arguments. Listeners run in the order added; adding or removing during an invoke takes
/// effect from the next invoke. Invoking allocates nothing.
/// </summary>
public sealed class UiEvent
{
    private Action[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

    /// <summary>Removes one registration of that listener (the last added), if any.</summary>
    public void RemoveListener(Action listener)
    {
        var i = Array.LastIndexOf(_listeners, listener);
        if (i < 0) return;
        var kept = new Action[_listeners.Length - 1];
        Array.Copy(_listeners, kept, i);
        Array.Copy(_listeners, i + 1, kept, i, kept.Length - i);
        _listeners = kept;
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke()
    {
        var current = _listeners;
        for (var i = 0; i < current.Length; i++) current[i]();
    }
}
