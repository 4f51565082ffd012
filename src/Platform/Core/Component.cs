using System.Numerics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Platform.Core;

/// <summary>
/// A piece of behaviour attached to a scene object. The life cycle, in order:
/// <list type="bullet">
/// <item><see cref="Awake"/> once when created (after the scene or template that makes it is built, so wired fields are
/// set), even while the component is disabled or its object inactive;</item>
/// <item><see cref="OnEnable"/>/<see cref="OnDisable"/> whenever it becomes enabled on an active object or stops being so;</item>
/// <item><see cref="Start"/> once, in the first frame it is enabled on an active object, before its first
/// <see cref="Update"/>;</item>
/// <item><see cref="Update"/> every frame and <see cref="LateUpdate"/> after every frame while enabled and active;</item>
/// <item><see cref="OnDestroy"/> when its object is removed or the scene unloads.</item>
/// </list>
/// Trigger, contact and pointer hooks are called by the physics and widget systems.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _liveSeen;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>A disabled component takes no per-frame calls; its running routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !Destroyed;

    protected Clock Time => Scene.Engine.Time;

    protected GameRandom Random => Scene.Engine.Random;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDestroy() { }

    /// <summary>Starts the iterator method of this component with that name. Returns null if there is none.</summary>
    public Routine? StartRoutine(string methodName) => Scene.Routines.StartByName(this, methodName);

    /// <summary>Starts a routine object; stopping by name never ends it.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> routine) => Scene.Routines.Start(this, routine, null);

    /// <summary>Ends every running instance started by that name on this component.</summary>
    public void StopRoutine(string methodName) => Scene.Routines.StopByName(this, methodName);

    public void StopRoutine(Routine? routine) => Scene.Routines.Stop(routine);

    public void StopAllRoutines() => Scene.Routines.StopAllOf(this);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) => Scene.Instantiate(template, position, rotation);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    internal void Attach(GameObject owner) => GameObject = owner;

    /// <summary>Calls one life-cycle hook; the scene calls hooks only through here.</summary>
    internal void Call(ComponentCall call)
    {
        switch (call)
        {
            case ComponentCall.Awake: Awake(); break;
            case ComponentCall.OnEnable: OnEnable(); break;
            case ComponentCall.OnDisable: OnDisable(); break;
            case ComponentCall.Start: Start(); break;
            case ComponentCall.Update: Update(); break;
            case ComponentCall.LateUpdate: LateUpdate(); break;
            case ComponentCall.OnDestroy: OnDestroy(); break;
        }
    }

    /// <summary>Raises OnEnable/OnDisable when "enabled on an active object" changes.</summary>
    internal void OnHierarchyActiveChanged() => RefreshLive();

    internal void RefreshLive()
    {
        if (!Awoken) return;
        var live = IsActiveAndEnabled;
        if (live == _liveSeen) return;
        _liveSeen = live;
        if (live) Scene.Invoke(this, ComponentCall.OnEnable);
        else Scene.Invoke(this, ComponentCall.OnDisable);
    }
}
