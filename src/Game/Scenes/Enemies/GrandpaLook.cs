/*
 * Holds the proportions, colours and gait numbers of the chaser named "Grandpa", and adds the
 * details that set his figure apart. Build and Gait are plain data. Decorate hangs small
 * primitives on the spine and head of a body that must already exist, sizing many of them from the
 * build it is given. In these offsets negative z is the front of the figure and positive z the
 * back.
 */
using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The old man: stooped and broad, a brown cardigan over a pale shirt, grey trousers, bald with a grey fringe; a slow heavy gait.</summary>
public static class GrandpaLook
{
    /// <summary>
    /// Top and Sleeves hold the same brown, so torso and arms look like one garment. Members not
    /// set here, such as HeadStretch and HandLength, keep the values ChaserBuild gives them.
    /// </summary>
    public static readonly ChaserBuild Build = new()
    {
        Name = "Grandpa",
        Thigh = 0.42f,
        Shin = 0.42f,
        HipWidth = 0.24f,
        TorsoLength = 0.56f,
        TorsoWidth = 0.42f,
        TorsoDepth = 0.28f,
        ShoulderWidth = 0.44f,
        NeckLength = 0.04f,
        HeadRadius = 0.115f,
        UpperArm = 0.3f,
        LowerArm = 0.27f,
        LimbThickness = 0.1f,
        Stoop = 34f,
        Skin = new Color(0.76f, 0.6f, 0.52f),
        Top = new Color(0.4f, 0.25f, 0.13f),
        Sleeves = new Color(0.4f, 0.25f, 0.13f),
        Legs = new Color(0.3f, 0.3f, 0.32f),
        Shoes = new Color(0.16f, 0.1f, 0.06f),
        Hair = new Color(0.68f, 0.67f, 0.66f),
        Eyes = new Color(1f, 0.55f, 0.2f),
    };

    /// <summary>
    /// SprintElbow, SprintReach and SprintBob are not set here and keep ChaserGait's own values.
    /// </summary>
    public static readonly ChaserGait Gait = new()
    {
        WalkCycle = 1.4f,
        WalkStride = 18f,
        WalkKnee = 22f,
        WalkArmSwing = 5f,
        WalkElbow = 25f,
        WalkSway = 2.5f,
        WalkBob = 0.03f,
        SprintCycle = 0.8f,
        SprintStride = 32f,
        SprintKnee = 50f,
        SprintArmSwing = 28f,
        SprintLean = 8f,
        IdleBreath = 3f,
        IdleCycle = 3.6f,
    };

    /// <summary>The shirt collar and buttons, the fringe of hair round the back of the bald head, the ears.</summary>
    public static void Decorate(ChaserParts parts, ChaserBuild b)
    {
        var paint = new ChaserPaint(b.Name + "Clothes");
        var shirt = paint.Of(new Color(0.78f, 0.76f, 0.68f));
        // The shirt panel is 0.02 deep and centred at 0.47 of the torso depth, so its front lies
        // at about -0.142, just proud of half the depth, 0.14.
        ChaserBody.Part(parts.Spine, "Shirt", PrimitiveShape.Box, new Vector3(0f, b.TorsoLength * 0.7f, -b.TorsoDepth * 0.47f), new Vector3(0.07f, b.TorsoLength * 0.45f, 0.02f), shirt);
        ChaserBody.Part(parts.Spine, "Collar", PrimitiveShape.Cylinder, new Vector3(0f, b.TorsoLength - 0.02f, 0f), new Vector3(0.17f, 0.05f, 0.16f), shirt);
        var button = paint.Of(new Color(0.2f, 0.13f, 0.07f));
        // Four buttons, 0.09 apart, at heights 0.12, 0.21, 0.30 and 0.39.
        for (var i = 0; i < 4; i++)
            ChaserBody.Part(parts.Spine, "Button" + i, PrimitiveShape.Sphere, new Vector3(0.06f, 0.12f + (i * 0.09f), -b.TorsoDepth * 0.5f), new Vector3(0.03f, 0.03f, 0.02f), button);
        var r = b.HeadRadius;
        var hair = paint.Of(b.Hair);
        // Slightly wider than the skull and shifted back by a quarter of the radius, the sphere
        // reaches 1.2 r behind but only 0.7 r in front. Its top ends at 0.4 r, which leaves the
        // face and the crown bare.
        ChaserBody.Part(parts.Head, "Fringe", PrimitiveShape.Sphere, new Vector3(0f, -r * 0.05f, r * 0.25f), new Vector3(2.12f * r, 0.9f * r, 1.9f * r), hair);
        var skin = paint.Of(b.Skin);
        ChaserBody.Part(parts.Head, "EarL", PrimitiveShape.Sphere, new Vector3(-r * 1.02f, 0f, 0f), new Vector3(0.03f, 0.07f, 0.05f), skin);
        ChaserBody.Part(parts.Head, "EarR", PrimitiveShape.Sphere, new Vector3(r * 1.02f, 0f, 0f), new Vector3(0.03f, 0.07f, 0.05f), skin);
        ChaserBody.Part(parts.Head, "Brows", PrimitiveShape.Box, new Vector3(0f, r * 0.42f, -r * 0.88f), new Vector3(0.13f, 0.018f, 0.02f), hair);
    }
}
