/*
 * Generates the named textures on the first Get and hands the same image objects to later callers,
 * so tests must only read their pixels.
 */
using System.Collections.Concurrent;
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Assets;

/// <summary>Every texture generated once for the whole test run, in parallel.</summary>
internal static class GeneratedTextures
{
    private static readonly Lazy<ConcurrentDictionary<string, TextureImage>> Images = new(() =>
    {
        // Concurrent because the parallel loop bodies write to it at once.
        var images = new ConcurrentDictionary<string, TextureImage>();
        Parallel.ForEach(TextureNames.All, name => images[name] = TextureGenerator.Generate(name));
        return images;
    });

    public static TextureImage Get(string name) => Images.Value[name];
}
