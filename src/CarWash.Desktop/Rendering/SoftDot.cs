using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>The round, soft-edged white dot particles draw with when their system has no sprite.</summary>
static class SoftDot
{
    public static PixelImage Create(int size)
    {
        var image = new PixelImage(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var dx = (x + 0.5f) / size * 2f - 1f;
            var dy = (y + 0.5f) / size * 2f - 1f;
            var falloff = MathF.Max(0f, 1f - (dx * dx + dy * dy));
            var i = (y * size + x) * 4;
            image.rgba[i] = image.rgba[i + 1] = image.rgba[i + 2] = 255;
            image.rgba[i + 3] = (byte)MathF.Round(falloff * falloff * 255f);
        }
        return image;
    }
}
