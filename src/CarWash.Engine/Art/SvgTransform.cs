/*
 * Builds the matrices that carry shape coordinates to the root's units. Parse folds a transform
 * attribute into one matrix, and ViewBox computes the scale and offset for the root. SvgOutline
 * multiplies them in order from element to root, so both must keep the row-vector convention. No
 * state is shared, and bad transform syntax throws FormatException.
 */
namespace CarWash.Engine;

/// <summary>
/// SVG transform lists and the root viewBox mapping, as row-vector matrices (point × matrix) so they
/// chain like the engine's transforms: element × parent × … × root.
/// </summary>
internal static class SvgTransform
{
    /// <summary>Parses "translate(10) rotate(30 5 5) matrix(…)"; the rightmost entry applies to points first.</summary>
    public static Matrix3x2 Parse(string? list)
    {
        var result = Matrix3x2.Identity;
        // An element without a transform contributes identity, so callers can pass the attribute
        // unchecked.
        if (string.IsNullOrWhiteSpace(list)) return result;
        var scan = new SvgNumberScanner(list);
        // Six is the longest argument list, that of matrix. The buffer is reused for every entry,
        // so only the first count values are valid.
        Span<float> args = stackalloc float[6];
        while (!scan.atEnd)
        {
            var name = ReadName(ref scan);
            if (scan.ReadChar() != '(') throw scan.Error($"'(' after {name}");
            var count = 0;
            while (scan.NextIsNumber())
            {
                if (count == args.Length) throw scan.Error("')'");
                args[count++] = scan.ReadNumber();
            }
            if (scan.ReadChar() != ')') throw scan.Error($"')' closing {name}");
            // Multiplying on the left makes later entries act first. For "translate(10) scale(2)"
            // the point (1,0) is scaled to (2,0), then moved to (12,0).
            result = One(name, args[..count]) * result;
        }
        return result;
    }

    /// <summary>
    /// Name and argument count are matched together, so rotate with two arguments throws. A single
    /// scale applies to both axes, and a single translate leaves y alone. With y down, rotate(90)
    /// takes (1,0) to (0,1), clockwise on screen.
    /// </summary>
    static Matrix3x2 One(string name, ReadOnlySpan<float> a) => (name, a.Length) switch
    {
        ("matrix", 6) => new Matrix3x2(a[0], a[1], a[2], a[3], a[4], a[5]),
        ("translate", 1) => Matrix3x2.CreateTranslation(a[0], 0),
        ("translate", 2) => Matrix3x2.CreateTranslation(a[0], a[1]),
        ("scale", 1) => Matrix3x2.CreateScale(a[0]),
        ("scale", 2) => Matrix3x2.CreateScale(a[0], a[1]),
        ("rotate", 1) => Matrix3x2.CreateRotation(a[0] * Mathf.Deg2Rad),
        ("rotate", 3) => Matrix3x2.CreateRotation(a[0] * Mathf.Deg2Rad, new Vector2(a[1], a[2])),
        ("skewX", 1) => Matrix3x2.CreateSkew(a[0] * Mathf.Deg2Rad, 0),
        ("skewY", 1) => Matrix3x2.CreateSkew(0, a[0] * Mathf.Deg2Rad),
        _ => throw new FormatException($"unsupported transform {name} with {a.Length} argument(s)"),
    };

    static string ReadName(ref SvgNumberScanner scan)
    {
        var name = new System.Text.StringBuilder();
        while (char.IsAsciiLetter(scan.Peek())) name.Append(scan.ReadChar());
        if (name.Length == 0) throw scan.Error("a transform name");
        return name.ToString();
    }

    /// <summary>
    /// Maps viewBox user units onto the root's width × height, honouring preserveAspectRatio
    /// (default xMidYMid meet), so outlines come out in the same units as the sprite's size.
    /// </summary>
    public static Matrix3x2 ViewBox(Rect viewBox, Vector2 viewport, string? preserveAspectRatio)
    {
        // An empty box has no usable scale, and this also keeps the divisions below from dividing
        // by zero.
        if (viewBox.width <= 0 || viewBox.height <= 0) return Matrix3x2.Identity;
        var sx = viewport.X / viewBox.width;
        var sy = viewport.Y / viewBox.height;
        var parts = (preserveAspectRatio ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var align = parts.Length > 0 ? parts[0] : "xMidYMid";
        var slice = parts.Length > 1 && parts[1] == "slice";
        var tx = -viewBox.x * sx;
        var ty = -viewBox.y * sy;
        if (align != "none")
        {
            // Meet takes the smaller scale so the whole box fits; slice takes the larger so the
            // viewport is filled. A 100 by 50 box in 200 by 200 has scales 2 and 4: meet leaves
            // 100 free vertically, so YMid shifts by 50. Slice gives a free width of -200, so xMid
            // shifts by -100.
            var s = slice ? MathF.Max(sx, sy) : MathF.Min(sx, sy);
            var freeX = viewport.X - viewBox.width * s;
            var freeY = viewport.Y - viewBox.height * s;
            tx = -viewBox.x * s + freeX * AlignFraction(align, "xMin", "xMid");
            ty = -viewBox.y * s + freeY * AlignFraction(align, "YMin", "YMid");
            sx = sy = s;
        }
        return new Matrix3x2(sx, 0, 0, sy, tx, ty);
    }

    /// <summary>
    /// Share of the free space placed before the box: none for min, half for mid, and everything
    /// for any other text, which covers the Max alignments.
    /// </summary>
    static float AlignFraction(string align, string min, string mid) =>
        align.Contains(min, StringComparison.Ordinal) ? 0f : align.Contains(mid, StringComparison.Ordinal) ? 0.5f : 1f;
}
