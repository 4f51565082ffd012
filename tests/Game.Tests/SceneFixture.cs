using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests;

/// <summary>An engine with one small scene built by the test, for components outside the real scenes.</summary>
internal sealed class SceneFixture
{
    public SceneFixture(Action<Scene> build, Action<MemorySettingsStore>? stored = null)
    {
        stored?.Invoke(Settings);
        Engine = new Engine(Settings, Log, seed: 1234) { StrictMode = true };
        Engine.Scenes.Add("Fixture", build);
        Engine.LoadSceneNow(0);
        Frames(1);
    }

    public MemoryLog Log { get; } = new();

    public MemorySettingsStore Settings { get; } = new();

    public Engine Engine { get; }

    public Scene Scene => Engine.ActiveScene!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(ComponentFixture.FrameTime);
    }
}
