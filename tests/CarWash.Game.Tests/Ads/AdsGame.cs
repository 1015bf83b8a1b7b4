using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Ads;

/// <summary>
/// The whole game launched headless with its live services: remote values from a file the test writes,
/// the ads orchestrator and the stand-in ad networks. Level scenes are tiny stand-ins; a level is
/// "completed" by a bare director, so the unlock screen's claim button can ask for a video.
/// </summary>
sealed class AdsGame : IDisposable
{
    public const string ShippedLikeAdsSettings = "{\"AdsOff_1_0_1\":1}";

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();
    public PreferenceStore prefs { get; }
    readonly string folder;

    /// <summary>The roster index the game is launched at: one whose unlock screen offers the claim.</summary>
    public const int ClaimOfferingIndex = 3;

    AdsGame(PreferenceStore prefs, string values, string? adsSettings, bool offline, int memoryMegabytes, bool withoutVideos)
    {
        this.prefs = prefs;
        prefs.SetInt(PrefKeys.CurrentLevel, ClaimOfferingIndex);
        folder = Directory.CreateTempSubdirectory("cw-ads-").FullName;
        var source = Path.Combine(folder, "remote.json");
        File.WriteAllText(source, Remote.RemoteGame.Document(values, adsSettings));
        host = new HeadlessHost(new Runtime(log, prefs: prefs));
        if (offline) host.device.reachability = NetworkReachability.NotReachable;
        host.device.memoryMegabytes = memoryMegabytes;
        runtime.services.Set<IAnalyticsService>(analytics);
        if (withoutVideos) runtime.services.Set(new AdNetworks(
            new SimulatedAdNetwork(runtime, WithoutVideos(AdNetworkSettings.Primary)), new SimulatedAdNetwork(runtime, WithoutVideos(AdNetworkSettings.Mediation))));
        GameSetup.Install(runtime, new GameLaunch(remoteConfig: source));
        ShellGame.RegisterStandInLevels(runtime);
        runtime.scenes.LoadFirstScene(MainMenuScene.Name);
        host.Step();
    }

    /// <param name="values">The A/B values served, as JSON members.</param>
    /// <param name="adsSettings">The served "AdsSettings" text; ads switched on unless given.</param>
    /// <param name="withoutVideos">Neither network ever has a rewarded video to show.</param>
    public static AdsGame Launch(string values = "\"first_ad_test_1_0_5\": 40, \"timer_ad_freq_test\": 40", string? adsSettings = ShippedLikeAdsSettings,
        bool offline = false, PreferenceStore? prefs = null, int memoryMegabytes = 8192, bool withoutVideos = false) =>
        new(prefs ?? new PreferenceStore(null, new MemoryLogSink()), values, adsSettings, offline, memoryMegabytes, withoutVideos);

    static AdNetworkSettings WithoutVideos(AdNetworkSettings network) =>
        network with { formats = network.formats.Where(f => f.Key != AdFormat.Rewarded).ToDictionary() };

    public AdsManager ads => AdsManager.Instance ?? throw new InvalidOperationException("no ads orchestrator");
    public dontDestroyCanvas canvas => dontDestroyCanvas.instance ?? throw new InvalidOperationException("no persistent canvas");
    public unlockingScreenScript unlock => canvas.unlockingScreenScript_OBJ!;

    /// <summary>Seconds the start-up stages take from launch to the banner, with answers that come at once.</summary>
    public const float StartUpSeconds = 12f;

    /// <summary>Runs the start-up through; the banner step has run when it returns.</summary>
    public AdsGame RunStartUp()
    {
        host.RunSeconds(StartUpSeconds);
        runtime.MakeCurrent();
        return this;
    }

    /// <summary>A level ends and the unlock screen comes with its claim.</summary>
    public AdsGame CompleteToUnlockScreen()
    {
        new GameObject("GameController").AddComponent<GameController>().showLevelCompletedPanel();
        host.RunSeconds(3.45f);
        Assert.True(unlock.claimBtnOBJ!.activeSelf, "the unlock screen offers no claim");
        return this;
    }

    public ShownAd? shownAd => ShownAdScreens.FullScreen(runtime);

    public IEnumerable<RecordedCall> adShows(string format) => host.calls.Of("ads", "show").Where(c => c.detail.Contains(" " + format));

    /// <summary>Waits for the shown ad's close button and taps it.</summary>
    public void CloseTheAd(float maxSeconds = 20f)
    {
        Assert.True(host.RunUntil(() => shownAd is { closeButton: not null }, maxSeconds), "the ad never offered its close button");
        host.Tap(shownAd!.Value.closeButton!);
        host.RunSeconds(0.5f);
        runtime.MakeCurrent();
    }

    public int Extras(string what) => analytics.events.Count(e => e.name == "Extras" && e.parameters.Contains(what, StringComparison.Ordinal));

    public bool Logged(string text) => log.entries.Any(e => e.message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
