using System.Collections.Concurrent;
using CarWash.Engine;
using SkiaSharp;
using Svg.Skia;

namespace CarWash.Desktop;

/// <summary>
/// Renders SVG art to pixels with Svg.Skia. Each file is parsed once and kept as a recorded picture;
/// rendering at a scale replays it into an anti-aliased bitmap. Safe to call from several threads.
/// </summary>
public sealed class SkiaRasterizer : IRasterizer, IDisposable
{
    readonly ConcurrentDictionary<string, Lazy<SKSvg>> documents = new();

    /// <summary>
    /// RGBA8888, unpremultiplied, rows from the top, ceil(width × scale) × ceil(height × scale) pixels of
    /// the file's own size. A missing or unreadable file throws with the file named in the message.
    /// </summary>
    public PixelImage RasterizeSvg(string path, float scale)
    {
        if (!(scale > 0) || !float.IsFinite(scale)) throw new ArgumentOutOfRangeException(nameof(scale), $"{path}: scale must be positive, got {scale}");
        var picture = Document(path).Picture ?? throw new InvalidDataException($"{path} produced no picture");
        var bounds = picture.CullRect;
        if (!(bounds.Width > 0 && bounds.Height > 0)) throw new InvalidDataException($"{path} has no drawable size");

        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale));
        // Skia draws into premultiplied pixels only; the copy out converts to the straight alpha hosts expect.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"{path}: could not allocate a {width} × {height} drawing surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var matrix = SKMatrix.CreateScaleTranslation(scale, scale, -bounds.Left * scale, -bounds.Top * scale);
        canvas.DrawPicture(picture, in matrix);
        canvas.Flush();

        var image = new PixelImage(width, height);
        using var pixmap = surface.PeekPixels();
        unsafe
        {
            fixed (byte* destination = image.rgba)
            {
                var unpremultiplied = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                if (!pixmap.ReadPixels(unpremultiplied, (IntPtr)destination, width * 4))
                    throw new InvalidOperationException($"{path}: could not read back the rendered pixels");
            }
        }
        return image;
    }

    SKSvg Document(string path)
    {
        var key = Path.GetFullPath(path);
        var entry = documents.GetOrAdd(key, k => new Lazy<SKSvg>(() => Load(k), LazyThreadSafetyMode.ExecutionAndPublication));
        try
        {
            return entry.Value;
        }
        catch
        {
            // Forget the failure so a fixed file can be picked up on the next attempt.
            documents.TryRemove(new KeyValuePair<string, Lazy<SKSvg>>(key, entry));
            throw;
        }
    }

    static SKSvg Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"SVG art not found: {path}", path);
        var svg = new SKSvg();
        try
        {
            if (svg.Load(path) == null) throw new InvalidDataException($"{path} could not be read as SVG");
            return svg;
        }
        catch (Exception e)
        {
            svg.Dispose();
            if (e is InvalidDataException) throw;
            throw new InvalidDataException($"{path} could not be read as SVG: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        foreach (var entry in documents.Values)
            if (entry.IsValueCreated) entry.Value.Dispose();
        documents.Clear();
    }
}
