/*
 * Builds the meshes behind Mesh.Primitive with MeshBuilder. Get turns the shape into an index into
 * Cache, whose Lazy entry runs its maker on first use and hands out the same Mesh afterwards. A
 * change to a returned mesh would therefore show in every renderer using it.
 */
using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>The shared primitive meshes, each made on first use and then reused by every renderer.</summary>
internal static class Primitives
{
    private const int Segments = 24;
    private const int Stacks = 12;
    /// <summary>
    /// Entries must stay in the order of PrimitiveShape, because Get indexes by the enum's number.
    /// </summary>
    private static readonly Lazy<Mesh>[] Cache =
    [
        new(MakeBox),
        new(MakeSphere),
        new(MakeCylinder),
        new(MakeCapsule),
        new(MakePlane),
    ];

    public static Mesh Get(PrimitiveShape shape) => Cache[(int)shape].Value;

    private static Mesh MakeBox()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One);
        return b.Build("Box");
    }

    private static Mesh MakePlane()
    {
        var b = new MeshBuilder();
        // Cross(x, -z) is +y, so the quad faces up.
        b.AddQuad(Vector3.Zero, Vector3.UnitX, -Vector3.UnitZ);
        return b.Build("Plane");
    }

    private static Mesh MakeSphere()
    {
        var profile = new (float, float, Vector2)[Stacks + 1];
        for (var i = 0; i <= Stacks; i++)
        {
            // Runs from -90 to 90 degrees in 15 degree steps, bottom to top as AddRevolved needs
            // for outward-facing triangles.
            var phi = (-MathF.PI / 2f) + (MathF.PI * i / Stacks);
            profile[i] = (0.5f * MathF.Cos(phi), 0.5f * MathF.Sin(phi), new Vector2(MathF.Cos(phi), MathF.Sin(phi)));
        }
        var b = new MeshBuilder();
        b.AddRevolved(profile, Segments);
        return b.Build("Sphere");
    }

    private static Mesh MakeCylinder()
    {
        var b = new MeshBuilder();
        // The side and the discs keep separate rim vertices, so their normals differ and the edge
        // stays sharp.
        b.AddRevolved([(0.5f, -0.5f, Vector2.UnitX), (0.5f, 0.5f, Vector2.UnitX)], Segments);
        b.AddDisc(0.5f, 0.5f, Segments, facingUp: true);
        b.AddDisc(-0.5f, 0.5f, Segments, facingUp: false);
        return b.Build("Cylinder");
    }

    private static Mesh MakeCapsule()
    {
        // Two half-spheres of radius 0.5 whose centres sit 0.5 m above and below the middle.
        const int half = Stacks / 2;
        // Both half-spheres include their equator: 7 + 7 = 14 points. Points 6 and 7, at heights
        // -0.5 and 0.5 with radius 0.5, are joined into the straight wall.
        var profile = new (float, float, Vector2)[(half + 1) * 2];
        for (var i = 0; i <= half; i++)
        {
            var phi = (-MathF.PI / 2f) + (MathF.PI / 2f * i / half);
            profile[i] = (0.5f * MathF.Cos(phi), -0.5f + (0.5f * MathF.Sin(phi)), new Vector2(MathF.Cos(phi), MathF.Sin(phi)));
            var up = MathF.PI / 2f * i / half;
            profile[half + 1 + i] = (0.5f * MathF.Cos(up), 0.5f + (0.5f * MathF.Sin(up)), new Vector2(MathF.Cos(up), MathF.Sin(up)));
        }
        var b = new MeshBuilder();
        b.AddRevolved(profile, Segments);
        return b.Build("Capsule");
    }
}
