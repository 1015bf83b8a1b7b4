using CarWash.Engine;
using SkiaSharp;
using Svg.Skia;

namespace CarWash.Desktop;

/// <summary>
/// Renders SVG art to pixels with Svg.Skia: the file is parsed into a recorded picture and replayed into
/// an anti-aliased bitmap at the scale asked for. Nothing is kept between calls: art is rasterised once
/// per window scale and then cached by the caller, and keeping every parsed document for a later resize
/// held some 30 MB for the whole game. Safe to call from several threads.
/// </summary>
public sealed class SkiaRasterizer : IRasterizer
{
    /// <summary>
    /// RGBA8888, unpremultiplied, rows from the top, ceil(width × scale) × ceil(height × scale) pixels of
    /// the file's own size. A missing or unreadable file throws with the file named in the message.
    /// </summary>
    public PixelImage RasterizeSvg(string path, float scale)
    {
        if (!(scale > 0) || !float.IsFinite(scale)) throw new ArgumentOutOfRangeException(nameof(scale), $"{path}: scale must be positive, got {scale}");
        using var document = Load(path);
        var picture = document.Picture ?? throw new InvalidDataException($"{path} produced no picture");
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
}
