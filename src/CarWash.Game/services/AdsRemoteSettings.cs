using System.Text.Json.Serialization;

namespace CarWash.Game.Services;

/// <summary>
/// The remote ads settings record. Its JSON names the fields as written here, in this order; a field
/// missing from a remote text keeps the default below.
/// </summary>
public sealed class AdsRemoteSettings
{
    public bool ShowInternetPopup = true;
    public bool ShowMediationOn2GB;
    public int NextInterstitialDelay = 25;
    /// <summary>0 lets the mediation banner be used.</summary>
    public int BannerZeroMeanxMax;
    public int IsFixOrTimerAds;
    public int AdsOff;
    /// <summary>Must be 1 for banners, MREC, app-open ads and rewarded videos.</summary>
    public int AdsOff_1_0_1;
    public int WaterThrowTest;
    public int rateUsValueForTest;
    public int policeStickersTest;
    public int lvl6StickersTest;
    public int noThanksTest;
    public int firstAdTest;
    public int lvl_2_lvl_3_test;
    public int after_lvl2_rew_test;
    public int show_age_panel;
    public string Notification_Text_01 = "Time to get back to work! Your garage awaits with cars ready for a wash!";
    public string Notification_Text_02 = "You're on fire! Keep going for more rewards and satisfaction!";
    public string Notification_Title_01 = "Get Back to Work!";
    public string Notification_Title_02 = "Keep the Momentum Going!";
    /// <summary>The banner backdrop shows behind a loaded banner only while this is 0.</summary>
    public int remove_ads_cross_btn;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdsRemoteSettings))]
internal sealed partial class AdsRemoteSettingsJson : JsonSerializerContext;
