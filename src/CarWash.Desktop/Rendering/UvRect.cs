using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>A texture region as texture coordinates (0..1, v down from the top row like the pixels).</summary>
readonly record struct UvRect(float left, float top, float right, float bottom)
{
    public static readonly UvRect full = new(0f, 0f, 1f, 1f);

    /// <summary>The sprite's region; sprite rects are in the texture's canvas units, y down.</summary>
    public static UvRect Of(Sprite sprite)
    {
        var t = sprite.texture;
        var r = sprite.rect;
        return new UvRect(r.xMin / t.width, r.yMin / t.height, r.xMax / t.width, r.yMax / t.height);
    }

    public UvRect Flipped(bool x, bool y) => new(x ? right : left, y ? bottom : top, x ? left : right, y ? top : bottom);

    /// <summary>Texture coordinate of a point given as a fraction of the drawn rect (x right, y up).</summary>
    public Vector2 At(Vector2 unit) => new(left + (right - left) * unit.X, bottom + (top - bottom) * unit.Y);
}
