using FiveDawns.Desktop.Assets.Textures;

namespace FiveDawns.Desktop.Tests.Assets;

/// <summary>Brightness and seam measurements on generated images, in 0..255 luma units.</summary>
internal static class ImageMeasure
{
    public static float Luma(TextureImage image, int x, int y)
    {
        int i = image.IndexOf(x, y);
        return 0.299f * image.Pixels[i] + 0.587f * image.Pixels[i + 1] + 0.114f * image.Pixels[i + 2];
    }

    public static float Alpha(TextureImage image, int x, int y) => image.Pixels[image.IndexOf(x, y) + 3];

    /// <summary>Mean and standard deviation of luma, each pixel weighted by its alpha.</summary>
    public static (float Mean, float StdDev) LumaStats(TextureImage image)
    {
        double sum = 0, sumSquares = 0, weight = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                double w = Alpha(image, x, y) / 255.0, l = Luma(image, x, y);
                sum += w * l;
                sumSquares += w * l * l;
                weight += w;
            }
        }

        double mean = sum / weight;
        return ((float)mean, (float)Math.Sqrt(Math.Max(0, sumSquares / weight - mean * mean)));
    }

    /// <summary>Mean luma step across the wrap (last column to first) and, for comparison, between neighbours inside.</summary>
    public static (float Seam, float Inside) ColumnSteps(TextureImage image)
    {
        double seam = 0, inside = 0;
        for (int y = 0; y < image.Height; y++)
        {
            seam += Math.Abs(Luma(image, image.Width - 1, y) - Luma(image, 0, y));
            for (int x = 1; x < image.Width; x++)
            {
                inside += Math.Abs(Luma(image, x, y) - Luma(image, x - 1, y));
            }
        }

        return ((float)(seam / image.Height), (float)(inside / (image.Height * (image.Width - 1))));
    }

    /// <summary>As <see cref="ColumnSteps"/>, across the top and bottom rows.</summary>
    public static (float Seam, float Inside) RowSteps(TextureImage image)
    {
        double seam = 0, inside = 0;
        for (int x = 0; x < image.Width; x++)
        {
            seam += Math.Abs(Luma(image, x, image.Height - 1) - Luma(image, x, 0));
            for (int y = 1; y < image.Height; y++)
            {
                inside += Math.Abs(Luma(image, x, y) - Luma(image, x, y - 1));
            }
        }

        return ((float)(seam / image.Width), (float)(inside / (image.Width * (image.Height - 1))));
    }
}
