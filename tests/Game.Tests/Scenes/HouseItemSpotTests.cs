using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HouseItemSpotTests
{
    [Fact]
    public void NoItemOfAnyPresetIsBuriedInTheHouse()
    {
        var house = new HouseFixture();
        var o = house.Objects;
        foreach (var holder in o.Presets.Concat(o.KeysInDrawers).Concat(o.OldKeys)) holder.SetActive(true);
        house.Frames(1);
        var world = house.Scene.GetSystem<PhysicsWorld>();
        var items = new HashSet<string>(HouseLayout.ItemTags);
        var hits = new List<Collider>();
        var buried = new List<string>();
        foreach (var holder in o.Presets.Concat(o.KeysInDrawers).Concat(o.OldKeys))
            foreach (var child in holder.Transform.Children)
            {
                hits.Clear();
                world.OverlapSphere(child.Position, 0.01f, hits, Layers.Mask(HouseLayers.Solid), QueryTriggers.Ignore);
                foreach (var hit in hits)
                    if (!items.Contains(hit.GameObject.Tag)) buried.Add($"{holder.Name}/{child.GameObject.Name} in {hit.GameObject.Transform.Parent?.GameObject.Name}/{hit.GameObject.Name}");
            }
        Assert.Empty(buried);
    }
}
