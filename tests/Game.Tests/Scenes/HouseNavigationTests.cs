using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HouseNavigationTests
{
    private static readonly HouseFixture House = new();

    public static TheoryData<string, Vector3> Destinations => new()
    {
        { "hall", HouseLayout.Hall.FloorCenter + new Vector3(2f, 0f, 0f) },
        { "basement", HouseLayout.Cellar.FloorCenter },
        { "basement storage", HouseLayout.Storage.FloorCenter },
        { "garage", new Vector3(9f, 0f, -4f) },
        { "yard", new Vector3(-6.5f, 0f, -10f) },
        { "attic room", HouseLayout.NosSpawn.Position },
        { "study", HouseLayout.Study.FloorCenter },
        { "second bedroom", new Vector3(3f, HouseLayout.UpperFloorY, 1.5f) },
    };

    [Theory]
    [MemberData(nameof(Destinations))]
    public void PathFromThePlayersBedroomReachesEveryFloor(string name, Vector3 target)
    {
        var status = FindPath(HouseLayout.PlayerStartPosition, target, out var end);
        Assert.True(status == NavPathStatus.Complete, $"{name}: {status}, path ends at {end}");
        Assert.True(Vector3.Distance(end, target) < 1.5f, $"{name}: path ends at {end}, {Vector3.Distance(end, target):0.00} m short");
    }

    [Fact]
    public void EveryPatrolPointIsReachableFromItsChasersSpawn()
    {
        (Spot Spawn, Vector3[] Points)[] chasers =
        [
            (HouseLayout.MorvesaSpawn, HouseLayout.MorvesaPatrol),
            (HouseLayout.GrandpaSpawn, HouseLayout.GrandpaPatrol),
            (HouseLayout.NosSpawn, HouseLayout.NosPatrol),
        ];
        foreach (var (spawn, points) in chasers)
            foreach (var point in points)
            {
                var status = FindPath(spawn.Position, point, out var end);
                Assert.True(status == NavPathStatus.Complete && Vector3.Distance(end, point) < 1f, $"{spawn.Name} to {point}: {status}, ends at {end}");
            }
    }

    [Fact]
    public void NoPathLeadsIntoACrawlSpace()
    {
        var grid = House.Scene.GetSystem<NavigationSystem>().Grid!;
        foreach (var crawl in HouseLayout.CrawlSpaces)
        {
            var inside = crawl.FloorCenter;
            Assert.False(grid.IsOnGrid(inside, 0.1f), $"{crawl.Name} is walkable for a chaser");
        }
    }

    private static NavPathStatus FindPath(Vector3 from, Vector3 to, out Vector3 end)
    {
        var nav = House.Scene.GetSystem<NavigationSystem>();
        Assert.NotNull(nav.Grid);
        var finder = new NavPathfinder(nav.Grid!);
        var path = new NavPath();
        var status = finder.FindPath(from, to, path);
        end = path.End;
        return status;
    }
}
