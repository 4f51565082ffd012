using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// The second game-over sequence: the second chaser raises his gun, fires after 15.5 s, and the camera falls away
/// 0.3 s later. Starts when its object first becomes active.
/// </summary>
public class GrandpaGameOver : Component
{
    public const float AimSeconds = 15f;
    public const float ShotSeconds = 0.5f;
    public const float FallSeconds = 0.3f;

    /// <summary>Plays "shootGun".</summary>
    public LegacyAnimation? GrandAnim;

    /// <summary>The muzzle flash, copied at the shot.</summary>
    public Template? muzzflash;
    public Transform? shootpoint;

    /// <summary>Not read by the sequence.</summary>
    public GameObject? bullet;
    public Rigidbody? CameraRig;
    public AudioSource? bulletSound;

    /// <summary>The camera that watches the shot; its object is switched off as the falling camera takes over.</summary>
    public Animator? CameraAnim;

    /// <summary>The falling camera, with a rigid body.</summary>
    public GameObject? Camera2;

    protected override void Start() => StartRoutine(nameof(ShootGrandpa));

    public IEnumerator<Wait> ShootGrandpa()
    {
        yield return Wait.Seconds(AimSeconds);
        if (SceneRefs.Has(GrandAnim, this, nameof(GrandAnim))) GrandAnim.Play("shootGun");
        yield return Wait.Seconds(ShotSeconds);
        if (SceneRefs.Has(muzzflash, this, nameof(muzzflash)) && SceneRefs.Has(shootpoint, this, nameof(shootpoint)))
            Instantiate(muzzflash, shootpoint.Position, shootpoint.Rotation);
        if (SceneRefs.Has(bulletSound, this, nameof(bulletSound))) bulletSound.Play();
        yield return Wait.Seconds(FallSeconds);
        if (SceneRefs.Has(CameraAnim, this, nameof(CameraAnim))) CameraAnim.GameObject.SetActive(false);
        if (!SceneRefs.Has(Camera2, this, nameof(Camera2))) yield break;
        Camera2.SetActive(true);
        if (Camera2.GetComponent<Rigidbody>() is { } body) body.AddForce(Transform.Forward * 500f);
    }
}
