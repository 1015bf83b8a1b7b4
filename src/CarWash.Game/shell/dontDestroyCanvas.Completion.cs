using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The canvas side of a level's completion: the completion panel, the coin flight with the reward,
/// then the unlock screen (first ten completions) or straight the next button. The level director
/// times these steps and calls them one by one.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    public const int LevelReward = 50;
    /// <summary>Seconds the wallet counter takes to count up to the new balance.</summary>
    public const float CountUpSeconds = 0.6f;

    public levelCompletionPanel? levelCompletionPanel_OBJ;
    public unlockingScreenScript? unlockingScreenScript_OBJ;
    /// <summary>Set when the player watched the claim video; the next button then skips its interstitial once.</summary>
    public bool isClaimRewardedVideoWatch;

    /// <summary>True from the start of a completion until its next button; a second start meanwhile would pay twice.</summary>
    public bool isLevelCompletionRunning { get; private set; }

    /// <summary>The first step, when the level's last task is done: the completion panel. False when a completion is already running.</summary>
    public bool showLevelCompletion()
    {
        if (isLevelCompletionRunning)
        {
            runtime.log.Write(LogLevel.Warning, "the level's completion is already running; the second start is ignored");
            return false;
        }
        isLevelCompletionRunning = true;
        levelCompletionPanel_OBJ?.gameObject.SetActive(true);
        return true;
    }

    public void completion_moveBucks() => Shell.OverLayCalling.Instance?.MoveBucks();

    /// <summary>Pays the reward (stored at once, so quitting now keeps it) and counts the wallet up to it.</summary>
    public void completion_updatedMyBucks()
    {
        var before = getMyCurrentBucks();
        updateMyBucks_withParameter(LevelReward);
        StartCoroutine(CountBucksUp(before, getMyCurrentBucks()));
    }

    public void completion_showNextStep()
    {
        if (CompletionRules.showsUnlock(Progress.levelsCompleted) && unlockingScreenScript_OBJ != null)
            unlockingScreenScript_OBJ.gameObject.SetActive(true);
        else levelCompletionPanel_OBJ?.showNextBtn();
    }

    /// <summary>Called by the next button once it has been pressed.</summary>
    public void endLevelCompletion() => isLevelCompletionRunning = false;

    IEnumerator CountBucksUp(int from, int to)
    {
        for (var t = 0f; t < CountUpSeconds; t += Time.deltaTime)
        {
            ShowBucks(from + (int)((to - from) * (t / CountUpSeconds)));
            yield return null;
        }
        ShowBucks(to);
    }

    /// <summary>The buttons of the completion sequence a player could press now, for the autoplayer.</summary>
    public IEnumerable<Button> completionButtonsOnOffer()
    {
        var unlock = unlockingScreenScript_OBJ;
        GameObject?[] candidates = [unlock?.tapToContineOBJ, unlock?.noThanksBtn, levelCompletionPanel_OBJ?.nextBtn];
        foreach (var go in candidates)
            if (go is { activeInHierarchy: true } && go.GetComponent<Button>() is { } button) yield return button;
    }
}
