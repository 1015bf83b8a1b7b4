/*
 * Turns path text into calls on the outline builder. Trace runs one loop that picks a command
 * letter, reads that command's operands through a shared SvgNumberScanner and makes the matching
 * pen call. Besides the scanner, the state carried between passes is the current command, which
 * lets operands repeat without a letter, and the last control point, which S and T mirror.
 * Malformed text surfaces as a FormatException, which SvgOutline.Read wraps with the file and
 * element.
 */
namespace CarWash.Engine;

/// <summary>Feeds the commands of an SVG path "d" attribute (M L H V C S Q T A Z, absolute and relative) to an outline builder.</summary>
internal static class SvgPathData
{
    public static void Trace(string d, OutlineBuilder pen)
    {
        var scan = new SvgNumberScanner(d);
        var command = '\0';
        // The control point a following S or T reflects; only set right after a cubic or quadratic.
        Vector2? lastCubic = null, lastQuad = null;

        while (!scan.atEnd)
        {
            // Without a new letter the previous command repeats, so "L1 1 2 2" draws two lines. Z
            // must refuse that: it reads no operands, so the scanner would never advance and the
            // loop would not end.
            if (char.IsAsciiLetter(scan.Peek())) command = scan.ReadChar();
            else if (command == '\0') throw scan.Error("a path command");
            else if (command is 'Z' or 'z') throw scan.Error("a path command after Z");

            var relative = char.IsAsciiLetterLower(command);
            // Fixed once per pass, so all points of one relative curve are offsets from where the
            // command began, not from each other.
            var origin = relative ? pen.pen : Vector2.Zero;
            Vector2 Point(ref SvgNumberScanner s) => origin + new Vector2(s.ReadNumber(), s.ReadNumber());
            Vector2? cubic = null, quad = null;

            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    pen.MoveTo(Point(ref scan));
                    // Further pairs after a move are lines.
                    command = relative ? 'l' : 'L';
                    break;
                case 'L':
                    pen.LineTo(Point(ref scan));
                    break;
                case 'H':
                    // For absolute H the origin is zero. With the pen at (10,5), "h3" goes to
                    // (13,5) and "H3" to (3,5).
                    pen.LineTo(new Vector2(scan.ReadNumber() + origin.X, pen.pen.Y));
                    break;
                case 'V':
                    pen.LineTo(new Vector2(pen.pen.X, scan.ReadNumber() + origin.Y));
                    break;
                case 'C':
                {
                    var c1 = Point(ref scan);
                    var c2 = Point(ref scan);
                    pen.CubicTo(c1, c2, Point(ref scan));
                    cubic = c2;
                    break;
                }
                case 'S':
                {
                    var c1 = Reflect(lastCubic, pen.pen);
                    var c2 = Point(ref scan);
                    pen.CubicTo(c1, c2, Point(ref scan));
                    cubic = c2;
                    break;
                }
                case 'Q':
                {
                    var c = Point(ref scan);
                    pen.QuadTo(c, Point(ref scan));
                    quad = c;
                    break;
                }
                case 'T':
                {
                    var c = Reflect(lastQuad, pen.pen);
                    pen.QuadTo(c, Point(ref scan));
                    // The mirrored point is remembered as if it had been written out, so a chain
                    // of T commands keeps reflecting.
                    quad = c;
                    break;
                }
                case 'A':
                {
                    var radii = new Vector2(scan.ReadNumber(), scan.ReadNumber());
                    var rotation = scan.ReadNumber();
                    var large = scan.ReadFlag();
                    var sweep = scan.ReadFlag();
                    pen.ArcTo(radii, rotation, large, sweep, Point(ref scan));
                    break;
                }
                case 'Z':
                    pen.Close();
                    break;
                default:
                    throw new FormatException($"unknown path command '{command}' at character {scan.position - 1}");
            }
            // Overwritten on each pass, usually with null, so an S after a line does not mirror a
            // stale control point.
            lastCubic = cubic;
            lastQuad = quad;
        }
    }

    /// <summary>
    /// With control (2,3) about (5,5) the result is (8,7). With no control the current point itself
    /// serves.
    /// </summary>
    static Vector2 Reflect(Vector2? control, Vector2 about) => control is { } c ? 2 * about - c : about;
}
