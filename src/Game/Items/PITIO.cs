using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>Tracks whether the player is inside or outside. Holds only its flags until it lands.</summary>
public class PITIO : Component
{
    public bool Outside;

    public bool Inside;
}
