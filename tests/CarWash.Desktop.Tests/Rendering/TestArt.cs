using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>An RGBA colour as the screenshot holds it.</summary>
public readonly record struct Rgba(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Rgba red = new(255, 0, 0), green = new(0, 255, 0), blue = new(0, 0, 255),
        yellow = new(255, 255, 0), white = new(255, 255, 255), magenta = new(255, 0, 255), black = new(0, 0, 0);

    public static Rgba Of(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Rgba(r, g, b, a);
    }

    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public bool IsNear(Rgba other, int tolerance) =>
        Math.Abs(r - other.r) <= tolerance && Math.Abs(g - other.g) <= tolerance && Math.Abs(b - other.b) <= tolerance;

    public override string ToString() => $"({r}, {g}, {b})";
}

/// <summary>An in-memory texture whose texel colour depends on where it is (u right, v down, 0..1).</summary>
public sealed class PatternTexture(string name, int width, int height, Func<float, float, Rgba> colourAt) : Texture(name, width, height)
{
    public override PixelImage Rasterize(float scale, IRasterizer rasterizer)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(height * scale));
        var image = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var c = colourAt((x + 0.5f) / w, (y + 0.5f) / h);
            var i = (y * w + x) * 4;
            (image.rgba[i], image.rgba[i + 1], image.rgba[i + 2], image.rgba[i + 3]) = (c.r, c.g, c.b, c.a);
        }
        return image;
    }

    public static PatternTexture Solid(Rgba colour, int size = 32) => new($"solid {colour}", size, size, (_, _) => colour);

    /// <summary>Red top-left, green top-right, blue bottom-left, yellow bottom-right.</summary>
    public static PatternTexture Quadrants(int size) => new("quadrants", size, size, (u, v) =>
        v < 0.5f ? (u < 0.5f ? Rgba.red : Rgba.green) : (u < 0.5f ? Rgba.blue : Rgba.yellow));
}

/// <summary>
/// Stands in for the SVG rasteriser: a file named after a colour ("blue.svg") comes out that solid colour,
/// a file with "broken" in its name fails. Records the scales asked for, per file.
/// </summary>
public sealed class FakeRasterizer : IRasterizer
{
    readonly Dictionary<string, List<float>> requests = new();

    public PixelImage RasterizeSvg(string path, float scale)
    {
        lock (requests)
        {
            if (!requests.TryGetValue(path, out var list)) requests[path] = list = new List<float>();
            list.Add(scale);
        }
        var name = Path.GetFileNameWithoutExtension(path);
        if (name.Contains("broken")) throw new InvalidDataException($"{path} is not an SVG");
        var colour = name switch { "red" => Rgba.red, "green" => Rgba.green, "blue" => Rgba.blue, _ => Rgba.white };
        var image = new PixelImage(8, 8);
        for (var i = 0; i < image.rgba.Length; i += 4) (image.rgba[i], image.rgba[i + 1], image.rgba[i + 2], image.rgba[i + 3]) = (colour.r, colour.g, colour.b, 255);
        return image;
    }

    public IReadOnlyList<float> ScalesAskedFor(string path)
    {
        lock (requests) return requests.TryGetValue(path, out var list) ? list.ToArray() : Array.Empty<float>();
    }
}
