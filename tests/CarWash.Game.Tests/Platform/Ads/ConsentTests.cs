/*
 * Checks how the consent service decides whether ads may be requested and personalized, inside and
 * outside the consent region. Gather starts the two-stage request, info first and then the form,
 * and hands back a condition for RunUntil, so a test can tap the form while the request is still
 * open. The player's answer lives in the PreferenceStore, which is how a second rig built on the
 * same store stands for a later launch.
 */
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

public class ConsentTests
{
    /// <summary>Asks for the consent info and the form as the orchestrator does; true when both answered.</summary>
    static Func<bool> Gather(AdRig rig, bool debugGeography = false, bool underAge = false)
    {
        // The form is requested from inside the info callback because it depends on that answer
        // having arrived. Nothing is waited for here: the returned function reads the two captured
        // flags anew on each call.
        var consent = rig.runtime.services.Require<IConsentService>();
        var (infoDone, formDone) = (false, false);
        consent.RequestConsentInfoUpdate(debugGeography, underAge, error =>
        {
            Assert.Null(error);
            infoDone = true;
            consent.LoadAndShowConsentFormIfRequired(e => { Assert.Null(e); formDone = true; });
        });
        return () => infoDone && formDone;
    }

    static GameObject? Form => GameObject.Find("ConsentScreen");

    [Theory]
    [InlineData("ConsentAcceptButton", true)]
    [InlineData("ConsentRefuseButton", false)]
    public void InTheRegionTheFormAsksOnceAndTheAnswerIsKeptForLaterLaunches(string button, bool personalized)
    {
        // This store is the only thing the two rigs share, so whatever the second launch knows
        // about the answer came through it.
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        var first = new AdRig(prefs, inConsentRegion: true);
        var consent = first.runtime.services.Require<IConsentService>();
        Assert.Equal((ConsentStatus.Required, false), (consent.status, consent.canRequestAds));
        // The request stays open until a button is tapped, so the wait for it comes after the tap.
        var answered = Gather(first);
        Assert.True(first.host.RunUntil(() => Form != null, 3f), "no consent form");
        // The form is above the game: the game's button under it gets nothing.
        first.host.Tap(first.gameButton.gameObject);
        Assert.Equal(0, first.gameClicks);

        first.host.Tap(GameObject.Find(button)!);
        Assert.True(first.host.RunUntil(answered, 3f));
        Assert.Null(Form);
        Assert.Equal((ConsentStatus.Obtained, true, personalized, true), (consent.status, consent.canRequestAds, consent.personalizedAdsAllowed, consent.isInConsentRegion));

        var later = new AdRig(prefs, inConsentRegion: true);
        var again = later.runtime.services.Require<IConsentService>();
        var answeredAgain = Gather(later);
        Assert.True(later.host.RunUntil(answeredAgain, 3f));
        // The final status would look the same if the form had come up again, so the second rig's
        // own log is checked as well.
        Assert.False(later.Logged("consent: form shown"));
        Assert.Equal((ConsentStatus.Obtained, true, personalized), (again.status, again.canRequestAds, again.personalizedAdsAllowed));
    }

    [Fact]
    public void OutsideTheRegionNoFormIsShownAndAdsMayStartAtOnce()
    {
        var rig = new AdRig(inConsentRegion: false);
        var consent = rig.runtime.services.Require<IConsentService>();
        // Read before any request is made: outside the region ads are allowed from the start.
        Assert.Equal((ConsentStatus.NotRequired, true, false), (consent.status, consent.canRequestAds, consent.isInConsentRegion));
        Assert.True(rig.host.RunUntil(Gather(rig), 3f));
        Assert.Null(Form);
        Assert.True(consent.personalizedAdsAllowed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ADebugGeographyPutsThePlayerInTheRegionAndUnderAgeMeansNoPersonalisedAds(bool debugGeography, bool underAge)
    {
        var rig = new AdRig(inConsentRegion: false);
        var consent = rig.runtime.services.Require<IConsentService>();
        var answered = Gather(rig, debugGeography, underAge);
        // Only the debug geography brings up a form here. Without this tap the form callback would
        // not come and the wait below would run out.
        if (debugGeography)
        {
            Assert.True(rig.host.RunUntil(() => Form != null, 3f));
            rig.host.Tap(GameObject.Find("ConsentAcceptButton")!);
        }
        Assert.True(rig.host.RunUntil(answered, 3f));
        Assert.Equal(debugGeography, consent.isInConsentRegion);
        // The first case accepts the form as an adult and gets true; the second sees no form, yet
        // the under-age flag alone gives false.
        Assert.Equal(!underAge, consent.personalizedAdsAllowed);
    }

    [Fact]
    public void WithoutInternetTheConsentInfoCannotBeFetched()
    {
        var rig = new AdRig(inConsentRegion: true);
        rig.host.device.reachability = NetworkReachability.NotReachable;
        string? error = null;
        // Gather cannot be used here, as it asserts that the error is null.
        rig.runtime.services.Require<IConsentService>().RequestConsentInfoUpdate(false, false, e => error = e);
        Assert.True(rig.host.RunUntil(() => error != null, 3f));
        Assert.Contains("no internet", error);
    }
}
