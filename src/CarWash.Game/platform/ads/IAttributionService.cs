namespace CarWash.Game.Platform;

/// <summary>The outside attribution service: it is told which consent flags the player gave ("1" or "0").</summary>
public interface IAttributionService
{
    void SetConsentSharing(string consentRegion, string adPersonalization, string adUserData);
}
