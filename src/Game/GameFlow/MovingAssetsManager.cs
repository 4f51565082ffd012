using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// Puts one knocked-loose physics object back in its home pose 15 s after it came loose. A new return is queued in
/// every frame the body is loose, so after the first one lands the later ones keep putting it back for as many frames
/// as it was loose: a body knocked again within those frames snaps home again.
/// </summary>
public class MovingAssetsManager : Component
{
    /// <summary>Seconds of game time from a loose frame to its return.</summary>
    public const float ReturnSeconds = 15f;

    /// <summary>The movable object.</summary>
    public Rigidbody? Target;

    /// <summary>The object's home pose.</summary>
    public Transform? NewAsset;

    protected override void Update()
    {
        if (SceneRefs.Has(Target, this, nameof(Target)) && !Target.IsKinematic) StartRoutine(nameof(ResetAssets));
    }

    public IEnumerator<Wait> ResetAssets()
    {
        yield return Wait.Seconds(ReturnSeconds);
        if (!SceneRefs.Has(Target, this, nameof(Target)) || !SceneRefs.Has(NewAsset, this, nameof(NewAsset))) yield break;
        Target.Transform.Rotation = NewAsset.Rotation;
        Target.Transform.Position = NewAsset.Position;
        Target.IsKinematic = true;
    }
}
