/*
 * The expected values follow (1 - pan) / 2 with clamping: -1 gives 1, and 3 gives 0 instead of -1.
 */
using FiveDawns.Desktop.Mixing;

namespace FiveDawns.Desktop.Tests.Mixing;

public class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void ThePlatformsPanBecomesRaylibsLeftHighPan(float pan, float expected) =>
        Assert.Equal(expected, AudioMixer.RaylibPan(pan), 4);
}
