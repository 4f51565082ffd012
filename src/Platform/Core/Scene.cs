using System.Numerics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Platform.Core;

/// <summary>
/// One loaded scene: its objects, their components, routines and scene systems. Everything in it lives until the next
/// scene load; only the engine's services (settings, log, clock) outlive it.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> _objects = [];
    private readonly Dictionary<Type, ISceneSystem> _systems = [];
    private readonly List<ISceneSystem> _systemOrder = [];
    private readonly List<Component> _pendingAwake = [];
    private int _buildDepth;

    internal Scene(Engine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
        Routines = new RoutineScheduler(this);
    }

    public Engine Engine { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public RoutineScheduler Routines { get; }

    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>True from the moment the scene is unloaded; its objects take no more calls.</summary>
    public bool IsUnloaded { get; private set; }

    public GameObject CreateObject(string name, Vector3 position = default, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        _objects.Add(go);
        if (parent is not null) go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = position;
        return go;
    }

    /// <summary>Builds a fresh copy of the template; its components wake once the whole copy is built.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        BeginBuild();
        try
        {
            return template.CreateIn(this, position, rotation);
        }
        finally
        {
            EndBuild();
        }
    }

    /// <summary>The scene system of that type, made on first use.</summary>
    public T GetSystem<T>() where T : class, ISceneSystem, new()
    {
        if (_systems.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = new T();
        _systems.Add(typeof(T), made);
        _systemOrder.Add(made);
        if (made is ISceneAware aware) aware.Attach(this);
        return made;
    }

    /// <summary>The scene system of that type if one was made.</summary>
    public T? FindSystem<T>() where T : class, ISceneSystem =>
        _systems.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>
    /// Defers Awake and OnEnable of everything added until the matching <see cref="EndBuild"/>, so that a builder can
    /// wire references after adding components and before they wake.
    /// </summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Awake may add further components; those wake in the same pass.
        for (var i = 0; i < _pendingAwake.Count; i++) Wake(_pendingAwake[i]);
        _pendingAwake.Clear();
    }

    internal void OnComponentAdded(Component component)
    {
        Register(component);
        if (_buildDepth > 0) _pendingAwake.Add(component);
        else Wake(component);
    }

    private void Wake(Component component)
    {
        if (component.Destroyed || component.Awoken) return;
        component.Awoken = true;
        Invoke(component, ComponentCall.Awake);
        component.RefreshLive();
    }

    internal void Unload()
    {
        if (IsUnloaded) return;
        for (var i = 0; i < _objects.Count; i++)
            if (_objects[i].Transform.Parent is null) DestroyNow(_objects[i]);
        IsUnloaded = true;
        Routines.Clear();
        foreach (var system in _systemOrder) system.Dispose();
        _systemOrder.Clear();
        _systems.Clear();
    }
}
