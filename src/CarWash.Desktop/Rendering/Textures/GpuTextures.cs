using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>Uploads straight-alpha pixels as premultiplied, mipmapped, edge-clamped GPU textures.</summary>
static class GpuTextures
{
    /// <summary>Uploads a fresh image, premultiplying its own pixels on the way.</summary>
    public static Texture2D Upload(PixelImage image) => UploadPremultiplied(Premultiplied(image));

    /// <summary>Uploads pixels already premultiplied by <see cref="Premultiplied"/>.</summary>
    public static unsafe Texture2D UploadPremultiplied(PixelImage image)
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
        if (texture.Id == 0) throw new InvalidOperationException($"the GPU refused a {image.width} × {image.height} texture");
        Smooth(ref texture);
        return texture;
    }

    /// <summary>Mipmaps and trilinear filtering keep scaled-down art smooth; clamping keeps edges from
    /// picking up the opposite edge's texels.</summary>
    public static void Smooth(ref Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    /// <summary>Premultiplied pixels filter without dark fringes where opaque art meets transparent texels.
    /// The image's own pixels are premultiplied, so no second copy of a large image is made: pass only
    /// images nothing else reads afterwards (fresh rasterisations).</summary>
    public static PixelImage Premultiplied(PixelImage image)
    {
        var rgba = image.rgba;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
        return image;
    }

    public static Texture2D Solid(byte r, byte g, byte b) =>
        Upload(new PixelImage(1, 1, new[] { r, g, b, (byte)255 }));
}
