/*
 * Tests doors and drawers on their own, without the house, in a small DoorWorld holding one hinged
 * door, one sliding drawer and a navigation grid over a flat floor. PlayAnimationDoor toggles an
 * opening, and the tests let the animation run out before reading its flag, transform, obstacle
 * and the grid. A door toggled this way switches its obstacle on when open and off when closed,
 * while a drawer leaves the grid alone. The last test reaches the same objects through the
 * numbered registries.
 */
using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Tests.Items;

public class DoorTests
{
    // A door hinged at the origin whose leaf runs along +x when shut and along +z when open.
    private static readonly Vector3 ShutLeaf = new(0.45f, 0f, 0f);
    /// <summary>
    /// 0.45 is half the 0.9 m leaf, so both points lie at the middle of the leaf in its two
    /// positions.
    /// </summary>
    private static readonly Vector3 OpenLeaf = new(0f, 0f, 0.45f);

    [Fact]
    public void AnOpenDoorBlocksTheGridWhereItSwungAndFreesItWhenClosed()
    {
        var world = new DoorWorld();
        var door = world.Door;

        door.PlayAnimationDoor();
        world.Fixture.Seconds(1.5);
        Assert.True(door.doorOpen);
        Assert.True(door.Nav!.Enabled);
        Assert.False(world.Walkable(OpenLeaf));
        // This point is (0.45, 0, -0.6), on the side the door doesn't swing to, and shows that the
        // open leaf blocks only its own surroundings.
        Assert.True(world.Walkable(ShutLeaf + new Vector3(0f, 0f, -0.6f)));

        door.PlayAnimationDoor();
        world.Fixture.Seconds(1.5);
        Assert.False(door.doorOpen);
        Assert.False(door.Nav.Enabled);
        Assert.True(world.Walkable(OpenLeaf));
        // The obstacle is disabled when the door is shut, so even the doorway under the closed
        // leaf counts as walkable.
        Assert.True(world.Walkable(ShutLeaf));
        Assert.Equal(0f, door.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void ADoorAChaserOpenedClosesOnTheNextToggleAndFreesItsObstacle()
    {
        var world = new DoorWorld();
        var door = world.Door;
        // Opens the door by playing the state and setting the flag, without PlayAnimationDoor, so
        // the obstacle stays off. The next toggle must still take the door as open and close it,
        // which shows that it goes by doorOpen and not by the obstacle.
        door.doorAnim!.Play(Door.OpenState, 0, 0f);
        door.doorOpen = true;
        world.Fixture.Seconds(1.5);
        Assert.False(door.Nav!.Enabled);

        door.PlayAnimationDoor();
        world.Fixture.Seconds(1.5);

        Assert.False(door.doorOpen);
        Assert.False(door.Nav.Enabled);
        Assert.True(door.doorAnim.IsInState(Door.CloseState));
    }

    [Fact]
    public void ADrawerSlidesOutAndBackWithoutTouchingTheGrid()
    {
        var world = new DoorWorld();
        // The grid's version is compared at the end, so a change made and undone while the drawer
        // moved would show as well, if it raised the number.
        var version = world.Navigation.Grid!.Version;
        var drawer = world.Drawer;
        var shut = drawer.Transform.Position;

        drawer.PlayAnimationDoor();
        world.Fixture.Seconds(1);
        // The open position has to be read between the two toggles; afterwards the drawer is back
        // at exactly its starting point.
        var opened = drawer.Transform.Position;
        drawer.PlayAnimationDoor();
        world.Fixture.Seconds(1);

        Assert.Equal(0.35f, Vector3.Distance(shut, opened), 2);
        Assert.Equal(shut, drawer.Transform.Position);
        Assert.False(drawer.DrawerOpen);
        Assert.Equal(version, world.Navigation.Grid.Version);
    }

    [Fact]
    public void NothingMovesWhenTheHouseLoads()
    {
        var world = new DoorWorld();
        var shut = world.Drawer.Transform.Position;

        // A second without any toggle: an animator that played an opening or closing clip on load
        // would move something here.
        world.Fixture.Seconds(1);

        Assert.Equal(shut, world.Drawer.Transform.Position);
        Assert.Equal(0f, world.Door.Transform.EulerAngles.Y, 1f);
        Assert.True(world.Door.doorAnim!.IsInState(OpeningAnimations.ShutState));
    }

    [Fact]
    public void TheRegistriesToggleByNumberAndHaveNoDoorTen()
    {
        var world = new DoorWorld();
        var doors = world.Fixture.Scene.CreateObject("Doors").Add(new DoorInteraction { raycastedDoor11 = world.Door });
        var drawers = world.Fixture.Scene.CreateObject("Drawers").Add(new DrawersInteraction { Locker3raycasted = world.Drawer });

        doors.Door11();
        drawers.Locker3();

        Assert.True(world.Door.doorOpen);
        Assert.True(world.Drawer.DrawerOpen);
        // Looked up by name because a direct reference to a missing member wouldn't compile. Both
        // lookups see public members only.
        Assert.Null(typeof(DoorInteraction).GetField("raycastedDoor10"));
        Assert.Null(typeof(DoorInteraction).GetMethod("Door10"));
    }

    private sealed class DoorWorld
    {
        public DoorWorld()
        {
            // The callback fills these locals while the fixture is being constructed; the
            // properties can be set only after that.
            Door? door = null;
            Drawers? drawer = null;
            Fixture = new ComponentFixture(scene =>
            {
                // The floor is an 8 m square slab with its top at y = 0, the height of the points
                // the tests ask about.
                scene.GetSystem<NavigationSystem>().AddSource(t => NavGeometry.AddBoxMinMax(t, new Vector3(-4f, -0.2f, -4f), new Vector3(4f, 0f, 4f)));
                var leaf = scene.CreateObject("Door");
                leaf.Add(new Animator { Controller = OpeningAnimations.Swing("Door", Vector3.Zero, new Vector3(0f, 90f, 0f)) });
                // The box reaches from the hinge at x = 0 to 0.9 in the leaf's own space, so it
                // turns with the leaf. It starts disabled to match the shut door.
                leaf.Add(new NavMeshObstacle { Center = new Vector3(0.45f, 1f, 0f), Size = new Vector3(0.9f, 2f, 0.05f), Enabled = false });
                door = leaf.Add(new Door());
                var front = scene.CreateObject("Drawer", new Vector3(-2f, 0.7f, -2f));
                // The slide's end points are local positions, so they are taken from where the
                // front stands: 0.35 m along z is the distance the drawer test measures.
                front.Add(new Animator { Controller = OpeningAnimations.Slide("Drawer", front.Transform.LocalPosition, front.Transform.LocalPosition + new Vector3(0f, 0f, 0.35f)) });
                drawer = front.Add(new Drawers());
            });
            Door = door!;
            Drawer = drawer!;
            Fixture.Frames(1);
        }

        public ComponentFixture Fixture { get; }

        public Door Door { get; }

        public Drawers Drawer { get; }

        public NavigationSystem Navigation => Fixture.Scene.GetSystem<NavigationSystem>();

        public bool Walkable(Vector3 point) => Navigation.Grid!.IsOnGrid(point, 0.05f);
    }
}
