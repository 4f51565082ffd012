using FiveDawns.Platform.Core;

namespace FiveDawns.Desktop.Demo;

/// <summary>A dim room with lamps, fog and a few boxes: what the host shows while the game's scenes are bare.</summary>
internal static class DemoScene
{
    public static void Build(Scene scene) => scene.CreateObject("DemoRoot");
}
