/*
 * Covers switching between scenes by index and by name, refusing unknown scenes, and the settings
 * that survive a switch. LoadScene only makes a request; the swap comes at the end of the next
 * frame, so each test runs Frames(1) before it looks at the result. The last test checks
 * separately how elapsed time is turned into a number of fixed steps.
 */
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Tests.Core;

public class SceneLoadingTests
{
    private static SceneFixture TwoScenes()
    {
        var fixture = new SceneFixture(scene => scene.CreateObject("menu-only"));
        // Registered after the fixture's own scene, which makes "House" build index 1.
        fixture.Engine.Scenes.Add("House", scene => scene.CreateObject("house-only"));
        return fixture;
    }

    [Fact]
    public void LoadingByIndexHappensAtTheEndOfTheFrameAndDropsTheOldScene()
    {
        var fixture = TwoScenes();
        var old = fixture.Scene;
        fixture.Engine.LoadScene(1);
        // The old scene must stay current until the frame ends, so code running in that frame
        // keeps a valid scene.
        Assert.Same(old, fixture.Scene);
        fixture.Frames(1);
        Assert.Equal("House", fixture.Scene.Name);
        Assert.True(old.IsUnloaded);
        Assert.Null(fixture.Scene.Find("menu-only"));
        Assert.NotNull(fixture.Scene.Find("house-only"));
    }

    [Fact]
    public void LoadingByName()
    {
        var fixture = TwoScenes();
        fixture.Engine.LoadScene("House");
        fixture.Frames(1);
        Assert.Equal(1, fixture.Scene.BuildIndex);
    }

    [Theory]
    [InlineData(7, "index 7")]
    [InlineData(-1, "index -1")]
    public void UnknownIndexIsLoggedAndTheSceneStays(int index, string named)
    {
        var fixture = TwoScenes();
        fixture.Engine.LoadScene(index);
        fixture.Frames(1);
        Assert.Equal("Fixture", fixture.Scene.Name);
        Assert.Contains(fixture.Log.Lines, l => l.Message.Contains(named));
    }

    [Fact]
    public void UnknownNameIsLoggedAndTheSceneStays()
    {
        var fixture = TwoScenes();
        fixture.Engine.LoadScene("Attic");
        fixture.Frames(1);
        Assert.Equal("Fixture", fixture.Scene.Name);
        Assert.Contains(fixture.Log.Lines, l => l.Message.Contains("\"Attic\""));
    }

    [Fact]
    public void SettingsOutliveTheScene()
    {
        var fixture = TwoScenes();
        fixture.Engine.Settings.SetInt("Difficulty", 3);
        fixture.Engine.LoadScene(1);
        fixture.Frames(1);
        Assert.Equal(3, fixture.Engine.Settings.GetInt("Difficulty"));
    }

    /// <summary>
    /// Steps are 1/60 second long, so 0.05 gives 3. Ten seconds would be 600 steps but is cut to
    /// 15, a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0 / 60, 1)]
    [InlineData(0.05, 3)]
    [InlineData(10.0, 15)]
    public void FixedStepLoopClampsLongStalls(double elapsed, int frames)
    {
        // The extra nanosecond keeps rounding from leaving a value such as 0.05 just short of its
        // last step.
        Assert.Equal(frames, new FixedStepLoop().Advance(elapsed + 1e-9));
    }
}
