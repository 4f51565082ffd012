namespace FiveDawns.Game.Scenes.House;

/// <summary>Where an item of a preset lies, which says what the player must do before he can take it.</summary>
public enum ItemContainer
{
    /// <summary>In the open, on a floor, table or shelf.</summary>
    Open,
    Drawer,
    Locker,
    Hatch,
    /// <summary>In the bathroom vent behind the panel of "screw1" and "screw2".</summary>
    BehindBathroomPanel,
    /// <summary>In the study vent behind the panel of "screw33" and "screw44".</summary>
    BehindStudyPanel,
    /// <summary>In the basement vent behind the plate of "screw11", "screw22" and "trig".</summary>
    BehindBasementPlate,
    /// <summary>Inside the jail that the lever opens.</summary>
    Jail,
    /// <summary>In the niche behind the bookshelf that the placed book moves.</summary>
    BehindBookshelf,
    /// <summary>In the small garage that the wind key opens.</summary>
    Shed,
    /// <summary>In the third chaser's room behind the locked door.</summary>
    AtticRoom,
    /// <summary>Behind the panel that only a shot opens.</summary>
    ShootPanel,
    /// <summary>In the box "startbox".</summary>
    StartBox,
    /// <summary>In the micro behind "microdoor".</summary>
    Micro,
    /// <summary>On the items plate of the ammunition machine, freed by hitting both targets.</summary>
    ItemsPlate,
    /// <summary>In the car's glove box.</summary>
    GloveBox,
}
