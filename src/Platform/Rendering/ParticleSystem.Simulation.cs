using System.Numerics;

namespace FiveDawns.Platform.Rendering;

public sealed partial class ParticleSystem
{
    private const float Gravity = 9.81f;
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Sets typical values for a kind of effect; scene code may change any of them afterwards.</summary>
    public void UsePreset(ParticleKind kind)
    {
        Kind = kind;
        var p = ParticlePresets.For(kind);
        (EmissionRate, Burst, Lifetime, StartSpeed, SpreadAngle) = (p.Rate, p.Burst, p.Lifetime, p.Speed, p.Spread);
        (StartSize, EndSize, StartColor, EndColor, GravityModifier, Looping, Duration) =
            (p.StartSize, p.EndSize, p.StartColor, p.EndColor, p.Gravity, p.Looping, p.Duration);
    }

    /// <summary>Ages, moves and emits; called by the render system once per frame with scaled seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (IsPlaying) EmitFor(dt);
        Age(dt);
    }

    private void EmitFor(float dt)
    {
        _playTime += dt;
        if (!Looping && _playTime >= Duration)
        {
            IsPlaying = false;
            return;
        }
        _emitCarry += EmissionRate * dt;
        while (_emitCarry >= 1f)
        {
            _emitCarry -= 1f;
            Emit();
        }
    }

    private void Age(float dt)
    {
        var pull = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter to the host, so the last particle fills the hole.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            var t = p.Age / p.Lifetime;
            p.Color = Color.Lerp(StartColor, EndColor, t);
            p.Size = StartSize + ((EndSize - StartSize) * t);
        }
    }

    private void Emit()
    {
        if (_count >= _particles.Length) return;
        _particles[_count++] = new Particle
        {
            Position = Transform.Position,
            Velocity = RandomDirection() * StartSpeed,
            Color = StartColor,
            Size = StartSize,
            Age = 0f,
            Lifetime = MathF.Max(0.01f, Lifetime * _random.Range(0.8f, 1.2f)),
        };
    }

    private Vector3 RandomDirection()
    {
        // Uniform over the cap of the cone around the object's up axis.
        var cosMax = MathF.Cos(Math.Clamp(SpreadAngle, 0f, 180f) * DegToRad);
        var cos = _random.Range(cosMax, 1f);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - (cos * cos)));
        var a = _random.Range(0f, MathF.Tau);
        var local = new Vector3(sin * MathF.Cos(a), cos, sin * MathF.Sin(a));
        return Vector3.Transform(local, Transform.Rotation);
    }
}
