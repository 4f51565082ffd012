/*
 * Fills the canvas and two existing text groups with placed but hidden widgets and returns them
 * together in one ItemHud. Build calls a small helper for each kind of widget, which creates the
 * child objects, adds and places their graphics, and switches the result off. No references are
 * kept here, so a second call on the same canvas would add a second set beside the first.
 */
using System.Numerics;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Adds the ray's prompts to the play HUD: the ring around the hand button, the item names under the name-text group,
/// the messages under the message group, the bear-trap prompt, the two fire buttons and the shots display. Everything
/// starts hidden except the groups themselves.
/// </summary>
internal static class ItemHudBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent with y running upward, so an offset from BottomRight
    /// needs a negative x and a positive y to land inside the canvas.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Color NameColor = new(1f, 0.95f, 0.82f);
    private static readonly Color MessageColor = new(1f, 0.55f, 0.45f);

    public static ItemHud Build(GameObject canvas, GameObject handButton, GameObject nameGroup, GameObject messageGroup)
    {
        // An inactive parent hides its children whatever their own state, so both groups must be
        // on before a label can be shown by its own switch.
        nameGroup.SetActive(true);
        messageGroup.SetActive(true);
        var names = new GameObject[ItemCatalog.Tags.Length];
        // Slot i must hold the label of Tags[i], because ItemHud.NameText looks a label up by the
        // tag's index; "hammer" is at index 2, so names[2] is "hammerText".
        for (var i = 0; i < names.Length; i++)
            names[i] = Label(nameGroup, ItemCatalog.Tags[i] + "Text", ItemCatalog.DisplayName(ItemCatalog.Tags[i]), NameColor);
        var (hold, bar) = TrapPrompt(canvas);
        var (group, shell1, shell2) = ShotsDisplay(canvas);
        return new ItemHud
        {
            Ring = Ring(canvas, handButton),
            NameTexts = names,
            AmmoText = Label(nameGroup, "AmmoText", ItemCatalog.AmmoName, NameColor),
            HoldToRemove = hold,
            HoldBar = bar,
            LockedText = Label(messageGroup, "LockedText", ItemCatalog.LockedMessage, MessageColor),
            NeedHammerText = Label(messageGroup, "NeedHammerText", ItemCatalog.NeedHammerMessage, MessageColor),
            NeedShotgun = Label(messageGroup, "NeedShotgun", ItemCatalog.NeedShotgunMessage, MessageColor),
            Shotgunreloaded = Label(messageGroup, "Shotgunreloaded", ItemCatalog.ReloadedMessage, MessageColor),
            ShotgunFireButton = FireButton(canvas, "ShootButton", new Vector2(-140f, 420f)),
            FlareGunFireButton = FireButton(canvas, "ShootButton2", new Vector2(-140f, 420f)),
            Ammogroup = group,
            Shell1 = shell1,
            Shell2 = shell2,
        };
    }

    /// <summary>A ring drawn around the hand button; it lets presses through to the button.</summary>
    private static GameObject Ring(GameObject canvas, GameObject handButton)
    {
        var hand = handButton.GetComponent<RectTransform>();
        var ring = canvas.CreateChild("Ring");
        var rect = ring.Add(new Image { Sprite = IconNames.Ring, RaycastTarget = false, Color = new Color(1f, 1f, 1f, 0.9f) }).RectTransform;
        // Anchor, position and pivot are copied so that both pivots coincide, and only the size
        // grows: a button 100 wide gets a ring 135 wide. AnchorMin alone is read, which presumes a
        // button that does not stretch. Without a RectTransform on the button the ring keeps its
        // default placement.
        if (hand is not null) rect.Place(hand.AnchorMin, hand.AnchoredPosition, hand.SizeDelta * 1.35f, hand.Pivot);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>
    /// The text and the bar are siblings, each switched off separately, so showing the whole prompt
    /// means activating both.
    /// </summary>
    private static (GameObject Prompt, Image Bar) TrapPrompt(GameObject canvas)
    {
        var prompt = canvas.CreateChild("HoldToRemove");
        prompt.Add(new Text { Value = "Hold the hand to open the trap", RaycastTarget = false, FontSize = 28f }).RectTransform.Place(Middle, new Vector2(0f, -40f), new Vector2(700f, 40f));
        prompt.SetActive(false);
        var barObject = canvas.CreateChild("HoldBar");
        // The bar starts empty and fills sideways as FillAmount is raised towards 1.
        var bar = barObject.Add(new Image { Color = new Color(0.85f, 0.15f, 0.1f, 0.9f), FillMethod = FillMethod.Horizontal, FillAmount = 0f, RaycastTarget = false });
        bar.RectTransform.Place(Middle, new Vector2(0f, -85f), new Vector2(360f, 22f));
        barObject.SetActive(false);
        return (prompt, bar);
    }

    private static (GameObject Group, GameObject Shell1, GameObject Shell2) ShotsDisplay(GameObject canvas)
    {
        var group = canvas.CreateChild("Ammogroup");
        group.Add(new RectTransform()).Place(TopRight, new Vector2(-190f, -70f), new Vector2(60f, 50f));
        var first = Shell(group, "Ammo1", -12f);
        var second = Shell(group, "Ammo2", 12f);
        // Switching off the group hides both shells while they stay active themselves, so each can
        // be turned off alone to show a spent shot.
        group.SetActive(false);
        return (group, first, second);
    }

    /// <summary>
    /// At x of -12 and 12 the 16-wide shells cover -20 to -4 and 4 to 20, which leaves a gap of 8
    /// and fits the group's width of 60.
    /// </summary>
    private static GameObject Shell(GameObject group, string name, float x)
    {
        var shell = group.CreateChild(name);
        shell.Add(new Image { Color = new Color(0.75f, 0.08f, 0.06f), RaycastTarget = false }).RectTransform.Place(Middle, new Vector2(x, 0f), new Vector2(16f, 44f));
        return shell;
    }

    /// <summary>
    /// Build puts both fire buttons on the same spot, so they overlap if shown together. The image
    /// does not turn RaycastTarget off as the other graphics here do, since it is the area that
    /// takes the press.
    /// </summary>
    private static Button FireButton(GameObject canvas, string name, Vector2 position)
    {
        var go = canvas.CreateChild(name);
        go.Add(new Image { Sprite = IconNames.Fire, Color = new Color(1f, 1f, 1f, 0.85f), PreserveAspect = true }).RectTransform.Place(BottomRight, position, new Vector2(110f, 110f));
        var button = go.Add(new Button());
        go.SetActive(false);
        return button;
    }

    /// <summary>
    /// Labels of one group all sit at its centre and would be drawn over each other, so one at a
    /// time should be active.
    /// </summary>
    private static GameObject Label(GameObject group, string name, string text, Color color)
    {
        var go = group.CreateChild(name);
        go.Add(new Text { Value = text, Color = color, FontSize = 30f, RaycastTarget = false }).RectTransform.Place(Middle, Vector2.Zero, new Vector2(900f, 48f));
        go.SetActive(false);
        return go;
    }
}
