namespace CarWash.Engine;

/// <summary>Draws a sprite at its object's transform, sorted by layer and order.</summary>
public class SpriteRenderer : Component, IDrawable
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public SpriteMaskInteraction maskInteraction;
    /// <summary>Masks only affect sprites of the same group, so separate tasks can reveal separate layers.</summary>
    public int maskGroup;
    /// <summary>When set, the sprite is stretched to this size in world units instead of its own.</summary>
    public Vector2? drawSize;

    public int sortingLayerIndex => SortingLayers.IndexOf(sortingLayerName);
    int IDrawable.sortingOrder => sortingOrder;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>World-space size of the drawn quad before the transform's scale.</summary>
    public Vector2 size => drawSize ?? sprite?.size ?? Vector2.Zero;

    /// <summary>World-space axis-aligned bounds of the drawn sprite.</summary>
    public Rect bounds
    {
        get
        {
            if (sprite == null) return new Rect(transform.position.X, transform.position.Y, 0, 0);
            var s = size;
            var lb = new Rect(-sprite.pivot.X * s.X, -sprite.pivot.Y * s.Y, s.X, s.Y);
            var m = transform.localToWorldMatrix;
            Span<Vector2> corners = stackalloc Vector2[4];
            corners[0] = Project(m, lb.xMin, lb.yMin); corners[1] = Project(m, lb.xMax, lb.yMin);
            corners[2] = Project(m, lb.xMax, lb.yMax); corners[3] = Project(m, lb.xMin, lb.yMax);
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var c in corners) { x0 = MathF.Min(x0, c.X); y0 = MathF.Min(y0, c.Y); x1 = MathF.Max(x1, c.X); y1 = MathF.Max(y1, c.Y); }
            return Rect.MinMax(x0, y0, x1, y1);
        }
    }

    static Vector2 Project(Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), m);
        return new Vector2(p.X, p.Y);
    }
}
