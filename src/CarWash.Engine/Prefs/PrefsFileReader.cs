/*
 * Walks the JSON once, forward only, with a single Utf8JsonReader passed by reference, so each
 * method carries on where the last one stopped. Read checks the root object and picks a branch by
 * section name; ReadSection loops over that section's keys and hands each value to a ValueReader,
 * which stores it or returns the reason it cannot. Both loops need the reader left on the last
 * token of the value just handled, because their next Read expects a property name or the closing
 * brace.
 */
using System.Text;
using System.Text.Json;

namespace CarWash.Engine;

/// <summary>
/// Reads prefs.json ({"ints":{key:int,…},"strings":{key:text,…}}) key by key, so one bad value never
/// costs the player the rest of the save: a key of the wrong type, a number beyond 32 bits or a file
/// cut short drops only what cannot be read, and every drop is named. A UTF-8 byte-order mark is
/// accepted.
/// </summary>
public static class PrefsFileReader
{
    public sealed class Result
    {
        /// <summary>
        /// A key that occurs twice keeps its last readable value: 1 and then 2 gives 2, while 1 and
        /// then "x" keeps 1 and adds a problem.
        /// </summary>
        public readonly Dictionary<string, int> ints = new();
        public readonly Dictionary<string, string> strings = new();
        /// <summary>One line per key or section that could not be read; empty for a clean file.</summary>
        public readonly List<string> problems = new();
        /// <summary>
        /// A missing section is not a problem, so {} is clean and leaves both dictionaries empty.
        /// </summary>
        public bool isClean => problems.Count == 0;
    }

    public static Result Read(ReadOnlySpan<byte> bytes)
    {
        var result = new Result();
        // Utf8JsonReader rejects a byte-order mark as invalid JSON, so it is sliced off first.
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                result.problems.Add(bytes.IsEmpty ? "the file is empty" : "the file is not a JSON object");
                return result;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = reader.GetString()!;
                reader.Read();
                switch (section)
                {
                    // The guarded cases must stay above the unguarded one for the same names,
                    // which catches whatever type they let through.
                    case "ints" when reader.TokenType == JsonTokenType.StartObject:
                        ReadSection(ref reader, result, "ints", (ref Utf8JsonReader r, string key) =>
                        {
                            // The type is tested first because TryGetInt32 throws on a token that
                            // is not a number, and the catch in Read would then end the whole file
                            // instead of dropping one key. 3000000000 and 1.5 are numbers but fail
                            // the next test.
                            if (r.TokenType != JsonTokenType.Number) return $"{Describe(r.TokenType)}, not an integer";
                            if (!r.TryGetInt32(out var value)) return "not a 32-bit integer";
                            result.ints[key] = value;
                            return null;
                        });
                        break;
                    case "strings" when reader.TokenType == JsonTokenType.StartObject:
                        ReadSection(ref reader, result, "strings", (ref Utf8JsonReader r, string key) =>
                        {
                            if (r.TokenType != JsonTokenType.String) return $"{Describe(r.TokenType)}, not a text";
                            result.strings[key] = r.GetString()!;
                            return null;
                        });
                        break;
                    // A null section counts as empty and is not reported.
                    case "ints" or "strings" when reader.TokenType == JsonTokenType.Null:
                        break;
                    case "ints" or "strings":
                        result.problems.Add($"dropped section \"{section}\": {Describe(reader.TokenType)}, not an object");
                        reader.Skip();
                        break;
                    default:
                        result.problems.Add($"dropped section \"{section}\": not part of the format");
                        reader.Skip();
                        break;
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject) result.problems.Add("the file has stray content");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // A cut-off or damaged file: whatever was read before the damage is kept.
            result.problems.Add($"the file is damaged after byte {reader.BytesConsumed}: {e.Message}");
        }
        return result;
    }

    /// <summary>
    /// Returns null once the value is stored, otherwise the reason for the drop. It must not move
    /// the reader, since ReadSection skips from the value's first token.
    /// </summary>
    delegate string? ValueReader(ref Utf8JsonReader reader, string key);

    static void ReadSection(ref Utf8JsonReader reader, Result result, string section, ValueReader readValue)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var problem = readValue(ref reader, key);
            if (problem == null) continue;
            result.problems.Add($"dropped {section} key \"{key}\": {problem}");
            // Skip jumps to the matching end of an object or list and does nothing on a plain
            // value, so nested keys are never taken for keys of the section.
            reader.Skip();
        }
    }

    static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "a list",
        JsonTokenType.String => "a text",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a true/false value",
        JsonTokenType.Null => "null",
        _ => token.ToString(),
    };
}
