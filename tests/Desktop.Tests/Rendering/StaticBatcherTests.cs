/*
 * Checks how StaticBatcher merges placed pieces into a few meshes, without needing a window.
 * Pieces carry a mesh, a world matrix and a look; the tests count the resulting batches and
 * vertices, then examine indices, bounds, normals and winding. A box has 24 vertices, four for
 * each face, and the expected totals build on that.
 */
using System.Numerics;
using FiveDawns.Desktop.Rendering;

namespace FiveDawns.Desktop.Tests.Rendering;

public class StaticBatcherTests
{
    /// <summary>
    /// Stands in for a material. It has no members, so two instances differ by reference alone.
    /// </summary>
    private sealed class Look;

    [Fact]
    public void FourHundredBoxesOfThreeMaterialsBakeIntoFewBatches()
    {
        var looks = new[] { new Look(), new Look(), new Look() };
        var pieces = new List<StaticPiece<Look>>();
        for (var i = 0; i < 400; i++)
            pieces.Add(new StaticPiece<Look>(BoxGeometry.Create(), Matrix4x4.CreateTranslation(i % 20 * 2f, 0, i / 20 * 1.6f), looks[i % 3]));

        var batches = StaticBatcher.Build(pieces);

        // Three looks need at least three batches, since a batch has one look. The upper bound
        // leaves room for up to nine batches per look.
        Assert.InRange(batches.Count, 3, 3 * 9);
        // Baking must neither lose nor merge vertices: 400 boxes of 24 make 9600.
        Assert.Equal(400 * 24, batches.Sum(b => b.Mesh.VertexCount));
        Assert.All(batches, b => Assert.True(b.Mesh.VertexCount <= GpuMesh.MaxVertices));
    }

    [Fact]
    public void BatchesSplitBeforeTheIndexLimit()
    {
        var look = new Look();
        var pieces = Enumerable.Range(0, 10).Select(i => new StaticPiece<Look>(BoxGeometry.Create(), Matrix4x4.CreateTranslation(i * 0.1f, 0, 0), look)).ToList();

        // A limit of 96 holds four boxes, so ten boxes split into 4, 4 and 2, giving 96, 96 and 48
        // vertices.
        var batches = StaticBatcher.Build(pieces, maxVertices: 24 * 4);

        Assert.Equal([96, 96, 48], batches.Select(b => b.Mesh.VertexCount));
        // Indices must count from the start of their own batch; ones left over from a running
        // total would point past its end.
        Assert.All(batches, b => Assert.All(b.Mesh.Indices, index => Assert.InRange(index, 0, b.Mesh.VertexCount - 1)));
    }

    [Fact]
    public void BakedVerticesAreInWorldSpace()
    {
        // System.Numerics applies the left matrix first: scale, then turn, then move. The quarter
        // turn swaps the x and z sizes, so the box is 6 x 4 x 2 around (10, 0, -5), which gives
        // the corners expected below.
        var world = Matrix4x4.CreateScale(2, 4, 6) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, -5);
        var batch = Assert.Single(StaticBatcher.Build([new StaticPiece<Look>(BoxGeometry.Create(), world, new Look())]));

        var bounds = batch.Mesh.LocalBounds;
        AssertNear(new Vector3(7, -2, -6), bounds.Min);
        AssertNear(new Vector3(13, 2, -4), bounds.Max);
        // Uneven scaling changes the length of transformed normals, so they have to be normalized
        // again or lighting would be wrong.
        Assert.All(batch.Mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void AMirroredPieceKeepsItsFacesPointingOut()
    {
        // A negative scale on one axis reverses the winding of each triangle. Without swapping
        // indices back, culling would remove the outer faces and show the inner ones.
        var batch = Assert.Single(StaticBatcher.Build([new StaticPiece<Look>(BoxGeometry.Create(), Matrix4x4.CreateScale(-1, 1, 1), new Look())]));
        var m = batch.Mesh;
        for (var i = 0; i < m.Indices.Length; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            // The cross product gives the side the winding faces; it must agree with the stored
            // normal.
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, m.Normals[m.Indices[i]]) > 0, "triangle faces inwards");
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
