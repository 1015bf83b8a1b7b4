namespace CarWash.Engine;

/// <summary>
/// Colour of generated art at a point given in canvas units from the texture's top-left (y down), as
/// premultiplied RGBA. <paramref name="texel"/> is the size of one output pixel in canvas units, for
/// anti-aliasing edges at whatever resolution the host asks for.
/// </summary>
public delegate Vector4 TexelShader(Vector2 position, float texel);

/// <summary>
/// A texture whose pixels come from a shader evaluated at each pixel centre. It renders at the host's
/// scale, so edges stay crisp on any window. With <see cref="clipTo"/> set it first rasterises that
/// sprite and multiplies the result by the sprite's alpha: a dirt layer then covers exactly the car.
/// </summary>
public sealed class ProceduralTexture : Texture
{
    readonly TexelShader shader;

    /// <summary>The sprite whose alpha masks this texture; the texture has the sprite's size.</summary>
    public Sprite? clipTo { get; }

    public ProceduralTexture(string name, int width, int height, TexelShader shader, Sprite? clipTo = null)
        : base(name, width, height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{name}: texture size must be positive");
        this.shader = shader;
        this.clipTo = clipTo;
    }

    public override PixelImage Rasterize(float scale, IRasterizer rasterizer)
    {
        if (!(scale > 0) || !float.IsFinite(scale)) throw new ArgumentOutOfRangeException(nameof(scale), $"{name}: scale must be positive, got {scale}");
        var w = Math.Max(1, (int)MathF.Ceiling(width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(height * scale));
        var mask = clipTo == null ? null : new AlphaMask(clipTo, clipTo.texture.Rasterize(scale, rasterizer), w, h);
        var image = new PixelImage(w, h);
        // Texel centres spread over the whole texture even when rounding up added a partial pixel.
        var step = new Vector2((float)width / w, (float)height / h);
        var texel = MathF.Max(step.X, step.Y);
        Parallel.For(0, h, y =>
        {
            var row = image.rgba.AsSpan(y * w * 4, w * 4);
            for (var x = 0; x < w; x++)
            {
                // Where the covered art is empty the shader's work would be thrown away.
                var coverage = mask?.At(x, y) ?? 1f;
                var c = coverage > 0 ? shader(new Vector2((x + 0.5f) * step.X, (y + 0.5f) * step.Y), texel) * coverage : Vector4.Zero;
                Store(c, row.Slice(x * 4, 4));
            }
        });
        return image;
    }

    /// <summary>Premultiplied colour to the unpremultiplied bytes hosts upload.</summary>
    static void Store(Vector4 c, Span<byte> rgba)
    {
        var a = Mathf.Clamp01(c.W);
        if (a <= 0f) { rgba.Clear(); return; }
        rgba[0] = ToByte(c.X / a);
        rgba[1] = ToByte(c.Y / a);
        rgba[2] = ToByte(c.Z / a);
        rgba[3] = ToByte(a);
    }

    static byte ToByte(float v) => (byte)(Mathf.Clamp01(v) * 255f + 0.5f);

    /// <summary>The base sprite's alpha, sampled over its rect at the output resolution.</summary>
    sealed class AlphaMask(Sprite sprite, PixelImage image, int width, int height)
    {
        // Output pixel → base image pixel, through the sprite's rect inside its texture.
        readonly float scaleX = (float)image.width / sprite.texture.width;
        readonly float scaleY = (float)image.height / sprite.texture.height;

        public float At(int x, int y)
        {
            var bx = (int)((sprite.rect.x + (x + 0.5f) * sprite.rect.width / width) * scaleX);
            var by = (int)((sprite.rect.y + (y + 0.5f) * sprite.rect.height / height) * scaleY);
            if (bx < 0 || by < 0 || bx >= image.width || by >= image.height) return 0f;
            return image.AlphaAt(bx, by) / 255f;
        }
    }
}
