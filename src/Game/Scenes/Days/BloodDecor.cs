using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>The blood the house gathers: smears by the bed from day 2, a trail to the door from day 4.</summary>
public static class BloodDecor
{
    private static readonly Color Blood = new(0.28f, 0.02f, 0.02f);

    public static (GameObject FloorBlood, GameObject Day4Blood) Build(Scene scene)
    {
        var floor = Decor(scene, "FloorBlood", [new(-8.6f, 4.2f, 0.9f, 0.6f), new(-8.1f, 3.4f, 0.4f, 0.3f)]);
        var day4 = Decor(scene, "Day4Blood", [new(-7.2f, 4.6f, 0.5f, 0.35f), new(-6.1f, 4.9f, 0.45f, 0.3f), new(-5.0f, 5.1f, 0.55f, 0.35f), new(-4.3f, 5.5f, 0.7f, 0.5f)]);
        return (floor, day4);
    }

    /// <summary>Flat dark patches just above the bedroom floor; each entry is x, z, width, depth.</summary>
    private static GameObject Decor(Scene scene, string name, Vector4[] patches)
    {
        var go = scene.FindIncludingInactive(name) ?? scene.CreateObject(name);
        for (var i = 0; i < patches.Length; i++)
        {
            var p = patches[i];
            var patch = GauntFigure.Part(go, name + "Patch", PrimitiveShape.Box, new Vector3(p.X, HouseLayout.UpperFloorY + 0.01f, p.Y), new Vector3(p.Z, 0.01f, p.W), Blood);
            patch.Transform.LocalRotation = Rotations.Euler(0f, i * 37f, 0f);
        }
        go.SetActive(false);
        return go;
    }
}
