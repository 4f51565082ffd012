using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Scenes;

/// <summary>The house scene built headless in a strict engine, with the objects its builder returned.</summary>
internal sealed class HouseFixture
{
    public const float FrameTime = 1f / 60f;

    public HouseFixture()
    {
        Engine = new Engine(new MemorySettingsStore(), Log, 1234) { StrictMode = true };
        Engine.Scenes.Add(GameScenes.HouseName, scene => Objects = HouseBuilder.Build(scene));
        Engine.LoadSceneNow(0);
    }

    public MemoryLog Log { get; } = new();

    public Engine Engine { get; }

    public Scene Scene => Engine.ActiveScene!;

    public HouseObjects Objects { get; private set; } = null!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(FrameTime);
    }
}
