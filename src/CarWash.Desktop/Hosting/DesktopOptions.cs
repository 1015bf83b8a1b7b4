using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>How the desktop host opens its window and when a run ends.</summary>
public sealed class DesktopOptions
{
    /// <summary>Turns the SVG art into pixels at the window's scale.</summary>
    public required IRasterizer rasterizer { get; init; }
    /// <summary>Where the host writes what it does; the first runtime's log when not given.</summary>
    public ILogSink? log { get; init; }
    /// <summary>Folder holding fonts/; the first runtime's assets folder when not given.</summary>
    public string? assetsRoot { get; init; }
    /// <summary>The fonts, already being rendered; started from <see cref="assetsRoot"/> when not given.</summary>
    public PendingFonts? fonts { get; init; }
    /// <summary>The size the game's window opens at.</summary>
    public const int DefaultWidth = 540, DefaultHeight = 960;
    public int windowWidth { get; init; } = DefaultWidth;
    public int windowHeight { get; init; } = DefaultHeight;
    /// <summary>Ends a run after this much unscaled game time (the real frame times the runtime stepped).</summary>
    public float? maxSeconds { get; init; }
    /// <summary>PNG of the game area of the last frame, written when a run ends.</summary>
    public string? screenshotPath { get; init; }
    /// <summary>Folder for the timestamped PNGs F12 saves.</summary>
    public string? screenshotDir { get; init; }
    /// <summary>Asked once a frame after the game stepped; true ends the run.</summary>
    public Func<bool>? shouldStop { get; init; }
    /// <summary>
    /// Game seconds played at once when the window opens, on the 1/60 s step and without drawing, before
    /// the game goes on in real time: a late moment of a level can be watched without waiting for it.
    /// </summary>
    public float fastForwardSeconds { get; init; }
    /// <summary>Art texels per screen pixel; above 1 draws vector art finer than the screen for smoother downscaling.</summary>
    public float artSupersampling { get; init; } = 1f;
}

public enum HostExitReason { WindowClosed, QuitRequested, TimeLimit, Stopped }

/// <summary>Why a run ended and how many frames it stepped.</summary>
public readonly record struct HostRunResult(HostExitReason reason, int frames);
