namespace CarWash.Engine;

/// <summary>The folder holding prefs.json, analytics.jsonl, logs/ and screenshots/.</summary>
public sealed class DataDirectory
{
    public string root { get; }
    public string prefsFile => Path.Combine(root, "prefs.json");
    public string analyticsFile => Path.Combine(root, "analytics.jsonl");
    public string logsDir => Path.Combine(root, "logs");
    public string screenshotsDir => Path.Combine(root, "screenshots");

    public DataDirectory(string root)
    {
        this.root = Path.GetFullPath(root);
        Directory.CreateDirectory(this.root);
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
