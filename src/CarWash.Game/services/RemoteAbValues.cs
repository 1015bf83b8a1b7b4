using System.Text.Json.Serialization;
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// The A/B values of the remote-config bootstrap. The values of the last good read are kept in the
/// preference store under "RemoteAbValues": a launch starts from them (so a value fetched on one launch
/// is in force from the start of the next), and a fetch that fails keeps them. Without a good read yet,
/// the shipped defaults below hold.
/// </summary>
public sealed class RemoteAbValues
{
    /// <summary>Seconds before the first interstitial and between later ones, when the remote values say nothing.</summary>
    public const long DefaultFirstAd = 40, DefaultTimerAdFrequency = 40;

    public bool rateUsValueGetString;
    public long firstAdString = DefaultFirstAd;
    public bool str_lvl_2_lvl_3_test;
    public bool str_after_lvl2_rew_test;
    public bool water_throw_test;
    public long timer_ad_freq_test = DefaultTimerAdFrequency;
    public long bg_music_test;
    public bool privacy_bool_test;
    public bool reset_before_rewarded;

    /// <summary>What the remote-config service answers for a number it does not know: the shipped defaults.</summary>
    public static IReadOnlyDictionary<string, object> ServiceDefaults { get; } = new Dictionary<string, object>
    {
        [RemoteAbKeys.FirstAd] = DefaultFirstAd,
        [RemoteAbKeys.TimerAdFrequency] = DefaultTimerAdFrequency,
    };

    /// <summary>The values of the last good read, or the shipped defaults when there was none (or it cannot be read).</summary>
    public static RemoteAbValues LastGood()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.RemoteAbValues)) return new RemoteAbValues();
        var text = PlayerPrefs.GetString(PrefKeys.RemoteAbValues);
        if (JsonRecords.TryFromJson(text, RemoteAbValuesJson.Default.RemoteAbValues, out var stored, out var error)) return stored!;
        Runtime.Require().log.Write(LogLevel.Warning, $"stored RemoteAbValues were unreadable ({error}); using the shipped defaults");
        return new RemoteAbValues();
    }

    /// <summary>Keeps these values as the last good read.</summary>
    public void Keep() => PlayerPrefs.SetString(PrefKeys.RemoteAbValues, JsonRecords.ToJson(this, RemoteAbValuesJson.Default.RemoteAbValues));
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RemoteAbValues))]
internal sealed partial class RemoteAbValuesJson : JsonSerializerContext;
