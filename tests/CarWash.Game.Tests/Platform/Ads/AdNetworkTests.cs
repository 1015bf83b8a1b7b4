/*
 * Drives the primary and mediation networks through loading, showing, hiding and destroying ads,
 * and checks the events raised, what IsReady answers and which calls the host records. Each test
 * builds its own AdRig, then moves the headless host on with Step, RunSeconds or RunUntil before
 * it reads a result. A network must be initialized before it can load, which the rig's Initialize
 * and ShowLoaded see to; one test leaves that out to get the failure. Events come in on a worker
 * thread and are collected in the rig's heard list, which Kinds filters by format.
 */
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

public class AdNetworkTests
{
    [Fact]
    public void EventsArriveOnAWorkerThreadWhileTheMainLoopWaitsForThem()
    {
        var rig = new AdRig();
        var initThread = 0;
        var initDone = false;
        // Calls the network directly, since the rig's Initialize keeps only the result and not the
        // thread of the callback. The thread id is stored before the flag that ends the wait.
        rig.primary.Initialize(_ => { initThread = Environment.CurrentManagedThreadId; initDone = true; });
        Assert.True(rig.host.RunUntil(() => initDone, 5f));
        // A listener posts its follow-up from the worker; it must be queued before the frame that raised the event ends.
        var queue = MainThreadQueue.Of(rig.runtime);
        // -1 stands for "not run yet", so the wait below ends on any real frame number, zero
        // included.
        var followUpFrame = -1;
        rig.primary.adEvent += e =>
        {
            if (e.kind == AdEventKind.Loaded) queue.Post(() => followUpFrame = rig.runtime.time.frameCount, 0f);
        };
        rig.primary.Load(AdFormat.Interstitial);
        Assert.True(rig.host.RunUntil(() => followUpFrame >= 0, 5f));
        var loadedAt = rig.heard.Single(h => h.e.kind == AdEventKind.Loaded);

        Assert.NotEqual(rig.mainThread, initThread);
        Assert.NotEqual(rig.mainThread, loadedAt.thread);
        Assert.All(rig.heard, h => Assert.NotEqual(rig.mainThread, h.thread));
        // The main loop waited for the listener, so its follow-up was queued in time for the very next frame.
        Assert.Equal(loadedAt.frame + 1, followUpFrame);
    }

    [Theory]
    [InlineData(true, false, AdEventKind.LoadFailed)]
    [InlineData(false, true, AdEventKind.Loaded)]
    [InlineData(false, false, AdEventKind.Loaded)]
    public void ALoadFailsWhenTheDeviceWasOfflineAsItBegan(bool offlineAtLoad, bool offlineAfter, AdEventKind outcome)
    {
        var rig = new AdRig();
        rig.Initialize(rig.primary);
        if (offlineAtLoad) rig.host.device.reachability = NetworkReachability.NotReachable;
        rig.primary.Load(AdFormat.Rewarded);
        // This step lets the load begin under the reachability set above. Dropping the connection
        // only afterwards is what separates the second case, which still loads, from the first.
        rig.host.Step();
        if (offlineAfter) rig.host.device.reachability = NetworkReachability.NotReachable;
        // Stops 0.2 s short of the configured load time and expects silence, even in the failing
        // case: the failure is reported when the load time is up, not at the start. The next 0.4 s
        // go about 0.2 s past that point.
        rig.host.RunSeconds(AdNetworkSettings.Primary.For(AdFormat.Rewarded).loadSeconds - 0.2f);
        Assert.Empty(rig.Kinds(AdFormat.Rewarded));

        rig.host.RunSeconds(0.4f);
        Assert.Equal(new[] { outcome }, rig.Kinds(AdFormat.Rewarded));
        Assert.Equal(outcome == AdEventKind.Loaded, rig.primary.IsReady(AdFormat.Rewarded));
    }

    [Fact]
    public void AShownAdIsUsedUpAndASecondShowFails()
    {
        var rig = new AdRig();
        rig.ShowLoaded(AdFormat.Interstitial);
        Assert.False(rig.primary.IsReady(AdFormat.Interstitial));
        // An interstitial can be closed after 5 s, so 5.5 s is enough for TapClose to find its
        // button.
        rig.host.RunSeconds(5.5f);
        rig.TapClose();
        rig.host.RunSeconds(0.5f);

        rig.primary.ShowFullScreen(AdFormat.Interstitial, "again");
        rig.host.Step();
        Assert.Null(rig.closeButton);
        Assert.Equal(AdEventKind.ShowFailed, rig.Kinds(AdFormat.Interstitial).Last());
        // Only the first show is recorded as a call; the refused one raises ShowFailed and leaves
        // no "show" entry.
        Assert.Single(rig.host.calls.Of("ads", "show"));
    }

    [Fact]
    public void OnlyOneFullScreenAdIsUpAtATimeAcrossBothNetworks()
    {
        var rig = new AdRig();
        rig.Initialize(rig.networks.mediation);
        rig.networks.mediation.Load(AdFormat.Rewarded);
        rig.ShowLoaded(AdFormat.Interstitial);
        // The interstitial is already up here, so a rewarded load still under way has to finish
        // while the game's time scale is 0.
        Assert.True(rig.host.RunUntil(() => rig.networks.mediation.IsReady(AdFormat.Rewarded), 5f));

        rig.networks.mediation.ShowFullScreen(AdFormat.Rewarded, "second");
        rig.host.Step();
        Assert.Equal(AdEventKind.ShowFailed, rig.Kinds(AdFormat.Rewarded).Last());
        // A refused show does not use up the loaded ad.
        Assert.True(rig.networks.mediation.IsReady(AdFormat.Rewarded));
    }

    [Theory]
    [InlineData(false, AdEventKind.LoadFailed)]
    [InlineData(true, AdEventKind.Loaded)]
    public void OnlyThePrimaryNetworkOffersAMediumRectangle(bool primary, AdEventKind outcome)
    {
        var rig = new AdRig();
        var network = primary ? rig.primary : rig.networks.mediation;
        rig.Initialize(network);
        // No Load call comes first: ShowView starts the load itself, so its outcome is the first
        // event for the format.
        network.ShowView(AdFormat.Mrec, AdScreenPosition.BottomLeft);
        rig.host.RunSeconds(2f);
        Assert.Equal(outcome, rig.Kinds(AdFormat.Mrec).First());
        Assert.Equal(primary, GameObject.Find($"AdMrec_{network.networkName}") != null);
    }

    [Fact]
    public void ABannerShowsOnceLoadedAndHidesAndGoesOnRequest()
    {
        var rig = new AdRig();
        rig.Initialize(rig.primary);
        rig.primary.ShowView(AdFormat.Banner, AdScreenPosition.Top, fullWidth: false);
        Assert.True(rig.host.RunUntil(() => GameObject.Find("AdBanner_Primary") != null, 3f));
        var banner = GameObject.Find("AdBanner_Primary")!.rectTransform;
        // Top puts the anchor halfway across at y = 1, and without fullWidth the banner is 540
        // wide.
        Assert.Equal((new Vector2(0.5f, 1f), 540f), (banner.anchorMin, banner.size.X));
        Assert.Equal(new[] { AdEventKind.Loaded, AdEventKind.Opened, AdEventKind.Impression, AdEventKind.Paid }, rig.Kinds(AdFormat.Banner));

        rig.primary.HideView(AdFormat.Banner);
        rig.host.Step();
        Assert.Null(GameObject.Find("AdBanner_Primary"));
        rig.primary.ShowView(AdFormat.Banner, AdScreenPosition.Top, fullWidth: false);
        // One step is enough this time because hiding kept the loaded banner; the first show had
        // to wait for a load.
        rig.host.Step();
        Assert.NotNull(GameObject.Find("AdBanner_Primary"));
        rig.primary.DestroyView(AdFormat.Banner);
        rig.host.Step();

        Assert.Null(GameObject.Find("AdBanner_Primary"));
        Assert.False(rig.primary.IsReady(AdFormat.Banner));
        // Consent calls are recorded under "ads" too, so they are filtered out before the order is
        // compared.
        Assert.Equal(new[] { "show", "hide", "show", "destroy" }, rig.host.calls.Of("ads").Select(c => c.operation).Where(o => o != "consent"));
    }

    [Fact]
    public void ALoadBeforeTheNetworkHasStartedFails()
    {
        var rig = new AdRig();
        rig.primary.Load(AdFormat.Interstitial);
        // The refusal comes within one step, without the usual load time.
        rig.host.Step();
        Assert.Equal(new[] { AdEventKind.LoadFailed }, rig.Kinds(AdFormat.Interstitial));
        Assert.Contains("not initialized", rig.heard.Single().e.error);
    }
}
