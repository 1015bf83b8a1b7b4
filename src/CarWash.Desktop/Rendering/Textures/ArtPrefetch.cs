using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// A freshly built scene's art rasterised and premultiplied on worker threads while the window opens, so
/// its first frame only uploads. Covers what active objects show (sprites, images, particles, masks) at
/// the scale the window is opening at; the texture cache takes each image once, and only when the
/// texture is unchanged and the scale is still the one it wants. Art that fails here is drawn (and its
/// failure logged) the ordinary way. Whatever the first frame did not take is let go after it.
/// </summary>
public sealed class ArtPrefetch
{
    readonly Dictionary<Engine.Texture, (int version, Task<PixelImage?> pixels)> pending = new(ReferenceEqualityComparer.Instance);
    readonly float scale;

    ArtPrefetch(float scale) => this.scale = scale;

    /// <summary>Starts on the art of the runtime's scenes; call on the thread that built them, before anything else touches them.</summary>
    public static ArtPrefetch Start(Runtime runtime, IRasterizer rasterizer, int windowWidth, int windowHeight, float supersampling = 1f)
    {
        var prefetch = new ArtPrefetch(TextureCache.ScaleForWindow(windowWidth, windowHeight, supersampling));
        foreach (var texture in SceneArt.Shown(runtime.scenes))
            prefetch.pending[texture] = (texture.version, Task.Run(() => prefetch.Prepare(texture, rasterizer)));
        return prefetch;
    }

    PixelImage? Prepare(Engine.Texture texture, IRasterizer rasterizer)
    {
        try { return GpuTextures.Premultiplied(texture.Rasterize(scale, rasterizer)); }
        catch (Exception) { return null; }
    }

    /// <summary>The texture's premultiplied pixels, waiting for them if need be; null when they were not
    /// prepared for this version at this scale.</summary>
    internal PixelImage? Take(Engine.Texture texture, float wantedScale)
    {
        if (wantedScale != scale || !pending.Remove(texture, out var prepared)) return null;
        return prepared.version == texture.version ? prepared.pixels.Result : null;
    }

    /// <summary>Lets go of everything not taken (workers still running finish into nothing).</summary>
    internal void Drop() => pending.Clear();
}
