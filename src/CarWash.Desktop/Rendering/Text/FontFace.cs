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

    /// <summary>Glyph padding in the atlas, as raylib's own font loading uses.</summary>
    const int AtlasPadding = 4;

    /// <summary>
    /// The CPU half of loading the given codepoints at <paramref name="size"/> pixels a line: glyphs
    /// rendered and packed into a premultiplied atlas image. Needs no window and runs on any thread;
    /// <see cref="Upload"/> finishes it on the window's thread.
    /// </summary>
    public static Prepared Prepare(string path, FontFile file, int[] codepoints, int size)
    {
        if (codepoints.Length == 0) throw new InvalidDataException($"{path} has none of the characters the game needs");
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidDataException($"{path} could not be loaded");
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, AtlasPadding, 0);
        if (CoverageSwizzle.isAvailable) atlas = CoverageOnly(atlas);
        else PremultiplyWhiteCoverage(atlas);
        // The glyphs' own bitmaps are only for drawing text into images, which the game never does;
        // the metrics stay, the pixels live in the atlas.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Prepared(file, new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = AtlasPadding, Glyphs = glyphs, Recs = recs }, atlas);
    }

    /// <summary>
    /// raylib's atlas is white with the coverage in alpha; the renderer blends premultiplied, where white
    /// at coverage a is (a, a, a, a). Kept as the coverage alone, one byte a texel, which the upload
    /// reads into every channel.
    /// </summary>
    static Raylib_cs.Image CoverageOnly(Raylib_cs.Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) throw new InvalidDataException($"unexpected font atlas format {atlas.Format}");
        var texels = atlas.Width * atlas.Height;
        var coverage = (byte*)Raylib.MemAlloc((uint)texels);
        var grayAlpha = (byte*)atlas.Data;
        for (var i = 0; i < texels; i++) coverage[i] = grayAlpha[2 * i + 1];
        Raylib.UnloadImage(atlas);
        return atlas with { Data = coverage, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>
    /// Where one-channel sampling is not to be had, the grey-alpha atlas premultiplied: grey a at coverage
    /// a. Done in place: raylib's own premultiply goes through an RGBA copy, twice the atlas again at the
    /// moment the fonts and the first scene's art are being loaded.
    /// </summary>
    static void PremultiplyWhiteCoverage(Raylib_cs.Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) throw new InvalidDataException($"unexpected font atlas format {atlas.Format}");
        var pixels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = pixels[i + 1];
    }

    /// <summary>A font whose atlas is made but not yet on the GPU.</summary>
    public sealed class Prepared(FontFile file, Font font, Raylib_cs.Image atlas)
    {
        public FontFile file { get; } = file;
        internal Font font = font;
        internal Raylib_cs.Image atlas = atlas;
    }

    /// <summary>Puts a prepared atlas on the GPU, mipmapped for labels drawn well below the load size.</summary>
    public static FontFace Upload(Prepared prepared)
    {
        var font = prepared.font;
        var texture = Raylib.LoadTextureFromImage(prepared.atlas);
        Raylib.UnloadImage(prepared.atlas);
        if (texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidDataException("the GPU refused a font atlas");
        }
        if (prepared.atlas.Format == PixelFormat.UncompressedGrayscale) CoverageSwizzle.Apply(texture);
        GpuTextures.Smooth(ref texture);
        font.Texture = texture;
        return new FontFace(font, prepared.file);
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
