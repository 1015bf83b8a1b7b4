namespace CarWash.Engine;

/// <summary>What a dirt layer looks like; each kind has its own noise recipe.</summary>
public enum DirtKind
{
    /// <summary>Thick blotches with drips running down and splatter, heavier towards the bottom.</summary>
    Mud,
    /// <summary>A thin even film with fine grain.</summary>
    Dust,
    /// <summary>Pitted patches that spread from a thinner orange film.</summary>
    Rust,
    /// <summary>Dark smudges with streaks rising like smoke marks.</summary>
    Soot,
    /// <summary>A thick coat of soap bubbles, each shaded with a rim and a glint, in lumpy drifts.</summary>
    Foam,
    /// <summary>Not dirt: the clear coat's reflection, soft slanted bands of light over a glow along the top.</summary>
    Gloss,
}

/// <summary>
/// Noise recipes for dirt layers, in canvas units of the covered sprite (y down). Every recipe keeps some
/// opacity everywhere, so no patch of the covered art starts out clean. Feature sizes are fixed in canvas
/// units, so the pattern looks the same at any resolution.
/// </summary>
internal static class DirtPatterns
{
    /// <summary>Opacity and a brightness factor applied to the tint at one point.</summary>
    delegate (float alpha, float shade) Recipe(Vector2 p);

    public static TexelShader Shader(DirtKind kind, Color tint, int seed, Vector2 size)
    {
        var noise = new NoiseField(seed);
        var recipe = kind switch
        {
            DirtKind.Mud => Mud(noise, size),
            DirtKind.Dust => Dust(noise),
            DirtKind.Rust => Rust(noise),
            DirtKind.Soot => Soot(noise, size),
            DirtKind.Foam => Foam(noise),
            DirtKind.Gloss => Gloss(size),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown dirt kind"),
        };
        var rgb = Shading.Rgb(tint);
        return (p, _) =>
        {
            var (alpha, shade) = recipe(p);
            return Shading.Premultiplied(Vector3.Clamp(rgb * shade, Vector3.Zero, Vector3.One), alpha * tint.a);
        };
    }

    static Recipe Mud(NoiseField noise, Vector2 size)
    {
        var warp = noise.Layer(1);
        var drips = noise.Layer(2);
        var grain = noise.Layer(3);
        var splatter = noise.Layer(4);
        return p =>
        {
            // Domain warping turns round noise blobs into splashed, irregular clumps.
            var warped = p / 150f + 0.6f * new Vector2(warp.Fractal(p / 220f, 2), warp.Fractal(p / 220f + new Vector2(31, 17), 2));
            var clump = Shading.SmoothStep(0.45f, 0.64f, noise.Fractal(warped, 5));
            var low = Shading.SmoothStep(0.3f, 1f, p.Y / size.Y);
            // Narrow in x, long in y: drips hanging down from the clumps.
            var drip = Shading.SmoothStep(0.6f, 0.75f, drips.Fractal(new Vector2(p.X / 9f, p.Y / 150f), 3)) * (0.3f + 0.7f * low);
            var dots = Splatter(splatter, p, 18f, 0.09f);
            var thickness = Mathf.Clamp01(clump + 0.6f * drip + 0.3f * low + dots);
            var alpha = 0.74f + 0.26f * thickness;
            var shade = 1.12f - 0.42f * thickness + 0.3f * (grain.Value(p / 3f) - 0.5f);
            return (alpha, shade);
        };
    }

    static Recipe Dust(NoiseField noise)
    {
        var haze = noise.Layer(1);
        var grain = noise.Layer(2);
        return p =>
        {
            var film = haze.Fractal(p / 110f, 4);
            var grit = Shading.SmoothStep(0.62f, 0.85f, grain.Value(p / 1.7f));
            var alpha = 0.55f + 0.3f * Shading.SmoothStep(0.3f, 0.7f, film) + 0.15f * grit;
            var shade = 0.92f + 0.16f * film - 0.22f * grit;
            return (alpha, shade);
        };
    }

    static Recipe Rust(NoiseField noise)
    {
        var warp = noise.Layer(1);
        var pits = noise.Layer(2);
        var flakes = noise.Layer(3);
        return p =>
        {
            var warped = p / 120f + 0.8f * new Vector2(warp.Fractal(p / 90f, 2), warp.Fractal(p / 90f + new Vector2(-13, 29), 2));
            var patch = Shading.SmoothStep(0.4f, 0.6f, noise.Fractal(warped, 5));
            var pit = Shading.SmoothStep(0.6f, 0.85f, pits.Value(p / 4f)) * patch;
            var flake = flakes.Fractal(p / 14f, 3);
            var alpha = 0.45f + 0.55f * patch;
            // Fresh rust is bright orange at the patch edges and turns dark brown in the pits.
            var shade = 0.8f + 0.35f * flake - 0.35f * pit + 0.15f * (1 - patch);
            return (alpha, shade);
        };
    }

    static Recipe Soot(NoiseField noise, Vector2 size)
    {
        var streaks = noise.Layer(1);
        var grain = noise.Layer(2);
        return p =>
        {
            var smudge = Shading.SmoothStep(0.35f, 0.68f, noise.Fractal(p / 170f, 5));
            // Long in y, narrow in x, and stronger higher up, where the smoke rose.
            var high = 1 - Shading.SmoothStep(0f, 1f, p.Y / size.Y);
            var streak = Shading.SmoothStep(0.5f, 0.7f, streaks.Fractal(new Vector2(p.X / 22f, p.Y / 240f), 3)) * (0.4f + 0.6f * high);
            var alpha = 0.55f + 0.3f * smudge + 0.15f * streak;
            var shade = 1.15f - 0.35f * smudge - 0.2f * streak + 0.3f * (grain.Value(p / 4f) - 0.5f);
            return (Mathf.Clamp01(alpha), shade);
        };
    }

    static Recipe Foam(NoiseField noise)
    {
        var big = noise.Layer(1);
        var small = noise.Layer(2);
        var drifts = noise.Layer(3);
        return p =>
        {
            // Two sizes of bubbles: small ones fill the gaps between the big ones.
            var (bigInside, bigShade) = Bubbles(big, p, 34f);
            var (smallInside, smallShade) = Bubbles(small, p, 15f);
            var inside = MathF.Max(bigInside, smallInside);
            var shade = bigInside >= smallInside ? bigShade : smallShade;
            // Between bubbles the coat is a thinner, shadowed lather.
            var drift = Shading.SmoothStep(0.3f, 0.62f, drifts.Fractal(p / 160f, 4));
            var alpha = Mathf.Lerp(0.72f + 0.2f * drift, 0.97f, inside);
            return (alpha, Mathf.Lerp(0.8f, shade, inside));
        };
    }

    static Recipe Gloss(Vector2 size) => p =>
    {
        // Distance across the slanted bands, 0 to 1 over the sprite.
        var t = (p.X * 0.8f + p.Y * 0.6f) / (size.X * 0.8f + size.Y * 0.6f);
        float Band(float centre, float halfWidth) => 1 - Shading.SmoothStep(0f, halfWidth, MathF.Abs(t - centre));
        var top = 1 - Shading.SmoothStep(0.05f, 0.5f, p.Y / size.Y);
        // The coat lies over all the paint: a faint film everywhere, brighter in the bands.
        var alpha = 0.04f + 0.3f * Band(0.3f, 0.06f) + 0.4f * Band(0.4f, 0.018f) + 0.22f * Band(0.7f, 0.035f) + 0.1f * top;
        return (Mathf.Clamp01(alpha), 1f);
    };

    /// <summary>
    /// Jittered round bubbles, one per cell: how far inside the topmost bubble the point is (1 deep
    /// inside, 0 outside, soft at the rim) and its shade, lit from the top-left with a glint.
    /// </summary>
    static (float inside, float shade) Bubbles(NoiseField noise, Vector2 p, float cell)
    {
        var cx = (int)MathF.Floor(p.X / cell);
        var cy = (int)MathF.Floor(p.Y / cell);
        var (inside, shade, top) = (0f, 0f, -1f);
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                int x = cx + dx, y = cy + dy;
                var centre = new Vector2(x + 0.2f + 0.6f * noise.Hash(x, y), y + 0.2f + 0.6f * noise.Hash(y + 7, x - 3)) * cell;
                var radius = cell * (0.55f + 0.35f * noise.Hash(x - 11, y + 5));
                var u = (p - centre) / radius;
                var d = u.Length();
                if (d >= 1f) continue;
                // Later-drawn bubbles (higher priority) sit on top of their neighbours.
                var priority = noise.Hash(x + 41, y - 17);
                if (priority < top) continue;
                top = priority;
                inside = 1 - Shading.SmoothStep(0.82f, 1f, d);
                var light = Shading.SmoothStep(1.1f, -0.6f, 0.55f * u.X + 0.7f * u.Y);
                var rim = Shading.SmoothStep(0.7f, 0.97f, d);
                var glint = 1 - Shading.SmoothStep(0.1f, 0.3f, Vector2.Distance(u, new Vector2(-0.35f, -0.4f)));
                shade = 0.86f + 0.16f * light - 0.14f * rim + 0.25f * glint;
            }
        return (inside, shade);
    }

    /// <summary>Round drops of random size, at most one per cell of <paramref name="cell"/> canvas units, soft-edged.</summary>
    static float Splatter(NoiseField noise, Vector2 p, float cell, float chance)
    {
        var cx = (int)MathF.Floor(p.X / cell);
        var cy = (int)MathF.Floor(p.Y / cell);
        var best = 0f;
        // A drop may reach into neighbouring cells, so look at the 3 × 3 block.
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                int x = cx + dx, y = cy + dy;
                if (noise.Hash(x, y) >= chance) continue;
                var centre = new Vector2(x + noise.Hash(y, x), y + noise.Hash(x + 71, y - 13)) * cell;
                var radius = cell * (0.15f + 0.45f * noise.Hash(x - 29, y + 53));
                best = MathF.Max(best, 1 - Shading.SmoothStep(radius * 0.7f, radius, Vector2.Distance(p, centre)));
            }
        return best;
    }
}
