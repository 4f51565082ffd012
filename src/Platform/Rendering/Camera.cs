using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// A perspective view from its object, looking along the object's forward (-z) with its up (+y). The host draws
/// <see cref="RenderSystem.ActiveCamera"/>. Matrices are System.Numerics row-vector layout (v * M), right-handed, clip
/// depth 0..1; transpose them for a column-vector library.
/// </summary>
public sealed class Camera : Component
{
    private const float DegToRad = MathF.PI / 180f;
    private float _fieldOfView = 60f;
    private float _nearClip = 0.1f;
    private float _farClip = 1000f;
    private float _aspect = 16f / 9f;

    /// <summary>Vertical field of view in degrees, 1 to 179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    /// <summary>Distance in metres of the near plane, at least 0.001.</summary>
    public float NearClip
    {
        get => _nearClip;
        set => _nearClip = MathF.Max(value, 0.001f);
    }

    /// <summary>Distance in metres of the far plane; the projection keeps it just beyond the near plane.</summary>
    public float FarClip
    {
        get => _farClip;
        set => _farClip = value;
    }

    /// <summary>Width over height of the view; the host sets it from the window.</summary>
    public float Aspect
    {
        get => _aspect;
        set => _aspect = value > 0f && float.IsFinite(value) ? value : _aspect;
    }

    /// <summary>Priority: of the enabled cameras on active objects, the highest draws (ties: the last enabled).</summary>
    public int Depth { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    internal long EnableStamp { get; private set; }

    /// <summary>World to view (camera at the origin looking down -z).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>View to clip, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfView(_fieldOfView * DegToRad, _aspect, _nearClip, EffectiveFar);

    public Matrix4x4 ViewProjectionMatrix => ViewMatrix * ProjectionMatrix;

    private float EffectiveFar => MathF.Max(_farClip, _nearClip + 0.001f);

    /// <summary>
    /// x and y run 0..1 across the view (y up), z is the depth in metres along the camera's forward (negative behind
    /// it). Points behind the camera come out mirrored in x and y, so check z before using them.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjectionMatrix);
        var depth = Vector3.Dot(world - Transform.Position, Transform.Forward);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, depth);
    }

    /// <summary>The world point at viewport (x, y) and z metres in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var tanHalf = MathF.Tan(_fieldOfView * DegToRad * 0.5f);
        var x = ((viewport.X * 2f) - 1f) * tanHalf * _aspect * viewport.Z;
        var y = ((viewport.Y * 2f) - 1f) * tanHalf * viewport.Z;
        return Transform.Position + (Transform.Right * x) + (Transform.Up * y) + (Transform.Forward * viewport.Z);
    }

    public Frustum CalculateFrustumPlanes() => Frustum.FromViewProjection(ViewProjectionMatrix);

    protected override void Awake() => Scene.GetSystem<RenderSystem>().Add(this);

    protected override void OnEnable() => EnableStamp = Scene.GetSystem<RenderSystem>().NextEnableStamp();

    protected override void OnDestroy() => Scene.FindSystem<RenderSystem>()?.Remove(this);
}
