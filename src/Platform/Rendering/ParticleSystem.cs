using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// A particle effect simulated as a list of points in world space that the host draws as sprites. Particles move in
/// scaled game time (a pause freezes them); the buffer holds <see cref="MaxParticles"/> and never grows while playing.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private readonly GameRandom _random = new(0);
    private Particle[] _particles = [];
    private int _count;
    private float _emitCarry;
    private float _playTime;

    public ParticleKind Kind { get; set; } = ParticleKind.Smoke;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 2f;

    /// <summary>Metres per second along the object's up (+y), spread by <see cref="SpreadAngle"/>.</summary>
    public float StartSpeed { get; set; } = 1f;

    /// <summary>Degrees off the emission axis a particle may leave at (0 a line, 180 every way).</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Diameter in metres at birth.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Diameter in metres at death.</summary>
    public float EndSize { get; set; } = 0.4f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Multiple of 9.81 m/s² pulling down (negative rises, as smoke).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Seconds an emission lasts when not <see cref="Looping"/>.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing whenever it becomes enabled on an active object.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Capacity of the particle buffer, fixed when it starts playing.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>True while emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while emitting or while particles remain.</summary>
    public bool IsAlive => IsPlaying || _count > 0;

    /// <summary>The live particles; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public int ParticleCount => _count;

    public void Play()
    {
        EnsureCapacity();
        IsPlaying = true;
        _playTime = 0f;
        _emitCarry = 0f;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; the particles in the air live out their time unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    protected override void Awake()
    {
        // Seeded by creation order in the scene: the same scene sprays the same way, and the game's own
        // random numbers are left alone.
        _random.Reseed(Scene.GetSystem<RenderSystem>().Add(this));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    /// <summary>A hidden effect stops and loses its particles, as it would when its object is switched off.</summary>
    protected override void OnDisable() => Stop(clear: true);

    protected override void OnDestroy() => Scene.FindSystem<RenderSystem>()?.Remove(this);

    private void EnsureCapacity()
    {
        var capacity = Math.Max(1, MaxParticles);
        if (_particles.Length == capacity) return;
        var kept = Math.Min(_count, capacity);
        var fresh = new Particle[capacity];
        Array.Copy(_particles, fresh, kept);
        _particles = fresh;
        _count = kept;
    }
}
