using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The flat main roof around the attic, the porch roof under the corridor window and the garage roof.</summary>
internal static class Roof
{
    /// <summary>Roof surfaces are wooden decking: footsteps there are neither hard floor nor grass.</summary>
    public const string RoofTag = "floor";

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Roofs");
        var m = b.Materials;
        var attic = new Rect(-11f, -6f, -4f, 0.5f);
        Slabs.Build(b, g, "MainRoof", Rect.Of(MainHouse), RoofY - 0.05f, RoofY, m.RoofDeck, RoofTag, attic);
        Slabs.Build(b, g, "PorchRoof", Rect.Of(Porch), PorchRoofY - 0.2f, PorchRoofY, m.Shingles, RoofTag);
        Slabs.Build(b, g, "GarageRoof", Rect.Of(HouseLayout.Garage), GarageRoofY - 0.2f, GarageRoofY, m.Shingles, RoofTag);
        // Undersides, so the porch, garage and shed ceilings read as plaster and boards, not as roofing.
        b.Visual(g, "PorchCeiling", Porch.Center with { Y = PorchRoofY - 0.21f }, Porch.Size with { Y = 0.02f }, m.PaintedWood);
        b.Visual(g, "GarageCeiling", HouseLayout.Garage.Center with { Y = GarageRoofY - 0.21f }, HouseLayout.Garage.Size with { Y = 0.02f }, m.Ceiling);
        Edges(b, g);
        b.Solid(g, "Chimney", new Vector3(2.2f, RoofY + 0.8f, -3.2f), new Vector3(0.8f, 1.6f, 0.8f), m.JailWall);
        b.Solid(g, "Vent", new Vector3(-1.0f, RoofY + 0.25f, 2.5f), new Vector3(0.4f, 0.5f, 0.4f), m.DarkMetal);
        b.Visual(g, "Antenna", new Vector3(3.8f, RoofY + 1.5f, 4.5f), new Vector3(0.05f, 3f, 0.05f), m.DarkMetal);
        b.Visual(g, "AntennaBar", new Vector3(3.8f, RoofY + 2.6f, 4.5f), new Vector3(1.2f, 0.04f, 0.04f), m.DarkMetal);
    }

    // Gutters along the edges: drawn only, so nothing stops a fall over the edge.
    private static void Edges(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        b.Visual(g, "GutterNorth", new Vector3(-3f, RoofY - 0.1f, -6.1f), new Vector3(16.2f, 0.12f, 0.12f), m.DarkMetal);
        b.Visual(g, "GutterSouth", new Vector3(-3f, RoofY - 0.1f, 6.1f), new Vector3(16.2f, 0.12f, 0.12f), m.DarkMetal);
        b.Visual(g, "GutterPorch", new Vector3(-1f, PorchRoofY - 0.12f, 8.55f), new Vector3(8.1f, 0.1f, 0.1f), m.DarkMetal);
        b.Visual(g, "GutterGarage", new Vector3(8.5f, GarageRoofY - 0.12f, 6.05f), new Vector3(7.1f, 0.1f, 0.1f), m.DarkMetal);
        foreach (var x in new[] { -4.8f, 2.8f })
            b.Solid(g, "PorchPost", new Vector3(x, (PorchRoofY - 0.2f) * 0.5f, 8.3f), new Vector3(0.15f, PorchRoofY - 0.2f, 0.15f), m.PaintedWood);
    }
}
