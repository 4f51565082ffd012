/*
 * Tests how the AudioSystem places spatial voices: how gain falls with distance, which transform
 * counts as the listener, and how pan follows the listener's right. Each scene holds one spatial
 * source, and after Play its only voice is handed back to the system to be measured.
 */
using System.Numerics;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.Tests.Audio;

public class SpatialSoundTests
{
    /// <summary>
    /// Between the two limits the gain is (max - distance) / (max - min), so at 6 m it is (11 - 6)
    /// / (11 - 1) = 0.5. Nearer than 1 m it stays 1, and beyond 11 m it stays 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(6f, 0.5f)]
    [InlineData(11f, 0f)]
    [InlineData(40f, 0f)]
    public void SpatialVoiceFadesLinearlyBetweenMinAndMaxDistance(float distance, float expectedGain)
    {
        AudioSource? source = null;
        var fixture = new SceneFixture(scene =>
        {
            scene.CreateObject("Main Camera").Add(new Camera());
            // There is no AudioListener here, so the camera at the origin is the one that hears
            // and the source's Z offset is the whole distance.
            source = scene.CreateObject("Steps", new Vector3(0, 0, -distance))
                .Add(new AudioSource { Clip = "Steps", Spatial = true, MinDistance = 1f, MaxDistance = 11f });
        });
        source!.Play();
        var system = fixture.Scene.GetSystem<AudioSystem>();
        Assert.Equal(expectedGain, system.DistanceGain(system.Voices[0]), 3);
    }

    [Fact]
    public void ListenerComponentWinsOverTheCameraAndPanFollowsItsRight()
    {
        AudioSource? source = null;
        AudioListener? ears = null;
        var fixture = new SceneFixture(scene =>
        {
            // From the camera at x 100 the piano at x 3 lies to the left, and from the ears at the
            // origin to the right, so a pan of 1 can only come from the ears.
            scene.CreateObject("Main Camera", new Vector3(100, 0, 0)).Add(new Camera());
            ears = scene.CreateObject("Ears").Add(new AudioListener());
            source = scene.CreateObject("Piano", new Vector3(3, 0, 0)).Add(new AudioSource { Clip = "Piano", Spatial = true });
        });
        source!.Play();
        var system = fixture.Scene.GetSystem<AudioSystem>();
        Assert.Same(ears!.Transform, system.Listener);
        Assert.Equal(1f, system.Pan(system.Voices[0]), 3);
    }
}
