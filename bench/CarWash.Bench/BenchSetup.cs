/*
 * Formats the run's conditions as three heading lines, built anew on each read of lines, from
 * values the caller passes in plus one environment variable.
 */
using CarWash.Desktop;

namespace CarWash.Bench;

/// <summary>How the frame measurements were taken, for the table's heading.</summary>
sealed record BenchSetup(Viewport viewport, int warmUpFrames, int measuredFrames, int stampTexels, bool silent)
{
    /// <summary>
    /// Only the exact value 1 counts; unset or any other value, such as true, makes the heading say
    /// plain OpenGL.
    /// </summary>
    static bool softwareGl => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1";

    public IEnumerable<string> lines =>
    [
        $"{viewport.width} × {viewport.height} window, no MSAA, {(softwareGl ? "software OpenGL" : "OpenGL")}, frame cap off, " +
        $"audio {(silent ? "silent (no output device)" : "playing")}",
        $"{measuredFrames} frames per row after {warmUpFrames}+ warm-up, game and bare frames alternating in blocks",
        $"bare loop: every quad of a game frame recorded just before the row (same textures, corners, colours, blends), drawn by raylib alone, + N stamp quads (stamp texture {stampTexels} px)",
    ];
}
