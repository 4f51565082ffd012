/*
 * Builds each item colour as one Material when the static fields initialise and hands out that
 * same instance from then on. Plain colours go through Make and self-lit ones through Glowing.
 * Because the instances are shared, changing a property on one at run time shows on each model
 * part that uses it.
 */
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>The shared materials of the item models, so the host can draw parts of one colour together.</summary>
internal static class ItemPalette
{
    public static readonly Material Steel = Make("ItemSteel", 0.62f, 0.64f, 0.67f);
    public static readonly Material DarkSteel = Make("ItemDarkSteel", 0.22f, 0.23f, 0.25f);
    public static readonly Material Brass = Make("ItemBrass", 0.78f, 0.6f, 0.25f);
    public static readonly Material Bronze = Make("ItemBronze", 0.5f, 0.33f, 0.18f);
    public static readonly Material Gold = Make("ItemGold", 0.95f, 0.75f, 0.2f);
    public static readonly Material Wood = Make("ItemWood", 0.45f, 0.28f, 0.14f);
    public static readonly Material RedGrip = Make("ItemRedGrip", 0.75f, 0.1f, 0.08f);
    public static readonly Material YellowGrip = Make("ItemYellowGrip", 0.95f, 0.78f, 0.1f);
    public static readonly Material BlueGrip = Make("ItemBlueGrip", 0.15f, 0.35f, 0.8f);
    public static readonly Material BlackPlastic = Make("ItemBlackPlastic", 0.08f, 0.08f, 0.09f);
    public static readonly Material Fur = Make("ItemFur", 0.55f, 0.36f, 0.2f);
    public static readonly Material LightFur = Make("ItemLightFur", 0.8f, 0.65f, 0.45f);
    public static readonly Material BlackFur = Make("ItemBlackFur", 0.1f, 0.09f, 0.1f);
    public static readonly Material Button = Make("ItemButtonEye", 0.02f, 0.02f, 0.02f);
    public static readonly Material Orange = Make("ItemOrange", 0.95f, 0.45f, 0.08f);
    public static readonly Material ShellRed = Make("ItemShellRed", 0.7f, 0.05f, 0.05f);
    public static readonly Material Emerald = Glowing("ItemEmerald", 0.1f, 0.8f, 0.35f);
    public static readonly Material RedEye = Glowing("ItemRedEye", 0.9f, 0.05f, 0.05f);

    /// <summary>
    /// Channels are fractions from 0 to 1. The name is more than a label: ModelParts names each
    /// child object after its material, so renaming a material renames those parts too.
    /// </summary>
    private static Material Make(string name, float r, float g, float b) => new(name) { Color = new Color(r, g, b) };

    /// <summary>
    /// The same r, g and b feed both the surface and the emission, so a glowing part keeps its hue;
    /// only the strength, 0.6, is set separately.
    /// </summary>
    private static Material Glowing(string name, float r, float g, float b) =>
        new(name) { Color = new Color(r, g, b), EmissionColor = new Color(r, g, b), EmissionStrength = 0.6f };
}
