using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Player;

public partial class CharacterControl
{
    /// <summary>Height of the crouch collider while crouched and while standing, in units.</summary>
    public const float CrouchedHeight = 0.5f;

    public const float StandingHeight = 2.07f;

    /// <summary>How long each posture change takes before its flags settle, in seconds of game time.</summary>
    public const float PostureSettleSeconds = 0.2f;

    /// <summary>Crouches; acts only while <see cref="Standing"/> (also in the first 0.2 s after crouching).</summary>
    public void Crouch()
    {
        if (!Standing) return;
        walkingSpeed = 2f;
        normalSpeed = 2f;
        crouchSpeed = 2f;
        SceneRefs.SetActive(stand_Button, true, this, nameof(stand_Button));
        SceneRefs.SetActive(crouch_Button, false, this, nameof(crouch_Button));
        SetPosture("Crouch", CrouchedHeight);
        Crouching = true;
        Standing = false;
        StartRoutine(nameof(CrouchSettle));
    }

    /// <summary>Stands up; acts only while <see cref="Crouching"/>. Others call it to force the player upright.</summary>
    public void Stand()
    {
        if (!Crouching) return;
        normalSpeed = 4f;
        crouchSpeed = 4f;
        walkingSpeed = 4f;
        SceneRefs.SetActive(stand_Button, false, this, nameof(stand_Button));
        SceneRefs.SetActive(crouch_Button, true, this, nameof(crouch_Button));
        SetPosture("Stand", StandingHeight);
        Crouching = false;
        Standing = true;
        StartRoutine(nameof(StandSettle));
    }

    /// <summary>Leaves standing up allowed for the first 0.2 s of a crouch.</summary>
    public IEnumerator<Wait> CrouchSettle()
    {
        Standing = true;
        yield return Wait.Seconds(PostureSettleSeconds);
        Crouching = true;
        Standing = false;
    }

    /// <summary>Blocks both buttons for the first 0.2 s after standing up.</summary>
    public IEnumerator<Wait> StandSettle()
    {
        Standing = false;
        yield return Wait.Seconds(PostureSettleSeconds);
        Crouching = false;
        Standing = true;
    }

    private void SetPosture(string state, float colliderHeight)
    {
        if (!SceneRefs.Has(PlayerC, this, nameof(PlayerC))) return;
        PlayerC.Play(state);
        // Only this collider shortens; the character capsule keeps its height, so crawl spaces are shaped for it.
        if (PlayerC.GetComponent<CapsuleCollider>() is { } body) body.Height = colliderHeight;
    }
}
