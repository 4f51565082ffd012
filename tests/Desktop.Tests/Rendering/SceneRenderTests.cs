/*
 * Renders small corridor scenes in the shared hidden window and judges them by average colours of
 * image patches or by the host's frame statistics. Each test passes a scene builder to the
 * fixture, which loads it, steps a few frames and returns the image. Thresholds are loose and
 * often compare two patches or two renders, so small shading differences do not fail them. The eye
 * is 1.5 m up and looks straight ahead, so things at that height appear in the middle of the
 * image.
 */
using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Tests.Rendering;

[Collection(WindowCollection.Name)]
public class SceneRenderTests(RenderFixture fixture)
{
    private const int W = RenderFixture.Width;
    private const int H = RenderFixture.Height;

    [Fact]
    public void ALitRoomIsNotBlank()
    {
        var image = fixture.Render(scene =>
        {
            TestRooms.Corridor(scene);
            TestRooms.Lamp(scene, new Vector3(0, 2.5f, -4));
            TestRooms.Eye(scene);
        });

        var darkest = float.MaxValue;
        var brightest = 0f;
        // Cuts the 320x180 image into 10x10 patches and keeps the darkest and brightest channel
        // sums. Averaging over patches stops a few stray pixels from deciding the result.
        for (var y = 0; y < H; y += 10)
        {
            for (var x = 0; x < W; x += 10)
            {
                var (r, g, b) = image.Average(x, y, 10, 10);
                darkest = MathF.Min(darkest, r + g + b);
                brightest = MathF.Max(brightest, r + g + b);
            }
        }
        Assert.True(brightest > 150, $"brightest patch {brightest}");
        // Brightness alone would also pass for a frame filled with one flat colour; the contrast
        // check rules that out.
        Assert.True(brightest - darkest > 100, $"no contrast: {darkest}..{brightest}");
    }

    [Fact]
    public void ARedBoxStraightAheadShowsRedInTheMiddle()
    {
        var image = fixture.Render(scene =>
        {
            TestRooms.Corridor(scene);
            TestRooms.Lamp(scene, new Vector3(0, 2.5f, -1.5f));
            // Not static, so this box takes the path for movable objects, while the corridor
            // around it is static.
            TestRooms.Box(scene, new Vector3(0, 1.5f, -4), Vector3.One, new Material("Red") { Color = new Color(0.9f, 0.05f, 0.05f) }, isStatic: false);
            TestRooms.Eye(scene);
        });

        var (r, g, b) = image.Average((W / 2) - 5, (H / 2) - 5, 10, 10);
        // Comparing red with the other channels ties the result to the material: a grey wall or a
        // white glare has roughly equal channels and fails.
        Assert.True(r > 60 && r > 2.5f * g && r > 2.5f * b, $"middle is ({r}, {g}, {b})");
    }

    [Fact]
    public void ALampLightsTheWallBesideItMoreThanTheFarWall()
    {
        var image = fixture.Render(scene =>
        {
            TestRooms.Corridor(scene, ambient: 0.02f);
            // The lamp hangs 0.4 m from the left wall's inner face at x = -2. With a range of 5 it
            // reaches to z = -8, far short of the end wall at z = -20, which is left with the
            // faint ambient light.
            TestRooms.Lamp(scene, new Vector3(-1.6f, 1.5f, -3f), range: 5f);
            TestRooms.Eye(scene);
        });

        // The left wall near the lamp fills the left edge of the view; the far wall is the middle.
        var (nearR, _, _) = image.Average(5, (H / 2) - 10, 20, 20);
        var (farR, _, _) = image.Average((W / 2) - 10, (H / 2) - 10, 20, 20);
        Assert.True(nearR > farR + 40, $"wall beside the lamp {nearR}, far wall {farR}");
    }

    [Fact]
    public void FogDarkensTheFarEnd()
    {
        void Build(FiveDawns.Platform.Core.Scene scene, bool fog)
        {
            TestRooms.Corridor(scene, fog: fog);
            // Placed 3 m from the end wall, so the wall is bright when clear and there is
            // something for the fog to darken over the 20 m to the eye.
            TestRooms.Lamp(scene, new Vector3(0, 1.5f, -17f), intensity: 3f);
            TestRooms.Eye(scene);
        }
        var clear = fixture.Render(scene => Build(scene, fog: false));
        var foggy = fixture.Render(scene => Build(scene, fog: true));

        var far = clear.Average((W / 2) - 10, (H / 2) - 10, 20, 20);
        var fogged = foggy.Average((W / 2) - 10, (H / 2) - 10, 20, 20);
        // The fog colour is black, so more fog means a darker patch. The clear render is the
        // yardstick, which keeps the test free of absolute brightness.
        Assert.True(fogged.R < far.R * 0.6f, $"far end {far.R} without fog, {fogged.R} with");
    }

    [Fact]
    public void AnEmissiveMaterialGlowsWithoutAnyLamp()
    {
        var image = fixture.Render(scene =>
        {
            TestRooms.Corridor(scene, ambient: 0f);
            // A black base colour reflects nothing, and the scene has no ambient light or lamp, so
            // light in the middle can come only from the emission.
            var glow = new Material("Screen") { Color = Color.Black, EmissionColor = new Color(0.2f, 0.9f, 0.3f), EmissionStrength = 2f };
            TestRooms.Box(scene, new Vector3(0, 1.5f, -4), Vector3.One, glow);
            TestRooms.Eye(scene);
        });

        var (r, g, b) = image.Average((W / 2) - 5, (H / 2) - 5, 10, 10);
        var (cornerR, cornerG, _) = image.Average(0, 0, 20, 20);
        Assert.True(g > 120 && g > r && g > b, $"glow is ({r}, {g}, {b})");
        // The corner shows corridor surfaces rather than the box, so this fails if emission is
        // applied to the whole scene.
        Assert.True(cornerR + cornerG < 30, "the unlit room should stay dark");
    }

    [Fact]
    public void AStaticRendererHiddenAfterLoadIsNoLongerDrawn()
    {
        MeshRenderer? box = null;
        var red = new Material("Red") { Color = new Color(0.9f, 0.05f, 0.05f) };
        var before = fixture.Render(scene =>
        {
            TestRooms.Corridor(scene, ambient: 0.3f);
            box = TestRooms.Box(scene, new Vector3(0, 1.5f, -4), Vector3.One, red);
            TestRooms.Eye(scene);
        });
        // Hides the box without reloading the scene. Static geometry may already be baked at this
        // point, so the renderer has to honour a change made after loading.
        var after = fixture.RenderAfter(_ => box!.GameObject.SetActive(false));

        // Makes sure the box was visible and red beforehand; otherwise the check after hiding it
        // would prove nothing.
        Assert.True(before.Average((W / 2) - 5, (H / 2) - 5, 10, 10).R > 2 * before.Average((W / 2) - 5, (H / 2) - 5, 10, 10).G);
        var (r, g, _) = after.Average((W / 2) - 5, (H / 2) - 5, 10, 10);
        // With the box gone the grey corridor shows, where red and green are about equal.
        Assert.True(r < g * 1.3f, $"the hidden red box still shows: ({r}, {g})");
    }

    [Fact]
    public void FourHundredStaticBoxesTakeFewDrawCalls()
    {
        var materials = new[] { new Material("A") { Color = Color.Gray }, new Material("B") { Color = Color.White }, new Material("C") { Color = Color.Red } };
        fixture.Render(scene =>
        {
            // Lays out 20 rows of 20 boxes, 2 m apart, cycling through three materials. The row
            // uses integer division: i = 45 is column 5, row 2, so x = -10 and z = -6.
            for (var i = 0; i < 400; i++)
                TestRooms.Box(scene, new Vector3((i % 20 * 2f) - 20, 0.5f, -(i / 20 * 2f) - 2), Vector3.One, materials[i % 3]);
            TestRooms.Lamp(scene, new Vector3(0, 3, -10), range: 30);
            TestRooms.Eye(scene, fieldOfView: 90);
        });

        // One call per box would come to as many as 400, so 40 is reachable only with batching.
        // The lower bound catches a frame in which nothing was drawn.
        Assert.InRange(fixture.Host.LastStats.DrawCalls, 1, 40);
    }

    [Theory]
    [InlineData(0, W / 2, 4)]
    [InlineData(1, W, 8)]
    [InlineData(2, W, 8)]
    public void TheQualityLevelSetsResolutionAndLampsPerPixel(int level, int sceneWidth, int lamps)
    {
        fixture.Render(
            scene =>
            {
                TestRooms.Corridor(scene);
                // Ten lamps exceed the largest expected budget of 8, so LightsUsed reports the
                // limit of the quality level and not the number of lamps present.
                for (var i = 0; i < 10; i++) TestRooms.Lamp(scene, new Vector3(0, 2.5f, -2 - (i * 1.8f)), range: 4);
                TestRooms.Eye(scene);
            },
            quality: level);

        Assert.Equal(sceneWidth, fixture.Host.LastStats.SceneWidth);
        Assert.Equal(lamps, fixture.Host.LastStats.LightsUsed);
    }

    [Fact]
    public void ABlackOverlayCoversTheFrame()
    {
        var image = fixture.Render(scene =>
        {
            // Strong ambient light makes the room clearly visible, so a black frame must be the
            // work of the overlay.
            TestRooms.Corridor(scene, ambient: 0.5f);
            TestRooms.Eye(scene);
            scene.GetSystem<RenderSettings>().OverlayColor = Color.Black;
        });

        var (r, g, b) = image.Average(0, 0, W, H);
        Assert.True(r + g + b < 3, $"overlay left ({r}, {g}, {b})");
    }

    [Fact]
    public void AHigherGammaBrightensTheFrame()
    {
        void Build(FiveDawns.Platform.Core.Scene scene, float gamma)
        {
            TestRooms.Corridor(scene, ambient: 0.15f);
            TestRooms.Eye(scene);
            scene.GetSystem<RenderSettings>().Gamma = gamma;
        }
        // Both renders build the scene afresh and differ in gamma alone, so the ratio of their
        // averages measures its effect.
        var plain = fixture.Render(scene => Build(scene, 1f)).Average(0, 0, W, H);
        var bright = fixture.Render(scene => Build(scene, 2f)).Average(0, 0, W, H);

        Assert.True(bright.G > plain.G * 1.3f, $"gamma 1: {plain.G}, gamma 2: {bright.G}");
    }

    [Fact]
    public void WithoutACameraTheFrameIsBlackAndNothingFails()
    {
        // No Eye is added, so the scene has geometry but no camera; zero draw calls shows that the
        // corridor is skipped rather than drawn from some default view.
        var image = fixture.Render(scene => TestRooms.Corridor(scene));
        Assert.Equal(0, fixture.Host.LastStats.DrawCalls);
        Assert.True(image.Average(0, 0, W, H).R < 5);
    }
}
