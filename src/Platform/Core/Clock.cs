namespace FiveDawns.Platform.Core;

/// <summary>The game clock. Written once per frame by the engine; read by everything else.</summary>
public sealed class Clock
{
    private const double Epsilon = 1e-9;
    private float _timeScale = 1f;

    /// <summary>Seconds of scaled game time that this frame covers (0 while paused).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds this frame covers, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled game seconds since the current scene was loaded.</summary>
    public double TimeSinceSceneLoad { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Multiplies game time: 0 pauses every wait and all movement, 1 is normal speed.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be finite and not negative.");
    }

    /// <summary>True once at least that many scaled seconds have passed since <paramref name="since"/>.</summary>
    public bool HasElapsed(double since, double seconds) => Time - since >= seconds - Epsilon;

    internal void Advance(float unscaledSeconds)
    {
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * _timeScale;
        Time += DeltaTime;
        TimeSinceSceneLoad += DeltaTime;
        FrameCount++;
    }

    internal void OnSceneLoaded() => TimeSinceSceneLoad = 0;
}
