/*
 * Builds the play HUD as one canvas of widgets and returns references to them in a PlayerHud.
 * Build makes the look field, joystick and pause menu through their own helpers, then adds the
 * remaining buttons and labels while it fills in the result. Apart from the sensitivity slider,
 * nothing is hooked up here: clicks and cross references are attached afterwards by
 * PlayerRig.Wire. Build opens no scene build itself, since PlayerRig.Make calls it inside the one
 * already open.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// Lays out the play HUD for a landscape screen (1280 x 720 reference): the joystick bottom left, the look field over
/// the right half, hand and drop buttons on the right, crouch and stand beside them, the settings (pause) button top
/// right, and the pause menu over everything. Later children draw on top, so the look field comes first.
/// </summary>
internal static class PlayerHudBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent's rectangle with y running up, so offsets from the right
    /// edge need a negative x to stay on screen. SettingsButton at (-70, -70) from TopRight lands
    /// at x = 1280 - 70 = 1210, y = 720 - 70 = 650 on the reference screen.
    /// </summary>
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color ButtonTint = new(1f, 1f, 1f, 0.85f);

    public static PlayerHud Build(Scene scene)
    {
        var canvas = scene.CreateObject("PlayerHud");
        canvas.Add(new Canvas { SortOrder = 0 });
        var look = LookField(canvas);
        var (panel, joystick, handle) = Joystick(canvas);
        // Stretched over the canvas so that BottomRight means the same corner for its two buttons
        // as for those placed directly on the canvas. Crouch and stand share one spot; only crouch
        // starts shown, which matches the controller starting with Standing set.
        var crouchStand = canvas.CreateChild("CrouchStandController");
        Rect(crouchStand).Stretch();
        // The menu must exist before the result is filled in, because MusicToggle is looked up in
        // it by child name. Renaming that child in one place only would make the lookup come back
        // null and the build throw.
        var pause = PauseMenu(canvas, out var resume, out var sensitivity);
        return new PlayerHud
        {
            Canvas = canvas,
            JoystickPanel = panel,
            Joystick = joystick,
            JoystickHandle = handle,
            LookField = look,
            HandButton = IconButton(canvas, "HandButton", IconNames.Hand, BottomRight, new Vector2(-140f, 250f), 130f, shown: false),
            DropButton = IconButton(canvas, "DropButton", IconNames.Drop, BottomRight, new Vector2(-290f, 250f), 100f, shown: false),
            CrouchStandPanel = crouchStand,
            CrouchButton = IconButton(crouchStand, "CrouchButton", IconNames.Crouch, BottomRight, new Vector2(-140f, 100f), 110f, shown: true),
            StandButton = IconButton(crouchStand, "StandButton", IconNames.Stand, BottomRight, new Vector2(-140f, 100f), 110f, shown: false),
            WalkButton = IconButton(canvas, "WalkButton", IconNames.Stand, BottomRight, new Vector2(-290f, 100f), 90f, shown: false),
            SettingsButton = IconButton(canvas, "SettingsButton", IconNames.Pause, TopRight, new Vector2(-70f, -70f), 80f, shown: true),
            PauseMenu = pause,
            ResumeButton = resume,
            Sensitivity = sensitivity,
            ItemText = Label(canvas, "ItemText", new Vector2(0f, -120f), "", shown: false),
            NeedText = Label(canvas, "NeedText", new Vector2(0f, -170f), "", shown: false),
            MusicToggle = pause.Transform.Find("MusicToggle")!.GameObject.GetComponent<Toggle>()!,
            MapNotice = Label(canvas, "MapLimitText", new Vector2(0f, 120f), "You cannot leave before the house lets you go.", shown: false),
        };
    }

    private static FixedTouchField LookField(GameObject canvas)
    {
        var go = canvas.CreateChild("TouchField");
        var rect = Rect(go);
        // The anchors run from the middle to the right edge over the full height, and a zero
        // SizeDelta adds nothing to that, so the field follows the screen's size: 640 x 720 at the
        // reference resolution.
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
        // Invisible but hit by presses: the whole right half turns the view.
        go.Add(new Image { Color = Color.Clear });
        return go.Add(new FixedTouchField());
    }

    private static (GameObject Panel, JoyStick Stick, Image Handle) Joystick(GameObject canvas)
    {
        // The panel fills the screen so the ring can be anchored to the corner, and switching this
        // one object switches ring and knob together.
        var panel = canvas.CreateChild("Joystick");
        Rect(panel).Stretch();
        var container = panel.CreateChild("JoystickContainer");
        // The pivot stays at the centre: the joystick measures the finger from it.
        container.Add(new Image { Sprite = IconNames.JoystickRing, Color = ButtonTint }).RectTransform.Place(BottomLeft, new Vector2(200f, 200f), new Vector2(260f, 260f), Middle);
        // The knob ignores presses so that they reach the ring beneath it, where JoyStick sits. At
        // rest it is 110 wide inside 260, leaving 75 on either side.
        var handle = container.CreateChild("Handle").Add(new Image { Sprite = IconNames.JoystickKnob, RaycastTarget = false });
        handle.RectTransform.Place(Middle, Vector2.Zero, new Vector2(110f, 110f));
        return (panel, container.Add(new JoyStick()), handle);
    }

    /// <summary>
    /// Builds the menu with its controls and hides it at the end. The resume button and the
    /// sensitivity component come back as out parameters; the music toggle is left for Build to
    /// find.
    /// </summary>
    private static GameObject PauseMenu(GameObject canvas, out Button resume, out SensitivitySlider sensitivity)
    {
        var menu = canvas.CreateChild("PauseMenu");
        menu.Add(new Image { Color = new Color(0f, 0f, 0f, 0.75f) }).RectTransform.Stretch();
        Label(menu, "PausedTitle", new Vector2(0f, 200f), "Paused", shown: true);
        var resumeObject = menu.CreateChild("ResumeButton");
        resumeObject.Add(new Image { Color = new Color(0.25f, 0.25f, 0.28f) }).RectTransform.Place(Middle, new Vector2(0f, 60f), new Vector2(320f, 90f));
        resume = resumeObject.Add(new Button());
        Label(resumeObject, "ResumeLabel", Vector2.Zero, "Resume", shown: true);
        Label(menu, "SensitivityLabel", new Vector2(0f, -60f), "Look sensitivity", shown: true);
        var sliderObject = menu.CreateChild("SensitivitySlider");
        sliderObject.Add(new Image { Color = new Color(0.35f, 0.35f, 0.38f) }).RectTransform.Place(Middle, new Vector2(0f, -120f), new Vector2(420f, 36f));
        var slider = sliderObject.Add(new Slider { MinValue = 5f, MaxValue = 100f });
        // On the canvas, which is active from the start: the menu is hidden, and a hidden component never starts.
        sensitivity = canvas.Add(new SensitivitySlider { slider = slider });
        // Moving the slider passes a value from 5 to 100 to AdjustSpeed. The Player that component
        // refers to is set later, in PlayerRig.WireControls.
        slider.OnValueChanged.AddListener(sensitivity.AdjustSpeed);
        MusicToggle(menu);
        // Hiding the root is enough: the children keep their own active state and appear with it.
        menu.SetActive(false);
        return menu;
    }

    private static void MusicToggle(GameObject menu)
    {
        var go = menu.CreateChild("MusicToggle");
        go.Add(new Image { Color = new Color(0.25f, 0.25f, 0.28f) }).RectTransform.Place(Middle, new Vector2(0f, -200f), new Vector2(48f, 48f));
        // The mark lets presses through, so a click on its 30 units still reaches the Toggle on
        // the 48-unit box.
        var check = go.CreateChild("Checkmark").Add(new Image { Color = Color.White, RaycastTarget = false });
        check.RectTransform.Place(Middle, Vector2.Zero, new Vector2(30f, 30f));
        go.Add(new Toggle { Checkmark = check });
        Label(go, "MusicLabel", new Vector2(140f, 0f), "Music", shown: true).GetComponent<Text>()!.Alignment = TextAlignment.MiddleLeft;
    }

    /// <summary>
    /// Makes a square button at an offset from the anchor. The shown flag is only the starting
    /// state; later code switches the button through its GameObject.
    /// </summary>
    private static Button IconButton(GameObject parent, string name, string icon, Vector2 anchor, Vector2 position, float size, bool shown)
    {
        var go = parent.CreateChild(name);
        go.Add(new Image { Sprite = icon, Color = ButtonTint, PreserveAspect = true }).RectTransform.Place(anchor, position, new Vector2(size, size));
        var button = go.Add(new Button());
        go.SetActive(shown);
        return button;
    }

    /// <summary>
    /// A label is 900 x 48 whatever its text, so it must not take presses: the Resume label is far
    /// wider than its 320-unit button. ItemText and NeedText sit 50 apart, which leaves 2 units
    /// between them.
    /// </summary>
    private static GameObject Label(GameObject parent, string name, Vector2 position, string text, bool shown)
    {
        var go = parent.CreateChild(name);
        go.Add(new Text { Value = text, RaycastTarget = false }).RectTransform.Place(Middle, position, new Vector2(900f, 48f));
        go.SetActive(shown);
        return go;
    }

    /// <summary>
    /// Reuses the rectangle an object already has and adds one otherwise, which bare objects
    /// without an image or text need.
    /// </summary>
    private static RectTransform Rect(GameObject go) => go.GetComponent<RectTransform>() ?? go.Add(new RectTransform());
}
