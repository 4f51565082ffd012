using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Player;

/// <summary>The ladder climb. Its two routines are there to be started by name and do nothing until climbing lands.</summary>
public class ClimbCam : Component
{
    /// <summary>Up the ladder to the roof.</summary>
    public IEnumerator<Wait> Climb()
    {
        yield break;
    }

    /// <summary>Down the ladder from the roof.</summary>
    public IEnumerator<Wait> Climb2()
    {
        yield break;
    }
}
