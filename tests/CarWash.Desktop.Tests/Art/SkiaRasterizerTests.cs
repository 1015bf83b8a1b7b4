/*
 * Checks the Skia rasteriser against small SVG files written for each test: where shapes land, how
 * alpha is stored, which exceptions bad files raise, and what happens on retries and parallel
 * calls. Images are read as rows of four-byte RGBA pixels from the top left. The folder and the
 * rasteriser are new for each case, so whatever the rasteriser keeps about a file cannot leak into
 * another test.
 */
using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Engine.Tests.Art;

namespace CarWash.Desktop.Tests.Art;

public sealed class SkiaRasterizerTests : IDisposable
{
    // A 40 × 20 file with a red 20 × 10 rect in the middle.
    const string RedRect = "<rect x='10' y='5' width='20' height='10' fill='#ff0000'/>";

    readonly SvgFixtureFolder folder = new();
    readonly SkiaRasterizer rasterizer = new();

    public void Dispose()
    {
        folder.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void ShapeIsPaintedWhereItIsAtTheRequestedScale(float scale)
    {
        var image = rasterizer.RasterizeSvg(folder.Write(RedRect, 40, 20), scale);

        Assert.Equal((int)MathF.Ceiling(40 * scale), image.width);
        Assert.Equal((int)MathF.Ceiling(20 * scale), image.height);
        // The middle of the rect. At scale 0.5 the image is 20 × 10 and the rect spans x 5 to 15
        // and y 2.5 to 7.5, so pixel (10, 5) is wholly covered and shows pure red.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(image, (int)(20 * scale), (int)(10 * scale)));
        Assert.Equal(0, image.AlphaAt(0, 0));
        Assert.Equal(0, image.AlphaAt(image.width - 1, image.height - 1));
    }

    [Fact]
    public void TranslucentPaintComesOutUnpremultiplied()
    {
        var image = rasterizer.RasterizeSvg(folder.Write("<rect width='40' height='20' fill='#0000ff' fill-opacity='0.5'/>", 40, 20), 1f);

        var pixel = Pixel(image, 20, 10);
        // Blue must stay near 255 at half opacity; premultiplied pixels would hold about 128 here.
        // Alpha itself is 0.5 * 255 = 127.5, give or take rounding.
        Assert.InRange(pixel[2], (byte)253, (byte)255);
        Assert.InRange(pixel[3], (byte)126, (byte)130);
    }

    [Fact]
    public void EdgesAreAntiAliased()
    {
        var image = rasterizer.RasterizeSvg(folder.Write("<circle cx='20' cy='10' r='8.3' fill='#00ff00'/>", 40, 20), 1f);

        // With hard edges alpha would be only 0 or 255; a value in between shows partly covered
        // pixels on the circle's rim.
        Assert.Contains(Enumerable.Range(0, image.width * image.height), i => image.rgba[i * 4 + 3] is > 0 and < 255);
    }

    [Theory]
    [InlineData("missing.svg", null, typeof(FileNotFoundException))]
    [InlineData("garbage.svg", "this is not markup <<<", typeof(InvalidDataException))]
    public void UnusableFilesFailNamingTheFile(string name, string? content, Type expected)
    {
        // Null content means the file is not written at all, only its path is formed. That
        // separates a missing file from one that exists but cannot be read as SVG.
        var path = content == null ? folder.PathOf(name) : folder.WriteRaw(content, name);

        var error = Assert.Throws(expected, () => rasterizer.RasterizeSvg(path, 1f));
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void AFileFixedAfterAFailedLoadIsReadAgain()
    {
        // The broken and the good file share one name, so they share one path. If the rasteriser
        // remembered the failure for that path, the second request would fail as well.
        var path = folder.WriteRaw("<svg", "art.svg");
        Assert.ThrowsAny<Exception>(() => rasterizer.RasterizeSvg(path, 1f));

        folder.Write(RedRect, 40, 20, name: "art.svg");

        Assert.Equal(255, rasterizer.RasterizeSvg(path, 1f).AlphaAt(20, 10));
    }

    [Fact]
    public void ConcurrentRequestsForOneFileAllGetTheSamePixels()
    {
        var path = folder.Write(RedRect + "<circle cx='20' cy='10' r='6' fill='#3366ff' opacity='0.7'/>", 40, 20);
        // The reference comes from another instance, so the shared one has not seen the file when
        // the parallel calls begin and they meet on its first load.
        var expected = new SkiaRasterizer().RasterizeSvg(path, 1.5f).rgba;

        var results = new byte[16][];
        // Each iteration writes only its own slot, so the results need no lock.
        Parallel.For(0, results.Length, i => results[i] = rasterizer.RasterizeSvg(path, 1.5f).rgba);

        Assert.All(results, pixels => Assert.Equal(expected, pixels));
    }

    [Fact]
    public void DirtLayerOverRenderedArtCoversOnlyTheArt()
    {
        var path = folder.Write(RedRect, 40, 20);
        var art = new Sprite(new SvgTexture(path, 40, 20));

        // At scale 2 the layer is 80 × 40 and the red rect covers x 20 to 60 and y 10 to 30.
        // Points (5, 5) and (70, 35) are therefore over empty art, and (40, 20) is over paint.
        var layer = ProceduralArt.MudNoise(art, new Color(0.4f, 0.3f, 0.2f), seed: 1).texture.Rasterize(2f, rasterizer);

        Assert.Equal(0, layer.AlphaAt(5, 5));
        Assert.Equal(0, layer.AlphaAt(70, 35));
        Assert.True(layer.AlphaAt(40, 20) > 0);
    }

    /// <summary>
    /// Copies the four bytes of one pixel; rows follow one another, so the index is y * width + x,
    /// times four.
    /// </summary>
    static byte[] Pixel(PixelImage image, int x, int y) => image.rgba[((y * image.width + x) * 4)..((y * image.width + x) * 4 + 4)];
}
