using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The completion panel of the persistent canvas: the picture of the finished car, the timeline of the
/// twelve unlockable items (lit up to the one this level unlocks) and the next button, which advances
/// the stored progress and loads the next level.
/// </summary>
public sealed class levelCompletionPanel : GameBehaviour
{
    /// <summary>Local x of the timeline strip once it has scrolled on to its second half.</summary>
    public const float ScrolledX = -358.18f;
    public const float ScrollDelay = 1.5f;
    public const float ScrollSeconds = 0.8f;
    public const float AfterScrollDelay = 0.5f;
    public const float HapticRepeatSeconds = 0.1f;
    public const float ItemDelay = 1.2f;
    /// <summary>Seconds the line takes to reach the item before the item lights.</summary>
    public const float LineToItemSeconds = 1f;
    public const float NextBtnDelay = 0.75f;

    public dontDestroyCanvas? dontDestroyCanvas_OBJ;
    public GameObject? nextBtn;
    public timeline_data[] MyTimeline = Array.Empty<timeline_data>();
    /// <summary>Picture of each roster level's car, shown when that level is finished.</summary>
    public Sprite[] levelCountSprites = Array.Empty<Sprite>();
    public Image? levelCountImage;
    /// <summary>Parts drawn over each roster level's picture (its wheels), one object per roster index under the image.</summary>
    public GameObject[] levelCountDetails = Array.Empty<GameObject>();
    public GameObject? timeline_OBJ;
    /// <summary>The scrolling strip of the timeline; its sound source plays the scroll sound.</summary>
    public RectTransform? timeline_moving_Obj;
    /// <summary>Tint of an item that is still locked.</summary>
    public Color lockedItemColor = new(0.22f, 0.24f, 0.32f);

    SoundSource? scrollSound => timeline_moving_Obj?.GetComponent<SoundSource>();

    /// <summary>Roster index of the level just finished; the stored index is advanced only by the next button.</summary>
    static int rosterIndex => Progress.currentIndex;

    protected override void OnEnable()
    {
        var i = rosterIndex;
        if (levelCountImage != null)
        {
            var picture = CompletionRules.inFirstRound(Progress.levelsCompleted) ? At(levelCountSprites, i) : null;
            levelCountImage.gameObject.SetActive(picture != null);
            if (picture != null)
            {
                levelCountImage.sprite = picture;
                levelCountImage.SetNativeSize();
            }
            for (var k = 0; k < levelCountDetails.Length; k++) levelCountDetails[k].SetActive(k == i);
            if (picture != null) WearFinishedLook(GameController.instance?.finishedLook, At(levelCountDetails, i));
        }
        timeline_OBJ?.SetActive(false);
        nextBtn?.SetActive(false);
        for (var k = 0; k < MyTimeline.Length; k++) ShowEntry(MyTimeline[k], unlocked: k < i);
    }

    readonly Dictionary<Image, Sprite?> rosterWheels = new();

    /// <summary>
    /// The picture wears what the player gave the car (its new coat, its new rims); what the level does not
    /// say stays the roster picture's, wheels included, so an earlier level's rims never linger.
    /// </summary>
    void WearFinishedLook(FinishedCarLook? look, GameObject? wheels)
    {
        if (look?.body is { } coat && levelCountImage != null)
        {
            levelCountImage.sprite = coat;
            levelCountImage.SetNativeSize();
        }
        FitParts(look);
        if (wheels == null) return;
        var images = wheels.GetComponentsInChildren<Image>(includeInactive: true);
        SpriteRenderer?[] fitted = [look?.rearWheel, look?.frontWheel];
        for (var w = 0; w < images.Length; w++)
        {
            if (!rosterWheels.TryGetValue(images[w], out var roster)) rosterWheels[images[w]] = roster = images[w].sprite;
            images[w].sprite = (w < fitted.Length ? fitted[w]?.sprite : null) ?? roster;
        }
    }

    GameObject? fittedParts;

    /// <summary>The parts the player fitted over the body, under the wheels; the last completion's go first.</summary>
    void FitParts(FinishedCarLook? look)
    {
        if (fittedParts != null) GameObject.Destroy(fittedParts);
        fittedParts = null;
        if (look == null || levelCountImage == null) return;
        fittedParts = GameObject.CreateUI("fittedParts", levelCountImage.transform);
        fittedParts.transform.SetSiblingIndex(0);
        fittedParts.rectTransform.anchorMin = fittedParts.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        fittedParts.rectTransform.anchoredPosition = Vector2.Zero;
        foreach (var part in look.ShownParts())
        {
            var image = GameObject.CreateUI("part", fittedParts.transform).AddComponent(new Image { sprite = part.sprite, raycastTarget = false });
            image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
            image.rectTransform.anchoredPosition = part.centre;
            image.rectTransform.sizeDelta = part.size;
        }
    }

    /// <summary>Entries before this level are shown unlocked; the rest start locked, which also clears the previous completion's highlight.</summary>
    void ShowEntry(timeline_data entry, bool unlocked)
    {
        if (entry.green_line_anim != null) entry.green_line_anim.enabled = false;
        if (entry.green_line != null) entry.green_line.fillAmount = unlocked ? 1f : 0f;
        if (entry.item != null) entry.item.color = unlocked ? Color.white : lockedItemColor;
        entry.item_outline?.SetActive(false);
        entry.dot?.SetActive(false);
    }

    /// <summary>Called by the unlock screen as it closes: shows the timeline and lights the new item.</summary>
    public void showTimelineProgress()
    {
        var completed = Progress.levelsCompleted;
        if (!CompletionRules.inFirstRound(completed)) return;
        timeline_OBJ?.SetActive(true);
        if (CompletionRules.scrollsTimeline(completed))
        {
            Invoke(nameof(playScrollSound), ScrollDelay);
            InvokeRepeating(nameof(chabiHaptics), ScrollDelay, HapticRepeatSeconds);
            if (timeline_moving_Obj == null) Invoke(nameof(endScroll), ScrollDelay + ScrollSeconds);
            else timeline_moving_Obj.TweenLocalMoveX(ScrolledX, ScrollSeconds).SetDelay(ScrollDelay).SetEase(Ease.Linear).OnComplete(endScroll);
            return;
        }
        if (CompletionRules.startsScrolled(completed) && timeline_moving_Obj != null)
        {
            var p = timeline_moving_Obj.localPosition;
            timeline_moving_Obj.localPosition = new Vector3(ScrolledX, p.Y, 0f);
        }
        Invoke(nameof(unlocTheItem), ItemDelay);
    }

    public void playScrollSound()
    {
        if (Switches.soundOn) scrollSound?.Play();
    }

    public void endScroll()
    {
        scrollSound?.Stop();
        CancelInvoke(nameof(chabiHaptics));
        Invoke(nameof(unlocTheItem), AfterScrollDelay);
    }

    /// <summary>The rapid pulses while the timeline scrolls.</summary>
    public void chabiHaptics() => Haptics.Pulse();

    /// <summary>The line grows towards this level's item and the marker moves onto it.</summary>
    public void unlocTheItem()
    {
        var i = rosterIndex;
        for (var k = 0; k < Math.Min(i, MyTimeline.Length); k++) MyTimeline[k].dot?.SetActive(false);
        var entry = At(MyTimeline, i);
        if (entry != null)
        {
            if (entry.green_line_anim != null) entry.green_line_anim.enabled = true;
            entry.dot?.SetActive(true);
        }
        Invoke(nameof(unlockTheItem), LineToItemSeconds);
    }

    /// <summary>The item lights up with its outline and particles.</summary>
    public void unlockTheItem()
    {
        var entry = At(MyTimeline, rosterIndex);
        if (entry != null)
        {
            if (entry.item != null) entry.item.color = Color.white;
            entry.item_outline?.SetActive(true);
            entry.openParticles?.Play();
        }
        Haptics.Pulse();
        if (Switches.soundOn) GameController.instance?.taskCompletionSOund?.Play();
        Invoke(nameof(showNextBtn), NextBtnDelay);
    }

    /// <summary>Offers the rate-us panel when its rule holds, then shows the next button.</summary>
    public void showNextBtn()
    {
        if (dontDestroyCanvas_OBJ != null && CompletionRules.offersRateUs(rosterIndex)) dontDestroyCanvas_OBJ.openRateUspanelFun();
        nextBtn?.SetActive(true);
    }

    /// <summary>The next button: advances the stored progress and loads the next level.</summary>
    public void nextBtnFun()
    {
        AnalyticsManager.ReportStep("Next_Btn_Clicked");
        // The button goes at once, so a second press in the same moment cannot advance the progress twice.
        nextBtn?.SetActive(false);
        var canvas = dontDestroyCanvas_OBJ;
        if (canvas != null)
        {
            canvas.playClickSound();
            if (canvas.isClaimRewardedVideoWatch) canvas.isClaimRewardedVideoWatch = false;
            else canvas.showDummyAd_inter();
            canvas.unlockingScreenScript_OBJ?.gameObject.SetActive(false);
            canvas.levelCompletionPanel_OBJ?.gameObject.SetActive(false);
            canvas.endLevelCompletion();
            canvas.updateLevelNumberFun();
            canvas.load_the_level();
        }
        gameObject.SetActive(false);
    }

    static T? At<T>(T[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;
}
