using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Levels;

/// <summary>
/// Level 1 in the whole game, with remote values that restart the rinse before a locked jet's video: the
/// player rinses part of the car, taps a locked jet, watches its video, and rinses the car all over again.
/// </summary>
public class RinseRestartTests
{
    /// <summary>The first rinse ends once its bar passes this.</summary>
    const float RinseDone = 0.9f;

    sealed class RestartGame : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly MemoryLogSink log = new();
        public readonly RecordingAnalytics analytics = new();
        readonly string folder;

        public RestartGame()
        {
            folder = Directory.CreateTempSubdirectory("cw-rinse-").FullName;
            var source = Path.Combine(folder, "remote.json");
            // No interstitial is due while the level is played; videos are on.
            File.WriteAllText(source, Remote.RemoteGame.Document(
                "\"reset_before_rewarded\": true, \"first_ad_test_1_0_5\": 900, \"timer_ad_freq_test\": 900", "{\"AdsOff_1_0_1\":1}"));
            var runtime = new Runtime(log, prefs: new PreferenceStore(null, log));
            runtime.services.Set<IAnalyticsService>(analytics);
            GameSetup.Install(runtime, new GameLaunch(remoteConfig: source));
            host = new HeadlessHost(runtime);
            runtime.scenes.LoadFirstScene(MainMenuScene.Name);
            Assert.True(host.RunUntil(() => runtime.scenes.activeScene.name == Level1YellowCar.Name, 2f), "the menu never routed to level 1");
        }

        public Runtime runtime => host.runtime;
        public GameController d => GameController.instance!;
        public DragMyTool2D gun => d.washTool_initial!.GetComponent<DragMyTool2D>()!;

        public void TapWhenPressable(Button? button)
        {
            Assert.NotNull(button);
            Assert.True(host.RunUntil(() => button.isActiveAndEnabled && button.IsInteractable(), 10f), $"{button.name} never came");
            host.RunSeconds(0.5f);
            host.Tap(button.gameObject);
        }

        /// <summary>Works the gun over the car through the input layer, as the built-in player does, until <paramref name="done"/>.</summary>
        public void RinseUntil(Func<bool> done, float maxSeconds, ToolSweep hand)
        {
            var frames = (int)(maxSeconds / HeadlessHost.FrameTime);
            for (var i = 0; i < frames && !done(); i++)
            {
                runtime.MakeCurrent();
                hand.Step(runtime, d);
                host.Step();
            }
            runtime.MakeCurrent();
            Assert.True(done(), "the rinse never got there");
        }

        public void WatchTheVideo()
        {
            Assert.True(host.RunUntil(() => ShownAdScreens.FullScreen(runtime) is { format: AdFormat.Rewarded }, 5f), "no video came");
            Assert.True(host.RunUntil(() => ShownAdScreens.FullScreen(runtime) is { isRewardEarned: true, closeButton: not null }, 30f), "the video never ended");
            host.Tap(ShownAdScreens.FullScreen(runtime)!.Value.closeButton!);
            host.RunSeconds(0.5f);
            runtime.MakeCurrent();
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.9f, 3)]
    public void A_locked_jet_restarts_the_rinse_with_the_dirt_stamps_and_marks_back_and_the_rinse_is_finished_again(float share, int option)
    {
        using var game = new RestartGame();
        game.TapWhenPressable(game.d.washItBtn);
        game.TapWhenPressable(game.d.acceptBtn);
        Assert.True(game.host.RunUntil(() => game.d.washTool_initial is { activeSelf: true } && game.gun.isToolWorkingStart, 30f), "the first rinse never started");
        var gun = game.gun;
        var canvas = dontDestroyCanvas.instance!;
        Assert.True(game.host.RunUntil(() => canvas.isRewardedVideoAvailable, 30f), "no video was ever ready");

        var hand = new ToolSweep();
        game.RinseUntil(() => game.d.currentFillingAmount >= share * RinseDone, 60f, hand);
        hand.Release(game.runtime);
        Assert.True(game.host.RunUntil(() => WaterOptionPicker.PanelUp(gun), 3f), "the option panel never came up");
        var (oldStamps, backup) = (gun.clonesParentObj!, gun.clonesParentObj_backup!);
        Assert.True(oldStamps.childCount > 0, "the rinse left no stamps");
        var mud = gun.workingObjects[0];

        game.host.Tap(game.d.waterGunsOptions[option - 1]);
        game.runtime.MakeCurrent();

        // Before the video: every mark back, an empty bar, and a fresh stamp parent with nothing cut out of the mud.
        Assert.All(gun.collidersOBJ, mark => Assert.True(mark.activeInHierarchy));
        Assert.Equal(0f, game.d.currentFillingAmount);
        Assert.Equal(0f, gun.progressionObject_filler!.fillAmount);
        var fresh = gun.clonesParentObj!;
        Assert.NotSame(oldStamps, fresh);
        Assert.Same(backup.parent, fresh.parent);
        Assert.True(fresh.gameObject.activeInHierarchy);
        Assert.Equal(0, fresh.childCount);
        Assert.Equal(1f, mud.color.a);
        game.host.Step();
        Assert.False(oldStamps.gameObject.exists);

        game.WatchTheVideo();
        Assert.Equal(1, game.runtime.prefs.GetInt(PrefKeys.UnlockedKey($"water_gun_option_{option}")));

        // The whole rinse again: the car is stamped anew, and the bar fills to the end.
        game.RinseUntil(() => game.d.currentFillingAmount >= share * RinseDone, 60f, hand);
        Assert.True(fresh.childCount > 0, "the restarted rinse left no stamps");
        game.RinseUntil(() => game.d.washTool_initial == null, 120f, hand);
        Assert.Equal(2, game.analytics.parameters.Count(p => p == "{\"LEVEL_1\":{\"water_gun\":\"Start\"}}" || p == "{\"LEVEL_1\":{\"water_gun\":\"Complete\"}}"));
        Assert.DoesNotContain(game.log.entries, e => e.message.Contains("not stamped"));
        Assert.Equal(0, game.runtime.errorCount);
    }
}
