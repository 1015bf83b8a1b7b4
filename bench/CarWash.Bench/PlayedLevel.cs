using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Bench;

/// <summary>
/// A level played through the whole game, the way <c>CarWash.dll --autoplay --exit-after-levels 1 --data-dir DIR</c>
/// plays it (headless or in a window): the menu, the level the data folder is on by the built-in player,
/// until the next level has loaded.
/// </summary>
static class PlayedLevel
{
    /// <summary>The game wired by its own launcher, its log kept in the data folder so the table prints clean,
    /// and its sounds synthesised: that is start-up work, which the play figures leave out.</summary>
    public static WiredGame Wire(string dataDir, bool headless)
    {
        var game = GameLauncher.Wire(new LaunchOptions { dataDir = dataDir, headless = headless, autoplay = true, exitAfterLevels = 1 }, echoLog: false)
            ?? throw new BenchFailure("the game has no menu scene to start in");
        foreach (var name in SoundBank.names) _ = game.runtime.resources.Load<AudioClip>(GameSounds.PathOf(name))?.samples;
        return game;
    }

    public static bool isCompleted(Runtime runtime) => PlaySession.Of(runtime)?.levelsCompleted > 0;

    public static bool IsActive(Runtime runtime, LevelEntry level)
    {
        runtime.MakeCurrent();
        return runtime.scenes.activeScene.name == level.sceneName;
    }

    /// <summary>The stamps the drag tools have left in the scene: the active masks under each tool's stamp parent.</summary>
    public static IReadOnlyList<SpriteMask> Stamps(Runtime runtime) =>
        runtime.scenes.activeScene.rootObjects
            .SelectMany(root => root.GetComponentsInChildren<DragMyTool2D>(includeInactive: true))
            .Select(tool => tool.clonesParentObj).OfType<Transform>().Distinct()
            .SelectMany(parent => parent.children)
            .Select(stamp => stamp.gameObject.GetComponent<SpriteMask>()).OfType<SpriteMask>()
            .Where(mask => mask.isActiveAndEnabled)
            .ToList();
}

/// <summary>Level 1, the level a fresh data folder starts on, as the window benchmark plays it.</summary>
static class LevelOne
{
    public static readonly string Name = Level1YellowCar.Name;

    /// <summary>The level's director, once level 1 is the scene being played.</summary>
    public static GameController? Director(Runtime runtime)
    {
        runtime.MakeCurrent();
        return runtime.scenes.activeScene.name == Name ? GameController.instance : null;
    }
}
