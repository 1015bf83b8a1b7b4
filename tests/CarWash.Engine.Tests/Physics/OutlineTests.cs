/*
 * Tests polygon colliders built from concave, repeated or multiple outlines. Outline supplies the
 * rings, Inside decides by plain geometry whether a point lies within them, and the main test
 * compares that with OverlapPoint over a fine grid. A second test covers reading, resizing and
 * argument checks of the paths.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

/// <summary>Concave outlines, as traced from art, are solid exactly inside their edges.</summary>
public class OutlineTests
{
    public static TheoryData<string> Outlines => new() { "star", "comb", "clockwise comb", "with repeats and straight runs", "two outlines" };

    static Vector2[][] Outline(string name)
    {
        switch (name)
        {
            case "star":
                // Twenty points 18° apart, alternately at radius 2 and 0.8, make a ten-pointed
                // star with a notch between neighbouring tips.
                return new[] { Enumerable.Range(0, 20).Select(i =>
                {
                    var a = i * MathF.PI / 10f;
                    var r = i % 2 == 0 ? 2f : 0.8f;
                    return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
                }).ToArray() };
            case "comb":
            case "clockwise comb":
                // The base runs along y = 0, then the loop goes right to left, adding teeth 0.4
                // wide from y = 1 to 3. Its last point would be (0, 1); raising it to (0, 3) gives
                // a slanted sliver at the left end.
                var teeth = new List<Vector2> { new(0, 0), new(4, 0) };
                for (var i = 3; i >= 0; i--) teeth.AddRange(new Vector2[] { new(i + 1, 3), new(i + 0.6f, 3), new(i + 0.6f, 1), new(i, 1) });
                teeth[^1] = new Vector2(0, 3);
                // The points are listed anticlockwise, so reversing them tests the other winding.
                return new[] { name == "comb" ? teeth.ToArray() : Enumerable.Reverse(teeth).ToArray() };
            case "with repeats and straight runs":
                // Adds a doubled point halfway along the base, a point in the middle of the
                // straight right side, and a last point equal to the first. None of them changes
                // the area covered.
                var u = UShape().ToList();
                u.Insert(1, new Vector2(1.5f, 0f));
                u.Insert(1, new Vector2(1.5f, 0f));
                u.Insert(4, new Vector2(3f, 1.5f));
                u.Add(u[0]);
                return new[] { u.ToArray() };
            default:
                return new[] { UShape(), UShape().Select(p => p + new Vector2(5f, 0f)).ToArray() };
        }
    }

    /// <summary>Even-odd rule over every outline: an independent answer to "is this point inside".</summary>
    static bool Inside(Vector2[][] outlines, Vector2 p)
    {
        var inside = false;
        // Counts the edges to the right of the point; an odd number means inside. For the U, (0.5,
        // 2) has edges at x = 1, 2 and 3, so it is inside, while (1.5, 2) in the notch has only 2
        // and 3. The first condition skips level edges and repeated points, so the division never
        // meets a zero height.
        foreach (var ring in outlines)
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
                if ((ring[i].Y > p.Y) != (ring[j].Y > p.Y)
                    && p.X < (ring[j].X - ring[i].X) * (p.Y - ring[i].Y) / (ring[j].Y - ring[i].Y) + ring[i].X)
                    inside = !inside;
        return inside;
    }

    [Theory, MemberData(nameof(Outlines))]
    public void EveryPointInsideTheOutlineHitsAndNoPointOutsideDoes(string name)
    {
        _ = New();
        var outlines = Outline(name);
        var polygon = Place("outline", Vector2.Zero, new PolygonCollider2D());
        // Paths are set after the collider was added to its object, so changes to a collider
        // already in place must take effect as well.
        for (var i = 0; i < outlines.Length; i++) polygon.SetPath(i, outlines[i]);
        Assert.Equal(outlines.Length, polygon.pathCount);

        // Sample off the grid lines the outlines are drawn on, so no sample sits on an edge.
        var wrong = new List<Vector2>();
        // The range reaches past the star at −2 and the second U, which ends at x = 8, so empty
        // space around the outlines is sampled too.
        for (var x = -2.5f; x <= 8.5f; x += 0.137f)
            for (var y = -2.5f; y <= 3.5f; y += 0.137f)
            {
                var p = new Vector2(x, y);
                if (Inside(outlines, p) != (Physics2D.OverlapPoint(p) != null)) wrong.Add(p);
            }
        Assert.True(wrong.Count == 0, $"{wrong.Count} points disagree, e.g. {string.Join(", ", wrong.Take(5))}");
    }

    [Fact]
    public void PathsCanBeReadBackResizedAndRejectBadArguments()
    {
        _ = New();
        var polygon = Place("outline", Vector2.Zero, new PolygonCollider2D());
        // Setting path 1 first grows the count to 2 and leaves path 0 empty, which must not stop
        // path 1 from being solid.
        polygon.SetPath(1, UShape());
        Assert.Equal(2, polygon.pathCount);
        Assert.Empty(polygon.GetPath(0));
        Assert.Equal(UShape(), polygon.GetPath(1));
        Assert.Same(polygon, Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        // Shrinking the count drops the only filled path, so the point in the base that was hit a
        // moment ago is free.
        polygon.pathCount = 1;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => polygon.GetPath(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => polygon.SetPath(-1, UShape()));
        Assert.Throws<ArgumentNullException>(() => polygon.SetPath(0, null!));
    }
}
