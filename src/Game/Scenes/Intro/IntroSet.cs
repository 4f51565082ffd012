/*
 * Builds the corridor from plain boxes around the axis x = 0, with the floor's top at y = 0 and
 * the far end at z = -Length. Wall, floor and ceiling boxes are pushed outward by half their
 * thickness, so Width, Height and Length measure the clear space inside. Build then adds the two
 * lights and sets the scene's fog and ambient colour.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.Days;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Intro;

/// <summary>
/// The intro's set: the house's upstairs corridor at night, 14 m long down -z, with three doors on each side, a
/// moonlit window at the far end and one weak lamp, under black fog.
/// </summary>
internal static class IntroSet
{
    /// <summary>
    /// IntroFilm's positions are plain numbers, not derived from this: the chaser starts at z =
    /// -13.3, so a much shorter corridor would leave it behind the end wall.
    /// </summary>
    public const float Length = 14f;
    public const float Width = 2.4f;
    public const float Height = 2.8f;

    private static readonly Color Plaster = new(0.46f, 0.43f, 0.38f);
    private static readonly Color Boards = new(0.28f, 0.2f, 0.13f);
    private static readonly Color DoorWood = new(0.22f, 0.15f, 0.1f);

    public static void Build(Scene scene)
    {
        var set = scene.CreateObject("IntroSet");
        var mid = -Length / 2f;
        Box(set, "Floor", new Vector3(0f, -0.05f, mid), new Vector3(Width, 0.1f, Length), Boards);
        Box(set, "Ceiling", new Vector3(0f, Height + 0.05f, mid), new Vector3(Width, 0.1f, Length), new Color(0.32f, 0.3f, 0.27f));
        Box(set, "WallLeft", new Vector3(-Width / 2f - 0.05f, Height / 2f, mid), new Vector3(0.1f, Height, Length), Plaster);
        Box(set, "WallRight", new Vector3(Width / 2f + 0.05f, Height / 2f, mid), new Vector3(0.1f, Height, Length), Plaster);
        Box(set, "WallEnd", new Vector3(0f, Height / 2f, -Length - 0.05f), new Vector3(Width, Height, 0.1f), Plaster);
        // Its inner face is at z = 0.5, behind the camera's first position at z = -0.1.
        Box(set, "WallStart", new Vector3(0f, Height / 2f, 0.55f), new Vector3(Width, Height, 0.1f), Plaster);
        for (var i = 0; i < 3; i++)
        {
            // Left doors come at z = -2.5, -6.5 and -10.5, the right ones 1.5 further on at -4, -8
            // and -12, so no two face each other.
            var z = -2.5f - (i * 4f);
            // Centred 0.02 inside the wall's face, the 0.06 thick door stands out by 0.05 and
            // sinks in by 0.01, which avoids two surfaces in one plane.
            Box(set, "DoorLeft", new Vector3(-Width / 2f + 0.02f, 1.05f, z), new Vector3(0.06f, 2.1f, 0.9f), DoorWood);
            Box(set, "DoorRight", new Vector3(Width / 2f - 0.02f, 1.05f, z - 1.5f), new Vector3(0.06f, 2.1f, 0.9f), DoorWood);
        }
        var window = Box(set, "MoonWindow", new Vector3(0f, 1.6f, -Length + 0.02f), new Vector3(1.0f, 1.2f, 0.04f), new Color(0.35f, 0.42f, 0.6f));
        var glass = window.GetComponent<MeshRenderer>()!.Material;
        glass.EmissionColor = new Color(0.45f, 0.55f, 0.8f);
        glass.EmissionStrength = 1.2f;
        // The glowing pane is paired with a real light 0.8 in front of it. With a range of 9 it
        // reaches to about z = -4.2, overlapping the lamp's reach from z = -3 to -8.
        scene.CreateObject("Moonlight", new Vector3(0f, 1.8f, -Length + 0.8f)).Add(new Light { Color = new Color(0.55f, 0.62f, 0.9f), Intensity = 1.6f, Range = 9f });
        scene.CreateObject("HallLamp", new Vector3(0f, Height - 0.3f, -3f)).Add(new Light { Color = new Color(1f, 0.72f, 0.45f), Intensity = 0.7f, Range = 5f });
        var look = scene.GetSystem<RenderSettings>();
        look.Fog = true;
        look.FogColor = Color.Black;
        look.AmbientColor = new Color(0.05f, 0.05f, 0.07f);
        look.FogDensity = 0.12f;
    }

    private static GameObject Box(GameObject set, string name, Vector3 at, Vector3 size, Color color) =>
        GauntFigure.Part(set, name, PrimitiveShape.Box, at, size, color);
}
