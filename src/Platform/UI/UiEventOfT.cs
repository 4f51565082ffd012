namespace FiveDawns.Platform.UI;

/// <summary>A widget's event with one argument (the new value); same rules as <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener) => _listeners = [.. _listeners, listener];

    /// <summary>Removes one registration of that listener (the last added), if any.</summary>
    public void RemoveListener(Action<T> listener)
    {
        var i = Array.LastIndexOf(_listeners, listener);
        if (i < 0) return;
        var kept = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, kept, i);
        Array.Copy(_listeners, i + 1, kept, i, kept.Length - i);
        _listeners = kept;
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        var current = _listeners;
        for (var i = 0; i < current.Length; i++) current[i](value);
    }
}
