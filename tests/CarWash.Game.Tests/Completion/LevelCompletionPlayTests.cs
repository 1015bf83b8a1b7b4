/*
 * Lets the autoplayer finish the first level in two settings. Started from the main menu, the
 * persistent canvas pays the reward, shows the unlock screen and leads on to level 2; with the
 * level scene alone, the director's own panel and next button do the work and nothing is paid. The
 * first test holds the preference store outside the runtime, so that a second launch on it can
 * show that progress survives a restart.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Completion;

/// <summary>The first level played to its end by the autoplayer, with the persistent canvas and without it.</summary>
public class LevelCompletionPlayTests
{
    const string Level1 = "CarWash_Level1 (YellowCar)";
    /// <summary>Simulated seconds the autoplayer needs for the whole first level, completion included, with room to spare.</summary>
    const float PlaySeconds = 90f;

    static string Step(params string[] elements) => CompletionGame.Event(elements);

    /// <summary>A headless game on a preference store that outlives it, so a second launch sees what the first one stored.</summary>
    static (HeadlessHost host, RecordingAnalytics analytics) Launch(PreferenceStore store, bool autoplay)
    {
        var log = new MemoryLogSink();
        var host = new HeadlessHost(new Runtime(log, prefs: store));
        var analytics = new RecordingAnalytics();
        // The services go in before the first scene loads, so the recorder also catches events
        // reported while that scene starts.
        host.runtime.services.Set<IAnalyticsService>(analytics);
        host.runtime.services.Set(new PlaySession());
        GameSetup.Install(host.runtime, new GameLaunch(autoplay: autoplay));
        host.runtime.scenes.LoadFirstScene(MainMenuScene.Name);
        return (host, analytics);
    }

    [Fact]
    public void AutoplayerFinishesLevel1TapsThroughTheUnlockScreenAndTheNextLevelSurvivesARestart()
    {
        var store = new PreferenceStore(null, new MemoryLogSink());
        var (host, analytics) = Launch(store, autoplay: true);
        var second = LevelRoster.sceneNames[1];

        // Arriving at the second scene takes the whole chain: the level played out, the unlock
        // screen tapped away and the next button pressed.
        Assert.True(host.RunUntil(() => host.runtime.scenes.activeScene.name == second, PlaySeconds), "the autoplayer never reached the second level");

        string[] expected =
        [
            Step("LEVEL_1", "Complete"),
            Step("LEVEL_1", "unlocking_sceen", "Show"),
            Step("LEVEL_1", "unlocking_sceen", "TapToContinueClicked"),
            Step("LEVEL_1", "Next_Btn_Clicked"),
            Step("LEVEL_2", "Start"),
        ];
        // The filter keeps these five events and drops the level's other ones, but not their order
        // or number: a swapped or repeated event still fails the comparison.
        Assert.Equal(expected, analytics.parameters.Where(expected.Contains));
        Assert.Equal(1, store.GetInt(PrefKeys.CurrentLevel));
        Assert.Equal(1, store.GetInt(PrefKeys.TopLevelNumber));
        Assert.Equal(dontDestroyCanvas.LevelReward, store.GetInt(PrefKeys.CurrentBucks));
        // The session belongs to this runtime's services and not to the store, so it counts one
        // completed level for this run.
        var session = host.runtime.services.Get<PlaySession>()!;
        Assert.Equal(1, session.levelsCompleted);
        Assert.True(session.Reached(1));

        // Without an autoplayer nothing plays or taps here, so the stored level has to bring the
        // game to the second scene within 2 s.
        var (again, _) = Launch(store, autoplay: false);
        Assert.True(again.RunUntil(() => again.runtime.scenes.activeScene.name == second, 2f), "a restart did not route to the second level");
        Assert.Equal("等级 2", dontDestroyCanvas.instance!.LevelBoxNumber!.text);
    }

    [Fact]
    public void Level1AloneShowsItsOwnPanelPaysNothingAndItsNextButtonLoadsTheNextSceneByName()
    {
        var game = LevelGame.Alone(Level1, autoplay: true);
        var director = game.director;
        // These are the level director's own panel and button, not the ones of the persistent
        // canvas.
        var panel = director.levelCompletedImage!;
        var next = director.nextBtn!;
        Assert.False(panel.activeSelf);

        Assert.True(game.host.RunUntil(() => panel.activeInHierarchy, PlaySeconds), "the scene's completion panel never appeared");
        Assert.Equal(1, game.Reported(Step("LEVEL_1", "Complete")));
        Assert.False(next.activeSelf);
        // The limit is the sum of the director's three delays, counted from the moment the panel
        // shows, plus 0.1 s of slack.
        Assert.True(game.host.RunUntil(() => next.activeInHierarchy, GameController.CoinsDelay + GameController.RewardDelay + GameController.NextStepDelay + 0.1f));
        Assert.Contains(game.host.audio.played, p => p.clipName == SoundNames.Coins);

        // The autoplayer taps NEXT: the bare scene name of level 1's button is matched to the build's level 2 scene.
        Assert.True(game.host.RunUntil(() => game.runtime.scenes.activeScene.name == "CarWash_Level2 (GreenCar)", 3f), "the next button did not load the next scene");
        // The coin sound has played, yet the stored balance stays at 0 when the level runs alone.
        Assert.Equal(0, game.runtime.prefs.GetInt(PrefKeys.CurrentBucks));
        Assert.Equal(1, game.Logged("loading CarWash_Level2 (GreenCar)"));
    }
}
