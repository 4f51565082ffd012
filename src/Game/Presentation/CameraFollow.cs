using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Presentation;

/// <summary>A smooth follower. Empty until the presentation effects land; the wake-up only enables it.</summary>
public class CameraFollow : Component
{
}
