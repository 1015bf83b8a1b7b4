using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>A vertex in an object's local space with its texture coordinate.</summary>
readonly record struct TexturedPoint(Vector2 position, Vector2 uv);

/// <summary>
/// Emits textured shapes into raylib's batch, every vertex through a local-to-pixels matrix, so any
/// rotation, scale, skew or mirror draws as given. Colours are premultiplied like the textures.
/// Everything goes in as quads, the batch's own mode: switching modes would start a draw call on the
/// default texture, so a triangle is a quad whose last corner repeats.
/// </summary>
static class Painter
{
    /// <summary>When set, every quad emitted is also recorded there.</summary>
    public static QuadRecorder? recorder;

    public static void Triangles(uint textureId, ReadOnlySpan<TexturedPoint> points, Matrix3x2 toPixels, Engine.Color color)
    {
        if (points.Length < 3 || color.a <= 0f) return;
        Begin(textureId, points.Length / 3 * 4, color);
        for (var i = 0; i + 2 < points.Length; i += 3)
            Corners(textureId, points[i], points[i + 1], points[i + 2], points[i + 2], toPixels, color);
        End();
    }

    /// <summary>A local rectangle showing a texture region.</summary>
    public static void Quad(uint textureId, Rect local, UvRect uv, Matrix3x2 toPixels, Engine.Color color)
    {
        if (color.a <= 0f) return;
        Begin(textureId, 4, color);
        Corners(textureId,
            new TexturedPoint(new Vector2(local.xMin, local.yMax), new Vector2(uv.left, uv.top)),
            new TexturedPoint(local.min, new Vector2(uv.left, uv.bottom)),
            new TexturedPoint(new Vector2(local.xMax, local.yMin), new Vector2(uv.right, uv.bottom)),
            new TexturedPoint(local.max, new Vector2(uv.right, uv.top)), toPixels, color);
        End();
    }

    static void Begin(uint textureId, int vertices, Engine.Color color)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        var (r, g, b, a) = Premultiplied(color);
        Rlgl.Color4ub(r, g, b, a);
    }

    static void Corners(uint textureId, TexturedPoint a, TexturedPoint b, TexturedPoint c, TexturedPoint d, Matrix3x2 toPixels, Engine.Color color)
    {
        var (pa, pb, pc, pd) = (Vertex(a, toPixels), Vertex(b, toPixels), Vertex(c, toPixels), Vertex(d, toPixels));
        recorder?.quads.Add(new DrawnQuad(textureId, pa, pb, pc, pd, a.uv, b.uv, c.uv, d.uv, Premultiplied(color), recorder.additive));
    }

    static Vector2 Vertex(TexturedPoint p, Matrix3x2 toPixels)
    {
        var pixel = Vector2.Transform(p.position, toPixels);
        Rlgl.TexCoord2f(p.uv.X, p.uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
        return pixel;
    }

    static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static (byte r, byte g, byte b, byte a) Premultiplied(Engine.Color c)
    {
        var a = Mathf.Clamp01(c.a);
        return new Engine.Color(c.r * a, c.g * a, c.b * a, a).ToBytes();
    }
}
