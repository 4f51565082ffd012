using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

#pragma warning disable CS8981 // The component keeps the lower-case name the rest of the game uses for it.
/// <summary>Carries the held-item models after the camera. Empty until physical props land; hiding switches it off and on.</summary>
public class handObjectMoves : Component
{
}
