using System.Runtime.CompilerServices;

namespace CarWash.Engine;

/// <summary>
/// Generated sprites for effects and dirt. Sizes are in canvas units (the sprite's world size follows the
/// usual 192 canvas units per world unit); pivots are centred. One request is one cached sprite, so hosts
/// upload each texture once. Solid shapes are white, to be tinted by the renderer.
/// </summary>
public static class ProceduralArt
{
    static readonly object gate = new();
    static readonly Dictionary<string, Sprite> shapes = new();
    // Dirt layers live as long as the sprite they cover.
    static readonly ConditionalWeakTable<Sprite, Dictionary<(DirtKind, Color, int), Sprite>> layers = new();

    /// <summary>Round brush with a solid core and a smooth falloff; tools stamp it to reveal clean paint.</summary>
    public static Sprite SoftStamp(int size) => Square("soft_stamp", size, ProceduralShapes.SoftStamp);

    /// <summary>A splash-shaped brush: a soft core whose rim is broken into lobes, so overlapping stamps leave a ragged edge.</summary>
    public static Sprite SplashStamp(int size, int seed = 0) => Square($"splash_stamp_{seed}", size, s => ProceduralShapes.SplashStamp(s, seed));

    /// <summary>A cluster of white soap bubbles; seeds give different clusters.</summary>
    public static Sprite Foam(int size, int seed = 0) => Square($"foam_{seed}", size, s => ProceduralShapes.Foam(s, seed));

    /// <summary>A water drop, tip up, with a highlight.</summary>
    public static Sprite Droplet(int size) => Square("droplet", size, ProceduralShapes.Droplet);

    /// <summary>A four-point star glint.</summary>
    public static Sprite Sparkle(int size) => Square("sparkle", size, ProceduralShapes.Sparkle);

    /// <summary>A soft grey cloud; seeds give different puffs.</summary>
    public static Sprite SmokePuff(int size, int seed = 0) => Square($"smoke_{seed}", size, s => ProceduralShapes.SmokePuff(s, seed));

    /// <summary>A see-through ring with highlights.</summary>
    public static Sprite Bubble(int size) => Square("bubble", size, ProceduralShapes.Bubble);

    /// <summary>A solid white anti-aliased disc.</summary>
    public static Sprite Circle(int size) => Square("circle", size, ProceduralShapes.Circle);

    /// <summary>A white radial glow fading to nothing at the edge.</summary>
    public static Sprite Glow(int size) => Square("glow", size, ProceduralShapes.Glow);

    /// <summary>A solid white rectangle with rounded corners (radius capped at half the shorter side).</summary>
    public static Sprite RoundedRect(int width, int height, float radius) =>
        Shape(FormattableString.Invariant($"rounded_rect_{width}x{height}_r{radius}"), width, height, () => ProceduralShapes.RoundedRect(width, height, radius));

    public static Sprite MudNoise(Sprite over, Color tint, int seed) => Dirt(over, DirtKind.Mud, tint, seed);
    public static Sprite DustNoise(Sprite over, Color tint, int seed) => Dirt(over, DirtKind.Dust, tint, seed);
    public static Sprite Rust(Sprite over, Color tint, int seed) => Dirt(over, DirtKind.Rust, tint, seed);
    public static Sprite Soot(Sprite over, Color tint, int seed) => Dirt(over, DirtKind.Soot, tint, seed);
    public static Sprite FoamCoat(Sprite over, Color tint, int seed) => Dirt(over, DirtKind.Foam, tint, seed);
    public static Sprite Gloss(Sprite over) => Dirt(over, DirtKind.Gloss, Color.white, 0);

    /// <summary>
    /// A noise layer of the given kind the size of <paramref name="over"/>, with its pivot and pixels per
    /// unit, and clipped to its alpha, so placed at the same position it covers exactly that art.
    /// </summary>
    public static Sprite Dirt(Sprite over, DirtKind kind, Color tint, int seed)
    {
        lock (gate)
        {
            var forSprite = layers.GetValue(over, _ => new());
            if (forSprite.TryGetValue((kind, tint, seed), out var cached)) return cached;
            var width = Math.Max(1, (int)MathF.Ceiling(over.rect.width));
            var height = Math.Max(1, (int)MathF.Ceiling(over.rect.height));
            var name = $"{over.name}_{kind.ToString().ToLowerInvariant()}_{seed}";
            var texture = new ProceduralTexture(name, width, height, DirtPatterns.Shader(kind, tint, seed, new Vector2(width, height)), clipTo: over);
            var sprite = new Sprite(texture, pivot: over.pivot, pixelsPerUnit: over.pixelsPerUnit, name: name);
            forSprite[(kind, tint, seed)] = sprite;
            return sprite;
        }
    }

    static Sprite Square(string kind, int size, Func<int, TexelShader> shader) =>
        Shape($"{kind}_{size}", size, size, () => shader(size));

    static Sprite Shape(string name, int width, int height, Func<TexelShader> shader)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{name}: size must be positive");
        lock (gate)
        {
            if (shapes.TryGetValue(name, out var cached)) return cached;
            var sprite = new Sprite(new ProceduralTexture($"procedural/{name}", width, height, shader()));
            shapes[name] = sprite;
            return sprite;
        }
    }
}
