using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>An edge of the map: shows its notice while the player is at it.</summary>
public class MapLimits : Component, ITriggerHandler
{
    public GameObject? Text;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(PlayerTags.Player)) SceneRefs.SetActive(Text, true, this, nameof(Text));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(PlayerTags.Player)) SceneRefs.SetActive(Text, false, this, nameof(Text));
    }
}
