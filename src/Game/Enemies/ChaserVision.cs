using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// A chaser's eye: sees the player when the line from the eye to <see cref="target"/> first meets something of the
/// target's name, the target lies inside the eye camera's view, and its squared distance is below the range for his
/// posture and the difficulty. Seeing him starts the chase. Out of range, or nothing on the line, keeps the last result.
/// </summary>
public abstract class ChaserVision : Component
{
    /// <summary>Squared sight range for a crouching player (any difficulty).</summary>
    public const float CrouchingRange = 1000f;

    /// <summary>The layers the sight line passes through; inverted once at scene start to become the blocking mask.</summary>
    public int layerMask = 1 << 10;

    /// <summary>The point of the player that must be seen; its object's name is what the sight line must meet.</summary>
    public Transform? target;

    /// <summary>Sight range as a squared distance, set every step.</summary>
    public float seeRange;

    /// <summary>The eye camera on this object; its view is the field of view.</summary>
    public Camera? cam;

    /// <summary>The eye point, where the sight line starts.</summary>
    public Transform? myTransform;
    public CharacterControl? Player;

    /// <summary>The last sight result.</summary>
    public bool Visible;

    private PhysicsWorld? _physics;

    /// <summary>The chaser this eye belongs to.</summary>
    protected abstract Chaser? Owner { get; }

    /// <summary>The squared range for a standing player at a difficulty code; null keeps the range as it was.</summary>
    public static float? StandingRangeFor(int difficulty) => difficulty switch
    {
        DifficultyCode.Easy => 700f,
        DifficultyCode.Normal => 900f,
        DifficultyCode.Hard => 1000f,
        DifficultyCode.Extreme => 1200f,
        DifficultyCode.Nightmare => 1400f,
        _ => null,
    };

    protected override void Start()
    {
        layerMask = ~layerMask;
        cam = GetComponent<Camera>();
        _physics = Scene.GetSystem<PhysicsWorld>();
    }

    protected override void Update()
    {
        if (!SceneRefs.Has(target, this, nameof(target)) || !SceneRefs.Has(cam, this, nameof(cam)) || !SceneRefs.Has(myTransform, this, nameof(myTransform))) return;
        var view = cam.WorldToViewportPoint(target.Position);
        var seen = target.Position;
        var eye = myTransform.Position;
        SetRange();
        // Trigger volumes are zones, not walls: the line looks through them.
        if (_physics is null || !_physics.Linecast(eye, seen, out var hit, layerMask, QueryTriggers.Ignore)) return;
        if (hit.GameObject.Name != target.GameObject.Name)
        {
            Visible = false;
            return;
        }
        if ((seen - eye).LengthSquared() >= seeRange) return;
        if (view.X > 0f && view.X < 1f && view.Y > 0f && view.Y < 1f && view.Z > 0f)
        {
            if (SceneRefs.Has(Owner, this, "morvesa")) Owner.chasing = true;
            Visible = true;
            return;
        }
        Visible = false;
    }

    private void SetRange()
    {
        if (!SceneRefs.Has(Player, this, nameof(Player))) return;
        if (Player.Crouching)
        {
            seeRange = CrouchingRange;
            return;
        }
        if (StandingRangeFor(Scene.Engine.Settings.GetInt(SettingsKeys.Difficulty)) is { } range) seeRange = range;
    }
}
