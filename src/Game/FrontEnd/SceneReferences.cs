using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// Guards a component's scene-supplied references: a missing one is reported once (component, object, field) and the
/// step that needs it is skipped, so a hand-built menu with a gap still runs.
/// </summary>
internal sealed class SceneReferences(Component owner)
{
    private List<string>? _reported;

    /// <summary>True when <paramref name="reference"/> is set; otherwise warns once for that field.</summary>
    public bool Has(object? reference, string field)
    {
        if (reference is not null) return true;
        _reported ??= [];
        if (_reported.Contains(field)) return false;
        _reported.Add(field);
        owner.Scene.Engine.Log.Warning(owner.GetType().Name + " on '" + owner.Name + "' has no " + field + " set; skipping what needs it.");
        return false;
    }

    /// <summary>Sets the object active or inactive if it is there.</summary>
    public void SetActive(GameObject? target, bool active, string field)
    {
        if (Has(target, field)) target!.SetActive(active);
    }
}
