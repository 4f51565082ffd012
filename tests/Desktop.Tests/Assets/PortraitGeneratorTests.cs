/*
 * Checks generated portraits by their pixels: size, opacity, light and dark areas, repeatable
 * output and refusal of an unknown name. The layout theory uses a fixed list of names, while the
 * repeatability test walks the generator's own list, so a new portrait joins only the second by
 * itself.
 */
using FiveDawns.Desktop.Assets.Portraits;
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Assets;

public class PortraitGeneratorTests
{
    public static TheoryData<string> Names => [PortraitNames.Morvesa, PortraitNames.Grandpa, PortraitNames.Nos, PortraitNames.Quillane];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachPortraitIsAnOpaqueSquareWithALitFaceOnADarkGround(string name)
    {
        Assert.True(PortraitGenerator.Knows(name));
        var image = PortraitGenerator.Generate(name);
        Assert.Equal((PortraitGenerator.Size, PortraitGenerator.Size), (image.Width, image.Height));
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        // Starts at 3 and steps by 4 to visit just the alpha bytes.
        for (var i = 3; i < image.Pixels.Length; i += 4) Assert.Equal(255, image.Pixels[i]);
        var face = Brightness(image, 0.54f, 0.46f);
        // The face patch, near the middle, must be bright in itself and over three times the
        // corner patch: with a corner at 0.1 it must exceed 0.3.
        Assert.True(face > 0.2f && face > 3f * Brightness(image, 0.04f, 0.04f), "face " + face);
    }

    [Fact]
    public void PortraitsComeOutTheSameEveryTimeAndDifferFromEachOther()
    {
        var seen = new List<byte[]>();
        foreach (var name in PortraitGenerator.Names)
        {
            var first = PortraitGenerator.Generate(name);
            var again = PortraitGenerator.Generate(name);
            Assert.Equal(first.Pixels, again.Pixels);
            // Compares contents, since a plain Contains on the list would compare array references
            // and miss equal pictures.
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(first.Pixels));
            seen.Add(first.Pixels);
        }
    }

    [Fact]
    public void AnUnknownNameIsNotAPortrait()
    {
        Assert.False(PortraitGenerator.Knows("portrait_nobody"));
        Assert.Throws<ArgumentException>(() => PortraitGenerator.Generate("portrait_nobody"));
    }

    // Average brightness 0..1 of a 9x9 patch around a point given in 0..1 units.
    private static float Brightness(TextureImage image, float u, float v)
    {
        // The patch reaches 4 pixels each way and is not clamped, so the point must lie at least
        // that far inside the image; 0.04 needs a side of about 100 pixels.
        int cx = (int)(u * image.Width), cy = (int)(v * image.Height), total = 0;
        for (var y = cy - 4; y <= cy + 4; y++)
            for (var x = cx - 4; x <= cx + 4; x++)
            {
                var i = ((y * image.Width) + x) * 4;
                total += image.Pixels[i] + image.Pixels[i + 1] + image.Pixels[i + 2];
            }
        // 81 pixels times 3 channels times 255 is the sum of an all-white patch, which therefore
        // gives 1.
        return total / (81f * 3f * 255f);
    }
}
