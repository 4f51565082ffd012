using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// A drawer, locker or hatch: <see cref="Part"/> is the moving front (tag "draweropen", collider on it) that the
/// `Drawers` component and its animation controller go on. A drawer slides out along its spot's facing; a locker door
/// or a hatch swings on its hinge (the part's own origin).
/// </summary>
public sealed class DrawerObject(string kind, int number, Spot spot, GameObject part)
{
    public const string Drawer = "Drawer";
    public const string Locker = "Locker";
    public const string Hatch = "Hatch";

    public string Kind { get; } = kind;

    public int Number { get; } = number;

    public Spot Spot { get; } = spot;

    public GameObject Part { get; } = part;
}
