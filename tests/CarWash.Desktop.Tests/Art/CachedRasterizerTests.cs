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
        Directory.Delete(cacheDir, recursive: true);
    }

    /// <summary>A fresh cache over the same folder, as the next start of the game makes it.</summary>
    CachedRasterizer NextStart()
    {
        return new CachedRasterizer(skia, cacheDir, log);
    }

    string Entry() => Assert.Single(Directory.GetFiles(cacheDir));

    [Fact]
    public void ALaterStartDrawsCachedArtWithoutRasterisingIt()
    {
        var svg = art.Write(RedRect, 40, 20);
        var first = NextStart().RasterizeSvg(svg, 1.5f);
        var again = NextStart().RasterizeSvg(svg, 1.5f);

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
        File.WriteAllBytes(Entry(), damage switch
        {
            "cut short" => bytes[..(bytes.Length - 3)],
            "pixels flipped" => Flip(bytes, bytes.Length - 4),
            "header flipped" => Flip(bytes, 20),
            "empty" => [],
            _ => "not rasterised art"u8.ToArray(),
        });

        Assert.Equal(expected, NextStart().RasterizeSvg(svg, 1.5f).rgba);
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
        art.Write(BlueRect, 40, 20);

        var image = NextStart().RasterizeSvg(svg, 1f);

        Assert.Equal(2, skia.calls);
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, image.rgba.AsSpan((10 * 40 + 20) * 4, 4).ToArray());
    }

    [Fact]
    public void TwoWindowSizesNeverShareAWrongScaleEntry()
    {
        var svg = art.Write(RedRect, 40, 20);
        // Two window heights a pixel apart: scales that differ in the last bits only.
        var small = 959f / 1920f;
        var large = 960f / 1920f;
        var atSmall = NextStart().RasterizeSvg(svg, small);
        var atLarge = NextStart().RasterizeSvg(svg, large);
        Assert.Equal(2, skia.calls);
        Assert.Equal(2, Directory.GetFiles(cacheDir).Length);

        // Even an entry made at another scale and put under this scale's name is not used.
        var cache = NextStart();
        var hash = CachedRasterizer.ContentHash(File.ReadAllBytes(svg));
        File.Copy(cache.EntryPath(hash, small), cache.EntryPath(hash, large), overwrite: true);
        var image = cache.RasterizeSvg(svg, large);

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
        File.WriteAllText(blocked, "a file where the folder should be");
        var cache = new CachedRasterizer(skia, blocked, log);

        var first = cache.RasterizeSvg(svg, 1f);
        cache.RasterizeSvg(svg, 2f);

        Assert.Equal((40, 20), (first.width, first.height));
        Assert.Equal(2, skia.calls);
        Assert.Single(log.entries, e => e.level == LogLevel.Warning);
    }

    static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }
}
