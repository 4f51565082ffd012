using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// Swings the title camera slowly past the house and back, always looking at it, and keeps the moon at a fixed
/// bearing from the camera so that it hangs still in the sky as a far moon does.
/// </summary>
public sealed class MenuCameraDrift : Component
{
    /// <summary>Middle of the swing.</summary>
    public Vector3 Center = new(0f, 2.4f, 19f);

    public Vector3 LookTarget = new(0f, 5.4f, 0f);

    /// <summary>Metres to each side of the middle.</summary>
    public float Sideways = 7f;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period = 70f;

    /// <summary>Where the moon stands as seen from the camera (up and to the left of the house).</summary>
    public static readonly Vector3 MoonDirection = Vector3.Normalize(new Vector3(-0.66f, 0.36f, -0.66f));

    /// <summary>Metres from the camera to the moon: near enough for the fog to leave it bright.</summary>
    public const float MoonDistance = 40f;

    public Transform? Moon;

    private float _phase;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        _phase += Time.UnscaledDeltaTime * MathF.Tau / Period;
        if (_phase > MathF.Tau) _phase -= MathF.Tau;
        Place();
    }

    private void Place()
    {
        var side = MathF.Sin(_phase);
        Transform.Position = Center + new Vector3(side * Sideways, MathF.Sin(_phase * 2f) * 0.25f, MathF.Cos(_phase) * -1.5f);
        Transform.LookAt(LookTarget);
        if (Moon is not null) Moon.Position = Transform.Position + (MoonDirection * MoonDistance);
    }
}
