/*
 * Names the three noise spectra a recipe can ask for.
 */
namespace FiveDawns.Desktop.Audio.Synthesis;

public enum NoiseColor
{
    White,
    Pink,
    Brown,
}
