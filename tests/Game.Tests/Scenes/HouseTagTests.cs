/*
 * Checks the built house scene against the tag and name strings that other code finds its objects
 * by, so a lost or renamed object fails under its own string. The theories draw on three tables,
 * two written out here and one taken from HouseLayout. The cases share one house and only read it;
 * a test that changed the scene would disturb the others.
 */
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HouseTagTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each case; the house is then
    /// built once, not once per tag.
    /// </summary>
    private static readonly HouseFixture House = new();

    /// <summary>Tags the interaction ray, the chasers' door triggers, the car's end and the ghost's zones look for.</summary>
    public static TheoryData<string> PlaceTags => new(
        "dooropen", "lockeddoor", "escapedoor", "draweropen", "LeverPlace", "teddyplace", "handleplace", "placebattery",
        "torus", "lock", "BookPlace", "microdoor", "toilet", "screw1", "screw2", "screw11", "screw22", "screw33",
        "screw44", "trig", "itempanel", "escapeladder", "pianodoor", "piano", "ladder", "plank", "startbox",
        "newlockpad", "windplace", "infammobutton", "lore", "brokencardoor", "handskfack", "LeverUP", "target",
        "target2", "car", "invis", "insidetrigger", "outsidetrigger");

    public static TheoryData<string> ItemTags => new(HouseLayout.ItemTags);

    /// <summary>Objects that components look up by name, or whose names the scene's fields carry.</summary>
    public static TheoryData<string> Names => new(
        "GameController", "ItemLastSeenPosition", "Car", "carcol", "PlayerStartPosition", "nospos", "SeePos",
        "ExtremeLocks", "ExtraLocks", "Panel", "PanelR", "Plate", "Handleplace", "Door1", "Door13", "Drawer8",
        "Locker3", "Hatch3", "CreackFloor6", "CrouchBlocker7", "Oldkey3", "Preset55", "Preset4KeyInDrawer");

    [Theory]
    [MemberData(nameof(PlaceTags))]
    public void EveryPlaceTagIsOnAnObjectWithItsOwnCollider(string tag)
    {
        var tagged = House.Scene.Objects.Where(g => g.Tag == tag).ToList();
        // Needed before the next check, since Assert.All passes on an empty list and a missing tag
        // would go unnoticed.
        Assert.NotEmpty(tagged);
        Assert.All(tagged, g => Assert.NotNull(g.GetComponent<BoxCollider>()));
    }

    [Theory]
    [MemberData(nameof(ItemTags))]
    public void EveryItemKindLiesInTheHouseAtStart(string tag)
    {
        // Inactive objects with the same tag are left out, so spare copies may exist as long as
        // exactly one is showing.
        var shown = House.Scene.Objects.Where(g => g.Tag == tag && g.ActiveInHierarchy).ToList();
        Assert.Single(shown);
        Assert.NotNull(shown[0].GetComponent<BoxCollider>());
    }

    /// <summary>
    /// Assert.Single fails on a second match as well as on none, so a duplicate that would make a
    /// lookup by name ambiguous is caught too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryNamedObjectExistsOnce(string name) =>
        Assert.Single(House.Scene.Objects, g => g.Name == name);

    [Fact]
    public void ThePianoKeysAndTheCarCollisionWaitInactive()
    {
        Assert.False(House.Objects.PianoKeys.ActiveSelf);
        Assert.False(House.Objects.CarCol.ActiveSelf);
        Assert.Equal("Car", House.Objects.Car.Name);
    }
}
