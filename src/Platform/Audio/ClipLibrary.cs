namespace FiveDawns.Platform.Audio;

/// <summary>Clip lengths set in code (tests, headless runs); every other name has <see cref="DefaultLength"/>.</summary>
public sealed class ClipLibrary : IClipLibrary
{
    private readonly Dictionary<string, float> _lengths = [];

    /// <summary>Seconds given to clips whose length was not set.</summary>
    public float DefaultLength { get; set; } = 1f;

    public void SetLength(string clip, float seconds) => _lengths[clip] = seconds;

    public bool TryGetLength(string clip, out float seconds)
    {
        if (!_lengths.TryGetValue(clip, out seconds)) seconds = DefaultLength;
        return true;
    }
}
