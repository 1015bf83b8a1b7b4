/*
 * Starts the built game as a child process and judges it from outside, by its exit code, error
 * output and screenshot file. One test lets the built-in player run the demo scene and measures
 * the pixels of the last frame; the other takes the display away and checks the reported reason.
 * Both start reading the child's output before they wait for it, and both limit the wait.
 */
using System.Diagnostics;
using SkiaSharp;

namespace CarWash.Desktop.Tests.Window;

/// <summary>Runs the real game in a real window (under the test script's virtual screen) and looks at what it drew.</summary>
public class DemoWindowTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test and each theory row, so every run has its own
    /// folder for game data and screenshot.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("demo-window").FullName;
    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public async Task DemoSceneDrawsTheScrubbedCarInAWindow()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("skipped: no DISPLAY (the test script runs this under xvfb-run)");
            return;
        }
        var shot = Path.Combine(dir, "demo.png");
        var exe = Path.Combine(AppContext.BaseDirectory, "CarWash.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        // The built-in player scrubs the mud off, so the last frame shows the clean yellow paint.
        foreach (var a in new[] { exe, "--scene", "Demo", "--autoplay", "--seconds", "9", "--screenshot", shot, "--data-dir", dir }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both pipes are drained while the game runs; a full pipe would block the child and
        // stretch the wait to its timeout.
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        await process.WaitForExitAsync(timeout.Token);
        Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {await stderr}");

        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.InRange(bitmap.Width / (float)bitmap.Height, 0.55f, 0.58f);    // the 9:16 view

        var colours = new HashSet<uint>();
        var yellow = 0;
        // The car body sits in the middle band of the view; count its yellow paint there.
        for (var y = (int)(bitmap.Height * 0.45f); y < bitmap.Height * 0.75f; y += 2)
            for (var x = 0; x < bitmap.Width; x += 2)
            {
                var c = bitmap.GetPixel(x, y);
                // Keeps the top four bits of red, green and blue and drops alpha: 0xFFF2C81E
                // becomes 0x0F0C01, so near-equal shades count once.
                colours.Add((uint)c >> 4 & 0x0F0F0F);
                c.ToHsv(out var hue, out var saturation, out var value);
                // Hue is in degrees, saturation and value in percent.
                if (hue is > 38 and < 60 && saturation > 55 && value > 70) yellow++;
            }
        Assert.True(colours.Count > 50, $"only {colours.Count} colours: a blank or flat frame");
        // Only every second pixel both ways is sampled; a 540 × 960 shot gives 144 × 270 = 38,880
        // samples, so 4000 is about a tenth of the band.
        Assert.True(yellow > 4000, $"only {yellow} yellow pixels where the car should be");
    }

    public static TheoryData<string[], int, string> NoDisplayCases => new()
    {
        { ["--scene", "Demo", "--seconds", "1"], 1, "could not open the game window: no display" },
        // A mistyped scene is reported as such, not as the missing display.
        { ["--scene", "Nope"], 2, "no scene named 'Nope'" },
    };

    [Theory]
    [MemberData(nameof(NoDisplayCases))]
    public async Task WithoutADisplayTheGameEndsWithTheReasonInsteadOfCrashing(string[] args, int exitCode, string message)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "CarWash.dll"), "--data-dir", dir }.Concat(args)) start.ArgumentList.Add(a);
        // Only the child's environment changes, so this case also runs when the tests themselves
        // have a display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await process.WaitForExitAsync(timeout.Token);
        var said = await stderr;
        Assert.True(process.ExitCode == exitCode, $"exit {process.ExitCode}: {said}");
        Assert.Contains(message, said);
    }
}
