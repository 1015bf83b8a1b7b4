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
}
