using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>
/// The on-screen joystick on its background widget. A finger's place in the container is the deflection; the handle
/// follows it out to a third of the container's size. Also owns the walking presentation: the head-bob and which of
/// the two footstep sounds plays.
/// </summary>
public partial class JoyStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The handle's reach at full deflection, as a fraction of the container's size.</summary>
    public const float HandleReach = 1f / 3f;

    public Image? jsContainer;
    public Image? joystick;

    /// <summary>Deflection: x sideways, y forward, z always 0, length at most 1. Kept when others force idle.</summary>
    public Vector3 InputDirection;
    public Animator? HeadBob;

    /// <summary>True while no finger holds the joystick; the one switch that stops the player at once.</summary>
    public bool Idle;
    public DaysManager? Days;
    public GameObject? fOOTsTERPS;
    public GameObject? FootstepsGrass;
    public PITIO? FootseptsScript;
    public GroundCheck1? GC;
    public GroundCheck1? GC2;
    public GroundCheck1? GC3;
    public GroundCheck1? GC4;
    public GroundCheck1? GC5;
    public GroundCheck1? GC6;
    public GroundCheck1? GC7;
    public GroundCheck1? GC8;

    protected override void Start()
    {
        jsContainer = GetComponent<Image>();
        joystick = Transform.Children.Count > 0 ? Transform.Children[0].GameObject.GetComponent<Image>() : null;
    }

    public void OnDrag(PointerEventData eventData) => DragTo(eventData.Position);

    public void OnPointerDown(PointerEventData eventData) => PressAt(eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => Release();

    /// <summary>A finger at that screen point (pixels, y down) deflects the joystick; also the first step of a press.</summary>
    public void DragTo(Vector2 screenPosition)
    {
        if (!SceneRefs.Has(jsContainer, this, nameof(jsContainer))) return;
        var rect = jsContainer.RectTransform;
        // Canvases draw over the screen, so no press camera is needed for the conversion.
        var size = rect.Rect.Size;
        // A container without area gives no direction; keep the last deflection rather than a NaN one.
        if (size.X <= 0f || size.Y <= 0f || !RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPosition, null, out var local)) return;
        // Relative to the pivot: the container's pivot must sit at its centre for the deflection to span -1..1.
        var direction = new Vector3(2f * local.X / size.X, 2f * local.Y / size.Y, 0f);
        if (direction.Length() > 1f) direction = Vector3.Normalize(direction);
        InputDirection = direction;
        if (SceneRefs.Has(joystick, this, nameof(joystick)))
            joystick.RectTransform.AnchoredPosition = new Vector2(direction.X * size.X * HandleReach, direction.Y * size.Y * HandleReach);
    }

    public void PressAt(Vector2 screenPosition)
    {
        DragTo(screenPosition);
        Idle = false;
        PlayWalkBob();
        SwitchFootsteps();
    }

    public void Release()
    {
        PlayBob("Idleee");
        InputDirection = Vector3.Zero;
        if (SceneRefs.Has(joystick, this, nameof(joystick))) joystick.RectTransform.AnchoredPosition = Vector2.Zero;
        Idle = true;
        SceneRefs.SetActive(fOOTsTERPS, false, this, nameof(fOOTsTERPS));
        SceneRefs.SetActive(FootstepsGrass, false, this, nameof(FootstepsGrass));
    }

    protected override void Update()
    {
        if (!Idle) SwitchFootsteps();
    }
}
