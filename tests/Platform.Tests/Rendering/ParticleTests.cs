/*
 * Checks the life of a particle effect: emission, ageing, the capacity limit, bursts and pausing.
 * Smoke builds a scene with one emitter at height 1, applies the preset and then the test's own
 * settings, so those win over the preset. The tests call Play themselves and move time on through
 * the fixture.
 */
using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.Tests.Rendering;

public class ParticleTests
{
    private static (SceneFixture, ParticleSystem) Smoke(Action<ParticleSystem>? setUp = null)
    {
        ParticleSystem? smoke = null;
        var fixture = new SceneFixture(scene =>
        {
            smoke = scene.CreateObject("Smoke", new Vector3(0, 1, 0)).Add(new ParticleSystem());
            smoke.UsePreset(ParticleKind.Smoke);
            setUp?.Invoke(smoke);
        });
        return (fixture, smoke!);
    }

    [Fact]
    public void PlayingEmitsAtTheRateAndParticlesRiseFromTheEmitter()
    {
        var (fixture, smoke) = Smoke(s => { s.EmissionRate = 10f; s.Lifetime = 5f; });
        smoke.Play();
        fixture.Seconds(1);
        // Ten per second for one second gives about 10, with one fewer allowed for frame rounding.
        // The 5 second lifetime keeps any from dying meanwhile.
        Assert.InRange(smoke.ParticleCount, 9, 10);
        foreach (var p in smoke.Particles) Assert.True(p.Position.Y > 1f);
    }

    [Fact]
    public void StoppedEffectLetsItsParticlesLiveOutThenIsNotAlive()
    {
        var (fixture, smoke) = Smoke(s => s.Lifetime = 1f);
        smoke.Play();
        fixture.Seconds(1);
        smoke.Stop();
        Assert.False(smoke.IsPlaying);
        Assert.True(smoke.IsAlive);
        // Longer than the 1 second lifetime, so even a particle born just before Stop has died.
        fixture.Seconds(1.3);
        Assert.False(smoke.IsAlive);
        Assert.Equal(0, smoke.ParticleCount);
    }

    [Fact]
    public void BufferNeverHoldsMoreThanItsCapacity()
    {
        // The burst of 80 and the rate both exceed 50, and the 10 second lifetime frees no slots,
        // so the count must sit exactly at the limit.
        var (fixture, smoke) = Smoke(s => { s.EmissionRate = 1000f; s.MaxParticles = 50; s.Lifetime = 10f; s.Burst = 80; });
        smoke.Play();
        fixture.Seconds(1);
        Assert.Equal(50, smoke.ParticleCount);
    }

    [Fact]
    public void BurstWithoutLoopingStopsEmittingAfterItsDuration()
    {
        var (fixture, sparks) = Smoke(s => s.UsePreset(ParticleKind.Sparks));
        sparks.Play();
        // No frame has run yet, so the burst must come from Play itself.
        Assert.Equal(30, sparks.ParticleCount);
        fixture.Seconds(0.3);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void PausedGameFreezesParticles()
    {
        var (fixture, smoke) = Smoke();
        smoke.Play();
        fixture.Seconds(0.5);
        var before = smoke.Particles.ToArray();
        fixture.Engine.Time.TimeScale = 0f;
        fixture.Seconds(1);
        Assert.Equal(before, smoke.Particles.ToArray());
    }
}
