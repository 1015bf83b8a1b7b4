namespace CarWash.Engine;

/// <summary>
/// A region of a texture with a pivot. Pixels per unit default to the canvas scale, so an SVG's own
/// size in canvas units is also its world size in canvas units.
/// </summary>
public sealed class Sprite
{
    public string name { get; }
    public Texture texture { get; }
    /// <summary>Region of the texture in its canvas units, y down from the top-left like the file.</summary>
    public Rect rect { get; }
    /// <summary>Pivot as a fraction of the rect, (0, 0) lower-left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }

    public Sprite(Texture texture, Rect? rect = null, Vector2? pivot = null, float pixelsPerUnit = Camera.CanvasUnitsPerWorldUnit, string? name = null)
    {
        this.texture = texture;
        this.rect = rect ?? new Rect(0, 0, texture.width, texture.height);
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.pixelsPerUnit = pixelsPerUnit;
        this.name = name ?? texture.name;
    }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>Size in canvas units, what a UI image's native size uses.</summary>
    public Vector2 nativeSize => new(rect.width, rect.height);

    /// <summary>Local-space bounds in world units around the pivot.</summary>
    public Rect localBounds => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    public Sprite WithPivot(Vector2 newPivot) => new(texture, rect, newPivot, pixelsPerUnit, name);

    public override string ToString() => name;
}
