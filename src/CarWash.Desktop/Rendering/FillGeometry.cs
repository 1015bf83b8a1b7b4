using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// The visible part of a UI image as triangles in the unit square (x right, y up, fractions of its rect).
/// Horizontal and vertical fills crop the square from their origin edge; radial fills are a fan from the
/// centre to the square's edge, swept from the origin like <see cref="Image.IsFilledAt"/> decides.
/// </summary>
static class FillGeometry
{
    /// <summary>Most points a fill needs: a radial sweep crosses at most four corners, so five triangles.</summary>
    public const int MaxPoints = 15;

    static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <summary>Writes the triangles into <paramref name="into"/> and returns how many points it used.</summary>
    public static int Build(Image image, Span<Vector2> into)
    {
        var fill = image.fillAmount;
        if (image.type != ImageType.Filled || fill >= 1f) return Box(0f, 0f, 1f, 1f, into);
        if (fill <= 0f) return 0;
        return image.fillMethod switch
        {
            FillMethod.Horizontal => image.fillOrigin == 0 ? Box(0f, 0f, fill, 1f, into) : Box(1f - fill, 0f, 1f, 1f, into),
            FillMethod.Vertical => image.fillOrigin == 0 ? Box(0f, 0f, 1f, fill, into) : Box(0f, 1f - fill, 1f, 1f, into),
            _ => Radial(image.fillOrigin, image.fillClockwise, fill * 360f, into),
        };
    }

    static int Box(float x0, float y0, float x1, float y1, Span<Vector2> into)
    {
        into[0] = new(x0, y0); into[1] = new(x1, y0); into[2] = new(x1, y1);
        into[3] = new(x0, y0); into[4] = new(x1, y1); into[5] = new(x0, y1);
        return 6;
    }

    static int Radial(int origin, bool clockwise, float sweep, Span<Vector2> into)
    {
        var startDeg = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var direction = clockwise ? -1f : 1f;
        // Every origin is on a side's middle, so the corners lie 45°, 135°, 225° and 315° into the sweep.
        var count = 0;
        var from = 0f;
        foreach (var corner in stackalloc[] { 45f, 135f, 225f, 315f, float.MaxValue })
        {
            var to = MathF.Min(corner, sweep);
            into[count++] = centre;
            into[count++] = EdgePoint(startDeg + direction * from);
            into[count++] = EdgePoint(startDeg + direction * to);
            if (to >= sweep) break;
            from = to;
        }
        return count;
    }

    /// <summary>Where the ray from the centre at that angle leaves the unit square.</summary>
    static Vector2 EdgePoint(float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));
        return centre + d * (0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y)));
    }
}
