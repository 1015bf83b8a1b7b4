/*
 * Checks the on-disk cache in front of the SVG rasteriser, both as a private folder the game fills
 * and as a folder of entries baked into the build. The tests measure it by counting calls: a real
 * rasteriser is wrapped in a counter, so a rise means a cache miss and an unchanged count means
 * the pixels came from disk. xUnit builds a new instance for each case, so the art folder, cache
 * folder, counter and log start out empty. Baking goes through the same counter, so tests with
 * shipped art begin from the calls the bake made.
 */
using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Engine.Tests.Art;

namespace CarWash.Desktop.Tests.Art;

/// <summary>Rasterised art kept between starts: used only when it is exactly what was asked for.</summary>
public sealed class CachedRasterizerTests : IDisposable
{
    const string RedRect = "<rect x='10' y='5' width='20' height='10' fill='#ff0000'/>";
    const string BlueRect = "<rect x='10' y='5' width='20' height='10' fill='#0000ff'/>";

    /// <summary>The real rasteriser, counting how often the cache had to fall back on it.</summary>
    sealed class Counting : IRasterizer
    {
        readonly SkiaRasterizer skia = new();
        public int calls;
        public PixelImage RasterizeSvg(string path, float scale)
        {
            // Counted before the work is done, so an attempt that throws counts too, and
            // atomically, so calls from several threads are not lost.
            Interlocked.Increment(ref calls);
            return skia.RasterizeSvg(path, scale);
        }
    }

    readonly SvgFixtureFolder art = new();
    readonly string cacheDir = Directory.CreateTempSubdirectory("carwash-art-cache-").FullName;
    readonly Counting skia = new();
    readonly MemoryLogSink log = new();

    public void Dispose()
    {
        art.Dispose();
        // Recursive because some tests put a shipped or data folder inside this one.
        Directory.Delete(cacheDir, recursive: true);
    }

    /// <summary>A fresh cache over the same folder, as the next start of the game makes it.</summary>
    CachedRasterizer NextStart()
    {
        // Sharing nothing in memory with earlier caches but the counter and the log, a new
        // instance can avoid a rasterisation only through the files on disk.
        return new CachedRasterizer(skia, cacheDir, log);
    }

    /// <summary>
    /// Fails unless the folder holds exactly one file; subfolders are not looked into.
    /// </summary>
    string Entry() => Assert.Single(Directory.GetFiles(cacheDir));

    [Fact]
    public void ALaterStartDrawsCachedArtWithoutRasterisingIt()
    {
        var svg = art.Write(RedRect, 40, 20);
        var first = NextStart().RasterizeSvg(svg, 1.5f);
        var again = NextStart().RasterizeSvg(svg, 1.5f);

        // The one call belongs to the first start; the second had to read the entry. The empty log
        // also shows that neither the save nor the load complained.
        Assert.Equal(1, skia.calls);
        Assert.Equal((first.width, first.height), (again.width, again.height));
        Assert.Equal(first.rgba, again.rgba);
        Assert.Empty(log.entries);
    }

    public static TheoryData<string> Damages => new() { "cut short", "pixels flipped", "header flipped", "empty", "not an entry" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedEntryIsRasterisedAgainAndReplaced(string damage)
    {
        var svg = art.Write(RedRect, 40, 20);
        var expected = NextStart().RasterizeSvg(svg, 1.5f).rgba;
        var bytes = File.ReadAllBytes(Entry());
        // The file is overwritten in place under its valid name, so only a check of its content
        // can reject it. Any name without an arm of its own, here "not an entry", falls to the
        // last one.
        File.WriteAllBytes(Entry(), damage switch
        {
            "cut short" => bytes[..(bytes.Length - 3)],
            "pixels flipped" => Flip(bytes, bytes.Length - 4),
            "header flipped" => Flip(bytes, 20),
            "empty" => [],
            _ => "not rasterised art"u8.ToArray(),
        });

        Assert.Equal(expected, NextStart().RasterizeSvg(svg, 1.5f).rgba);
        // One call made the entry and the second replaced the damaged one. The count must still be
        // 2 after the next start, or the replacement was not usable.
        Assert.Equal(2, skia.calls);
        // The replacement is whole again: the start after draws from it.
        Assert.Equal(expected, NextStart().RasterizeSvg(svg, 1.5f).rgba);
        Assert.Equal(2, skia.calls);
    }

    [Fact]
    public void ChangedArtIsNeverDrawnFromTheOldEntry()
    {
        var svg = art.Write(RedRect, 40, 20);
        NextStart().RasterizeSvg(svg, 1f);
        // Written without a name both times, so it lands on the path held in svg. The two rects
        // have equally long markup and the same size, so only the content tells old from new.
        art.Write(BlueRect, 40, 20);

        var image = NextStart().RasterizeSvg(svg, 1f);

        Assert.Equal(2, skia.calls);
        // Row 10, column 20 of a 40 pixel wide image, at byte (10 * 40 + 20) * 4 = 1680, is the
        // middle of the rect. It must be opaque blue; red would mean the old entry was drawn.
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, image.rgba.AsSpan((10 * 40 + 20) * 4, 4).ToArray());
    }

    [Fact]
    public void TwoWindowSizesNeverShareAWrongScaleEntry()
    {
        var svg = art.Write(RedRect, 40, 20);
        // Two window heights a pixel apart: scales that differ in the last bits only.
        var small = 959f / 1920f;
        // At 959 / 1920 = 0.49948 and at 0.5 the image rounds up to 20 × 10 pixels alike, so the
        // image size cannot tell the two entries apart.
        var large = 960f / 1920f;
        var atSmall = NextStart().RasterizeSvg(svg, small);
        var atLarge = NextStart().RasterizeSvg(svg, large);
        Assert.Equal(2, skia.calls);
        Assert.Equal(2, Directory.GetFiles(cacheDir).Length);

        // Even an entry made at another scale and put under this scale's name is not used.
        var cache = NextStart();
        var hash = CachedRasterizer.ContentHash(File.ReadAllBytes(svg));
        // The content hash matches and the file itself is undamaged, so the entry can be refused
        // only because of the scale it was made at.
        File.Copy(cache.EntryPath(hash, small), cache.EntryPath(hash, large), overwrite: true);
        var image = cache.RasterizeSvg(svg, large);

        // The third call is the refused entry being drawn anew. The small scale's own entry was
        // only copied from, so it still serves the last request without a fourth call.
        Assert.Equal(3, skia.calls);
        Assert.Equal(atLarge.rgba, image.rgba);
        Assert.Equal(atSmall.rgba, NextStart().RasterizeSvg(svg, small).rgba);
        Assert.Equal(3, skia.calls);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenOnlyCostsTheSpeedUp()
    {
        var svg = art.Write(RedRect, 40, 20);
        var blocked = Path.Combine(cacheDir, "blocked");
        // A plain file holds the name the cache wants for its folder, so the folder cannot be
        // created and no entry can be saved.
        File.WriteAllText(blocked, "a file where the folder should be");
        var cache = new CachedRasterizer(skia, blocked, log);

        var first = cache.RasterizeSvg(svg, 1f);
        // A different scale, so this request is a miss of its own and has to cope with the
        // unusable folder a second time.
        cache.RasterizeSvg(svg, 2f);

        Assert.Equal((40, 20), (first.width, first.height));
        Assert.Equal(2, skia.calls);
        // Two requests went through but one warning is expected: the trouble is reported once for
        // each cache, not once for each image.
        Assert.Single(log.entries, e => e.level == LogLevel.Warning);
    }

    // The art the build ships beside the game, for the window it opens in (540 × 960: scale 0.5).
    const int ShippedWidth = 540, ShippedHeight = 960;
    /// <summary>
    /// Must agree with the height above, 960 / 1920, because entries are looked up by exact scale.
    /// Change one and the shipped entries no longer match what the tests ask for.
    /// </summary>
    const float ShippedScale = 0.5f;

    /// <summary>
    /// Bakes the given art into a subfolder and returns its path. The bake returns its failures, so
    /// the empty check stops a test whose set-up did not work. It draws through the counting
    /// rasteriser, which leaves one call on the counter for a single file.
    /// </summary>
    string Ship(params (string path, int detail)[] svgs)
    {
        var shipped = Path.Combine(cacheDir, "shipped");
        Assert.Empty(ArtBaker.Bake(shipped, svgs, ShippedWidth, ShippedHeight, log, skia));
        return shipped;
    }

    /// <summary>
    /// Maps each file's full path to its bytes, so comparing two of these shows a file added,
    /// removed or rewritten between them.
    /// </summary>
    static Dictionary<string, byte[]> Contents(string folder) => Directory.GetFiles(folder).ToDictionary(f => f, File.ReadAllBytes);

    [Fact]
    public void ArtShippedWithTheGameIsDrawnWithoutRasterisingOrCopyingIt()
    {
        var svg = art.Write(RedRect, 40, 20);
        var shipped = Ship((svg, 1));
        var dataFolder = Path.Combine(cacheDir, "data");

        var image = new CachedRasterizer(skia, dataFolder, log, shipped).RasterizeSvg(svg, ShippedScale);

        // The single call was made by the bake, so drawing added none.
        Assert.Equal(1, skia.calls);
        // The expected pixels come from a separate rasteriser, which keeps the comparison out of
        // the count.
        Assert.Equal(new SkiaRasterizer().RasterizeSvg(svg, ShippedScale).rgba, image.rgba);
        // The folder must not even be created, since a hit among the shipped entries leaves
        // nothing to save.
        Assert.False(Directory.Exists(dataFolder));
        Assert.Empty(log.entries);
    }

    public static TheoryData<string> ShippedMismatches => new() { "art changed since the build", "entry damaged", "another window size" };

    [Theory]
    [MemberData(nameof(ShippedMismatches))]
    public void ShippedArtThatIsNotWhatIsAskedForIsRasterisedAndCachedInTheDataFolderOnly(string mismatch)
    {
        var svg = art.Write(RedRect, 40, 20);
        var shipped = Ship((svg, 1));
        var scale = ShippedScale;
        // Each case breaks one thing the lookup depends on: the art's content, the entry's bytes
        // or the scale. All of them run after the bake, so the shipped folder holds an entry that
        // was right when it was made.
        switch (mismatch)
        {
            case "art changed since the build": art.Write(BlueRect, 40, 20); break;
            case "entry damaged": var entry = Assert.Single(Directory.GetFiles(shipped, "*.art")); File.WriteAllBytes(entry, Flip(File.ReadAllBytes(entry), 60)); break;
            default: scale = 959f / 1920f; break;
        }
        // Taken after the damage was done, so the comparison at the end sees only what the cache
        // itself does to the shipped folder.
        var before = Contents(shipped);
        var dataFolder = Path.Combine(cacheDir, "data");

        var image = new CachedRasterizer(skia, dataFolder, log, shipped).RasterizeSvg(svg, scale);

        // One call from the bake and one for the miss. The fresh image goes to the data folder as
        // its only file, while the shipped folder stays byte for byte as it was.
        Assert.Equal(2, skia.calls);
        Assert.Equal(new SkiaRasterizer().RasterizeSvg(svg, scale).rgba, image.rgba);
        Assert.Single(Directory.GetFiles(dataFolder));
        Assert.Equal(before, Contents(shipped));
    }

    [Fact]
    public void ABakeKeepsValidEntriesDropsUnaskedOnesAndReportsArtItCannotDraw()
    {
        var red = art.Write(RedRect, 40, 20, name: "red.svg");
        var blue = art.Write(BlueRect, 40, 20, name: "blue.svg");
        // Red is listed twice, yet two calls and two entries are expected, so a repeated request
        // is baked once.
        var shipped = Ship((red, 1), (blue, 2), (red, 1));
        Assert.Equal(2, skia.calls);
        Assert.Equal(2, Directory.GetFiles(shipped, "*.art").Length);

        var missing = art.PathOf("missing.svg");
        // Bakes into the folder that already holds red and blue, with blue left out of the list
        // and a file that does not exist added.
        var failures = ArtBaker.Bake(shipped, [(red, 1), (missing, 1)], ShippedWidth, ShippedHeight, log, skia);

        // Red was still valid and was not drawn again; blue at detail 2 is no longer asked for.
        Assert.Equal(3, skia.calls);
        Assert.Contains("missing.svg", Assert.Single(failures));
        var cache = new CachedRasterizer(skia, shipped, log);
        // The one entry left must carry red's content hash at scale 0.5, which also shows that
        // detail 1 leaves the window's scale as it is.
        Assert.Equal(cache.EntryPath(CachedRasterizer.ContentHash(File.ReadAllBytes(red)), ShippedScale), Assert.Single(Directory.GetFiles(shipped, "*.art")));
    }

    /// <summary>
    /// Returns a changed copy and leaves the input alone. XOR with a non-zero value changes the
    /// byte whatever it held, for example 0xFF becomes 0xA5, so the damage is real for any entry.
    /// The index must lie inside the array.
    /// </summary>
    static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }
}
