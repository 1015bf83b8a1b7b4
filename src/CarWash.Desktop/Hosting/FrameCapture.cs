using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>Saves the game area of the frame being drawn as a PNG.</summary>
static class FrameCapture
{
    /// <summary>Call after drawing and before the frame is shown. False, with the reason logged, when nothing was written.</summary>
    public static bool SaveViewport(Viewport viewport, string path, ILogSink log)
    {
        var full = Path.GetFullPath(path);
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            log.Write(LogLevel.Error, $"screenshot not saved: {full} must end in .png");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"screenshot not saved: cannot create the folder for {full}: {e.Message}");
            return false;
        }
        // Everything queued so far must reach the frame buffer before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageCrop(ref image, new Rectangle(viewport.x, viewport.y, viewport.width, viewport.height));
            if (!Raylib.ExportImage(image, full))
            {
                log.Write(LogLevel.Error, $"screenshot not saved: could not write {full}");
                return false;
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        log.Write(LogLevel.Info, $"screenshot saved to {full}");
        return true;
    }
}
