using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>Where a chaser is built: its object (already at its spawn point), a component already on it, its nine patrol points.</summary>
public sealed record ChaserSite(GameObject Root, Chaser? Existing, Transform[] Patrol);
