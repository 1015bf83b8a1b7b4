namespace CarWash.Game.Platform;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>
/// The outside user-consent service: it decides whether the player must be asked, shows its consent form
/// when so, and keeps the answer. Its callbacks run on the game's main thread.
/// </summary>
public interface IConsentService
{
    /// <summary>Asks whether consent is needed (a debug geography puts every player in the consent region).</summary>
    void RequestConsentInfoUpdate(bool debugGeography, bool underAge, Action<string?> done);
    ConsentStatus status { get; }
    /// <summary>Ads may be requested now (consent not needed, or already given or refused).</summary>
    bool canRequestAds { get; }
    /// <summary>Shows the consent form when the player must answer; <paramref name="done"/> gets an error text or null.</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> done);
    bool isInConsentRegion { get; }
    bool personalizedAdsAllowed { get; }
}
