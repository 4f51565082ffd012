using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>A point on the navigation grid found by a query.</summary>
/// <param name="Position">The point on the walkable surface, in world metres.</param>
/// <param name="Distance">Distance from the queried point, in metres.</param>
/// <param name="Cell">The grid cell the point lies on; valid for the grid that answered, until it is baked again.</param>
public readonly record struct NavHit(Vector3 Position, float Distance, int Cell);
