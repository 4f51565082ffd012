namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>A picture made in code: rows top to bottom, four bytes (red, green, blue, alpha) per pixel.</summary>
public sealed record RgbaImage(int Width, int Height, byte[] Pixels);
