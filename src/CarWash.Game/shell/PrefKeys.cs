namespace CarWash.Game.Shell;

/// <summary>
/// Every key the game keeps in the preference store. Ints read 0 and strings "" until written.
/// Switches use 0 for on and 1 for off; remote test results are 1 (true) or 2 (false), so 0 means never fetched.
/// </summary>
public static class PrefKeys
{
    /// <summary>Roster index (0 to 11) of the level played next.</summary>
    public const string CurrentLevel = "car_wash_current_level";
    /// <summary>Levels completed so far; never wraps.</summary>
    public const string TopLevelNumber = "car_wash_top_level_number";
    public const string CurrentBucks = "car_wash_current_bucks";

    public const string Sound = "car_wash_sound";
    public const string Music = "car_wash_music";
    public const string Haptics = "car_wash_haptics";

    /// <summary>1 once the level-selection button has flown in.</summary>
    public const string LevelSelectionBtnShowed = "level_selection_btn_showed";
    /// <summary>1 once the age panel has been closed.</summary>
    public const string AgePanelShowed = "isAgePanelShowd";
    /// <summary>1 once the player asked for the store review.</summary>
    public const string AlreadyRateUs = "isAlreadyRateUs";

    // Remote A/B results.
    public const string ShowRatePanel = "showRatePanel";
    public const string Level2RewardYesNo = "lvl2_rew_yes_no";
    public const string Level2On3 = "lvl_2_on_3";
    public const string WaterThrowTest = "WaterThrowTest";
    /// <summary>Sticker set of the police level: 1 default, 2 new.</summary>
    public const string PoliceStickersTest = "police_stickers_test";
    /// <summary>Sticker set of the orange level: 1 default, 2 new.</summary>
    public const string Level6StickersTest = "lvl6_stickers_test";

    // Ads, remote settings, privacy and notification bookkeeping.
    public const string FirstAdShown = "IsFirstAdShown";
    public const string FirstLaunch = "FirstLaunch";
    /// <summary>String: the app version last reported to analytics.</summary>
    public const string AppVersion = "AppVersion";
    /// <summary>String: the cached remote ads settings record.</summary>
    public const string RemoteValues = "RemoteValues";
    /// <summary>String: the A/B values of the last good remote-config read.</summary>
    public const string RemoteAbValues = "RemoteAbValues";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string UseLogs = "UseLogs";
    public const string NotificationBool = "NotificationBool";

    /// <summary>A rewarded option is unlocked for good under its object's name followed by this.</summary>
    public const string UnlockedSuffix = "_unlocked";

    public static string UnlockedKey(string optionObjectName) => optionObjectName + UnlockedSuffix;
}
