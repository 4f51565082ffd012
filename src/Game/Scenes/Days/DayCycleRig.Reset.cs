/*
 * Fills the day reset and the three enemy respawners with the objects they work on. Enemy
 * references come ready from DayCycleObjects, while doors, drawers and hatches are looked up in
 * the scene by their HouseLayout names, so the house must be built before WireReset runs. A piece
 * missing from the scene leaves its slots null instead of stopping the wiring.
 */
using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Scenes.Days;

public static partial class DayCycleRig
{
    private static void WireReset(DayCycleObjects o, Scene scene)
    {
        var r = o.Reset;
        var e = o.Enemies;
        r.DoorInteract = e.Doors;
        r.DrawerInt = e.Drawers;
        (r.MorvesaAI, r.GranDPAAI, r.nosAI) = (e.MorvesaAI, e.GrandpaAI, e.NosAI);
        (r.GAI, r.GpaAI, r.NOSAI) = (e.MorvesaAgent, e.GrandpaAgent, e.NosAgent);
        // The reset gets the parent when its name matches the holder's, otherwise the enemy's own
        // object. The day manager is given the enemy's own object in either case.
        r.NOS = AwakeHolder(e.Nos);
        WireDoors(r, scene);
        WireDrawers(r, scene);
    }

    // The third chaser sleeps in his holder until woken; from the second day on the reset brings him in (or keeps him
    // out) by the stored choice, so it shows and hides the holder and not just his own object inside it.
    private static GameObject? AwakeHolder(GameObject? nos) =>
        nos?.Transform.Parent?.GameObject is { Name: Game.Enemies.NoiseNames.NosParent } holder ? holder : nos;

    /// <summary>Doors by number: controller and state holder of all thirteen, the obstacles of the eleven in the registry.</summary>
    private static void WireDoors(GameFlow.DayReset r, Scene scene)
    {
        // Slot i belongs to door number i + 1, whatever the order of HouseLayout.Doors. Numbers
        // must lie in 1 to 13; a 14 would index past the end.
        var animators = new Animator?[13];
        var scripts = new Door?[13];
        var obstacles = new List<NavMeshObstacle?>();
        foreach (var spot in HouseLayout.Doors)
        {
            var door = scene.FindIncludingInactive(spot.Name);
            animators[spot.Number - 1] = door?.GetComponentInChildren<Animator>();
            scripts[spot.Number - 1] = door?.GetComponentInChildren<Door>();
            // Obstacles go by list order, not door number. A registry door that is missing still
            // adds a null, so the later ones keep their places.
            if (spot.InRegistry) obstacles.Add(door?.GetComponentInChildren<NavMeshObstacle>());
        }
        (r.Door1, r.Door2, r.Door3, r.Door4, r.Door5, r.Door6, r.Door7) = (animators[0], animators[1], animators[2], animators[3], animators[4], animators[5], animators[6]);
        (r.Door8, r.Door9, r.Door10, r.Door11, r.Door12, r.Door13) = (animators[7], animators[8], animators[9], animators[10], animators[11], animators[12]);
        (r.Door1Script, r.Door2Script, r.Door3Script, r.Door4Script, r.Door5Script, r.Door6Script, r.Door7Script) = (scripts[0], scripts[1], scripts[2], scripts[3], scripts[4], scripts[5], scripts[6]);
        (r.Door8Script, r.Door9Script, r.Door10Script, r.Door11Script, r.Door12Script, r.Door13Script) = (scripts[7], scripts[8], scripts[9], scripts[10], scripts[11], scripts[12]);
        // Pads with nulls to eleven so the fixed indexes below can't run out: 9 found gives 2
        // nulls, 11 are used as they are, and of 12 the last is ignored.
        var n = obstacles.Count > 10 ? obstacles : [.. obstacles, .. new NavMeshObstacle?[11 - obstacles.Count]];
        (r.Nav1, r.Nav2, r.Nav3, r.Nav4, r.Nav5, r.Nav6) = (n[0], n[1], n[2], n[3], n[4], n[5]);
        (r.Nav7, r.Nav8, r.Nav9, r.Nav10, r.Nav11) = (n[6], n[7], n[8], n[9], n[10]);
    }

    private static void WireDrawers(GameFlow.DayReset r, Scene scene)
    {
        Drawers? Holder(Spot s) => scene.FindIncludingInactive(s.Name)?.GetComponentInChildren<Drawers>();
        Animator? Anim(Spot s) => scene.FindIncludingInactive(s.Name)?.GetComponentInChildren<Animator>();
        // Position in the layout decides the slot, so reordering the layout rewires the reset. At
        // least eight drawers and three hatches are needed, or the indexing throws.
        var d = HouseLayout.Drawers;
        var h = HouseLayout.Hatches;
        (r.Drawer11, r.Drawer22, r.Drawer33, r.Drawer44) = (Anim(d[0]), Anim(d[1]), Anim(d[2]), Anim(d[3]));
        (r.Drawer55, r.Drawer66, r.Drawer77, r.Drawer88) = (Anim(d[4]), Anim(d[5]), Anim(d[6]), Anim(d[7]));
        (r.Drawer1Script, r.Drawer2Script, r.Drawer3Script, r.Drawer4Script) = (Holder(d[0]), Holder(d[1]), Holder(d[2]), Holder(d[3]));
        (r.Drawer5Script, r.Drawer6Script, r.Drawer7Script, r.Drawer8Script) = (Holder(d[4]), Holder(d[5]), Holder(d[6]), Holder(d[7]));
        (r.Lucka1, r.Lucka2, r.Lucka3) = (Holder(h[0]), Holder(h[1]), Holder(h[2]));
        (r.Lucka1Anim, r.Lucka2Anim, r.Lucka3Anim) = (Anim(h[0]), Anim(h[1]), Anim(h[2]));
    }

    /// <summary>
    /// The respawners take each spawn marker as a GameObject, whereas the day manager takes the
    /// same markers as Transforms.
    /// </summary>
    private static void WireRespawners(DayCycleObjects o)
    {
        var e = o.Enemies;
        var m = o.MorvesaSpawner;
        (m.Morvesa, m.MorvesaAI, m.SpawnPoint, m.AI) = (e.Morvesa, e.MorvesaAI, o.MorvesaSpawn.GameObject, e.MorvesaAgent);
        var g = o.GrandpaRespawner;
        (g.Grandpa, g.GrandpaAI, g.SpawnPoint, g.AI) = (e.Grandpa, e.GrandpaAI, o.GrandpaSpawn.GameObject, e.GrandpaAgent);
        var n = o.NosRespawner;
        (n.Nos, n.NOSai, n.SpawnPoint, n.AI) = (e.Nos, e.NosAI, o.NosSpawn.GameObject, e.NosAgent);
    }
}
