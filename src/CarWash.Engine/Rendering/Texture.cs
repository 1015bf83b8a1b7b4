namespace CarWash.Engine;

/// <summary>RGBA8 pixels, rows from the top.</summary>
public sealed class PixelImage
{
    public int width { get; }
    public int height { get; }
    public byte[] rgba { get; }

    public PixelImage(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "image size must be positive");
        this.width = width;
        this.height = height;
        this.rgba = rgba ?? new byte[width * height * 4];
        if (this.rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
    }

    public byte AlphaAt(int x, int y) => rgba[(y * width + x) * 4 + 3];
}

/// <summary>Turns vector art into pixels; the desktop host supplies one, the headless host never draws.</summary>
public interface IRasterizer
{
    PixelImage RasterizeSvg(string path, float scale);
}

/// <summary>
/// An image the host uploads when it first draws it. Its size is in canvas units (texels at scale 1);
/// the host rasterises it at the window's scale and again when <see cref="version"/> changes.
/// </summary>
public abstract class Texture
{
    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>Bumped when the pixels change, so hosts re-upload.</summary>
    public int version { get; protected set; }

    protected Texture(string name, int width, int height)
    {
        this.name = name;
        this.width = width;
        this.height = height;
    }

    /// <summary>Pixels at <paramref name="scale"/> texels per canvas unit.</summary>
    public abstract PixelImage Rasterize(float scale, IRasterizer rasterizer);

    /// <summary>Whether the pixels depend on the scale (vector art) or are fixed (generated noise).</summary>
    public virtual bool scalable => true;

    public override string ToString() => name;
}

/// <summary>
/// A texture drawn from an SVG file under the assets folder. With <paramref name="detail"/> above 1 it holds
/// that many texels per file unit: art shown many times its file size stays sharp (its size is the file's
/// size times the detail).
/// </summary>
public sealed class SvgTexture(string path, int width, int height, int detail = 1) : Texture(path, width, height)
{
    public string path { get; } = path;
    public int detail { get; } = detail >= 1 ? detail : throw new ArgumentOutOfRangeException(nameof(detail), $"{path}: detail must be at least 1");
    public override PixelImage Rasterize(float scale, IRasterizer rasterizer) => rasterizer.RasterizeSvg(path, scale * detail);
}
