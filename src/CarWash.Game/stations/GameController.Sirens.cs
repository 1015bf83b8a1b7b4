using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The siren choice: a tapped light bar grows onto the roof (the one before shrinks away at once, even
/// mid-growth), and the done button leads to the sticker (level 4) or to the rims (level 8).
/// </summary>
public partial class GameController
{
    public const string SirenRewardedKey = "rewardedVideoForSirenChanging";
    public const float SirenGrowSeconds = 0.5f, SirenFillSeconds = 1f;

    public Button[] sirensBtns = Array.Empty<Button>();
    public GameObject[] sirens_highliters = Array.Empty<GameObject>();
    public RectTransform? sirenPanel;
    public GameObject? doneBtn_siren;
    public ParticleSystem? sirenChangingParticles;
    ChoiceFamily? sirenFamily;

    public GameObject? sirenParent => siren.currentOption;
    public int sirenParent_index => siren.current;

    // The siren buttons stay live while a bar grows: a second tap simply swaps it.
    ChoiceFamily siren => sirenFamily ??= new ChoiceFamily(this, SirenScreenStep, SirenRewardedKey, Objects(sirensBtns))
    {
        buttons = sirensBtns,
        panel = sirenPanel?.gameObject,
        doneButton = doneBtn_siren,
        reset = disableAllSirens,
        progress = () => FillProgressForChoice(SirenFillSeconds, Ease.OutQuad),
        show = i =>
        {
            var bar = siren.At(sirens, i)?.gameObject;
            bar?.SetActive(true);
            siren.At(sirens_highliters, i)?.SetActive(true);
            if (sirenSound is { isPlaying: false }) PLAY_MY_SOUND(sirenSound);
            bar?.transform.TweenScale(1f, SirenGrowSeconds).SetEase(Ease.OutBack);
            Pulse();
            sirenChangingParticles?.Play();
            siren.Settle();
        },
    };

    public void sirenChangingFun(int index) => siren.Tap(index);

    public void CallBackForSirenChanging() => siren.PayPending();

    /// <summary>Every light bar off the roof, at scale 0, and every highlight off.</summary>
    public void disableAllSirens()
    {
        foreach (var bar in sirens)
        {
            if (bar == null) continue;
            Tweens.Kill(bar.transform);
            bar.transform.localScale = Vector3.Zero;
            bar.gameObject.SetActive(false);
        }
        ChoiceFamily.HideAll(sirens_highliters);
    }

    /// <summary>Level 4: the light bar is on; the siren panel goes and the camera closes in on the old sticker.</summary>
    public void doneBtn_Siren_Fun()
    {
        if (!CloseSirenScreen()) return;
        LowerChoicePanel(sirenPanel, zoomTheCarForStickerRemvoveFunctionality);
    }

    /// <summary>Level 8: the light bar is on; after a flourish the siren panel goes and the rims choice comes up.</summary>
    public void doneBtn_Siren_Fun_lvl8()
    {
        if (!siren.TryDone()) return;
        // The siren has been heard; it would otherwise wail on through the rims and the completion
        // (stopped whatever the sound switch says now, since it may have been started before a change).
        sirenSound?.Stop();
        PlayTaskCompletionEffects();
        FinishSirenScreen(4);
        LowerChoicePanel(sirenPanel);
        ReportScreen(RimsScreenStep, ScreenStart);
        RaiseChoicePanel(rimsPanel, () => OpenProgressionItem(5));
        Invoke(nameof(showRimsPanelIndicator), ShowRimsIndicatorDelay);
    }

    bool CloseSirenScreen()
    {
        if (!siren.TryDone()) return false;
        FinishSirenScreen(2);
        return true;
    }

    void FinishSirenScreen(int progressItem)
    {
        PlayClickSound();
        ReportScreen(SirenScreenStep, ScreenComplete);
        ScheduleDoneBreak(c => c.showLoadingBuffer_InGame_ForTimerAds());
        TickProgressionItem(progressItem);
        SlideDoneButtonOut(doneBtn_siren);
    }

    /// <summary>The sparkles and chime of a finished task, as a done step that ends a stage plays them.</summary>
    void PlayTaskCompletionEffects()
    {
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
    }
}
