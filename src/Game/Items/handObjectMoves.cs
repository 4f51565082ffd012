using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>Carries the held-item models after the view with a lag. Empty until the physical props land.</summary>
public class handObjectMoves : Component
{
}
