using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// A desktop stand-in of the outside user-consent service. Whether the player is in the consent region
/// is a launch setting. Outside it no consent is needed; inside it, the first answer the player gives on
/// the consent form is kept in the preference store, so the form appears once per install. Answers
/// reach their callbacks on the main loop after short delays in game time, as a real service's would.
/// </summary>
public sealed class SimulatedConsentService : IConsentService
{
    /// <summary>1 once the player has answered the form.</summary>
    public const string AnsweredKey = "consent_standin_answered";
    /// <summary>1 when the answer allows personalised ads, 0 when it refuses them.</summary>
    public const string PersonalizedKey = "consent_standin_personalized";
    const float InfoUpdateSeconds = 0.4f, FormLoadSeconds = 0.6f, AnswerSeconds = 0.2f;

    readonly Runtime runtime;
    readonly bool inRegion;
    bool debugGeography, underAge;
    ConsentForm? form;

    public SimulatedConsentService(Runtime runtime, bool inConsentRegion)
    {
        this.runtime = runtime;
        inRegion = inConsentRegion;
    }

    bool answered => runtime.prefs.GetInt(AnsweredKey) == 1;

    /// <summary>The consent form's accept button while the form is on the screen.</summary>
    internal GameObject? shownAcceptButton => form is { exists: true } shown ? shown.accept.gameObject : null;

    public bool isInConsentRegion => inRegion || debugGeography;

    public ConsentStatus status => !isInConsentRegion ? ConsentStatus.NotRequired : answered ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool canRequestAds => status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>Under-age players never get personalised ads; outside the region no answer is needed for them.</summary>
    public bool personalizedAdsAllowed => !underAge && (!isInConsentRegion || answered && runtime.prefs.GetInt(PersonalizedKey) == 1);

    public void RequestConsentInfoUpdate(bool debugGeography, bool underAge, Action<string?> done) => MainThreadQueue.OnMain(runtime, () =>
    {
        // The service asks its server where the player is: that needs the internet.
        var online = Application.internetReachability != NetworkReachability.NotReachable;
        After(InfoUpdateSeconds, () =>
        {
            if (!online) { done("consent info update failed: no internet connection"); return; }
            this.debugGeography = debugGeography;
            this.underAge = underAge;
            runtime.log.Write(LogLevel.Info, $"consent: status {status}");
            done(null);
        });
    });

    public void LoadAndShowConsentFormIfRequired(Action<string?> done) => MainThreadQueue.OnMain(runtime, () =>
    {
        if (status != ConsentStatus.Required) { After(AnswerSeconds, () => done(null)); return; }
        if (form is { exists: true }) { After(0f, () => done("a consent form is already on the screen")); return; }
        After(FormLoadSeconds, () =>
        {
            var canvas = OverlayCanvas.Create(runtime, ConsentForm.ObjectName, OverlayCanvas.ConsentOrder);
            form = ConsentFormBuilder.Build(canvas, personalized =>
            {
                Remember(personalized);
                After(AnswerSeconds, () => done(null));
            });
            runtime.log.Write(LogLevel.Info, "consent: form shown");
        });
    });

    void Remember(bool personalized)
    {
        runtime.prefs.SetInt(AnsweredKey, 1);
        runtime.prefs.SetInt(PersonalizedKey, personalized ? 1 : 0);
        runtime.prefs.Save();
        runtime.log.Write(LogLevel.Info, $"consent: answered, personalised ads {(personalized ? "allowed" : "refused")}");
    }

    void After(float seconds, Action step) => MainThreadQueue.After(runtime, seconds, step);
}
