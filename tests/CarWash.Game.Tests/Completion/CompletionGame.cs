using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Completion;

/// <summary>A launched game whose level has just been completed: the director's call starts the canvas's sequence.</summary>
sealed class CompletionGame
{
    public readonly ShellGame game;
    public dontDestroyCanvas canvas => game.canvas;
    public levelCompletionPanel panel => canvas.levelCompletionPanel_OBJ!;
    public unlockingScreenScript unlock => canvas.unlockingScreenScript_OBJ!;
    public HeadlessHost host => game.host;

    CompletionGame(ShellGame game) => this.game = game;

    public static CompletionGame Launch(int index, int completed, params (string key, int value)[] stored) =>
        new(ShellGame.Launch([(PrefKeys.CurrentLevel, index), (PrefKeys.TopLevelNumber, completed), .. stored]));

    public static CompletionGame Launch(PreferenceStore store) => new(ShellGame.Launch(store));

    /// <summary>The chain's last step: a bare level director in the stand-in level starts the completion.</summary>
    public CompletionGame Complete()
    {
        new GameObject("GameController").AddComponent<GameController>().showLevelCompletedPanel();
        return this;
    }

    /// <summary>Runs until the unlock screen (or the next button) has come, just after 3.35 s.</summary>
    public CompletionGame UntilUnlockScreen()
    {
        host.RunSeconds(3.45f);
        return this;
    }

    public float stripX => panel.timeline_moving_Obj!.localPosition.X;
    public int flyingCoins => canvas.OverLayCalling!.GetComponent<OverLayCalling>()!.CoinsExample!.pool.Count(c => c.gameObject.activeSelf);

    public static string Event(params string[] elements) => AnalyticsManager.Fold(elements)!;
    public int Count(params string[] elements) => game.analytics.parameters.Count(p => p == Event(elements));
    public bool Logged(string part) => game.Logged(LogLevel.Info, part);
}
