using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The unlock screen of the persistent canvas: presents the item the finished level unlocks, with
/// tap-to-continue or, after odd roster indexes, a rewarded claim with a late no-thanks button.
/// Leaving it hands over to the completion panel's timeline.
/// </summary>
public sealed class unlockingScreenScript : GameBehaviour
{
    public const string CloseState = "close_unlockingScreenAnim";
    public const string ClaimRewardedKey = "rewardedVideoForClaimBtn";
    const string StepName = "unlocking_sceen";
    public const float DisableDelay = 1f;

    public dontDestroyCanvas? dontDestroyCanvas_OBJ;
    public Animator? unlockingScreen;
    /// <summary>Picture of what each roster level unlocks.</summary>
    public GameObject[] unlockingScreens = Array.Empty<GameObject>();
    public GameObject? tapToContineOBJ;
    public GameObject? claimBtnOBJ;
    public GameObject? noThanksBtn;
    public SoundSource? unlockingScreenSound;

    /// <summary>Set once the player has left the screen, so a second press in the closing second is ignored.</summary>
    bool isLeaving;

    protected override void OnEnable()
    {
        isLeaving = false;
        var i = Progress.currentIndex;
        // Every other picture is hidden, also the last index's after the roster wrapped to 0.
        for (var k = 0; k < unlockingScreens.Length; k++) unlockingScreens[k].SetActive(k == i);

        var c = dontDestroyCanvas_OBJ?.current_level ?? i;
        var claim = CompletionRules.offersClaim(c);
        tapToContineOBJ?.SetActive(!claim);
        claimBtnOBJ?.SetActive(claim);
        // The no-thanks button comes late under every claim offer, the first time and each later one.
        noThanksBtn?.SetActive(false);
        if (claim) Invoke(nameof(showNoThanksBtn), CompletionRules.noThanksDelay(c));

        if (Switches.soundOn) unlockingScreenSound?.Play();
    }

    /// <summary>Once per run, when the screen is first shown.</summary>
    protected override void Start() => AnalyticsManager.ReportStep(StepName, "Show");

    public void showNoThanksBtn() => noThanksBtn?.SetActive(true);

    public void TapToContinueBtnFun() => Leave("TapToContinueClicked");

    public void noThanks_unlockingScreen() => Leave("no_thanks_clicked");

    /// <summary>Asks for a rewarded video; the screen stays open unchanged until the video pays out.</summary>
    public void claimBtn_unlockingScreen()
    {
        if (isLeaving) return;
        AnalyticsManager.ReportStep(StepName, "claim_btn_clicked");
        dontDestroyCanvas_OBJ?.playClickSound();
        dontDestroyCanvas.rewardedString = ClaimRewardedKey;
        dontDestroyCanvas_OBJ?.showDummyAd_rew();
    }

    /// <summary>The claim video paid out: the next button then skips its interstitial once.</summary>
    public void CallBack_ClaimBtnFun()
    {
        if (dontDestroyCanvas_OBJ != null) dontDestroyCanvas_OBJ.isClaimRewardedVideoWatch = true;
        Leave("call_back_claim_btn");
    }

    void Leave(string status)
    {
        if (isLeaving || !gameObject.activeInHierarchy) return;
        isLeaving = true;
        CancelInvoke(nameof(showNoThanksBtn));
        AnalyticsManager.ReportStep(StepName, status);
        dontDestroyCanvas_OBJ?.playClickSound();
        unlockingScreen?.Play(CloseState);
        dontDestroyCanvas_OBJ?.levelCompletionPanel_OBJ?.showTimelineProgress();
        Invoke(nameof(disableunlockingScreen), DisableDelay);
    }

    public void disableunlockingScreen() => gameObject.SetActive(false);
}
