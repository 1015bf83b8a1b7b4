using System.Diagnostics;

namespace CarWash.Faults;

/// <summary>The game as a child process on the headless clock, with its output kept for the report.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly System.Text.StringBuilder output = new();

    public GameProcess(string gameDll, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(gameDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public bool hasExited => process.HasExited;
    public string log { get { lock (output) return output.ToString(); } }

    /// <summary>Kills it as a power cut would: no chance to finish a write.</summary>
    public void Kill()
    {
        try { process.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { }
        process.WaitForExit();
    }

    /// <summary>Waits for the run to end by itself; its exit code, or null when it had to be killed.</summary>
    public int? WaitForExit(TimeSpan limit)
    {
        if (process.WaitForExit(limit)) { process.WaitForExit(); return process.ExitCode; }
        Kill();
        return null;
    }

    public void Dispose() => process.Dispose();
}
