/*
 * Tests what the renderer leaves out: boxes outside the view frustum and lamps beyond the budget
 * or out of reach. All tests share one fixed camera at the origin that looks down -z with a near
 * plane at 0.1 and a far plane at 50.
 */
using System.Numerics;
using FiveDawns.Desktop.Rendering;

namespace FiveDawns.Desktop.Tests.Rendering;

public class CullingTests
{
    private static readonly ViewMatrices View = ViewMatrices.Perspective(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 50f);
    private static readonly ViewFrustum ViewFrustum = ViewFrustum.FromViewProjection(View.ViewProjection);

    /// <summary>
    /// The last case straddles the far plane: its box spans z -49.1 to -50.1, and touching the view
    /// is enough to be kept. At -60 the whole box lies beyond it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, true)]
    [InlineData(0, 0, 5, false)]
    [InlineData(30, 0, -5, false)]
    [InlineData(0, 0, -60, false)]
    [InlineData(0, 0, -49.6, true)]
    public void ABoxIsKeptOnlyWhenTheCameraCanSeeIt(float x, float y, float z, bool visible)
    {
        var box = new WorldBox(new Vector3(x, y, z) - new Vector3(0.5f), new Vector3(x, y, z) + new Vector3(0.5f));
        Assert.Equal(visible, ViewFrustum.Intersects(box));
    }

    [Fact]
    public void TheNearestLampsWinWhenThereAreMoreThanTheBudget()
    {
        var lights = new[]
        {
            LightData.Point(new Vector3(0, 0, -20), 3, Vector3.One),
            LightData.Point(new Vector3(0, 0, -2), 3, Vector3.One),
            LightData.Point(new Vector3(0, 0, -10), 3, Vector3.One),
            LightData.Point(new Vector3(0, 0, -6), 3, Vector3.One),
        };
        // The length of the span is the budget. The lamps stand 20, 2, 10 and 6 away, so indices 1
        // and 3 win, nearest first.
        Span<int> picked = stackalloc int[2];

        var count = new LightPicker().Pick(lights, Vector3.Zero, ViewFrustum, picked);

        Assert.Equal(2, count);
        Assert.Equal([1, 3], picked.ToArray());
    }

    [Fact]
    public void ALampBehindTheCameraStillCountsWhileItsReachIsInView()
    {
        // The first lamp reaches from z = 2 to z = -2, into the view. The second reaches no nearer
        // than z = 16, wholly behind the camera.
        var lights = new[]
        {
            LightData.Point(new Vector3(0, 0, 2), 4, Vector3.One),
            LightData.Point(new Vector3(0, 0, 20), 4, Vector3.One),
        };
        // There is room for both lamps, so a count of 1 must come from the reach test and not from
        // the budget.
        Span<int> picked = stackalloc int[4];

        var count = new LightPicker().Pick(lights, Vector3.Zero, ViewFrustum, picked);

        Assert.Equal(1, count);
        Assert.Equal(0, picked[0]);
    }
}
