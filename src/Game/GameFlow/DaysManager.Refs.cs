/*
 * Wraps the shared scene-reference guard for the other parts of the class, so each can act on an
 * optional reference in one call and a missing one skips that action.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    /// <summary>
    /// The compiler fills in the argument's text, so Has(InsideAmb) passes "InsideAmb" as the
    /// field. A true result also lets callers use the reference without a null warning.
    /// </summary>
    private bool Has([NotNullWhen(true)] object? reference, [CallerArgumentExpression(nameof(reference))] string field = "") =>
        SceneRefs.Has(reference, this, field);

    private void Show(GameObject? target, bool active, [CallerArgumentExpression(nameof(target))] string field = "") =>
        SceneRefs.SetActive(target, active, this, field);

    private void Switch(Component? component, bool enabled, [CallerArgumentExpression(nameof(component))] string field = "")
    {
        // The name is handed on explicitly; left out, it would be captured here as "component".
        if (Has(component, field)) component.Enabled = enabled;
    }

    /// <summary>Gives the object the rotation and then the position of the pose.</summary>
    private void Place(GameObject? target, Transform? pose, [CallerArgumentExpression(nameof(target))] string field = "",
        [CallerArgumentExpression(nameof(pose))] string poseField = "")
    {
        // Both are checked before either write, so the target is never left half placed.
        if (!Has(target, field) || !Has(pose, poseField)) return;
        target.Transform.Rotation = pose.Rotation;
        target.Transform.Position = pose.Position;
    }

    /// <summary>
    /// Unlike Place, this keeps the target's rotation.
    /// </summary>
    private void MoveTo(GameObject? target, Transform? point, [CallerArgumentExpression(nameof(target))] string field = "",
        [CallerArgumentExpression(nameof(point))] string pointField = "")
    {
        if (Has(target, field) && Has(point, pointField)) target.Transform.Position = point.Position;
    }

    private void TagPlayer(string tag)
    {
        if (Has(PlayerT)) PlayerT.GameObject.Tag = tag;
    }
}
