namespace FiveDawns.Platform.Core;

public sealed partial class Scene
{
    /// <summary>The first active object of that name, in creation order; null if none is active.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (go.ActiveInHierarchy && go.Name == name) return go;
        return null;
    }

    /// <summary>The first object of that name whether active or not; for scene code wiring references.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    /// <summary>The first active object with that tag; null if none.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (go.ActiveInHierarchy && go.Tag == tag) return go;
        return null;
    }

    /// <summary>Appends every active object with that tag to the list.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        foreach (var go in _objects)
            if (go.ActiveInHierarchy && go.Tag == tag) into.Add(go);
    }

    /// <summary>The first component of that type on an active object.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.Destroyed && c.GameObject.ActiveInHierarchy) return match;
        return null;
    }

    /// <summary>Appends every component of that type to the list, inactive ones only when asked.</summary>
    public void FindComponents<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.Destroyed && (includeInactive || c.GameObject.ActiveInHierarchy)) into.Add(match);
    }
}
