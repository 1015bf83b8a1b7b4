using System.Text.Json;
using System.Text.Json.Serialization;

namespace CarWash.Engine;

/// <summary>
/// Integers and strings by key, kept in prefs.json as {"ints":{…},"strings":{…}}. Writes are atomic
/// (a temporary file of the write's own, flush, rename) so a crash or a second copy of the game never
/// leaves half a file. A damaged file is kept aside as prefs.json.corrupt-&lt;timestamp&gt; and every key
/// that still reads well is kept. A file that cannot be read at all is never overwritten: progress is
/// then kept in memory for the session. A never-written int reads 0, a never-written string "".
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>How long a failed save waits before the next try: doubling from the first to the last.</summary>
    public static readonly TimeSpan FirstRetryDelay = TimeSpan.FromSeconds(1), LongestRetryDelay = TimeSpan.FromSeconds(30);
    /// <summary>A temporary file older than this at start is left over from a write that was killed.</summary>
    static readonly TimeSpan StaleTempAge = TimeSpan.FromSeconds(30);
    const string TempSuffix = ".tmp";

    readonly string? path;
    readonly ILogSink log;
    readonly Func<TimeSpan> clock;
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, string> strings = new();
    bool dirty;
    /// <summary>Set when the file exists but could not be read: writing over it could lose the player's progress.</summary>
    bool keepFileUntouched;
    int failedSaves;
    TimeSpan retryDelay, nextTry;

    /// <summary>Opens the store backed by <paramref name="filePath"/>, or an in-memory store when null.</summary>
    /// <param name="clock">Real time for the save back-off; the process's monotonic clock unless a test gives its own.</param>
    public PreferenceStore(string? filePath, ILogSink log, Func<TimeSpan>? clock = null)
    {
        path = filePath;
        this.log = log;
        this.clock = clock ?? (() => TimeSpan.FromMilliseconds(Environment.TickCount64));
        if (path == null) return;
        RemoveStaleTempFiles();
        Load();
    }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;
    public bool isDirty => dirty;
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        strings.Remove(key);
        if (ints.TryGetValue(key, out var old) && old == value) return;
        ints[key] = value;
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        if (strings.TryGetValue(key, out var old) && old == value) return;
        strings[key] = value;
        dirty = true;
    }

    public void DeleteKey(string key) => dirty |= ints.Remove(key) | strings.Remove(key);

    /// <summary>
    /// Writes pending changes to disk. A failure is logged once and retried later with a growing pause
    /// (the runtime asks every frame); the values stay in memory and are written once writing works again.
    /// </summary>
    public void Save()
    {
        if (!dirty || path == null || keepFileUntouched) return;
        if (failedSaves > 0 && clock() < nextTry) return;
        var temp = $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}{TempSuffix}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new PrefsFile(new(ints), new(strings)), PrefsJsonContext.Default.PrefsFile);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            dirty = false;
            if (failedSaves > 0) log.Write(LogLevel.Info, $"preferences saved to {path} again after {failedSaves} failed tries");
            failedSaves = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (failedSaves == 0)
            {
                log.Write(LogLevel.Error, $"could not save preferences to {path}: {e.Message}; progress is kept in memory and saved when writing works again");
                retryDelay = FirstRetryDelay;
            }
            else retryDelay = TimeSpan.FromTicks(Math.Min(retryDelay.Ticks * 2, LongestRetryDelay.Ticks));
            failedSaves++;
            nextTry = clock() + retryDelay;
        }
    }

    void Load()
    {
        // A folder in the file's place holds nothing to keep: saves try, fail and back off until it goes.
        if (!File.Exists(path)) return;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"could not read preferences from {path}: {e.Message}; starting from defaults and leaving the file as it is");
            keepFileUntouched = true;
            return;
        }

        var read = PrefsFileReader.Read(bytes);
        foreach (var (k, v) in read.ints) ints[k] = v;
        foreach (var (k, v) in read.strings) strings[k] = v;
        if (read.isClean) return;

        foreach (var problem in read.problems) log.Write(LogLevel.Warning, $"preferences in {path}: {problem}");
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssfffZ}";
        try
        {
            File.Copy(path!, aside);
            log.Write(LogLevel.Warning, $"preferences in {path} were partly unreadable; kept the file as {Path.GetFileName(aside)} and kept {ints.Count + strings.Count} keys that read well");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a copy aside, the original stays the only record of what could not be read.
            log.Write(LogLevel.Error, $"preferences in {path} were partly unreadable and could not be kept aside ({e.Message}); leaving the file as it is this session");
            keepFileUntouched = true;
            return;
        }
        // The salvaged keys replace the damaged file at the next save.
        dirty = true;
    }

    void RemoveStaleTempFiles()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path!))!;
        string[] temps;
        try { temps = Directory.GetFiles(folder, Path.GetFileName(path) + ".*" + TempSuffix); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var temp in temps)
        {
            // A fresh one may belong to another copy of the game writing right now.
            try { if (DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) < StaleTempAge) continue; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            if (TryDelete(temp)) log.Write(LogLevel.Info, $"removed {Path.GetFileName(temp)}, left over from an interrupted save");
        }
    }

    static bool TryDelete(string file)
    {
        try { File.Delete(file); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}

internal sealed record PrefsFile(Dictionary<string, int>? ints, Dictionary<string, string>? strings);

[JsonSerializable(typeof(PrefsFile))]
internal sealed partial class PrefsJsonContext : JsonSerializerContext;
