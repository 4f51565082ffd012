namespace FiveDawns.Platform.Rendering;

/// <summary>
/// The shared built-in meshes, centred on the origin: a box of 1 m sides, a sphere of 1 m diameter, a cylinder 1 m
/// across and 1 m high, a capsule 1 m across and 2 m high (all along y), a plane of 1 m by 1 m in x-z facing +y.
/// </summary>
public enum PrimitiveShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
}
