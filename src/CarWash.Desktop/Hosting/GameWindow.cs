using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The one game window: opened resizable and at once shown with a plain backdrop over the
/// game area, so a start shows something before the game is wired and its first scene is built. Open it on
/// the thread that will draw.
/// </summary>
public static class GameWindow
{
    public const string Title = "Car Wash";

    /// <summary>
    /// Resizable, without multisampling: every sprite, glyph and particle is a textured quad whose edges
    /// are antialiased in its own texels, so 4× MSAA changed a few dozen pixels of a screen while its
    /// sample buffers cost some 16 MB at the opening size (more in a software driver, which also shades
    /// every sample).
    /// </summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow;
    public static readonly Raylib_cs.Color barColor = new(10, 12, 18, 255);

    /// <summary>When the backdrop frame reached the screen, in milliseconds after process start.</summary>
    public static double? backdropPresentedMs { get; private set; }

    public static bool isOpen => Raylib.IsWindowReady();

    public static void Open(int width, int height, Engine.Color backdrop)
    {
        if (isOpen) return;
        // raylib goes on after its window library fails to find a display and crashes in its GL set-up,
        // so a Linux session without one is turned away first, with a message instead of a crash.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("could not open the game window: no display (neither DISPLAY nor WAYLAND_DISPLAY is set)");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(Flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("could not open the game window: no display or no OpenGL 3.3");
        // Escape is the game's back key, never a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);

        var viewport = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (r, g, b, _) = backdrop.ToBytes();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(barColor);
        Raylib.BeginScissorMode(viewport.x, viewport.y, viewport.width, viewport.height);
        Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, (byte)255));
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
        backdropPresentedMs = SinceProcessStart();
    }

    public static void Close()
    {
        if (isOpen) Raylib.CloseWindow();
        backdropPresentedMs = null;
    }

    public static double SinceProcessStart()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
