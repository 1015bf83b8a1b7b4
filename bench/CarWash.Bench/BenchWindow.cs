using CarWash.Desktop;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>
/// A raylib window opened the way the game's desktop host opens it (same size, same window flags), but
/// with no frame-rate cap, so a frame costs what its work costs instead of waiting for the next tick.
/// </summary>
sealed class BenchWindow : IDisposable
{
    public static readonly Raylib_cs.Color barColor = new(10, 12, 18, 255);

    BenchWindow() { }

    // The size the game's window opens at.
    const int Width = 540, Height = 960;

    public static BenchWindow Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(GameWindow.Flags);
        Raylib.InitWindow(Width, Height, "Car Wash benchmark");
        if (!Raylib.IsWindowReady()) throw new BenchFailure("could not open a window: no display or no OpenGL 3.3");
        Raylib.SetTargetFPS(0);
        return new BenchWindow();
    }

    public Viewport viewport => Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose() => Raylib.CloseWindow();
}

/// <summary>Something the benchmark needs went wrong; the run must not print numbers as if it succeeded.</summary>
sealed class BenchFailure(string message) : Exception(message);
