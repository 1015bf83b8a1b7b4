using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using CarWash.Game.Scenes;

namespace CarWash.Bench;

/// <summary>One launch of the real game: time to its first presented frame (the window's backdrop), to the
/// first frame of its scene, and its peak resident memory.</summary>
sealed record StartupRun(double firstFrameMs, double firstSceneFrameMs, long peakBytes);

/// <summary>
/// Launches the built game in its own process with the demo scene and a given data folder, reads the
/// desktop host's "first frame presented N ms after process start" line from the game's log, and samples
/// the process's resident-memory high-water mark (VmHWM in /proc/PID/status) until it exits. VmHWM only
/// grows, so the last sample is the peak up to a few milliseconds before exit.
/// </summary>
static partial class StartupProbe
{
    const double GameSeconds = 1.5;
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(10);

    [GeneratedRegex(@"first frame presented (\d+) ms after process start")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"first scene frame presented (\d+) ms after process start")]
    private static partial Regex FirstSceneFrameLine();

    [GeneratedRegex(@"^VmHWM:\s+(\d+) kB", RegexOptions.Multiline)]
    private static partial Regex HighWaterLine();

    /// <param name="dataDir">The launches of one run share a data folder: the first rasterises the art and
    /// caches it there, as a player's first start does, and the others start from that cache.</param>
    public static StartupRun Launch(string gameDll, FreshDataDirectory dataDir)
    {
        var info = new ProcessStartInfo(DotnetHost());
        foreach (var arg in new[] { gameDll, "--scene", DemoScene.Name, "--seconds", GameSeconds.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir.path })
            info.ArgumentList.Add(arg);
        var peakBytes = PeakOf(info, "the game");
        return new StartupRun(LoggedMs(dataDir.path, FirstFrameLine()), LoggedMs(dataDir.path, FirstSceneFrameLine()), peakBytes);
    }

    /// <summary>The dotnet host running this benchmark, so the game runs on the same runtime.</summary>
    public static string DotnetHost() =>
        Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";

    /// <summary>Starts a process and returns its VmHWM in bytes once it has exited well.</summary>
    public static long PeakOf(ProcessStartInfo info, string what)
    {
        info.UseShellExecute = false;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        using var process = Process.Start(info) ?? throw new BenchFailure($"could not start {what}");
        // The game echoes its log to stderr; drain both pipes so it never blocks on a full one.
        var lines = new List<string>();
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add(e.Data); };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var peakKb = SamplePeakUntilExit(process);
        // WaitForExit has let the pipe readers finish, so the error lines are complete and no longer written to.
        if (process.ExitCode != 0)
            throw new BenchFailure($"{what} exited with code {process.ExitCode}: {string.Join(" | ", lines.Where(l => !l.StartsWith("ALSA lib")).TakeLast(5))}");
        if (peakKb == 0) throw new BenchFailure($"could not read the VmHWM of {what} from /proc");
        return peakKb * 1024;
    }

    static long SamplePeakUntilExit(Process game)
    {
        var deadline = Clock.now + (long)(Timeout.TotalSeconds * Stopwatch.Frequency);
        long peakKb = 0;
        while (!game.HasExited)
        {
            if (Clock.now > deadline)
            {
                game.Kill();
                game.WaitForExit();
                throw new BenchFailure($"the game was still running after {Timeout.TotalSeconds} s");
            }
            peakKb = Math.Max(peakKb, ReadHighWaterKb(game.Id));
            Thread.Sleep(SampleEvery);
        }
        game.WaitForExit();
        return peakKb;
    }

    static long ReadHighWaterKb(int pid)
    {
        try
        {
            var match = HighWaterLine().Match(File.ReadAllText($"/proc/{pid}/status"));
            return match.Success ? long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        }
        // The process can end between the exit check and the read.
        catch (IOException) { return 0; }
    }

    static double LoggedMs(string dataDir, Regex line)
    {
        var logs = Path.Combine(dataDir, "logs");
        var found = Directory.Exists(logs)
            ? Directory.EnumerateFiles(logs, "*.log").SelectMany(File.ReadLines).Select(l => line.Match(l)).Where(m => m.Success).ToList()
            : [];
        if (found.Count == 0)
            throw new BenchFailure($"expected a line like '{line}' in the game's log under {logs}, found none");
        // Launches sharing the folder append to the day's log: this launch's line is the last.
        return double.Parse(found[^1].Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
