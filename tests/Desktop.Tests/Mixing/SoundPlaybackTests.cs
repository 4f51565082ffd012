/*
 * Plays a looping spatial source and a one-shot through the real host, with or without a sound
 * device. Which result is right depends on SoundDeviceReady, so the test also passes on machines
 * that have no audio.
 */
using System.Numerics;
using FiveDawns.Desktop.Mixing;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Tests.Mixing;

[Collection(WindowCollection.Name)]
public class SoundPlaybackTests(RenderFixture fixture)
{
    [Fact]
    public void VoicesPlayOrStaySilentWithoutFailingAndANoDeviceIsSaidOnce()
    {
        AudioSource? source = null;
        fixture.Render(scene =>
        {
            scene.CreateObject("Eye").Add(new Camera());
            source = scene.CreateObject("Radio", new Vector3(3, 0, -2)).Add(new AudioSource { Clip = ClipNames.FloorCreak1, Spatial = true, Loop = true });
        });
        source!.Play();
        source.PlayOneShot(ClipNames.FloorCreak2);
        for (var i = 0; i < 30; i++) fixture.Host.Simulate(1);

        // The source counts as playing even without a device, so game logic that waits on it
        // behaves the same.
        Assert.True(source.IsPlaying);
        // The log lives as long as the fixture, so this counts notices since the host opened, not
        // just those from this test.
        var notices = fixture.Log.Lines.Count(l => l.Message == AudioMixer.NoDeviceMessage);
        if (fixture.Host.SoundDeviceReady)
        {
            Assert.Equal(0, notices);
            Assert.Equal(2, fixture.Host.VoicesPlaying);
        }
        else
        {
            Assert.Equal(1, notices);
            Assert.Equal(0, fixture.Host.VoicesPlaying);
        }
    }
}
