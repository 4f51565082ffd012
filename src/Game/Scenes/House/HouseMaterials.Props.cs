/*
 * Supplies the materials for furniture, fittings, the car, outdoor objects and the things that
 * glow. The property initialisers run once, while a HouseMaterials object is being constructed,
 * and later reads return that same material. Plain surfaces go through Make and glowing ones
 * through Glow, both declared in the other half of this class; Glass alone is built in place. A
 * second HouseMaterials object would carry its own set, so parts built from different sets would
 * share no material.
 */
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

public sealed partial class HouseMaterials
{
    /// <summary>
    /// Wood, DarkWood, PaintedWood and Trim use one texture at one repeat per metre and differ only
    /// in colour, so a change to that texture shows on all four, and on DoorWood and Bark too.
    /// </summary>
    public Material Wood { get; } = Make("Wood", 0.71f, 0.46f, 0.26f, HouseTextures.WoodDark, 1f);
    public Material DarkWood { get; } = Make("DarkWood", 0.37f, 0.22f, 0.12f, HouseTextures.WoodDark, 1f);
    public Material PaintedWood { get; } = Make("PaintedWood", 0.95f, 0.95f, 0.95f, HouseTextures.WoodDark, 1f);
    public Material Trim { get; } = Make("Trim", 0.51f, 0.37f, 0.26f, HouseTextures.WoodDark, 1f);
    public Material DoorWood { get; } = Make("DoorWood", 0.61f, 0.39f, 0.24f, HouseTextures.WoodDark, 1.2f);
    public Material Sheets { get; } = Make("Sheets", 0.95f, 0.95f, 0.95f, HouseTextures.Fabric, 2f);
    public Material Blanket { get; } = Make("Blanket", 0.78f, 0.20f, 0.20f, HouseTextures.Fabric, 2f);
    public Material GreenBlanket { get; } = Make("GreenBlanket", 0.31f, 0.54f, 0.37f, HouseTextures.Fabric, 2f);
    public Material CouchFabric { get; } = Make("CouchFabric", 0.41f, 0.54f, 0.41f, HouseTextures.Fabric, 2f);
    /// <summary>
    /// Paper and Target have these same values and differ only in name; as separate materials, one
    /// can be recoloured without touching the others.
    /// </summary>
    public Material Porcelain { get; } = Make("Porcelain", 0.95f, 0.95f, 0.95f);
    public Material Metal { get; } = Make("Metal", 0.22f, 0.23f, 0.25f);
    public Material DarkMetal { get; } = Make("DarkMetal", 0.10f, 0.10f, 0.12f);
    public Material Rust { get; } = Make("Rust", 0.71f, 0.41f, 0.24f, HouseTextures.Rust, 1f);
    public Material Brass { get; } = Make("Brass", 0.95f, 0.85f, 0.41f, HouseTextures.Metal, 1f);
    public Material Black { get; } = Make("Black", 0.07f, 0.07f, 0.07f);
    public Material Appliance { get; } = Make("Appliance", 0.55f, 0.55f, 0.52f);
    public Material Countertop { get; } = Make("Countertop", 0.51f, 0.51f, 0.54f, HouseTextures.Concrete, 2f);
    public Material Paper { get; } = Make("Paper", 0.95f, 0.95f, 0.95f);
    public Material Cardboard { get; } = Make("Cardboard", 0.94f, 0.71f, 0.44f, HouseTextures.Fabric, 1f);
    /// <summary>
    /// Borrows the wallpaper stripes at 4 repeats per metre, so one repeat is 0.25 m wide; the hall
    /// wall's 0.6 stretches the same texture to about 1.67 m.
    /// </summary>
    public Material Books { get; } = Make("Books", 0.71f, 0.31f, 0.24f, HouseTextures.WallpaperStripes, 4f);
    public Material CarPaint { get; } = Make("CarPaint", 0.54f, 0.10f, 0.10f, HouseTextures.Metal, 0.5f);
    public Material Tire { get; } = Make("Tire", 0.12f, 0.12f, 0.12f);
    public Material Fence { get; } = Make("Fence", 0.56f, 0.48f, 0.34f, HouseTextures.WoodPlanks, 1f);
    public Material Bark { get; } = Make("Bark", 0.31f, 0.22f, 0.15f, HouseTextures.WoodDark, 1f);
    public Material Stone { get; } = Make("Stone", 0.65f, 0.65f, 0.61f, HouseTextures.Concrete, 1f);
    public Material Target { get; } = Make("Target", 0.95f, 0.95f, 0.95f);
    public Material TargetRing { get; } = Make("TargetRing", 0.95f, 0.14f, 0.10f);
    public Material Bin { get; } = Make("Bin", 0.08f, 0.16f, 0.09f);
    public Material Item { get; } = Make("Item", 0.95f, 0.95f, 0.34f, HouseTextures.Metal, 1f);
    public Material Teddy { get; } = Make("Teddy", 0.82f, 0.54f, 0.31f, HouseTextures.Carpet, 2f);
    public Material Silhouette { get; } = Make("Silhouette", 0.03f, 0.03f, 0.03f);

    /// <summary>
    /// Make passes only red, green and blue and never sets Transparent, so glass is built directly:
    /// it needs both the fourth colour value, 0.22, and the flag.
    /// </summary>
    public Material Glass { get; } = new("Glass") { Color = new Color(0.45f, 0.55f, 0.65f, 0.22f), Transparent = true };

    /// <summary>Lamp shades glow warm: the lamp's light is in the shade.</summary>
    public Material LampShade { get; } = Glow("LampShade", new Color(0.85f, 0.70f, 0.45f), new Color(1f, 0.62f, 0.30f), 1.4f);

    /// <summary>A bare bulb (basement, garage): brighter and whiter.</summary>
    public Material Bulb { get; } = Glow("Bulb", new Color(1f, 0.92f, 0.75f), new Color(1f, 0.85f, 0.55f), 2.5f);

    /// <summary>The moon, far out over the back yard.</summary>
    public Material Moon { get; } = Glow("Moon", new Color(0.8f, 0.85f, 0.95f), new Color(0.7f, 0.78f, 0.95f), 1.5f);

    /// <summary>The red light of the ammunition machine.</summary>
    public Material MachineLight { get; } = Glow("MachineLight", new Color(0.6f, 0.1f, 0.08f), new Color(1f, 0.15f, 0.1f), 2f);
}
