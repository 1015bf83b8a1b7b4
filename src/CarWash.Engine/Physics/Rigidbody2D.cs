namespace CarWash.Engine;

/// <summary>
/// Puts an object, and the colliders on it and below it, under physics. Dynamic bodies fall with gravity
/// scaled by <see cref="gravityScale"/>, take forces and collide, and write their pose back to the
/// transform after each frame. Kinematic bodies go where they are moved (by their transform or
/// <see cref="MovePosition"/>) and still touch triggers; static ones stay where their transform puts them.
/// Units are world units and seconds; angles are degrees.
/// </summary>
public sealed partial class Rigidbody2D : Component, ICollider2DOwner
{
    const float MinMass = 1e-4f;

    RigidbodyType2D type;
    float massValue = 1f;
    float gravityFactor = 1f;
    float linearDrag;
    float angularDragValue = 0.05f;
    RigidbodyConstraints2D constraintFlags;
    bool simulatedValue = true;
    // Velocities kept while there is no body (before the first enable, or while disabled).
    Vector2 heldVelocity;
    float heldAngularVelocity;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            if (type == value) return;
            type = value;
            if (body == null) return;
            body.BodyType = ToBodyType(value);
            ApplyMass();
        }
    }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Mass in any consistent unit; the colliders' shapes only decide how it is spread.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = Finite(value, nameof(mass)) > MinMass ? value : MinMass;
            ApplyMass();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float gravityScale
    {
        get => gravityFactor;
        set => gravityFactor = Finite(value, nameof(gravityScale));
    }

    /// <summary>Linear damping: the higher, the sooner the body slows down on its own.</summary>
    public float drag
    {
        get => linearDrag;
        set
        {
            linearDrag = MathF.Max(0f, Finite(value, nameof(drag)));
            if (body != null) body.LinearDamping = linearDrag;
        }
    }

    public float angularDrag
    {
        get => angularDragValue;
        set
        {
            angularDragValue = MathF.Max(0f, Finite(value, nameof(angularDrag)));
            if (body != null) body.AngularDamping = angularDragValue;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity
    {
        get => body?.LinearVelocity.ToNumerics() ?? heldVelocity;
        set
        {
            Finite(value, nameof(velocity));
            if (body != null) body.LinearVelocity = value.ToAether();
            else heldVelocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => body != null ? body.AngularVelocity * Mathf.Rad2Deg : heldAngularVelocity;
        set
        {
            Finite(value, nameof(angularVelocity));
            if (body != null) body.AngularVelocity = value * Mathf.Deg2Rad;
            else heldAngularVelocity = value;
        }
    }

    public RigidbodyConstraints2D constraints
    {
        get => constraintFlags;
        set
        {
            constraintFlags = value;
            if (body == null) return;
            body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
            ApplyMass();
        }
    }

    /// <summary>When off, the body and its colliders leave the world: no contacts, no queries.</summary>
    public bool simulated
    {
        get => simulatedValue;
        set
        {
            simulatedValue = value;
            if (body != null) body.Enabled = value;
        }
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        Finite(force, nameof(force));
        if (mode == ForceMode2D.Force) { pendingForce += force; return; }
        if (body != null) body.ApplyLinearImpulse(force.ToAether());
        else if (type == RigidbodyType2D.Dynamic) heldVelocity += force / massValue;
    }

    /// <summary>Torque about z, counter-clockwise. An impulse needs the rigidbody enabled: how much it turns depends on the shapes.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        Finite(torque, nameof(torque));
        if (mode == ForceMode2D.Force) { pendingTorque += torque; return; }
        if (body == null) return;
        // Colliders added this frame reach the body at the next sync; the turn needs their inertia now.
        runtime.physics.SyncTransforms();
        body.ApplyAngularImpulse(torque);
    }

    /// <summary>Moves the body to a world position over the next simulated frame, sweeping through what is between.</summary>
    public void MovePosition(Vector2 position) => moveTarget = Finite(position, nameof(position));

    /// <summary>Turns the body to a world angle (degrees) over the next simulated frame.</summary>
    public void MoveRotation(float angle) => rotationTarget = Finite(angle, nameof(angle)) * Mathf.Deg2Rad;

    // A NaN or infinity reaching a body would corrupt the broad phase for every collider, so it stops here.
    static float Finite(float value, string name) =>
        float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "must be a finite number");

    static Vector2 Finite(Vector2 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : throw new ArgumentOutOfRangeException(name, value, "must be finite");
}
