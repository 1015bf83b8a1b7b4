using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// The A/B keys of the remote-config service and how their values are kept: a remote true is stored
/// as 1 and a remote false as 2, so 0 still means never fetched.
/// </summary>
public static class RemoteAbKeys
{
    public const string RateUsPanel = "rate_us_panel_test_1_0_5";
    public const string FirstAd = "first_ad_test_1_0_5";
    public const string Level2Level3 = "lvl_2_lvl_3_test";
    public const string AfterLevel2Rewarded = "after_lvl2_rew_test";
    public const string WaterThrow = "water_throw_test";
    public const string TimerAdFrequency = "timer_ad_freq_test";
    public const string BackgroundMusic = "bg_music_test";
    public const string StartPrivacyPanel = "start_privacy_panel_test";
    public const string ResetBeforeRewarded = "reset_before_rewarded";

    public const int StoredTrue = 1, StoredFalse = 2;

    public static int Stored(bool value) => value ? StoredTrue : StoredFalse;

    public static void GetRemoteConfig_RateUsPanelTest(bool value) => PlayerPrefs.SetInt(PrefKeys.ShowRatePanel, Stored(value));
    public static void GetRemoteConfig_lvl_2_lvl_3_TEST(bool value) => PlayerPrefs.SetInt(PrefKeys.Level2On3, Stored(value));
    public static void GetRemoteConfig_after_lvl2_rew_TEST(bool value) => PlayerPrefs.SetInt(PrefKeys.Level2RewardYesNo, Stored(value));
    public static void GetRemoteConfig_WaterThrowTest(bool value) => PlayerPrefs.SetInt(PrefKeys.WaterThrowTest, Stored(value));
}
