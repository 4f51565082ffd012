using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The ghost. Holds only the tuning the set-up writes until her behaviour lands.</summary>
public class QuillaneAI : Component
{
    /// <summary>Navigation speed in units per second.</summary>
    public float m_speed;

    /// <summary>How fast she drains the player's health while looked at, per second.</summary>
    public float healthDecreaseRate;

    /// <summary>The player's health against her, 0 to 100.</summary>
    public float playerHealth = 100f;

    /// <summary>She may drain; false after a kill until the new day re-arms her.</summary>
    public bool CanAttack;

    /// <summary>Her kill camera.</summary>
    public GameObject? jumpscareCam;
}
