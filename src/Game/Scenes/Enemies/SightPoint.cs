using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Keeps the point the chasers' eyes look for at the player's chest, lower while he crouches, and always inside his
/// body collider (whose name it carries), so a clear line to it meets that collider first.
/// </summary>
public sealed class SightPoint : Component
{
    /// <summary>Heights above the feet, in metres: the standing collider spans 0 to 2.07, the crouched one 0.79 to 1.29; crouched, the point stays under a crawl space's 1 m ceiling.</summary>
    public const float StandingHeight = 1.35f;
    public const float CrouchedHeight = 0.9f;

    public CharacterControl? Player { get; set; }

    protected override void LateUpdate()
    {
        var height = Player is { Crouching: true } ? CrouchedHeight : StandingHeight;
        if (Transform.LocalPosition.Y != height) Transform.LocalPosition = new Vector3(0f, height, 0f);
    }
}
