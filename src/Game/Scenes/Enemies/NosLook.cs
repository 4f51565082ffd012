/*
 * Holds the build and gait numbers of the chaser named "NOS" and adds his ribs, cloth, ears, mouth
 * and fingers. Build and Gait are plain data; Decorate fixes primitives to the spine, hips, head
 * and hands of a finished body, and calls Fingers once for each hand. Negative z is the front of
 * the figure, as the ribs and mouth show.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The gaunt one from the attic: very tall and thin, pale grey skin, long limbs and fingers, a long bald skull; long jerky strides.</summary>
public static class NosLook
{
    /// <summary>
    /// Skin, Top, Sleeves and Hair share one grey, so the upper body looks bare. Legs, torso and
    /// neck add up to 0.56 + 0.56 + 0.68 + 0.14 = 1.94 before the head, against 1.44 for Grandpa.
    /// The arm with its hand is 1.10 long, almost the length of the leg.
    /// </summary>
    public static readonly ChaserBuild Build = new()
    {
        Name = "NOS",
        Thigh = 0.56f,
        Shin = 0.56f,
        HipWidth = 0.18f,
        TorsoLength = 0.68f,
        TorsoWidth = 0.3f,
        TorsoDepth = 0.18f,
        ShoulderWidth = 0.42f,
        NeckLength = 0.14f,
        HeadRadius = 0.1f,
        HeadStretch = 1.4f,
        UpperArm = 0.44f,
        LowerArm = 0.42f,
        HandLength = 0.24f,
        LimbThickness = 0.065f,
        Stoop = 6f,
        Skin = new Color(0.6f, 0.62f, 0.61f),
        Top = new Color(0.6f, 0.62f, 0.61f),
        Sleeves = new Color(0.6f, 0.62f, 0.61f),
        Legs = new Color(0.16f, 0.15f, 0.14f),
        Shoes = new Color(0.5f, 0.52f, 0.51f),
        Hair = new Color(0.6f, 0.62f, 0.61f),
        Eyes = new Color(1f, 0.15f, 0.1f),
    };

    /// <summary>
    /// SprintReach is twice Morvesa's 35, and SprintLean is 22 against Grandpa's 8.
    /// </summary>
    public static readonly ChaserGait Gait = new()
    {
        WalkCycle = 1.3f,
        WalkStride = 24f,
        WalkKnee = 30f,
        WalkArmSwing = 4f,
        WalkElbow = 5f,
        WalkSway = 6f,
        WalkBob = 0.04f,
        SprintCycle = 0.7f,
        SprintStride = 42f,
        SprintKnee = 70f,
        SprintArmSwing = 10f,
        SprintElbow = 15f,
        SprintLean = 22f,
        SprintReach = 70f,
        SprintBob = 0.07f,
        IdleBreath = 1.2f,
        IdleCycle = 4.2f,
    };

    /// <summary>Ribs and collarbones in the pale skin, a torn dark loincloth, pointed ears, long fingers.</summary>
    public static void Decorate(ChaserParts parts, ChaserBuild b)
    {
        var paint = new ChaserPaint(b.Name + "Flesh");
        var shade = paint.Of(new Color(0.45f, 0.47f, 0.46f));
        // Four bars at heights 0.30, 0.37, 0.44 and 0.51. Each is centred just inside the torso's
        // front but 0.02 deep, so it stands out about 0.005 past half the torso depth.
        for (var i = 0; i < 4; i++)
            ChaserBody.Part(parts.Spine, "Rib" + i, PrimitiveShape.Box, new Vector3(0f, 0.3f + (i * 0.07f), -b.TorsoDepth * 0.47f), new Vector3(b.TorsoWidth * 0.7f, 0.015f, 0.02f), shade);
        // Painted with the Legs colour, so changing that colour in Build changes the cloth too.
        ChaserBody.Part(parts.Hips, "Cloth", PrimitiveShape.Box, new Vector3(0f, -0.08f, -0.05f), new Vector3(0.24f, 0.26f, 0.2f), paint.Of(b.Legs), new Vector3(-8f, 0f, 0f));
        var skin = paint.Of(b.Skin);
        var r = b.HeadRadius;
        // The ears mirror each other: both the x offset and the roll change sign. Face offsets use
        // HeadRadius alone, so a change to HeadStretch does not alter them.
        ChaserBody.Part(parts.Head, "EarL", PrimitiveShape.Box, new Vector3(-r * 1.0f, r * 0.3f, 0.02f), new Vector3(0.02f, 0.12f, 0.05f), skin, new Vector3(0f, 0f, 20f));
        ChaserBody.Part(parts.Head, "EarR", PrimitiveShape.Box, new Vector3(r * 1.0f, r * 0.3f, 0.02f), new Vector3(0.02f, 0.12f, 0.05f), skin, new Vector3(0f, 0f, -20f));
        ChaserBody.Part(parts.Head, "Mouth", PrimitiveShape.Box, new Vector3(0f, -r * 0.75f, -r * 0.9f), new Vector3(0.06f, 0.05f, 0.02f), paint.Of(new Color(0.08f, 0.03f, 0.03f)));
        Fingers(parts.HandLeft, b, skin);
        Fingers(parts.HandRight, b, skin);
    }

    /// <summary>
    /// Adds three fingers, at x -0.018, 0 and 0.018, rolled -6, 0 and 6 degrees to fan them out.
    /// Both hands get the same fan, not a mirrored one.
    /// </summary>
    private static void Fingers(Transform hand, ChaserBuild b, Material skin)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.018f;
            // With HandLength 0.24 the finger's centre is at -0.30 and, before the tilt, it runs
            // from -0.235 to -0.365. Its upper end thus overlaps the last 0.005 of the hand
            // length, which avoids a gap.
            ChaserBody.Part(hand, "Finger" + i, PrimitiveShape.Box, new Vector3(x, -b.HandLength - 0.06f, 0f), new Vector3(0.012f, 0.13f, 0.012f), skin, new Vector3(-10f, 0f, (i - 1) * 6f));
        }
    }
}
