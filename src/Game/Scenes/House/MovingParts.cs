/*
 * Creates the puzzle parts that later code moves and stores each in its `HouseObjects` slot.
 * `Build` places the simple ones straight from their layout spots through `PuzzlePlaces.Place`,
 * then calls `Kitchen`, `Piano` and `Basement` for parts that need a hinge or several pieces. For
 * hinged and sliding parts the object's origin is put on an edge and the box is shifted back by
 * half its size, so that turning the object swings it about that edge.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The small puzzle parts that fall, slide or swing: panels and their screws, the plate and rope chain, the jail door,
/// the sliding doors, the piano cover, the micro door, the box, the planks, the padlock and the driveway obstacles.
/// Built after the navigation bake.
/// </summary>
internal static class MovingParts
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("MovingParts");
        var m = b.Materials;
        var o = b.Objects;
        // Panels and screws are siblings under the same group, so moving a panel does not carry
        // its screws along.
        o.Panel = PuzzlePlaces.Place(b, g, BathroomPanel, m.Metal, movable: true);
        o.Screw1 = PuzzlePlaces.Place(b, g, Screw1, m.Brass, movable: true);
        o.Screw2 = PuzzlePlaces.Place(b, g, Screw2, m.Brass, movable: true);
        o.PanelR = PuzzlePlaces.Place(b, g, StudyPanel, m.Metal, movable: true);
        o.Screw33 = PuzzlePlaces.Place(b, g, Screw33, m.Brass, movable: true);
        o.Screw44 = PuzzlePlaces.Place(b, g, Screw44, m.Brass, movable: true);
        o.Plate = PuzzlePlaces.Place(b, g, BasementPlate, m.Rust, movable: true);
        o.Screw11 = PuzzlePlaces.Place(b, g, Screw11, m.Brass, movable: true);
        o.Screw22 = PuzzlePlaces.Place(b, g, Screw22, m.Brass, movable: true);
        o.RopeChain = PuzzlePlaces.Place(b, g, RopeChain, m.Cardboard, movable: true);
        o.ItemPanel = PuzzlePlaces.Place(b, g, ItemPanel, m.Wood, movable: true);
        o.BasementPadlock = PuzzlePlaces.Place(b, g, NewLockPad, m.Brass, movable: true);
        // The index is that of the layout's list, so `o.Planks` needs a slot for each entry there.
        // The same holds for the driveway obstacles below.
        for (var i = 0; i < Planks.Length; i++) o.Planks[i] = PuzzlePlaces.Place(b, g, Planks[i], m.Wood, movable: true);
        Kitchen(b, g);
        Piano(b, g);
        Basement(b, g);
        o.BearTrap = b.Marker(g, "BearTrap", HouseLayout.BearTrap);
        b.MovingVisual(o.BearTrap, "Jaws", new Vector3(0f, 0.04f, 0f), new Vector3(0.45f, 0.08f, 0.45f), m.Rust);
        for (var i = 0; i < DrivewayObstacles.Length; i++)
        {
            var spot = DrivewayObstacles[i];
            // The spot's position is the obstacle's foot: a box 1.0 high is centred 0.5 above it.
            o.DrivewayObstacles[i] = b.Moving(g, spot.Name, spot.Position, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1.0f, 0.6f), m.Bin);
        }
    }

    private static void Kitchen(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        var micro = MicroDoor;
        // The origin lies on the door's -Z edge and the box is shifted back to the spot. With a
        // depth of 0.4 the origin moves by -0.2 and the box by +0.2, so the closed door sits
        // exactly where the layout says.
        o.MicroDoor = b.Moving(g, micro.Name, micro.Position + new Vector3(0f, 0f, -(micro.Size.Z * 0.5f)), new Vector3(0f, 0f, micro.Size.Z * 0.5f), micro.Size, m.DarkMetal, micro.Tag);
        var box = StartBox;
        // The layout gives the box's centre; the group sits at its underside, so the walls below
        // are measured up from 0 to 0.9 of the height.
        var body = b.Group("StartBoxBody", g, box.Position - new Vector3(0f, box.Size.Y * 0.5f, 0f));
        var s = box.Size;
        b.Solid(body, "Bottom", new Vector3(0f, 0.01f, 0f), new Vector3(s.X, 0.02f, s.Z), m.Cardboard);
        b.Solid(body, "SideA", new Vector3(-(s.X * 0.5f) + 0.01f, s.Y * 0.45f, 0f), new Vector3(0.02f, s.Y * 0.9f, s.Z), m.Cardboard);
        b.Solid(body, "SideB", new Vector3((s.X * 0.5f) - 0.01f, s.Y * 0.45f, 0f), new Vector3(0.02f, s.Y * 0.9f, s.Z), m.Cardboard);
        b.Solid(body, "SideC", new Vector3(0f, s.Y * 0.45f, -(s.Z * 0.5f) + 0.01f), new Vector3(s.X, s.Y * 0.9f, 0.02f), m.Cardboard);
        b.Solid(body, "SideD", new Vector3(0f, s.Y * 0.45f, (s.Z * 0.5f) - 0.01f), new Vector3(s.X, s.Y * 0.9f, 0.02f), m.Cardboard);
        // Measured from the centre, 0.4 of the height is 0.9 from the underside, the top of the
        // walls. The hinge is on the +Z edge, and the lid's underside clears the walls by 5 mm.
        var lidHinge = box.Position + new Vector3(0f, (s.Y * 0.4f) + 0.01f, s.Z * 0.5f);
        // The slot and the tag belong to the lid; the body is not stored. The lid overhangs the
        // walls by 1 cm on each side.
        o.StartBox = b.Moving(g, box.Name, lidHinge, new Vector3(0f, 0.01f, -(s.Z * 0.5f)), new Vector3(s.X + 0.02f, 0.03f, s.Z + 0.02f), m.Cardboard, box.Tag);
    }

    private static void Piano(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        var cover = PianoDoor;
        o.PianoDoor = b.Moving(g, cover.Name, cover.Position + new Vector3(0f, 0f, -(cover.Size.Z * 0.5f)), new Vector3(0f, 0f, cover.Size.Z * 0.5f), cover.Size, m.Black, cover.Tag);
        // Starts inactive; the slot is what later code uses to show the keys.
        o.PianoKeys = PuzzlePlaces.Inactive(PuzzlePlaces.Place(b, g, PianoKeys, m.Porcelain, movable: true));
    }

    private static void Basement(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        var jail = JailDoorway;
        // Hinged at the doorway's low Z edge. The blocker is given no material; the bars below are
        // what is seen.
        o.JailDoor = b.MovingBlocker(g, "JailDoor", new Vector3(jail.Center.X, BasementFloorY, jail.Min.Z), new Vector3(0f, 1.05f, jail.Size.Z * 0.5f), new Vector3(0.06f, 2.1f, jail.Size.Z));
        // Bars stand at 0.1, 0.275, 0.45, 0.625 and 0.8 from the hinge. The spacing is fixed, so a
        // doorway of another width needs new numbers here.
        for (var i = 0; i < 5; i++)
            b.MovingVisual(o.JailDoor, "Bar", new Vector3(0f, 1.05f, 0.1f + (i * 0.175f)), new Vector3(0.04f, 2.1f, 0.04f), m.Rust);
        var way = SlidingDoorway;
        var half = way.Size.X * 0.5f;
        // Each leaf starts at its own side of the doorway and covers half of it. For a width of 2
        // the leaves are 1 wide, their boxes are centred 0.5 inwards, and they meet in the middle.
        o.SlidingDoor1 = b.Moving(g, "SlidingDoor1", new Vector3(way.Min.X, BasementFloorY, way.Center.Z + 0.12f), new Vector3(half * 0.5f, way.Size.Y * 0.5f, 0f), new Vector3(half, way.Size.Y, 0.06f), m.Rust);
        o.SlidingDoor2 = b.Moving(g, "SlidingDoor2", new Vector3(way.Max.X, BasementFloorY, way.Center.Z + 0.12f), new Vector3(-half * 0.5f, way.Size.Y * 0.5f, 0f), new Vector3(half, way.Size.Y, 0.06f), m.Rust);
    }
}
