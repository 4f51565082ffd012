/*
 * Picks the oscillator Track.Tone runs; Sine is its default case.
 */
namespace FiveDawns.Desktop.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Saw,
    Square,
    Triangle,
}
