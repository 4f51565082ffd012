using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The night: a dark ambient, cold blue moonlight from over the back yard, and a dark blue-grey fog that stays off
/// until a hard difficulty switches it on, and then closes the house in at a few metres.
/// </summary>
public static class HouseLighting
{
    public static readonly Color NightSky = new(0.02f, 0.025f, 0.05f);
    public static readonly Color Ambient = new(0.06f, 0.065f, 0.09f);
    public static readonly Color FogColor = new(0.06f, 0.07f, 0.09f);
    public static readonly Color Moonlight = new(0.45f, 0.55f, 0.8f);

    /// <summary>Fog per metre once it is switched on: about 70 % gone at 10 m.</summary>
    public const float FogDensity = 0.12f;

    internal static void Apply(HouseBuilder b)
    {
        var settings = b.Scene.GetSystem<RenderSettings>();
        settings.AmbientColor = Ambient;
        settings.Fog = false;
        settings.FogColor = FogColor;
        settings.FogDensity = FogDensity;
        settings.Sky.TopColor = new Color(0.01f, 0.012f, 0.03f);
        settings.Sky.HorizonColor = new Color(0.07f, 0.08f, 0.12f);
        settings.Sky.BottomColor = new Color(0.02f, 0.02f, 0.025f);
        var sky = b.Group("Sky");
        // The renderer casts no shadows, so the moon stays faint: strong, it would shine through the walls.
        b.Objects.Moon = b.DirectionalLight(sky, "Moonlight", 135f, 30f, Moonlight, 0.25f);
        b.Shape(sky, "MoonDisc", PrimitiveShape.Sphere, new System.Numerics.Vector3(-60f, 45f, -70f), new System.Numerics.Vector3(6f, 6f, 6f), b.Materials.Moon, solid: false);
    }
}
