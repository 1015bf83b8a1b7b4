using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// Which parts of the completion sequence a completion gets, from the levels completed before it (the
/// count is advanced only by the next button, so it is the same during the whole sequence).
/// </summary>
public static class CompletionRules
{
    /// <summary>The unlock screen and the timeline belong to the first ten completions.</summary>
    public const int UnlockCompletions = 10;
    /// <summary>At the fifth completion the timeline scrolls on to its second half.</summary>
    public const int ScrollingCompletion = 5;

    public static bool showsUnlock(int completed) => completed + 1 <= UnlockCompletions;
    /// <summary>The finished car's picture and the timeline belong to the first round of the roster (twelve completions).</summary>
    public static bool inFirstRound(int completed) => completed + 1 <= LevelRoster.count;
    public static bool scrollsTimeline(int completed) => completed + 1 == ScrollingCompletion;
    public static bool startsScrolled(int completed) => completed + 1 > ScrollingCompletion;

    /// <summary>The claim offer follows every odd roster index, except index 1 while the remote claim test says no.</summary>
    public static bool offersClaim(int rosterIndex) =>
        rosterIndex % 2 == 1 && !(rosterIndex == 1 && PlayerPrefs.GetInt(PrefKeys.Level2RewardYesNo) == 2);

    /// <summary>Seconds before the no-thanks button appears under a claim offer.</summary>
    public static float noThanksDelay(int rosterIndex) => rosterIndex == 1 ? 1f : 3f;

    /// <summary>The rate-us panel is offered on even roster indexes while the remote test ran, until the player has rated.</summary>
    public static bool offersRateUs(int rosterIndex) =>
        PlayerPrefs.GetInt(PrefKeys.AlreadyRateUs) != 1 && rosterIndex % 2 == 0 &&
        PlayerPrefs.GetInt(PrefKeys.ShowRatePanel) is 1 or 2;
}
