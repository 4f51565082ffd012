using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Core;

/// <summary>
/// The running game: the services that outlive scenes (clock, random, settings, log, input, extras) and the one active
/// scene. Main loop only: the engine has no other threads.
/// </summary>
public sealed class Engine(ISettingsStore settings, ILog log, int? seed = null)
{
    private readonly Dictionary<Type, object> _services = [];
    private int? _pendingIndex;

    public Clock Time { get; } = new();

    public GameRandom Random { get; } = seed is int s ? new GameRandom(s) : new GameRandom();

    public ISettingsStore Settings { get; } = settings;

    public ILog Log { get; } = log;

    public InputState Input { get; } = new();

    public SceneList Scenes { get; } = new();

    public Scene? ActiveScene { get; private set; }

    /// <summary>Tests set this so a throwing component fails the test instead of being logged and skipped.</summary>
    public bool StrictMode { get; set; }

    /// <summary>Raised after a new scene is built, before its first frame (the desktop host prepares drawing here).</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Registers a service that outlives scenes (device, backend, quality), one per type.</summary>
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Asks for the scene at that build index; the change happens at the end of the frame.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!Scenes.TryGet(buildIndex, out _, out _))
        {
            Log.Error($"There is no scene at build index {buildIndex}; staying in '{ActiveScene?.Name}'.");
            return;
        }
        _pendingIndex = buildIndex;
    }

    public void LoadScene(string name)
    {
        var index = Scenes.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"There is no scene named \"{name}\"; staying in '{ActiveScene?.Name}'.");
            return;
        }
        _pendingIndex = index;
    }

    /// <summary>Loads a scene at once, outside a frame: for the host's first scene and for tests.</summary>
    public Scene LoadSceneNow(int buildIndex)
    {
        if (!Scenes.TryGet(buildIndex, out var name, out var build))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene at that build index.");
        ActiveScene?.Unload();
        var scene = new Scene(this, name, buildIndex);
        ActiveScene = scene;
        Time.OnSceneLoaded();
        scene.BeginBuild();
        try
        {
            build(scene);
        }
        finally
        {
            scene.EndBuild();
        }
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> real seconds; a requested scene change follows it.</summary>
    public void Step(float frameSeconds)
    {
        Time.Advance(frameSeconds);
        ActiveScene?.RunFrame();
        Input.EndFrame();
        if (_pendingIndex is int next)
        {
            _pendingIndex = null;
            LoadSceneNow(next);
        }
    }
}
