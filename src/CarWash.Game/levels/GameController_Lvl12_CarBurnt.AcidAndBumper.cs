using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;

namespace CarWash.Game.Levels;

/// <summary>
/// With the fire out: acid eats the soot, a brush scrubs the acid off, the burnt bumper's two clips
/// are cut, and the soap comes in to wash the engine bay.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : IBurntCarRepairHost
{
    /// <summary>The acid sprayer: the shared director's sander, whose end hands back here.</summary>
    public GameObject? ACID_tool;
    public Transform? Cutter_Tool;
    public GameObject? bumper_right_side_btn, bumper_left_side_btn;
    public Animator? old_bumper_anim;
    public SoundSource? cutterSound;

    public const float AcidWorkLocalY = -2.3f, AcidBrushWorkY = -2f, ToolInSeconds = 1f, BrushInSeconds = 0.5f;
    public static readonly Vector3 CutterRight = new(1.517f, -1.83f, 0f), CutterRightTurn = new(0f, 0f, -42.09f);
    public static readonly Vector3 CutterLeft = new(-1.612f, -1.795f, 0f), CutterLeftTurn = new(0f, 0f, 27.55f);
    public const float CutterGoneY = -6.82f, OldBumperGoneX = -1600f, SoapWorkY = -3.33f, SoapDelay = 1f, NextStepDelay = 1f;
    public const string CutterStep = "cutter_tool", LeftUnTieState = "leftSide_unTie";
    /// <summary>The cutter fills its strip slot in two halves, one per clip.</summary>
    public const float FirstClipFill = 0.5f, FirstClipFillSeconds = 0.5f, SecondClipFillSeconds = 1f;

    /// <summary>The fire is out: the crackle stops and the acid sprayer comes in.</summary>
    public void showAcidTool()
    {
        fireBurningSound?.Stop();
        var d = GameController_OBJ;
        if (d == null || ACID_tool is not { } acid) return;
        d.generalProgressFiller = d.tasksFillers[1];
        acid.SetActive(true);
        acid.transform.TweenLocalMoveY(AcidWorkLocalY, ToolInSeconds).OnComplete(() => Arm(acid, ToolStartOptions.BodyCollider));
    }

    /// <summary>The acid has worked: the brush (the shared director's filler tool) scrubs it off.</summary>
    public void showAcidBryushTool()
    {
        var d = GameController_OBJ;
        if (d?.bodyFillerTool is not { } brush) return;
        brush.SetActive(true);
        brush.transform.TweenMoveY(AcidBrushWorkY, BrushInSeconds).OnComplete(() =>
        {
            d.generalProgressFiller = d.tasksFillers[2];
            Arm(brush, ToolStartOptions.Masks | ToolStartOptions.BodyCollider);
        });
    }

    /// <summary>The body is clean of acid: the cutter comes to the bumper's right clip.</summary>
    public void show_cutter_bumper_right_side()
    {
        StepEvent(CutterStep, "Start");
        GameController_OBJ?.OpenProgressionItem(0);
        if (Cutter_Tool == null) return;
        Cutter_Tool.gameObject.SetActive(true);
        Cutter_Tool.TweenLocalRotate(CutterRightTurn, ToolInSeconds);
        Cutter_Tool.TweenLocalMove(CutterRight, ToolInSeconds).OnComplete(() => Show(bumper_right_side_btn));
    }

    public void rightSideBumperBtn()
    {
        StepEvent(CutterStep, "1st_clip_cutted");
        GameController_OBJ?.tasksFillers[3].TweenFillAmount(FirstClipFill, FirstClipFillSeconds);
        CutClip(bumper_right_side_btn);
        if (old_bumper_anim != null) old_bumper_anim.enabled = true;
        Invoke(nameof(show_cutter_bumper_left_side), NextStepDelay);
    }

    public void show_cutter_bumper_left_side()
    {
        if (CutterAnimator() is { } snip)
        {
            snip.Rebind();
            snip.enabled = false;
        }
        if (Cutter_Tool == null) return;
        Cutter_Tool.TweenLocalRotate(CutterLeftTurn, ToolInSeconds);
        Cutter_Tool.TweenLocalMove(CutterLeft, ToolInSeconds).OnComplete(() => Show(bumper_left_side_btn));
    }

    public void leftSideBumperBtn()
    {
        StepEvent(CutterStep, "2nd_clip_cutted");
        GameController_OBJ?.tasksFillers[3].TweenFillAmount(1f, SecondClipFillSeconds);
        CutClip(bumper_left_side_btn);
        if (old_bumper_anim != null)
        {
            old_bumper_anim.enabled = true;
            old_bumper_anim.Play(LeftUnTieState);
        }
        Invoke(nameof(soapTool_forEngineCleaning), NextStepDelay);
    }

    void CutClip(GameObject? clipButton)
    {
        if (CutterAnimator() is { } snip) snip.enabled = true;
        Play(cutterSound);
        Hide(clipButton);
    }

    Animator? CutterAnimator() => Cutter_Tool?.gameObject.GetComponent<Animator>();

    /// <summary>Both clips are cut: the cutter goes, the old bumper is pulled away and the soap comes in.</summary>
    public void soapTool_forEngineCleaning()
    {
        StepEvent(CutterStep, "Complete");
        if (Cutter_Tool == null) { PulledOff(); return; }
        Cutter_Tool.TweenLocalMoveY(CutterGoneY, ToolInSeconds).OnComplete(PulledOff);

        void PulledOff()
        {
            if (old_bumper_anim?.gameObject.rectTransform is { } bumper) bumper.TweenAnchorPosX(OldBumperGoneX, ToolInSeconds).OnComplete(SoapIn);
            else SoapIn();
        }
    }

    /// <summary>A borrowed drag tool has arrived: its task starts from an empty bar.</summary>
    void Arm(GameObject tool, ToolStartOptions options)
    {
        if (GameController_OBJ is not { } d) return;
        d.currentFillingAmount = 0f;
        d.RepairToolArrived(tool, options);
    }

    void SoapIn()
    {
        var d = GameController_OBJ;
        if (d == null) return;
        d.generalProgressFiller = d.tasksFillers[4];
        d.soapTool?.SetActive(true);
        d.TickProgressionItem(0);
        d.taskCompletionParticles?.Play();
        LoadingBuffer();
        Play(d.taskCompletionSOund);
        HelperFunctions.Invoke(this, () =>
        {
            if (d.soapTool is not { } soap) return;
            soap.transform.TweenMoveY(SoapWorkY, BrushInSeconds).OnComplete(() => Arm(soap, ToolStartOptions.BodyCollider));
        }, SoapDelay, true);
    }
}
