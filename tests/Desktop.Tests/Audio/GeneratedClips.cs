/*
 * The first Get makes the Lazy synthesize every name in ClipNames.All in parallel, and later calls
 * just look clips up. A name outside that list throws KeyNotFoundException.
 */
using System.Collections.Concurrent;
using FiveDawns.Desktop.Audio.Synthesis;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Audio;

/// <summary>Every clip synthesized once for the whole test run, in parallel.</summary>
internal static class GeneratedClips
{
    private static readonly Lazy<ConcurrentDictionary<string, SoundClip>> Clips = new(() =>
    {
        var clips = new ConcurrentDictionary<string, SoundClip>();
        Parallel.ForEach(ClipNames.All, name => clips[name] = SoundSynthesizer.Generate(name));
        return clips;
    });

    public static SoundClip Get(string name) => Clips.Value[name];
}
