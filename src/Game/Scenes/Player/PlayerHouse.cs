using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// Puts the player into the house: the player at his bed, the set-up components on "GameController", and the zones
/// around him (creaking boards, crawl spaces, the roof, the map edges, the floor kinds). Until the enemies and the
/// day cycle land it also makes the stand-ins they will replace: the chasers' and the ghost's objects at their spawn
/// points, the noise marker and the day manager.
/// </summary>
public static partial class PlayerHouse
{
    /// <summary>Builds all of it into the scene being built; returns the player.</summary>
    public static PlayerObjects Build(Scene scene)
    {
        var days = scene.CreateObject("DaysManager").Add(new DaysManager { DaysCounter = 1f });
        var player = PlayerRig.Build(scene, HouseLayout.PlayerStart.Position, HouseLayout.PlayerStart.Yaw, days);
        var enemies = EnemyStandIns.Build(scene);
        var zones = PlayerZones.Build(scene, player, enemies);
        var controller = scene.CreateObject("GameController");
        controller.Add(SetUp(scene, player, enemies, zones));
        controller.Add(PresetObjects.Build(scene));
        return player;
    }

    private static StartNewDay SetUp(Scene scene, PlayerObjects player, EnemyStandIns enemies, PlayerZones zones)
    {
        var music = scene.CreateObject("Music").Add(new AudioSource { Clip = ClipNames.MusicAmbient, Loop = true, Volume = 0.5f });
        var news = scene.CreateObject("PlayfabManager").Add(new PlayfabManager { Enabled = false });
        return new StartNewDay
        {
            Morvesa = enemies.Morvesa.GameObject,
            Grandpa = enemies.Grandpa.GameObject,
            NOS = enemies.Nos.GameObject,
            Quillane = enemies.Quillane.GameObject,
            MorvesaAI = enemies.Morvesa,
            GrandpaAI = enemies.Grandpa,
            NosAI = enemies.Nos,
            QuillaneAII = enemies.Quillane,
            ExtremeLocks = Inactive(scene, "ExtremeLocks"),
            ExtraLocks = Inactive(scene, "ExtraLocks"),
            CreackFloor1 = zones.Boards[0].GameObject,
            CreackFloor2 = zones.Boards[1].GameObject,
            CreackFloor3 = zones.Boards[2].GameObject,
            CreackFloor4 = zones.Boards[3].GameObject,
            CreackFloor5 = zones.Boards[4].GameObject,
            CreackFloor6 = zones.Boards[5].GameObject,
            Music = music,
            MusicToggleIngame = player.Hud.MusicToggle,
            Player = player.Controller,
            Days = player.Controller.DaysScript,
            PF = news,
            Joystick = player.Hud.JoystickPanel,
            Settings = player.Hud.SettingsButton.GameObject,
            CSC = player.Hud.CrouchStandPanel,
        };
    }

    private static GameObject Inactive(Scene scene, string name)
    {
        var go = scene.CreateObject(name);
        go.SetActive(false);
        return go;
    }
}
