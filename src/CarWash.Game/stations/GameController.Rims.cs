using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The rims screen: a panel of rims slides up under the car; a tapped rim pops onto the left wheel and,
/// a moment later, onto the right one, and the done button comes. The show-all button lifts the panel to
/// the whole set, which then scrolls.
/// </summary>
public partial class GameController
{
    public const string RimsScreenStep = "rims_screen", RimsRewardedKey = "rewardedVideoForRimsChanging";
    public const float RightTyreDelay = 0.7f, TyrePopScale = 2f, TyreFadeSeconds = 0.75f, TyreScaleSeconds = 0.5f, RimsFillSeconds = 0.5f;
    public const float ShowRimsIndicatorDelay = 1f;
    /// <summary>The show-all sequence: the button fades, the panel lifts and the set springs into place.</summary>
    public const float AllItemsFadeSeconds = 0.5f, AllItemsLiftDelay = 0.05f, AllItemsPanelY = -244.5f, AllItemsContentY = 292f, AllItemsSettleDelay = 0.15f;

    // ---- rims ----
    /// <summary>The car's two wheels, which take the chosen rim.</summary>
    public SpriteRenderer? leftTyreImage, rightTyreImage;
    /// <summary>The rim buttons and the selection mark on each (child 1 of the button).</summary>
    public Button[] rimsBtns = Array.Empty<Button>();
    public GameObject[] rimsBtnsSelection = Array.Empty<GameObject>();
    public RectTransform? rimsPanelContent;
    public ScrollRect? rimsScrollRect;
    public Image? allItemsBtn, rimsFiller;
    public GameObject? rimsIndicator;
    public Animator? rimsChangingAnim;
    public SoundSource? tyreChaningSound;
    public ParticleSystem? leftTyreparticle, rightTyreparticle;
    /// <summary>Hidden when the rims view opens.</summary>
    public GameObject[] disbaleObjectsBeforeRimsChange = Array.Empty<GameObject>();
    /// <summary>The rim image being fitted, for the right wheel after the left.</summary>
    Image? tempImage;
    ChoiceFamily? rimsFamily;

    /// <summary>The rim option applied last and its image.</summary>
    public GameObject? rimsParent => rims.currentOption;
    public Image? rimsParent_image { get; private set; }

    ChoiceFamily rims => rimsFamily ??= new ChoiceFamily(this, RimsScreenStep, RimsRewardedKey, rimsBtns.Select(b => (GameObject?)b.gameObject).ToArray())
    {
        buttons = rimsBtns,
        panel = rimsPanel?.gameObject,
        show = FitRim,
    };

    /// <summary>A rim button: the tapped rim's image (child 0 of its button).</summary>
    public void rimsChangingFun(Image rimImage)
    {
        rimsIndicator?.SetActive(false);
        var index = rims.IndexOf(rimImage.transform.parent?.gameObject);
        if (index < 0)
        {
            runtime.log.Write(LogLevel.Warning, $"{rimImage.name} is not one of the rims");
            return;
        }
        rims.Tap(index);
    }

    /// <summary>The video for a locked rim paid: it unlocks for good and goes on the car.</summary>
    public void CallBackForRimsChanging() => rims.PayPending();

    void FitRim(int index)
    {
        rimsParent_image = RimImageOf(index);
        if (rimsChangingAnim != null)
        {
            rimsChangingAnim.enabled = true;
            rimsChangingAnim.Rewind();
        }
        disableAllRimsSelection();
        if (rims.At(rimsBtnsSelection, index) is { } mark) mark.SetActive(true);
        PLAY_MY_SOUND(tyreChaningSound);
        disbleRimsBtns();
        tempImage = rimsParent_image;
        PopTyre(leftTyreImage, tempImage?.sprite, () =>
        {
            Pulse();
            leftTyreparticle?.Play();
        });
        Invoke(nameof(changeRightTyre), RightTyreDelay);
    }

    Image? RimImageOf(int index) => rims.At(rimsBtns, index)?.transform.children.FirstOrDefault()?.gameObject.GetComponent<Image>();

    /// <summary>The same pop on the right wheel; when it lands the panel takes taps again and the done button comes.</summary>
    public void changeRightTyre()
    {
        PLAY_MY_SOUND(tyreChaningSound);
        PopTyre(rightTyreImage, tempImage?.sprite, () =>
        {
            Pulse();
            rightTyreparticle?.Play();
            if (rimsFiller != null) rimsFiller.TweenFillAmount(1f, RimsFillSeconds);
            enableRimsBtns();
            RimsDoneButton()?.SetActive(true);
        });
    }

    /// <summary>The burnt car's own done button when its director is there, the director's otherwise.</summary>
    GameObject? RimsDoneButton() =>
        Shell.SpecialDirectors.Find(Shell.SpecialDirectors.BurntCar) is IBurntCarRimsHost burnt ? burnt.doneBtn_rims : rimsDoneBtn?.gameObject;

    /// <summary>The wheel takes the rim: big and clear at first, it fades in while it shrinks back onto the car.</summary>
    static void PopTyre(SpriteRenderer? wheel, Sprite? rim, Action landed)
    {
        if (wheel == null) { landed(); return; }
        Tweens.Kill(wheel);
        Tweens.Kill(wheel.transform);
        var rest = Vector3.One;
        wheel.sprite = rim ?? wheel.sprite;
        wheel.color = Color.white.WithAlpha(0f);
        wheel.transform.localScale = new Vector3(TyrePopScale);
        wheel.TweenFade(1f, TyreFadeSeconds);
        wheel.transform.TweenScale(rest, TyreScaleSeconds).OnComplete(landed);
    }

    public void enableRimsBtns() => rims.SetButtonsInteractable(true);
    public void disbleRimsBtns() => rims.SetButtonsInteractable(false);

    public void disableAllRimsSelection() => ChoiceFamily.HideAll(rimsBtnsSelection);

    /// <summary>Level 2, once the car stands in the rims view: the panel comes up, and after a second the hint.</summary>
    public void showRimsPanel()
    {
        ReportScreen(RimsScreenStep, ScreenStart);
        rimsPanel?.gameObject.SetActive(true);
        Invoke(nameof(showRimsPanelIndicator), ShowRimsIndicatorDelay);
    }

    /// <summary>The hand that points at the rims, until the first rim is tapped.</summary>
    public void showRimsPanelIndicator()
    {
        if (rims.current < 0) rimsIndicator?.SetActive(true);
    }

    /// <summary>The show-all button: the panel lifts to show the whole set, which springs into place and then scrolls.</summary>
    public void AllItemsFun()
    {
        if (!Shell.OncePerShowing.TryClose(allItemsBtn?.gameObject)) return;
        PlayClickSound();
        allItemsBtn?.TweenFade(0f, AllItemsFadeSeconds).OnComplete(() => allItemsBtn.gameObject.SetActive(false));
        HelperFunctions.Invoke(this, () =>
        {
            DisableAnimatorOf(rimsPanel);
            rimsPanel?.TweenAnchorPosY(AllItemsPanelY, PanelSlideSeconds);
            if (rimsPanelContent == null) { EnableRimsScroll(); return; }
            rimsPanelContent.TweenAnchorPosY(AllItemsContentY, PanelSlideSeconds).OnComplete(() =>
                rimsPanelContent.TweenAnchorPosY(0f, PanelSlideSeconds).SetDelay(AllItemsSettleDelay).SetEase(Ease.OutBack).OnComplete(EnableRimsScroll));
        }, AllItemsLiftDelay, useCachedYields: true);
    }

    void EnableRimsScroll()
    {
        if (rimsScrollRect != null) rimsScrollRect.enabled = true;
    }

    /// <summary>Hides what the rims view must not show (the washing bay's props).</summary>
    public void disbaleObjectsBeforeRimsChange_FUN() => ChoiceFamily.HideAll(disbaleObjectsBeforeRimsChange);

    /// <summary>Level 2's rims done button: the screen's completion event; the button then ends the level.</summary>
    public void lvl2_rims_screen_done()
    {
        if (!rims.TryDone()) return;
        ReportScreen(RimsScreenStep, ScreenComplete);
        if (!Level_2) ScheduleDoneBreak(c => c.showLoadingBuffer_InGame_ForTimerAds());
    }

    /// <summary>Level 8: the rims are on; the level is complete (the panel slides away but stays).</summary>
    public void rimsDoneBtn_Fun_lvl8()
    {
        if (!rims.TryDone()) return;
        FinishRimsScreen(5, cleaningOptions_2nd);
    }

    /// <summary>Level 9: as level 8, after the colour-sticker strip has closed.</summary>
    public void rimsDoneBtn_Fun_lvl9()
    {
        if (!rims.TryDone()) return;
        CloseStrip(cleaningOptions_7th);
        FinishRimsScreen(12, cleaningOptions_5th);
    }

    void FinishRimsScreen(int progressItem, Animator? strip)
    {
        ReportScreen(RimsScreenStep, ScreenComplete);
        TickProgressionItem(progressItem);
        CloseStrip(strip);
        // The completion slides the panel and its done button away and celebrates once they are down:
        // the panel gets that one slide, not a second one of its own pulling it elsewhere.
        showLevelCompletedPanel();
    }

    /// <summary>Slides the rims panel out once; <paramref name="arrived"/> runs when it is down (at once when it already went).</summary>
    void LowerRimsPanel(Action arrived, bool hide = true)
    {
        if (rimsPanelLowered) { arrived(); return; }
        rimsPanelLowered = true;
        LowerChoicePanel(rimsPanel, arrived, hide);
    }
}
