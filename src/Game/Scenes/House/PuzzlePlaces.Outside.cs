/*
 * Builds the garage and yard puzzle places and stores them in `HouseObjects`. `Garage` makes the
 * raised car with its platform, ropes, padlock, battery place and lever; `Yard` makes the ladder,
 * shed door and targets and calls `AmmoMachine`. Parts that must follow a moving object are made
 * its children, and their layout positions are first converted to that parent's space. Ordinary
 * builder calls for parts that move later stand inside a `BeginMovable` scope, which ends with its
 * `using` block.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

internal static partial class PuzzlePlaces
{
    private static void Garage(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        var car = CarPosition;
        using (b.BeginMovable())
        {
            o.Platform = b.Group("CarPlatform", g, car.Position with { Y = GroundFloorY + 0.4f });
            b.Solid(o.Platform, "Deck", new Vector3(0f, 0.07f, 0f), new Vector3(2.6f, 0.14f, 4.8f), m.Rust);
            // Only three corners get a cable; the one at (1.25, 2.35) has none. Each starts at
            // 0.05, inside the deck.
            foreach (var (x, z) in new[] { (-1.25f, -2.35f), (1.25f, -2.35f), (-1.25f, 2.35f) })
                b.Visual(o.Platform, "Cable", new Vector3(x, 1.25f, z), new Vector3(0.03f, 2.4f, 0.03f), m.DarkMetal);
            // The car is a child of `g`, not of the platform, so moving the platform does not
            // carry it by parenting.
            o.Car = Furniture.Car(b, g, car.Position, car.Yaw);
            // Layout positions are in scene space, so they are converted for the car as parent,
            // which must exist first. With an unturned car at x 8, a door at x 9 gets local x 1.
            // `with` changes a copy and leaves the layout spot and its yaw as they are.
            o.BrokenCarDoor = Place(b, o.Car, BrokenCarDoor with { Position = o.Car.Transform.InverseTransformPoint(BrokenCarDoor.Position) }, m.CarPaint, movable: true);
            o.GloveBox = Place(b, o.Car, GloveBox with { Position = o.Car.Transform.InverseTransformPoint(GloveBox.Position) }, m.Black, movable: true);
            // One box around the whole car, switched off at the start and tagged "car" for when it
            // is turned on.
            o.CarCol = PuzzlePlaces.Inactive(b.Blocker(o.Car, "carcol", new Vector3(0f, 0.8f, 0f), new Vector3(1.9f, 1.4f, 4.4f), HouseLayers.Solid));
            o.CarCol.Tag = "car";
            o.Blocker = b.Solid(g, Blocker, m.Rust);
            b.Visual(o.Blocker, "Stripe", new Vector3(0f, 0.25f, -0.11f), new Vector3(2.9f, 0.15f, 0.01f), m.Item);
            // The origin is at the doorway's head and the box hangs down from it, so the door can
            // turn about its top edge. It overlaps the opening by 5 cm on each side.
            o.GarageDoor = b.Moving(g, "GarageDoor", new Vector3(GarageDoorway.Center.X, GarageDoorway.Max.Y, 6f), new Vector3(0f, -GarageDoorway.Size.Y * 0.5f, 0f), new Vector3(GarageDoorway.Size.X + 0.1f, GarageDoorway.Size.Y, 0.08f), m.Metal);
        }
        o.PlatformRope = Place(b, g, PlatformRope, m.Brass, movable: true);
        // The rope reaches from its tie point up to y 3.0. A tie point at 1.2 gives a length of
        // 1.8 centred at 2.1; the point must stay below 3.0.
        var ropeLength = 3.0f - PlatformRope.Position.Y;
        o.Rope = b.MovingVisual(g, "Rope", PlatformRope.Position + new Vector3(0f, ropeLength * 0.5f, 0f), new Vector3(0.05f, ropeLength, 0.05f), m.Cardboard);
        o.CarPadlock = Place(b, g, CarPadlock, m.Brass, movable: true);
        o.BatteryPlace = Place(b, g, BatteryPlace, m.DarkMetal);
        o.PlacedBattery = PuzzlePlaces.Inactive(b.MovingVisual(g, "PlacedBattery", BatteryPlace.Position + new Vector3(-0.15f, 0f, 0f), new Vector3(0.15f, 0.25f, 0.3f), m.Item));
        b.Visual(g, "LeverPlate", GarageLever.Position + new Vector3(0.07f, 0f, 0f), new Vector3(0.04f, 0.6f, 0.25f), m.DarkMetal);
        o.GarageLever = Place(b, g, GarageLever, m.TargetRing, movable: true);
    }

    private static void Yard(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        o.Ladder = HiddenPlace(b, g, Ladder);
        LadderRungs(b, o.Ladder, Ladder.Size, m.Metal);
        using (b.BeginMovable())
        {
            var shed = ShedDoorway;
            // Hinged at the doorway's low Z edge, with the leaf 1 cm clear of the opening's low X
            // face.
            o.ShedDoor = b.Moving(g, "ShedDoor", new Vector3(shed.Min.X, GroundFloorY, shed.Min.Z), new Vector3(-0.05f, shed.Size.Y * 0.5f, shed.Size.Z * 0.5f), new Vector3(0.08f, shed.Size.Y, shed.Size.Z), m.ShedWall);
            o.WindPlace = Place(b, o.ShedDoor, WindPlace with { Position = o.ShedDoor.Transform.InverseTransformPoint(WindPlace.Position) }, m.Brass, movable: true);
        }
        AmmoMachine(b, g);
        foreach (var (target, index) in new[] { (Target1, 0), (Target2, 1) })
        {
            // The post is a separate object under `g`, so it stays when the target moves. The ring
            // and bull are children of the target and go with it, the bull 5 mm further out so
            // that the ring does not hide it.
            b.Solid(g, "TargetPost", target.Position with { Y = 0.5f }, new Vector3(0.1f, 1.0f, 0.1f), m.Fence);
            var t = Place(b, g, target, m.Target, movable: true);
            b.MovingVisual(t, "Ring", new Vector3(0f, 0f, 0.045f), new Vector3(0.4f, 0.4f, 0.01f), m.TargetRing);
            b.MovingVisual(t, "Bull", new Vector3(0f, 0f, 0.05f), new Vector3(0.12f, 0.12f, 0.01f), m.Target);
            if (index == 0) o.Target1 = t;
            else o.Target2 = t;
        }
    }

    private static void AmmoMachine(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var o = b.Objects;
        // The class name is needed because this method has the same name as the layout spot and
        // would hide it.
        var at = HouseLayout.AmmoMachine.Position;
        o.AmmoMachine = b.Group("AmmoMachine", g, at);
        b.Solid(o.AmmoMachine, "Body", new Vector3(0f, 0.8f, 0f), new Vector3(1.2f, 1.6f, 0.6f), m.Rust);
        b.Visual(o.AmmoMachine, "Lamp", new Vector3(0f, 1.62f, 0f), new Vector3(0.15f, 0.08f, 0.15f), m.MachineLight);
        b.Solid(o.AmmoMachine, "Tray", new Vector3(-0.15f, 0.88f, -0.45f), new Vector3(0.5f, 0.04f, 0.3f), m.DarkMetal);
        o.AmmoButton = Place(b, g, AmmoButton, m.MachineLight, movable: true);
        o.AmmoPoint = b.Marker(g, AmmoPoint);
        // A child of `g` rather than of the machine, hence the added `at`. It adjoins the tray at
        // x -0.4.
        o.ItemsPlate = b.Moving(g, "ItemsPlate", new Vector3(-0.6f, 0.9f, -0.45f) + at, Vector3.Zero, new Vector3(0.4f, 0.04f, 0.3f), m.Metal);
        // Stands 2 cm in front of the items plate and is slightly wider, so it screens what lies
        // there.
        o.Cover = b.Moving(g, "Cover", new Vector3(-0.6f, 1.05f, -0.63f) + at, Vector3.Zero, new Vector3(0.45f, 0.35f, 0.02f), m.DarkMetal);
    }
}
