using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The ghost. Holds only the tuning the set-up writes until her behaviour lands.</summary>
public class QuillaneAI : Component
{
    /// <summary>Navigation speed in units per second.</summary>
    public float m_speed;

    /// <summary>How fast she drains the player's health while looked at, per second.</summary>
    public float healthDecreaseRate;
}
