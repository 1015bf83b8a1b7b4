namespace CarWash.Engine;

/// <summary>Where diagnostic lines go. Hosts write them to a file and the console; tests collect them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public enum LogLevel { Info, Warning, Error }

public sealed class MemoryLogSink : ILogSink
{
    readonly List<(LogLevel level, string message)> lines = new();
    public IReadOnlyList<(LogLevel level, string message)> entries { get { lock (lines) return lines.ToArray(); } }
    public void Write(LogLevel level, string message) { lock (lines) lines.Add((level, message)); }
}

/// <summary>Writes log lines to a file (created on first use) and to standard error.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    readonly StreamWriter writer;
    readonly bool echo;

    public FileLogSink(string path, bool echoToConsole = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(path, append: true) { AutoFlush = true };
        echo = echoToConsole;
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        lock (writer) writer.WriteLine(line);
        if (echo) Console.Error.WriteLine(line);
    }

    public void Dispose() => writer.Dispose();
}

/// <summary>The current runtime's log in the familiar static form.</summary>
public static class Debug
{
    public static void Log(string message) => Write(LogLevel.Info, message);
    public static void LogWarning(string message) => Write(LogLevel.Warning, message);
    public static void LogError(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        var rt = Runtime.Current;
        if (rt != null) rt.log.Write(level, message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}
