using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Keeps an object where it sat on a moving part when the scene started (an item in a drawer rides out with the
/// drawer). It stays under its own parent, so the preset that owns it still shows and hides it.
/// </summary>
public sealed class FollowPart : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation;
    private int _seenVersion = -1;

    /// <summary>The part to ride with; set by the scene.</summary>
    public Transform? Part { get; set; }

    protected override void Start()
    {
        if (Part is null) return;
        _localPosition = Part.InverseTransformPoint(Transform.Position);
        _localRotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.Inverse(Part.Rotation));
        _seenVersion = Part.Version;
    }

    // After the animations of the frame have moved the part.
    protected override void LateUpdate()
    {
        if (Part is null || Part.Version == _seenVersion) return;
        _seenVersion = Part.Version;
        Transform.Position = Part.TransformPoint(_localPosition);
        Transform.Rotation = Quaternion.Concatenate(_localRotation, Part.Rotation);
    }
}
