using CarWash.Engine;
using SkiaSharp;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>A screenshot of the game area, read back by world point.</summary>
public sealed class Shot
{
    readonly SKColor[] pixels;

    public int width { get; }
    public int height { get; }

    Shot(int width, int height, SKColor[] pixels) => (this.width, this.height, this.pixels) = (width, height, pixels);

    public static Shot Load(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"no PNG at {path}");
        return new Shot(bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    public Rgba At(int x, int y)
    {
        var c = pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        return new Rgba(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>The pixel showing a world point (the view fills the image, y up).</summary>
    public Rgba At(Vector2 world)
    {
        var x = (world.X / Camera.ViewWidth + 0.5f) * width;
        var y = (0.5f - world.Y / Camera.ViewHeight) * height;
        return At((int)MathF.Floor(x), (int)MathF.Floor(y));
    }

    /// <summary>The share of the world rectangle's pixels within the tolerance of <paramref name="colour"/>.</summary>
    public float ShareNear(Rect world, Rgba colour, int tolerance = 40)
    {
        int near = 0, all = 0;
        for (var y = world.yMin; y <= world.yMax; y += Camera.ViewHeight / height)
        for (var x = world.xMin; x <= world.xMax; x += Camera.ViewWidth / width, all++)
            if (At(new Vector2(x, y)).IsNear(colour, tolerance)) near++;
        return near / (float)all;
    }

    /// <summary>Whether any pixel in the world rectangle differs from <paramref name="background"/> by more than the tolerance.</summary>
    public bool HasInk(Rect world, Rgba background, int tolerance = 40)
    {
        for (var y = world.yMin; y <= world.yMax; y += Camera.ViewHeight / height)
        for (var x = world.xMin; x <= world.xMax; x += Camera.ViewWidth / width)
            if (!At(new Vector2(x, y)).IsNear(background, tolerance)) return true;
        return false;
    }
}
