using System.Xml;
using System.Xml.Linq;

namespace CarWash.Engine;

/// <summary>
/// The outline of SVG art as closed polygons in the file's units (y down, like the file), with every
/// transform on the way to the root applied. A car's collider is its body path read this way. Each
/// subpath is its own polygon; holes are not cut out of the shapes around them.
/// </summary>
public sealed class SvgOutline
{
    /// <summary>Chord error allowed when curves become segments, in file units (canvas units for our art).</summary>
    public const float DefaultFlattenTolerance = 0.25f;
    /// <summary>Outline error allowed for physics polygons, in world units (about 5 canvas units).</summary>
    public const float DefaultSimplifyTolerance = 0.025f;

    // Containers whose shapes are never drawn directly, so they are not part of the visible outline.
    static readonly HashSet<string> unrendered = new()
    {
        "defs", "clipPath", "mask", "pattern", "marker", "symbol", "linearGradient", "radialGradient", "filter",
    };

    public IReadOnlyList<Vector2[]> polygons { get; init; } = Array.Empty<Vector2[]>();

    /// <summary>The box around every polygon, in file units.</summary>
    public Rect bounds => PolygonMath.Bounds(polygons.SelectMany(p => p));

    /// <summary>
    /// Reads the element with the given id (its own shape, or every shape inside it when it is a group),
    /// or every visible shape when <paramref name="elementId"/> is null.
    /// </summary>
    public static SvgOutline Read(string file, string? elementId, float flattenTolerance = DefaultFlattenTolerance)
    {
        XDocument document;
        using (var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null }))
        {
            try { document = XDocument.Load(reader); }
            catch (XmlException e) { throw new InvalidDataException($"{file} is not readable SVG: {e.Message}", e); }
        }
        var root = document.Root;
        if (root == null || root.Name.LocalName != "svg") throw new InvalidDataException($"{file} has no <svg> root element");

        var shapes = elementId == null ? VisibleShapes(root) : ShapesOf(FindById(root, elementId, file));
        Matrix3x2 rootTransform;
        try { rootTransform = RootTransform(root); }
        catch (FormatException e) { throw new InvalidDataException($"{file}: <svg> {e.Message}", e); }
        var polygons = new List<Vector2[]>();
        foreach (var shape in shapes)
        {
            try
            {
                var pen = new OutlineBuilder(ChainTransform(shape) * rootTransform, flattenTolerance);
                SvgShapes.Trace(shape, pen);
                polygons.AddRange(pen.Finish().Select(ring => PolygonMath.RemoveDegenerate(ring, 1e-4f)).Where(ring => ring.Length >= 3));
            }
            catch (FormatException e)
            {
                throw new InvalidDataException($"{file}: <{shape.Name.LocalName}{Describe(shape)}> {e.Message}", e);
            }
        }
        if (elementId != null && polygons.Count == 0) throw new InvalidDataException($"{file}: element '{elementId}' has no closed outline");
        return new SvgOutline { polygons = polygons };
    }

    /// <summary>
    /// The polygons in a sprite's local world units: origin at its pivot, y up, divided by its pixels per
    /// unit; simplified to roughly <paramref name="simplifyTolerance"/>, counter-clockwise, without repeated
    /// or collinear points. Slivers smaller than the tolerance squared are dropped.
    /// </summary>
    public Vector2[][] ToSpriteLocal(Sprite sprite, float simplifyTolerance = DefaultSimplifyTolerance)
    {
        var r = sprite.rect;
        var origin = new Vector2(r.x + sprite.pivot.X * r.width, r.y + (1 - sprite.pivot.Y) * r.height);
        Vector2 Local(Vector2 p) => new Vector2(p.X - origin.X, origin.Y - p.Y) / sprite.pixelsPerUnit;

        var epsilon = MathF.Max(simplifyTolerance * 0.01f, 1e-6f);
        return polygons
            .Select(ring => PolygonMath.Simplify(ring.Select(Local).ToArray(), simplifyTolerance))
            .Select(ring => PolygonMath.CounterClockwise(PolygonMath.RemoveDegenerate(ring, epsilon)))
            .Where(ring => ring.Length >= 3 && PolygonMath.SignedArea(ring) > simplifyTolerance * simplifyTolerance)
            .ToArray();
    }

    static XElement FindById(XElement root, string id, string file) =>
        root.DescendantsAndSelf().FirstOrDefault(e => (string?)e.Attribute("id") == id)
        ?? throw new InvalidDataException($"{file} has no element with id '{id}'");

    static IEnumerable<XElement> ShapesOf(XElement element) =>
        SvgShapes.names.Contains(element.Name.LocalName)
            ? new[] { element }
            : element.Descendants().Where(e => SvgShapes.names.Contains(e.Name.LocalName) && !IsHidden(e));

    static IEnumerable<XElement> VisibleShapes(XElement root) =>
        root.Descendants().Where(e => SvgShapes.names.Contains(e.Name.LocalName) && !IsHidden(e)
            && !e.Ancestors().Any(a => unrendered.Contains(a.Name.LocalName)));

    static bool IsHidden(XElement e) => e.AncestorsAndSelf().Any(a => (string?)a.Attribute("display") == "none");

    /// <summary>The element's transform followed by each ancestor's, up to (not including) the root.</summary>
    static Matrix3x2 ChainTransform(XElement shape)
    {
        var m = Matrix3x2.Identity;
        for (var e = shape; e != null && e.Parent != null; e = e.Parent)
            m *= SvgTransform.Parse((string?)e.Attribute("transform"));
        return m;
    }

    /// <summary>viewBox onto width × height, then the root's own transform.</summary>
    static Matrix3x2 RootTransform(XElement root)
    {
        var own = SvgTransform.Parse((string?)root.Attribute("transform"));
        if ((string?)root.Attribute("viewBox") is not { } viewBoxText) return own;
        var v = new SvgNumberScanner(viewBoxText);
        var viewBox = new Rect(v.ReadNumber(), v.ReadNumber(), v.ReadNumber(), v.ReadNumber());
        var size = new Vector2(RootLength(root, "width", viewBox.width), RootLength(root, "height", viewBox.height));
        return SvgTransform.ViewBox(viewBox, size, (string?)root.Attribute("preserveAspectRatio")) * own;
    }

    static float RootLength(XElement root, string name, float fallback)
    {
        var text = ((string?)root.Attribute(name))?.Trim().Replace("px", "");
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
    }

    static string Describe(XElement e) => (string?)e.Attribute("id") is { } id ? $" id=\"{id}\"" : "";
}
