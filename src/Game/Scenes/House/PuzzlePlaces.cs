/*
 * Builds the puzzle places of the house and keeps the main objects in b.Objects, so that other
 * code can reach them without a search. Build makes one group per area and hands it to that area's
 * method, which takes positions, sizes and tags from HouseLayout. Pieces that must not show at the
 * start are created here as well and switched off at once through Inactive.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The tagged places that stand still, and the big pieces that move only in a puzzle's end (car, platform, blocker,
/// bookshelf, garage and shed doors): built before the navigation bake, so the chasers walk around them.
/// </summary>
internal static partial class PuzzlePlaces
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("PuzzlePlaces");
        // GameController gets a null parent instead of g, so it does not hang under the
        // PuzzlePlaces group as the area groups do.
        b.Objects.GameController = b.Group("GameController", null);
        Basement(b, b.Group("BasementPlaces", g));
        GroundFloor(b, b.Group("GroundFloorPlaces", g));
        b.Objects.Lore = Place(b, b.Group("AtticPlaces", g), HouseLayout.Lore, b.Materials.Paper);
        Garage(b, b.Group("GaragePlaces", g));
        Yard(b, b.Group("YardPlaces", g));
        b.Objects.ExtremeLocks = Inactive(b.Group("ExtremeLocks", g));
        b.Objects.ExtraLocks = Inactive(b.Group("ExtraLocks", g));
    }

    /// <summary>A box at the place, carrying its tag and collider; movable ones are drawn unmerged.</summary>
    public static GameObject Place(HouseBuilder b, GameObject parent, PlaceSpot p, Material material, bool movable = false) =>
        movable
            ? b.Moving(parent, p.Name, p.Position, Vector3.Zero, p.Size, material, p.Tag)
            : b.Solid(parent, p.Name, p.Position, p.Size, material, p.Tag);

    /// <summary>An undrawn collider carrying the place's tag, for places whose look is made of thin parts (ladders).</summary>
    public static GameObject HiddenPlace(HouseBuilder b, GameObject parent, PlaceSpot p)
    {
        // This call takes no tag, so the tag is set on the returned object afterwards.
        var go = b.Blocker(parent, p.Name, p.Position, p.Size, HouseLayers.Solid);
        go.Tag = p.Tag;
        return go;
    }

    /// <summary>
    /// Hands back the object it switches off, so a piece can be created, hidden and stored in one
    /// expression.
    /// </summary>
    public static GameObject Inactive(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    private static void Basement(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        o.LeverPlace = Place(b, g, HouseLayout.LeverPlace, m.Rust);
        o.AnimatedLever = Inactive(b.MovingVisual(g, "AnimatedLever", HouseLayout.LeverPlace.Position + new Vector3(0f, 0.25f, -0.12f), new Vector3(0.05f, 0.45f, 0.05f), m.Metal));
        o.TeddyPlace = Place(b, g, HouseLayout.TeddyPlace, m.Wood);
        // The flat silhouette starts visible and the teddy switched off. Measured from the place's
        // centre, the teddy spans z -0.35 to -0.15, so once shown it swallows the depth of the
        // silhouette at -0.18 to -0.16.
        o.BlackTeddy = b.MovingVisual(g, "BlackTeddy", HouseLayout.TeddyPlace.Position + new Vector3(0f, 0.02f, -0.17f), new Vector3(0.3f, 0.4f, 0.02f), m.Silhouette);
        o.PlacedTeddy = Inactive(b.MovingVisual(g, "PlacedTeddy", HouseLayout.TeddyPlace.Position + new Vector3(0f, 0f, -0.25f), new Vector3(0.3f, 0.4f, 0.2f), m.Teddy));
        o.HandlePlace = Place(b, g, HouseLayout.HandlePlace, m.DarkMetal);
        o.HandlePlaceMark = b.MovingVisual(g, "Handleplace", HouseLayout.HandlePlace.Position + new Vector3(0f, 0f, -0.14f), new Vector3(0.12f, 0.12f, 0.03f), m.MachineLight);
        o.PlacedHandle = Inactive(b.MovingVisual(g, "PlacedHandle", HouseLayout.HandlePlace.Position + new Vector3(0.15f, 0f, -0.2f), new Vector3(0.35f, 0.05f, 0.05f), m.Metal));
        o.EscapeLadder = HiddenPlace(b, g, HouseLayout.EscapeLadder);
        LadderRungs(b, o.EscapeLadder, HouseLayout.EscapeLadder.Size, m.Rust);
    }

    private static void GroundFloor(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        // The front door never opens, so the navigation takes it as a wall.
        o.FrontDoor = Place(b, g, FrontDoorPlace, m.DoorWood);
        b.Visual(o.FrontDoor, "Knob", new Vector3(0.35f, 0f, 0.05f), new Vector3(0.05f, 0.05f, 0.05f), m.Brass);
        // The spot's own height is replaced by GroundFloorY, because the furniture is positioned
        // by its base on the floor.
        o.Toilet = Furniture.Toilet(b, g, HouseLayout.Toilet.Name, HouseLayout.Toilet.Position with { Y = GroundFloorY }, HouseLayout.Toilet.Yaw, HouseLayout.Toilet.Tag);
        // The shelf and both of its children must be created before this scope ends. BookPlace
        // passes no movable flag of its own, so it relies on being inside.
        using (b.BeginMovable())
        {
            var shelf = HouseLayout.Bookshelf;
            // X and Z of the size are swapped because the shelf is turned by 90 degrees: its width
            // runs along the world's z axis.
            o.Bookshelf = Furniture.Shelves(b, g, "Bookshelf", shelf.FloorCenter, 90f, new Vector3(shelf.Size.Z, shelf.Size.Y, shelf.Size.X), m.DarkWood, 5, m.Books);
            // The layout gives a world position, but the box becomes a child of the turned shelf,
            // so the point is converted to shelf space first. The size passes through unchanged.
            o.BookPlace = Place(b, o.Bookshelf, HouseLayout.BookPlace with { Position = o.Bookshelf.Transform.InverseTransformPoint(HouseLayout.BookPlace.Position) }, m.Black);
            // Reads the local position of BookPlace, so it has to come after it.
            o.PlacedBook = Inactive(b.Visual(o.Bookshelf, "PlacedBook", o.BookPlace.Transform.LocalPosition, new Vector3(0.22f, 0.28f, 0.06f), m.Blanket));
        }
    }

    /// <summary>Two rails and rungs every 0.3 m, drawn inside a ladder's collider box.</summary>
    public static void LadderRungs(HouseBuilder b, GameObject ladder, Vector3 size, Material metal)
    {
        // The rungs run along the longer horizontal side of the box; equal sides count as X.
        var wide = size.X >= size.Z;
        var rail = new Vector3(0.05f, size.Y, 0.05f);
        var half = (wide ? size.X : size.Z) * 0.5f;
        var side = wide ? Vector3.UnitX : Vector3.UnitZ;
        b.Visual(ladder, "RailL", -side * (half - 0.03f), rail, metal);
        b.Visual(ladder, "RailR", side * (half - 0.03f), rail, metal);
        // The cast rounds down, so a ladder under 0.3 m gets no rungs. A height of 2.5 gives 8
        // rungs, from -1.0 to 1.1 around the centre; the last one stays at least about 0.05 below
        // the top.
        var rungs = (int)(size.Y / 0.3f);
        for (var i = 0; i < rungs; i++)
            b.Visual(ladder, "Rung", new Vector3(0f, -(size.Y * 0.5f) + 0.25f + (i * 0.3f), 0f), wide ? new Vector3(size.X, 0.04f, 0.04f) : new Vector3(0.04f, 0.04f, size.Z), metal);
    }
}
