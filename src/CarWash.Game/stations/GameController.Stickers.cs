using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The new-sticker choice: in the police and orange levels a tapped sticker pops onto the car; on the
/// ambulance it is pressed on from one edge to the other. The done button ends the level (levels 4 and
/// 6) or opens the ambulance's siren choice (level 8).
/// </summary>
public partial class GameController
{
    public const string StickerRewardedKey = "rewardedVideoForStickersChanging", StickerAmbulanceRewardedKey = "rewardedVideoForStickersChanging_Ambulance";
    public const float StickerPopSeconds = 0.5f, StickerFillSeconds = 1f, StickerPressSeconds = 1f, Level6CompletionDelay = 0.5f;

    /// <summary>The stickers on the car: shown one at a time, popped in by scale (levels 4 and 6) or pressed on by their fill (level 8).</summary>
    public RectTransform[] stickers = Array.Empty<RectTransform>();
    public Button[] stickerBtns = Array.Empty<Button>();
    public GameObject[] stickers_highliters = Array.Empty<GameObject>();
    public GameObject? doneBtn_stickerPanel;
    public ParticleSystem? stickerChangeParticles;
    public SoundSource? stickerSound, stickerPlacingSound;
    ChoiceFamily? stickerFamily, ambulanceStickerFamily;

    public GameObject? stickerParent => (Level_8 ? ambulanceSticker : sticker).currentOption;
    public int stickerParent_index => (Level_8 ? ambulanceSticker : sticker).current;

    ChoiceFamily sticker => stickerFamily ??= StickerFamily(StickerRewardedKey, popIn: true);
    ChoiceFamily ambulanceSticker => ambulanceStickerFamily ??= StickerFamily(StickerAmbulanceRewardedKey, popIn: false);

    ChoiceFamily StickerFamily(string rewardedKey, bool popIn)
    {
        ChoiceFamily? family = null;
        family = new ChoiceFamily(this, StickerScreenStep, rewardedKey, Objects(stickerBtns))
        {
            buttons = stickerBtns,
            panel = stickerPanel?.gameObject,
            doneButton = doneBtn_stickerPanel,
            reset = () =>
            {
                disableAllStickersBtns();
                foreach (var s in stickers)
                {
                    if (s == null) continue;
                    Tweens.Kill(s);
                    if (popIn) s.localScale = Vector3.Zero;
                    else if (s.gameObject.GetComponent<Image>() is { } image) image.fillAmount = 0f;
                }
                ChoiceFamily.HideAll(stickers_highliters);
            },
            progress = () => FillItemFiller(ProgressionItem(Level_8 ? 3 : Level_6 ? 6 : 7)?.progressionFiller, StickerFillSeconds),
            show = i =>
            {
                PLAY_MY_SOUND(stickerSound);
                family!.At(stickers_highliters, i)?.SetActive(true);
                Pulse();
                stickerChangeParticles?.Play();
                if (family.At(stickers, i) is not { } s) { family.Settle(); return; }
                s.gameObject.SetActive(true);
                if (popIn) s.TweenScale(1f, StickerPopSeconds).SetEase(Ease.OutBack).OnComplete(family.Settle);
                else
                {
                    PLAY_MY_SOUND(stickerPlacingSound);
                    if (s.gameObject.GetComponent<Image>() is { } image) image.TweenFillAmount(1f, StickerPressSeconds).OnComplete(family.Settle);
                    else family.Settle();
                }
            },
        };
        return family;
    }

    /// <summary>Level 4, the ramp down after the second wash: the light bar flashes again and the sticker choice comes up.</summary>
    void OpenStickerScreen()
    {
        waterDropParticles?.Stop();
        OpenProgressionItem(7);
        foreach (var bar in sirens)
            if (bar != null) bar.enabled = true;
        if (sirenSound is { isPlaying: false }) PLAY_MY_SOUND(sirenSound);
        ReportScreen(StickerScreenStep, ScreenStart);
        stickerPanel?.gameObject.SetActive(true);
    }

    public void stickerBtnFun(int index) => sticker.Tap(index);
    public void stickerBtnFun_ambulance(int index) => ambulanceSticker.Tap(index);
    public void CallBackStickerBtn() => sticker.PayPending();
    public void CallBackStickerBtn_Ambulance() => ambulanceSticker.PayPending();

    public void disableAllStickers() => ChoiceFamily.HideAll(stickers.Select(s => s?.gameObject));
    public void disableAllStickersBtns() => (Level_8 ? ambulanceSticker : sticker).SetButtonsInteractable(false);
    public void enableAllStickersBtns() => (Level_8 ? ambulanceSticker : sticker).SetButtonsInteractable(true);

    /// <summary>Level 4: the new sticker is on; the car shines and the level is complete (the panel stays where it is).</summary>
    public void doneBtn_sticker_Fun()
    {
        if (!FinishStickerScreen(sticker, 7)) return;
        shiningParticles?.Play();
        showLevelCompletedPanel();
    }

    /// <summary>Level 6: as level 4, the completion half a second later.</summary>
    public void DoneBtn_Stickers_Lvl6()
    {
        if (!FinishStickerScreen(sticker, 6)) return;
        shiningParticles?.Play();
        Invoke(nameof(showLevelCompletedPanel), Level6CompletionDelay);
    }

    /// <summary>Level 8: the sticker is on; the siren choice slides up over the sticker panel.</summary>
    public void doneBtn_sticker_Fun_lvl8()
    {
        if (!ambulanceSticker.TryDone()) return;
        PlayTaskCompletionEffects();
        PlayClickSound();
        ReportScreen(StickerScreenStep, ScreenComplete);
        ScheduleDoneBreak(c => c.showLoadingBuffer_InGame_ForTimerAds());
        TickProgressionItem(3);
        SlideDoneButtonOut(doneBtn_stickerPanel);
        LowerChoicePanel(stickerPanel, hide: false);
        OpenNextPanel(SirenScreenStep, sirenPanel, 4, seconds: 0.5f);
    }

    /// <summary>The level-4 and level-6 sticker done steps: event, tick, done button away, the third strip closed.</summary>
    bool FinishStickerScreen(ChoiceFamily family, int progressItem)
    {
        if (!family.TryDone()) return false;
        PlayClickSound();
        ReportScreen(StickerScreenStep, ScreenComplete);
        TickProgressionItem(progressItem);
        SlideDoneButtonOut(doneBtn_stickerPanel);
        LowerChoicePanel(stickerPanel, hide: false);
        CloseStrip(cleaningOptions_3rd);
        return true;
    }
}
