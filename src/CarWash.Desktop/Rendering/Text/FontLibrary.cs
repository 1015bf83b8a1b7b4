using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// The label fonts from the fonts folder: the rounded display font first, then a CJK fallback. Each
/// codepoint draws from the first face that has it, so one label can mix scripts ("等级 12": the CJK
/// from the fallback, digits and space from the display font).
/// </summary>
sealed class FontLibrary : IGlyphSource, IDisposable
{
    /// <summary>Glyphs are rasterised once this large and scaled down, so big titles stay sharp.</summary>
    public const int LoadSize = 96;

    /// <summary>What the display font is loaded with: ASCII, Latin-1 and general punctuation.</summary>
    static readonly (int first, int last)[] displayRanges = { (0x20, 0x7E), (0xA0, 0xFF), (0x2010, 0x205E) };

    readonly List<FontFace> faces;
    readonly List<IReadOnlySet<int>> coverage;
    readonly Dictionary<int, GlyphRef> found = new();

    FontLibrary(List<FontFace> faces)
    {
        this.faces = faces;
        coverage = faces.Select(f => f.codepoints).ToList();
    }

    public IReadOnlyList<FontFace> loaded => faces;
    public float lineHeight => LoadSize;

    /// <summary>Uploads prepared atlases on the window's thread and reports the fonts that could not be loaded.</summary>
    internal static FontLibrary Upload(Prepared prepared, ILogSink log)
    {
        foreach (var (level, message) in prepared.problems.entries) log.Write(level, message);
        var faces = new List<FontFace>();
        foreach (var (path, face) in prepared.faces)
        {
            try { faces.Add(FontFace.Upload(face)); }
            catch (InvalidDataException e) { log.Write(LogLevel.Error, $"font {path} not loaded: {e.Message}"); }
        }
        foreach (var face in faces) face.baselineShift = (faces[0].file.baseline - face.file.baseline) * LoadSize;
        return new FontLibrary(faces);
    }

    /// <summary>The atlases made for the display font and the fallback, in that order.</summary>
    public sealed record Prepared(List<(string path, FontFace.Prepared face)> faces, MemoryLogSink problems);

    /// <summary>Renders what the folder has into atlas images; needs no window, runs on any thread.</summary>
    internal static Prepared Prepare(string fontsDir)
    {
        var problems = new MemoryLogSink();
        var files = Directory.Exists(fontsDir) ? Directory.GetFiles(fontsDir) : Array.Empty<string>();
        var (display, fallback) = PickFiles(files);
        var faces = new List<(string, FontFace.Prepared)>();
        if (display == null) problems.Write(LogLevel.Error, $"no display font in {fontsDir}: labels will not be drawn");
        else TryPrepare(display, isFallback: false, faces, problems);
        if (fallback == null) problems.Write(LogLevel.Warning, $"no CJK font in {fontsDir}: CJK text will show as missing glyphs");
        else if (faces.Count > 0) TryPrepare(fallback, isFallback: true, faces, problems);
        return new Prepared(faces, problems);
    }

    static void TryPrepare(string path, bool isFallback, List<(string, FontFace.Prepared)> into, ILogSink log)
    {
        try
        {
            var file = FontFile.Read(path);
            into.Add((path, FontFace.Prepare(path, file, CodepointsToLoad(file, isFallback), LoadSize)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"font {path} not loaded: {e.Message}");
        }
    }

    /// <summary>The display font and the CJK fallback (named so) among a folder's font files.</summary>
    internal static (string? display, string? fallback) PickFiles(IEnumerable<string> files)
    {
        var fonts = files.Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal).ToList();
        static bool Named(string file, string word) => Path.GetFileName(file).Contains(word, StringComparison.OrdinalIgnoreCase);
        var fallback = fonts.FirstOrDefault(f => Named(f, "cjk"));
        var others = fonts.Where(f => f != fallback).ToList();
        return (others.FirstOrDefault(f => Named(f, "display")) ?? others.FirstOrDefault(), fallback);
    }

    /// <summary>The display font loads the display ranges it has; the fallback, a subset made for the game, loads everything it has.</summary>
    internal static int[] CodepointsToLoad(FontFile file, bool isFallback)
    {
        var wanted = isFallback ? file.codepoints : displayRanges.SelectMany(r => Enumerable.Range(r.first, r.last - r.first + 1));
        return wanted.Where(file.codepoints.Contains).Distinct().Order().ToArray();
    }

    /// <summary>Index of the first face covering the codepoint, or -1 when none does.</summary>
    internal static int FaceFor(int codepoint, IReadOnlyList<IReadOnlySet<int>> coverage)
    {
        for (var i = 0; i < coverage.Count; i++) if (coverage[i].Contains(codepoint)) return i;
        return -1;
    }

    public GlyphRef Find(int codepoint)
    {
        if (found.TryGetValue(codepoint, out var known)) return known;
        var glyph = Resolve(codepoint);
        found[codepoint] = glyph;
        return glyph;
    }

    GlyphRef Resolve(int codepoint)
    {
        var face = FaceFor(codepoint, coverage);
        if (face < 0 && codepoint != '?') return Find('?');
        if (face < 0 || !faces[face].TryFind(codepoint, out var index)) return new GlyphRef(-1, -1, 0f);
        return new GlyphRef(face, index, faces[face].Advance(index));
    }

    public void Dispose()
    {
        foreach (var face in faces) face.Dispose();
        faces.Clear();
        found.Clear();
    }
}
