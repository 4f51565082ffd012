/*
 * Remembers the last state name given to Play, without animating anything.
 */
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

public sealed class Animator : Component
{
    public string State { get; private set; } = "";

    public void Play(string state) => State = state;
}
