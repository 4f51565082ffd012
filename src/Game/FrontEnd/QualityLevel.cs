using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The engine's graphics quality levels as the menu's controls use them: 0 low, 1 medium, 2 high.</summary>
internal static class QualityLevel
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>Sets the level, applying its expensive changes.</summary>
    public static void Set(Component caller, int level) =>
        QualitySettings.For(caller.Scene.Engine).SetQualityLevel(level, applyExpensiveChanges: true);
}
