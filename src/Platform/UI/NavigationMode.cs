namespace FiveDawns.Platform.UI;

/// <summary>How keyboard and gamepad focus leaves a widget.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest widget in the pressed direction, by screen position.</summary>
    Automatic,

    /// <summary>Only to the widgets named in SelectOnUp, SelectOnDown, SelectOnLeft and SelectOnRight.</summary>
    Explicit,

    /// <summary>Never reached or left by navigation.</summary>
    None,
}
