namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// A hash of every rigid body's position, rotation and velocities and every capsule's position, bit for bit, in
    /// the order they joined: equal hashes mean two runs of the same scene went exactly alike.
    /// </summary>
    public ulong StateHash()
    {
        var hash = 14695981039346656037UL;
        foreach (var rb in _bodies)
        {
            var body = rb.Body!;
            hash = Mix(hash, body.Position.X, body.Position.Y, body.Position.Z);
            hash = Mix(hash, body.Orientation.X, body.Orientation.Y, body.Orientation.Z);
            hash = Mix(hash, body.Orientation.W, body.Velocity.X, body.Velocity.Y);
            hash = Mix(hash, body.Velocity.Z, body.AngularVelocity.X, body.AngularVelocity.Y);
            hash = Mix(hash, body.AngularVelocity.Z, 0f, 0f);
        }
        foreach (var c in _colliders)
            if (c is CharacterController cc) hash = Mix(hash, cc.Body!.Position.X, cc.Body.Position.Y, cc.Body.Position.Z);
        return hash;
    }

    private static ulong Mix(ulong hash, float a, float b, float c)
    {
        hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(a)) * 1099511628211UL;
        hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(b)) * 1099511628211UL;
        return (hash ^ (uint)BitConverter.SingleToInt32Bits(c)) * 1099511628211UL;
    }
}
