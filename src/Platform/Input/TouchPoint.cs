using System.Numerics;

namespace FiveDawns.Platform.Input;

/// <summary>One finger on the screen: its id (stable while it stays down) and position in screen pixels, y down.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);
