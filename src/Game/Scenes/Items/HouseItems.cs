using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Brings the house's items, doors and drawers to life around the player: the interaction ray and the inventory with
/// their prompts and hand models, the locks on "GameController", every door, drawer, locker and hatch with its
/// animation, the registries that number them, the item models of the five presets, and the one-off fixtures.
/// </summary>
public static class HouseItems
{
    public static HouseItemObjects Build(Scene scene, HouseObjects house, PlayerObjects player)
    {
        var locks = house.GameController.GetComponent<Locks>() ?? house.GameController.Add(new Locks());
        var rig = ItemRig.Build(scene, Parts(player), player.Ray, player.Inventory, locks);
        // The house keeps its trigger zones on their own layer; the ray looks through them as through layer 8.
        rig.Ray.layerMask = Layers.Mask(HouseLayers.RayHidden) | Layers.Mask(HouseLayers.Zones);
        var doors = new Door[house.Doors.Length];
        for (var i = 0; i < doors.Length; i++) doors[i] = HouseOpenings.Door(house.Doors[i]);
        var drawers = Each(house.Drawers, HouseOpenings.Drawer);
        var lockers = Each(house.Lockers, HouseOpenings.Hinged);
        var hatches = Each(house.Hatches, HouseOpenings.Hinged);
        HouseFixtures.Wire(house, rig.Ray, locks);
        PresetItems.Dress(house);
        return new HouseItemObjects
        {
            Rig = rig,
            Doors = doors,
            Drawers = drawers,
            Lockers = lockers,
            Hatches = hatches,
            DoorRegistry = house.GameController.Add(DoorRegistry(doors)),
            DrawerRegistry = house.GameController.Add(DrawerRegistry(drawers, lockers)),
        };
    }

    private static ItemRigParts Parts(PlayerObjects player) => new()
    {
        Eye = player.Camera.GameObject,
        Player = player.Player,
        Canvas = player.Hud.Canvas,
        HandButton = player.Hud.HandButton.GameObject,
        DropButton = player.Hud.DropButton.GameObject,
        NameGroup = player.Hud.ItemText,
        MessageGroup = player.Hud.NeedText,
    };

    private static Drawers[] Each(DrawerObject[] parts, Func<DrawerObject, Drawers> make)
    {
        var made = new Drawers[parts.Length];
        for (var i = 0; i < parts.Length; i++) made[i] = make(parts[i]);
        return made;
    }

    // Door numbers run 1 to 13 with 10 and 13 left out of the registry.
    private static DoorInteraction DoorRegistry(Door[] d) => new()
    {
        raycastedDoor1 = d[0],
        raycastedDoor2 = d[1],
        raycastedDoor3 = d[2],
        raycastedDoor4 = d[3],
        raycastedDoor5 = d[4],
        raycastedDoor6 = d[5],
        raycastedDoor7 = d[6],
        raycastedDoor8 = d[7],
        raycastedDoor9 = d[8],
        raycastedDoor11 = d[10],
        raycastedDoor12 = d[11],
    };

    private static DrawersInteraction DrawerRegistry(Drawers[] d, Drawers[] l) => new()
    {
        Drawer1raycasted = d[0],
        Drawer2raycasted = d[1],
        Drawer3raycasted = d[2],
        Drawer4raycasted = d[3],
        Drawer5raycasted = d[4],
        Drawer6raycasted = d[5],
        Drawer7raycasted = d[6],
        Drawer8raycasted = d[7],
        Locker1raycasted = l[0],
        Locker2raycasted = l[1],
        Locker3raycasted = l[2],
    };
}
