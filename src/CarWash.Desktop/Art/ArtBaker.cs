using System.Collections.Concurrent;
using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// Fills a folder with cache entries for art at the scale a window of a given size draws it, the way
/// <see cref="CachedRasterizer"/> keeps them, so the folder can ship beside the game and serve a first
/// start at that size. Entries already there and still valid are kept as they are; entries for art
/// that is no longer asked for are removed, so the folder holds exactly this art.
/// </summary>
public static class ArtBaker
{
    /// <summary>Bakes each SVG at its detail (texels per file unit beyond the window's scale); returns the
    /// files that could not be rasterised, with why. Those are left to be drawn (and reported) at run time.</summary>
    /// <param name="renderer">What rasterises the art; the SVG renderer unless a test gives another.</param>
    public static IReadOnlyList<string> Bake(string folder, IEnumerable<(string path, int detail)> art, int windowWidth, int windowHeight, ILogSink log, IRasterizer? renderer = null)
    {
        Directory.CreateDirectory(folder);
        var scale = TextureCache.ScaleForWindow(windowWidth, windowHeight, supersampling: 1f);
        var cache = new CachedRasterizer(renderer ?? new SkiaRasterizer(), folder, log);
        var kept = new ConcurrentDictionary<string, bool>();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(art.Distinct(), item =>
        {
            try
            {
                var entryScale = scale * item.detail;
                cache.RasterizeSvg(item.path, entryScale);
                kept[cache.EntryPath(CachedRasterizer.ContentHash(File.ReadAllBytes(item.path)), entryScale)] = true;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or UnauthorizedAccessException)
            {
                failures.Add($"{item.path}: {e.Message}");
            }
        });
        foreach (var stale in Directory.EnumerateFiles(folder, "*.art").Where(f => !kept.ContainsKey(f)).ToList()) File.Delete(stale);
        return failures.OrderBy(f => f, StringComparer.Ordinal).ToList();
    }
}
