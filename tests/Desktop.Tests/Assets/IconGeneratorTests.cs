/*
 * Checks the icon generator against the list of icon names. One theory runs per listed name and
 * measures the pixels directly: colour, covered area, soft edges and a clear border. The other
 * tests cover the name list itself, one pair of icons that must differ, and the refusal of an
 * unknown name.
 */
using FiveDawns.Desktop.Assets.Icons;
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Assets;

public class IconGeneratorTests
{
    public static TheoryData<string> Names => new(IconNames.All);

    [Fact]
    public void IconNamesAreDistinctAndAllDrawn()
    {
        Assert.Equal(IconNames.All.Length, IconNames.All.Distinct().Count());
        Assert.All(IconNames.All, name => Assert.True(IconGenerator.Knows(name), name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void IconIsWhiteOnTransparentWithSoftEdges(string name)
    {
        TextureImage icon = IconGenerator.Generate(name);
        // Covered counts pixels at least half opaque (alpha 128 up); soft counts partial alpha
        // from 21 to 234, so a pixel can count in both.
        int covered = 0, soft = 0;
        for (int i = 0; i < icon.Pixels.Length; i += 4)
        {
            byte alpha = icon.Pixels[i + 3];
            // Colour must be white even where alpha is 0, so the shape lives in alpha alone.
            Assert.True(icon.Pixels[i] == 255 && icon.Pixels[i + 1] == 255 && icon.Pixels[i + 2] == 255, $"{name} is not white");
            covered += alpha > 127 ? 1 : 0;
            soft += alpha is > 20 and < 235 ? 1 : 0;
        }

        float coverage = covered / (float)(icon.Width * icon.Height);
        Assert.Equal(IconGenerator.Size, icon.Width);
        Assert.Equal(IconGenerator.Size, icon.Height);
        // Rejects both a nearly empty drawing and a nearly solid block.
        Assert.InRange(coverage, 0.03f, 0.7f);
        Assert.True(soft > 40, $"{name} has hard edges ({soft} soft pixels)");
        Assert.True(BorderIsClear(icon), $"{name} touches its border");
    }

    [Fact]
    public void HideAndUnhideAreDifferentDrawings()
    {
        Assert.NotEqual(IconGenerator.Generate(IconNames.Hide).Pixels, IconGenerator.Generate(IconNames.Unhide).Pixels);
    }

    [Fact]
    public void UnknownIconIsRefusedWithItsName()
    {
        Assert.False(IconGenerator.Knows("map"));
        Assert.Contains("map", Assert.Throws<ArgumentException>(() => IconGenerator.Generate("map")).Message, StringComparison.Ordinal);
    }

    private static bool BorderIsClear(TextureImage icon)
    {
        // One index walks all four edges, which works only for a square icon; the caller asserts
        // both sides equal Size first. Alpha up to 8 of 255 still counts as clear.
        for (int k = 0; k < icon.Width; k++)
        {
            if (ImageMeasure.Alpha(icon, k, 0) > 8 || ImageMeasure.Alpha(icon, k, icon.Height - 1) > 8
                || ImageMeasure.Alpha(icon, 0, k) > 8 || ImageMeasure.Alpha(icon, icon.Width - 1, k) > 8)
            {
                return false;
            }
        }

        return true;
    }
}
