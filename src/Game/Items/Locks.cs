using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The lock and puzzle progress on "GameController". Holds only what the chasers call until locks land.</summary>
public partial class Locks : Component
{
    /// <summary>Hides every prompt of the interaction ray. Does nothing yet.</summary>
    public void NoUI() { }

    /// <summary>Hides every message. Does nothing yet.</summary>
    public void NoText() { }
}
