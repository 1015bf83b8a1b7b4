using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// What every choice panel of the director shares: where panels rest and hide, how a panel and its done
/// button slide out, and how a done step opens the next panel. Each family's own partial builds its
/// <see cref="ChoiceFamily"/> and its option and done operations on these.
/// </summary>
public partial class GameController
{
    /// <summary>Anchored y of a choice panel slid out of view below the screen (it rests at <see cref="PanelInY"/>).</summary>
    public const float PanelHiddenY = -1009f;
    /// <summary>Anchored x a done button slides out to.</summary>
    public const float DoneButtonExitX = 210f;
    /// <summary>The break a done step asks for when the persistent canvas is there.</summary>
    public const float DoneBreakDelay = 1f;
    public const string ScreenComplete = "Complete", ScreenStart = "Start";

    /// <summary>
    /// Slides a panel out of view: its slide-in animator is disabled first, and when it has arrived it is
    /// hidden (unless <paramref name="hide"/> is false) and <paramref name="arrived"/> runs.
    /// </summary>
    void LowerChoicePanel(RectTransform? panel, Action? arrived = null, bool hide = true, float seconds = PanelSlideSeconds)
    {
        if (panel == null) { arrived?.Invoke(); return; }
        DisableAnimatorOf(panel);
        panel.TweenAnchorPosY(PanelHiddenY, seconds).OnComplete(() =>
        {
            if (hide) panel.gameObject.SetActive(false);
            arrived?.Invoke();
        });
    }

    /// <summary>Shows a panel and slides it up to its resting place; <paramref name="arrived"/> runs when it is there.</summary>
    void RaiseChoicePanel(RectTransform? panel, Action? arrived = null, float seconds = PanelSlideSeconds, bool disableAnimator = true)
    {
        if (panel == null) { arrived?.Invoke(); return; }
        panel.gameObject.SetActive(true);
        if (disableAnimator) DisableAnimatorOf(panel);
        panel.TweenAnchorPosY(PanelInY, seconds).OnComplete(() => arrived?.Invoke());
    }

    static void SlideDoneButtonOut(GameObject? button, float x = DoneButtonExitX)
    {
        if (button?.transform is not RectTransform rect) return;
        DisableAnimatorOf(rect);
        rect.TweenAnchorPosX(x, PanelSlideSeconds);
    }

    /// <summary>A done step's break: when the persistent canvas is there it may show an interstitial after a second.</summary>
    void ScheduleDoneBreak(Action<dontDestroyCanvas> brk)
    {
        if (dontDestroyCanvas.instance is not { } canvas) return;
        HelperFunctions.Invoke(this, () => { if (canvas.exists) brk(canvas); }, DoneBreakDelay, useCachedYields: true);
    }

    /// <summary>A choice panel's screen began or was completed, as its step event.</summary>
    static void ReportScreen(string step, string status) => AnalyticsManager.ReportStep(step, status);

    /// <summary>Opens the next panel of a chain: its step event, the panel shown and slid up, and its progress item.</summary>
    void OpenNextPanel(string step, RectTransform? panel, int progressItem, float seconds = PanelSlideSeconds, bool switchFiller = true, bool openItemOnArrival = true)
    {
        ReportScreen(step, ScreenStart);
        if (switchFiller && ProgressionItem(progressItem)?.progressionFiller is { } filler) generalProgressFiller = filler;
        if (!openItemOnArrival) OpenProgressionItem(progressItem);
        RaiseChoicePanel(panel, () => { if (openItemOnArrival) OpenProgressionItem(progressItem); }, seconds);
    }

    /// <summary>Fills the director's progress filler to full at a steady pace, as a choice does.</summary>
    void FillProgressForChoice(float seconds, Ease ease = Ease.Linear)
    {
        diffValue = ContinuousMode;
        currentFillingAmount = 1f;
        if (generalProgressFiller == null) return;
        Tweens.Kill(generalProgressFiller);
        generalProgressFiller.TweenFillAmount(1f, seconds).SetEase(ease);
    }

    static void FillItemFiller(Image? filler, float seconds)
    {
        if (filler == null) return;
        Tweens.Kill(filler);
        filler.TweenFillAmount(1f, seconds);
    }

    static void Pulse() => Haptics.Pulse();
}
