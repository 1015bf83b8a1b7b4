namespace CarWash.Desktop.Tests.Rendering;

/// <summary>Why window tests skip: they draw into a real window, which needs an X display (the test script runs them under xvfb-run).</summary>
static class Display
{
    public static string? MissingReason =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "no X display (DISPLAY is not set): run the window tests under xvfb-run, as scripts/test.sh does"
            : null;
}

/// <summary>A fact that opens the game window; skipped with a clear message when there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Display.MissingReason;
}

/// <summary>A theory that opens the game window; skipped with a clear message when there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Display.MissingReason;
}
