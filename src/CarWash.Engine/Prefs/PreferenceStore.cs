using System.Text.Json;
using System.Text.Json.Serialization;

namespace CarWash.Engine;

/// <summary>
/// Integers and strings by key, kept in prefs.json as {"ints":{…},"strings":{…}}. Writes are atomic
/// (temp file, flush, rename) so a crash never leaves half a file; an unreadable file is moved aside
/// as prefs.json.corrupt-&lt;timestamp&gt; and play goes on with defaults. A never-written int reads 0,
/// a never-written string "".
/// </summary>
public sealed class PreferenceStore
{
    readonly string? path;
    readonly ILogSink log;
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, string> strings = new();
    bool dirty;

    /// <summary>Opens the store backed by <paramref name="filePath"/>, or an in-memory store when null.</summary>
    public PreferenceStore(string? filePath, ILogSink log)
    {
        path = filePath;
        this.log = log;
        if (path != null) Load();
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

    /// <summary>Writes pending changes to disk. Failures are logged; the values stay in memory.</summary>
    public void Save()
    {
        if (!dirty || path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var temp = path + ".tmp";
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new PrefsFile(new(ints), new(strings)), PrefsJsonContext.Default.PrefsFile);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"could not save preferences to {path}: {e.Message}");
        }
    }

    void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            var file = JsonSerializer.Deserialize(File.ReadAllBytes(path!), PrefsJsonContext.Default.PrefsFile)
                ?? throw new JsonException("empty preferences");
            foreach (var (k, v) in file.ints ?? new()) ints[k] = v;
            foreach (var (k, v) in file.strings ?? new()) strings[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            ints.Clear();
            strings.Clear();
            var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssfffZ}";
            try { File.Move(path!, aside); }
            catch (IOException moveError) { log.Write(LogLevel.Error, $"could not move unreadable preferences aside: {moveError.Message}"); }
            log.Write(LogLevel.Warning, $"preferences in {path} were unreadable ({e.Message}); kept them as {Path.GetFileName(aside)} and started from defaults");
        }
    }
}

internal sealed record PrefsFile(Dictionary<string, int>? ints, Dictionary<string, string>? strings);

[JsonSerializable(typeof(PrefsFile))]
internal sealed partial class PrefsJsonContext : JsonSerializerContext;
