/*
 * Turns a chaser's measurements into a jointed figure. Build sets the hips at leg height, then
 * hangs the spine, neck, head, arms and legs from them, each parent made before its children.
 * Pivot makes the joints and leaves their scale alone, while Part makes the scaled meshes, so
 * turning a joint carries what hangs from it without distorting it. The upper joints and the hands
 * go back to the caller in ChaserParts.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Builds a person from primitives under a chaser's object: hips, a spine with the chest, neck and head, two arms
/// (upper and lower part, hand) from the shoulders and two legs (thigh, shin, foot) from the hips. Every limb hangs
/// from a named pivot (<see cref="ChaserPivots"/>), which is what the clips turn.
/// </summary>
public static class ChaserBody
{
    /// <summary>
    /// HipHeight is the sum of thigh, shin and foot height, so the soles land at the root's origin:
    /// 0.45 + 0.43 + 0.07 puts the hips at 0.95, and the leg uses up exactly that.
    /// </summary>
    public static ChaserParts Build(GameObject root, ChaserBuild b)
    {
        var paint = new ChaserPaint(b.Name);
        var hips = Pivot(root.Transform, ChaserPivots.Hips, new Vector3(0f, b.HipHeight, 0f), Vector3.Zero);
        Part(hips, "Pelvis", PrimitiveShape.Capsule, new Vector3(0f, 0.02f, 0f), new Vector3(b.HipWidth + (b.LimbThickness * 1.4f), 0.1f, b.TorsoDepth * 0.95f), paint.Of(b.Legs));
        var spine = Pivot(hips, ChaserPivots.Spine, new Vector3(0f, 0.04f, 0f), new Vector3(b.Stoop, 0f, 0f));
        // The spine pivot is the chest's lower end, so a stoop swings the whole upper body from
        // the waist. Capsule heights are passed as half lengths, here and in the limbs.
        Part(spine, "Chest", PrimitiveShape.Capsule, new Vector3(0f, b.TorsoLength * 0.5f, 0f), new Vector3(b.TorsoWidth, b.TorsoLength * 0.5f, b.TorsoDepth), paint.Of(b.Top));
        // Tilting back by 0.8 of the stoop keeps the face nearly level: a stoop of 10 degrees
        // leaves the head 2 degrees forward.
        var neck = Pivot(spine, ChaserPivots.Neck, new Vector3(0f, b.TorsoLength, 0f), new Vector3(-b.Stoop * 0.8f, 0f, 0f));
        Part(neck, "NeckSkin", PrimitiveShape.Cylinder, new Vector3(0f, b.NeckLength * 0.5f, 0f), new Vector3(0.12f, b.NeckLength + 0.08f, 0.12f), paint.Of(b.Skin));
        var head = Head(neck, b, paint);
        var left = Arm(spine, b, paint, -1f);
        var right = Arm(spine, b, paint, 1f);
        Leg(hips, b, paint, -1f);
        Leg(hips, b, paint, 1f);
        return new ChaserParts { Hips = hips, Spine = spine, Neck = neck, Head = head, HandLeft = left, HandRight = right };
    }

    /// <summary>A mesh part: a primitive at a local place and size, drawn with the material.</summary>
    public static Transform Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material, Vector3? euler = null)
    {
        // The scale stays on this child, so hang further limbs from a pivot, not from the returned
        // part, or they inherit its stretch.
        var go = parent.GameObject.CreateChild(name, position);
        go.Transform.LocalScale = scale;
        if (euler is { } e) go.Transform.LocalRotation = Rotations.Euler(e);
        go.Add(new MeshRenderer { Mesh = Mesh.Primitive(shape), Material = material });
        return go.Transform;
    }

    /// <summary>
    /// A joint without a mesh: its origin is the point the limb turns about, and its name is how
    /// the clips address it.
    /// </summary>
    public static Transform Pivot(Transform parent, string name, Vector3 position, Vector3 euler)
    {
        var go = parent.GameObject.CreateChild(name, position);
        go.Transform.LocalRotation = Rotations.Euler(euler);
        return go.Transform;
    }

    private static Transform Head(Transform neck, ChaserBuild b, ChaserPaint paint)
    {
        var r = b.HeadRadius;
        // The centre sits half a skull height above the neck's end, so the skull rests on it:
        // radius 0.1 and stretch 1.1 give 0.11.
        var centre = Pivot(neck, ChaserPivots.Head, new Vector3(0f, b.NeckLength + (r * b.HeadStretch), 0f), Vector3.Zero);
        Part(centre, "Skull", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(2f * r, 2f * r * b.HeadStretch, 2.1f * r), paint.Of(b.Skin));
        Part(centre, "Nose", PrimitiveShape.Box, new Vector3(0f, -0.01f, -r * 1.02f), new Vector3(0.03f, 0.05f, 0.04f), paint.Of(b.Skin));
        var glow = paint.Glowing(b.Eyes);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Dark sockets behind small glowing eyes.
            Part(centre, side < 0 ? "SocketL" : "SocketR", PrimitiveShape.Sphere, new Vector3(side * r * 0.36f, r * 0.18f, -r * 0.86f), new Vector3(0.055f, 0.045f, 0.03f), paint.Of(new Color(0.05f, 0.04f, 0.04f)));
            // The face looks along -z, so the larger factor (0.97 against the socket's 0.86)
            // brings the eye out in front of its socket.
            Part(centre, side < 0 ? "EyeL" : "EyeR", PrimitiveShape.Sphere, new Vector3(side * r * 0.36f, r * 0.18f, -r * 0.97f), new Vector3(0.036f, 0.032f, 0.022f), glow);
        }
        return centre;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right; it mirrors the shoulder's offset and tilt and picks the
    /// pivot names.
    /// </summary>
    private static Transform Arm(Transform spine, ChaserBuild b, ChaserPaint paint, float side)
    {
        var t = b.LimbThickness;
        var upper = Pivot(spine, side < 0 ? ChaserPivots.ArmUpperL : ChaserPivots.ArmUpperR, new Vector3(side * b.ShoulderWidth * 0.5f, b.TorsoLength - 0.05f, 0f), new Vector3(0f, 0f, side * 4f));
        // The extra 0.3 of the thickness runs the capsule past both joints, which covers the gap
        // when the elbow bends.
        Part(upper, "Upper", PrimitiveShape.Capsule, new Vector3(0f, -b.UpperArm * 0.5f, 0f), new Vector3(t, (b.UpperArm * 0.5f) + (t * 0.3f), t), paint.Of(b.Sleeves));
        var lower = Pivot(upper, side < 0 ? ChaserPivots.ArmLowerL : ChaserPivots.ArmLowerR, new Vector3(0f, -b.UpperArm, 0f), new Vector3(-8f, 0f, 0f));
        Part(lower, "Lower", PrimitiveShape.Capsule, new Vector3(0f, -b.LowerArm * 0.5f, 0f), new Vector3(t * 0.85f, (b.LowerArm * 0.5f) + (t * 0.3f), t * 0.85f), paint.Of(b.Sleeves));
        var hand = Pivot(lower, side < 0 ? "HandL" : "HandR", new Vector3(0f, -b.LowerArm, 0f), Vector3.Zero);
        Part(hand, "Palm", PrimitiveShape.Box, new Vector3(0f, -b.HandLength * 0.5f, 0f), new Vector3(t * 0.8f, b.HandLength, t * 0.45f), paint.Of(b.Skin));
        return hand;
    }

    /// <summary>
    /// Legs hang from the hips, not the spine, so a stoop leaves them upright.
    /// </summary>
    private static void Leg(Transform hips, ChaserBuild b, ChaserPaint paint, float side)
    {
        var t = b.LimbThickness * 1.15f;
        var upper = Pivot(hips, side < 0 ? ChaserPivots.LegUpperL : ChaserPivots.LegUpperR, new Vector3(side * b.HipWidth * 0.5f, 0f, 0f), Vector3.Zero);
        Part(upper, "Thigh", PrimitiveShape.Capsule, new Vector3(0f, -b.Thigh * 0.5f, 0f), new Vector3(t, (b.Thigh * 0.5f) + (t * 0.3f), t), paint.Of(b.Legs));
        var lower = Pivot(upper, side < 0 ? ChaserPivots.LegLowerL : ChaserPivots.LegLowerR, new Vector3(0f, -b.Thigh, 0f), Vector3.Zero);
        Part(lower, "Shin", PrimitiveShape.Capsule, new Vector3(0f, -b.Shin * 0.5f, 0f), new Vector3(t * 0.85f, (b.Shin * 0.5f) + (t * 0.3f), t * 0.85f), paint.Of(b.Legs));
        // The foot has no ankle pivot and turns with the shin. Shifted by -0.06, its 0.25 length
        // runs from 0.065 behind the ankle to 0.185 in front.
        Part(lower, "Foot", PrimitiveShape.Box, new Vector3(0f, -b.Shin - (b.FootHeight * 0.5f), -0.06f), new Vector3(t * 1.1f, b.FootHeight, 0.25f), paint.Of(b.Shoes));
    }
}
