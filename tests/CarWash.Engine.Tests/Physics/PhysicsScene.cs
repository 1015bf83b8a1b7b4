using CarWash.Engine;

namespace CarWash.Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests: a headless runtime and colliders placed in world units.</summary>
static class PhysicsScene
{
    public static HeadlessHost New() => new(new Runtime());

    /// <summary>A new object at <paramref name="at"/> (local to the parent) carrying the collider.</summary>
    public static T Place<T>(string name, Vector2 at, T collider, Transform? parent = null) where T : Collider2D
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at, 0f);
        go.AddComponent(collider);
        return collider;
    }

    public static BoxCollider2D Box(string name, Vector2 at, Vector2 size, Transform? parent = null) =>
        Place(name, at, new BoxCollider2D { size = size }, parent);

    /// <summary>A U: two arms of width 1 rising from a base, with the notch at x 1..2, y above 1.</summary>
    public static Vector2[] UShape(float unit = 1f) => new Vector2[]
    {
        new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3),
    }.Select(p => p * unit).ToArray();

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>Records the contact and finger events its object receives, in order.</summary>
sealed class EventLog : Component, ITriggerEvents, ICollisionEvents, IMouseEvents
{
    public readonly List<string> events = new();
    public readonly List<Collision2D> collisions = new();

    public void OnTriggerEnter2D(Collider2D other) => events.Add($"enter {other.name}");
    public void OnTriggerStay2D(Collider2D other) => events.Add($"stay {other.name}");
    public void OnTriggerExit2D(Collider2D other) => events.Add($"exit {other.name}");

    public void OnCollisionEnter2D(Collision2D collision) { events.Add($"hit {collision.collider.name}"); collisions.Add(collision); }
    public void OnCollisionExit2D(Collision2D collision) => events.Add($"part {collision.collider.name}");

    public void OnMouseDown() => events.Add("down");
    public void OnMouseDrag() => events.Add("drag");
    public void OnMouseUp() => events.Add("up");

    public int Count(string e) => events.Count(x => x == e);

    public static EventLog On(Component c) => c.gameObject.GetComponent<EventLog>() ?? c.gameObject.AddComponent<EventLog>();
}
