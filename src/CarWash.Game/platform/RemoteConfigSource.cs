using System.Text.RegularExpressions;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>The outcome of one read of the stand-in server: a document, or why there is none.</summary>
public sealed record RemoteSourceResult(RemoteConfigDocument? document, string? error)
{
    public bool ok => document != null;
}

/// <summary>
/// Where the stand-in remote services read their "server" values: a JSON file, or an http/https URL.
/// Every read runs off the main loop, is cut off after <see cref="ReadTimeout"/> and refused past
/// <see cref="MaxBytes"/>, and never throws: a missing, unreadable, endless, oversized or malformed
/// source is a result with one line saying why. Nothing of the payload is logged, only its size.
/// </summary>
public sealed partial class RemoteConfigSource
{
    public const string ShippedFile = "remote/remote_config.json";
    /// <summary>The largest document read; the shipped one is about 1 KB.</summary>
    public const int MaxBytes = 1 << 20;
    public static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(8);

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

    /// <summary>
    /// Reads and parses the source off the main loop; the task always ends, with a document or a reason,
    /// within <see cref="ReadTimeout"/>. A file is read on a thread of its own, so a busy thread pool never
    /// delays it, and a pipe that waits for a writer (out of any token's reach) only ties up that thread.
    /// </summary>
    public Task<RemoteSourceResult> LoadAsync()
    {
        var read = isUrl
            ? Task.Run(Download)
            : Task.Factory.StartNew(ReadFile, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return read.WaitAsync(ReadTimeout).ContinueWith(Ended, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Whatever the source or the network did, the read ends with a document or a reason.</summary>
    RemoteSourceResult Ended(Task<RemoteSourceResult> read)
    {
        if (read.IsCompletedSuccessfully) return read.Result;
        var error = read.Exception?.GetBaseException();
        if (read.IsCanceled || error is TimeoutException or OperationCanceledException)
            return Refused($"{location} did not answer within {ReadTimeout.TotalSeconds:0} s");
        return Refused($"could not read {location}: {error?.Message}");
    }

    RemoteSourceResult Parse(byte[] bytes)
    {
        string text;
        try { text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF'); }
        catch (ArgumentException) { return Refused($"{location} ({bytes.Length} bytes) is not UTF-8 text"); }
        return RemoteConfigDocument.TryParse(text, out var document, out var error)
            ? new RemoteSourceResult(document, null)
            : Refused($"{location} ({bytes.Length} bytes) is not a remote values document: {error}");
    }

    static readonly System.Text.UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static RemoteSourceResult Refused(string reason) => new(null, reason);

    RemoteSourceResult ReadFile()
    {
        using var file = File.OpenRead(location);
        return Checked(ReadCapped(file, CancellationToken.None));
    }

    async Task<RemoteSourceResult> Download()
    {
        using var cancel = new CancellationTokenSource(ReadTimeout);
        using var http = new HttpClient { Timeout = ReadTimeout, MaxResponseContentBufferSize = MaxBytes };
        using var response = await http.GetAsync(location, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > MaxBytes) return Checked(null);
        // The body is read as bytes whatever charset the server names: the document is UTF-8 JSON.
        await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
        return Checked(ReadCapped(body, cancel.Token));
    }

    /// <summary>The parsed document, or the refusal of a source past the size cap (null bytes).</summary>
    RemoteSourceResult Checked(byte[]? bytes) => bytes == null ? Refused($"{location} is larger than {MaxBytes / 1024} KB") : Parse(bytes);

    /// <summary>The stream's bytes, or null once it goes past <see cref="MaxBytes"/>.</summary>
    static byte[]? ReadCapped(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            cancel.ThrowIfCancellationRequested();
            length += read;
        }
        return length > MaxBytes ? null : buffer[..length];
    }
}
