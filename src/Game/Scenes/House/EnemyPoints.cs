/*
 * Turns the enemy positions in HouseLayout into marker objects and stores them in the builder's
 * Objects. The three patrol routes go through Patrol, which keeps their order; the noise marker
 * and player start hang from the house root instead of the EnemyPoints group.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>Patrol points, spawn and retreat points, the noise marker, and the empty holders for the enemies.</summary>
internal static class EnemyPoints
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("EnemyPoints");
        var o = b.Objects;
        Patrol(b, b.Group("MorvesaPatrol", g), "MorvesaNav", MorvesaPatrol, o.MorvesaPatrol);
        Patrol(b, b.Group("GrandpaPatrol", g), "GrandpaNav", GrandpaPatrol, o.GrandpaPatrol);
        Patrol(b, b.Group("NosPatrol", g), "NosNav", NosPatrol, o.NosPatrol);
        for (var i = 0; i < RespawnPoints.Length; i++) o.RespawnPoints[i] = b.Marker(g, RespawnPoints[i]);
        o.NosWakePosition = b.Marker(g, NosWakePosition);
        o.QuillaneStart = b.Marker(g, QuillaneStart);
        o.NoiseMarker = b.Marker(b.Root, "ItemLastSeenPosition", NoiseMarkerStart);
        o.PlayerStart = b.Marker(b.Root, PlayerStart);
        o.Enemies = b.Group("Enemies", null);
    }

    private static void Patrol(HouseBuilder b, GameObject parent, string prefix, Vector3[] points, GameObject[] into)
    {
        // Names count from 1 and slots from 0, so MorvesaNav1 is at index 0. The target array must
        // hold at least as many entries as points.
        for (var i = 0; i < points.Length; i++) into[i] = b.Marker(parent, prefix + (i + 1), points[i]);
    }
}
