/*
 * Builds the house's moving parts from the spots in HouseLayout and files them in the builder's
 * Objects by number. Build makes the doors first, derives the registry list from them, then makes
 * drawers, lockers and hatches. Each part's origin is the point it turns about or slides from, and
 * its box is offset from there, so later animation needs to change just the part's own transform.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The thirteen door leaves on their hinges and the fronts of the eight drawers, three lockers and
/// three hatches: each a tagged moving part whose own origin is its hinge or slide origin.
/// </summary>
internal static class DoorsAndDrawers
{
    // Width and height of each drawer front, in drawer order.
    private static readonly Vector2[] DrawerFronts =
    [
        new(0.92f, 0.3f), new(0.92f, 0.28f), new(0.92f, 0.22f), new(0.76f, 0.22f),
        new(0.76f, 0.22f), new(0.5f, 0.16f), new(0.44f, 0.2f), new(0.56f, 0.2f),
    ];

    /// <summary>
    /// Sizes pair by index with HouseLayout.Lockers, as HatchDoors do with Hatches; reordering one
    /// list without the other puts the wrong door on a body.
    /// </summary>
    private static readonly Vector2[] LockerDoors = [new(0.66f, 1.75f), new(0.66f, 1.75f), new(0.56f, 1.75f)];

    private static readonly Vector2[] HatchDoors = [new(0.74f, 0.7f), new(0.55f, 0.5f), new(0.55f, 0.5f)];

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Doors");
        // Door numbers start at 1 and choose the slot, so they must be unique and without gaps:
        // the loop below reads Spot from each slot and would fail on an empty one.
        foreach (var spot in HouseLayout.Doors) b.Objects.Doors[spot.Number - 1] = Door(b, g, spot);
        var registry = new List<DoorObject>();
        foreach (var door in b.Objects.Doors)
            if (door.Spot.InRegistry) registry.Add(door);
        b.Objects.RegistryDoors = [.. registry];
        var d = b.Group("Drawers");
        for (var i = 0; i < 8; i++) b.Objects.Drawers[i] = Drawer(b, d, i);
        for (var i = 0; i < 3; i++) b.Objects.Lockers[i] = Hinged(b, d, DrawerObject.Locker, i + 1, Lockers[i], LockerDoors[i], b.Materials.Metal);
        for (var i = 0; i < 3; i++) b.Objects.Hatches[i] = Hinged(b, d, DrawerObject.Hatch, i + 1, Hatches[i], HatchDoors[i], b.Materials.PaintedWood);
    }

    private static DoorObject Door(HouseBuilder b, GameObject parent, DoorSpot spot)
    {
        var frame = b.Group(spot.Name, parent);
        // The leaf is 0.86 by 2.07 m in a 0.9 by 2.1 m doorway. Centred on half the doorway's
        // width, it clears each side by 2 cm, and the 3 cm of height is left at the top.
        var size = new Vector3(DoorSpot.Width - 0.04f, DoorSpot.Height - 0.03f, 0.05f);
        var leaf = b.Moving(frame, "Door" + spot.Number, spot.Hinge, new Vector3(DoorSpot.Width * 0.5f, size.Y * 0.5f, 0f), size, b.Materials.DoorWood, spot.Tag);
        // The door starts shut; OpenYaw is not applied here but travels along in the spot.
        leaf.Transform.LocalRotation = Rotations.Euler(0f, spot.ClosedYaw, 0f);
        foreach (var side in new[] { -1f, 1f })
            b.MovingVisual(leaf, "Knob", new Vector3(DoorSpot.Width - 0.12f, 1.0f, side * 0.05f), new Vector3(0.05f, 0.05f, 0.05f), b.Materials.Brass);
        // At 0.07 m thick against the leaf's 0.05, one panel box shows 1 cm on both faces.
        b.MovingVisual(leaf, "PanelTop", new Vector3(DoorSpot.Width * 0.5f, 1.5f, 0f), new Vector3(0.6f, 0.6f, 0.07f), b.Materials.Trim);
        b.MovingVisual(leaf, "PanelBottom", new Vector3(DoorSpot.Width * 0.5f, 0.55f, 0f), new Vector3(0.6f, 0.7f, 0.07f), b.Materials.Trim);
        return new DoorObject(spot, frame, leaf);
    }

    // A drawer front that slides out along its spot's facing (the part's forward).
    private static DrawerObject Drawer(HouseBuilder b, GameObject parent, int index)
    {
        var spot = HouseLayout.Drawers[index];
        var face = DrawerFronts[index];
        var part = b.Moving(parent, spot.Name, spot.Position, Vector3.Zero, new Vector3(face.X, face.Y, 0.03f), b.Materials.Wood, "draweropen");
        part.Transform.LocalRotation = spot.Rotation;
        b.MovingVisual(part, "Pull", new Vector3(0f, 0f, -0.03f), new Vector3(0.12f, 0.03f, 0.03f), b.Materials.Brass);
        return new DrawerObject(DrawerObject.Drawer, index + 1, spot, part);
    }

    // A locker door or hatch, hinged on the edge at its own -x.
    private static DrawerObject Hinged(HouseBuilder b, GameObject parent, string kind, int number, Spot spot, Vector2 face, FiveDawns.Platform.Rendering.Material material)
    {
        var right = Vector3.Transform(Vector3.UnitX, spot.Rotation);
        // The spot marks the middle of the closed front, so the hinge lies half a width to its
        // left. For a 0.66 m locker door that is 0.33 m, and the box offset of 0.33 below brings
        // the centre back onto the spot.
        var hinge = spot.Position - (right * (face.X * 0.5f));
        var part = b.Moving(parent, spot.Name, hinge, new Vector3(face.X * 0.5f, 0f, 0f), new Vector3(face.X, face.Y, 0.03f), material, "draweropen");
        part.Transform.LocalRotation = spot.Rotation;
        b.MovingVisual(part, "Handle", new Vector3(face.X - 0.06f, 0f, -0.03f), new Vector3(0.03f, 0.12f, 0.03f), b.Materials.Brass);
        return new DrawerObject(kind, number, spot, part);
    }
}
