using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Bakes the chasers' navigation grid over the still house while it is built: after the walls, floors, stairs,
/// furniture and the big puzzle pieces, before the doors, drawers and other moving parts, so that doorways stay open
/// on the grid (a door's own obstacle carves it while the door stands open).
/// </summary>
public static class HouseNavigation
{
    /// <summary>
    /// The bake: a step of the stairs rises at most <see cref="HouseLayout.MaxStepRise"/>, under the climb limit,
    /// while a couch seat does not; crawl spaces are lower than an agent, so no path runs through them.
    /// </summary>
    public static readonly NavBakeSettings Settings = new()
    {
        CellSize = 0.2f,
        AgentRadius = 0.25f,
        AgentHeight = 1.6f,
        ClimbLimit = 0.25f,
        MaxSlopeDegrees = 40f,
        Bounds = new NavBounds(new Vector3(-22.5f, -3.5f, -17.5f), new Vector3(22.5f, 9.5f, 17.5f)),
    };

    internal static void Bake(HouseBuilder b)
    {
        b.CloseNavigationInput();
        var nav = b.Scene.GetSystem<NavigationSystem>();
        nav.BakeSettings = Settings;
        nav.AddSource(b.CollectNavTriangles);
        nav.Bake();
    }
}
