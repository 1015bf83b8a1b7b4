using System.Collections;
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The diagnostic scanner of the oil-change level: it slides in after the wash, its plug is dragged into
/// the engine, the switch starts a timed scan that lists the engine's faults line by line and marks each
/// on the engine, and the switch turns it off again before the repairs begin.
/// </summary>
public partial class GameController
{
    public static readonly Color ScannerOffColor = new(1f, 0f, 0f, 1f), ScannerOnColor = new(0f, 1f, 0f, 1f);
    public const float ScannerInY = -544f, ScannerGoneY = -1355f, ScannerPlugDelay = 3.5f, ScannerOffDelay = 1f;
    public static readonly Vector3 ScannerPipeAway = new(886f, -1131f, 0f);
    public const float ScannerPipeAwaySeconds = 2f, ScannerAwayDelay = 1f, OilZoomDelay = 0.5f;
    /// <summary>Seconds between the scan's stages, and how long item 6's filler takes to each loading mark.</summary>
    public const float ScanStageSeconds = 1.5f, ScanLoadingSeconds = 0.5f, ScanLastFillSeconds = 1f;
    public const int ScannerItem = 6;

    /// <summary>
    /// The scan's lines: which text line comes up with which fault markers, and the loading mark before
    /// the next line. Line 0 oil (marker 0), 1 spark plugs (1), 2 coolant (2), 3 pipes (hose 3, radiator 4),
    /// 4 air filter (5).
    /// </summary>
    public static readonly (int line, int[] effects, float loadingAfter)[] ScanLines =
    [
        (0, [0], 0.2f), (1, [1], 0.4f), (2, [2], 0.6f), (3, [3, 4], 0.8f), (4, [5], 1f),
    ];

    public RectTransform? scannerTool;
    public GameObject? scannerTutorial, scannerBtnIndicator, scannerPipeHole, scannerLoadingAnim;
    /// <summary>The scanner's plug, dragged into <see cref="scannerPipeHole"/>.</summary>
    public GameObject? scannerPipeCollider;
    public Button? scannerBtn;
    /// <summary>The switch's state is its colour: red off, green on.</summary>
    public Image? scannerSwitchImage;
    public ParticleSystem? switchParticles, scanAttachParticles;
    /// <summary>One line of the fault list each.</summary>
    public GameObject[] scannerTexts = Array.Empty<GameObject>();
    /// <summary>The markers of the faults on the engine: 0 oil cap, 1 plug covers, 2 coolant cap, 3 hose pipe, 4 radiator pipe, 5 air filter.</summary>
    public ParticleSystem[] scanner_issuesEffect = Array.Empty<ParticleSystem>();
    // The scan's text and loading sounds are the food truck's too (declared with it).
    public SoundSource? scannerAttachSound;

    /// <summary>The faults found by the scan and not yet repaired, by marker.</summary>
    public IEnumerable<int> openFaults => scanner_issuesEffect.Select((e, i) => (e, i)).Where(x => x.e != null && x.e.gameObject.activeSelf).Select(x => x.i);

    /// <summary>The wash is done: the scanner slides in and its plug becomes draggable a moment later.</summary>
    public void bringTheScannerTool()
    {
        CloseStrip(cleaningOptions_2nd);
        AnalyticsManager.ReportStep("scanner_working", DragMyTool2D.StepStart);
        if (scannerTool == null) { Invoke(nameof(enableScannerPipeCollider), ScannerPlugDelay); return; }
        scannerTool.gameObject.SetActive(true);
        scannerTool.TweenAnchorPosY(ScannerInY, ZoomSeconds).OnComplete(() =>
        {
            OpenProgressionItem(ScannerItem);
            ShowStrip(cleaningOptions_3rd);
            scannerTutorial?.SetActive(true);
            Invoke(nameof(enableScannerPipeCollider), ScannerPlugDelay);
        });
    }

    public void enableScannerPipeCollider()
    {
        if (scannerPipeCollider?.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        scannerPipeHole?.SetActive(true);
    }

    /// <summary>The plug is in: the step event and a pulse.</summary>
    public void scannerPipePlugged()
    {
        AnalyticsManager.ReportStep("scanner_working", "scanner_pipe_plugged");
        Haptics.Pulse();
    }

    /// <summary>The plug has settled in its hole: sparks, its sound, and the switch ready (red) with its hint.</summary>
    public void scannerPipeAttached()
    {
        scanAttachParticles?.Play();
        PLAY_MY_SOUND(scannerAttachSound);
        SetButton(scannerBtn, true);
        scannerBtnIndicator?.SetActive(true);
        if (scannerSwitchImage != null) scannerSwitchImage.color = ScannerOffColor;
        switchParticles?.Play();
    }

    /// <summary>The switch: on starts the scan, off (after the scan) ends the scanner's task.</summary>
    public void scannerOnBtn(Button button)
    {
        switchParticles?.Stop();
        scannerBtnIndicator?.SetActive(false);
        button.interactable = false;
        Haptics.Pulse();
        if (scannerSwitchImage?.color == ScannerOnColor)
        {
            AnalyticsManager.ReportStep("scanner_working", "scanner_Off_btn_clicked");
            scannerSwitchImage.color = ScannerOffColor;
            Invoke(nameof(scannerOffBtnFun), ScannerOffDelay);
            return;
        }
        AnalyticsManager.ReportStep("scanner_working", "scanner_ON_btn_clicked");
        scannerLoadingAnim?.SetActive(true);
        if (scannerSwitchImage != null) scannerSwitchImage.color = ScannerOnColor;
        StartCoroutine(showIssuesOnScanner());
    }

    /// <summary>The scan: loading, then each line of the fault list with its markers on the engine, 1.5 s apart.</summary>
    public IEnumerator showIssuesOnScanner()
    {
        PLAY_MY_SOUND(scannerLoadingSound);
        for (var k = 0; k < ScanLines.Length; k++)
        {
            var (line, effects, loadingAfter) = ScanLines[k];
            yield return WaitFor.Seconds(ScanStageSeconds);
            ShowScanLine(line, effects);
            var last = k == ScanLines.Length - 1;
            if (last) FillScanAndWakeTheSwitch();
            yield return WaitFor.Seconds(ScanStageSeconds);
            if (last) STOP_MY_SOUND(scannerTextSound);
            else ScanLoading(loadingAfter);
        }
    }

    /// <summary>With the last line the scanner's bar fills, and the switch wakes for its off tap.</summary>
    void FillScanAndWakeTheSwitch()
    {
        void SwitchReady()
        {
            SetButton(scannerBtn, true);
            switchParticles?.Play();
            scannerBtnIndicator?.SetActive(true);
        }
        if (ProgressionItem(ScannerItem)?.progressionFiller is { } filler) filler.TweenFillAmount(1f, ScanLastFillSeconds).OnComplete(SwitchReady);
        else SwitchReady();
    }

    void ScanLoading(float fill)
    {
        PLAY_MY_SOUND(scannerLoadingSound);
        STOP_MY_SOUND(scannerTextSound);
        ProgressionItem(ScannerItem)?.progressionFiller?.TweenFillAmount(fill, ScanLoadingSeconds);
        scannerLoadingAnim?.SetActive(true);
    }

    void ShowScanLine(int line, int[] effects)
    {
        STOP_MY_SOUND(scannerLoadingSound);
        PLAY_MY_SOUND(scannerTextSound);
        if (line < scannerTexts.Length) scannerTexts[line]?.SetActive(true);
        scannerLoadingAnim?.SetActive(false);
        foreach (var e in effects) ShowFault(e);
    }

    void ShowFault(int effect)
    {
        if (effect >= scanner_issuesEffect.Length || scanner_issuesEffect[effect] is not { } marker) return;
        marker.gameObject.SetActive(true);
        marker.Play();
    }

    /// <summary>A repair has begun on a fault: its marker goes.</summary>
    void ClearFault(int effect)
    {
        if (effect >= scanner_issuesEffect.Length || scanner_issuesEffect[effect] is not { } marker) return;
        marker.Stop();
        marker.gameObject.SetActive(false);
    }

    /// <summary>
    /// The first tap on a faulty part (a cap, a cover, a cracked part): its marker goes, the step's event,
    /// the button and its hint off and the part's sound. False when the button has already been used.
    /// </summary>
    bool TapFaultyPart(Button button, int fault, string step, string status, GameObject? hint, SoundSource? sound)
    {
        if (!button.interactable) return false;
        ClearFault(fault);
        AnalyticsManager.ReportStep(step, status);
        hint?.SetActive(false);
        button.interactable = false;
        PLAY_MY_SOUND(sound);
        return true;
    }

    public void scannerOffBtnFun()
    {
        AnalyticsManager.ReportStep("scanner_working", DragMyTool2D.StepComplete);
        CloseStrip(cleaningOptions_3rd);
        scannerPipeCollider?.transform.TweenLocalMove(ScannerPipeAway, ScannerPipeAwaySeconds).SetEase(Ease.Linear);
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        Invoke(nameof(show_ad_with_delay), ScannerAwayDelay);
        if (scannerTool == null) { TickProgressionItem(ScannerItem); Invoke(nameof(zoomTheCarForOilChange), OilZoomDelay); return; }
        scannerTool.TweenAnchorPosY(ScannerGoneY, ZoomSeconds).SetDelay(ScannerAwayDelay).OnComplete(() =>
        {
            TickProgressionItem(ScannerItem);
            Invoke(nameof(zoomTheCarForOilChange), OilZoomDelay);
        });
    }
}
