/*
 * Checks the shapes that ProceduralArt generates in code: visibility, clear corners, smooth edges,
 * reuse, seeds and rejected arguments. Most tests get a sprite, rasterize its texture and read
 * alpha from the resulting PixelImage. They all pass the same NoRasterizer, which throws when
 * used, so each successful draw also proves that no SVG was needed. The two dictionaries turn the
 * names used as theory data into calls that make the sprites.
 */
namespace CarWash.Engine.Tests.Art;

public class ProceduralArtTests
{
    /// <summary>Generated shapes never ask the host to draw vector art.</summary>
    sealed class NoRasterizer : IRasterizer
    {
        public PixelImage RasterizeSvg(string path, float scale) => throw new InvalidOperationException("generated art needs no SVG");
    }

    static readonly IRasterizer none = new NoRasterizer();

    /// <summary>
    /// Holds functions, not sprites, so that each lookup makes a new request; the reuse check in
    /// the first test depends on that.
    /// </summary>
    static readonly Dictionary<string, Func<Sprite>> shapes = new()
    {
        ["soft stamp"] = () => ProceduralArt.SoftStamp(48),
        ["foam"] = () => ProceduralArt.Foam(48),
        ["droplet"] = () => ProceduralArt.Droplet(48),
        ["sparkle"] = () => ProceduralArt.Sparkle(48),
        ["smoke puff"] = () => ProceduralArt.SmokePuff(48),
        ["bubble"] = () => ProceduralArt.Bubble(48),
        ["circle"] = () => ProceduralArt.Circle(48),
        ["glow"] = () => ProceduralArt.Glow(48),
        ["rounded rect"] = () => ProceduralArt.RoundedRect(60, 30, 8),
    };

    public static TheoryData<string> ShapeNames => new(shapes.Keys);

    [Theory, MemberData(nameof(ShapeNames))]
    public void ShapeIsVisibleWithClearCornersAtAnyScale(string name)
    {
        var sprite = shapes[name]();
        Assert.Same(sprite, shapes[name]());

        foreach (var scale in new[] { 0.5f, 1f, 2f })
        {
            var image = sprite.texture.Rasterize(scale, none);

            Assert.Equal((int)MathF.Ceiling(sprite.texture.width * scale), image.width);
            Assert.Equal((int)MathF.Ceiling(sprite.texture.height * scale), image.height);
            // Requires at least one pixel of about half opacity, since an empty image would pass
            // the corner checks.
            Assert.True(Alphas(image).Max() >= 128, $"{name} at scale {scale} is barely visible");
            foreach (var (x, y) in new[] { (0, 0), (image.width - 1, 0), (0, image.height - 1), (image.width - 1, image.height - 1) })
                Assert.Equal(0, image.AlphaAt(x, y));
        }
    }

    [Theory]
    [InlineData("circle")]
    [InlineData("rounded rect")]
    public void SolidShapesAreOpaqueWhiteInsideWithAntiAliasedEdges(string name)
    {
        var image = shapes[name]().texture.Rasterize(1f, none);

        // Byte offset of the middle pixel, at four bytes a pixel: in a 48 × 48 image it is (24 *
        // 48 + 24) * 4 = 4704.
        var centre = (image.height / 2 * image.width + image.width / 2) * 4;
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, image.rgba[centre..(centre + 4)]);
        Assert.Contains(Alphas(image), a => a is > 0 and < 255);
    }

    [Fact]
    public void SoftStampFadesSteadilyFromCentreToRim()
    {
        var image = ProceduralArt.SoftStamp(64).texture.Rasterize(1f, none);

        // Walks right from the centre, x = 32 to 63, along the middle row of the 64-pixel stamp.
        var row = Enumerable.Range(32, 32).Select(x => image.AlphaAt(x, 32)).ToArray();
        Assert.Equal(255, row[0]);
        Assert.Equal(0, row[^1]);
        // Equal neighbours pass, so flat stretches are allowed, but any rise towards the rim
        // fails.
        for (var i = 1; i < row.Length; i++) Assert.True(row[i] <= row[i - 1], $"alpha rises at x = {32 + i}");
        // Soft, not a hard disc: a good share of the radius is partially transparent.
        Assert.True(row.Count(a => a is > 10 and < 245) >= 10);
    }

    [Fact]
    public void RoundedRectRadiusIsCappedAtHalfTheShorterSide()
    {
        // A radius of 100 on a 40 × 20 shape becomes 10. The left cap is then centred on (10, 10),
        // so the middle of pixel (0, 10) lies about 9.5 away, inside, and that of pixel (2, 1)
        // about 11.3 away, outside.
        var image = ProceduralArt.RoundedRect(40, 20, 100).texture.Rasterize(1f, none);

        Assert.Equal(255, image.AlphaAt(20, 10));
        Assert.True(image.AlphaAt(0, 10) > 0, "a stadium still reaches the middle of its short sides");
        Assert.Equal(0, image.AlphaAt(2, 1));
    }

    static readonly Dictionary<string, Func<int, Sprite>> seeded = new()
    {
        ["foam"] = seed => ProceduralArt.Foam(40, seed),
        ["smoke puff"] = seed => ProceduralArt.SmokePuff(40, seed),
    };

    [Theory]
    [InlineData("foam")]
    [InlineData("smoke puff")]
    public void SeededShapesVaryWithTheSeed(string name)
    {
        var make = seeded[name];

        Assert.Same(make(3), make(3));
        // Compares pixel bytes, because two different instances could still hold the same picture.
        Assert.NotEqual(make(3).texture.Rasterize(1f, none).rgba, make(4).texture.Rasterize(1f, none).rgba);
    }

    [Fact]
    public void NonPositiveSizesAreRejected()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralArt.Circle(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralArt.Foam(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralArt.RoundedRect(0, 10, 2));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void RasterisingAtAnUnusableScaleIsRejected(float scale)
    {
        // The size 16 is valid, so the scale must cause the exception. NaN needs care in the
        // check, as it compares false with any number and slips past a plain "scale <= 0".
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralArt.Circle(16).texture.Rasterize(scale, none));
    }

    /// <summary>
    /// Takes each fourth byte from offset 3, which is the alpha of the RGBA pixels in row order.
    /// </summary>
    static IEnumerable<byte> Alphas(PixelImage image) => Enumerable.Range(0, image.width * image.height).Select(i => image.rgba[i * 4 + 3]);
}
