namespace CarWash.Engine;

/// <summary>
/// Shaders for the generated sprites. Square ones work in unit coordinates: q from (-1, -1) at the
/// top-left to (1, 1) at the bottom-right (y down like the file art), with the texel in the same units.
/// </summary>
internal static class ProceduralShapes
{
    delegate Vector4 UnitShader(Vector2 q, float texel);

    static TexelShader Square(int size, UnitShader shader)
    {
        var half = size / 2f;
        return (p, texel) => shader(p / half - Vector2.One, texel / half);
    }

    static readonly Vector3 white = Vector3.One;

    /// <summary>A solid core that fades smoothly to nothing at the rim; the reveal brush.</summary>
    public static TexelShader SoftStamp(int size) => Square(size, (q, _) =>
        Shading.Premultiplied(white, 1 - Shading.SmoothStep(0.3f, 1f, q.Length())));

    /// <summary>The reveal brush of water: its reach around the centre wobbles with the angle, and its falloff is wide.</summary>
    public static TexelShader SplashStamp(int size, int seed)
    {
        var noise = new NoiseField(seed);
        return Square(size, (q, _) =>
        {
            var angle = MathF.Atan2(q.Y, q.X);
            // Noise sampled on a circle keeps the rim continuous all the way round.
            var around = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.6f;
            var reach = 0.62f + 0.32f * noise.Fractal(around + new Vector2(5f, 9f), 3);
            return Shading.Premultiplied(white, 1 - Shading.SmoothStep(0.25f * reach, reach, q.Length()));
        });
    }

    public static TexelShader Circle(int size) => Square(size, (q, texel) =>
        Shading.Premultiplied(white, Shading.Coverage(q.Length() - 1, texel)));

    public static TexelShader Glow(int size) => Square(size, (q, _) =>
    {
        var t = q.Length();
        return Shading.Premultiplied(white, MathF.Exp(-5 * t * t) * (1 - Shading.SmoothStep(0.6f, 1f, t)));
    });

    public static TexelShader RoundedRect(int width, int height, float radius)
    {
        var half = new Vector2(width, height) / 2;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        return (p, texel) =>
        {
            var d = Vector2.Abs(p - half) - (half - new Vector2(r));
            var outside = Vector2.Max(d, Vector2.Zero).Length();
            var inside = MathF.Min(MathF.Max(d.X, d.Y), 0f);
            return Shading.Premultiplied(white, Shading.Coverage(outside + inside - r, texel));
        };
    }

    /// <summary>A four-point star: two tapering rays crossing a bright core with a faint halo.</summary>
    public static TexelShader Sparkle(int size) => Square(size, (q, texel) =>
    {
        float Ray(float along, float across)
        {
            var reach = 1 - MathF.Abs(along);
            if (reach <= 0) return 0f;
            var width = 0.09f * reach + texel;
            return reach * reach * MathF.Exp(-across * across / (width * width));
        }
        var r = q.Length();
        var rays = Ray(q.X, q.Y) + Ray(q.Y, q.X);
        var core = MathF.Exp(-r * r / (0.17f * 0.17f));
        var halo = 0.3f * MathF.Exp(-r * r / (0.4f * 0.4f)) * (1 - Shading.SmoothStep(0.7f, 1f, r));
        return Shading.Premultiplied(white, rays + core + halo);
    });

    /// <summary>A see-through soap bubble: faint fill, a rim tinted like a thin film, glossy highlights.</summary>
    public static TexelShader Bubble(int size) => Square(size, (q, texel) =>
    {
        var d = q.Length();
        var inside = Shading.Coverage(d - 1, texel);
        if (inside <= 0) return Vector4.Zero;
        // The film colour drifts from cyan to pink around the rim.
        var angle = MathF.Atan2(q.Y, q.X);
        var film = Vector3.Lerp(new Vector3(0.7f, 0.95f, 1f), new Vector3(1f, 0.78f, 0.95f), 0.5f + 0.5f * MathF.Sin(angle * 2 + 0.8f));
        var rim = MathF.Exp(-MathF.Pow((d - 0.9f) / 0.075f, 2));
        var c = Shading.Premultiplied(new Vector3(0.85f, 0.95f, 1f), 0.1f + 0.1f * d * d);
        c = Shading.Over(c, Shading.Premultiplied(film, 0.8f * rim));
        c = Shading.Over(c, Highlight(q, new Vector2(-0.38f, -0.42f), new Vector2(0.24f, 0.12f), -0.7f, 0.9f));
        c = Shading.Over(c, Highlight(q, new Vector2(0.45f, 0.4f), new Vector2(0.08f, 0.08f), 0f, 0.5f));
        return c * inside;
    });

    /// <summary>A teardrop of water, tip up, with a darker rim and a bright highlight.</summary>
    public static TexelShader Droplet(int size) => Square(size, (q, texel) =>
    {
        // An uneven capsule from a round bottom (centre 0.28, radius 0.55) to a small round tip at −0.85.
        var local = new Vector2(MathF.Abs(q.X), 0.28f - q.Y);
        var d = UnevenCapsule(local, 0.55f, 0.035f, 1.13f);
        var inside = Shading.Coverage(d, texel);
        if (inside <= 0) return Vector4.Zero;
        var body = Vector3.Lerp(new Vector3(0.6f, 0.85f, 1f), new Vector3(0.35f, 0.68f, 0.98f), Shading.SmoothStep(-0.6f, 0.8f, q.Y));
        var c = Shading.Premultiplied(body, 0.6f);
        c = Shading.Over(c, Shading.Premultiplied(new Vector3(0.2f, 0.5f, 0.88f), 0.8f * Shading.SmoothStep(-0.16f, -0.02f, d)));
        // Light caught along the bottom inside edge.
        var bounce = Shading.SmoothStep(0.35f, 0.7f, q.Y) * Shading.SmoothStep(-0.3f, -0.12f, d) * (1 - Shading.SmoothStep(-0.1f, -0.03f, d));
        c = Shading.Over(c, Shading.Premultiplied(white, 0.45f * bounce));
        c = Shading.Over(c, Highlight(q, new Vector2(-0.2f, 0.12f), new Vector2(0.11f, 0.22f), 0.35f, 0.95f));
        c = Shading.Over(c, Highlight(q, new Vector2(0.2f, 0.5f), new Vector2(0.06f, 0.06f), 0f, 0.55f));
        return c * inside;
    });

    /// <summary>A cluster of soap bubbles: bigger ones behind, each white with a cool shade, thin rim and glint.</summary>
    public static TexelShader Foam(int size, int seed)
    {
        var bubbles = FoamLayout(seed);
        return Square(size, (q, texel) =>
        {
            var c = Vector4.Zero;
            foreach (var (centre, radius) in bubbles)
            {
                var u = (q - centre) / radius;
                var d = u.Length();
                var inside = Shading.Coverage((d - 1) * radius, texel);
                if (inside <= 0) continue;
                var shade = Shading.SmoothStep(-0.5f, 1.1f, 0.55f * u.X + 0.65f * u.Y + 0.35f * d);
                var rgb = Vector3.Lerp(white, new Vector3(0.8f, 0.87f, 0.95f), shade);
                rgb = Vector3.Lerp(rgb, new Vector3(0.66f, 0.75f, 0.88f), Shading.SmoothStep(0.8f, 0.98f, d));
                var bubble = Shading.Over(Shading.Premultiplied(rgb, 0.94f),
                    Highlight(u, new Vector2(-0.38f, -0.4f), new Vector2(0.22f, 0.15f), -0.7f, 1f));
                c = Shading.Over(c, bubble * inside);
            }
            return c;
        });
    }

    /// <summary>Bubble centres and radii inside the unit disk, largest first so small ones sit on top.</summary>
    static (Vector2 centre, float radius)[] FoamLayout(int seed)
    {
        var random = new NoiseField(seed).Random();
        var bubbles = new List<(Vector2, float)> { (new Vector2(0, 0.05f), 0.42f) };
        for (var i = 0; i < 13; i++)
        {
            var radius = random.Range(0.14f, 0.34f);
            var angle = random.Range(0, 2 * MathF.PI);
            var reach = (1 - radius - 0.02f) * MathF.Sqrt(random.NextFloat());
            var (s, c) = MathF.SinCos(angle);
            bubbles.Add((new Vector2(c, s) * reach, radius));
        }
        return bubbles.OrderByDescending(b => b.Item2).ToArray();
    }

    /// <summary>A soft grey cloud: a few round lobes, their edges broken up by noise, lit from above.</summary>
    public static TexelShader SmokePuff(int size, int seed)
    {
        var noise = new NoiseField(seed);
        var random = noise.Random();
        var lobes = new (Vector2 centre, float radius)[6];
        lobes[0] = (new Vector2(0, 0.05f), 0.45f);
        for (var i = 1; i < lobes.Length; i++)
        {
            var (s, c) = MathF.SinCos(i * 2 * MathF.PI / (lobes.Length - 1) + random.Range(-0.35f, 0.35f));
            var radius = random.Range(0.24f, 0.32f);
            lobes[i] = (new Vector2(c, s * 0.85f) * (0.8f - radius - random.Range(0f, 0.1f)), radius);
        }
        return Square(size, (q, _) =>
        {
            // The nearest lobe surface, softly blended with the others, gives a lumpy cloud outline.
            var blend = 0f;
            var light = 0f;
            foreach (var (centre, radius) in lobes)
            {
                var u = (q - centre) / radius;
                var weight = MathF.Exp(-4f * MathF.Max(u.Length() - 1, -1));
                blend += weight;
                // Each lobe is brighter towards its top-left.
                light += weight * Shading.SmoothStep(1f, -1f, 0.5f * u.X + 0.8f * u.Y);
            }
            var field = MathF.Log(blend) / 4f + 0.12f * (noise.Fractal(q * 3f, 4) - 0.5f);
            var alpha = 0.85f * Shading.SmoothStep(-0.05f, 0.3f, field) * (1 - Shading.SmoothStep(0.85f, 1f, q.Length()));
            var grey = Mathf.Lerp(0.55f, 0.88f, light / blend);
            return Shading.Premultiplied(new Vector3(grey, grey, grey * 1.03f), alpha);
        });
    }

    /// <summary>A soft white ellipse of the given peak opacity.</summary>
    static Vector4 Highlight(Vector2 q, Vector2 centre, Vector2 radii, float rotation, float opacity) =>
        Shading.Premultiplied(white, opacity * (1 - Shading.SmoothStep(0.55f, 1f, Shading.EllipseRadius(q, centre, radii, rotation))));

    /// <summary>Signed distance to the hull of a circle of radius r1 at the origin and one of r2 at (0, h).</summary>
    static float UnevenCapsule(Vector2 p, float r1, float r2, float h)
    {
        var b = (r1 - r2) / h;
        var a = MathF.Sqrt(1 - b * b);
        var k = Vector2.Dot(p, new Vector2(-b, a));
        if (k < 0) return p.Length() - r1;
        if (k > a * h) return (p - new Vector2(0, h)).Length() - r2;
        return Vector2.Dot(p, new Vector2(a, b)) - r1;
    }
}
