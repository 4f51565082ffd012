using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>
/// Holds every lock and puzzle of the house, on the object named "GameController". For now it carries the message
/// timer and the clearing of prompts and messages; the puzzle operations arrive with the puzzles themselves.
/// </summary>
public partial class Locks : Component
{
    /// <summary>The name of the object this component sits on, by which others find it.</summary>
    public const string ObjectName = "GameController";

    /// <summary>Seconds of scaled game time a message stays before every message is hidden.</summary>
    public const float MessageSeconds = 3f;

    /// <summary>Set true to start the message timer; setting it again while it runs does not restart it.</summary>
    public bool textTimerOnOff;

    /// <summary>Seconds of scaled game time since the message timer started.</summary>
    public float textTimer;

    public Interact? Inventory;

    /// <summary>The message of a locked door.</summary>
    public GameObject? LockedText;

    /// <summary>The piano's own sound source, played by a press on the open piano.</summary>
    public AudioSource? PianoSound;

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer < MessageSeconds) return;
        textTimerOnOff = false;
        textTimer = 0f;
        NoText();
    }
}
