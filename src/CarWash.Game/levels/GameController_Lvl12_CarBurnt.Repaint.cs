/*
 * Takes the car's front from the new bumper to the finished paint: the bumper drops on, paper is
 * unrolled and taped, the grinder and the paint gun work, and then the tape and paper come off.
 * Each step starts the next from a tween's end or a timer, while the end of the taping, grinding
 * and painting is reported by a call into removeCheppiMachineFun, showPaintingTool and
 * showIndicatorsForTapeRemove. The laying and peeling phases share cheppiCount, which must be back
 * at 0 between them, and isAllPaintDone keeps the strips on until the paint is done. When the
 * paper has been thrown off, the headlight step follows.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The new bumper, the masking paper held by eight strips of tape, the grinder and the paint (the
/// shared director's polisher and paint gun), and the tape peeled off once the paint is on.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : ITapingHost
{
    public RectTransform? BUMPER_NEW;
    public GameObject? bumperApplyBtn, bumper_apply_Indicator;
    public SoundSource? bumperChangeSound;
    public RectTransform? white_paper_roller, white_paper_edge, tape_machine;
    public Animator? whiteRollerAnim;
    public GameObject? whiteRollerBtn, bonadPaperIndicator, tapPosObj;
    public Image? cheppi_obj;
    public SoundSource? paperWrappingSound;
    public SoundSource? scotchTapeSound { get; set; }
    /// <summary>Strips laid, then (from 0 again) strips peeled; each phase ends at eight.</summary>
    public int cheppiCount { get; set; }
    public Sprite? whitePaper_red;
    public GameObject[] tapeIndicators = Array.Empty<GameObject>();
    /// <summary>Set once the paint is on; only then do the strips peel.</summary>
    public bool isAllPaintDone;

    /// <summary>
    /// The first three are progression item numbers. Strips sets both the share of the bar per
    /// strip and the count that ends the peeling, so it has to equal the number of strips that can
    /// be tapped.
    /// </summary>
    public const int BumperItem = 5, TapingItem = 6, PeelingItem = 7, Strips = 8;
    public const float BumperDropY = -391.6f, PaperUnrollSeconds = 1.77f, PaperEdgeGoneX = -1200f, EdgeSeconds = 0.5f;
    public const float TapeMachineUpY = 170f, TapeMachineAwayY = -450f, TapeGrowSeconds = 0.5f, GrinderWorkY = -3.3f, PaintWorkY = -3.3f;
    public const float PeeledFill = 0.25f, PeelFillSeconds = 0.5f, PeelFadeSeconds = 1f, PaperThrowDelay = 1.5f, PaperJumpPower = 250f;
    public static readonly Vector3 PaperThrownTo = new(-1200f, -50f, 0f);

    /// <summary>
    /// Each is made on first use and keeps the filler found at that moment, so the director and its
    /// items must be in place before either is first read.
    /// </summary>
    CountedFill? laidCount, peelCount;
    /// <summary>The taping's progress item: one eighth per laid strip, as a count, so two strips in one step still fill it.</summary>
    public CountedFill tapeFill => laidCount ??= new CountedFill(ItemFiller(TapingItem), 1f / Strips);
    /// <summary>
    /// Each peeled strip adds 1/8, or 0.125: after five strips the bar stands for 0.625.
    /// </summary>
    CountedFill PeelFill => peelCount ??= new CountedFill(ItemFiller(PeelingItem), 1f / Strips);

    public void showTheNewBumper()
    {
        StepEvent("bumper_applying", "Start");
        GameController_OBJ?.OpenProgressionItem(BumperItem);
        if (BUMPER_NEW == null) return;
        BUMPER_NEW.gameObject.SetActive(true);
        BUMPER_NEW.TweenAnchorPosX(0f, ToolInSeconds).OnComplete(() =>
        {
            Show(bumperApplyBtn);
            Show(bumper_apply_Indicator);
        });
    }

    public void bumperApplyBtnFun()
    {
        Hide(bumperApplyBtn);
        Hide(bumper_apply_Indicator);
        Play(bumperChangeSound);
        ItemFiller(BumperItem)?.TweenFillAmount(1f, HitFillSeconds);
        if (BUMPER_NEW == null) return;
        // Everything that closes the bumper step waits for the landing, so the paper roll never
        // comes in while the bumper is still in the air.
        BUMPER_NEW.TweenLocalJump(new Vector3(0f, BumperDropY, 0f), BonnetJumpPower, JumpSeconds).OnComplete(() =>
        {
            TaskDoneEffects();
            GameController_OBJ?.TickProgressionItem(BumperItem);
            StepEvent("bumper_applying", "Complete");
            LoadingBuffer();
            Invoke(nameof(showWhiteRollerOnCarBody), NextStepDelay);
        });
    }

    public void showWhiteRollerOnCarBody()
    {
        StepEvent("paper_tape_applying", "Start");
        GameController_OBJ?.OpenProgressionItem(TapingItem);
        if (white_paper_roller == null) return;
        white_paper_roller.gameObject.SetActive(true);
        // OutBack runs a little past 0 and comes back; the button waits until the roll has
        // settled.
        white_paper_roller.TweenAnchorPosX(0f, ToolInSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            Show(whiteRollerBtn);
            Show(bonadPaperIndicator);
        });
    }

    /// <summary>The roll is pressed: the paper unrolls over the front, then the tape dispenser comes up.</summary>
    public void whiteRollerBtnFun()
    {
        StepEvent("paper_tape_applying", "paper_applying_btn_clicked");
        Hide(whiteRollerBtn);
        Play(paperWrappingSound);
        Hide(bonadPaperIndicator);
        SetRollerAnimators(true);
        // The unrolling is ended by the clock and not by the animation itself, so an animation of
        // another length needs PaperUnrollSeconds changed with it.
        Invoke(nameof(stopWhitePaperAnim), PaperUnrollSeconds);
    }

    /// <summary>
    /// Switches two animators as a pair: the one on the roller's own object and the one assigned to
    /// whiteRollerAnim. Either may be missing.
    /// </summary>
    void SetRollerAnimators(bool on)
    {
        if (white_paper_roller?.gameObject.GetComponent<Animator>() is { } roll) roll.enabled = on;
        if (whiteRollerAnim != null) whiteRollerAnim.enabled = on;
    }

    public void stopWhitePaperAnim()
    {
        SetRollerAnimators(false);
        // Set after the animators are off, so that they cannot write over it; the paper then
        // covers its whole area wherever the animation stopped.
        if (white_paper_roller?.gameObject.GetComponent<Image>() is { } paper) paper.fillAmount = 1f;
        if (white_paper_edge == null) { TapeMachineUp(); return; }
        white_paper_edge.TweenAnchorPosX(PaperEdgeGoneX, EdgeSeconds).OnComplete(TapeMachineUp);
    }

    void TapeMachineUp()
    {
        Show(tapPosObj);
        // Emptied before the dispenser rises, so that the strip can grow from 0 to 1 once it is
        // up.
        if (cheppi_obj != null) cheppi_obj.fillAmount = 0f;
        if (tape_machine == null) return;
        tape_machine.gameObject.SetActive(true);
        tape_machine.TweenAnchorPosY(TapeMachineUpY, ToolInSeconds).OnComplete(() =>
        {
            if (cheppi_obj == null) return;
            cheppi_obj.TweenFillAmount(1f, TapeGrowSeconds).OnComplete(() =>
            {
                // The strip's collider is switched on only at full length, so it takes no part in
                // touches or overlaps while the tape is still growing.
                if (cheppi_obj.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            });
        });
    }

    /// <summary>The eighth strip is laid: the dispenser goes away and the grinder comes next.</summary>
    public void removeCheppiMachineFun()
    {
        GameController_OBJ?.TickProgressionItem(TapingItem);
        StepEvent("paper_tape_applying", "Complete");
        LoadingBuffer();
        void gone()
        {
            CloseStrip(topIconsChunk_4);
            Hide(tape_machine?.gameObject);
            TaskDoneEffects();
            // Peeling counts in the same property. Left at 8, the first peeled strip would make it
            // 9, the check against Strips would never match and the paper would stay on.
            cheppiCount = 0;
            Invoke(nameof(showTheGrinderTool), NextStepDelay);
        }
        if (tape_machine == null) { gone(); return; }
        tape_machine.TweenAnchorPosY(TapeMachineAwayY, ToolInSeconds).OnComplete(gone);
    }

    public void showTheGrinderTool()
    {
        OpenStrip(topIconsChunk_5);
        var d = GameController_OBJ;
        if (d?.polishingTool is not { } grinder) return;
        grinder.SetActive(true);
        // This 6 is an index into tasksFillers and has nothing to do with TapingItem, which is
        // also 6. The filler is set before the tool is armed, so it is in place when work begins.
        d.generalProgressFiller = d.tasksFillers[6];
        grinder.transform.TweenMoveY(GrinderWorkY, ToolInSeconds).OnComplete(() => Arm(grinder, ToolStartOptions.Masks | ToolStartOptions.BodyCollider));
    }

    /// <summary>The grinder is done (the shared polisher's end hands back here): the paint gun comes in.</summary>
    public void showPaintingTool()
    {
        var d = GameController_OBJ;
        if (d?.paintingTool is not { } paint) return;
        d.generalProgressFiller = d.tasksFillers[7];
        // The amount is kept on the shared director, so it goes back to zero here to keep earlier
        // work out of the paint's progress.
        d.currentFillingAmount = 0f;
        paint.SetActive(true);
        paint.transform.TweenMoveY(PaintWorkY, BrushInSeconds).OnComplete(() =>
        {
            Arm(paint, ToolStartOptions.Masks | ToolStartOptions.Quiet);
            // Only the image is switched off. The roller's object stays active, and PaperOff turns
            // the image on again with the red sprite.
            if (white_paper_roller?.gameObject.GetComponent<Image>() is { } paper) paper.enabled = false;
        });
    }

    /// <summary>The paint is on (the shared paint gun's end hands back here): the strips can be peeled.</summary>
    public void showIndicatorsForTapeRemove()
    {
        StepEvent("paper_tape_removing", "Start");
        GameController_OBJ?.OpenProgressionItem(PeelingItem);
        foreach (var hint in tapeIndicators) hint.SetActive(true);
        isAllPaintDone = true;
    }

    /// <summary>A tap on a laid strip: before the paint is on it only rustles; after, it peels off.</summary>
    public void removeTapFun(GameObject tape)
    {
        Play(scotchTapeSound);
        // The button's interactable flag marks a strip as still on. It is cleared at the first
        // accepted tap, so tapping the strip again while it fades plays the sound but does not
        // count twice.
        if (!isAllPaintDone || tape.GetComponent<Button>() is not { interactable: true } button) return;
        button.interactable = false;
        cheppiCount++;
        if (tape.transform.childCount > 1) tape.transform.GetChild(1).gameObject.SetActive(false);
        if (tape.GetComponent<Image>() is { } strip)
        {
            strip.TweenFillAmount(PeeledFill, PeelFillSeconds);
            // The shrinking takes 0.5 seconds and the fade 1, so the strip is switched off at the
            // end of the longer one.
            strip.TweenFade(0f, PeelFadeSeconds).OnComplete(() => tape.SetActive(false));
        }
        else tape.SetActive(false);
        PeelFill.Land();
        // Reached at the eighth strip, while that strip is still fading.
        if (cheppiCount == Strips) PaperOff();
    }

    void PaperOff()
    {
        if (white_paper_roller?.gameObject.GetComponent<Image>() is { } paper)
        {
            paper.sprite = whitePaper_red;
            paper.enabled = true;
        }
        // The 1.5 second wait outlasts the last strip's 1 second fade, so the paper does not fly
        // off with tape still showing on it.
        HelperFunctions.Invoke(this, () =>
        {
            if (white_paper_roller == null) return;
            white_paper_roller.TweenLocalJump(PaperThrownTo, PaperJumpPower, JumpSeconds).OnComplete(() =>
            {
                GameController_OBJ?.TickProgressionItem(PeelingItem);
                StepEvent("paper_tape_removing", "Complete");
                LoadingBuffer();
                Hide(white_paper_roller.gameObject);
                TaskDoneEffects();
                Invoke(nameof(startHeadLightBreaking_Left), NextStepDelay);
            });
        }, PaperThrowDelay, true);
    }
}
