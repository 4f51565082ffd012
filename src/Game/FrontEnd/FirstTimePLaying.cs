using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>Marks a visit to the menu in the stored settings and the log; nothing reads the mark.</summary>
public sealed class FirstTimePLaying : Component
{
    public const string LogLine = "I'M NEW!!!";

    protected override void Start()
    {
        Scene.Engine.Settings.SetInt(SettingsKeys.Newbie, 0);
        Scene.Engine.Log.Info(LogLine);
    }
}
