using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Remote;

/// <summary>
/// Remote documents made up from a seed, with each key either well formed or broken in one of the ways
/// a server or a hand edit breaks them. Whatever comes, start-up never fails: every readable value is
/// used, every unreadable one falls back on its own and is said in one log line.
/// </summary>
public class GeneratedRemoteDocumentTests
{
    /// <summary>Values of the wrong kind for any key: objects, lists, nulls, texts, numbers beyond any range.</summary>
    static readonly string[] Broken = ["{\"deep\":[1,{\"a\":[]}]}", "[true]", "null", "\"loud\"", "1e400", "\"\"", "{}"];
    /// <summary>What is broken for a text field: anything but a text.</summary>
    static readonly string[] BrokenText = ["{\"deep\":[1,{\"a\":[]}]}", "[\"a\"]", "1e400", "42", "true"];

    static readonly string[] BooleanKeys = [RemoteAbKeys.WaterThrow, RemoteAbKeys.Level2Level3, RemoteAbKeys.ResetBeforeRewarded, RemoteAbKeys.StartPrivacyPanel];
    static readonly string[] NumberKeys = [RemoteAbKeys.TimerAdFrequency, RemoteAbKeys.FirstAd, RemoteAbKeys.BackgroundMusic];

    public static IEnumerable<object[]> Seeds() => Enumerable.Range(1, 12).Select(seed => new object[] { seed });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryKeyFallsBackOnItsOwnAndSaysSoOnce(int seed)
    {
        var random = new Random(seed);
        var served = new Dictionary<string, string>();
        var expectedBooleans = new Dictionary<string, bool>();
        var expectedNumbers = new Dictionary<string, long>();
        var broken = new List<string>();
        foreach (var key in BooleanKeys)
        {
            if (random.Next(3) == 0) { served[key] = Broken[random.Next(Broken.Length)]; expectedBooleans[key] = false; broken.Add(key); }
            else { var v = random.Next(2) == 0; served[key] = v ? "true" : "false"; expectedBooleans[key] = v; }
        }
        foreach (var key in NumberKeys)
        {
            var fallback = RemoteAbValues.ServiceDefaults.TryGetValue(key, out var d) ? (long)d : 0;
            if (random.Next(3) == 0) { served[key] = Broken[random.Next(Broken.Length)]; expectedNumbers[key] = fallback; broken.Add(key); }
            else { var v = key == RemoteAbKeys.BackgroundMusic ? random.Next(2) : 20 + random.Next(200); served[key] = v.ToString(); expectedNumbers[key] = v; }
        }
        var (adsText, brokenFields, delay) = AdsSettings(random);

        var prefs = new PreferenceStore(null, new MemoryLogSink());
        prefs.SetString(PrefKeys.RemoteValues, """{"AdsOff_1_0_1":1,"ShowInternetPopup":false,"Notification_Title_01":"Kept"}""");
        using var game = RemoteGame.Launch(RemoteGame.Document(string.Join(", ", served.Select(kv => $"\"{kv.Key}\": {kv.Value}")), adsText), prefs);
        game.RunStartUp();

        Assert.Equal(0, game.host.runtime.errorCount);
        Assert.DoesNotContain(game.log.entries, e => e.level == LogLevel.Error);
        var b = game.bootstrap;
        Assert.Equal(expectedBooleans[RemoteAbKeys.WaterThrow], b.water_throw_test);
        Assert.Equal(expectedBooleans[RemoteAbKeys.Level2Level3], b.str_lvl_2_lvl_3_test);
        Assert.Equal(expectedBooleans[RemoteAbKeys.ResetBeforeRewarded], b.reset_before_rewarded);
        Assert.Equal(expectedBooleans[RemoteAbKeys.StartPrivacyPanel], b.privacy_bool_test);
        Assert.Equal(expectedNumbers[RemoteAbKeys.TimerAdFrequency], b.timer_ad_freq_test);
        Assert.Equal(expectedNumbers[RemoteAbKeys.FirstAd], b.firstAdString);
        Assert.Equal(expectedNumbers[RemoteAbKeys.BackgroundMusic], b.bg_music_test);
        foreach (var key in broken)
            Assert.Single(game.log.entries, e => e.level == LogLevel.Warning && e.message.Contains($"remote config: {key} is not"));

        // The record: fields that read are used, the broken ones keep the values in force, missing ones take their defaults.
        var record = AdsRemoteSettingsCache.RemoteSettings;
        Assert.Equal(AdsRemoteSettingsCache.FetchedAndApplied, AdsRemoteSettingsCache.RemortValueFatched);
        Assert.Equal(brokenFields.Contains("AdsOff_1_0_1") ? 1 : 0, record.AdsOff_1_0_1);
        Assert.Equal(!brokenFields.Contains("ShowInternetPopup"), record.ShowInternetPopup);
        Assert.Equal(brokenFields.Contains("Notification_Title_01") ? "Kept" : "Fresh", record.Notification_Title_01);
        Assert.Equal(delay, record.NextInterstitialDelay);
        foreach (var field in brokenFields)
            Assert.Single(game.log.entries, e => e.level == LogLevel.Warning && e.message.StartsWith($"remote AdsSettings: {field} ", StringComparison.Ordinal));
    }

    /// <summary>An ads settings text with some of its fields broken; the interval is always well formed.</summary>
    static (string text, List<string> broken, int delay) AdsSettings(Random random)
    {
        var broken = new List<string>();
        var fields = new List<string>();
        void Field(string name, string good, string[] pool)
        {
            if (random.Next(3) == 0) { broken.Add(name); fields.Add($"\"{name}\": {pool[random.Next(pool.Length)]}"); }
            else fields.Add($"\"{name}\": {good}");
        }
        Field("AdsOff_1_0_1", "0", Broken);
        Field("ShowInternetPopup", "true", Broken);
        Field("Notification_Title_01", "\"Fresh\"", BrokenText);
        var delay = 20 + random.Next(100);
        fields.Add($"\"NextInterstitialDelay\": {delay}");
        return ("{" + string.Join(", ", fields) + "}", broken, delay);
    }
}
