using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The first scene's start-up: the privacy policy counts as accepted, the ads orchestrator starts with
/// the app-open rules, and the loading callback takes over.
/// </summary>
public sealed class SplashManager : GameBehaviour
{
    public SplashCallback? Callback;
    /// <summary>Whether an app-open ad may show as soon as one has loaded.</summary>
    public bool ShowAppopenOnLoad = true;
    public GameObject? splashLoadingDummyOBJ;
    public Animator? loadingAnim;

    protected override void Start()
    {
        PlayerPrefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        OnPolicyAccepted();
    }

    public void OnPolicyAccepted()
    {
        if (AdsManager.Instance is { } ads)
        {
            if (loadingAnim != null) loadingAnim.enabled = true;
            ads.SetAppOpenAutoShow(ShowAppopenOnLoad);
            ads.Initialize_AdNetworks();
        }
        Callback?.OnPolicyAccepted();
    }
}
