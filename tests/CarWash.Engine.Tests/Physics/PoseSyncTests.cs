/*
 * Checks that physics queries agree with the transforms, whatever scale, turn or mirroring the
 * parents apply. Rig builds a U-shaped collider under a chosen parent, and AssertHitWhereDrawn
 * maps known local points to world space and queries them there. Many queries run straight after a
 * transform changes, with no step between, so the queries themselves must pick up new poses. Other
 * tests cover zero and non-finite shapes, when shapes are rebuilt, copies, and default sizes taken
 * from a sprite.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

/// <summary>Colliders are hit exactly where their objects are drawn, whatever the parents do.</summary>
public class PoseSyncTests
{
    // Local points of the U (in units of its arm width): inside the arms and base, and just outside it.
    static readonly Vector2[] insideU = { new(0.5f, 2.5f), new(2.5f, 2.8f), new(1.5f, 0.5f), new(0.1f, 0.1f), new(2.9f, 2.9f) };
    /// <summary>
    /// The first point lies in the notch, which a bounding box or convex hull would wrongly fill.
    /// The others are 0.1 to 0.2 beyond an outer edge or the arm tips.
    /// </summary>
    static readonly Vector2[] outsideU = { new(1.5f, 2f), new(1.5f, -0.1f), new(3.1f, 1.5f), new(-0.1f, 2.9f), new(1.5f, 3.2f) };

    public static TheoryData<string> Parents => new()
    {
        "canvas scale", "zoomed", "flipped by negative scale", "flipped 180 about y", "flipped 180 about x",
        "turned and squashed", "zoomed canvas, flipped car",
    };

    /// <summary>A car-like object under a parent set up as named; the outline is in the car's local units.</summary>
    static (Transform car, float unit) Rig(string parent)
    {
        // Both names containing "canvas" get a UI root; the others get a plain object.
        var root = parent.Contains("canvas") ? GameObject.CreateUI("canvas", null) : new GameObject("parent");
        var p = root.transform;
        var unit = 1f;
        p.localPosition = new Vector3(0.4f, -0.7f, 0f);
        switch (parent)
        {
            case "canvas scale":
                // The screen canvas: 192 canvas units per world unit; the car's outline is in canvas units.
                p.localScale = new Vector3(1f / Camera.CanvasUnitsPerWorldUnit, 1f / Camera.CanvasUnitsPerWorldUnit, 1f);
                // Makes the U's arms 100 canvas units wide, about 0.52 world units at this scale.
                // The test points are multiplied by the same unit.
                unit = 100f;
                break;
            case "zoomed": p.localScale = new Vector3(1.7f, 1.7f, 1f); break;
            case "flipped by negative scale": p.localScale = new Vector3(-1f, 1f, 1f); break;
            case "flipped 180 about y": p.localEulerAngles = new Vector3(0f, 180f, 0f); break;
            case "flipped 180 about x": p.localEulerAngles = new Vector3(180f, 0f, 0f); break;
            // Unequal scales under a turn: the outline is stretched by 1.5 and 0.6 along the
            // parent's axes, then turned by 35°.
            case "turned and squashed":
                p.localEulerAngles = new Vector3(0f, 0f, 35f);
                p.localScale = new Vector3(1.5f, 0.6f, 1f);
                break;
            case "zoomed canvas, flipped car":
                p.localScale = new Vector3(1.3f / Camera.CanvasUnitsPerWorldUnit, 1.3f / Camera.CanvasUnitsPerWorldUnit, 1f);
                unit = 100f;
                break;
        }
        var car = new GameObject("car", p);
        car.transform.localPosition = new Vector3(0.3f * unit, 0.2f * unit, 0f);
        // Mirrors the car itself, below a scaled parent, whereas the other flips are on the
        // parent.
        if (parent == "zoomed canvas, flipped car") car.transform.localScale = new Vector3(-1f, 1f, 1f);
        car.AddComponent(new PolygonCollider2D { points = UShape(unit), isTrigger = true });
        return (car.transform, unit);
    }

    static Vector2 World(Transform t, Vector2 local)
    {
        var w = t.TransformPoint(new Vector3(local, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>
    /// Works from local points only, so it can be called again after any change to the parents and
    /// still expects the same hits and misses.
    /// </summary>
    static void AssertHitWhereDrawn(Transform car, float unit)
    {
        foreach (var p in insideU) Assert.True(Physics2D.OverlapPoint(World(car, p * unit)) != null, $"expected a hit at local {p}");
        foreach (var p in outsideU) Assert.True(Physics2D.OverlapPoint(World(car, p * unit)) == null, $"expected no hit at local {p}");
    }

    [Theory, MemberData(nameof(Parents))]
    public void AColliderIsHitWhereItIsDrawn(string parent)
    {
        var host = New();
        var (car, unit) = Rig(parent);
        // Queried before the first step, so the collider must be in place as soon as it is added.
        AssertHitWhereDrawn(car, unit);

        // A ray down the notch lands on the base's top edge, wherever that edge is drawn.
        var top = World(car, new Vector2(1.5f, 3.5f) * unit);
        // The ray starts above the opening at x = 1.5, midway between the arms, so the first
        // surface it can meet is the base's top at y = 1.
        var baseTop = World(car, new Vector2(1.5f, 1f) * unit);
        var hit = Physics2D.Raycast(top, baseTop - top);
        Near(baseTop, hit.point);

        // Stepping must not move the collider away from its drawn pose.
        host.Step(3);
        AssertHitWhereDrawn(car, unit);
    }

    [Fact]
    public void QueriesSeeParentsMovedZoomedAndTurnedSinceTheLastFrame()
    {
        var host = New();
        var (car, unit) = Rig("canvas scale");
        host.Step();
        var parent = car.parent!;
        // No step follows these parent changes, so a pose remembered from the last frame would
        // give wrong hits.
        parent.localScale *= 1.25f;
        AssertHitWhereDrawn(car, unit);
        parent.localPosition += new Vector3(1f, -2f, 0f);
        parent.localEulerAngles = new Vector3(0f, 0f, 90f);
        AssertHitWhereDrawn(car, unit);
        // With time stopped, the mirrored parent must still reach the colliders, even though the
        // step simulates no time.
        host.runtime.time.timeScale = 0f;
        parent.localScale = new Vector3(-parent.localScale.X, parent.localScale.Y, 1f);
        host.Step();
        AssertHitWhereDrawn(car, unit);
    }

    [Fact]
    public void AnObjectPoppingInFromScaleZeroIsHitOnceItHasASize()
    {
        var host = New();
        var box = Box("pop", Vector2.Zero, new(1, 1));
        // At scale zero there is no area to hit and the bounds have no size, but this must not log
        // an error either.
        box.transform.localScale = Vector3.Zero;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Near(Vector2.Zero, box.bounds.size);
        host.Step();
        box.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f)));
        // At half scale the unit box reaches 0.25 from its centre, so 0.2 is inside and 0.3 is
        // not.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.3f, 0f)));
        Assert.Equal(0, host.runtime.errorCount);
    }

    [Theory]
    [InlineData("box size")]
    [InlineData("circle radius")]
    [InlineData("outline point")]
    [InlineData("object scale")]
    public void ANonFiniteShapeIsLeftOutAndEverythingElseStillWorks(string what)
    {
        var host = New();
        var good = Box("good", new(2, 0), new(1, 1));
        // One bad number per row: NaN or infinity in a size, radius or point. The last row starts
        // as a sound box and is spoilt through its scale afterwards.
        Collider2D bad = what switch
        {
            "box size" => Box("bad", Vector2.Zero, new(float.NaN, 1f)),
            "circle radius" => Place("bad", Vector2.Zero, new CircleCollider2D { radius = float.PositiveInfinity }),
            "outline point" => Place("bad", Vector2.Zero, new PolygonCollider2D { points = new Vector2[] { new(0, 0), new(float.NaN, 0), new(1, 1), new(0, 1) } }),
            _ => Box("bad", Vector2.Zero, new(1, 1)),
        };
        if (what == "object scale") bad.transform.localScale = new Vector3(float.NaN, 1f, 1f);
        host.Step(2);
        Assert.Same(good, Physics2D.OverlapPoint(new Vector2(2f, 0f)));
        // The ray runs straight down onto the good box, showing that raycasts as well as point
        // queries survive the bad neighbour.
        Assert.Same(good, Physics2D.Raycast(new Vector2(2f, 5f), new Vector2(0f, -1f)).collider);
        Assert.Equal(0, host.runtime.errorCount);
    }

    [Fact]
    public void MovingKeepsTheShapesAndRescalingRebuildsThem()
    {
        var host = New();
        var box = Box("mark", Vector2.Zero, new(1, 1));
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        // Keeps the fixture object itself, so that the checks below can tell a moved shape from a
        // rebuilt one.
        var shape = box.binding!.fixtures.Single();
        box.transform.localPosition = new Vector3(2f, 1f, 0f);
        box.transform.localEulerAngles = new Vector3(0f, 0f, 40f);
        host.Step();
        // The point is 0.6 above the centre. An upright box reaches only 0.5, but turned by 40° it
        // reaches 0.5 / cos 40° ≈ 0.65, so the hit proves that the turn was applied.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(2f, 1.6f)));
        Assert.Same(shape, box.binding.fixtures.Single());
        box.transform.localScale = new Vector3(2f, 2f, 1f);
        // Doubled, the box reaches about 1.31 upwards, so a point 1.3 above its centre is just
        // inside. No step is run, so the query must bring the new shape about.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(2f, 2.3f)));
        Assert.NotSame(shape, box.binding.fixtures.Single());
    }

    [Fact]
    public void ACopyHasItsOwnColliderThatOutlivesTheTemplate()
    {
        var host = New();
        var template = Place("car", Vector2.Zero, new PolygonCollider2D { points = UShape() });
        var copy = GameObject.Instantiate(template.gameObject);
        copy.transform.localPosition = new Vector3(10f, 0f, 0f);
        var copied = copy.GetComponent<PolygonCollider2D>()!;

        Assert.Same(template, Physics2D.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.Same(copied, Physics2D.OverlapPoint(new Vector2(10.5f, 2.5f)));
        // Reshapes only the copy into a triangle. The template must keep its 8 points, which shows
        // that the two do not share path data.
        copied.SetPath(0, new Vector2[] { new(0, 0), new(1, 0), new(1, 1) });
        Assert.Equal(8, template.GetPath(0).Length);

        GameObject.Destroy(template.gameObject);
        host.Step();
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 2.5f)));
        // At local (0.8, 0.5) the point lies in the copy's new triangle, which must still be solid
        // after the template is gone.
        Assert.Same(copied, Physics2D.OverlapPoint(new Vector2(10.8f, 0.5f)));
    }

    [Fact]
    public void ABoxOrCircleAddedToASpriteCoversTheSprite()
    {
        _ = New();
        var go = new GameObject("mark");
        // The sprite goes on before the colliders, because they take their default size from it.
        go.AddComponent(new SpriteRenderer { drawSize = new Vector2(2f, 1f) });
        var box = go.AddComponent<BoxCollider2D>();
        Near(new Vector2(2f, 1f), box.size);
        var circle = go.AddComponent<CircleCollider2D>();
        // Half the sprite's longer side: 2 / 2 = 1.
        Near(1f, circle.radius);
        // A size given explicitly is kept rather than replaced by the sprite's.
        var chosen = go.AddComponent(new BoxCollider2D { size = new Vector2(0.2f, 0.2f) });
        Near(new Vector2(0.2f, 0.2f), chosen.size);
    }
}
