/*
 * Checks generated textures for brightness, contrast, seamless tiling, repeatable output and the
 * handling of unknown names. The per-texture theories read images from the shared
 * GeneratedTextures cache, so each is generated once for them, and measure them with ImageMeasure.
 * Tests of seeds, errors and the fallback call the generator directly. The brightness table
 * doubles as a checklist: its names must match the list of texture names exactly.
 */
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Assets;

public class TextureGeneratorTests
{
    /// <summary>Mean luma (0..255, alpha-weighted) each surface should have: dark, but readable in a dim room.</summary>
    public static TheoryData<string, float, float> Brightness => new()
    {
        { TextureNames.Wood, 35, 90 },
        { TextureNames.DarkWood, 20, 60 },
        { TextureNames.Plaster, 70, 130 },
        { TextureNames.Wallpaper, 45, 100 },
        { TextureNames.Tiles, 70, 140 },
        { TextureNames.Carpet, 20, 70 },
        { TextureNames.Grass, 20, 70 },
        { TextureNames.Gravel, 30, 100 },
        { TextureNames.Concrete, 60, 120 },
        { TextureNames.Brick, 35, 90 },
        { TextureNames.Shingles, 20, 70 },
        { TextureNames.RustyMetal, 40, 100 },
        { TextureNames.Fabric, 30, 90 },
        { TextureNames.Skin, 120, 180 },
        { TextureNames.Paper, 110, 175 },
        { TextureNames.LampGlow, 120, 220 },
        { TextureNames.WindowNight, 8, 50 },
        { TextureNames.Blood, 10, 50 },
        { TextureNames.NightSky, 4, 40 },
        { TextureNames.Static, 100, 150 },
    };

    public static TheoryData<string> Names => new(TextureNames.All);

    [Fact]
    public void EveryTextureNameHasAGeneratorAndNoGeneratorIsUnnamed()
    {
        // Duplicates are ruled out first; the sorted comparisons below then show that the lists
        // hold the same names, whatever their order.
        Assert.Equal(TextureNames.All.Length, TextureNames.All.Distinct().Count());
        Assert.Equal(TextureNames.All.Order(), TextureGenerator.Names.Order());
        // A new texture name fails here until it also gets a row in the brightness table.
        Assert.Equal(TextureNames.All.Order(), Brightness.Select(row => (string)row[0]).Order());
    }

    [Theory]
    [MemberData(nameof(Brightness))]
    public void TextureHasStructureAndIntendedBrightness(string name, float minMean, float maxMean)
    {
        TextureImage image = GeneratedTextures.Get(name);
        (float mean, float stdDev) = ImageMeasure.LumaStats(image);

        Assert.Equal(name, image.Name);
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        Assert.InRange(mean, minMean, maxMean);
        // The mean alone would accept a single flat colour, so the spread of luma must also exceed
        // 6 of 255.
        Assert.True(stdDev > 6f, $"{name} is flat: std dev {stdDev:F1}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void TextureTilesWithoutAVisibleSeam(string name)
    {
        TextureImage image = GeneratedTextures.Get(name);
        bool tilesVertically = name != TextureNames.NightSky; // the sky wraps around the horizon only

        (float seam, float inside) = ImageMeasure.ColumnSteps(image);
        // The step across the wrap is judged against the image's own steps between neighbours, so
        // rough textures may have rougher seams. With an inside step of 3, a seam up to 8 passes;
        // the added 2 leaves room for rounding in nearly smooth images.
        Assert.True(seam <= inside * 2f + 2f, $"{name} left-right seam step {seam:F1} vs {inside:F1} inside");
        if (tilesVertically)
        {
            (seam, inside) = ImageMeasure.RowSteps(image);
            // Both values now hold row measurements, having been overwritten just above.
            Assert.True(seam <= inside * 2f + 2f, $"{name} top-bottom seam step {seam:F1} vs {inside:F1} inside");
        }
    }

    [Fact]
    public void SameSeedGivesSamePixelsAndAnotherSeedOthers()
    {
        // The same name and seed must repeat byte for byte, while a neighbouring seed must change
        // the picture.
        TextureImage first = TextureGenerator.Generate(TextureNames.Fabric, 7);
        TextureImage again = TextureGenerator.Generate(TextureNames.Fabric, 7);
        TextureImage other = TextureGenerator.Generate(TextureNames.Fabric, 8);

        Assert.Equal(first.Pixels, again.Pixels);
        Assert.NotEqual(first.Pixels, other.Pixels);
        // The cached image was made alongside others in parallel, so equality with a fresh one
        // also shows that the result does not depend on what else was being generated.
        Assert.Equal(GeneratedTextures.Get(TextureNames.Wood).Pixels, TextureGenerator.Generate(TextureNames.Wood).Pixels);
    }

    [Fact]
    public void UnknownNameIsRefusedWithItsName()
    {
        // The two entry points differ on an unknown name: TryGenerate returns false with a null
        // image, while Generate throws and names the texture in its message.
        Assert.False(TextureGenerator.TryGenerate("marble", out TextureImage? image));
        Assert.Null(image);
        var error = Assert.Throws<ArgumentException>(() => TextureGenerator.Generate("marble"));
        Assert.Contains("marble", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void FallbackIsASmallOpaqueChecker()
    {
        TextureImage fallback = TextureGenerator.Fallback();

        Assert.Equal(16, fallback.Width);
        // A single flat colour would give a deviation of 0, so this demands visible contrast
        // between the squares.
        Assert.True(ImageMeasure.LumaStats(fallback).StdDev > 10f);
        // Here i counts pixels, not bytes: pixel 1 has its alpha at byte 7.
        Assert.All(Enumerable.Range(0, 16 * 16), i => Assert.Equal(255, fallback.Pixels[i * 4 + 3]));
    }
}
