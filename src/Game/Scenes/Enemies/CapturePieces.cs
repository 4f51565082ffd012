using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The capture's shared pieces: the death camera, the capture overlay, the black screen and the under-bed sound.</summary>
public sealed class CapturePieces
{
    public required GameObject DieCam { get; init; }
    public required GameObject Overlay { get; init; }
    public required Animator BlackScreen { get; init; }
    public required AudioSource UnderbedSound { get; init; }
}
