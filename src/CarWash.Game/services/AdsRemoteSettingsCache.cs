using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// The ads settings record in force for this run, cached in the preference store under "RemoteValues".
/// The first read takes the stored record (or writes the defaults there on the very first launch);
/// later reads return the same record until a fetch replaces it. Kept per runtime, so games run side
/// by side never share a record.
/// </summary>
public static class AdsRemoteSettingsCache
{
    public const int NotFetched = 0, FetchedAndApplied = 1, FetchFailed = 2;

    sealed class State
    {
        public AdsRemoteSettings? m_Remote;
        public int fetched = NotFetched;
    }

    static State state
    {
        get
        {
            var services = Runtime.Require().services;
            if (services.Get<State>() is { } s) return s;
            s = new State();
            services.Set(s);
            return s;
        }
    }

    /// <summary>0 not fetched this run, 1 fetched and applied, 2 fetch failed.</summary>
    public static int RemortValueFatched { get => state.fetched; set => state.fetched = value; }

    public static AdsRemoteSettings RemoteSettings
    {
        get
        {
            var s = state;
            return s.m_Remote ??= ReadStored();
        }
        set
        {
            var json = ToJson(value);
            state.m_Remote = value;
            PlayerPrefs.SetString(PrefKeys.RemoteValues, json);
            RemortValueFatched = FetchedAndApplied;
            Log(LogLevel.Info, "Cloud RemoteValues : " + Summary(json));
        }
    }

    public static string ToJson(AdsRemoteSettings record) => JsonRecords.ToJson(record, AdsRemoteSettingsJson.Default.AdsRemoteSettings);

    /// <summary>
    /// Reads a record text field by field: a missing field takes its default; a field of the wrong type
    /// or out of range keeps its value in <paramref name="inForce"/> (its default without one) and is
    /// said in one log line naming <paramref name="source"/>. False only when the text is no JSON object.
    /// </summary>
    public static bool TryParse(string text, out AdsRemoteSettings? record, out string? error, string source = "AdsSettings", AdsRemoteSettings? inForce = null)
    {
        if (!JsonRecords.TryFromJsonFieldByField(text, AdsRemoteSettingsJson.Default.AdsRemoteSettings, inForce, out record, out var dropped, out error)) return false;
        var kept = inForce == null ? "its default" : "the value in force";
        foreach (var field in dropped) Log(LogLevel.Warning, $"{source}: {field} cannot be read; keeping {kept}");
        return true;
    }

    static AdsRemoteSettings ReadStored()
    {
        if (PlayerPrefs.HasKey(PrefKeys.RemoteValues))
        {
            var text = PlayerPrefs.GetString(PrefKeys.RemoteValues);
            if (TryParse(text, out var stored, out var error, "stored RemoteValues"))
            {
                Log(LogLevel.Info, "Local RemoteValues : " + Summary(text));
                return stored!;
            }
            // A damaged cache must not keep ads settings broken for good: start again from the defaults.
            Log(LogLevel.Warning, $"stored RemoteValues were unreadable ({error}); using the defaults");
        }
        var record = new AdsRemoteSettings();
        var json = ToJson(record);
        PlayerPrefs.SetString(PrefKeys.RemoteValues, json);
        Log(LogLevel.Info, "Local RemoteValues : " + Summary(json));
        return record;
    }

    // Records are not written out whole; their size and the switch that matters most say enough.
    static string Summary(string json) =>
        JsonRecords.TryFromJson(json, AdsRemoteSettingsJson.Default.AdsRemoteSettings, out var record, out _) ? $"{json.Length} chars, AdsOff_1_0_1 = {record!.AdsOff_1_0_1}" : $"{json.Length} chars";

    static void Log(LogLevel level, string message) => Runtime.Require().log.Write(level, message);
}
