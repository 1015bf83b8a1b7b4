using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>Uploads pixels the way the game's renderer keeps its art: mipmapped and trilinear-filtered, so
/// sampling costs the same in the bare loop as in the game.</summary>
static class GpuUpload
{
    public static unsafe Texture2D Mipmapped(PixelImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.rgba)
        {
            texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(pixels, image.width, image.height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = image.width,
                Height = image.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        if (texture.Id == 0) throw new BenchFailure($"the GPU refused a {image.width} × {image.height} texture");
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
