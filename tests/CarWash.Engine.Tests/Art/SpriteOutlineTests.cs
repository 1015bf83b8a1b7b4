/*
 * Checks how an SVG outline becomes polygons in a sprite's local space, where y points up and the
 * pivot is the origin. Each test writes a small SVG to a temporary folder, reads it with
 * SvgOutline.Read, and converts it with ToSpriteLocal against a sprite from SpriteOf. PolygonMath
 * then measures bounds, winding or distance. The sizes given to SpriteOf must match those of the
 * written file, 200 × 100 by default, or the expected units no longer hold.
 */
namespace CarWash.Engine.Tests.Art;

/// <summary>Outlines in a sprite's local units, as colliders use them.</summary>
public class SpriteOutlineTests
{
    const float PixelsPerUnit = 100;

    /// <summary>
    /// At 100 pixels per unit, a 200 × 100 file becomes a sprite of 2 × 1 units.
    /// </summary>
    static Sprite SpriteOf(string file, float width, float height, Vector2 pivot) =>
        new(new SvgTexture(file, (int)width, (int)height), pivot: pivot, pixelsPerUnit: PixelsPerUnit);

    /// <summary>
    /// With pivot (0.5, 0.5) the origin is file point (100, 50). The square's left edge is at (0 -
    /// 100) / 100 = -1, and its lower edge, y = 50 in the file, is at 0, which gives the first row.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Pivots => new()
    {
        // pivot → local bounds of the 50 × 50 square at the file's top-left, in a 200 × 100 file
        { 0.5f, 0.5f, -1f, 0f, 0.5f, 0.5f },
        { 0f, 0f, 0f, 0.5f, 0.5f, 0.5f },
        { 0.5f, 0f, -1f, 0.5f, 0.5f, 0.5f },
        { 1f, 1f, -2f, -0.5f, 0.5f, 0.5f },
    };

    [Theory, MemberData(nameof(Pivots))]
    public void LocalOutlineIsCentredOnThePivotWithYUp(float pivotX, float pivotY, float x, float y, float width, float height)
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write("<rect id='s' width='50' height='50'/>");

        var local = SvgOutline.Read(file, "s").ToSpriteLocal(SpriteOf(file, 200, 100, new Vector2(pivotX, pivotY)));

        var bounds = PolygonMath.Bounds(Assert.Single(local));
        Assert.Equal(x, bounds.x, 1e-4f);
        Assert.Equal(y, bounds.y, 1e-4f);
        Assert.Equal(width, bounds.width, 1e-4f);
        Assert.Equal(height, bounds.height, 1e-4f);
    }

    /// <summary>
    /// Both rows are the same square listed in opposite directions, so one of them has to be
    /// reversed to pass.
    /// </summary>
    [Theory]
    [InlineData("0,0 100,0 100,100 0,100")]
    [InlineData("0,100 100,100 100,0 0,0")]
    public void LocalOutlineIsCounterClockwiseWhicheverWayTheArtistDrewIt(string points)
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write($"<polygon id='s' points='{points}'/>");

        var local = SvgOutline.Read(file, "s").ToSpriteLocal(SpriteOf(file, 200, 100, new Vector2(0.5f, 0.5f)));

        // With y up, a positive signed area means counter-clockwise.
        Assert.True(PolygonMath.SignedArea(Assert.Single(local)) > 0);
    }

    [Fact]
    public void RepeatedAndCollinearPointsAreRemovedAndSliversDropped()
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write(
            "<polygon points='0,0 50,0 100,0 100,0 100,100 0,100 0,0'/>" +
            "<polygon points='150,0 151,0 151,1'/>");

        var local = SvgOutline.Read(file, null).ToSpriteLocal(SpriteOf(file, 200, 100, new Vector2(0.5f, 0.5f)));

        // The first polygon loses the collinear (50, 0), the repeated (100, 0) and the closing (0,
        // 0), leaving 4 of 7 points. The second covers half a square pixel, and Single fails if it
        // is kept.
        Assert.Equal(4, Assert.Single(local).Length);
    }

    [Fact]
    public void SimplifiedOutlineKeepsTheShapeWithinTheTolerance()
    {
        using var folder = new SvgFixtureFolder();
        // A body with a wheel arch cut out of the bottom edge: the notch must survive simplification.
        var file = folder.Write("<path id='s' d='M0 100 L0 20 C60 0 140 0 200 20 L200 100 L150 100 A40 40 0 0 0 70 100 Z'/>");
        var outline = SvgOutline.Read(file, "s");
        var sprite = SpriteOf(file, 200, 100, new Vector2(0.5f, 0.5f));
        // In local units, so 0.02 stands for 2 pixels of the file.
        const float tolerance = 0.02f;

        // The tiny tolerance removes next to nothing, so this ring serves as the reference for the
        // simplified one.
        var exact = Assert.Single(outline.ToSpriteLocal(sprite, 1e-6f));
        var simple = Assert.Single(outline.ToSpriteLocal(sprite, tolerance));

        // The path has six corners, two of them at the ends of the wheel arch, so fewer points
        // would lose the shape. The upper limit demands that about a third of the points go.
        Assert.InRange(simple.Length, 6, exact.Length * 2 / 3);
        foreach (var p in exact)
            Assert.True(DistanceToOutline(p, simple) <= tolerance * 1.01f, $"{p} is {DistanceToOutline(p, simple)} from the simplified outline");
        var exactBounds = PolygonMath.Bounds(exact);
        var simpleBounds = PolygonMath.Bounds(simple);
        Assert.Equal(exactBounds.xMin, simpleBounds.xMin, tolerance);
        Assert.Equal(exactBounds.xMax, simpleBounds.xMax, tolerance);
        Assert.Equal(exactBounds.yMin, simpleBounds.yMin, tolerance);
        Assert.Equal(exactBounds.yMax, simpleBounds.yMax, tolerance);
    }

    static float DistanceToOutline(Vector2 p, Vector2[] ring)
    {
        var best = float.MaxValue;
        // j trails i and starts at the last point, so the edge that closes the ring is measured
        // too.
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            best = MathF.Min(best, PolygonMath.DistanceToSegment(p, ring[j], ring[i]));
        return best;
    }
}
