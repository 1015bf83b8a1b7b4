using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Services;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// Builds the ads orchestrator as its scene would: the orchestrator with its switches and banner layout,
/// the two network adapters bound to the device's ad networks, the consent controller and the internet
/// watcher with its popup. It survives every scene load.
/// </summary>
public static class AdsManagerBuilder
{
    public const string ObjectName = "AdsManager";
    public const string PrivacyPolicyUrl = "https://carwash.example.com/privacy";

    public static AdsManager Build(Runtime runtime)
    {
        var go = new GameObject(ObjectName);
        var networks = runtime.services.Get<AdNetworks>();
        var primary = go.AddComponent(new AdNetworkPrimary { network = networks?.primary });
        var mediation = go.AddComponent(new AdNetworkMediation { network = networks?.mediation });
        var consent = go.AddComponent(new ConsentController());
        var internet = go.AddComponent(new InternetPanelManager { createPopup = NoInternetPopupBuilder.Build });
        return go.AddComponent(new AdsManager
        {
            SkipFirstAppopen = true,
            IsForFamily = false,
            TestAds = false,
            BannerSize = AdsManager.BannerSizes.Full,
            BannerPos = AdScreenPosition.Bottom,
            MrecPos = AdScreenPosition.BottomLeft,
            PrivacyPolicy = PrivacyPolicyUrl,
            PrimaryNetwork = primary,
            MediationNetwork = mediation,
            ConsentSettings = consent,
            InternetPanel = internet,
        });
    }
}
