namespace CarWash.Engine;

/// <summary>
/// What a ray found. True in a condition when it hit something. A ray that starts inside a collider hits
/// it at its origin, at distance 0, with the normal facing back along the ray.
/// </summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    public Collider2D? collider { get; }
    public Transform? transform => collider?.transform;
    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    /// <summary>World point where the ray entered the collider.</summary>
    public Vector2 point { get; }
    /// <summary>Surface normal there (zero for a point query).</summary>
    public Vector2 normal { get; }
    /// <summary>World units from the ray's origin.</summary>
    public float distance { get; }
    /// <summary>Distance as a fraction of the distance asked for (0 for an endless ray).</summary>
    public float fraction { get; }

    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;

    public override string ToString() => collider == null ? "no hit" : $"{collider} at {point}";
}
