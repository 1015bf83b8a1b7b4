/*
 * Checks that the splash ends just once, whether its loading bar or the app-open ad finishes
 * first, and that the main menu then leads on to the first level. The splash tests launch a
 * SplashGame, move its time forward and read the list of loaded scenes; they play the ad's end by
 * invoking OnAppOpenComplete. The last test asks GameSetup.Install alone which scene to start in.
 */
using CarWash.Engine;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Launching;

public class SplashTests
{
    [Fact]
    public void AFirstStartShowsTheSplashForTheWholeBarThenTheMainMenuRoutesToTheStoredLevel()
    {
        using var game = SplashGame.Launch();
        Assert.Equal(SplashScene.Name, game.sceneName);
        Assert.Equal(1, game.prefs.GetInt(PrefKeys.PrivacyPolicy));
        Assert.True(game.ads.Initialized);
        var bar = GameObject.Find("LoadingBar")!.GetComponent<Image>()!;

        // Half full at 3.5 s means a bar of about 7 s: at 6.9 s the splash is still up, at 7.2 s
        // it has gone.
        game.host.RunSeconds(3.5f);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        Assert.InRange(GameObject.Find("CarFiller")!.GetComponent<Image>()!.fillAmount, 0.45f, 0.55f);
        game.host.RunSeconds(3.4f);
        Assert.Equal(SplashScene.Name, game.sceneName);   // no app-open ad on a first launch

        game.host.RunSeconds(0.3f);
        // The menu and the level both load within the last 0.3 s, with no tap in between.
        Assert.Equal([SplashScene.Name, MainMenuScene.Name, LevelRoster.sceneNames[0]], game.loads);
    }

    [Fact]
    public void AnAppOpenAdClosingAfterTheBarFinishedDoesNotLoadTheMainMenuAgain()
    {
        using var game = SplashGame.Launch();
        game.host.RunSeconds(7.5f);
        game.runtime.MakeCurrent();

        game.ads.OnAppOpenComplete?.Invoke();
        game.host.RunSeconds(1f);

        Assert.Single(game.loads, MainMenuScene.Name);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void AnAppOpenAdEndingFirstEndsTheSplashAtOnceAndTheBarDoesNotEndItAgain()
    {
        using var game = SplashGame.Launch();
        game.host.RunSeconds(2f);
        game.runtime.MakeCurrent();

        game.ads.OnAppOpenComplete?.Invoke();
        game.host.Step(2);
        Assert.Equal([SplashScene.Name, MainMenuScene.Name, LevelRoster.sceneNames[0]], game.loads);
        // Brings the game to about 8 s, past the moment when the bar would have filled.
        game.host.RunSeconds(6f);
        Assert.Single(game.loads, MainMenuScene.Name);
    }

    [Fact]
    public void TheSplashsPrivacyPolicyOpensThePolicyPageWithoutEndingTheSplash()
    {
        using var game = SplashGame.Launch();
        game.Tap("privacyPolicyBtn");
        Assert.Equal([Scenes.ShellCanvas.AdsManagerBuilder.PrivacyPolicyUrl], game.host.calls.Of("device", "open_url").Select(c => c.detail));
        game.host.RunSeconds(1f);
        Assert.Equal(SplashScene.Name, game.sceneName);
    }

    [Fact]
    public void NamingTheMainMenuStillStartsStraightInIt()
    {
        var runtime = new Runtime(new MemoryLogSink());
        Assert.Equal(MainMenuScene.Name, GameSetup.Install(runtime, new GameLaunch(MainMenuScene.Name)));
        // A launch that names no scene gets the main menu too.
        Assert.Equal(MainMenuScene.Name, GameSetup.Install(new Runtime(new MemoryLogSink()), new GameLaunch()));
    }
}
