using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>A crawl space: knows whether the player is inside and hides its blocker while he is.</summary>
public class CrouchBlock : Component, ITriggerHandler
{
    /// <summary>Hidden while the player is inside.</summary>
    public GameObject? CrouchBlockk;

    /// <summary>True while the player is inside this zone (others may overlap it; each keeps its own flag).</summary>
    public bool Inhole;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTags.Player)) return;
        SceneRefs.SetActive(CrouchBlockk, false, this, nameof(CrouchBlockk));
        Inhole = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTags.Player)) return;
        SceneRefs.SetActive(CrouchBlockk, true, this, nameof(CrouchBlockk));
        Inhole = false;
    }
}
