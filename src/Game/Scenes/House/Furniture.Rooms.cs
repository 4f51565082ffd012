/*
 * Builds the larger room furniture: bed, couch, wardrobe, desk and clock. All but the bed work in
 * the frame of a group placed at a point and yaw, with the front toward -z. Bed instead takes a
 * world-space Area and positions its parts directly in world coordinates, so it lies along x and
 * cannot be turned. Wardrobe and Clock are a solid Crate with visual trim, whereas Desk leaves
 * real hollows in its pedestal.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

public static partial class Furniture
{
    /// <summary>A bed over a world footprint, head at the -x end (or +x); high enough to lie under.</summary>
    public static GameObject Bed(HouseBuilder b, GameObject parent, string name, Area bed, bool headAtMinX, Material blanket)
    {
        var g = b.Group(name, parent);
        var m = b.Materials;
        // The area's bottom is the floor the bed stands on; the heights below are measured from
        // it.
        var y = bed.Min.Y;
        var c = bed.Center;
        var size = bed.Size;
        // The frame's underside is at 0.26 m, which is the clearance for lying beneath. Thickening
        // or lowering it cuts into that space.
        b.Solid(g, "Frame", new Vector3(c.X, y + 0.31f, c.Z), new Vector3(size.X, 0.1f, size.Z), m.DarkWood);
        b.Solid(g, "Mattress", new Vector3(c.X, y + 0.44f, c.Z), new Vector3(size.X - 0.06f, 0.16f, size.Z - 0.06f), m.Sheets);
        var headX = headAtMinX ? bed.Min.X + 0.05f : bed.Max.X - 0.05f;
        var footX = headAtMinX ? bed.Max.X - 0.04f : bed.Min.X + 0.04f;
        // This sign points from head to foot along x, so the offsets below serve both
        // orientations.
        var toFoot = headAtMinX ? 1f : -1f;
        // Shifted 0.3 m to the foot and 0.55 m shorter than the bed, the blanket leaves 0.575 m
        // free at the head. The pillow, covering 0.175 to 0.525 m from the headboard's centre line
        // plus its 0.05 inset, stays almost clear of it.
        b.Visual(g, "Blanket", new Vector3(c.X + (toFoot * 0.3f), y + 0.53f, c.Z), new Vector3(size.X - 0.55f, 0.04f, size.Z - 0.02f), blanket);
        b.Visual(g, "Pillow", new Vector3(headX + (toFoot * 0.3f), y + 0.56f, c.Z), new Vector3(0.35f, 0.1f, size.Z - 0.4f), m.Sheets);
        b.Solid(g, "Headboard", new Vector3(headX, y + 0.55f, c.Z), new Vector3(0.08f, 1.1f, size.Z), m.DarkWood);
        b.Solid(g, "Footboard", new Vector3(footX, y + 0.35f, c.Z), new Vector3(0.06f, 0.7f, size.Z), m.DarkWood);
        for (var i = 0; i < 2; i++)
        {
            var z = i == 0 ? bed.Min.Z + 0.05f : bed.Max.Z - 0.05f;
            // Legs are made at the foot alone, since the headboard reaches the floor and carries
            // the other end.
            b.Solid(g, "LegFoot", new Vector3(footX, y + 0.13f, z), new Vector3(0.06f, 0.26f, 0.06f), m.DarkWood);
        }
        return g;
    }

    public static GameObject Couch(HouseBuilder b, GameObject parent, Vector3 at, float yaw, float width, Material fabric)
    {
        var g = b.Group("Couch", parent, at, yaw);
        b.Solid(g, "Seat", new Vector3(0f, 0.22f, -0.05f), new Vector3(width, 0.44f, 0.8f), fabric);
        b.Solid(g, "Back", new Vector3(0f, 0.55f, 0.38f), new Vector3(width, 0.6f, 0.2f), fabric);
        // Each 0.2 m arm is moved in by half its thickness, so the couch is exactly width wide,
        // arms included.
        b.Solid(g, "ArmL", new Vector3(-(width * 0.5f) + 0.1f, 0.4f, 0f), new Vector3(0.2f, 0.4f, 0.9f), fabric);
        b.Solid(g, "ArmR", new Vector3((width * 0.5f) - 0.1f, 0.4f, 0f), new Vector3(0.2f, 0.4f, 0.9f), fabric);
        return g;
    }

    public static GameObject Wardrobe(HouseBuilder b, GameObject parent, Vector3 at, float yaw, Vector3 size, Material wood)
    {
        var g = Crate(b, parent, "Wardrobe", at, yaw, size, wood);
        // The strip's 5 mm offset is half its thickness, so it rests on the front face for any
        // size.Z. The doors are drawn on and do not open.
        b.Visual(g, "Split", new Vector3(0f, size.Y * 0.5f, -(size.Z * 0.5f) - 0.005f), new Vector3(0.02f, size.Y - 0.1f, 0.01f), b.Materials.Black);
        b.Visual(g, "KnobL", new Vector3(-0.06f, size.Y * 0.5f, -(size.Z * 0.5f) - 0.02f), new Vector3(0.03f, 0.12f, 0.03f), b.Materials.Brass);
        b.Visual(g, "KnobR", new Vector3(0.06f, size.Y * 0.5f, -(size.Z * 0.5f) - 0.02f), new Vector3(0.03f, 0.12f, 0.03f), b.Materials.Brass);
        return g;
    }

    public static GameObject Desk(HouseBuilder b, GameObject parent, Vector3 at, float yaw, Material wood)
    {
        var g = b.Group("Desk", parent, at, yaw);
        b.Solid(g, "Top", new Vector3(0f, 0.76f, 0f), new Vector3(1.6f, 0.04f, 0.7f), wood);
        b.Solid(g, "LegPanelL", new Vector3(-0.77f, 0.37f, 0f), new Vector3(0.04f, 0.74f, 0.66f), wood);
        // This board splits the pedestal into two hollows, from y = 0.31 to 0.54 and from 0.56 to
        // the desk top at 0.74. Both are closed at the back and open toward -z.
        b.Solid(g, "PedestalTop", new Vector3(0.5f, 0.55f, 0f), new Vector3(0.56f, 0.02f, 0.66f), wood);
        b.Solid(g, "PedestalR", new Vector3(0.78f, 0.37f, 0f), new Vector3(0.04f, 0.74f, 0.66f), wood);
        b.Solid(g, "PedestalL", new Vector3(0.22f, 0.37f, 0f), new Vector3(0.04f, 0.74f, 0.66f), wood);
        b.Solid(g, "PedestalBack", new Vector3(0.5f, 0.37f, 0.32f), new Vector3(0.56f, 0.74f, 0.02f), wood);
        b.Solid(g, "PedestalFloor", new Vector3(0.5f, 0.3f, 0f), new Vector3(0.56f, 0.02f, 0.66f), wood);
        return g;
    }

    public static GameObject Clock(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var g = Crate(b, parent, "Clock", at, yaw, new Vector3(0.5f, 2.0f, 0.35f), b.Materials.DarkWood);
        // The case is 0.35 m deep, so its front is at z = -0.175; face and pendulum, 1 cm thick,
        // are centred at -0.18 to lie on it.
        b.Visual(g, "Face", new Vector3(0f, 1.65f, -0.18f), new Vector3(0.34f, 0.34f, 0.01f), b.Materials.Paper);
        b.Visual(g, "Pendulum", new Vector3(0f, 0.9f, -0.18f), new Vector3(0.06f, 0.5f, 0.01f), b.Materials.Brass);
        return g;
    }
}
