/*
 * Plays the game unattended with an autoplayer that picks locked options, once online and once
 * offline, to see that a jet is unlocked only by a watched video. Played builds the runtime,
 * installs the game and loads the main menu; the tests then run the host until an analytics event
 * shows how far play has come. The 300 s passed to RunUntil is a limit, and reaching it fails the
 * test with its message.
 */
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Ads;

/// <summary>The whole game with the shipped remote values, played by the autoplayer that prefers locked options.</summary>
public class LockedOptionPlayTests
{
    sealed class Played
    {
        public readonly HeadlessHost host;
        public readonly MemoryLogSink log = new();
        public readonly RecordingAnalytics analytics = new();

        public Played(PreferenceStore prefs, bool offline)
        {
            var runtime = new Runtime(log, prefs: prefs);
            // The recorder is registered before Install, so the game's set-up already finds it as
            // the analytics service.
            runtime.services.Set<IAnalyticsService>(analytics);
            GameSetup.Install(runtime, new GameLaunch(autoplay: true, remoteConfig: RemoteConfigSource.ShippedPath(runtime), preferLocked: true));
            host = new HeadlessHost(runtime);
            // Reachability has to be set before the first scene loads, or the start-up would begin
            // online.
            if (offline) host.device.reachability = NetworkReachability.NotReachable;
            runtime.scenes.LoadFirstScene(MainMenuScene.Name);
        }

        public bool LevelOneCompleted => analytics.parameters.Contains("{\"LEVEL_1\":\"Complete\"}");
        public bool NextLevelStarted => analytics.parameters.Contains("{\"LEVEL_2\":\"Start\"}");
        /// <summary>
        /// Counts unlocked jets from 0 to 2, as each preference adds 1; the online test expects
        /// exactly 1.
        /// </summary>
        public int Unlocked => host.runtime.prefs.GetInt("water_gun_option_2_unlocked") + host.runtime.prefs.GetInt("water_gun_option_3_unlocked");
    }

    [Fact]
    public void A_watched_video_unlocks_a_water_jet_for_good_and_an_interstitial_comes_and_goes()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        var game = new Played(prefs, offline: false);
        Assert.True(game.host.RunUntil(() => game.NextLevelStarted, 300f), "level 1 was never played through");

        Assert.Equal(1, game.Unlocked);
        Assert.Contains(game.host.calls.Of("ads", "reward"), c => c.detail.Contains(dontDestroyCanvas.RewardedPlacement));
        // Level 2 may start before an interstitial has closed, so up to 30 more seconds are
        // allowed.
        Assert.True(game.host.RunUntil(() => game.host.calls.Of("ads", "close").Any(c => c.detail.Contains("Interstitial")), 30f), "no interstitial was shown and closed");
        Assert.Equal(1f, game.host.runtime.time.timeScale);
        Assert.Equal(0, game.host.runtime.errorCount);
    }

    [Fact]
    public void Without_internet_a_locked_jet_only_gets_the_toast_and_stays_locked()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        // One launch online switched the ads on; this one has no network.
        var online = new Played(prefs, offline: false);
        // Only the start-up is run, enough to cache the record without playing the level through.
        online.host.RunSeconds(AdsGame.StartUpSeconds);
        var game = new Played(prefs, offline: true);
        // Puts the offline launch back on the first level, whatever the online one stored, because
        // LevelOneCompleted looks for LEVEL_1.
        game.host.runtime.prefs.SetInt(PrefKeys.CurrentLevel, 0);
        Assert.True(game.host.RunUntil(() => game.LevelOneCompleted, 300f), "level 1 was never played through");

        Assert.Equal(0, game.Unlocked);
        Assert.Contains(game.log.entries, e => e.message == "toast: " + AdsManager.NoInternetToast);
        Assert.DoesNotContain(game.host.calls.Of("ads", "show"), c => c.detail.Contains("Rewarded"));
    }
}
