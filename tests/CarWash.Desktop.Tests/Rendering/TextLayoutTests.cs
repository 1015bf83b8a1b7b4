using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    /// <summary>Glyphs 10 font pixels wide on 20-pixel lines; CJK glyphs come from a second face, 20 wide.</summary>
    sealed class FixedGlyphs : IGlyphSource
    {
        public float lineHeight => 20f;
        public GlyphRef Find(int codepoint) => codepoint >= 0x4E00 ? new GlyphRef(1, codepoint, 20f) : new GlyphRef(0, codepoint, 10f);
    }

    static readonly Rect box = new(0f, 0f, 100f, 60f);

    static (List<PlacedGlyph> glyphs, float scale) Lay(string text, float fontSize, TextAnchor anchor, bool shrink = false, Rect? rect = null)
    {
        var glyphs = new List<PlacedGlyph>();
        var scale = TextLayout.Build(text, fontSize, rect ?? box, anchor, shrink, new FixedGlyphs(), glyphs);
        return (glyphs, scale);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 60f)]
    [InlineData(TextAnchor.MiddleCenter, 30f, 50f)]
    [InlineData(TextAnchor.LowerRight, 60f, 40f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 40f)]
    public void AlignmentPlacesTheLineInTheRect(TextAnchor anchor, float firstX, float lineTop)
    {
        // Font size 40 on 20-pixel lines: two units per font pixel, so "ab" is 40 wide and 40 tall.
        var (glyphs, scale) = Lay("ab", 40f, anchor);
        Assert.Equal(2f, scale);
        Assert.Equal(new[] { (firstX, lineTop), (firstX + 20f, lineTop) }, glyphs.Select(g => (g.x, g.lineTop)));
    }

    [Fact]
    public void EachLineIsAlignedOnItsOwnAndTheBlockAsAWhole()
    {
        var (glyphs, _) = Lay("ab\r\nc", 20f, TextAnchor.MiddleCenter);
        // Two 20-unit lines centred on y = 30; "ab" is 20 wide, "c" 10 wide, each centred on x = 50.
        Assert.Equal(new[] { (40f, 50f), (50f, 50f), (45f, 30f) }, glyphs.Select(g => (g.x, g.lineTop)));
    }

    [Theory]
    [InlineData(true, 1f)]    // 10 glyphs at 20 units each would be 200 wide: shrunk to the rect's 100
    [InlineData(false, 2f)]
    [InlineData(true, 2f, "abc")] // already fits: not enlarged or shrunk
    public void ShrinkToFitNarrowsOnlyTextWiderThanTheRect(bool shrink, float expectedScale, string text = "abcdefghij")
    {
        var (_, scale) = Lay(text, 40f, TextAnchor.MiddleLeft, shrink);
        Assert.Equal(expectedScale, scale);
    }

    [Fact]
    public void MeasuringAndPlacingUseEachGlyphsOwnFace()
    {
        Assert.Equal(60f, TextLayout.Measure("等级 1", new FixedGlyphs()));
        var (glyphs, _) = Lay("等级 1", 20f, TextAnchor.MiddleRight);
        Assert.Equal(new[] { 1, 1, 0, 0 }, glyphs.Select(g => g.glyph.face));
        Assert.Equal(100f - 10f, glyphs[^1].x);
    }
}
