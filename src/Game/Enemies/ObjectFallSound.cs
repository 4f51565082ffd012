using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// A movable object that is heard when it strikes the hard floor: the marker moves to it and the chasers that are in
/// the game and listening run there. The carpet switches this component off for good.
/// </summary>
public class ObjectFallSound : Component, IContactHandler
{
    public AudioSource? TouchSound;

    /// <summary>The objects found by name; refreshed at each strike, so a chaser that appears later is heard.</summary>
    public GameObject? MorvesaParent;
    public GameObject? NOSM;
    public GameObject? ItemLastSeenPosition;
    public GameObject? GameController;

    public void OnCollisionEnter(Contact contact)
    {
        // A switched-off component still hears contacts; the carpet's switch must silence it.
        if (!Enabled || !contact.GameObject.CompareTag(NoiseNames.HardFloor)) return;
        FindListeners();
        if (SceneRefs.Has(TouchSound, this, nameof(TouchSound))) TouchSound.Play();
        if (SceneRefs.Has(ItemLastSeenPosition, this, nameof(ItemLastSeenPosition))) ItemLastSeenPosition.Transform.Position = Transform.Position;
        var settings = Scene.Engine.Settings;
        if (settings.GetInt(SettingsKeys.MorvesaSelector) is 0 or 1 && MorvesaParent?.GetComponent<Morvesa>() is { } morvesa) morvesa.goitem = true;
        if (settings.GetInt(SettingsKeys.Nos) == 1 && NOSM?.GetComponentInChildren<NOS>() is { } nos) nos.goitem = true;
    }

    private void FindListeners()
    {
        MorvesaParent = Scene.Find(NoiseNames.MorvesaParent);
        NOSM = Scene.Find(NoiseNames.NosHolder);
        ItemLastSeenPosition = Scene.Find(NoiseNames.Marker);
        GameController = Scene.Find(NoiseNames.GameController);
    }
}
