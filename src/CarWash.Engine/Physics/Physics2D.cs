namespace CarWash.Engine;

/// <summary>The current runtime's 2D physics queries and settings in the familiar static form.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    static PhysicsWorld world => Runtime.Require().physics;

    /// <summary>World units per second squared; each body scales it by its gravity scale.</summary>
    public static Vector2 gravity { get => world.gravity; set => world.gravity = value; }

    /// <summary>
    /// The nearest collider on the ray (triggers included). A zero direction or distance is a point
    /// query: the topmost collider containing the origin, hit at the origin.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        world.queries.Raycast(origin, direction, distance, layerMask);

    /// <summary>Every collider on the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        world.queries.RaycastAll(origin, direction, distance, layerMask);

    /// <summary>The topmost collider containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => world.queries.OverlapPoint(point, layerMask);

    /// <summary>Every collider containing the point, topmost first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) => world.queries.OverlapPointAll(point, layerMask);

    /// <summary>The topmost collider touching the circle.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) =>
        world.queries.OverlapCircle(point, radius, layerMask);

    /// <summary>Every collider touching the circle, topmost first.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers) =>
        world.queries.OverlapCircleAll(point, radius, layerMask);
}
