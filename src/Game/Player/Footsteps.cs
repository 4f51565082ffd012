/*
 * Trigger entries tagged Other or Ground set two opposite flags, floor or grass, which stand until
 * the next such entry or until Update overrides them by day.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>Tracks the kind of floor under the player. From day 2 on it reports floor, whatever is underfoot.</summary>
public class Footsteps : Component, ITriggerHandler
{
    public bool OnFloor;
    public bool OnGrass;
    public DaysManager? Days;

    protected override void Start()
    {
        OnFloor = true;
        OnGrass = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(PlayerTags.Other)) SetFloor(true);
        else if (other.GameObject.CompareTag(PlayerTags.Ground)) SetFloor(false);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void Update()
    {
        if (!SceneRefs.Has(Days, this, nameof(Days))) return;
        // Exact matches only: a counter of 1 or 7 keeps the last trigger's answer, while on day 3
        // a grass entry lasts only until this runs.
        if (Days.DaysCounter is 2f or 3f or 4f or 5f or 6f) SetFloor(true);
    }

    private void SetFloor(bool floor)
    {
        OnFloor = floor;
        OnGrass = !floor;
    }
}
