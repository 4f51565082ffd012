using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Enemies;

/// <summary>The third chaser's wake trigger: the player's first step in wakes it (or, when it is not in the game, removes it). Works once.</summary>
public class NosTrigs : Component, ITriggerHandler
{
    /// <summary>The third chaser's object.</summary>
    public GameObject? NOS;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTags.Player)) return;
        var choice = Scene.Engine.Settings.GetInt(SettingsKeys.Nos);
        if (choice is not (0 or 1)) return;
        SceneRefs.SetActive(NOS, choice == 1, this, nameof(NOS));
        if (GetComponent<Collider>() is { } own) own.Enabled = false;
    }

    public void OnTriggerExit(Collider other) { }
}
