using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>One font file loaded into a glyph atlas at the library's load size, with a codepoint index.</summary>
sealed unsafe class FontFace : IDisposable
{
    readonly Font font;
    readonly Dictionary<int, int> glyphByCodepoint = new();

    /// <summary>The codepoints this face was loaded with.</summary>
    public IReadOnlySet<int> codepoints { get; }

    public FontFile file { get; }
    /// <summary>Font pixels to move this face's glyphs down so its baseline meets the first face's.</summary>
    public float baselineShift { get; set; }
    public uint textureId => font.Texture.Id;
    public int padding => font.GlyphPadding;
    public Vector2 atlasSize => new(font.Texture.Width, font.Texture.Height);

    FontFace(Font font, FontFile file)
    {
        this.font = font;
        this.file = file;
        for (var i = 0; i < font.GlyphCount; i++) glyphByCodepoint[font.Glyphs[i].Value] = i;
        codepoints = glyphByCodepoint.Keys.ToHashSet();
    }

    /// <summary>Loads the given codepoints at <paramref name="size"/> pixels a line.</summary>
    public static FontFace Load(string path, FontFile file, int[] codepoints, int size)
    {
        if (codepoints.Length == 0) throw new InvalidDataException($"{path} has none of the characters the game needs");
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0) throw new InvalidDataException($"{path} could not be loaded");
        font.Texture = PremultipliedAtlas(font.Texture);
        return new FontFace(font, file);
    }

    /// <summary>raylib's atlas is white with coverage in alpha; the renderer blends premultiplied, so the
    /// atlas is converted once, then mipmapped for labels drawn well below the load size.</summary>
    static Texture2D PremultipliedAtlas(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        Raylib.ImageAlphaPremultiply(ref image);
        var converted = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(atlas);
        GpuTextures.Smooth(ref converted);
        return converted;
    }

    public bool TryFind(int codepoint, out int glyph) => glyphByCodepoint.TryGetValue(codepoint, out glyph);

    public float Advance(int glyph)
    {
        var info = font.Glyphs[glyph];
        return info.AdvanceX != 0 ? info.AdvanceX : font.Recs[glyph].Width;
    }

    /// <summary>The glyph's padded box relative to its pen position and line top (font pixels, y down) and its atlas region.</summary>
    public (Rect box, UvRect uv) Quad(int glyph)
    {
        var info = font.Glyphs[glyph];
        var rec = font.Recs[glyph];
        var pad = font.GlyphPadding;
        var size = atlasSize;
        var box = new Rect(info.OffsetX - pad, info.OffsetY + baselineShift - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var uv = new UvRect((rec.X - pad) / size.X, (rec.Y - pad) / size.Y, (rec.X + rec.Width + pad) / size.X, (rec.Y + rec.Height + pad) / size.Y);
        return (box, uv);
    }

    public bool IsBlank(int glyph) => font.Recs[glyph].Width <= 0 || font.Recs[glyph].Height <= 0;

    public void Dispose() => Raylib.UnloadFont(font);
}
