using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>The roof zone. Anything leaving it, not only the player, clears the flag.</summary>
public class RoofTrig : Component, ITriggerHandler
{
    public bool OnRoof;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(PlayerTags.Player)) OnRoof = true;
    }

    public void OnTriggerExit(Collider other) => OnRoof = false;
}
