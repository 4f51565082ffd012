using FiveDawns.Game.Enemies;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// References of the day cycle to pieces of the game that are not built yet (the ghost and its capture camera, the
/// markers nothing reads, the hiding prompts' texts, the bear trap, the car's start button, the hand sway, the ambience). Until those land
/// a scene has nothing to wire there, so the day cycle skips their steps without a warning, as if the field held its
/// default. Take a line out when its piece lands and its builder wires it: a gap there is worth a warning again.
/// </summary>
public static class LaterParts
{
    private static readonly HashSet<(Type, string)> Pending =
    [
        .. Fields(typeof(DaysManager),
            "JumpscareCam4",
            "RayQuillane", "QuillaneCam", "QuillaneSound", "Shake", "QuillaneBlood", "SeeItemsPos", "SeeDoorPos",
            "Trap", "BloodTrap", "StartButton", "HandItems", "InsideAmb", "OutsideAmb"),
        .. Fields(typeof(StartCam),
            "QuillaneAi.jumpscareCam", "Drops", "HandItems", "FollowPlayerPos"),
        .. Fields(typeof(Chaser), "hideText", "stopHideText", "SeeItemsPos", "SeeDoorPos"),
    ];

    /// <summary>True when the field of that kind of component points at a piece still to be built.</summary>
    public static bool IsPending(Type component, string field)
    {
        for (var type = component; type is not null; type = type.BaseType)
        {
            if (Pending.Contains((type, field))) return true;
        }
        return false;
    }

    private static IEnumerable<(Type, string)> Fields(Type component, params string[] fields)
    {
        foreach (var field in fields) yield return (component, field);
    }
}
