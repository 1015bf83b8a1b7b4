/*
 * Describes a rectangle whose edges, corners and centre are computed on demand from the stored
 * corner and size, with a point test and clamping.
 */
namespace CarWash.Engine;

/// <summary>Axis-aligned rectangle given by its lower-left corner and size (y up).</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);
    public Vector2 size => new(width, height);

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// All four edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    public Vector2 Clamp(Vector2 p) => new(Mathf.Clamp(p.X, xMin, xMax), Mathf.Clamp(p.Y, yMin, yMax));
}
