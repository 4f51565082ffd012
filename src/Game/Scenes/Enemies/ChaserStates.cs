namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The states of a chaser's animation controller.</summary>
public static class ChaserStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Sprint = "Sprint";
    public const string Search = "Search";

    /// <summary>The capture in sight: lurching at the player with both arms.</summary>
    public const string Lunge = "Lunge";

    /// <summary>The under-bed jumpscare: down on its knees, pulling.</summary>
    public const string Pull = "Pull";

    /// <summary>The resting state of the capture cameras, before their capture state plays.</summary>
    public const string CameraRest = "Rest";
}
