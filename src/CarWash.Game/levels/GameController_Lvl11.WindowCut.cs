using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;

namespace CarWash.Game.Levels;

/// <summary>
/// The serving window: the kitchen done, the view turns to the truck's side, the outline of the window is
/// drawn and the player holds the saw button to cut it out side by side; the cut piece then drops out.
/// </summary>
public partial class GameController_Lvl11
{
    public const string ChainSawStep = "chain_saw_working";
    public const float VibrationPeriod = 0.1f;
    public const float OutlineSeconds = 2f, SawInSeconds = 1f, SawTurnSeconds = 1f, CornerSeconds = 0.5f;
    public const float CutFillSeconds = 0.5f, SawAwayDelay = 0.5f, SawLeaveSeconds = 1f, DropCameraDelay = 2f;
    public const float PieceSettleSeconds = 0.5f;
    /// <summary>The camera on the window while it is cut, and on the new window once the piece is out.</summary>
    public static readonly Vector3 CutCameraPosition = new(273f, -185f, 0f), CutCameraScale = new(1.85f);
    public static readonly Vector3 WindowCameraPosition = new(258f, -25f, 0f), WindowCameraScale = new(1.9f);
    /// <summary>Where the window panel's mask settles once the piece is cut free.</summary>
    public static readonly Vector3 CutMaskPosition = new(-0.0019f, -0.1319f, 0f), CutMaskRotation = new(0f, 0f, 1.415f), CutMaskScale = new(0.988f, 1.021f, 1f);
    static readonly string[] EdgeEvents = ["first_part_cut", "second_part_cut", "third_part_cut", "forth_part_cut"];
    /// <summary>Index of the window-cut item in the task timeline.</summary>
    public const int WindowCutItem = 6;

    public Transform? chainSawObj;
    public Animator? chainSawAnim;
    public SoundSource? chain_saw_sound;
    /// <summary>Held to saw: press calls <see cref="moveChainSaw"/>, release <see cref="stop_chainSaw"/>.</summary>
    public GameObject? chainSaw_btn;
    public Image? cuttingLine;
    public SpriteRenderer? solidLine;
    public Transform[] maskOBjs = Array.Empty<Transform>();
    public Transform[] cuttingWindows_mask = Array.Empty<Transform>();
    public Animator[] cuttingWindows_drop = Array.Empty<Animator>();
    public int chain_saw_move_index;
    public GameObject? cuttingPartDropIndicator, cuttingPartDrop_Btn;
    public ChainSawPath? chainSawPath;

    bool dropped;

    /// <summary>From the back of the truck to its side, for the window cut.</summary>
    public void transitionScreenForFoodTruckbackSide()
    {
        var d = GameController_OBJ;
        var fade = d?.screenFadeImage;
        if (fade == null) { ShowFrontForTheCut(); CutViewReady(); return; }
        fade.gameObject.SetActive(true);
        fade.TweenFade(1f, GameController.FadeSeconds).OnComplete(() =>
        {
            ShowFrontForTheCut();
            fade.TweenFade(0f, GameController.FadeSeconds).OnComplete(CutViewReady);
        });
    }

    void ShowFrontForTheCut()
    {
        foodTruckFrontSide?.SetActive(true);
        foodTruckBackSide?.SetActive(false);
        frontWindowData?.SetActive(true);
        ShowVariant(cuttingWindows, colourVariant);
    }

    void CutViewReady()
    {
        if (GameController_OBJ is not { } d) return;
        d.currentFillingAmount = 0f;
        d.cleaningOptions_2nd?.gameObject.SetActive(true);
        d.screenFadeImage?.gameObject.SetActive(false);
        d.playZoomSound();
        d.ZoomCamera(CutCameraScale, CutCameraPosition, DrawCutOutline);
    }

    /// <summary>The window's outline is drawn, then the saw comes in and waits at the first corner.</summary>
    void DrawCutOutline()
    {
        AnalyticsManager.ReportStep(ChainSawStep, "Start");
        InvokeRepeating(nameof(vibrationFun), 0f, VibrationPeriod);
        if (cuttingLine == null) { BringTheSawIn(); return; }
        cuttingLine.TweenFillAmount(1f, OutlineSeconds).SetEase(Ease.Linear).OnComplete(BringTheSawIn);
    }

    void BringTheSawIn()
    {
        CancelInvoke(nameof(vibrationFun));
        GameController_OBJ?.OpenProgressionItem(WindowCutItem);
        if (chainSawObj == null || chainSawPath == null) { chainSaw_btn?.SetActive(true); return; }
        var saw = chainSawObj;
        saw.gameObject.SetActive(true);
        saw.TweenLocalMove(chainSawPath.startPosition, SawInSeconds).OnComplete(() =>
            saw.TweenLocalRotate(chainSawPath.startRotation, SawTurnSeconds).OnComplete(() => chainSaw_btn?.SetActive(true)));
    }

    /// <summary>The saw button is pressed: the saw runs along the side it is on.</summary>
    public void moveChainSaw()
    {
        // Four sides, one event each: a path with more sides than that is cut no further.
        if (chainSawPath == null || chain_saw_move_index < 0 || chain_saw_move_index >= Math.Min(chainSawPath.edges.Length, EdgeEvents.Length)) return;
        PlaySound(chain_saw_sound);
        if (chainSawAnim != null) chainSawAnim.enabled = true;
        InvokeRepeating(nameof(vibrationFun), 0f, VibrationPeriod);
        switch (chain_saw_move_index)
        {
            case 0: move_1(); break;
            case 1: move_2(); break;
            case 2: move_3(); break;
            case 3: move_4(); break;
        }
    }

    public void move_1() => SawEdge(0);
    public void move_2() => SawEdge(1);
    public void move_3() => SawEdge(2);
    public void move_4() => SawEdge(3);

    /// <summary>
    /// Starts the side's three tweens from where the saw and the groove stand now, over the side's full time;
    /// a release pauses them, and the next press starts fresh ones.
    /// </summary>
    void SawEdge(int edge)
    {
        if (chainSawObj == null || chainSawPath == null) return;
        var side = chainSawPath.edges[edge];
        if (Mask(edge) is { } mask)
        {
            mask.gameObject.SetActive(true);
            mask.TweenLocalMove(side.maskPosition, side.seconds).SetEase(Ease.Linear);
            mask.TweenScale(side.maskScale, side.seconds).SetEase(Ease.Linear);
        }
        chainSawObj.TweenLocalMove(side.sawPosition, side.seconds).SetEase(Ease.Linear).OnComplete(() => EdgeDone(edge));
    }

    Transform? Mask(int edge) => edge < maskOBjs.Length ? maskOBjs[edge] : null;

    /// <summary>The saw button is released (and every side's end): the saw stops where it is.</summary>
    public void stop_chainSaw()
    {
        GameController_OBJ?.STOP_MY_SOUND(chain_saw_sound);
        CancelInvoke(nameof(vibrationFun));
        if (chainSawObj != null) Tweens.Pause(chainSawObj);
        foreach (var mask in maskOBjs) if (mask != null) Tweens.Pause(mask);
        if (chainSawAnim != null) chainSawAnim.enabled = false;
    }

    void EdgeDone(int edge)
    {
        chainSaw_btn?.SetActive(false);
        stop_chainSaw();
        SnapMaskToEnd(edge);
        GameController_OBJ?.ProgressionItem(WindowCutItem)?.FillTo((edge + 1) / 4f, CutFillSeconds);
        AnalyticsManager.ReportStep(ChainSawStep, EdgeEvents[edge]);
        // Three sides cut, the panel starts to sag in its last side.
        if (edge == 2 && WindowPanelAnimator() is { } sag) sag.enabled = true;
        if (edge < EdgeEvents.Length - 1) TurnAtCorner(edge);
        else WindowCutFree();
    }

    /// <summary>
    /// The groove ends exactly at the corner: its tweens were paused in the frame the saw arrived, and a
    /// paused tween short of its end would leave a sliver of uncut panel.
    /// </summary>
    void SnapMaskToEnd(int edge)
    {
        if (Mask(edge) is not { } mask || chainSawPath == null) return;
        Tweens.Kill(mask);
        var side = chainSawPath.edges[edge];
        mask.localPosition = side.maskPosition;
        mask.localScale = side.maskScale;
    }

    void TurnAtCorner(int edge)
    {
        if (chainSawObj == null || chainSawPath == null) return;
        if (edge >= chainSawPath.corners.Length)
        {
            runtime.log.Write(LogLevel.Warning, $"{name}: the saw's path has no corner after side {edge + 1}");
            chainSaw_btn?.SetActive(true);
            chain_saw_move_index++;
            return;
        }
        var corner = chainSawPath.corners[edge];
        var saw = chainSawObj;
        // The paused tweens of the side just cut must not wake up and pull the saw back.
        Tweens.Kill(saw);
        saw.TweenLocalMove(corner.position, CornerSeconds);
        saw.TweenLocalRotate(corner.rotation, CornerSeconds).OnComplete(() =>
        {
            chainSaw_btn?.SetActive(true);
            chain_saw_move_index++;
        });
    }

    Animator? WindowPanelAnimator() => At(cuttingWindows, colourVariant)?.GetComponent<Animator>();
    Animator? DropAnimator() => At(cuttingWindows_drop, colourVariant);
    static T? At<T>(T[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>The fourth side is cut: the piece is free, the outline goes and the saw leaves.</summary>
    void WindowCutFree()
    {
        if (WindowPanelAnimator() is { } sag) sag.enabled = false;
        if (At(cuttingWindows_mask, colourVariant) is { } panelMask)
        {
            panelMask.TweenLocalMove(CutMaskPosition, PieceSettleSeconds);
            panelMask.TweenLocalRotate(CutMaskRotation, PieceSettleSeconds);
            panelMask.TweenScale(CutMaskScale, PieceSettleSeconds);
        }
        cuttingLine?.gameObject.SetActive(false);
        if (solidLine != null)
            solidLine.TweenFade(0f, PieceSettleSeconds).OnComplete(() => { foreach (var mask in maskOBjs) mask?.gameObject.SetActive(false); });
        else foreach (var mask in maskOBjs) mask?.gameObject.SetActive(false);
        CancelInvoke(nameof(vibrationFun));
        Invoke(nameof(chainSawFunctionalityDone), SawAwayDelay);
    }

    /// <summary>The saw turns away and leaves; the drop button comes up.</summary>
    public void chainSawFunctionalityDone()
    {
        CancelInvoke(nameof(vibrationFun));
        AnalyticsManager.ReportStep(ChainSawStep, "Complete");
        if (chainSawObj == null || chainSawPath == null) { OfferTheDrop(); return; }
        var saw = chainSawObj;
        Tweens.Kill(saw);
        saw.TweenLocalRotate(chainSawPath.leaveRotation, SawLeaveSeconds).OnComplete(() =>
            saw.TweenLocalMoveX(chainSawPath.leaveX, SawLeaveSeconds).OnComplete(OfferTheDrop));
    }

    void OfferTheDrop()
    {
        cuttingPartDropIndicator?.SetActive(true);
        cuttingPartDrop_Btn?.SetActive(true);
    }

    /// <summary>The drop button: the cut piece falls out and the camera goes to the new window.</summary>
    public void dropTheCuttingPart()
    {
        if (dropped) return;
        dropped = true;
        AnalyticsManager.ReportStep(ChainSawStep, "cutting_part_dropped");
        cuttingPartDropIndicator?.SetActive(false);
        cuttingPartDrop_Btn?.SetActive(false);
        PlaySound(GameController_OBJ?.engineOilCapSound);
        InvokeRepeating(nameof(vibrationFun), 0f, VibrationPeriod);
        if (DropAnimator() is { } drop) drop.enabled = true;
        GameController_OBJ?.TickProgressionItem(WindowCutItem);
        GameController_OBJ?.cleaningOptions_4th?.Play(GameController.CloseStripState);
        After(DropCameraDelay, () =>
        {
            if (GameController_OBJ is not { } d) return;
            d.playZoomSound();
            d.ZoomCamera(WindowCameraScale, WindowCameraPosition, () =>
            {
                CancelInvoke(nameof(vibrationFun));
                OpenFamilyPanel(windowKitchen);
                d.cleaningOptions_5th?.gameObject.SetActive(true);
            });
        });
    }
}
