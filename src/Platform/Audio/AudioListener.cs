using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Audio;

/// <summary>Marks the ears of the scene; without an enabled one, the camera that draws listens.</summary>
public sealed class AudioListener : Component
{
    protected override void Awake() => Scene.GetSystem<AudioSystem>().Add(this);

    protected override void OnDestroy() => Scene.FindSystem<AudioSystem>()?.Remove(this);
}
