namespace FiveDawns.Game.Scenes.Player;

/// <summary>The footstep sounds the player's two footstep objects loop (names of the generated clips).</summary>
public static class FootstepClips
{
    public const string Floor = "footstep_wood_1";
    public const string Grass = "footstep_grass_1";
}
