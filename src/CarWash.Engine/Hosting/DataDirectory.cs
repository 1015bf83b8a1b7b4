namespace CarWash.Engine;

/// <summary>The folder holding prefs.json, analytics.jsonl, logs/, screenshots/ and art-cache/.</summary>
public sealed class DataDirectory
{
    public string root { get; }
    public string prefsFile => Path.Combine(root, "prefs.json");
    public string analyticsFile => Path.Combine(root, "analytics.jsonl");
    public string logsDir => Path.Combine(root, "logs");
    public string screenshotsDir => Path.Combine(root, "screenshots");
    /// <summary>Rasterised art kept between starts; anything in it may be deleted at any time.</summary>
    public string artCacheDir => Path.Combine(root, "art-cache");

    public DataDirectory(string root)
    {
        this.root = Path.GetFullPath(root);
        Directory.CreateDirectory(this.root);
    }

    /// <summary>
    /// The folder at <paramref name="root"/>, created when missing; null with the reason when it cannot
    /// be a folder at all (a file is in the way, a parent is a file, the path is too long or not allowed).
    /// A folder that exists but cannot be written is still returned: the game plays on and keeps its
    /// progress in memory.
    /// </summary>
    public static DataDirectory? TryOpen(string root, out string? problem)
    {
        problem = null;
        try { return new DataDirectory(root); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>$XDG_DATA_HOME/carwash, else ~/.local/share/carwash.</summary>
    public static string DefaultRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "carwash");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "carwash");
    }
}
