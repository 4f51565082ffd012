/*
 * Turns the areas in HouseLayout into the ground and boundary outside the house, with the grass
 * top at y = 0 as the level the rest is measured from. Build lays the slabs first, then hands a
 * group of its own to DitchPit, Fence and Trees; Fence in turn calls Side for each straight run.
 * What is computed from HouseLayout follows a layout change, but the porch step and the trees sit
 * at fixed coordinates and must be moved by hand.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The fenced lot: grass, the driveway to the gate, the porch deck, the ditch, dead trees and the fence.</summary>
internal static class Yard
{
    public const string GrassTag = "ground";
    /// <summary>
    /// Goes on the gravel slab, despite its wording, and so tells the driveway apart from the
    /// grass.
    /// </summary>
    public const string DrivewayTag = "othergrass";
    /// <summary>
    /// Height in metres that Side scales its posts from. The gate and the board heights are
    /// separate numbers, so change them together with this one.
    /// </summary>
    private const float FenceHeight = 1.8f;

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Yard");
        var m = b.Materials;
        // Cut out of the grass slab. Without the ditch's hole the grass would close over the pit,
        // and the other footprints would have grass running through them.
        Rect[] holes = [Rect.Of(MainHouse), Rect.Of(HouseLayout.Garage), Rect.Of(Porch), Rect.Of(Driveway), Rect.Of(HouseLayout.Shed), Rect.Of(Ditch)];
        Slabs.Build(b, g, "Grass", Rect.Of(HouseLayout.Yard), -0.3f, 0f, m.Grass, GrassTag, holes);
        Slabs.Build(b, g, "Driveway", Rect.Of(Driveway), -0.3f, 0.01f, m.Gravel, DrivewayTag);
        Slabs.Build(b, g, "PorchDeck", Rect.Of(Porch), -0.3f, 0.12f, m.WoodFloor, GroundFloor.HardFloor);
        // Spans y = 0 to 0.06, half the height of the 0.12 deck, which splits the climb into two
        // equal rises.
        b.Solid(g, "PorchStep", new Vector3(-1f, 0.03f, 8.75f), new Vector3(2.0f, 0.06f, 0.5f), m.Stone);
        DitchPit(b, b.Group("Ditch", g));
        Fence(b, b.Group("Fence", g));
        Trees(b, b.Group("Trees", g));
        b.Visual(g, "YardHatch", YardHatch + new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.06f, 0.9f), m.Rust);
        b.Visual(g, "YardHatchRing", YardHatch + new Vector3(0f, 0.07f, 0.3f), new Vector3(0.2f, 0.03f, 0.05f), m.DarkMetal);
    }

    // A pit with earth sides: nothing stops a step over its edge but a broken rail at one end.
    private static void DitchPit(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // Min.Y must be below zero: its negative is used as the height of the sides. With Min.Y =
        // -2 a side is centred at -1 and 2 high, so it runs from the pit's floor up to the grass
        // level.
        var d = Ditch;
        b.Solid(g, "DitchBottom", new Vector3(d.Center.X, d.Min.Y - 0.1f, d.Center.Z), new Vector3(d.Size.X, 0.2f, d.Size.Z), m.Earth, GrassTag);
        // Set outside the area by half its thickness, so the inner face lies on the ditch's edge.
        // The extra 0.4 in length covers the ends of the north and south sides, each 0.2 thick.
        b.Solid(g, "DitchWest", new Vector3(d.Min.X - 0.1f, d.Min.Y * 0.5f, d.Center.Z), new Vector3(0.2f, -d.Min.Y, d.Size.Z + 0.4f), m.Earth);
        b.Solid(g, "DitchEast", new Vector3(d.Max.X + 0.1f, d.Min.Y * 0.5f, d.Center.Z), new Vector3(0.2f, -d.Min.Y, d.Size.Z + 0.4f), m.Earth);
        b.Solid(g, "DitchNorth", new Vector3(d.Center.X, d.Min.Y * 0.5f, d.Min.Z - 0.1f), new Vector3(d.Size.X, -d.Min.Y, 0.2f), m.Earth);
        b.Solid(g, "DitchSouth", new Vector3(d.Center.X, d.Min.Y * 0.5f, d.Max.Z + 0.1f), new Vector3(d.Size.X, -d.Min.Y, 0.2f), m.Earth);
        b.Visual(g, "BrokenRail", new Vector3(d.Center.X, 0.6f, d.Max.Z + 0.3f), new Vector3(d.Size.X * 0.6f, 0.08f, 0.08f), m.Fence);
        b.Visual(g, "RailPost", new Vector3(d.Min.X + 0.3f, 0.4f, d.Max.Z + 0.3f), new Vector3(0.1f, 0.8f, 0.1f), m.Fence);
        // Longer than the ditch is wide but shifted east, so it starts 0.1 inside the west edge
        // and overshoots the east edge by 0.7.
        b.Visual(g, "PlankAcross", new Vector3(d.Center.X + 0.4f, -0.05f, d.Center.Z - 1.5f), new Vector3(d.Size.X + 0.6f, 0.05f, 0.25f), m.Fence);
    }

    private static void Fence(HouseBuilder b, GameObject g)
    {
        var y = HouseLayout.Yard;
        Side(b, g, "FenceNorth", new Vector3(y.Min.X, 0f, y.Min.Z), new Vector3(y.Max.X, 0f, y.Min.Z));
        Side(b, g, "FenceWest", new Vector3(y.Min.X, 0f, y.Min.Z), new Vector3(y.Min.X, 0f, y.Max.Z));
        Side(b, g, "FenceEast", new Vector3(y.Max.X, 0f, y.Min.Z), new Vector3(y.Max.X, 0f, y.Max.Z));
        // The south side is two runs that end at the gate opening's edges, so moving the opening
        // moves the fence with it.
        Side(b, g, "FenceSouthWest", new Vector3(y.Min.X, 0f, y.Max.Z), new Vector3(GateOpening.Min.X, 0f, y.Max.Z));
        Side(b, g, "FenceSouthEast", new Vector3(GateOpening.Max.X, 0f, y.Max.Z), new Vector3(y.Max.X, 0f, y.Max.Z));
        var m = b.Materials;
        var gate = GateOpening;
        b.Solid(g, "Gate", gate.Center with { Y = 0.9f }, new Vector3(gate.Size.X, 1.8f, 0.08f), m.DarkMetal);
        b.Solid(g, "GatePostW", new Vector3(gate.Min.X, 1.0f, gate.Center.Z), new Vector3(0.2f, 2.0f, 0.2f), m.Stone);
        b.Solid(g, "GatePostE", new Vector3(gate.Max.X, 1.0f, gate.Center.Z), new Vector3(0.2f, 2.0f, 0.2f), m.Stone);
    }

    // Posts and boards, with one tall invisible stop along the whole side so nobody climbs out.
    private static void Side(HouseBuilder b, GameObject parent, string name, Vector3 from, Vector3 to)
    {
        // The run must be parallel to x or z, since boards and stop are unrotated boxes; which end
        // comes first makes no difference.
        var m = b.Materials;
        var g = b.Group(name, parent);
        var length = Vector3.Distance(from, to);
        var alongX = MathF.Abs(to.X - from.X) > 0.1f;
        // At least two posts, which also keeps the division by posts - 1 below from being by zero.
        // A 9 m run gives 3 + 1 = 4 posts, 3 m apart; a 2 m run gets one at each end.
        var posts = Math.Max(2, (int)(length / 2.5f) + 1);
        for (var i = 0; i < posts; i++)
            b.Visual(g, "Post", Vector3.Lerp(from, to, i / (float)(posts - 1)) + new Vector3(0f, FenceHeight * 0.55f, 0f), new Vector3(0.12f, FenceHeight * 1.1f, 0.12f), m.Fence);
        var mid = (from + to) * 0.5f;
        foreach (var h in new[] { 0.35f, 0.95f, 1.55f })
            b.Visual(g, "Board", mid + new Vector3(0f, h, 0f), alongX ? new Vector3(length, 0.22f, 0.04f) : new Vector3(0.04f, 0.22f, length), m.Fence);
        // Reaches from the ground to y = 5, far above the 1.98 m posts.
        b.Blocker(g, "Stop", mid + new Vector3(0f, 2.5f, 0f), alongX ? new Vector3(length, 5f, 0.2f) : new Vector3(0.2f, 5f, length), HouseLayers.Solid);
    }

    private static void Trees(HouseBuilder b, GameObject g)
    {
        Vector3[] spots = [new(-18f, 0f, 12f), new(-16f, 0f, -3f), new(18.5f, 0f, 10f), new(-8f, 0f, -14.5f), new(5f, 0f, 13.5f), new(19.5f, 0f, -13f)];
        var m = b.Materials;
        var i = 0;
        foreach (var p in spots)
        {
            // The index cycles the heights 4.5, 5.5, 6.5, and the branches hang at fractions of
            // the height, so they keep their place on taller trunks.
            var height = 4.5f + (i % 3);
            var tree = b.Group("DeadTree", g, p, i * 47f);
            b.Shape(tree, "Trunk", PrimitiveShape.Cylinder, new Vector3(0f, height * 0.5f, 0f), new Vector3(0.35f, height, 0.35f), m.Bark);
            b.Visual(tree, "BranchA", new Vector3(0.6f, height * 0.7f, 0f), new Vector3(1.4f, 0.12f, 0.12f), m.Bark);
            b.Visual(tree, "BranchB", new Vector3(-0.4f, height * 0.85f, 0.3f), new Vector3(0.12f, 0.12f, 1.1f), m.Bark);
            b.Visual(tree, "BranchC", new Vector3(0.2f, height * 0.55f, -0.5f), new Vector3(0.1f, 0.9f, 0.1f), m.Bark);
            i++;
        }
    }
}
