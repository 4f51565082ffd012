using System.Numerics;
using FiveDawns.Platform.Core;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// Makes its object a simulated body: the colliders on it and on its children move with it. After each physics step the
/// body writes its object's position and rotation; code that sets that transform teleports the body (its velocity is
/// kept). A kinematic body is moved only by code and pushes dynamic bodies without being pushed. Bodies that stay
/// still fall asleep and wake when something touches them, or when code moves them or adds force.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private RigidbodyConstraints _constraints;
    private Vector3 _queuedForce;
    private Vector3 _pendingImpulse;

    /// <summary>Kilograms; values that are not positive are refused with a log line.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Scene.Engine.Log.Warning($"Rigidbody on '{Name}': mass {value} is not a positive number; keeping {_mass}.");
                return;
            }
            _mass = value;
            World?.RefreshMass(this);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is not null) Body.AffectedByGravity = value;
        }
    }

    /// <summary>Switchable at any time; turning kinematic stops the body, turning dynamic lets gravity and contacts act again.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body is not null) ApplyMotionType(Body);
        }
    }

    /// <summary>Metres per second in world space. Ignored while kinematic: a kinematic body moves only with its transform.</summary>
    public Vector3 Velocity
    {
        get => Body is null ? _velocity : Body.Velocity.ToNumerics();
        set
        {
            if (_isKinematic) return;
            _velocity = value;
            if (Body is not null) Body.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second about world axes. Ignored while kinematic.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity.ToNumerics();
        set
        {
            if (_isKinematic) return;
            _angularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>World axes the body may not move along or turn about.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body is not null) Body.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>True while the body rests and is not simulated; it wakes when touched, moved or pushed.</summary>
    public bool IsSleeping => Body is not null && !Body.IsActive;

    internal PhysicsWorld? World { get; set; }

    internal JBody? Body { get; set; }

    internal List<Collider> Attached { get; } = [];

    internal int SyncedVersion { get; set; }

    internal long MoveStamp { get; set; } = -1;

    /// <summary>
    /// Pushes the body; ignored while kinematic. A force acts over the next physics step (and waits for it while the
    /// game is paused or the body has not joined yet); an impulse changes the velocity at once.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        if (mode == ForceMode.Force)
        {
            _queuedForce += force;
            return;
        }
        if (Body is null) _pendingImpulse += force;
        else Body.ApplyImpulse(force.ToJ());
    }

    /// <summary>Turns the forces added since the last step into this step's change of velocity.</summary>
    internal void ApplyQueuedForce(float stepSeconds)
    {
        if (_queuedForce == Vector3.Zero || Body is null) return;
        if (!_isKinematic) Body.ApplyImpulse((_queuedForce * stepSeconds).ToJ());
        _queuedForce = Vector3.Zero;
    }

    public void WakeUp() => Body?.SetActivationState(true);

    public void Sleep() => Body?.SetActivationState(false);

    protected override void OnEnable() => Scene.GetSystem<PhysicsWorld>().Register(this);

    protected override void OnDisable() => World?.Unregister(this);

    /// <summary>Copies the settings made before the body existed onto it.</summary>
    internal void ApplySettings(JBody body)
    {
        // Bodies keep their speed through the air as they do in other engines; contacts and friction slow them.
        body.Damping = (0f, body.Damping.Item2);
        ApplyMotionType(body);
        body.AffectedByGravity = _useGravity;
        body.AllowedMotion = AllowedMotion(_constraints);
        if (_isKinematic) return;
        body.Velocity = _velocity.ToJ();
        body.AngularVelocity = _angularVelocity.ToJ();
        if (_pendingImpulse != Vector3.Zero) body.ApplyImpulse(_pendingImpulse.ToJ());
        _pendingImpulse = Vector3.Zero;
    }

    private void ApplyMotionType(JBody body)
    {
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!_isKinematic) return;
        // The library lets kinematic bodies drift at their velocity; ours move only when code moves them.
        body.Velocity = Jitter2.LinearMath.JVector.Zero;
        body.AngularVelocity = Jitter2.LinearMath.JVector.Zero;
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }
}
