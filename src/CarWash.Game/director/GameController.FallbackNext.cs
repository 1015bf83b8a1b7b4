using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>
/// The scene's own next button, used when the level runs without the persistent canvas: there is no
/// stored progress to route by, so each level's button loads a fixed scene by name.
/// </summary>
public partial class GameController
{
    public void nextBtnFun_level1() => LoadFallbackNext(1);
    public void nextBtnFun_level2() => LoadFallbackNext(2);
    public void nextBtnFun_level3() => LoadFallbackNext(3);
    public void nextBtnFun_level4() => LoadFallbackNext(4);
    public void nextBtnFun_level6() => LoadFallbackNext(6);

    /// <summary>The fallback button's handler for this scene's level; levels without their own load this scene again.</summary>
    public Action fallbackNextBtnFun => LevelRoster.OfLevel(levelNumber).fallbackNextLevel > 0
        ? () => LoadFallbackNext(levelNumber)
        : () => LoadFallbackScene(runtime.scenes.activeScene.name);

    /// <summary>The roster's fallback for the level: the bare scene name, without the vehicle.</summary>
    void LoadFallbackNext(int level) => LoadFallbackScene(LevelRoster.ScenePrefix + LevelRoster.OfLevel(level).fallbackNextLevel);

    /// <summary>
    /// Loads the scene by name. The build names its level scenes with the vehicle after the number
    /// ("CarWash_Level2 (DentedCar)"), so a bare name is matched to the one scene that starts with it.
    /// </summary>
    void LoadFallbackScene(string sceneName)
    {
        nextBtn?.SetActive(false);
        // The fallback's click is the persistent canvas's, so a level running alone stays silent here.
        Shell.dontDestroyCanvas.instance?.playClickSound();
        var scene = ResolveSceneName(sceneName);
        if (scene == null)
        {
            runtime.log.Write(LogLevel.Warning, $"scene '{sceneName}' is not in the game; reloading {runtime.scenes.activeScene.name}");
            scene = runtime.scenes.activeScene.name;
        }
        else runtime.log.Write(LogLevel.Info, $"next level without the persistent canvas: loading {scene}");
        runtime.scenes.LoadScene(scene);
        PlaySession.Of(runtime)?.LevelLoaded();
    }

    string? ResolveSceneName(string sceneName)
    {
        if (runtime.scenes.HasScene(sceneName)) return sceneName;
        var matches = runtime.scenes.sceneNames.Where(n => n.StartsWith(sceneName + " (", StringComparison.Ordinal)).ToList();
        return matches.Count == 1 ? matches[0] : null;
    }
}
