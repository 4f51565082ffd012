using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The ghost's line of sight to the player. Holds only its flag until the ghost lands.</summary>
public class QuillaneRaycast : Component
{
    /// <summary>True while her last ray met the player.</summary>
    public bool detected;
}
