using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The noise a falling object makes for the chasers. Empty until the chasers' hearing lands; the carpet switches it off.</summary>
public class ObjectFallSound : Component
{
}
