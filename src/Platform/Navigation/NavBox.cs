using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>An oriented box in world space: centre and half extents in metres, and its rotation.</summary>
public readonly record struct NavBox(Vector3 Centre, Vector3 HalfExtents, Quaternion Rotation)
{
    public static NavBox Axis(Vector3 centre, Vector3 halfExtents) => new(centre, halfExtents, Quaternion.Identity);

    public bool IsFinite =>
        float.IsFinite(Centre.X + Centre.Y + Centre.Z) && float.IsFinite(HalfExtents.X + HalfExtents.Y + HalfExtents.Z) &&
        float.IsFinite(Rotation.X + Rotation.Y + Rotation.Z + Rotation.W);

    /// <summary>Corner i of the box: bit 0 picks +x, bit 1 +y, bit 2 +z of the box's own axes.</summary>
    public Vector3 Corner(int i)
    {
        var local = new Vector3(
            (i & 1) != 0 ? HalfExtents.X : -HalfExtents.X,
            (i & 2) != 0 ? HalfExtents.Y : -HalfExtents.Y,
            (i & 4) != 0 ? HalfExtents.Z : -HalfExtents.Z);
        return Centre + Vector3.Transform(local, Rotation);
    }
}
