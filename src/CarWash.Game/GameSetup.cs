using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Services;
using CarWash.Game.Autoplay;
using CarWash.Game.Scenes.ShellCanvas;

namespace CarWash.Game;

/// <summary>How this run of the game was started.</summary>
/// <param name="remoteConfig">The remote values file or http/https URL; null runs without remote settings and ads (single scenes, tests).</param>
/// <param name="inConsentRegion">Whether the player is in the region that must be asked for ad consent.</param>
/// <param name="preferLocked">The autoplayer picks locked options and watches their videos.</param>
/// <param name="monkeySeed">When set, a careless player makes random gestures from this seed.</param>
public sealed record GameLaunch(string? startScene = null, bool autoplay = false, string? remoteConfig = null,
    bool inConsentRegion = false, bool preferLocked = false, int? monkeySeed = null);

/// <summary>Installs the game into a runtime: sounds, outside services, scenes, and the scene to start in.</summary>
public static class GameSetup
{
    /// <summary>Where a launch that names no scene starts: straight in the main menu (embedders and tests).</summary>
    public const string DefaultStartScene = MainMenuScene.Name;
    /// <summary>Where the game starts when the player starts it: the splash.</summary>
    public const string NormalStartScene = SplashScene.Name;

    /// <summary>Registers everything and returns the name of the first scene, or null when the asked-for scene does not exist.</summary>
    public static string? Install(Runtime runtime, GameLaunch launch)
    {
        runtime.services.Set(new PlaySession());
        InstallPlatform(runtime, launch);
        foreach (var (name, clip) in SoundBank.BuildAll()) runtime.resources.Register(GameSounds.PathOf(name), clip);
        SceneRegistry.RegisterAll(runtime, launch);
        var start = launch.startScene ?? DefaultStartScene;
        if (!runtime.scenes.HasScene(start)) return null;
        if (launch.monkeySeed is { } seed) MonkeyPlayer.Create(seed);
        // A full game (not a single scene under test) brings its remote settings up beside the canvas. The
        // splash starts the ads itself; a start straight in the main menu starts them here, as the splash would.
        if ((start == MainMenuScene.Name || start == SplashScene.Name) && launch.remoteConfig != null)
            StartLiveServices(runtime, launch, startAds: start == MainMenuScene.Name);
        return start;
    }

    /// <summary>The desktop stand-ins of the phone's services, unless the host brought its own.</summary>
    static void InstallPlatform(Runtime runtime, GameLaunch launch)
    {
        InstallRemoteServices(runtime, launch);
        if (runtime.services.Get<IVibrationService>() == null) runtime.services.Set<IVibrationService>(new DeviceVibration(runtime));
        if (runtime.services.Get<IAnalyticsService>() == null && runtime.services.Get<DataDirectory>() is { } data)
            runtime.services.Set<IAnalyticsService>(JsonlAnalyticsService.For(runtime, data));
    }

    static void InstallRemoteServices(Runtime runtime, GameLaunch launch)
    {
        if (launch.remoteConfig == null) return;
        if (runtime.services.Get<IRemoteConfigService>() != null && runtime.services.Get<IRemoteSettingsService>() != null) return;
        if (!RemoteConfigSource.TryCreate(launch.remoteConfig, out var source, out var error))
            runtime.log.Write(LogLevel.Warning, $"remote config: {error}; using the shipped values");
        var server = new SimulatedServer(runtime, source ?? RemoteConfigSource.Shipped(runtime));
        if (runtime.services.Get<IRemoteConfigService>() == null) runtime.services.Set<IRemoteConfigService>(new LocalRemoteConfigService(server, runtime.log));
        if (runtime.services.Get<IRemoteSettingsService>() == null) runtime.services.Set<IRemoteSettingsService>(new LocalRemoteSettingsService(server));
    }

    /// <summary>
    /// The remote-config bootstrap and the ads orchestrator, created before the first scene as the start-up
    /// screen creates them: the cached ads record is in force at once, and the orchestrator starts the way
    /// the start-up screen starts it once the privacy policy counts as accepted.
    /// </summary>
    static void StartLiveServices(Runtime runtime, GameLaunch launch, bool startAds)
    {
        RemoteConfigInitialize.Create();
        _ = AdsRemoteSettingsCache.RemoteSettings;
        AdPlatform.Install(runtime, launch.inConsentRegion);
        var ads = AdsManagerBuilder.Build(runtime);
        if (launch.autoplay)
        {
            AdScreenAutoplayer.Create(launch.preferLocked);
            ShellPanelAutoplayer.Create();
        }
        if (!startAds) return;
        ads.SetAppOpenAutoShow(true);
        ads.Initialize_AdNetworks();
    }
}
