using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// A piece of furniture that is heard when something enters its trigger from the hard floor: `Morvesa` runs to it if
/// she is there, and `NOS` once it is awake.
/// </summary>
public class Furn : Component, ITriggerHandler
{
    public AudioSource? TouchSound;

    /// <summary>The objects found by name; refreshed at each noise, so a chaser that appears later is heard.</summary>
    public GameObject? MorvesaParent;
    public GameObject? NOSPARENT;
    public GameObject? ItemLastSeenPosition;
    public GameObject? GameController;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(NoiseNames.HardFloor)) return;
        FindListeners();
        if (SceneRefs.Has(TouchSound, this, nameof(TouchSound))) TouchSound.Play();
        if (MorvesaParent?.GetComponent<Morvesa>() is { } morvesa) morvesa.goitem = true;
        var locks = GameController?.GetComponent<Locks>();
        if (locks is { NosWoke: true } && NOSPARENT?.GetComponentInChildren<NOS>() is { } nos) nos.goitem = true;
        if (SceneRefs.Has(ItemLastSeenPosition, this, nameof(ItemLastSeenPosition))) ItemLastSeenPosition.Transform.Position = Transform.Position;
    }

    public void OnTriggerExit(Collider other) { }

    private void FindListeners()
    {
        MorvesaParent = Scene.Find(NoiseNames.MorvesaParent);
        NOSPARENT = Scene.Find(NoiseNames.NosParent);
        ItemLastSeenPosition = Scene.Find(NoiseNames.Marker);
        GameController = Scene.Find(NoiseNames.GameController);
    }
}
