using System.Numerics;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Device;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests;

/// <summary>
/// The game's engine with its real scene list, a memory store, a memory log and a fake device, advanced at a fixed
/// frame time; widgets are pressed the way a player does, with the mouse at their centre.
/// </summary>
internal sealed class GameFixture
{
    public const float FrameTime = 1f / 60f;

    public GameFixture()
    {
        Engine = new Engine(Settings, Log, seed: 1234) { StrictMode = true };
        Engine.SetService<IDevice>(Device);
        GameScenes.Register(Engine);
        Engine.SceneLoaded += scene => LoadedIndices.Add(scene.BuildIndex);
    }

    public MemoryLog Log { get; } = new();

    public MemorySettingsStore Settings { get; } = new();

    public FakeDevice Device { get; } = new();

    public Engine Engine { get; }

    public List<int> LoadedIndices { get; } = [];

    public Scene Scene => Engine.ActiveScene!;

    /// <summary>Loads the scene and runs its first frame, so every start step has run.</summary>
    public GameFixture Open(int buildIndex)
    {
        Engine.LoadSceneNow(buildIndex);
        Frames(1);
        return this;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(FrameTime);
    }

    /// <summary>Advances by whole frames until at least that many seconds have passed.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling((seconds / FrameTime) - 1e-6));

    public GameObject Object(string name) =>
        Scene.FindIncludingInactive(name) ?? throw new InvalidOperationException("No object named " + name + " in " + Scene.Name + ".");

    public T Widget<T>(string name) where T : Component =>
        Object(name).GetComponent<T>() ?? throw new InvalidOperationException(name + " has no " + typeof(T).Name + ".");

    public bool IsShown(string name) => Object(name).ActiveInHierarchy;

    /// <summary>Clicks the middle of the named widget with the mouse (down one frame, up the next).</summary>
    public void Press(string name) => ClickAt(Widget<RectTransform>(name).GetScreenRect().Center);

    /// <summary>Opens the named dropdown with a click and clicks the row of that entry.</summary>
    public void Choose(string dropdownName, int entry)
    {
        Press(dropdownName);
        var dropdown = Widget<Dropdown>(dropdownName);
        Assert.True(dropdown.IsExpanded, dropdownName + " did not open");
        ClickAt(dropdown.GetItemScreenRect(entry).Center);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Engine.Input.MousePosition = screenPoint;
        Engine.Input.MouseLeftDown = true;
        Frames(1);
        Engine.Input.MouseLeftDown = false;
        Frames(1);
    }

    /// <summary>Presses and releases a key or gamepad button.</summary>
    public void Tap(Key key)
    {
        Engine.Input.SetKey(key, true);
        Frames(1);
        Engine.Input.SetKey(key, false);
        Frames(1);
    }
}
