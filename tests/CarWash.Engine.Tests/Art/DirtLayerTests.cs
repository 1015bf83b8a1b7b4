/*
 * Checks the generated dirt layers: where they have pixels, how they line up with the sprite they
 * cover, when they are reused, and how seed and tint change them. Each test puts a Sprite over
 * BaseTexture and asks ProceduralArt for a layer, and most then rasterize that layer's texture and
 * read its bytes. The rasterizer is handed over only at that last step, so the mask comes from
 * LeftHalfRasterizer, whose split into an opaque and an empty half fixes the expected alpha.
 */
namespace CarWash.Engine.Tests.Art;

/// <summary>Noise layers clipped to the alpha of the art they cover.</summary>
public class DirtLayerTests
{
    const int Width = 40, Height = 20;
    static readonly Color brown = new(0.4f, 0.28f, 0.15f);

    /// <summary>Stands in for the host's SVG renderer: the left half of the art is opaque, the right half empty.</summary>
    sealed class LeftHalfRasterizer : IRasterizer
    {
        /// <summary>
        /// Records the scale of each call, so a test can tell both how often and at what resolution
        /// the art was drawn.
        /// </summary>
        public readonly List<float> scales = new();

        public PixelImage RasterizeSvg(string path, float scale)
        {
            // List.Add is not thread-safe, so the lock lets the layer call this from more than one
            // thread.
            lock (scales) scales.Add(scale);
            var image = new PixelImage((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale));
            // Only the alpha byte, the fourth of each pixel, is set. At scale 0.5 the image is 20
            // × 10 and columns 0 to 9 are opaque.
            for (var y = 0; y < image.height; y++)
                for (var x = 0; x < image.width / 2; x++)
                    image.rgba[(y * image.width + x) * 4 + 3] = 255;
            return image;
        }
    }

    static Texture BaseTexture() => new SvgTexture("car.svg", Width, Height);

    public static TheoryData<DirtKind, float> KindsAndScales()
    {
        var data = new TheoryData<DirtKind, float>();
        // Reads the kinds from the enum, so a new kind is tested at all three scales without an
        // edit here.
        foreach (var kind in Enum.GetValues<DirtKind>())
            foreach (var scale in new[] { 0.5f, 1f, 2f })
                data.Add(kind, scale);
        return data;
    }

    [Theory, MemberData(nameof(KindsAndScales))]
    public void LayerCoversTheOpaqueArtAndNothingElse(DirtKind kind, float scale)
    {
        var rasterizer = new LeftHalfRasterizer();
        var layer = ProceduralArt.Dirt(new Sprite(BaseTexture()), kind, brown, seed: 5);

        var image = layer.texture.Rasterize(scale, rasterizer);

        // A one-element list means the art was drawn once, at the layer's own scale; a second call
        // or another resolution fails.
        Assert.Equal(new[] { scale }, rasterizer.scales);
        Assert.Equal((int)MathF.Ceiling(Width * scale), image.width);
        Assert.Equal((int)MathF.Ceiling(Height * scale), image.height);
        for (var y = 0; y < image.height; y++)
            for (var x = 0; x < image.width; x++)
            {
                var covered = x < image.width / 2;
                // Noise may thin the dirt but not leave a hole: even the faintest pixel over the
                // art needs an alpha of at least 1.
                if (covered) Assert.True(image.AlphaAt(x, y) > 0, $"no dirt at ({x}, {y}) over opaque art");
                else Assert.Equal(0, image.AlphaAt(x, y));
            }
    }

    [Theory]
    [InlineData(0f, 255)]
    [InlineData(20f, 0)]
    public void ASpriteCutFromPartOfATextureIsMaskedByThatPart(float rectX, int expectedAlpha)
    {
        // The cut is 20 wide: from x = 0 it spans columns 0 to 19, all opaque, and from x = 20
        // columns 20 to 39, all empty.
        var half = new Sprite(BaseTexture(), new Rect(rectX, 0, Width / 2, Height));

        var image = ProceduralArt.MudNoise(half, brown, seed: 2).texture.Rasterize(1f, new LeftHalfRasterizer());

        Assert.Equal(Width / 2, image.width);
        var alphas = Enumerable.Range(0, image.width * image.height).Select(i => image.rgba[i * 4 + 3]).ToArray();
        if (expectedAlpha == 0) Assert.All(alphas, a => Assert.Equal(0, a));
        else Assert.All(alphas, a => Assert.True(a > 0));
    }

    [Fact]
    public void LayerSitsExactlyOnTheSpriteItCovers()
    {
        var car = new Sprite(BaseTexture(), pivot: new Vector2(0.5f, 0f), pixelsPerUnit: 80);

        var layer = ProceduralArt.DustNoise(car, brown, seed: 1);

        Assert.Equal(car.rect.size, layer.rect.size);
        Assert.Equal(car.pivot, layer.pivot);
        Assert.Equal(car.pixelsPerUnit, layer.pixelsPerUnit);
        // An equal request returns the cached instance, while a change of seed or kind alone must
        // give another layer.
        Assert.Same(layer, ProceduralArt.DustNoise(car, brown, seed: 1));
        Assert.NotSame(layer, ProceduralArt.DustNoise(car, brown, seed: 2));
        Assert.NotSame(layer, ProceduralArt.Dirt(car, DirtKind.Soot, brown, seed: 1));
    }

    [Theory]
    [InlineData(DirtKind.Mud)]
    [InlineData(DirtKind.Dust)]
    [InlineData(DirtKind.Rust)]
    [InlineData(DirtKind.Soot)]
    public void SameSeedGivesTheSamePixelsAndAnotherSeedDifferentOnes(DirtKind kind)
    {
        var texture = BaseTexture();
        // Separate sprites so each request builds its own layer rather than hitting the cache.
        byte[] Pixels(int seed) => ProceduralArt.Dirt(new Sprite(texture), kind, brown, seed).texture.Rasterize(1f, new LeftHalfRasterizer()).rgba;

        // Both sides are generated separately and compared byte by byte, so this proves the noise
        // repeatable, not just cached.
        Assert.Equal(Pixels(7), Pixels(7));
        Assert.NotEqual(Pixels(7), Pixels(8));
    }

    [Fact]
    public void TintColoursTheLayerAndItsAlphaScalesTheOpacity()
    {
        var sprite = new Sprite(BaseTexture());
        var rasterizer = new LeftHalfRasterizer();

        var solid = ProceduralArt.Soot(sprite, new Color(1, 0, 0), seed: 3).texture.Rasterize(1f, rasterizer);
        // Sprite and seed match the solid layer, so a cache that ignored the tint would return
        // that layer and fail the alpha check below.
        var faint = ProceduralArt.Soot(sprite, new Color(1, 0, 0, 0.5f), seed: 3).texture.Rasterize(1f, rasterizer);

        for (var i = 0; i < solid.rgba.Length; i += 4)
        {
            if (solid.rgba[i + 3] == 0) continue;
            Assert.Equal(0, solid.rgba[i + 1]);
            Assert.Equal(0, solid.rgba[i + 2]);
            // Halving an odd alpha leaves a fraction that a byte can't hold: 201 gives 100.5, so
            // 100 and 101 both pass.
            Assert.Equal(solid.rgba[i + 3] / 2f, faint.rgba[i + 3], 1f);
        }
    }
}
