/*
 * Runs the debug scene for a held item in a strict engine and checks the state it comes to: hammer
 * in hand, a drawer open, the battery still there to be taken, and nothing in the log above
 * information level.
 */
using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Items.House;

public class HoldingItemShotTests
{
    [Fact]
    public void TheDebugShotEndsWithTheHammerInHandBeforeTheOpenDrawer()
    {
        var log = new MemoryLog();
        var engine = new Engine(new MemorySettingsStore(), log, 7) { StrictMode = true };
        engine.Scenes.Add(HoldingItemShot.SceneName, HoldingItemShot.Build);
        engine.LoadSceneNow(0);

        // 150 steps of 1/60 s give the scene 2.5 s to play its actions.
        for (var i = 0; i < 150; i++) engine.Step(1f / 60f);

        var scene = engine.ActiveScene!;
        Assert.True(scene.FindComponent<Interact>()!.HasHammer);
        var drawers = new List<Drawers>();
        scene.FindComponents(drawers);
        Assert.Contains(drawers, d => d.DrawerOpen);
        Assert.NotNull(scene.FindWithTag("Battery"));
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }
}
