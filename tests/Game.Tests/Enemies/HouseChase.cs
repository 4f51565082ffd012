using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>
/// The real house scene, loaded through the game's scene list with stored choices and a fixed seed, with handles on
/// the player, the chasers and the hiding places as the house built them.
/// </summary>
internal sealed class HouseChase
{
    public HouseChase(int difficulty = DifficultyCode.Hard, int selector = 0, int nos = 1)
    {
        Game = new GameFixture();
        Game.Settings.SetInt(SettingsKeys.Difficulty, difficulty);
        Game.Settings.SetInt(SettingsKeys.MorvesaSelector, selector);
        Game.Settings.SetInt(SettingsKeys.Nos, nos);
        Game.Open(GameScenes.HouseIndex);
        Player = Scene.FindWithTag(PlayerTags.Player)!;
        Controller = Player.GetComponent<CharacterControl>()!;
        Morvesa = Scene.FindComponent<Morvesa>()!;
        Grandpa = Scene.FindComponent<Grandpa>()!;
        Nos = Scene.FindIncludingInactive("NOSM")!.GetComponent<NOS>()!;
        Beds = [Place("HidePlace1"), Place("HidePlace2"), Place("HidePlace3")];
    }

    public GameFixture Game { get; }

    public Scene Scene => Game.Scene;

    public GameObject Player { get; }

    public CharacterControl Controller { get; }

    public Morvesa Morvesa { get; }

    public Grandpa Grandpa { get; }

    public NOS Nos { get; }

    /// <summary>The two beds, then the car.</summary>
    public HidePlayer[] Beds { get; }

    public double Now => Scene.Engine.Time.Time;

    /// <summary>Puts the player's feet at a point.</summary>
    public void PutPlayer(Vector3 feet, float yaw = 0f)
    {
        Player.Transform.Position = feet + new Vector3(0f, PlayerRig.SpawnLift, 0f);
        Player.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
    }

    /// <summary>Brings the third chaser out of his sleep: the player steps into the wake trigger at the attic room door.</summary>
    public void WakeNos()
    {
        PutPlayer(FiveDawns.Game.Scenes.House.HouseLayout.NosWakeTrigger.FloorCenter);
        Assert.True(Until(() => Nos.GameObject.ActiveInHierarchy, 1), "the wake trigger did not bring the third chaser");
    }

    /// <summary>Sets a chaser down somewhere else, facing along a yaw, as a respawn would.</summary>
    public static void PutChaser(Chaser chaser, Vector3 feet, float yaw)
    {
        Assert.True(chaser.ai!.Warp(feet), "no walkable point at " + feet);
        chaser.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
    }

    public bool Until(Func<bool> condition, double maxSeconds)
    {
        for (double t = 0; t < maxSeconds; t += GameFixture.FrameTime)
        {
            if (condition()) return true;
            Game.Frames(1);
        }
        return condition();
    }

    /// <summary>A capture in sight has run: the chaser's jumpscare camera shows and the player is frozen.</summary>
    public bool CaughtBy(Chaser chaser) => chaser.JumpscareCam is { ActiveSelf: true } && !Controller.canMove;

    private HidePlayer Place(string name) => Scene.FindIncludingInactive(name)!.GetComponent<HidePlayer>()!;
}
