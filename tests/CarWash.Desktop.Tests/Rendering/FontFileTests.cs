/*
 * Reads the font files that ship in the assets folder and checks how characters are shared out
 * between a display font and a CJK fallback. Files are first picked by name, then parsed, then
 * reduced to the code points to load, and a face is chosen for each character from those sets. The
 * picking rules are also tested on made-up file lists, and the parser on data that is no complete
 * font.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>The game's own font files: what they cover, and which face each character of a label draws from.</summary>
public class FontFileTests
{
    static readonly string fonts = Path.Combine(Resources.DefaultAssetsRoot(), "fonts");

    static string FontPath(bool cjk)
    {
        var (display, fallback) = FontLibrary.PickFiles(Directory.GetFiles(fonts));
        // Either pick can be null if no file fits; the exception then says which kind is absent.
        return (cjk ? fallback : display) ?? throw new FileNotFoundException($"no {(cjk ? "CJK" : "display")} font in {fonts}");
    }

    [Fact]
    public void MixedLabelTakesCjkFromTheFallbackAndTheRestFromTheDisplayFont()
    {
        var display = FontFile.Read(FontPath(cjk: false));
        var cjk = FontFile.Read(FontPath(cjk: true));
        // The order matters: FaceFor answers with an index into this array, so 0 is the display
        // font and 1 the fallback.
        var coverage = new IReadOnlySet<int>[]
        {
            FontLibrary.CodepointsToLoad(display, isFallback: false).ToHashSet(),
            FontLibrary.CodepointsToLoad(cjk, isFallback: true).ToHashSet(),
        };

        // The two Chinese characters come from face 1; the space and both digits come from face 0.
        Assert.Equal(new[] { 1, 1, 0, 0, 0 }, "等级 12".EnumerateRunes().Select(r => FontLibrary.FaceFor(r.Value, coverage)));
        Assert.Equal(0, FontLibrary.FaceFor('é', coverage));
        // The descender is measured downwards from the baseline and so is negative.
        Assert.True(display.ascender > 0 && display.descender < 0 && cjk.ascender > 0, "baseline metrics missing");
    }

    /// <summary>
    /// In the second case Body is picked although Zed is listed first, so listing order does not
    /// decide. In the third only a CJK font exists and the display font is null. Files that are not
    /// fonts are passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { "f/Display-Bold.ttf", "f/CJK-Subset.ttf", "f/README.md" }, "f/Display-Bold.ttf", "f/CJK-Subset.ttf")]
    [InlineData(new[] { "f/Zed.otf", "f/NotoSansCJK.otf", "f/Body.ttf" }, "f/Body.ttf", "f/NotoSansCJK.otf")]
    [InlineData(new[] { "f/cjk.ttf", "f/notes.txt" }, null, "f/cjk.ttf")]
    public void FallbackIsTheCjkNamedFileAndTheDisplayFontAnotherFont(string[] files, string? display, string? fallback) =>
        Assert.Equal((display, fallback), FontLibrary.PickFiles(files));

    [Fact]
    public void CutShortOrForeignFilesAreReportedAsNotFonts()
    {
        // The first 64 bytes of a real font begin correctly but break off early, which takes the
        // parser further than plain text does.
        var start = File.ReadAllBytes(FontPath(cjk: false))[..64];
        Assert.Throws<InvalidDataException>(() => FontFile.Parse(start, "start of a font"));
        Assert.Throws<InvalidDataException>(() => FontFile.Parse("not a font at all"u8.ToArray(), "text"));
    }
}
