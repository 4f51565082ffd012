using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests;

/// <summary>An engine with one scene built by the test (not the game's scene list), advanced by simulated seconds at a fixed frame time.</summary>
internal sealed class ComponentFixture
{
    public const float FrameTime = 1f / 60f;

    public ComponentFixture(Action<Scene>? build = null, MemorySettingsStore? settings = null, int seed = 1234, bool strict = true)
    {
        Settings = settings ?? new MemorySettingsStore();
        Engine = new Engine(Settings, Log, seed) { StrictMode = strict };
        Engine.Scenes.Add("Fixture", scene => build?.Invoke(scene));
        Engine.LoadSceneNow(0);
    }

    public MemoryLog Log { get; } = new();

    public MemorySettingsStore Settings { get; }

    public Engine Engine { get; }

    public Scene Scene => Engine.ActiveScene!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(FrameTime);
    }

    /// <summary>Advances by whole frames until at least that many seconds have passed.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling((seconds / FrameTime) - 1e-6));
}
