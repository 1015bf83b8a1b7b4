using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// Gathers the player's consent through the device's consent service and keeps its three results in
/// the preference store: whether ads may start, whether they may be personalised, and whether the
/// player is in the consent region. Without a consent service ads may start, unpersonalised.
/// </summary>
public sealed class ConsentController : GameBehaviour
{
    public const string MayStartAdsKey = "consent_may_start_ads";
    public const string PersonalizedKey = "consent_personalized";
    public const string ConsentRegionKey = "consent_region";

    /// <summary>True once the last gathering has finished (form answered, or no form needed).</summary>
    public bool isGathered { get; private set; }

    IConsentService? service => runtime.services.Get<IConsentService>();

    public bool CanRequestAds => service?.canRequestAds ?? true;
    public bool IsInConsentRegion => PlayerPrefs.GetInt(ConsentRegionKey) == 1;
    public bool IsPersonalized => PlayerPrefs.GetInt(PersonalizedKey) == 1;
    public ConsentStatus Status => service?.status ?? ConsentStatus.NotRequired;

    /// <summary>Asks whether consent is needed, shows the form when it is, and stores the results; <paramref name="onComplete"/> gets an error text or null.</summary>
    public void GatherConsent(bool debugGeography, bool underAge, Action<string?> onComplete)
    {
        isGathered = false;
        if (service is not { } consent)
        {
            Store(mayStart: true, personalized: false, inRegion: false);
            onComplete(null);
            return;
        }
        consent.RequestConsentInfoUpdate(debugGeography, underAge, infoError =>
        {
            if (infoError != null)
            {
                // Without an answer the last stored results stay in force.
                isGathered = true;
                onComplete(infoError);
                return;
            }
            consent.LoadAndShowConsentFormIfRequired(formError =>
            {
                Store(consent.canRequestAds, consent.personalizedAdsAllowed, consent.isInConsentRegion);
                onComplete(formError);
            });
        });
    }

    void Store(bool mayStart, bool personalized, bool inRegion)
    {
        PlayerPrefs.SetInt(MayStartAdsKey, mayStart ? 1 : 0);
        PlayerPrefs.SetInt(PersonalizedKey, personalized ? 1 : 0);
        PlayerPrefs.SetInt(ConsentRegionKey, inRegion ? 1 : 0);
        isGathered = true;
    }
}
