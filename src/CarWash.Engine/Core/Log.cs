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

/// <summary>
/// Writes log lines to a file (created on first use) and to standard error. A log file that cannot be
/// opened or written (a full disk, a read-only folder, a file where the logs folder should be) never
/// stops the game: the lines go on to standard error, and the reason is told once.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    StreamWriter? writer;
    readonly bool echo;

    /// <summary>Why the file could not be opened, or null when lines go to it.</summary>
    public string? openError { get; }

    public FileLogSink(string path, bool echoToConsole = true)
    {
        echo = echoToConsole;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            writer = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            openError = $"could not open the log file {path}: {e.Message}; logging to standard error only";
            Console.Error.WriteLine(openError);
        }
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        if (echo || writer == null) Console.Error.WriteLine(line);
        var file = writer;
        if (file == null) return;
        lock (file)
        {
            try { file.WriteLine(line); }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                writer = null;
                Console.Error.WriteLine($"the log file stopped taking lines ({e.Message}); logging to standard error only");
                if (!echo) Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose()
    {
        var file = writer;
        writer = null;
        if (file == null) return;
        lock (file)
        {
            try { file.Dispose(); }
            catch (IOException) { }
        }
    }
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
