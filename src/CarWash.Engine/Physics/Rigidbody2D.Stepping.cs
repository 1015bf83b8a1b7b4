using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace CarWash.Engine;

/// <summary>The rigidbody's side of a frame: its physics body, its pose sync and what it does around each step.</summary>
public sealed partial class Rigidbody2D
{
    /// <summary>Present while the rigidbody is enabled; colliders attach only to enabled rigidbodies.</summary>
    internal Body? body;
    /// <summary>The pose the body and the transform last agreed on.</summary>
    internal Pose2D syncedPose;
    readonly PoseWatch pose = new();
    bool massChanged, moving;
    Vector2 pendingForce;
    float pendingTorque;
    Vector2? moveTarget;
    float? rotationTarget;
    AetherVector2 heldPosition, velocityBeforeMove;
    float angularVelocityBeforeMove;

    bool freezesX => (constraintFlags & RigidbodyConstraints2D.FreezePositionX) != 0;
    bool freezesY => (constraintFlags & RigidbodyConstraints2D.FreezePositionY) != 0;
    bool steps => body is { Enabled: true } && type != RigidbodyType2D.Static;

    /// <summary>The enabled rigidbody a collider on <paramref name="start"/> belongs to: its own or the nearest ancestor's.</summary>
    internal static Rigidbody2D? AttachedTo(Transform start)
    {
        for (var t = start; t != null; t = t.parent)
        {
            var components = t.gameObject.allComponents;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody2D { body: not null } rb) return rb;
        }
        return null;
    }

    static BodyType ToBodyType(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    internal void CreateBody(World world)
    {
        var map = Affine2D.FromMatrix(transform.localToWorldMatrix);
        var pose = map.isFinite ? map.pose : default;
        body = world.CreateBody(pose.position.ToAether(), pose.angle, ToBodyType(type));
        body.Tag = this;
        body.LinearDamping = linearDrag;
        body.AngularDamping = angularDragValue;
        body.FixedRotation = (constraintFlags & RigidbodyConstraints2D.FreezeRotation) != 0;
        body.LinearVelocity = heldVelocity.ToAether();
        body.AngularVelocity = heldAngularVelocity * Mathf.Deg2Rad;
        body.Enabled = simulatedValue;
        syncedPose = pose;
        this.pose.Forget();
        ApplyMass();
    }

    /// <summary>A copy starts without a body of its own, moving as its template moved.</summary>
    protected internal override void OnCloned(Component source)
    {
        var template = (Rigidbody2D)source;
        heldVelocity = template.velocity;
        heldAngularVelocity = template.angularVelocity;
        body = null;
        pendingForce = default;
        pendingTorque = 0f;
        moveTarget = null;
        rotationTarget = null;
    }

    internal void RemoveBody(World world)
    {
        if (body == null) return;
        heldVelocity = velocity;
        heldAngularVelocity = angularVelocity;
        world.Remove(body);
        body = null;
        pose.Forget();
        pendingForce = default;
        pendingTorque = 0f;
        moveTarget = null;
        rotationTarget = null;
    }

    /// <summary>Teleports the body when its transform was moved since the body and transform last agreed.</summary>
    internal bool SyncFromTransform(WorldMatrices matrices)
    {
        if (body == null || !pose.Changed(transform)) return false;
        pose.Capture(transform);
        var map = Affine2D.FromMatrix(matrices.Of(transform));
        if (!map.isFinite) return false;
        var target = map.pose;
        // Keep the body's angle continuous so a spinning body does not jump by a full turn.
        var angle = target.angle + MathF.Round((body.Rotation - target.angle) / MathF.Tau) * MathF.Tau;
        syncedPose = new Pose2D(target.position, angle);
        var position = target.position.ToAether();
        body.SetTransformIgnoreContacts(ref position, angle);
        if (type != RigidbodyType2D.Static) body.Awake = true;
        return true;
    }

    internal void MassChanged() => massChanged = true;

    internal void ApplyMassIfChanged()
    {
        if (massChanged) ApplyMass();
    }

    /// <summary>Shapes have unit density; scale the mass they give, and their inertia with it, to the mass asked for.</summary>
    void ApplyMass()
    {
        massChanged = false;
        if (body == null || body.BodyType != BodyType.Dynamic) return;
        body.ResetMassData();
        var shapeMass = body.Mass;
        var inertia = body.Inertia;
        body.Mass = massValue;
        if (inertia > 0f) body.Inertia = inertia * massValue / shapeMass;
    }

    internal void BeginStep(float dt)
    {
        moving = false;
        if (!steps)
        {
            moveTarget = null;
            rotationTarget = null;
            return;
        }
        var b = body!;
        heldPosition = b.Position;
        if (moveTarget.HasValue || rotationTarget.HasValue)
        {
            // A move is a velocity for one frame, so the body sweeps through what lies between and pushes it.
            moving = true;
            velocityBeforeMove = b.LinearVelocity;
            angularVelocityBeforeMove = b.AngularVelocity;
            if (moveTarget is { } target) b.LinearVelocity = ((target - heldPosition.ToNumerics()) / dt).ToAether();
            if (rotationTarget is { } angle) b.AngularVelocity = (angle - b.Rotation) / dt;
        }
        b.IgnoreGravity = gravityScale != 1f;
        HoldFrozenAxes();
    }

    /// <summary>Before each simulated step: scaled gravity and the frame's forces.</summary>
    internal void ApplyForces(Vector2 gravity)
    {
        if (!steps || type != RigidbodyType2D.Dynamic) return;
        var b = body!;
        var center = b.WorldCenter;
        if (gravityScale != 1f && gravityScale != 0f) b.ApplyForce((gravity * (gravityScale * b.Mass)).ToAether(), center);
        if (pendingForce != Vector2.Zero) b.ApplyForce(pendingForce.ToAether(), center);
        if (pendingTorque != 0f) b.ApplyTorque(pendingTorque);
        HoldFrozenAxes();
    }

    internal void EndStep()
    {
        pendingForce = default;
        pendingTorque = 0f;
        if (!steps) return;
        var b = body!;
        var position = moveTarget ?? b.Position.ToNumerics();
        var angle = rotationTarget ?? b.Rotation;
        if (freezesX) position.X = heldPosition.X;
        if (freezesY) position.Y = heldPosition.Y;
        if (moving)
        {
            b.LinearVelocity = velocityBeforeMove;
            b.AngularVelocity = angularVelocityBeforeMove;
        }
        moveTarget = null;
        rotationTarget = null;
        HoldFrozenAxes();
        if (position != b.Position.ToNumerics() || angle != b.Rotation)
        {
            var p = position.ToAether();
            b.SetTransformIgnoreContacts(ref p, angle);
        }
        WriteBack(b);
    }

    void HoldFrozenAxes()
    {
        if (!freezesX && !freezesY) return;
        var v = body!.LinearVelocity;
        if (freezesX) v.X = 0f;
        if (freezesY) v.Y = 0f;
        body.LinearVelocity = v;
    }

    /// <summary>Moves the transform to where the simulation put the body.</summary>
    void WriteBack(Body b)
    {
        var position = b.Position.ToNumerics();
        var angle = b.Rotation;
        if (position == syncedPose.position && angle == syncedPose.angle) return;
        var t = transform;
        t.position = new Vector3(position, t.position.Z);
        var turn = angle - syncedPose.angle;
        if (turn != 0f) t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * t.rotation;
        syncedPose = new Pose2D(position, angle);
        pose.Capture(t);
    }
}
