/*
 * Joins the player to a finished house. Build makes the day manager, the player, the enemies'
 * objects and the zone components in that order, because each step takes references from earlier
 * ones, and then adds StartNewDay and Presets to the house's GameController. SetUp and Presets
 * only map those objects onto fields, largely by array position, so the order of the house's
 * arrays matters.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Player;

public static partial class PlayerRig
{
    /// <summary>
    /// Puts the player into the built house: the player beside his bed, the set-up and the presets on
    /// "GameController", and the player's components on the house's zones. Until the enemies and the day cycle land it
    /// also makes the stand-ins they will replace (the enemies' objects, the day manager).
    /// </summary>
    public static PlayerObjects Build(Scene scene, HouseObjects house)
    {
        // Made before the player because the rig hands this one instance to the controller, the
        // joystick and the footstep component.
        var days = scene.CreateObject("DaysManager").Add(new DaysManager { DaysCounter = 1f });
        var start = house.PlayerStart.Transform;
        // Only the marker's yaw is used, in degrees. Its position counts as the feet, so a marker
        // at height 0 puts the player at 0.03, the rig's SpawnLift.
        var player = Build(scene, start.Position, start.EulerAngles.Y, days);
        var enemies = EnemyStandIns.Build(scene, house);
        var zones = PlayerHouseZones.Build(player, house, enemies);
        // The builders above open and close their own builds; this one covers the two components
        // added here, and the finally closes it even if a mapping throws.
        scene.BeginBuild();
        try
        {
            house.GameController.Add(SetUp(scene, house, player, enemies, zones));
            house.GameController.Add(Presets(house));
        }
        finally
        {
            scene.EndBuild();
        }
        return player;
    }

    private static StartNewDay SetUp(Scene scene, HouseObjects house, PlayerObjects player, EnemyStandIns enemies, PlayerHouseZones zones)
    {
        var music = scene.CreateObject("Music").Add(new AudioSource { Clip = ClipNames.MusicAmbient, Loop = true, Volume = 0.5f });
        var news = scene.CreateObject("PlayfabManager").Add(new PlayfabManager { Enabled = false });
        // Boards keep the order of the house's CreakingBoards, so boards[0] becomes CreackFloor1.
        // Fewer than six would throw here; further ones would still creak but not be known to
        // StartNewDay.
        var boards = zones.Boards;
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
            ExtremeLocks = house.ExtremeLocks,
            ExtraLocks = house.ExtraLocks,
            CreackFloor1 = boards[0].GameObject,
            CreackFloor2 = boards[1].GameObject,
            CreackFloor3 = boards[2].GameObject,
            CreackFloor4 = boards[3].GameObject,
            CreackFloor5 = boards[4].GameObject,
            CreackFloor6 = boards[5].GameObject,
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

    /// <summary>
    /// Maps by position and needs at least five presets, five drawer keys and three old keys.
    /// Preset 2 takes two drawer keys, indices 1 and 2, so from there on index and preset number
    /// agree: preset 3 uses index 3 and preset 4 index 4.
    /// </summary>
    private static Presets Presets(HouseObjects house) => new()
    {
        Preset11 = house.Presets[0],
        Preset22 = house.Presets[1],
        Preset33 = house.Presets[2],
        Preset44 = house.Presets[3],
        Preset55 = house.Presets[4],
        Preset1KeyInDrawer = house.KeysInDrawers[0],
        Preset2KeyInDrawer1 = house.KeysInDrawers[1],
        Preset2KeyInDrawer2 = house.KeysInDrawers[2],
        Preset3KeyInDrawer = house.KeysInDrawers[3],
        Preset4KeyInDrawer = house.KeysInDrawers[4],
        Oldkey1 = house.OldKeys[0],
        Oldkey2 = house.OldKeys[1],
        Oldkey3 = house.OldKeys[2],
    };
}
