using System.Text.RegularExpressions;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>The outcome of one read of the stand-in server: a document, or why there is none.</summary>
public sealed record RemoteSourceResult(RemoteConfigDocument? document, string? error)
{
    public bool ok => document != null;
}

/// <summary>
/// Where the stand-in remote services read their "server" values: a JSON file, or an http/https URL
/// fetched with a timeout. Reads run on a worker thread and never throw; a missing, unreadable or
/// malformed source is a result with an error. Nothing of the payload is logged, only its size.
/// </summary>
public sealed partial class RemoteConfigSource
{
    public const string ShippedFile = "remote/remote_config.json";
    static readonly TimeSpan HttpTimeout = TimeSpan.FromSeconds(8);

    public string location { get; }
    public bool isUrl { get; }

    RemoteConfigSource(string location, bool isUrl)
    {
        this.location = location;
        this.isUrl = isUrl;
    }

    /// <summary>The values file shipped with the game.</summary>
    public static RemoteConfigSource Shipped(Runtime runtime) => new(ShippedPath(runtime), false);

    public static string ShippedPath(Runtime runtime) => Path.Combine(runtime.resources.assetsRoot, ShippedFile);

    /// <summary>A file path or an http/https URL; any other scheme is refused with a message.</summary>
    public static bool TryCreate(string location, out RemoteConfigSource? source, out string? error)
    {
        source = null;
        error = null;
        if (string.IsNullOrWhiteSpace(location)) { error = "no file or URL given"; return false; }
        if (!SchemePrefix().IsMatch(location)) { source = new RemoteConfigSource(location, false); return true; }
        if (Uri.TryCreate(location, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            source = new RemoteConfigSource(uri.AbsoluteUri, true);
            return true;
        }
        error = $"'{location}' is neither a file nor an http/https URL";
        return false;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]*://")]
    private static partial Regex SchemePrefix();

    /// <summary>Reads and parses the source on a worker thread.</summary>
    public Task<RemoteSourceResult> LoadAsync() => Task.Run(async () =>
    {
        string text;
        try { text = isUrl ? await Download().ConfigureAwait(false) : await File.ReadAllTextAsync(location).ConfigureAwait(false); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            return new RemoteSourceResult(null, $"could not read {location}: {e.Message}");
        }
        return RemoteConfigDocument.TryParse(text, out var document, out var error)
            ? new RemoteSourceResult(document, null)
            : new RemoteSourceResult(null, $"{location} ({text.Length} chars) is not a remote values document: {error}");
    });

    async Task<string> Download()
    {
        using var http = new HttpClient { Timeout = HttpTimeout };
        return await http.GetStringAsync(location).ConfigureAwait(false);
    }
}
