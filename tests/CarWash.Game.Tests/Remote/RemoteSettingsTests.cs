/*
 * Launches the headless game with a given remote document, or with none, and checks what start-up
 * leaves in force: A/B values, interstitial intervals and the ads record. A test calls
 * RemoteGame.Launch and then usually RunStartUp, which steps frames until the A/B values have been
 * answered. Results are read from the bootstrap, AdsManager, the ads settings cache, the
 * preferences and the log. Tests of a later launch pass one PreferenceStore to two games, and that
 * store carries the values over.
 */
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Remote;

public class RemoteSettingsTests
{
    /// <summary>
    /// Preferences that hold a test result as StoredTrue or StoredFalse. They read 0 as long as no
    /// result has been stored.
    /// </summary>
    static readonly string[] AbPrefKeys = [PrefKeys.ShowRatePanel, PrefKeys.Level2On3, PrefKeys.Level2RewardYesNo, PrefKeys.WaterThrowTest];

    [Fact]
    public void FirstLaunchWithoutASourceCachesTheDefaultsAndKeepsTheShippedIntervalsAndStoresNoTest()
    {
        // A null document points the source at a path that does not exist, so the reads fail while
        // the rest of start-up runs as usual.
        using var game = RemoteGame.Launch(documentText: null);
        game.RunStartUp();

        Assert.Equal(0, game.host.runtime.errorCount);
        Assert.True(AdsRemoteSettingsCache.TryParse(game.prefs.GetString(PrefKeys.RemoteValues), out var cached, out _));
        Assert.Equal(0, cached!.AdsOff_1_0_1);
        // The default record's delay is 25, yet the timers checked below stay at 40: caching the
        // default record does not change the pace of the ads.
        Assert.Equal(25, cached.NextInterstitialDelay);
        Assert.Equal("Get Back to Work!", cached.Notification_Title_01);
        Assert.Equal(AdsRemoteSettingsCache.FetchFailed, AdsRemoteSettingsCache.RemortValueFatched);
        // The failure says why.
        Assert.True(game.Logged("Fetch failed: could not read"));
        Assert.True(game.Logged("remote settings fetch failed (could not read"));
        // Nothing was fetched: no test result is stored, and the interstitials keep their shipped pace.
        Assert.All(AbPrefKeys, key => Assert.Equal(0, game.prefs.GetInt(key)));
        Assert.False(game.prefs.HasKey(PrefKeys.RemoteAbValues));
        Assert.Equal(40, game.bootstrap.remote_timer_value);
        Assert.Equal(40, AdsManager.Instance!.remote_timer_value);
        Assert.Equal(40, AdsManager.Instance.firstInterstitialDelay);
    }

    /// <summary>
    /// The big numbers need the range check to run before any narrowing to 32 bits. 2147483648 is
    /// one above int.MaxValue and would turn negative if narrowed first, ending at the minimum
    /// instead of the maximum.
    /// </summary>
    [Theory]
    [InlineData("0", InterstitialInterval.MinSeconds, true)]
    [InlineData("-5", InterstitialInterval.MinSeconds, true)]
    [InlineData("2147483648", InterstitialInterval.MaxSeconds, true)]
    [InlineData("4294967361", InterstitialInterval.MaxSeconds, true)] // would wrap to 65 in 32 bits
    [InlineData("55", 55, false)]
    [InlineData(null, 40, false)] // left out by the server: the shipped default
    public void EveryRemoteIntervalIsHeldToTheSaneRangeAndTheClampIsLogged(string? served, int expected, bool clamped)
    {
        // When the interval is left out, another key is served in its place, so the document still
        // reads and only the two interval keys are missing.
        var values = served == null ? "\"bg_music_test\": 1" : $"\"first_ad_test_1_0_5\": {served}, \"timer_ad_freq_test\": {served}";
        // The ads record carries the same number held to the int range, so 4294967361 goes in as
        // 2147483647.
        var adsSettings = served == null ? null : $"{{\"AdsOff_1_0_1\":1,\"NextInterstitialDelay\":{Math.Clamp(long.Parse(served), int.MinValue, int.MaxValue)}}}";
        using var game = RemoteGame.Launch(RemoteGame.Document(values, adsSettings));
        game.RunStartUp();

        Assert.Equal(expected, game.bootstrap.firstInterstitialDelay);
        Assert.Equal(expected, game.bootstrap.remote_timer_value);
        Assert.Equal(expected, AdsManager.Instance!.firstInterstitialDelay);
        Assert.Equal(expected, AdsManager.Instance.remote_timer_value);
        // The warning must quote the number as served, not the clamped one, and must come once
        // under each key's own name, since both intervals are checked separately.
        Assert.Equal(clamped, game.Logged($"remote {RemoteAbKeys.FirstAd} of {served} s is outside"));
        Assert.Equal(clamped, game.Logged($"remote {RemoteAbKeys.TimerAdFrequency} of {served} s is outside"));
        if (adsSettings != null) Assert.InRange(AdsRemoteSettingsCache.RemoteSettings.NextInterstitialDelay, InterstitialInterval.MinSeconds, InterstitialInterval.MaxSeconds);
        Assert.Equal(0, game.host.runtime.errorCount);
    }

    [Fact]
    public void AFailedFetchAfterAGoodOneKeepsTheGoodTimersAndTestResults()
    {
        // Both launches share this store, so what the second one knows without a source has to
        // come from here.
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        using (var good = RemoteGame.Launch(RemoteGame.Document("""
            "first_ad_test_1_0_5": 50, "timer_ad_freq_test": 70, "after_lvl2_rew_test": true, "reset_before_rewarded": true
            """, "{\"AdsOff_1_0_1\":1}"), prefs))
            good.RunStartUp();
        // Makes sure the first launch really stored its result; otherwise the same check after the
        // failed launch would prove nothing about keeping it.
        Assert.Equal(RemoteAbKeys.StoredTrue, prefs.GetInt(PrefKeys.Level2RewardYesNo));

        using var failed = RemoteGame.Launch(documentText: null, prefs);
        // In force from the first frame, before the fetch has even answered.
        failed.host.Step();
        Assert.Equal(70, AdsManager.Instance!.remote_timer_value);
        failed.RunStartUp();

        Assert.True(failed.Logged("Fetch failed: "));
        // The two timers were served as different numbers, 50 and 70, so mixing them up would show
        // here.
        Assert.Equal(50, AdsManager.Instance!.firstInterstitialDelay);
        Assert.Equal(70, AdsManager.Instance.remote_timer_value);
        Assert.True(failed.bootstrap.reset_before_rewarded);
        Assert.Equal(RemoteAbKeys.StoredTrue, prefs.GetInt(PrefKeys.Level2RewardYesNo));
        Assert.Equal(1, AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1);
    }

    /// <summary>
    /// One unreadable string spoils the whole document, not just its own key. The third case has no
    /// A/B values and a bad escape only in the ads text, and still both fetches end as failed. An
    /// A/B value that is merely of the wrong kind does not have this effect.
    /// </summary>
    [Theory]
    [InlineData("{\"values\": {\"bg_music_test\": \"\\ud800\"}}")] // a lone surrogate escape
    [InlineData("{\"values\": {\"\\udc00\": 1}}")]
    [InlineData("{\"AdsSettings\": \"\\ud800\"}")]
    [InlineData("not json at all")]
    public void ADocumentThatDoesNotReadEndsBothFetchesAsFailed(string document)
    {
        using var game = RemoteGame.Launch(document);
        game.RunStartUp();

        Assert.Equal(AdsRemoteSettingsCache.FetchFailed, AdsRemoteSettingsCache.RemortValueFatched);
        Assert.True(game.Logged("Fetch failed: "));
        // The store is new and holds no earlier values, so the shipped 40 stays in force.
        Assert.Equal(40, AdsManager.Instance!.remote_timer_value);
        Assert.Equal(0, game.host.runtime.errorCount);
    }

    /// <summary>
    /// A flag served as the text "true" or "false" counts the same as a JSON boolean. False is
    /// stored as 2 because 0 already means that no result is stored.
    /// </summary>
    [Theory]
    [InlineData("true", RemoteAbKeys.StoredTrue)]
    [InlineData("false", RemoteAbKeys.StoredFalse)]
    [InlineData("\"true\"", RemoteAbKeys.StoredTrue)]
    [InlineData("\"false\"", RemoteAbKeys.StoredFalse)]
    public void EveryAbFlagIsStoredAsOneForTrueAndTwoForFalse(string served, int stored)
    {
        // The served text is pasted in unquoted, so true arrives as a boolean and "true", with its
        // quotes, as a string.
        var values = string.Join(", ", new[] { RemoteAbKeys.RateUsPanel, RemoteAbKeys.Level2Level3, RemoteAbKeys.AfterLevel2Rewarded,
            RemoteAbKeys.WaterThrow, RemoteAbKeys.StartPrivacyPanel, RemoteAbKeys.ResetBeforeRewarded }.Select(k => $"\"{k}\": {served}"));
        using var game = RemoteGame.Launch(RemoteGame.Document(values + """, "first_ad_test_1_0_5": 65, "timer_ad_freq_test": 30"""));
        game.RunStartUp();

        // Six flags are served but four are checked in the preferences; the privacy and reset
        // flags are checked on the bootstrap below.
        Assert.All(AbPrefKeys, key => Assert.Equal(stored, game.prefs.GetInt(key)));
        var expected = stored == RemoteAbKeys.StoredTrue;
        Assert.Equal(expected, game.bootstrap.privacy_bool_test);
        Assert.Equal(expected, game.bootstrap.reset_before_rewarded);
        Assert.Equal(65, game.bootstrap.firstInterstitialDelay);
        Assert.Equal(30, game.bootstrap.remote_timer_value);
    }

    /// <summary>
    /// An empty text, "{}" and "ab" count as nothing fetched, while the longer texts that do not
    /// parse count as a failed fetch. The deeply nested array must end the same way, without an
    /// error from the runtime. In all cases the cached record stays.
    /// </summary>
    [Theory]
    [InlineData("", AdsRemoteSettingsCache.NotFetched)]
    [InlineData("{}", AdsRemoteSettingsCache.NotFetched)]
    [InlineData("ab", AdsRemoteSettingsCache.NotFetched)]
    [InlineData("{\"AdsOff_1_0_1\": ", AdsRemoteSettingsCache.FetchFailed)]
    [InlineData("not a record", AdsRemoteSettingsCache.FetchFailed)]
    [InlineData("{\"a\":" + "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]" + "}", AdsRemoteSettingsCache.FetchFailed)]
    public void AnAdsSettingsTextThatIsNoRecordKeepsTheCachedOne(string adsSettings, int fetchState)
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        // These values differ from the record's defaults (1 against 0, and 7 against 25), so a
        // reset to defaults would show up below.
        prefs.SetString(PrefKeys.RemoteValues, """{"AdsOff_1_0_1":1,"NextInterstitialDelay":7}""");
        using var game = RemoteGame.Launch(RemoteGame.Document("", adsSettings), prefs);
        game.RunStartUp();

        Assert.Equal(0, game.host.runtime.errorCount);
        Assert.Equal(fetchState, AdsRemoteSettingsCache.RemortValueFatched);
        Assert.Equal(1, AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1);
        Assert.Equal(7, AdsRemoteSettingsCache.RemoteSettings.NextInterstitialDelay);
        // The stored text must survive as well as the record in memory, or the next launch would
        // lose the 7.
        Assert.Contains("\"NextInterstitialDelay\":7", prefs.GetString(PrefKeys.RemoteValues));
    }

    [Fact]
    public void AFetchedRecordReplacesTheCacheWithDefaultsForMissingFieldsAndIsReusedNextLaunch()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        using (var first = RemoteGame.Launch(RemoteGame.Document("", """{"AdsOff_1_0_1": 1, "remove_ads_cross_btn": 1}"""), prefs))
        {
            first.RunStartUp();
            Assert.Equal(AdsRemoteSettingsCache.FetchedAndApplied, AdsRemoteSettingsCache.RemortValueFatched);
            Assert.True(first.Logged("Cloud RemoteValues : "));
            // The record's texts are not written to the log, only its size.
            Assert.DoesNotContain(first.log.entries, e => e.message.Contains("Keep the Momentum Going!"));
        }

        using var second = RemoteGame.Launch(documentText: null, prefs);
        // Read before any frame is stepped, so the record must already have been loaded from the
        // store during the launch. The fields the server left out come back with their defaults.
        var record = AdsRemoteSettingsCache.RemoteSettings;
        Assert.Equal(1, record.AdsOff_1_0_1);
        Assert.Equal(1, record.remove_ads_cross_btn);
        Assert.True(record.ShowInternetPopup);
        Assert.Equal("Keep the Momentum Going!", record.Notification_Title_02);
        Assert.True(second.Logged("Local RemoteValues : "));
        second.RunStartUp();
        Assert.Equal(1, AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1);
    }

    [Fact]
    public void TheShippedValuesSwitchAdsOnAndAnswerEveryAbKey()
    {
        // The Runtime is created only to find the assets folder.
        var shipped = File.ReadAllText(Path.Combine(new Runtime().resources.assetsRoot, "remote", "remote_config.json"));
        Assert.True(CarWash.Game.Platform.RemoteConfigDocument.TryParse(shipped, out var document, out _));
        // Adding or removing a key in the shipped file changes this count, so the number here has
        // to change with it.
        Assert.Equal(9, document.keys.Count());
        using var game = RemoteGame.Launch(shipped);
        game.RunStartUp();

        Assert.Equal(1, AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1);
        // The range from StoredTrue to StoredFalse leaves out 0, so each key must have been
        // answered, whichever way.
        Assert.All(AbPrefKeys, key => Assert.InRange(game.prefs.GetInt(key), RemoteAbKeys.StoredTrue, RemoteAbKeys.StoredFalse));
        Assert.True(game.bootstrap.remote_timer_value > 0);
    }

    [Fact]
    public void ASecondBootstrapRemovesItselfAndTheFirstSurvivesSceneLoads()
    {
        using var game = RemoteGame.Launch(documentText: null);
        var first = game.bootstrap;
        var second = RemoteConfigInitialize.Create();
        // Create hands back the existing instance, but adding the component directly goes past
        // that check, so this duplicate has to remove itself.
        var extra = new GameObject("extra").AddComponent<RemoteConfigInitialize>();
        game.host.runtime.scenes.LoadScene(LevelRoster.sceneNames.First());
        game.host.Step(2);

        Assert.Same(first, second);
        Assert.False(extra.exists);
        Assert.Same(first, RemoteConfigInitialize.Instance);
    }
}
