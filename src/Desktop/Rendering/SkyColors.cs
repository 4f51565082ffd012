using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The sky gradient from straight up through the horizon to straight down, turned by degrees about y.</summary>
internal readonly record struct SkyColors(Vector3 Top, Vector3 Horizon, Vector3 Bottom, float RotationDegrees);
