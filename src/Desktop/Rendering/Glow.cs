using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>A halo around a small glowing renderer: world centre, radius in metres, additive colour.</summary>
internal readonly record struct Glow(Vector3 Position, float Radius, Vector3 Color);
