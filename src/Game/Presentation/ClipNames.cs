/*
 * Gives sound clips one spelling each, as constants grouped by use and followed by arrays built
 * from them. Code that needs one fixed sound takes a constant, code that wants a variant picks
 * from a group array, and All serves code that goes through the whole set. The arrays are written
 * by hand, so a new constant must also be added to All, and to its group's array where there is
 * one. Constants are copied into the assemblies that use them at compile time, so a changed string
 * needs those rebuilt too.
 */
namespace FiveDawns.Game.Presentation;

/// <summary>The names of every generated sound clip; components refer to clips only through these.</summary>
public static class ClipNames
{
    /// <summary>
    /// Variants are numbered from 1 but array positions start at 0, so FootstepsWood[0] is
    /// "footstep_wood_1" and FootstepsWood[3] is "footstep_wood_4".
    /// </summary>
    public const string FootstepWood1 = "footstep_wood_1";
    public const string FootstepWood2 = "footstep_wood_2";
    public const string FootstepWood3 = "footstep_wood_3";
    public const string FootstepWood4 = "footstep_wood_4";
    public const string FootstepCarpet1 = "footstep_carpet_1";
    public const string FootstepCarpet2 = "footstep_carpet_2";
    public const string FootstepCarpet3 = "footstep_carpet_3";
    public const string FootstepCarpet4 = "footstep_carpet_4";
    public const string FootstepGrass1 = "footstep_grass_1";
    public const string FootstepGrass2 = "footstep_grass_2";
    public const string FootstepGrass3 = "footstep_grass_3";
    public const string FootstepGrass4 = "footstep_grass_4";
    public const string FootstepHard1 = "footstep_hard_1";
    public const string FootstepHard2 = "footstep_hard_2";
    public const string FootstepHard3 = "footstep_hard_3";
    public const string FootstepHard4 = "footstep_hard_4";
    /// <summary>
    /// Creaks have three variants where each footstep surface has four, so an index drawn for a
    /// footstep can run past the end of FloorCreaks.
    /// </summary>
    public const string FloorCreak1 = "floor_creak_1";
    public const string FloorCreak2 = "floor_creak_2";
    public const string FloorCreak3 = "floor_creak_3";
    /// <summary>
    /// LadderStep and Land have no variants and belong to no group array; besides their constants
    /// they appear only in All.
    /// </summary>
    public const string LadderStep = "ladder_step";
    public const string Land = "land";

    public const string DoorOpen = "door_open";
    public const string DoorClose = "door_close";
    public const string DoorLocked = "door_locked";
    public const string DrawerOpen = "drawer_open";
    public const string DrawerClose = "drawer_close";
    public const string PadlockUnlock = "padlock_unlock";
    public const string CarDoor = "car_door";
    public const string GarageDoor = "garage_door";

    public const string ItemPickup = "item_pickup";
    public const string ItemDrop = "item_drop";
    public const string ItemPlace = "item_place";
    public const string KeysJingle = "keys_jingle";
    public const string PaperRustle = "paper_rustle";
    /// <summary>
    /// Impacts know two surfaces against four for footsteps, so an impact name can't be formed from
    /// a footstep surface: "impact_carpet", for one, does not exist here.
    /// </summary>
    public const string ImpactFloor = "impact_floor";
    public const string ImpactGrass = "impact_grass";

    /// <summary>
    /// The seven single notes are kept in number order in PianoNotes, so position i holds note i +
    /// 1: PianoNotes[2] is "piano_3".
    /// </summary>
    public const string Piano1 = "piano_1";
    public const string Piano2 = "piano_2";
    public const string Piano3 = "piano_3";
    public const string Piano4 = "piano_4";
    public const string Piano5 = "piano_5";
    public const string Piano6 = "piano_6";
    public const string Piano7 = "piano_7";
    /// <summary>
    /// Left out of PianoNotes, so a pick from that array gives a single note and the chord has to
    /// be asked for by its own name.
    /// </summary>
    public const string PianoChord = "piano_chord";

    public const string ToiletFlush = "toilet_flush";
    public const string Screwdriver = "screwdriver";
    public const string ChainCut = "chain_cut";
    public const string Lever = "lever";
    public const string AmmoMachine = "ammo_machine";
    public const string ClockTick = "clock_tick";
    public const string Sparks = "sparks";
    public const string CarEngineStart = "car_engine_start";
    public const string CarDrive = "car_drive";
    public const string GlassBreak = "glass_break";
    public const string PlankBreak = "plank_break";
    public const string HammerHit = "hammer_hit";

    public const string Gunshot = "gunshot";
    public const string Shotgun = "shotgun";
    public const string GunEmpty = "gun_empty";
    public const string GunReady = "gun_ready";
    public const string TargetHit = "target_hit";
    public const string Explosion = "explosion";
    public const string BearTrapSnap = "bear_trap_snap";
    public const string BearTrapRelease = "bear_trap_release";

    public const string Heartbeat = "heartbeat";
    public const string BodyFall = "body_fall";
    public const string PlayerHurt = "player_hurt";
    public const string PlayerDeath = "player_death";
    public const string Scream = "scream";
    public const string Jumpscare = "jumpscare";
    public const string StaticHiss = "static_hiss";

    /// <summary>
    /// Voice names share a pattern of speaker, kind and number, but the sets differ: Morvesa has no
    /// chase line, Grandpa has three, and Nos has one without a number. A name put together from
    /// the pattern can therefore miss, as "nos_chase_1" would; use the constants.
    /// </summary>
    public const string MorvesaGroan1 = "morvesa_groan_1";
    public const string MorvesaGroan2 = "morvesa_groan_2";
    public const string MorvesaMutter1 = "morvesa_mutter_1";
    public const string MorvesaMutter2 = "morvesa_mutter_2";
    public const string GrandpaGroan1 = "grandpa_groan_1";
    public const string GrandpaGroan2 = "grandpa_groan_2";
    public const string GrandpaMutter1 = "grandpa_mutter_1";
    public const string GrandpaMutter2 = "grandpa_mutter_2";
    public const string GrandpaChase1 = "grandpa_chase_1";
    public const string GrandpaChase2 = "grandpa_chase_2";
    public const string GrandpaChase3 = "grandpa_chase_3";
    public const string NosGroan1 = "nos_groan_1";
    public const string NosGroan2 = "nos_groan_2";
    public const string NosMutter1 = "nos_mutter_1";
    public const string NosMutter2 = "nos_mutter_2";
    public const string NosChase = "nos_chase";
    public const string GhostWhisper = "ghost_whisper";
    public const string GhostWail = "ghost_wail";
    public const string GhostPresence = "ghost_presence";

    public const string AmbienceIndoor = "ambience_indoor";
    public const string AmbienceOutdoor = "ambience_outdoor";
    public const string NightWind = "night_wind";
    public const string MusicChase = "music_chase";
    public const string MusicMenu = "music_menu";
    public const string MusicAmbient = "music_ambient";

    /// <summary>The four variants of each footstep surface, to pick from at random per step.</summary>
    public static readonly string[] FootstepsWood = [FootstepWood1, FootstepWood2, FootstepWood3, FootstepWood4];
    /// <summary>
    /// The readonly keyword fixes the reference, not the slots. Every reader shares this one array,
    /// so copy it before sorting or shuffling.
    /// </summary>
    public static readonly string[] FootstepsCarpet = [FootstepCarpet1, FootstepCarpet2, FootstepCarpet3, FootstepCarpet4];
    public static readonly string[] FootstepsGrass = [FootstepGrass1, FootstepGrass2, FootstepGrass3, FootstepGrass4];
    /// <summary>
    /// Draw the index from the array's Length rather than a written-in 4: the valid range follows
    /// when a variant is added or removed, here 0 to 3.
    /// </summary>
    public static readonly string[] FootstepsHard = [FootstepHard1, FootstepHard2, FootstepHard3, FootstepHard4];
    public static readonly string[] FloorCreaks = [FloorCreak1, FloorCreak2, FloorCreak3];
    /// <summary>
    /// The entries are constants, so this array does not depend on the order in which the static
    /// fields are initialised and may be moved freely.
    /// </summary>
    public static readonly string[] PianoNotes = [Piano1, Piano2, Piano3, Piano4, Piano5, Piano6, Piano7];

    /// <summary>Every clip name, each once.</summary>
    public static readonly string[] All =
    [
        FootstepWood1, FootstepWood2, FootstepWood3, FootstepWood4,
        FootstepCarpet1, FootstepCarpet2, FootstepCarpet3, FootstepCarpet4,
        FootstepGrass1, FootstepGrass2, FootstepGrass3, FootstepGrass4,
        FootstepHard1, FootstepHard2, FootstepHard3, FootstepHard4,
        FloorCreak1, FloorCreak2, FloorCreak3, LadderStep, Land,
        DoorOpen, DoorClose, DoorLocked, DrawerOpen, DrawerClose, PadlockUnlock, CarDoor, GarageDoor,
        ItemPickup, ItemDrop, ItemPlace, KeysJingle, PaperRustle, ImpactFloor, ImpactGrass,
        Piano1, Piano2, Piano3, Piano4, Piano5, Piano6, Piano7, PianoChord,
        ToiletFlush, Screwdriver, ChainCut, Lever, AmmoMachine, ClockTick, Sparks,
        CarEngineStart, CarDrive, GlassBreak, PlankBreak, HammerHit,
        Gunshot, Shotgun, GunEmpty, GunReady, TargetHit, Explosion, BearTrapSnap, BearTrapRelease,
        Heartbeat, BodyFall, PlayerHurt, PlayerDeath, Scream, Jumpscare, StaticHiss,
        MorvesaGroan1, MorvesaGroan2, MorvesaMutter1, MorvesaMutter2,
        GrandpaGroan1, GrandpaGroan2, GrandpaMutter1, GrandpaMutter2, GrandpaChase1, GrandpaChase2, GrandpaChase3,
        NosGroan1, NosGroan2, NosMutter1, NosMutter2, NosChase,
        GhostWhisper, GhostWail, GhostPresence,
        AmbienceIndoor, AmbienceOutdoor, NightWind, MusicChase, MusicMenu, MusicAmbient,
    ];
}
