using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>A light at its object; spot and directional lights shine along the object's forward (-z).</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres beyond which a point or spot light adds nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full opening angle of a spot light's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;

    protected override void Awake() => Scene.GetSystem<RenderSystem>().Add(this);

    protected override void OnDestroy() => Scene.FindSystem<RenderSystem>()?.Remove(this);
}
