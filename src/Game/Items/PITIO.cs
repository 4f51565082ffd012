using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Items;

/// <summary>Tracks whether the player is inside or outside. Holds only its flags until it lands.</summary>
public class PITIO : Component
{
    public bool Outside;

    public bool Inside;

    /// <summary>The play camera, whose far clip follows inside and outside.</summary>
    public Camera? MainCam;
}
