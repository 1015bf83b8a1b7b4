using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The new windscreen, once the hammer has knocked the broken one out: the choice lives in the rims
/// panel; a tapped glass wipes in from the bottom behind a sweep of sparkles, and the done button then
/// closes the panel and opens the siren choice.
/// </summary>
public partial class GameController
{
    public const string WindScreenRewardedKey = "rewardedVideoForWindScreenChanging";
    public const float WindScreenWipeSeconds = 0.741f, WindScreenSweepSeconds = 0.5f;
    public const string SirenScreenStep = "siren_screen";

    /// <summary>The new glass, filled from the bottom as it goes in, and the glass of each option.</summary>
    public Image? changedWindScreen;
    public Sprite[] windScreenSprites = Array.Empty<Sprite>();
    public Button[] windScreenBtns = Array.Empty<Button>();
    public GameObject[] windScreenBtns_highliters = Array.Empty<GameObject>();
    public GameObject? doneBtn_windowScreen;
    public ParticleSystem? windChangeParticles;
    public SoundSource? windScreenChangeSound;
    /// <summary>Local y the sparkle sweep starts from and rises to, over the glass.</summary>
    public float windChangeParticlesFromY = -218f, windChangeParticlesToY = 223f;
    ChoiceFamily? windScreenFamily;

    public GameObject? windScreenParent => windScreen.currentOption;
    public int windScreenParent_index => windScreen.current;

    ChoiceFamily windScreen => windScreenFamily ??= new ChoiceFamily(this, WindowScreenStep, WindScreenRewardedKey, Objects(windScreenBtns))
    {
        buttons = windScreenBtns,
        panel = rimsPanel?.gameObject,
        doneButton = doneBtn_windowScreen,
        reset = () =>
        {
            PlayClickSound();
            disbleRimsBtns();
            disableWindScreenBtns();
            ChoiceFamily.HideAll(windScreenBtns_highliters);
        },
        progress = () =>
        {
            FillProgressForChoice(WindScreenWipeSeconds);
            if (rimsFiller is { fillAmount: < 1f } filler) filler.TweenFillAmount(1f, RimsFillSeconds).SetEase(Ease.Linear);
        },
        show = FitWindScreen,
    };

    /// <summary>A windscreen button.</summary>
    public void windScreenChangingParticles(int index) => windScreen.Tap(index);

    public void CallBackWindScreenChanging() => windScreen.PayPending();

    void FitWindScreen(int index)
    {
        if (windChangeParticles is { } sweep)
        {
            sweep.Stop();
            sweep.transform.localPosition = sweep.transform.localPosition with { Y = windChangeParticlesFromY, Z = 0f };
            Pulse();
            sweep.Play();
            sweep.transform.TweenLocalMoveY(windChangeParticlesToY, WindScreenSweepSeconds).SetEase(Ease.Linear);
        }
        windScreen.At(windScreenBtns_highliters, index)?.SetActive(true);
        PLAY_MY_SOUND(windScreenChangeSound);
        if (changedWindScreen == null) { WindScreenWiped(); return; }
        Tweens.Kill(changedWindScreen);
        changedWindScreen.gameObject.SetActive(true);
        changedWindScreen.sprite = windScreen.At(windScreenSprites, index) ?? changedWindScreen.sprite;
        changedWindScreen.fillAmount = 0f;
        changedWindScreen.TweenFillAmount(1f, WindScreenWipeSeconds).SetEase(Ease.Linear).OnComplete(WindScreenWiped);
    }

    void WindScreenWiped()
    {
        enableRimsBtns();
        windScreen.Settle();
    }

    public void enableWindScreenBtns() => windScreen.SetButtonsInteractable(true);
    public void disableWindScreenBtns() => windScreen.SetButtonsInteractable(false);

    /// <summary>Level 4: the windscreen is in; its panel goes down and the siren choice comes up.</summary>
    public void doneBtn_windowScreen_Fun()
    {
        if (!windScreen.TryDone()) return;
        PlayClickSound();
        ReportScreen(WindowScreenStep, ScreenComplete);
        ScheduleDoneBreak(c => c.showLoadingBuffer_InGame_ForTimerAds());
        TickProgressionItem(1);
        SlideDoneButtonOut(doneBtn_windowScreen);
        CloseStrip(cleaningOptions);
        OpenProgressionItem(2);
        ReportScreen(SirenScreenStep, ScreenStart);
        sirenPanel?.gameObject.SetActive(true);
        LowerRimsPanel(() =>
        {
            UseFiller(2);
            diffValue = ContinuousMode;
            currentFillingAmount = 0f;
            PlayPanelShowSound();
            ShowStrip(cleaningOptions_2nd);
        });
    }

    static GameObject?[] Objects(IEnumerable<Component?> components) => components.Select(c => c?.gameObject).ToArray();
}
