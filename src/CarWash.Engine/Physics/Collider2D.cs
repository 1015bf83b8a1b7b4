using nkast.Aether.Physics2D.Collision.Shapes;

namespace CarWash.Engine;

/// <summary>
/// A 2D shape on an object, found by rays, point queries, the finger and trigger contacts. The shape is in
/// the object's local units and follows everything that moves what is drawn: parent scale, rotation about
/// z and flips. It attaches to the nearest enabled <see cref="Rigidbody2D"/> on its object or an ancestor;
/// without one it is static. A disabled collider is not in the world.
/// </summary>
public abstract class Collider2D : Component, ICollider2DOwner
{
    bool trigger;
    Vector2 offsetValue;
    bool shapeChosen;
    internal ColliderBinding? binding;

    /// <summary>Triggers report overlaps instead of colliding; rays and point queries find them too.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            binding?.MarkShapeDirty();
        }
    }

    /// <summary>Shift of the shape in the object's local units.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { offsetValue = value; ShapeChanged(); }
    }

    public Rigidbody2D? attachedRigidbody => Rigidbody2D.AttachedTo(transform);

    /// <summary>World box around the shape as it is now; empty at the object's position when there is no shape.</summary>
    public Rect bounds
    {
        get
        {
            if (binding == null) return ColliderBinding.EmptyBoundsAt(transform);
            runtime.physics.SyncTransforms();
            return binding.bounds;
        }
    }

    /// <summary>Whether the shape as it is now contains a world point.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (binding == null) return false;
        runtime.physics.SyncTransforms();
        return binding.Contains(point);
    }

    private protected void ShapeChanged()
    {
        shapeChosen = true;
        binding?.MarkShapeDirty();
    }

    private protected void SetFittedOffset(Vector2 value) => offsetValue = value;

    /// <summary>Sizes a fresh collider to the sprite drawn on its object; shapes without a natural fit ignore it.</summary>
    private protected virtual void FitTo(Rect drawn) { }

    /// <summary>Adds the physics shapes of this collider, mapped from local units (offset included) into body space.</summary>
    internal void CreateShapes(in Affine2D localToBody, List<Shape> shapes) => AddShapes(localToBody.Translated(offsetValue), shapes);

    private protected abstract void AddShapes(in Affine2D localToBody, List<Shape> shapes);

    protected internal override void Awake()
    {
        // A box or circle added to a sprite without a size of its own starts out covering what is drawn.
        if (!shapeChosen && TryGetDrawnBounds(out var drawn)) FitTo(drawn);
        shapeChosen = true;
    }

    bool TryGetDrawnBounds(out Rect drawn)
    {
        var renderer = gameObject.GetComponent<SpriteRenderer>();
        var size = renderer?.size ?? Vector2.Zero;
        if (size.X <= 0f || size.Y <= 0f) { drawn = default; return false; }
        var pivot = renderer!.sprite?.pivot ?? new Vector2(0.5f, 0.5f);
        drawn = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        return true;
    }

    protected internal override void OnCloned(Component source) => binding = null;
}
