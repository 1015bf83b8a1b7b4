using System.Globalization;
using System.Text.Json;

namespace CarWash.Game.Platform;

/// <summary>
/// What the stand-in "server" answers: {"values": {remote key: value, …}, "AdsSettings": "&lt;record JSON text&gt;"}.
/// Values may be JSON booleans, numbers or strings holding either.
/// </summary>
public sealed class RemoteConfigDocument
{
    public static readonly RemoteConfigDocument Empty = new(new Dictionary<string, JsonElement>(), null);

    readonly IReadOnlyDictionary<string, JsonElement> values;

    public string? adsSettings { get; }
    public IEnumerable<string> keys => values.Keys;

    RemoteConfigDocument(IReadOnlyDictionary<string, JsonElement> values, string? adsSettings)
    {
        this.values = values;
        this.adsSettings = adsSettings;
    }

    /// <summary>Parses the document; a text that is not one is an error message, never an exception.</summary>
    public static bool TryParse(string text, out RemoteConfigDocument document, out string? error)
    {
        document = Empty;
        error = null;
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { error = "the top level is not an object"; return false; }
            var values = new Dictionary<string, JsonElement>();
            if (root.TryGetProperty("values", out var table))
            {
                if (table.ValueKind != JsonValueKind.Object) { error = "\"values\" is not an object"; return false; }
                foreach (var entry in table.EnumerateObject())
                {
                    // A text value is decoded now, so a bad one (a lone surrogate escape) refuses the document
                    // here instead of failing a read later.
                    if (entry.Value.ValueKind == JsonValueKind.String) _ = entry.Value.GetString();
                    values[entry.Name] = entry.Value.Clone();
                }
            }
            string? ads = null;
            if (root.TryGetProperty("AdsSettings", out var record))
            {
                if (record.ValueKind != JsonValueKind.String) { error = "\"AdsSettings\" is not a JSON text in a string"; return false; }
                ads = record.GetString();
            }
            document = new RemoteConfigDocument(values, ads);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Malformed JSON, or text that does not decode (a lone surrogate escape in a name or a string).
            error = e.Message;
            return false;
        }
    }

    /// <summary>A boolean, a number (non-zero is true) or a text saying either; false for a value of another kind.</summary>
    public bool TryGetBoolean(string key, out bool value)
    {
        value = false;
        if (!values.TryGetValue(key, out var v)) return false;
        switch (v.ValueKind)
        {
            case JsonValueKind.True or JsonValueKind.False: value = v.ValueKind == JsonValueKind.True; return true;
            case JsonValueKind.Number when v.TryGetDouble(out var d) && double.IsFinite(d): value = d != 0; return true;
            case JsonValueKind.String when v.GetString() is { } s:
                if (bool.TryParse(s, out value)) return true;
                if (s.Trim() is "0" or "1") { value = s.Trim() == "1"; return true; }
                return false;
            default: return false;
        }
    }

    /// <summary>A whole number, or a number or text whose whole part is taken; false for a value of another kind.</summary>
    public bool TryGetLong(string key, out long value)
    {
        value = 0;
        if (!values.TryGetValue(key, out var v)) return false;
        var text = v.ValueKind switch
        {
            JsonValueKind.Number => v.GetRawText(),
            JsonValueKind.String => v.GetString(),
            _ => null,
        };
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        // A fractional number reads as its whole part, as the services' number reads do.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) || !double.IsFinite(d)) return false;
        value = (long)Math.Clamp(Math.Truncate(d), long.MinValue, long.MaxValue);
        return true;
    }

    public long GetLong(string key) => TryGetLong(key, out var value) ? value : 0;
}
