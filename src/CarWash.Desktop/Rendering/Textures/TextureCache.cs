using System.Runtime.CompilerServices;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The GPU copies of the game's textures. Art is rasterised at the game area's scale (viewport height /
/// 1920 texels per canvas unit, times the supersampling), again when its pixels change, and again when a
/// large resize moves that scale by more than <see cref="MaxScaleDrift"/>; small resizes reuse what is
/// there. A texture that cannot be rasterised is logged once and drawn magenta. The cache does not keep
/// textures alive: once the game lets go of one (a level's generated dirt), its GPU copy is freed.
/// </summary>
sealed class TextureCache(IRasterizer rasterizer, ILogSink log, float supersampling) : IDisposable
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
    }

    readonly ConditionalWeakTable<Engine.Texture, Entry> entries = new();
    readonly List<(WeakReference<Engine.Texture> owner, Entry entry)> uploaded = new();
    readonly Texture2D placeholder = GpuTextures.Solid(255, 0, 255);
    float targetScale = 1f;
    int framesToSweep = SweepInterval;

    /// <summary>raylib's 1 × 1 white texture, for untextured shapes.</summary>
    public static uint white => Rlgl.GetTextureIdDefault();

    public void BeginFrame(Viewport viewport)
    {
        targetScale = viewport.height / Camera.ReferenceHeight * supersampling;
        if (--framesToSweep > 0) return;
        framesToSweep = SweepInterval;
        uploaded.RemoveAll(u =>
        {
            if (u.owner.TryGetTarget(out _)) return false;
            Unload(u.entry);
            return true;
        });
    }

    /// <summary>The GPU texture id to draw <paramref name="texture"/> with, uploading it first if needed.</summary>
    public uint Get(Engine.Texture texture)
    {
        entries.TryGetValue(texture, out var entry);
        if (NeedsRaster(entry, texture, targetScale)) entry = Raster(texture, entry);
        return entry!.failed ? placeholder.Id : entry.gpu.Id;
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
            entry.gpu = GpuTextures.Upload(texture.Rasterize(targetScale, rasterizer));
            entry.failed = false;
        }
        catch (Exception e)
        {
            entry.failed = true;
            log.Write(LogLevel.Error, $"texture {texture.name} could not be drawn, showing a placeholder: {e.Message}");
        }
        return entry;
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
