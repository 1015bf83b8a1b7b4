namespace CarWash.Engine;

public enum ImageType { Simple, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A UI sprite. Filled images show only a fraction of themselves: horizontal and vertical fills grow
/// from their origin edge, radial fills sweep around the centre from the origin (0 bottom, 1 right,
/// 2 top, 3 left) clockwise or anticlockwise.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool preserveAspect;
    float fill = 1f;

    public float fillAmount
    {
        get => fill;
        set => fill = Mathf.Clamp01(value);
    }

    /// <summary>Sizes the rect to the sprite's own size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) rectTransform.size = sprite.nativeSize;
    }

    /// <summary>Whether a point given as a fraction of the rect (0..1 each way) is inside the filled part.</summary>
    public bool IsFilledAt(Vector2 uv)
    {
        if (type != ImageType.Filled) return true;
        if (fill >= 1f) return true;
        if (fill <= 0f) return false;
        switch (fillMethod)
        {
            case FillMethod.Horizontal: return fillOrigin == 0 ? uv.X <= fill : uv.X >= 1f - fill;
            case FillMethod.Vertical: return fillOrigin == 0 ? uv.Y <= fill : uv.Y >= 1f - fill;
            default:
                var angle = RadialAngleFromOrigin(uv);
                return angle <= fill * 360f;
        }
    }

    /// <summary>Degrees swept from the fill origin to the point, in the fill direction.</summary>
    float RadialAngleFromOrigin(Vector2 uv)
    {
        var d = uv - new Vector2(0.5f, 0.5f);
        var deg = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg; // 0 = right, counterclockwise positive
        var originDeg = fillOrigin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var swept = fillClockwise ? originDeg - deg : deg - originDeg;
        swept %= 360f;
        if (swept < 0) swept += 360f;
        return swept;
    }
}
