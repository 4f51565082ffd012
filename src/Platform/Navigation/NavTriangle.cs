using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// One triangle of static level geometry, in world metres. Its front side is the one that (B − A) × (C − A) points to:
/// a floor must face up to be walked on.
/// </summary>
public readonly record struct NavTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>The unnormalised face normal (B − A) × (C − A); zero for a degenerate triangle.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);
}
