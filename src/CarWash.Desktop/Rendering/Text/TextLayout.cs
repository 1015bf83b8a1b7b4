using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>A glyph found for a codepoint: which font face, which glyph in it, and its advance in font pixels.</summary>
readonly record struct GlyphRef(int face, int index, float advance);

/// <summary>Finds the glyph each codepoint draws with (font pixels at the faces' shared load size).</summary>
interface IGlyphSource
{
    /// <summary>Line height in font pixels.</summary>
    float lineHeight { get; }
    GlyphRef Find(int codepoint);
}

/// <summary>A glyph's pen position: x of its origin and the top of its line, in the label's local canvas units.</summary>
readonly record struct PlacedGlyph(GlyphRef glyph, float x, float lineTop);

/// <summary>
/// Lays a label out in its rect: lines split at '\n', each line aligned on its own, the block aligned
/// vertically, one line per font size. With shrink to fit, the size drops until the widest line fits
/// the rect's width. Measuring uses the same per-glyph choice of font as drawing.
/// </summary>
static class TextLayout
{
    /// <summary>Fills <paramref name="into"/> and returns canvas units per font pixel.</summary>
    public static float Build(string text, float fontSize, Rect rect, TextAnchor anchor, bool shrinkToFit, IGlyphSource glyphs, List<PlacedGlyph> into)
    {
        into.Clear();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, Measure(line, glyphs));
        var scale = fontSize / glyphs.lineHeight;
        if (shrinkToFit && widest * scale > rect.width && widest > 0f) scale = MathF.Max(rect.width, 0f) / widest;
        var lineHeight = glyphs.lineHeight * scale;

        var (column, row) = Split(anchor);
        var blockHeight = lines.Length * lineHeight;
        var top = row switch
        {
            0 => rect.yMax,
            1 => rect.center.Y + blockHeight / 2f,
            _ => rect.yMin + blockHeight,
        };
        foreach (var line in lines)
        {
            var width = Measure(line, glyphs) * scale;
            var x = column switch
            {
                0 => rect.xMin,
                1 => rect.center.X - width / 2f,
                _ => rect.xMax - width,
            };
            foreach (var rune in line.EnumerateRunes())
            {
                var glyph = glyphs.Find(rune.Value);
                into.Add(new PlacedGlyph(glyph, x, top));
                x += glyph.advance * scale;
            }
            top -= lineHeight;
        }
        return scale;
    }

    /// <summary>Width of one line in font pixels.</summary>
    public static float Measure(string line, IGlyphSource glyphs)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes()) width += glyphs.Find(rune.Value).advance;
        return width;
    }

    /// <summary>Column (0 left, 1 centre, 2 right) and row (0 upper, 1 middle, 2 lower) of an anchor.</summary>
    static (int column, int row) Split(TextAnchor anchor) => ((int)anchor % 3, (int)anchor / 3);
}
