using System.Runtime.CompilerServices;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The GPU copies of the game's textures. Art is rasterised at the game area's scale (viewport height /
/// 1920 texels per canvas unit, times the supersampling), again when its pixels change, and again when a
/// large resize moves that scale by more than <see cref="MaxScaleDrift"/>; small resizes reuse what is
/// there. A texture that cannot be rasterised is logged once and drawn magenta. The cache does not keep
/// textures alive: once the game lets go of one (a level's generated dirt), its GPU copy is freed. Art
/// stays loaded for the whole game, so the cache also lets go of what a scene used when the scene goes:
/// once the next scene's first frame is drawn, every texture last drawn under the old scene is freed
/// (what both draw stays; the persistent canvas is drawn every frame and stays too). What the new scene
/// does not show at all is freed before its first frame uploads anything.
/// </summary>
sealed class TextureCache(IRasterizer rasterizer, ILogSink log, float supersampling, ArtPrefetch? prefetch = null) : IDisposable
{
    /// <summary>Allowed ratio between the scale a texture was rasterised at and the wanted one.</summary>
    public const float MaxScaleDrift = 1.25f;
    /// <summary>Frames between looks for textures the game no longer holds.</summary>
    const int SweepInterval = 600;

    /// <summary>What the GPU holds for one texture.</summary>
    internal sealed class Entry
    {
        public Texture2D gpu;
        public int version;
        public float scale;
        public bool failed;
        /// <summary>The active scene of the last frame that drew it.</summary>
        public Scene? drawnUnder;
    }

    readonly ConditionalWeakTable<Engine.Texture, Entry> entries = new();
    readonly List<(WeakReference<Engine.Texture> owner, Entry entry)> uploaded = new();
    readonly Texture2D placeholder = GpuTextures.Solid(255, 0, 255);
    float targetScale = 1f;
    int framesToSweep = SweepInterval;
    Scene? scene;
    Scene? goneScene;
    bool sceneChanged;

    /// <summary>Textures on the GPU now (the placeholder not counted).</summary>
    public int residentCount => uploaded.Count(u => u.entry.gpu.Id != 0);
    /// <summary>Bytes those textures take on the GPU, their mipmaps included.</summary>
    public long residentBytes => uploaded.Sum(u => GpuBytes(u.entry.gpu));

    /// <summary>raylib's 1 × 1 white texture, for untextured shapes.</summary>
    public static uint white => Rlgl.GetTextureIdDefault();

    /// <param name="scenes">The scenes being drawn. When the active one is another than last frame's, what
    /// the old scene drew and the new one does not show is freed before anything is uploaded for the new
    /// one, so two scenes' art is never resident at once; whatever else the old scene drew goes at
    /// <see cref="EndFrame"/>.</param>
    public void BeginFrame(Viewport viewport, SceneManager scenes)
    {
        targetScale = ScaleFor(viewport, supersampling);
        if (scenes.activeScene != scene)
        {
            goneScene = scene;
            scene = scenes.activeScene;
            sceneChanged = true;
            if (goneScene is { } gone)
            {
                var shown = SceneArt.Shown(scenes);
                Release(u => u.entry.drawnUnder == gone && !(u.owner.TryGetTarget(out var texture) && shown.Contains(texture)));
                // The driver's copies just freed go back to the system before the new scene's are made,
                // instead of sitting in the heap beside them until the scene change is over.
                MemoryRelease.ReturnFreedNativePages();
            }
        }
        if (--framesToSweep > 0) return;
        framesToSweep = SweepInterval;
        Release(u => !u.owner.TryGetTarget(out _));
    }

    /// <summary>Art texels per canvas unit for a game area.</summary>
    public static float ScaleFor(Viewport viewport, float supersampling) => viewport.height / Camera.ReferenceHeight * supersampling;

    /// <summary>Art texels per canvas unit for a window of that size.</summary>
    public static float ScaleForWindow(int width, int height, float supersampling) => ScaleFor(Viewport.Letterbox(width, height), supersampling);

    /// <summary>After the frame is drawn: frees what the scene that went drew and this frame did not, and
    /// lets go of prefetched art the first frame did not take. True when this was a new scene's first frame.</summary>
    public bool EndFrame()
    {
        prefetch?.Drop();
        prefetch = null;
        if (!sceneChanged) return false;
        sceneChanged = false;
        if (goneScene is { } gone) Release(u => u.entry.drawnUnder == gone);
        goneScene = null;
        return true;
    }

    void Release(Predicate<(WeakReference<Engine.Texture> owner, Entry entry)> unused) =>
        uploaded.RemoveAll(u =>
        {
            if (!unused(u)) return false;
            Unload(u.entry);
            if (u.owner.TryGetTarget(out var texture)) entries.Remove(texture);
            return true;
        });

    /// <summary>The GPU texture id to draw <paramref name="texture"/> with, uploading it first if needed.</summary>
    public uint Get(Engine.Texture texture)
    {
        entries.TryGetValue(texture, out var entry);
        if (NeedsRaster(entry, texture, targetScale)) entry = Raster(texture, entry);
        entry!.drawnUnder = scene;
        return entry.failed ? placeholder.Id : entry.gpu.Id;
    }

    internal static bool NeedsRaster(Entry? entry, Engine.Texture texture, float targetScale)
    {
        if (entry == null || entry.version != texture.version) return true;
        if (entry.failed || !texture.scalable) return false;
        var drift = targetScale > entry.scale ? targetScale / entry.scale : entry.scale / targetScale;
        return drift > MaxScaleDrift;
    }

    Entry Raster(Engine.Texture texture, Entry? entry)
    {
        if (entry == null)
        {
            entry = new Entry();
            entries.Add(texture, entry);
            uploaded.Add((new WeakReference<Engine.Texture>(texture), entry));
        }
        Unload(entry);
        entry.version = texture.version;
        entry.scale = targetScale;
        try
        {
            var pixels = prefetch?.Take(texture, targetScale) ?? GpuTextures.Premultiplied(texture.Rasterize(targetScale, rasterizer));
            entry.gpu = GpuTextures.UploadPremultiplied(pixels);
            entry.failed = false;
        }
        catch (Exception e)
        {
            entry.failed = true;
            log.Write(LogLevel.Error, $"texture {texture.name} could not be drawn, showing a placeholder: {e.Message}");
        }
        return entry;
    }

    static long GpuBytes(Texture2D texture)
    {
        if (texture.Id == 0) return 0;
        long bytes = 0;
        for (int level = 0, w = texture.Width, h = texture.Height; level < Math.Max(1, texture.Mipmaps); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            bytes += (long)w * h * 4;
        return bytes;
    }

    static void Unload(Entry entry)
    {
        if (entry.gpu.Id != 0) Raylib.UnloadTexture(entry.gpu);
        entry.gpu = default;
    }

    public void Dispose()
    {
        foreach (var (_, entry) in uploaded) Unload(entry);
        uploaded.Clear();
        entries.Clear();
        Raylib.UnloadTexture(placeholder);
    }
}
