/*
 * Checks which collider the point, circle and ray queries return, where a ray lands and in what
 * order overlapping colliders come back. Each test calls New() before it places anything, because
 * the static Physics2D calls take no scene argument and depend on the one set up there. No test
 * here steps a frame, so a collider's position, layer, sprite order and enabled flag must count
 * for queries as soon as they are set. The theories pair a small scene with a table of rows, so a
 * new case usually needs only a new row.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>Each shape with a point inside, a point just outside, and a ray that must enter it at a known spot.</summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Shapes => new()
    {
        // box 2 x 1 around (1, 2): x 0..2, y 1.5..2.5
        { "box", new(1.9f, 2.4f), new(2.1f, 2f), new(-3f, 2f), new(1f, 0f), new(0f, 2f), new(-1f, 0f) },
        // circle r 0.5 at (1, 2) shifted by its offset (0.5, 0)
        { "circle", new(1.9f, 2.2f), new(1.9f, 2.4f), new(1.5f, 5f), new(0f, -1f), new(1.5f, 2.5f), new(0f, 1f) },
        // the U's notch is empty: a ray down the notch lands on the base at y 1, not on the arms' tops
        { "concave", new(0.5f, 2.5f), new(1.5f, 2f), new(1.5f, 5f), new(0f, -1f), new(1.5f, 1f), new(0f, 1f) },
    };

    /// <summary>
    /// Any name other than "box" or "circle" yields the U, placed at the origin so its points are
    /// also world coordinates. The circle's offset moves its centre to (1.5, 2): the inside point
    /// (1.9, 2.2) is then 0.45 away and the outside point (1.9, 2.4) is 0.57 away, on either side
    /// of the 0.5 radius.
    /// </summary>
    static Collider2D Build(string shape)
    {
        Collider2D c = shape switch
        {
            "box" => Box("target", new(1, 2), new(2, 1)),
            "circle" => Place("target", new(1, 2), new CircleCollider2D { radius = 0.5f, offset = new(0.5f, 0f) }),
            _ => Place("target", Vector2.Zero, new PolygonCollider2D { points = UShape() }),
        };
        // The tag lets the test confirm that a hit's transform belongs to this object, not merely
        // that some transform was returned.
        c.tag = "car";
        return c;
    }

    [Theory, MemberData(nameof(Shapes))]
    public void PointsAndRaysFindTheShapeWhereItIs(string shape, Vector2 inside, Vector2 outside, Vector2 from, Vector2 direction, Vector2 entry, Vector2 normal)
    {
        _ = New();
        var target = Build(shape);

        Assert.Same(target, Physics2D.OverlapPoint(inside));
        Assert.Null(Physics2D.OverlapPoint(outside));

        var hit = Physics2D.Raycast(from, direction);
        Assert.True(hit);
        Assert.Same(target, hit.collider);
        Assert.True(hit.transform!.CompareTag("car"));
        Near(entry, hit.point);
        Near(normal, hit.normal);
        Near(Vector2.Distance(from, entry), hit.distance);

        // A direction of length 7 must give the same entry point, so only its heading counts and
        // the reach comes from the distance argument. The fraction is relative to that reach: the
        // box is entered after 3 units, and 3 / 10 gives 0.3.
        var limited = Physics2D.Raycast(from, direction * 7f, 10f);
        Near(entry, limited.point);
        Near(hit.distance / 10f, limited.fraction);
    }

    /// <summary>
    /// The target covers x 0..2 and y 1.5..2.5, so each row fails for a single reason. At y 2.6 the
    /// ray clears the top by 0.1, and a reach of 2.9 from x -3 ends 0.1 before the left side. A
    /// mask of ~0 admits all layers, while ~(1 &lt;&lt; 5) drops only the target's.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, float, int> Misses => new()
    {
        { "points away", new(-3f, 2f), new(-1f, 0f), float.PositiveInfinity, ~0 },
        { "passes above", new(-3f, 2.6f), new(1f, 0f), float.PositiveInfinity, ~0 },
        { "stops short", new(-3f, 2f), new(1f, 0f), 2.9f, ~0 },
        { "layer masked out", new(-3f, 2f), new(1f, 0f), float.PositiveInfinity, ~(1 << 5) },
        { "starts beyond it", new(3f, 2f), new(1f, 0f), float.PositiveInfinity, ~0 },
    };

    [Theory, MemberData(nameof(Misses))]
    public void RaysThatDoNotReachTheShapeMiss(string situation, Vector2 from, Vector2 direction, float distance, int mask)
    {
        _ = New();
        Box("target", new(1, 2), new(2, 1)).gameObject.layer = 5;
        var hit = Physics2D.Raycast(from, direction, distance, mask);
        // A miss has to convert to false and carry no collider, and RaycastAll must answer with an
        // empty array rather than null.
        Assert.False(hit, situation);
        Assert.Null(hit.collider);
        Assert.Empty(Physics2D.RaycastAll(from, direction, distance, mask));
    }

    /// <summary>
    /// The two rows reach zero length differently: one has no direction but unlimited reach, the
    /// other a valid direction with no reach. Both must behave as a point query at the origin of
    /// the ray.
    /// </summary>
    [Theory]
    [InlineData("zero direction", 0f, 0f, float.PositiveInfinity)]
    [InlineData("zero distance", 1f, 0f, 0f)]
    public void ARayWithoutLengthIsAPointQueryForTheTopmost(string kind, float dx, float dy, float distance)
    {
        _ = New();
        var lower = Box("lower", Vector2.Zero, new(2, 2));
        lower.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 1 });
        var upper = Box("upper", new(0.5f, 0), new(2, 2));
        upper.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 2 });
        var origin = new Vector2(0.2f, 0.3f);

        var hit = Physics2D.Raycast(origin, new Vector2(dx, dy), distance);
        Assert.Same(upper, hit.collider);
        Assert.Equal(origin, hit.point);
        Assert.Equal(0f, hit.distance);
        // With all distances at 0 there is nothing to sort by along the ray, so drawing order
        // decides: sorting order 2 comes before 1.
        Assert.Equal(new[] { upper, lower }, Physics2D.RaycastAll(origin, new Vector2(dx, dy), distance).Select(h => h.collider));
        Assert.False(Physics2D.Raycast(new Vector2(4f, 4f), new Vector2(dx, dy), distance), kind);
    }

    [Fact]
    public void ARayStartingInsideHitsThatColliderFirstThenTheOthersByDistance()
    {
        _ = New();
        var start = Box("start", Vector2.Zero, new(1, 1));
        // The far box is created before the near circle, so creation order cannot produce the
        // expected result by luck. The circle is a trigger, which rays must report like a solid
        // collider.
        var far = Box("far", new(4, 0), new(1, 1));
        var near = Place("near", new(2, 0), new CircleCollider2D { radius = 0.5f, isTrigger = true });

        var hits = Physics2D.RaycastAll(Vector2.Zero, new Vector2(1, 0));
        Assert.Equal(new Collider2D[] { start, near, far }, hits.Select(h => h.collider));
        Near(0f, hits[0].distance);
        // Starting inside leaves no surface to take a normal from, so the hit carries the reversed
        // ray direction at distance 0. The others are measured to their near sides: 2 - 0.5 = 1.5
        // and 4 - 0.5 = 3.5.
        Near(new Vector2(-1, 0), hits[0].normal);
        Near(1.5f, hits[1].distance);
        Near(3.5f, hits[2].distance);
        Assert.Same(start, Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0)).collider);
    }

    public static TheoryData<string> Stackings => new() { "higher order", "higher layer beats order", "sprite on an ancestor", "latest enabled on a tie" };

    [Theory, MemberData(nameof(Stackings))]
    public void TheTopmostOfOverlappingCollidersIsTheOneDrawnInFront(string stacking)
    {
        var host = New();
        // The boxes cover -1..1 and -0.5..1.5 on both axes, so the probe point (0.7, 0.7) lies in
        // both and only the stacking rule can choose between them.
        var a = Box("a", Vector2.Zero, new(2, 2));
        var b = Box("b", new(0.5f, 0.5f), new(2, 2));
        var expected = b;
        switch (stacking)
        {
            case "higher order":
                a.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 3 });
                b.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 7 });
                break;
            // The sorting layer is compared first, so order 0 on the higher layer still wins over
            // order 50.
            case "higher layer beats order":
                a.gameObject.AddComponent(new SpriteRenderer { sortingLayerName = "layer_1", sortingOrder = 50 });
                b.gameObject.AddComponent(new SpriteRenderer { sortingLayerName = "layer_2", sortingOrder = 0 });
                break;
            // Here b has no sprite of its own and must take order 9 from its parent, which puts it
            // in front of a's 8.
            case "sprite on an ancestor":
                var car = new GameObject("car");
                car.AddComponent(new SpriteRenderer { sortingOrder = 9 });
                b.transform.SetParent(car.transform);
                a.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 8 });
                break;
            // Neither box has a sprite, so the tie goes to whichever was enabled last. Toggling b
            // and then a makes a the winner even though it was created first.
            case "latest enabled on a tie":
                b.enabled = false;
                b.enabled = true;
                a.enabled = false;
                a.enabled = true;
                expected = a;
                break;
        }
        var point = new Vector2(0.7f, 0.7f);
        // Three routes to the topmost collider have to agree, since callers may use whichever
        // suits them. The full list must still hold both boxes, with the winner at index 0.
        Assert.Same(expected, host.runtime.physics.TopmostColliderAt(point));
        Assert.Same(expected, Physics2D.OverlapPoint(point));
        Assert.Same(expected, Physics2D.OverlapPointAll(point)[0]);
        Assert.Equal(2, Physics2D.OverlapPointAll(point).Length);
    }

    [Fact]
    public void OverlapCircleFindsShapesItTouchesAndHonoursTheLayerMask()
    {
        _ = New();
        var box = Box("box", Vector2.Zero, new(2, 2));
        var ball = Place("ball", new(3, 0), new CircleCollider2D { radius = 0.5f });
        ball.gameObject.layer = 3;

        // The circle reaches left to 1.4 - 0.45 = 0.95, just past the box's side at 1.
        Assert.Same(box, Physics2D.OverlapCircle(new Vector2(1.4f, 0), 0.45f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.6f, 1.6f), 0.5f));   // near the corner, not touching it
        // From 1.75 a radius of 0.8 spans 0.95 to 2.55, enough to touch the box ending at 1 and
        // the ball starting at 2.5. Masking out layer 3 then leaves the box alone.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(1.75f, 0), 0.8f).Length);
        Assert.Same(box, Physics2D.OverlapCircleAll(new Vector2(1.75f, 0), 0.8f, ~(1 << 3)).Single());
    }

    [Fact]
    public void DisabledCollidersAreNotFound()
    {
        _ = New();
        var box = Box("box", Vector2.Zero, new(2, 2));
        box.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0), new Vector2(1, 0)));
        // The collider's own OverlapPoint must respect the enabled flag too, not only the
        // scene-wide queries.
        Assert.False(box.OverlapPoint(Vector2.Zero));
        box.enabled = true;
        Assert.True(box.OverlapPoint(Vector2.Zero));
        Near(new Vector2(-1, -1), box.bounds.min);
        Near(new Vector2(1, 1), box.bounds.max);
    }
}
