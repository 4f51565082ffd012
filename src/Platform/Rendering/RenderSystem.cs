using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// What a scene has to draw: its cameras, renderers, lights and particle effects, kept from creation to removal
/// (disabled ones included: the host skips those that are not <see cref="Component.IsActiveAndEnabled"/>). Particles
/// move here after the routines of each frame.
/// </summary>
public sealed class RenderSystem : ISceneSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<Light> _lights = [];
    private readonly List<ParticleSystem> _particles = [];
    private long _enableStamp;
    private int _particleSeeds;

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<ParticleSystem> ParticleSystems => _particles;

    /// <summary>The camera that draws: enabled, on an active object, highest depth; of equals the last enabled.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in _cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (best is null || c.Depth > best.Depth || (c.Depth == best.Depth && c.EnableStamp > best.EnableStamp)) best = c;
            }
            return best;
        }
    }

    public void BeginFrame(Clock time) { }

    public void EndFrame(Clock time)
    {
        for (var i = 0; i < _particles.Count; i++)
            if (_particles[i].IsActiveAndEnabled) _particles[i].Simulate(time.DeltaTime);
    }

    public void Dispose()
    {
        _cameras.Clear();
        _renderers.Clear();
        _lights.Clear();
        _particles.Clear();
    }

    internal long NextEnableStamp() => ++_enableStamp;

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(MeshRenderer renderer) => _renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => _renderers.Remove(renderer);

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);

    /// <summary>Registers an effect and returns a seed for its sprays, unique in this scene.</summary>
    internal int Add(ParticleSystem particles)
    {
        _particles.Add(particles);
        return 7919 + (++_particleSeeds * 104729);
    }

    internal void Remove(ParticleSystem particles) => _particles.Remove(particles);
}
