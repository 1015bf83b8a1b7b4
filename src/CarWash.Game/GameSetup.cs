using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;

namespace CarWash.Game;

/// <summary>How this run of the game was started.</summary>
public sealed record GameLaunch(string? startScene = null, bool autoplay = false);

/// <summary>Installs the game into a runtime: sounds, outside services, scenes, and the scene to start in.</summary>
public static class GameSetup
{
    public const string DefaultStartScene = MainMenuScene.Name;

    /// <summary>Registers everything and returns the name of the first scene, or null when the asked-for scene does not exist.</summary>
    public static string? Install(Runtime runtime, GameLaunch launch)
    {
        runtime.services.Set(new PlaySession());
        InstallPlatform(runtime);
        foreach (var (name, clip) in SoundBank.BuildAll()) runtime.resources.Register(GameSounds.PathOf(name), clip);
        SceneRegistry.RegisterAll(runtime, launch);
        var start = launch.startScene ?? DefaultStartScene;
        return runtime.scenes.HasScene(start) ? start : null;
    }

    /// <summary>The desktop stand-ins of the phone's services, unless the host brought its own.</summary>
    static void InstallPlatform(Runtime runtime)
    {
        if (runtime.services.Get<IVibrationService>() == null) runtime.services.Set<IVibrationService>(new DeviceVibration(runtime));
        if (runtime.services.Get<IAnalyticsService>() == null && runtime.services.Get<DataDirectory>() is { } data)
            runtime.services.Set<IAnalyticsService>(JsonlAnalyticsService.For(runtime, data));
    }
}
