/*
 * Checks the data that rendering works from: renderer bounds, mesh geometry, the choice of camera,
 * fog, sky rotation and quality levels. The tests share no state of their own. Those that need a
 * scene or engine build a fixture and read the systems from it, while the mesh and sky tests work
 * on plain objects.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.Tests.Rendering;

public class RenderDataTests
{
    [Fact]
    public void RendererBoundsFollowMovesTurnsAndScale()
    {
        MeshRenderer? renderer = null;
        GameObject? parent = null;
        _ = new SceneFixture(scene =>
        {
            parent = scene.CreateObject("Shelf", new Vector3(10, 0, 0));
            renderer = parent.CreateChild("Board").Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Box) });
        });
        renderer!.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        // The unit box has half extents of 0.5, so a scale of 4 along x gives 2.
        Assert.Equal(new Vector3(2f, 0.5f, 0.5f), renderer.Bounds.Extents);
        parent!.Transform.Position = new Vector3(0, 3, 0);
        // The quarter turn lays the board's long x axis along z, so extents (2, 0.5, 0.5) become
        // (0.5, 0.5, 2). Only the parent changes here, so the child's bounds must follow its
        // parent's transform.
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var b = renderer.Bounds;
        Assert.True(Vector3.Distance(new Vector3(0, 3, 0), b.Center) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.5f, 2f), b.Extents) < 1e-4f);
    }

    [Theory]
    [InlineData(PrimitiveShape.Box, 1f, 1f)]
    [InlineData(PrimitiveShape.Sphere, 1f, 1f)]
    [InlineData(PrimitiveShape.Cylinder, 1f, 1f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 2f)]
    [InlineData(PrimitiveShape.Plane, 1f, 0f)]
    public void PrimitivesHaveTheirSizeAndFaceOutward(PrimitiveShape shape, float width, float height)
    {
        var mesh = Mesh.Primitive(shape);
        // Asking twice for a shape returns the same instance, so a change made to a primitive mesh
        // would reach its other users.
        Assert.Same(mesh, Mesh.Primitive(shape));
        Assert.Equal(width, mesh.LocalBounds.Size.X, 3);
        Assert.Equal(height, mesh.LocalBounds.Size.Y, 3);
        var v = mesh.Vertices;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            // The cross product follows the winding order of the corners. It must point the same
            // way as the summed vertex normals, or the triangle is wound inward.
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // A triangle with almost no area has no usable direction, so it is left out.
            if (face.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0f, $"{shape} triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void MeshWithAnIndexOutsideItsVerticesIsRefusedWithItsName()
    {
        // Three vertices allow indices 0 to 2, so 3 is the first one out of range.
        var e = Assert.Throws<ArgumentException>(() => new Mesh("Rail", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 3]));
        Assert.Contains("Rail", e.Message);
    }

    [Fact]
    public void MeshWithoutNormalsGetsThemFromItsTriangles()
    {
        var mesh = new Mesh("Tri", [Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ], [0, 1, 2]);
        // The edges from the first corner are +x and -z, and their cross product is +y.
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void DrawingCameraIsTheEnabledOneOfHighestDepthAndOfEqualsTheLastEnabled()
    {
        Camera? main = null, jumpscare = null, hidden = null;
        var fixture = new SceneFixture(scene =>
        {
            main = scene.CreateObject("Main").Add(new Camera());
            jumpscare = scene.CreateObject("Jumpscare").Add(new Camera { Enabled = false });
            hidden = scene.CreateObject("Hidden").Add(new Camera { Depth = 5 });
            // Depth 5 is the highest here, but a camera on an inactive object does not compete
            // until the object is activated.
            hidden.GameObject.SetActive(false);
        });
        var system = fixture.Scene.GetSystem<RenderSystem>();
        Assert.Same(main, system.ActiveCamera);
        // Main and Jumpscare have the same depth, so the one enabled last wins the tie.
        jumpscare!.Enabled = true;
        Assert.Same(jumpscare, system.ActiveCamera);
        hidden!.GameObject.SetActive(true);
        Assert.Same(hidden, system.ActiveCamera);
    }

    [Fact]
    public void FogThinsWithDistanceOnlyWhenSwitchedOn()
    {
        var fixture = new SceneFixture();
        var settings = fixture.Scene.GetSystem<RenderSettings>();
        settings.FogDensity = 0.1f;
        // A factor of 1 means no fog: the density is already set but has no effect until the
        // switch is on. After that the factor is exp(-0.1 * 10), about 0.37.
        Assert.Equal(1f, settings.FogFactor(10f));
        settings.Fog = true;
        Assert.Equal(MathF.Exp(-1f), settings.FogFactor(10f), 5);
    }

    [Fact]
    public void SkyRotationIsANamedFloatOfTheSkyMaterial()
    {
        var sky = new SkyMaterial();
        sky.SetFloat("_Rotation", 370f);
        Assert.Equal(370f, sky.GetFloat("_Rotation"));
        // The float keeps the raw 370, while Rotation wraps it to 370 - 360 = 10. A name that was
        // never set reads as 0.
        Assert.Equal(10f, sky.Rotation, 3);
        Assert.Equal(0f, sky.GetFloat("_Missing"));
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 2)]
    [InlineData(7, true, 2)]
    [InlineData(-3, false, 0)]
    public void QualityLevelIsKeptWithinLowToHigh(int asked, bool expensive, int level)
    {
        var quality = QualitySettings.For(new SceneFixture().Engine);
        var changes = 0;
        quality.Changed += _ => changes++;
        quality.SetQualityLevel(asked, expensive);
        Assert.Equal(level, quality.Level);
        Assert.Equal(expensive, quality.ExpensiveChangesApplied);
        // This reads as (level != 1 || expensive) ? 1 : 0, which is 1 for all four rows. Asking
        // for 7 is clamped to 2 and -3 to 0, and each still raises a single change.
        Assert.Equal(level != 1 || expensive ? 1 : 0, changes);
    }
}
