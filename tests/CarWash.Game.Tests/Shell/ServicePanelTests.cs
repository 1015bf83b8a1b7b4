/*
 * Checks the exit, rate us and no-internet panels, and the filter on the privacy link. The ad
 * tests launch through AdsGame and run its start-up first, so that MREC shows can be counted; the
 * others use the plain ShellGame. Opening a panel may pause the game through the time scale, and
 * closing it resumes only after a delay, which is why the tests step the host for set times
 * between taps. Both the ad and the pause can be shared with a panel underneath.
 */
using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Ads;

namespace CarWash.Game.Tests.Shell;

public class ServicePanelTests
{
    /// <summary>The stand-in network loads an MREC before it shows.</summary>
    const float MrecLoadSeconds = 2f;

    /// <summary>
    /// Counts show requests, while MrecVisible tells whether the ad object is on screen now; the
    /// tests need both to tell a kept ad from a new one.
    /// </summary>
    static int MrecShows(AdsGame game) => game.adShows("Mrec").Count();
    static bool MrecVisible => GameObject.Find("AdMrec_Primary") is { activeInHierarchy: true };

    /// <summary>
    /// A queued key is only handled during a step, so the helper does both.
    /// </summary>
    static void Back(HeadlessHost host)
    {
        host.runtime.input.QueueKey(Key.Back);
        host.Step();
    }

    [Fact]
    public void TheBackKeyPausesUnderTheExitPanelWithTheMrecAtTheTopAndNoResumesAfterASecond()
    {
        using var game = AdsGame.Launch().RunStartUp();
        Back(game.host);
        var c = game.canvas;
        Assert.True(c.exitPanel!.gameObject.activeSelf);
        Assert.Equal(0f, game.runtime.time.timeScale);
        Assert.False(c.exit_yes_no_btn_canvasGroup!.interactable);   // until the panel has opened
        game.host.RunSeconds(0.6f);
        Assert.True(c.exit_yes_no_btn_canvasGroup.interactable);
        game.host.RunSeconds(MrecLoadSeconds);
        Assert.Contains(game.adShows("Mrec"), call => call.detail.EndsWith("at=Top"));
        Assert.True(MrecVisible);

        Back(game.host);                                              // already open: nothing more
        Assert.Equal(1, MrecShows(game));

        game.host.Tap(GameObject.Find("exitNoBtn")!);
        game.host.RunSeconds(0.6f);
        Assert.False(MrecVisible);
        // 0.6 s after the tap the ad is gone but the game is still paused; the next 0.5 s pass the
        // one-second mark, where the panel goes and time resumes.
        Assert.Equal(0f, game.runtime.time.timeScale);
        game.host.RunSeconds(0.5f);
        Assert.False(c.exitPanel.gameObject.activeSelf);
        Assert.Equal(1f, game.runtime.time.timeScale);
        Assert.False(c.isAnyPanelOpen);
    }

    [Fact]
    public void TheExitPanelOverSettingsKeepsTheOneMrecOfSettings()
    {
        using var game = AdsGame.Launch().RunStartUp();
        game.host.Tap(GameObject.Find("settingsBtn")!);
        game.host.RunSeconds(MrecLoadSeconds);
        Assert.Equal(1, MrecShows(game));

        Back(game.host);
        game.host.RunSeconds(MrecLoadSeconds);
        // The count stays at 1, so the exit panel reuses the ad that settings already shows.
        Assert.Equal(1, MrecShows(game));
        game.host.Tap(GameObject.Find("exitNoBtn")!);
        game.host.RunSeconds(1.2f);

        // Closing the exit panel must not take the ad or the pause from the settings panel below
        // it; both end only when settings close.
        Assert.True(MrecVisible);
        Assert.True(game.canvas.settingsPanel!.gameObject.activeSelf);
        Assert.Equal(0f, game.runtime.time.timeScale);                // settings still pause the game
        game.host.Tap(GameObject.Find("crossBtn_Settings")!);
        game.host.RunSeconds(1.2f);
        Assert.False(MrecVisible);
        Assert.Equal(1f, game.runtime.time.timeScale);
    }

    [Fact]
    public void YesQuitsWithEverythingSaved()
    {
        // A real preferences file in a folder of its own shows that the value reaches the disk;
        // the finally block removes the folder even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("cw-exit-").FullName;
        try
        {
            var file = Path.Combine(folder, "prefs.json");
            var game = ShellGame.Launch(new PreferenceStore(file, new MemoryLogSink()));
            game.runtime.prefs.SetInt(PrefKeys.CurrentBucks, 321);
            Back(game.host);
            game.host.RunSeconds(0.6f);
            game.Tap("exitYesBtn");

            Assert.True(game.runtime.quitRequested);
            // Spaces are stripped so that the check does not depend on how the JSON is laid out.
            Assert.Contains("\"car_wash_current_bucks\":321", File.ReadAllText(file).Replace(" ", ""));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void RateUsLightsTheStarsUpToTheTappedOneAndRatingAsksTheStoreOnce()
    {
        var game = ShellGame.Launch();
        game.canvas.openRateUspanelFun();
        game.host.RunSeconds(0.6f);
        game.Tap("rateUsStarBtn_2");
        // Star buttons count from zero, so tapping number 2 lights the first three.
        Assert.Equal([true, true, true, false, false], game.canvas.rateUsStars.Select(s => s.activeSelf));

        game.Tap("rateBtn");
        // The second tap must change nothing: one review request and one analytics event are
        // expected.
        game.Tap("rateBtn");
        Assert.Equal(1, game.Stored(PrefKeys.AlreadyRateUs));
        Assert.Single(game.host.calls.Of("store", "review"));
        Assert.Single(game.analytics.parameters, p => p == "{\"Rate Us\":\"Done\"}");
        Assert.True(game.Logged(LogLevel.Info, InAppReview.SuccessLog));
        game.host.RunSeconds(0.35f);
        Assert.False(game.canvas.isAnyPanelOpen);
        game.host.RunSeconds(1f);
        Assert.False(game.canvas.rateUsPanel!.gameObject.activeSelf);
    }

    [Fact]
    public void TheAutoplayerClosesRateUsWithoutRating()
    {
        var game = ShellGame.Launch();
        Autoplay.ShellPanelAutoplayer.Create();
        game.canvas.openRateUspanelFun();
        Assert.True(game.host.RunUntil(() => !game.canvas.rateUsPanel!.gameObject.activeSelf, 5f), "rate us stayed open");
        // A stored 0 shows that the panel was dismissed and not rated.
        Assert.Equal(0, game.Stored(PrefKeys.AlreadyRateUs));
        Assert.False(game.canvas.isAnyPanelOpen);
    }

    [Fact]
    public void TryAgainClosesTheNoInternetPanelOnlyOnceTheDeviceIsOnline()
    {
        var game = ShellGame.Launch();
        // The first press happens offline and must leave the panel open, even a second later.
        game.host.device.reachability = NetworkReachability.NotReachable;
        game.canvas.openInternetPanel();
        game.host.RunSeconds(0.6f);
        game.Tap("actionBtn");
        game.host.RunSeconds(1f);
        Assert.True(game.canvas.noInternetPanel!.gameObject.activeSelf);

        game.host.device.reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.Tap("actionBtn");
        game.host.RunSeconds(1f);
        Assert.False(game.canvas.noInternetPanel.gameObject.activeSelf);
    }

    /// <summary>
    /// The scheme decides: http and https pass, also with a query, while other schemes, a bare path
    /// and an empty link are refused.
    /// </summary>
    [Theory]
    [InlineData("https://carwash-game.example/privacy", true)]
    [InlineData("http://carwash-game.example/privacy?a=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://carwash-game.example/privacy", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void OnlyWebLinksAreOpened(string link, bool opened)
    {
        var game = ShellGame.Launch();
        game.canvas.privacyPolicyLink = link;
        game.Tap("settingsBtn");
        game.host.RunSeconds(0.6f);
        game.Tap("privacyPolicyBtn");
        Assert.Equal(opened, game.host.calls.Of("device", "open_url").Any());
        // A refused link leaves exactly one warning and an opened link none, so a refusal is not
        // silent.
        Assert.Equal(opened ? 0 : 1, game.log.entries.Count(e => e.level == LogLevel.Warning && e.message.Contains("refused to open")));
    }
}
