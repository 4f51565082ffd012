using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The title-news component. For now only a switch the menu turns on; the login and news come later.</summary>
public sealed class PlayfabManager : Component
{
}
