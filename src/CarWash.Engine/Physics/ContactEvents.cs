namespace CarWash.Engine;

/// <summary>
/// Trigger overlaps, sent to the enabled components of both objects: enter on the first simulated frame of
/// an overlap, stay on every later simulated frame while it lasts, exit once when it ends, including when
/// either collider is disabled or destroyed (a side whose object went inactive or was destroyed is not
/// told itself). A pair is reported when at least one collider is a trigger and at least one is attached
/// to a non-static <see cref="Rigidbody2D"/>; kinematic counts, so a tool moved by the finger touches
/// static dirt marks. Two colliders without a moving rigidbody never report, which keeps hundreds of
/// marks free, and colliders on the same rigidbody never pair.
/// </summary>
public interface ITriggerEvents
{
    void OnTriggerEnter2D(Collider2D other) { }
    void OnTriggerStay2D(Collider2D other) { }
    void OnTriggerExit2D(Collider2D other) { }
}

/// <summary>Solid contacts of a dynamic body, sent to both objects when two colliders start and stop touching.</summary>
public interface ICollisionEvents
{
    void OnCollisionEnter2D(Collision2D collision) { }
    void OnCollisionExit2D(Collision2D collision) { }
}

/// <summary>A point where two colliders touch; the normal points from the other collider towards this one.</summary>
public readonly record struct ContactPoint2D(Vector2 point, Vector2 normal);

/// <summary>A contact as one of the two objects sees it: <see cref="collider"/> is the other object's collider.</summary>
public sealed class Collision2D
{
    readonly ContactPoint2D[] points;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity, ContactPoint2D[] points)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.relativeVelocity = relativeVelocity;
        this.points = points;
        rigidbody = collider.attachedRigidbody;
        otherRigidbody = otherCollider.attachedRigidbody;
    }

    /// <summary>The collider that was hit (on the other object).</summary>
    public Collider2D collider { get; }
    /// <summary>This object's collider.</summary>
    public Collider2D otherCollider { get; }
    public Rigidbody2D? rigidbody { get; }
    public Rigidbody2D? otherRigidbody { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    /// <summary>The other object's velocity relative to this one at first touch (zero when contact ends).</summary>
    public Vector2 relativeVelocity { get; }
    public int contactCount => points.Length;
    public IReadOnlyList<ContactPoint2D> contacts => points;
    public ContactPoint2D GetContact(int index) => points[index];
}
