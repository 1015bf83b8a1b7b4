/*
 * Converts one shape element into calls on an outline builder. Trace dispatches on the element's
 * local name: path data goes to SvgPathData, point lists are read with SvgNumberScanner, and the
 * remaining shapes are built from length attributes. A missing length counts as zero, and a shape
 * without positive size draws nothing. An unreadable value throws FormatException, which
 * SvgOutline.Read reports with the file and element.
 */
using System.Globalization;
using System.Xml.Linq;

namespace CarWash.Engine;

/// <summary>Traces the SVG shape elements (path, rect, circle, ellipse, polygon, polyline) with an outline builder.</summary>
internal static class SvgShapes
{
    /// <summary>
    /// SvgOutline selects elements by this set, so it must match the cases in Trace. A name added
    /// only here would be traced as nothing, without an error.
    /// </summary>
    public static readonly HashSet<string> names = new() { "path", "rect", "circle", "ellipse", "polygon", "polyline" };

    public static void Trace(XElement shape, OutlineBuilder pen)
    {
        switch (shape.Name.LocalName)
        {
            case "path":
                SvgPathData.Trace((string?)shape.Attribute("d") ?? "", pen);
                break;
            case "rect":
                Rectangle(shape, pen);
                break;
            case "circle":
                var r = Length(shape, "r");
                if (r > 0) pen.Ellipse(new Vector2(Length(shape, "cx"), Length(shape, "cy")), new Vector2(r, r));
                break;
            case "ellipse":
                var radii = new Vector2(Length(shape, "rx"), Length(shape, "ry"));
                if (radii.X > 0 && radii.Y > 0) pen.Ellipse(new Vector2(Length(shape, "cx"), Length(shape, "cy")), radii);
                break;
            case "polygon":
            case "polyline":
                Points((string?)shape.Attribute("points") ?? "", pen);
                break;
        }
    }

    static void Rectangle(XElement rect, OutlineBuilder pen)
    {
        var x = Length(rect, "x");
        var y = Length(rect, "y");
        var w = Length(rect, "width");
        var h = Length(rect, "height");
        if (w <= 0 || h <= 0) return;
        // A missing radius takes the other one; both are capped at half the side.
        var rx = OptionalLength(rect, "rx");
        var ry = OptionalLength(rect, "ry");
        // A 40 by 10 rect with only rx="8" gets 8 for both radii, then the height cap makes the
        // corner (8,5). Negative radii become zero.
        var corner = new Vector2(
            MathF.Min(MathF.Max(rx ?? ry ?? 0, 0), w / 2),
            MathF.Min(MathF.Max(ry ?? rx ?? 0, 0), h / 2));
        // One zero radius is enough for square corners, so rx="0" with ry="5" lands here.
        if (corner.X <= 0 || corner.Y <= 0)
        {
            pen.MoveTo(new Vector2(x, y));
            pen.LineTo(new Vector2(x + w, y));
            pen.LineTo(new Vector2(x + w, y + h));
            pen.LineTo(new Vector2(x, y + h));
            pen.Close();
            return;
        }
        // Clockwise on screen (y down) from the top edge, a quarter ellipse at each corner.
        const float quarter = MathF.PI / 2;
        // Each arc must start where the preceding line ended. Angle 0 points right and, with y
        // down, -quarter points up, so the first arc begins at the top edge and turns to the right
        // edge. When a radius is half the side, the line between two arcs has no length.
        pen.MoveTo(new Vector2(x + corner.X, y));
        pen.LineTo(new Vector2(x + w - corner.X, y));
        pen.EllipseArc(new Vector2(x + w - corner.X, y + corner.Y), corner, 0, -quarter, quarter);
        pen.LineTo(new Vector2(x + w, y + h - corner.Y));
        pen.EllipseArc(new Vector2(x + w - corner.X, y + h - corner.Y), corner, 0, 0, quarter);
        pen.LineTo(new Vector2(x + corner.X, y + h));
        pen.EllipseArc(new Vector2(x + corner.X, y + h - corner.Y), corner, 0, quarter, quarter);
        pen.LineTo(new Vector2(x, y + corner.Y));
        pen.EllipseArc(new Vector2(x + corner.X, y + corner.Y), corner, 0, 2 * quarter, quarter);
        pen.Close();
    }

    /// <summary>
    /// Both polygon and polyline end closed, since outlines are filled shapes. An odd count of
    /// numbers throws when the missing y is read.
    /// </summary>
    static void Points(string points, OutlineBuilder pen)
    {
        var scan = new SvgNumberScanner(points);
        var first = true;
        while (scan.NextIsNumber())
        {
            var p = new Vector2(scan.ReadNumber(), scan.ReadNumber());
            if (first) pen.MoveTo(p);
            else pen.LineTo(p);
            first = false;
        }
        // The loop stops at the first thing that is not a number, so leftover text is reported
        // instead of silently cutting the shape short.
        if (!scan.atEnd) throw scan.Error("a coordinate");
        pen.Close();
    }

    static float Length(XElement e, string attribute) => OptionalLength(e, attribute) ?? 0f;

    /// <summary>A plain or "px" length; other units have no meaning for our canvas-unit art.</summary>
    static float? OptionalLength(XElement e, string attribute)
    {
        // Null means absent, blank or "auto", which lets Rectangle tell a missing radius from an
        // explicit zero. "12px" reads as 12, while "2em" throws.
        var text = ((string?)e.Attribute(attribute))?.Trim();
        if (string.IsNullOrEmpty(text) || text == "auto") return null;
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        throw new FormatException($"{e.Name.LocalName} has an unreadable {attribute}=\"{text}\"");
    }
}
