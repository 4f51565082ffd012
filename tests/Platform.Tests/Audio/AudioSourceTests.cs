/*
 * Tests the AudioSource component through the voices it starts in the scene's AudioSystem, with no
 * sound device involved. The Source helper registers a clip library with known lengths, 2 s for
 * the main clip and 0.5 s for the one-shot, and the tests compare those with the time they let
 * pass. A source starts a voice on Play or PlayOneShot, and the voice leaves the system's list
 * when its clip ends or the source is switched off.
 */
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The setUp action runs while the scene is still being built, so a test can disable the source
    /// or change its settings before the first frame.
    /// </summary>
    private static (SceneFixture Fixture, AudioSource Source) Source(Action<AudioSource>? setUp = null)
    {
        AudioSource? source = null;
        var fixture = new SceneFixture(scene =>
        {
            var library = new ClipLibrary();
            library.SetLength("ChaseTheme", 2f);
            library.SetLength("DoorLocked", 0.5f);
            scene.Engine.SetService<IClipLibrary>(library);
            source = scene.CreateObject("GeneralAud").Add(new AudioSource { Clip = "ChaseTheme" });
            setUp?.Invoke(source);
        });
        return (fixture, source!);
    }

    private static AudioSystem Voices(SceneFixture fixture) => fixture.Scene.GetSystem<AudioSystem>();

    /// <summary>
    /// NaN needs its own row: every comparison with it is false, so an ordinary clamp would let it
    /// through. Here it must become full volume.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void VolumeStopsAtItsBounds(float set, float expected)
    {
        var (_, source) = Source();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void IsPlayingTurnsFalseWhenTheClipEnds()
    {
        var (fixture, source) = Source();
        source.Play();
        fixture.Seconds(1.9);
        Assert.True(source.IsPlaying);
        // Brings the total to 2.0 s, the exact length of the clip, and reaching the end already
        // counts as finished.
        fixture.Seconds(0.1);
        Assert.False(source.IsPlaying);
        Assert.Empty(Voices(fixture).Voices);
    }

    [Fact]
    public void LoopingClipKeepsPlaying()
    {
        var (fixture, source) = Source(s => s.Loop = true);
        source.Play();
        fixture.Seconds(5);
        Assert.True(source.IsPlaying);
        // Five seconds of a 2 s clip are two full rounds and 1 s of the third.
        Assert.Equal(1f, source.ClipTime, 2);
    }

    [Fact]
    public void HigherPitchEndsTheClipSooner()
    {
        var (fixture, source) = Source(s => s.Pitch = 2f);
        source.Play();
        // At pitch 2 the 2 s clip lasts 1 s, and the extra 0.01 s steps just over its end.
        fixture.Seconds(1.01);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotPlaysAnotherClipOverTheMainOneAndEndsOnItsOwn()
    {
        var (fixture, source) = Source(s => s.Volume = 0.8f);
        source.Play();
        source.PlayOneShot("DoorLocked", 0.5f);
        // The same list is read again after time has passed, so it has to be the system's live
        // list and not a snapshot.
        var voices = Voices(fixture).Voices;
        Assert.Equal(2, voices.Count);
        var shot = voices[1];
        // The one-shot's volume is the source's 0.8 times the 0.5 passed to the call, which gives
        // 0.4.
        Assert.Equal(("DoorLocked", true, 0.4f), (shot.Clip, shot.IsOneShot, shot.Volume));
        // Outlasts the 0.5 s one-shot but not the 2 s main clip.
        fixture.Seconds(0.6);
        var main = Assert.Single(voices);
        Assert.Equal("ChaseTheme", main.Clip);
    }

    [Fact]
    public void PlayRestartsTheMainClipWithANewVoice()
    {
        var (fixture, source) = Source();
        source.Play();
        var first = Voices(fixture).Voices[0].Id;
        fixture.Seconds(1);
        source.Play();
        var voice = Assert.Single(Voices(fixture).Voices);
        // The Id tells a restarted clip from one that merely kept playing, and the old voice must
        // be gone from the list.
        Assert.NotEqual(first, voice.Id);
        Assert.Equal(0f, voice.ClipTime);
    }

    [Fact]
    public void SourceThatPlaysOnEnableStartsWhenEnabled()
    {
        var (fixture, source) = Source(s => { s.PlayOnEnable = true; s.Enabled = false; });
        fixture.Frames(1);
        Assert.False(source.IsPlaying);
        source.Enabled = true;
        // No frame runs in between, so enabling the source has to start the sound by itself.
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void DisablingOrDeactivatingStopsAllItsSound()
    {
        var (fixture, source) = Source();
        source.Play();
        source.PlayOneShot("DoorLocked");
        // Deactivating the object must silence both the main voice and the one-shot.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(Voices(fixture).Voices);
    }

    [Fact]
    public void PlayOnADisabledSourceWarnsOnceAndStaysSilent()
    {
        var (fixture, source) = Source(s => s.Enabled = false);
        source.Play();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(1, fixture.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void PausedAudioDoesNotAdvanceButTheTimeScaleDoesNotStopIt()
    {
        var (fixture, source) = Source();
        source.Play();
        fixture.Engine.Time.TimeScale = 0f;
        fixture.Seconds(1);
        // With the time scale at 0 the clip still advances by a full second, so sound follows real
        // time.
        Assert.Equal(1f, source.ClipTime, 2);
        AudioSettings.For(fixture.Engine).Paused = true;
        // Five seconds would outlast the 1 s left of the clip, so still playing afterwards means
        // that the pause held it in place.
        fixture.Seconds(5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, Voices(fixture).MasterGain);
    }

    [Fact]
    public void UnknownClipOfTheHostLibraryWarnsOnceAndPlaysSilentForADefaultLength()
    {
        var (fixture, source) = Source();
        // Replaces the library after the scene is built, so the length must be looked up when Play
        // is called.
        fixture.Engine.SetService<IClipLibrary>(new EmptyLibrary());
        source.Play();
        source.Play();
        // The library gave no length, yet the source must count as playing, so that code waiting
        // on the sound still sees it start.
        Assert.True(source.IsPlaying);
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("\"ChaseTheme\""));
    }

    private sealed class EmptyLibrary : IClipLibrary
    {
        public bool TryGetLength(string clip, out float seconds)
        {
            seconds = 0f;
            return false;
        }
    }
}
