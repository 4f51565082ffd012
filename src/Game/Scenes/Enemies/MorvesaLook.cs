using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The old woman: small and slight, in a long dark dress, grey hair in a bun; short shuffling steps.</summary>
public static class MorvesaLook
{
    public static readonly ChaserBuild Build = new()
    {
        Name = "Morvesa",
        Thigh = 0.36f,
        Shin = 0.36f,
        HipWidth = 0.2f,
        TorsoLength = 0.5f,
        TorsoWidth = 0.34f,
        TorsoDepth = 0.22f,
        ShoulderWidth = 0.36f,
        NeckLength = 0.05f,
        HeadRadius = 0.105f,
        UpperArm = 0.27f,
        LowerArm = 0.24f,
        LimbThickness = 0.08f,
        Stoop = 10f,
        Skin = new Color(0.78f, 0.66f, 0.6f),
        Top = new Color(0.13f, 0.1f, 0.15f),
        Sleeves = new Color(0.13f, 0.1f, 0.15f),
        Legs = new Color(0.09f, 0.08f, 0.09f),
        Shoes = new Color(0.05f, 0.04f, 0.04f),
        Hair = new Color(0.55f, 0.55f, 0.58f),
        Eyes = new Color(1f, 0.9f, 0.55f),
    };

    public static readonly ChaserGait Gait = new()
    {
        WalkCycle = 1.15f,
        WalkStride = 14f,
        WalkKnee = 18f,
        WalkArmSwing = 8f,
        WalkSway = 4f,
        SprintCycle = 0.62f,
        SprintStride = 30f,
        SprintKnee = 55f,
        SprintArmSwing = 20f,
        SprintReach = 35f,
    };

    /// <summary>The long skirt hung from the hips, the bun and the grey hair over the skull.</summary>
    public static void Decorate(ChaserParts parts, ChaserBuild b)
    {
        var paint = new ChaserPaint(b.Name + "Dress");
        var dress = paint.Of(b.Top);
        var skirtLength = b.Thigh + (b.Shin * 0.7f);
        var skirt = ChaserBody.Pivot(parts.Hips, "Skirt", new Vector3(0f, 0.06f, 0f), Vector3.Zero);
        skirt.GameObject.Add(new MeshRenderer { Mesh = ChaserMeshes.Skirt(b.TorsoWidth * 0.52f, 0.3f, skirtLength), Material = dress });
        var hair = paint.Of(b.Hair);
        var r = b.HeadRadius;
        // The hair sits back from the face, so the forehead shows under it; the bun rides high at the back.
        ChaserBody.Part(parts.Head, "Hair", PrimitiveShape.Sphere, new Vector3(0f, r * 0.45f, r * 0.2f), new Vector3(2.14f * r, 1.55f * r, 2.0f * r), hair);
        ChaserBody.Part(parts.Head, "Bun", PrimitiveShape.Sphere, new Vector3(0f, r * 0.95f, r * 0.95f), new Vector3(0.12f, 0.11f, 0.11f), hair);
        ChaserBody.Part(parts.Spine, "Collar", PrimitiveShape.Cylinder, new Vector3(0f, b.TorsoLength - 0.02f, 0f), new Vector3(0.16f, 0.05f, 0.14f), paint.Of(new Color(0.55f, 0.52f, 0.5f)));
    }
}
