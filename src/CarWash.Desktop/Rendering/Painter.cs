using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>A vertex in an object's local space with its texture coordinate.</summary>
readonly record struct TexturedPoint(Vector2 position, Vector2 uv);

/// <summary>
/// Emits textured triangles into raylib's batch, every vertex through a local-to-pixels matrix, so any
/// rotation, scale, skew or mirror draws as given. Colours are premultiplied like the textures.
/// </summary>
static class Painter
{
    public static void Triangles(uint textureId, ReadOnlySpan<TexturedPoint> points, Matrix3x2 toPixels, Engine.Color color)
    {
        if (points.IsEmpty || color.a <= 0f) return;
        Rlgl.CheckRenderBatchLimit(points.Length);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        var (r, g, b, a) = Premultiplied(color);
        Rlgl.Color4ub(r, g, b, a);
        foreach (var p in points)
        {
            var pixel = Vector2.Transform(p.position, toPixels);
            Rlgl.TexCoord2f(p.uv.X, p.uv.Y);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A local rectangle showing a texture region.</summary>
    public static void Quad(uint textureId, Rect local, UvRect uv, Matrix3x2 toPixels, Engine.Color color)
    {
        Span<TexturedPoint> points = stackalloc TexturedPoint[6];
        var bottomLeft = new TexturedPoint(local.min, new Vector2(uv.left, uv.bottom));
        var topRight = new TexturedPoint(local.max, new Vector2(uv.right, uv.top));
        points[0] = bottomLeft;
        points[1] = new TexturedPoint(new Vector2(local.xMax, local.yMin), new Vector2(uv.right, uv.bottom));
        points[2] = topRight;
        points[3] = bottomLeft;
        points[4] = topRight;
        points[5] = new TexturedPoint(new Vector2(local.xMin, local.yMax), new Vector2(uv.left, uv.top));
        Triangles(textureId, points, toPixels, color);
    }

    public static (byte r, byte g, byte b, byte a) Premultiplied(Engine.Color c)
    {
        var a = Mathf.Clamp01(c.a);
        return new Engine.Color(c.r * a, c.g * a, c.b * a, a).ToBytes();
    }
}
