/*
 * Throws from OnTriggerEnter so that a test can see how a failing trigger handler is treated.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

internal sealed class ThrowingZone : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("broken zone");

    public void OnTriggerExit(Collider other)
    {
    }
}
