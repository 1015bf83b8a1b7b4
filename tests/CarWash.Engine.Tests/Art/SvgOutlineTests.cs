/*
 * Checks SvgOutline.Read: which elements it picks, how it turns shapes, paths and transforms into
 * polygons, and how it reports broken files. Each test writes a document through SvgFixtureFolder,
 * reads it back by id, or with null for the whole drawing, and inspects the polygons and bounds or
 * the exception. Curves come back as straight segments, so geometry is compared within tolerances.
 * Expected values are in file units with y pointing down, before any conversion to a sprite.
 */
namespace CarWash.Engine.Tests.Art;

public class SvgOutlineTests
{
    /// <summary>
    /// Expected areas come from geometry. Rounded corners remove (4 - π) * rx * ry from a
    /// rectangle: 100 times that factor for radii of 10, and 500 times for 50 and 10. The cubic
    /// with control points 100 deep reaches three quarters of that, 75, and encloses 6000; the
    /// quadratic reaches half, 50, and encloses two thirds of its 100 × 50 box.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float, float> Shapes => new()
    {
        // element (id "s"), root attributes → bounds x, y, width, height and area, in file units
        { "<rect id='s' x='10' y='20' width='100' height='50'/>", "", 10, 20, 100, 50, 5000 },
        { "<rect id='s' x='10' y='20' width='100' height='50' rx='10'/>", "", 10, 20, 100, 50, 5000 - (4 - MathF.PI) * 100 },
        // rx beyond half the width is capped at 50
        { "<rect id='s' x='10' y='20' width='100' height='50' rx='80' ry='10'/>", "", 10, 20, 100, 50, 5000 - (4 - MathF.PI) * 500 },
        { "<circle id='s' cx='50' cy='60' r='40'/>", "", 10, 20, 80, 80, MathF.PI * 1600 },
        { "<ellipse id='s' cx='100' cy='50' rx='30' ry='10'/>", "", 70, 40, 60, 20, MathF.PI * 300 },
        { "<polygon id='s' points='0,0 100,0 100,100'/>", "", 0, 0, 100, 100, 5000 },
        { "<polyline id='s' points='0 0,100 0 100 100 0 100'/>", "", 0, 0, 100, 100, 10000 },
        { "<path id='s' d='M10 10 h80 v80 H10 z'/>", "", 10, 10, 80, 80, 6400 },
        { "<path id='s' d='M0 0 100 0 100 100 0 100z'/>", "", 0, 0, 100, 100, 10000 },
        { "<path id='s' d='M0,0H1e2V.5e2h-100z'/>", "", 0, 0, 100, 50, 5000 },
        // sweep 1 runs clockwise on screen: over the top
        { "<path id='s' d='M0 50 A50 50 0 0 1 100 50 Z'/>", "", 0, 0, 100, 50, MathF.PI * 1250 },
        { "<path id='s' d='m0 50 a50 50 0 0 0 100 0z'/>", "", 0, 50, 100, 50, MathF.PI * 1250 },
        // radii too small to span the endpoints grow to fit
        { "<path id='s' d='M0 50 A10 10 0 0 1 100 50 Z'/>", "", 0, 0, 100, 50, MathF.PI * 1250 },
        // arc flags glued to the coordinates that follow
        { "<path id='s' d='M0 50a50 50 0 01100 0z'/>", "", 0, 0, 100, 50, MathF.PI * 1250 },
        // three quarters of a circle round (50, 50), closed through the centre
        { "<path id='s' d='M50 0 A50 50 0 1 1 0 50 L50 50 Z'/>", "", 0, 0, 100, 100, MathF.PI * 1875 },
        { "<path id='s' d='M0,0 C0,100 100,100 100,0 Z'/>", "", 0, 0, 100, 75, 6000 },
        { "<path id='s' d='M0 0 Q50 100 100 0 Z'/>", "", 0, 0, 100, 50, 10000f / 3 },
        { "<g transform='translate(100,50)'><g transform='scale(2)'><rect id='s' width='10' height='20' transform='rotate(90)'/></g></g>", "", 60, 50, 40, 20, 800 },
        { "<rect id='s' width='10' height='10' transform='matrix(2 0 0 3 5 7)'/>", "", 5, 7, 20, 30, 600 },
        { "<rect id='s' width='10' height='10' transform='skewX(45)'/>", "", 0, 0, 20, 10, 100 },
        { "<rect id='s' width='10' height='10' transform='skewY(45)'/>", "", 0, 0, 10, 20, 100 },
        { "<rect id='s' width='20' height='10' transform='rotate(180 50 50)'/>", "", 80, 90, 20, 10, 200 },
        // the rightmost transform applies first: scale, then move
        { "<rect id='s' width='10' height='10' transform='translate(10 0) scale(2)'/>", "", 10, 0, 20, 20, 400 },
        { "<rect id='s' x='10' y='10' width='20' height='20'/>", "viewBox='0 0 100 50'", 20, 20, 40, 40, 1600 },
        // a square viewBox in a wide viewport is centred (xMidYMid meet)
        { "<rect id='s' width='50' height='50'/>", "viewBox='0 0 50 50'", 50, 0, 100, 100, 10000 },
    };

    /// <summary>
    /// Transforms apply from the inside out. In the nested group row, rotating the 10 × 20
    /// rectangle by 90 degrees puts it at x -20 to 0 and y 0 to 10, scaling by 2 gives -40 to 0 and
    /// 0 to 20, and moving by (100, 50) gives 60 to 100 and 50 to 70.
    /// </summary>
    [Theory, MemberData(nameof(Shapes))]
    public void OutlineHasTheShapesBoundsAndArea(string element, string rootAttributes, float x, float y, float width, float height, float area)
    {
        using var folder = new SvgFixtureFolder();
        // The root keeps its 200 × 100 size, so a viewBox of 100 × 50 doubles all coordinates, and
        // one of 50 × 50 also doubles them but leaves 100 spare units, 50 on each side.
        var outline = SvgOutline.Read(folder.Write(element, rootAttributes: rootAttributes), "s");

        // Each row draws one closed shape, so a stray second ring is a failure even if the bounds
        // fit.
        var polygon = Assert.Single(outline.polygons);
        var bounds = outline.bounds;
        Assert.Equal(x, bounds.x, 0.3f);
        Assert.Equal(y, bounds.y, 0.3f);
        Assert.Equal(width, bounds.width, 0.3f);
        Assert.Equal(height, bounds.height, 0.3f);
        // The outline stays within the flattening tolerance of the true edge, which bounds the area error.
        Assert.Equal(area, MathF.Abs(PolygonMath.SignedArea(polygon)), Perimeter(polygon) * SvgOutline.DefaultFlattenTolerance + 0.01f);
    }

    /// <summary>
    /// Each pair holds a shorthand path and the same path written out. Reflecting means twice the
    /// current point minus the last control point: (40, 0) about (50, 10) gives (60, 20), and (25,
    /// 50) about (50, 0) gives (75, -50). In the last pair, Z returns to (0, 0), so "m20 0" starts
    /// the second square at (20, 0).
    /// </summary>
    public static TheoryData<string, string> EquivalentPaths => new()
    {
        // S reflects the previous cubic's second control point about the current point
        { "M10 10 C20 0 40 0 50 10 S80 20 90 10 Z", "M10 10 C20 0 40 0 50 10 C60 20 80 20 90 10 Z" },
        { "m10 10 c10 -10 30 -10 40 0 s30 10 40 0 z", "M10 10 C20 0 40 0 50 10 C60 20 80 20 90 10 Z" },
        { "M0 0 Q25 50 50 0 T100 0 Z", "M0 0 Q25 50 50 0 Q75 -50 100 0 Z" },
        { "M0 0 Q25 50 50 0 t50 0 Z", "M0 0 Q25 50 50 0 Q75 -50 100 0 Z" },
        // after a line there is nothing to reflect: the control point is the current point
        { "M0 0 L50 0 T100 50 Z", "M0 0 L50 0 L100 50 Z" },
        { "M0 0 L50 0 S100 50 100 50 Z", "M0 0 L50 0 L100 50 Z" },
        // after Z a relative move starts from the closed subpath's first point
        { "M0 0 h10 v10 h-10 z m20 0 h10 v10 h-10 z", "M0 0 H10 V10 H0 Z M20 0 H30 V10 H20 Z" },
    };

    [Theory, MemberData(nameof(EquivalentPaths))]
    public void EquivalentPathSpellingsGiveTheSameOutline(string d, string expected)
    {
        // Two file names keep both documents in the folder; with the default name the second would
        // overwrite the first.
        using var folder = new SvgFixtureFolder();
        var actual = SvgOutline.Read(folder.Write($"<path id='s' d='{d}'/>", name: "a.svg"), "s").polygons;
        var reference = SvgOutline.Read(folder.Write($"<path id='s' d='{expected}'/>", name: "b.svg"), "s").polygons;

        // Counts are compared first, so the loops can't index past the end of the other list.
        Assert.Equal(reference.Count, actual.Count);
        for (var i = 0; i < reference.Count; i++)
        {
            // Point counts must match as well, so a curve that is really a straight line may not
            // leave extra points along it.
            Assert.Equal(reference[i].Length, actual[i].Length);
            for (var j = 0; j < reference[i].Length; j++)
                Assert.True(Vector2.Distance(reference[i][j], actual[i][j]) < 1e-3f, $"ring {i} point {j}: {actual[i][j]} vs {reference[i][j]}");
        }
    }

    [Fact]
    public void WithoutAnIdEveryVisibleShapeCountsAndDefinitionsDoNot()
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write(
            "<defs><rect width='5' height='5'/></defs>" +
            "<clipPath id='clip'><rect width='7' height='7'/></clipPath>" +
            "<circle cx='50' cy='50' r='10'/>" +
            "<g transform='translate(100 0)'><rect width='10' height='10'/></g>" +
            "<rect display='none' width='3' height='3'/>");

        var outline = SvgOutline.Read(file, null);

        // Only the circle and the rectangle inside the group count; the shapes in defs and
        // clipPath and the one with display none are left out.
        Assert.Equal(2, outline.polygons.Count);
        // The circle spans 40 to 60 both ways and the moved rectangle 100 to 110 by 0 to 10. A
        // shape wrongly included would sit at the origin and pull the left edge to 0.
        Assert.Equal(Rect.MinMax(40, 0, 110, 60), Round(outline.bounds));
    }

    /// <summary>
    /// A clip path is skipped when the whole drawing is read, but naming its id asks for its
    /// contents, so "clip" gives one shape.
    /// </summary>
    [Theory]
    [InlineData("pair", 2)]
    [InlineData("clip", 1)]
    public void AnIdOfAContainerGivesTheShapesInsideIt(string id, int expected)
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write(
            "<clipPath id='clip'><rect width='7' height='7'/></clipPath>" +
            "<g id='pair'><rect width='10' height='10'/><circle cx='50' cy='50' r='5'/></g>");

        Assert.Equal(expected, SvgOutline.Read(file, id).polygons.Count);
    }

    /// <summary>
    /// The rows cover a missing element, a coordinate pair cut short, an unknown command, numbers
    /// before any command, rotate with two arguments where one or three are valid, a line that
    /// encloses nothing, and a length in a unit that is not read.
    /// </summary>
    [Theory]
    [InlineData("<rect id='other' width='5' height='5'/>", "no element with id 's'")]
    [InlineData("<path id='s' d='M0 0 L10'/>", "expected a number")]
    [InlineData("<path id='s' d='M0 0 X5 5'/>", "unknown path command 'X'")]
    [InlineData("<path id='s' d='10 10 L5 5'/>", "expected a path command")]
    [InlineData("<rect id='s' width='10' height='10' transform='rotate(1 2)'/>", "unsupported transform rotate")]
    [InlineData("<path id='s' d='M0 0 L10 10'/>", "no closed outline")]
    [InlineData("<circle id='s' cx='5' cy='5' r='2em'/>", "unreadable r")]
    public void BrokenArtFailsNamingTheFileAndTheFault(string element, string fault)
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.Write(element);

        // Assert.Throws accepts only this exact type, so a parser's own exception must not reach
        // the caller unwrapped.
        var error = Assert.Throws<InvalidDataException>(() => SvgOutline.Read(file, "s"));
        Assert.Contains(file, error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// The first text is well-formed XML with the wrong root, the second is not well-formed at all.
    /// Both need WriteRaw, since Write would wrap them in a valid svg element.
    /// </summary>
    [Theory]
    [InlineData("<html/>", "no <svg> root")]
    [InlineData("<svg><rect", "not readable SVG")]
    public void ANonSvgFileFailsNamingTheFile(string text, string fault)
    {
        using var folder = new SvgFixtureFolder();
        var file = folder.WriteRaw(text);

        var error = Assert.Throws<InvalidDataException>(() => SvgOutline.Read(file, null));
        Assert.Contains(file, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void ADocumentTypeDeclarationIsNotFollowed()
    {
        using var folder = new SvgFixtureFolder();
        // An external entity must neither be fetched nor fail the read.
        var file = folder.WriteRaw(
            "<?xml version='1.0'?><!DOCTYPE svg SYSTEM 'http://example.invalid/svg.dtd'>" +
            "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect id='s' width='10' height='10'/></svg>");

        // A reader that refuses each DOCTYPE would throw here, and one that tried to load the DTD
        // could not resolve its reserved host name.
        Assert.Single(SvgOutline.Read(file, "s").polygons);
    }

    /// <summary>
    /// The modulo joins the last point to the first, so the closing edge counts. Perimeter times
    /// flattening tolerance is the area of a thin strip along the edge, used above as the allowed
    /// error: a circle of radius 40 gets about 251 times the tolerance.
    /// </summary>
    static float Perimeter(Vector2[] ring) => ring.Select((p, i) => Vector2.Distance(p, ring[(i + 1) % ring.Length])).Sum();

    /// <summary>
    /// Rounds the edges, not the width and height, to absorb the small loss from flattening the
    /// circle.
    /// </summary>
    static Rect Round(Rect r) => Rect.MinMax(MathF.Round(r.xMin), MathF.Round(r.yMin), MathF.Round(r.xMax), MathF.Round(r.yMax));
}
