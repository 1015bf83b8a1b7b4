using CarWash.Engine;

namespace CarWash.Desktop;

public sealed partial class Renderer
{
    /// <summary>The sprite stretched over the rect (fitted inside it with preserve aspect), or a solid rect
    /// without one; filled images draw only their filled part.</summary>
    void DrawImage(Image image, Engine.Color tint)
    {
        var rect = image.rectTransform.rect;
        var texture = TextureCache.white;
        var uv = UvRect.full;
        if (image.sprite is { } sprite)
        {
            texture = textures.Get(sprite.texture);
            uv = UvRect.Of(sprite);
            if (image.preserveAspect && sprite.rect.height > 0f) rect = FitInside(rect, sprite.rect.width / sprite.rect.height);
        }
        Span<Vector2> unit = stackalloc Vector2[FillGeometry.MaxPoints];
        var count = FillGeometry.Build(image, unit);
        Span<TexturedPoint> points = stackalloc TexturedPoint[count];
        for (var i = 0; i < count; i++) points[i] = new TexturedPoint(rect.min + unit[i] * rect.size, uv.At(unit[i]));
        state.Use(DrawMaterial.normal);
        Painter.Triangles(texture, points, screen.FromLocal(image.rectTransform.localToWorldMatrix), image.color * tint);
    }

    /// <summary>The largest rect of that width-to-height ratio centred inside <paramref name="r"/>.</summary>
    static Rect FitInside(Rect r, float aspect)
    {
        var width = MathF.Min(r.width, r.height * aspect);
        var height = width / aspect;
        return new Rect(r.center.X - width / 2f, r.center.Y - height / 2f, width, height);
    }
}
