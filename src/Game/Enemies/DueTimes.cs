using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// Pending waits of one length, first in first out: the start time of each, so the oldest is always due first. Stands
/// in for a routine per entry; the buffer grows only past its first size and is reused after.
/// </summary>
internal sealed class DueTimes(int capacity)
{
    private double[] _starts = new double[Math.Max(4, capacity)];
    private int _head;
    private int _count;

    public int Count => _count;

    public void Add(double start)
    {
        if (_count == _starts.Length) Grow();
        _starts[(_head + _count) % _starts.Length] = start;
        _count++;
    }

    /// <summary>Takes the oldest entry when <paramref name="seconds"/> of game time have passed since it was added.</summary>
    public bool TakeDue(Clock clock, float seconds)
    {
        if (_count == 0 || !clock.HasElapsed(_starts[_head], seconds)) return false;
        _head = (_head + 1) % _starts.Length;
        _count--;
        return true;
    }

    public void Clear()
    {
        _head = 0;
        _count = 0;
    }

    private void Grow()
    {
        var bigger = new double[_starts.Length * 2];
        for (var i = 0; i < _count; i++) bigger[i] = _starts[(_head + i) % _starts.Length];
        _starts = bigger;
        _head = 0;
    }
}
