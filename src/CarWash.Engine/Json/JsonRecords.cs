using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace CarWash.Engine;

/// <summary>
/// Reads and writes plain records through source-generated type information. Bad input is reported
/// through the result, never thrown, so callers handle remote or stored text without try blocks.
/// </summary>
public static class JsonRecords
{
    public static string ToJson<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);

    public static bool TryFromJson<T>(string? text, JsonTypeInfo<T> type, out T? value, out string? error)
    {
        value = default;
        error = null;
        if (string.IsNullOrWhiteSpace(text)) { error = "empty text"; return false; }
        try
        {
            value = JsonSerializer.Deserialize(text, type);
            if (value == null) { error = "null record"; return false; }
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Reads a record field by field, so one field of the wrong type (or a number out of its range)
    /// costs only that field: it takes its value from <paramref name="fallback"/> (the record's default
    /// without one) and is named in <paramref name="dropped"/>. A field the text leaves out takes the
    /// record's default; fields the record does not have are skipped. False, with the reason, only when
    /// the text is not a JSON object at all (malformed, cut short, nested beyond the reader's depth).
    /// </summary>
    public static bool TryFromJsonFieldByField<T>(string? text, JsonTypeInfo<T> type, T? fallback, out T? value, out List<string> dropped, out string? error)
        where T : class
    {
        value = null;
        dropped = new List<string>();
        error = null;
        if (string.IsNullOrWhiteSpace(text)) { error = "empty text"; return false; }
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) { error = "not a JSON object"; return false; }
            var record = (T)(type.CreateObject ?? throw new InvalidOperationException($"{typeof(T).Name} cannot be created"))();
            var fields = type.Properties.ToDictionary(p => p.Name);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!fields.TryGetValue(entry.Name, out var field) || field.Set == null) continue;
                try { field.Set(record, entry.Value.Deserialize(type.Options.GetTypeInfo(field.PropertyType))); }
                catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
                {
                    dropped.Add($"{entry.Name} ({entry.Value.ValueKind.ToString().ToLowerInvariant()} where {field.PropertyType.Name} belongs)");
                    if (fallback != null && field.Get != null) field.Set(record, field.Get(fallback));
                }
            }
            value = record;
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
    }
}
