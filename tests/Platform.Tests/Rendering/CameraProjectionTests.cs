/*
 * Checks how a camera maps between world points and viewport fractions, and how its frustum planes
 * accept or reject boxes. The tests get their camera from Eye, which builds it in a throwaway
 * scene so that its transform exists and can be turned. With a 90 degree view and a square image
 * the expected numbers can be worked out by hand.
 */
using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.Tests.Rendering;

public class CameraProjectionTests
{
    /// <summary>A camera at the origin looking down -z with a 90 degree vertical view and a square image.</summary>
    private static Camera Eye(float yaw = 0f)
    {
        Camera? camera = null;
        // The callback has run by the time the constructor returns, which is why camera can be
        // returned as non-null below.
        _ = new SceneFixture(scene =>
        {
            camera = scene.CreateObject("Eye").Add(new Camera { FieldOfView = 90f, Aspect = 1f, NearClip = 0.1f, FarClip = 50f });
            camera.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        });
        return camera!;
    }

    [Theory]
    [InlineData(0f, 0f, -10f, 0.5f, 0.5f, 10f)]
    [InlineData(0f, 10f, -10f, 0.5f, 1f, 10f)]
    [InlineData(-5f, -5f, -10f, 0.25f, 0.25f, 10f)]
    [InlineData(20f, 0f, -10f, 1.5f, 0.5f, 10f)]
    [InlineData(0f, 0f, 10f, 0.5f, 0.5f, -10f)]
    public void WorldToViewportGivesViewFractionsAndDepth(float x, float y, float z, float vx, float vy, float depth)
    {
        // At 90 degrees the view reaches as far sideways as the point is deep, so x = -5 at depth
        // 10 gives 0.5 - 5/20 = 0.25. Points outside the view are not clamped: x = 20 gives 1.5.
        var p = Eye().WorldToViewportPoint(new Vector3(x, y, z));
        Assert.Equal(vx, p.X, 3);
        Assert.Equal(vy, p.Y, 3);
        Assert.Equal(depth, p.Z, 3);
    }

    [Fact]
    public void PointBehindTheCameraHasNegativeDepthWhateverItsSide()
    {
        var eye = Eye();
        var p = eye.WorldToViewportPoint(new Vector3(2f, 1f, 3f));
        Assert.True(p.Z < 0f);
    }

    [Fact]
    public void ViewportFollowsTheCameraTurning()
    {
        // Turned right by 90 degrees the camera looks down +x.
        var p = Eye(yaw: 90f).WorldToViewportPoint(new Vector3(10f, 0f, 0f));
        // The sine and cosine of 90 degrees are inexact in floats, so the point is rounded before
        // the exact comparison.
        Assert.Equal(new Vector3(0.5f, 0.5f, 10f), Round(p));
    }

    [Fact]
    public void ViewportToWorldUndoesWorldToViewport()
    {
        var eye = Eye(yaw: 30f);
        var world = new Vector3(3f, -2f, -7f);
        var back = eye.ViewportToWorldPoint(eye.WorldToViewportPoint(world));
        Assert.True(Vector3.Distance(world, back) < 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0f, -10f, 1f, true)]
    [InlineData(0f, 0f, 10f, 1f, false)]
    [InlineData(0f, 0f, -60f, 1f, false)]
    [InlineData(0f, 0f, -50.5f, 1f, true)]
    [InlineData(-11f, 0f, -10f, 1.5f, true)]
    [InlineData(-13f, 0f, -10f, 1f, false)]
    [InlineData(0f, 0f, 0f, 0.01f, false)]
    [InlineData(0f, 0f, 0f, 0.5f, true)]
    public void BoundsAgainstTheSixFrustumPlanes(float x, float y, float z, float halfSize, bool visible)
    {
        var planes = GeometryUtility.CalculateFrustumPlanes(Eye());
        // A box counts as visible when part of it is inside: centred at z = -50.5 with half size 1
        // it reaches -49.5, within the far clip of 50. At the origin a half size of 0.01 stops
        // short of the near clip at 0.1.
        var box = new Bounds(new Vector3(x, y, z), new Vector3(halfSize));
        Assert.Equal(visible, GeometryUtility.TestPlanesAABB(planes, box));
    }

    [Fact]
    public void FrustumFollowsTheFarClip()
    {
        var eye = Eye();
        var box = new Bounds(new Vector3(0f, 0f, -70f), Vector3.One);
        Assert.False(eye.CalculateFrustumPlanes().TestPlanesAABB(box));
        // The box spans z = -69 to -71, beyond 50 but within 100, so the second call must use the
        // new far clip.
        eye.FarClip = 100f;
        Assert.True(eye.CalculateFrustumPlanes().TestPlanesAABB(box));
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
