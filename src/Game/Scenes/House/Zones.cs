/*
 * Turns the zone areas of HouseLayout into trigger objects and stores them in the builder's
 * Objects, where other code can reach them. Build makes one group per kind and lets Fill create
 * the zones, so entry i of a result array belongs to area i of the layout array. BoardLooks then
 * adds the visible hint for the creaking boards from the same areas.
 */
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>Every trigger zone of the house, on the zone layer; later components attach to them.</summary>
internal static class Zones
{
    public const string InvisTag = "invis";
    public const string InsideTag = "insidetrigger";
    public const string OutsideTag = "outsidetrigger";

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Zones");
        var o = b.Objects;
        Fill(b, b.Group("HidePlaces", g), HideVolumes, o.HidePlaces);
        Fill(b, b.Group("CreakingBoards", g), CreakingBoards, o.CreakingBoards);
        Fill(b, b.Group("CrawlSpaces", g), CrawlSpaces, o.CrawlSpaces);
        // Runs after the crawl spaces are filled, because each block is a child of its zone. It
        // counts by the result array, so that array must be no longer than the layout's, or a null
        // entry would be reached.
        for (var i = 0; i < o.CrawlSpaces.Length; i++) o.CrouchBlocks[i] = o.CrawlSpaces[i].CreateChild("CrouchBlockk");
        Fill(b, b.Group("SurvivableFalls", g), SurvivableFalls, o.SurvivableFalls);
        // Sized from the layout here, so adding a deadly fall needs no change elsewhere to the
        // array's length.
        var deadly = new GameObject[DeadlyFalls.Length];
        Fill(b, b.Group("DeadlyFalls", g), DeadlyFalls, deadly);
        o.DeadlyFalls = deadly;
        Fill(b, b.Group("MapEdges", g), MapEdges, o.MapEdges);
        o.RoofZone = b.Zone(g, RoofZone);
        Fill(b, b.Group("InvisZones", g), InvisZones, o.InvisZones, InvisTag);
        o.NosWakeTrigger = b.Zone(g, NosWakeTrigger);
        Fill(b, b.Group("InsideTriggers", g), InsideTriggers, o.InsideTriggers, InsideTag);
        Fill(b, b.Group("OutsideTriggers", g), OutsideTriggers, o.OutsideTriggers, OutsideTag);
        o.CarEndTrigger = b.Zone(g, CarEndTrigger);
        o.RestoreVolume = b.Zone(g, RestoreVolume);
        o.RestorePoint = b.Marker(g, "RestorePoint", NoiseMarkerStart);
        BoardLooks(b, b.Group("BoardLooks", g));
    }

    /// <summary>
    /// The target array must already exist and hold at least as many entries as there are areas; a
    /// shorter one throws on the first index past its end. An empty area list creates nothing.
    /// </summary>
    private static void Fill(HouseBuilder b, GameObject parent, Area[] areas, GameObject[] into, string tag = GameObject.Untagged)
    {
        for (var i = 0; i < areas.Length; i++) into[i] = b.Zone(parent, areas[i], tag);
    }

    // A loose, darker board over each creaking board, so a careful player can spot them.
    private static void BoardLooks(HouseBuilder b, GameObject g)
    {
        // Centred half its 0.012 thickness above the floor, so its underside rests on the floor
        // and its top stands just proud of it.
        foreach (var board in CreakingBoards)
            b.Visual(g, "LooseBoard", board.FloorCenter + new System.Numerics.Vector3(0f, 0.006f, 0f), new System.Numerics.Vector3(board.Size.X * 0.9f, 0.012f, 0.22f), b.Materials.DarkWoodFloor);
    }
}
