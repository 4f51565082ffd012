namespace FiveDawns.Platform.Core;

/// <summary>
/// Turns real elapsed time into a whole number of fixed game frames. A long stall (a debugger, a dragged window) is
/// clamped to <see cref="MaxElapsed"/> so the game slows down instead of racing through seconds of catch-up.
/// </summary>
public sealed class FixedStepLoop(float frameSeconds = 1f / 60f)
{
    public const double MaxElapsed = 0.25;

    private double _accumulated;

    public float FrameSeconds { get; } = frameSeconds;

    /// <summary>Adds real elapsed seconds and returns how many fixed frames to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        _accumulated += Math.Clamp(elapsedSeconds, 0, MaxElapsed);
        // The tolerance keeps float rounding of the frame length from dropping a frame that is due.
        var frames = (int)((_accumulated / FrameSeconds) + 1e-6);
        _accumulated = Math.Max(0, _accumulated - (frames * (double)FrameSeconds));
        return frames;
    }
}
