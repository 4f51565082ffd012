using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>One hiding place as built: its volume with the component, its hiding view, and its two buttons.</summary>
public sealed class HidingPlace
{
    public required HidePlayer Place { get; init; }

    /// <summary>The hiding view's object (inactive unless hiding).</summary>
    public required GameObject View { get; init; }
    public required CharacterControl ViewController { get; init; }
    public required Button HideButton { get; init; }
    public required Button UnhideButton { get; init; }
}
