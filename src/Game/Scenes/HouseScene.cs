/*
 * Runs the builders in dependency order: the player needs the house, and the items need both.
 */
using FiveDawns.Game.Scenes.Days;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>Builds the house scene in code: the game scene, index 2.</summary>
public static class HouseScene
{
    public static void Build(Scene scene)
    {
        var house = HouseBuilder.Build(scene);
        var player = PlayerRig.Build(scene, house);
        HouseItems.Build(scene, house, player);
        EnemiesRig.BuildInHouse(scene, house);
        // The day cycle takes DaysScript from the player's controller, so it must be set by now.
        DayCycleRig.Build(scene, player.Controller.DaysScript!, player);
    }
}
