/*
 * Checks TextureCache.NeedsRaster, the decision to rasterise a texture again, without a window or
 * GPU. Each test builds a cache entry by hand and asks about a texture at some scale. The small
 * texture classes differ in whether they can scale and whether their version can change.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>When a texture's GPU copy is rasterised again.</summary>
public class TextureCacheTests
{
    sealed class FixedPixels() : Texture("noise", 8, 8)
    {
        public override bool scalable => false;
        public override PixelImage Rasterize(float scale, IRasterizer rasterizer) => new(8, 8);
    }

    sealed class Repaintable() : Texture("art", 8, 8)
    {
        public void Repaint() => version++;
        public override PixelImage Rasterize(float scale, IRasterizer rasterizer) => new(8, 8);
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.2f, false)]   // a small resize keeps the texture
    [InlineData(0.85f, false)]
    [InlineData(1.3f, true)]    // a large one rasterises again
    [InlineData(0.7f, true)]
    public void VectorArtFollowsOnlyLargeScaleChanges(float scaleRatio, bool expected)
    {
        // The entry keeps its default version, so the false rows also need a new texture to start
        // at that version. A ratio of 1.2 asks for 0.6 against the stored 0.5.
        var entry = new TextureCache.Entry { scale = 0.5f };
        Assert.Equal(expected, TextureCache.NeedsRaster(entry, new Repaintable(), 0.5f * scaleRatio));
    }

    [Fact]
    public void RepaintedPixelsUploadAgainWhatever()
    {
        var texture = new Repaintable();
        // Storing the version before Repaint makes the entry stale although the scale is
        // unchanged.
        var entry = new TextureCache.Entry { scale = 0.5f, version = texture.version };
        texture.Repaint();
        Assert.True(TextureCache.NeedsRaster(entry, texture, 0.5f));
        Assert.True(TextureCache.NeedsRaster(null, texture, 0.5f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FixedPixelsAndFailedArtAreNotRetriedOnResize(bool failedArt)
    {
        Texture texture = failedArt ? new Repaintable() : new FixedPixels();
        var entry = new TextureCache.Entry { scale = 0.5f, failed = failedArt };
        // Scale 2 is four times the stored 0.5, far beyond the ratio that renews vector art.
        Assert.False(TextureCache.NeedsRaster(entry, texture, 2f));
    }
}
