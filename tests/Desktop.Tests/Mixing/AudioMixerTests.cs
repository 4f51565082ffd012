using FiveDawns.Desktop.Mixing;
using FiveDawns.Platform.Audio;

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

    [Fact]
    public void LosingFocusPausesTheSoundAndComingBackResumesIt()
    {
        var settings = new AudioSettings();
        var focus = new FocusPause();

        focus.Apply(settings, focused: false);
        Assert.True(settings.Paused);
        focus.Apply(settings, focused: true);
        Assert.False(settings.Paused);
    }

    [Fact]
    public void ComingBackDoesNotResumeSoundTheGamePausedItself()
    {
        var settings = new AudioSettings { Paused = true };
        var focus = new FocusPause();

        focus.Apply(settings, focused: false);
        focus.Apply(settings, focused: true);

        Assert.True(settings.Paused);
    }
}
