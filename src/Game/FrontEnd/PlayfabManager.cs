using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The title-news component. Empty until the online news lands; the set-up enables it a second after the house starts.</summary>
public class PlayfabManager : Component
{
}
