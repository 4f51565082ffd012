using FiveDawns.Desktop.Assets.Procedural;
using FiveDawns.Desktop.Audio.Synthesis.Recipes;

namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// Makes every sound clip of the game by name, from code alone, at 44100 Hz mono. The same name and seed always
/// give the same samples; no raylib call is made, so this runs headless. Thread-safe: clips share no state.
/// </summary>
public static class SoundSynthesizer
{
    public const int SampleRate = Track.Rate;

    /// <summary>The seed the game uses; tests may pass others.</summary>
    public const uint DefaultSeed = 1;

    private static readonly Dictionary<string, ClipRecipe> Recipes = BuildRecipes();

    /// <summary>Every clip name the synthesizer can make.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    public static bool Knows(string name) => Recipes.ContainsKey(name);

    /// <summary>Whether the named clip is made as a seamless loop; false for one-shots and unknown names.</summary>
    public static bool IsLooping(string name) => Recipes.TryGetValue(name, out ClipRecipe recipe) && recipe.Looping;

    /// <summary>Makes the named clip, or throws <see cref="ArgumentException"/> for an unknown name.</summary>
    public static SoundClip Generate(string name, uint seed = DefaultSeed)
    {
        if (!TryGenerate(name, out SoundClip? clip, seed))
        {
            throw new ArgumentException($"No sound clip is made under the name '{name}'.", nameof(name));
        }

        return clip;
    }

    /// <summary>Makes the named clip; false (and null) for an unknown name.</summary>
    public static bool TryGenerate(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SoundClip? clip, uint seed = DefaultSeed)
    {
        if (!Recipes.TryGetValue(name, out ClipRecipe recipe))
        {
            clip = null;
            return false;
        }

        ulong clipSeed = ((ulong)seed << 32) | StableHash.Of(name);
        clip = new SoundClip(name, SampleRate, recipe.Render(clipSeed), recipe.Looping);
        return true;
    }

    private static Dictionary<string, ClipRecipe> BuildRecipes()
    {
        var recipes = new Dictionary<string, ClipRecipe>();
        FootstepSounds.Register(recipes);
        DoorSounds.Register(recipes);
        ItemSounds.Register(recipes);
        PianoSounds.Register(recipes);
        MechanicalSounds.Register(recipes);
        VehicleAndBreakSounds.Register(recipes);
        WeaponSounds.Register(recipes);
        BodySounds.Register(recipes);
        ChaserVoices.Register(recipes);
        NosAndGhostSounds.Register(recipes);
        AmbienceSounds.Register(recipes);
        MusicSounds.Register(recipes);
        return recipes;
    }
}
