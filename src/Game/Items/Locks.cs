using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The lock and puzzle progress on "GameController". Holds only what the chasers read until locks land.</summary>
public class Locks : Component
{
    /// <summary>True once the placed book has woken the third chaser.</summary>
    public bool NosWoke;

    /// <summary>Hides every prompt of the interaction ray. Does nothing yet.</summary>
    public void NoUI() { }

    /// <summary>Hides every message. Does nothing yet.</summary>
    public void NoText() { }
}
