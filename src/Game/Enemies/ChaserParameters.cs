namespace FiveDawns.Game.Enemies;

/// <summary>The triggers and bools the chasers set on their animation controllers, and the states they play.</summary>
public static class ChaserParameters
{
    public const string Walk = "walk";
    public const string Idle = "idle";
    public const string Search = "search";
    public const string Sprint = "sprint";

    /// <summary>True during the first second of a capture in sight.</summary>
    public const string Jumpscare = "Jumpscare";

    /// <summary>True from the under-bed jumpscare until the chaser resets.</summary>
    public const string Bed = "bed";

    /// <summary>The rest states of the death camera.</summary>
    public const string IdleCam = "IdleCam";
    public const string IdleCam2 = "IdleCam2";

    /// <summary>The capture camera states of the three chasers.</summary>
    public const string CaptureMorvesa = "AA";
    public const string CaptureGrandpa = "BB";
    public const string CaptureNos = "CC";

    /// <summary>The full-screen fade of the under-bed jumpscare.</summary>
    public const string BlackFade = "blackL";
}
