/*
 * Ties each scene name to a callback that builds the scene when run, passes the launch options to
 * the demo and the levels, and leaves level names to LevelScenes.
 */
using CarWash.Engine;

namespace CarWash.Game.Scenes;

/// <summary>Every scene of the game by name.</summary>
public static class SceneRegistry
{
    public static void RegisterAll(Runtime runtime, GameLaunch launch)
    {
        runtime.scenes.Register(DemoScene.Name, scene => DemoScene.Build(runtime, launch));
        runtime.scenes.Register(SplashScene.Name, scene => SplashScene.Build(runtime));
        runtime.scenes.Register(MainMenuScene.Name, scene => MainMenuScene.Build(runtime));
        Levels.LevelScenes.RegisterAll(runtime, launch);
    }
}
