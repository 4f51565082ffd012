using FiveDawns.Desktop.Assets.Procedural;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>
/// Builds every surface texture by name, from code alone. The same name and seed always give the same pixels;
/// no raylib call is made, so this runs headless.
/// </summary>
public static class TextureGenerator
{
    /// <summary>The seed the game uses; tests may pass others.</summary>
    public const uint DefaultSeed = 1;

    private delegate TextureImage Recipe(string name, uint seed);

    private static readonly Dictionary<string, Recipe> Recipes = new()
    {
        [TextureNames.Wood] = (n, s) => WoodTextures.Planks(n, s, 512),
        [TextureNames.DarkWood] = (n, s) => WoodTextures.Furniture(n, s, 256),
        [TextureNames.Plaster] = (n, s) => WallTextures.Plaster(n, s, 512),
        [TextureNames.Wallpaper] = (n, s) => WallTextures.Wallpaper(n, s, 512),
        [TextureNames.Tiles] = (n, s) => FloorTextures.Tiles(n, s, 512),
        [TextureNames.Carpet] = (n, s) => FloorTextures.Carpet(n, s, 512),
        [TextureNames.Concrete] = (n, s) => FloorTextures.Concrete(n, s, 512),
        [TextureNames.Grass] = (n, s) => GroundTextures.Grass(n, s, 512),
        [TextureNames.Gravel] = (n, s) => GroundTextures.Gravel(n, s, 256),
        [TextureNames.Brick] = (n, s) => MasonryTextures.Brick(n, s, 512),
        [TextureNames.Shingles] = (n, s) => MasonryTextures.Shingles(n, s, 512),
        [TextureNames.RustyMetal] = (n, s) => MaterialTextures.RustyMetal(n, s, 256),
        [TextureNames.Fabric] = (n, s) => MaterialTextures.Fabric(n, s, 256),
        [TextureNames.Skin] = (n, s) => MaterialTextures.Skin(n, s, 256),
        [TextureNames.Paper] = (n, s) => PaperTexture.Generate(n, s, 256),
        [TextureNames.LampGlow] = (n, s) => EmissiveTextures.LampGlow(n, s, 256),
        [TextureNames.WindowNight] = (n, s) => EmissiveTextures.WindowNight(n, s, 256),
        [TextureNames.Blood] = (n, s) => BloodTexture.Generate(n, s, 256),
        [TextureNames.NightSky] = (n, s) => EmissiveTextures.NightSky(n, s, 1024),
        [TextureNames.Static] = (n, s) => EmissiveTextures.Static(n, s, 256),
    };

    /// <summary>Every texture name the generator can make.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>Whether <paramref name="name"/> is a texture this generator knows.</summary>
    public static bool Knows(string name) => Recipes.ContainsKey(name);

    /// <summary>Generates the named texture, or throws <see cref="ArgumentException"/> for an unknown name.</summary>
    public static TextureImage Generate(string name, uint seed = DefaultSeed)
    {
        if (!TryGenerate(name, out TextureImage? image, seed))
        {
            throw new ArgumentException($"No texture is generated under the name '{name}'.", nameof(name));
        }

        return image;
    }

    /// <summary>Generates the named texture; false (and null) for an unknown name.</summary>
    public static bool TryGenerate(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TextureImage? image, uint seed = DefaultSeed)
    {
        if (!Recipes.TryGetValue(name, out Recipe? recipe))
        {
            image = null;
            return false;
        }

        image = recipe(name, seed ^ StableHash.Of(name));
        return true;
    }

    /// <summary>A small grey and black checker to stand in for a texture that could not be made.</summary>
    public static TextureImage Fallback()
    {
        var canvas = new TextureCanvas(16, 16);
        canvas.Paint((x, y, u, v) => Shade.Opaque(((x / 4 + y / 4) & 1) == 0 ? Shade.Rgb(60, 60, 60) : Shade.Rgb(20, 20, 20)));
        return canvas.ToImage("fallback");
    }
}
