using FiveDawns.Game.Presentation;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>The footstep sounds the player's two footstep objects loop while he walks.</summary>
public static class FootstepClips
{
    public const string Floor = ClipNames.FootstepWood1;
    public const string Grass = ClipNames.FootstepGrass1;
}
