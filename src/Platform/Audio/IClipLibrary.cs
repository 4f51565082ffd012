namespace FiveDawns.Platform.Audio;

/// <summary>
/// Knows how long each sound clip is, by name. The desktop host registers the real one as an engine service
/// (<c>engine.SetService&lt;IClipLibrary&gt;(...)</c>); without one, <see cref="ClipLibrary"/> gives every clip 1 s.
/// </summary>
public interface IClipLibrary
{
    /// <summary>The clip's length in seconds at pitch 1; false when no clip of that name exists.</summary>
    bool TryGetLength(string clip, out float seconds);
}
