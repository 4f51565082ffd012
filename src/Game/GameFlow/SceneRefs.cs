using System.Diagnostics.CodeAnalysis;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// Checks the references a scene wires into components. A hand-built scene may leave one out; the step that needs it
/// is skipped and the gap is logged once per component and field, so a missing reference never floods the log.
/// </summary>
public static class SceneRefs
{
    /// <summary>True when <paramref name="reference"/> is there; otherwise logs the gap once and returns false.</summary>
    public static bool Has([NotNullWhen(true)] object? reference, Component owner, string field)
    {
        if (reference is not null) return true;
        owner.Scene.GetSystem<MissingReferenceReport>().Report(owner, field);
        return false;
    }

    /// <summary>Shows or hides a wired object; a missing one is logged once and skipped.</summary>
    public static void SetActive(GameObject? target, bool active, Component owner, string field)
    {
        if (Has(target, owner, field)) target.SetActive(active);
    }
}
