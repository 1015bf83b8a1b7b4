using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The game's fonts being rendered into atlas images on a worker thread, begun as early as the caller
/// likes (before the first scene loads and the window opens); the renderer waits for them and uploads
/// them once the window is there. A missing or broken font is logged then and labels do without it.
/// </summary>
public sealed class PendingFonts
{
    readonly Task<FontLibrary.Prepared> work;

    PendingFonts(Task<FontLibrary.Prepared> work) => this.work = work;

    /// <param name="fontsDir">Folder holding the display font and its CJK fallback.</param>
    public static PendingFonts Start(string fontsDir)
    {
        // raylib's font loading speaks at info level; the game window keeps it to warnings.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return new PendingFonts(Task.Run(() => FontLibrary.Prepare(fontsDir)));
    }

    /// <summary>The fonts folder under a game's assets folder.</summary>
    public static string FolderIn(string assetsRoot) => Path.Combine(assetsRoot, "fonts");

    /// <summary>Waits for the atlases and puts them on the GPU; call on the window's thread.</summary>
    internal FontLibrary Finish(ILogSink log) => FontLibrary.Upload(work.Result, log);
}
