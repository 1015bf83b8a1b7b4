using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The oil-change level's bonnet: it opens on a tap, the camera zooms onto it and the view changes to
/// the engine bay, where the blower starts; when the engine work is done the view comes back to the car
/// and a tap closes the bonnet before the repaint.
/// </summary>
public partial class GameController
{
    public static readonly Vector3 BonnetOpenSwing = new(0f, 0f, -33f), BonnetStayUp = new(0f, 0f, -154.8f), BonnetOpen = new(0f, 0f, -38f);
    public static readonly Vector3 BonnetStayDown = new(0f, 0f, -106.6f), BonnetFalling = new(0f, 0f, -75f), BonnetShut = new(0f, 0f, -101f);
    public const float BonnetOpenSeconds = 2f, BonnetSpriteFadeSeconds = 0.5f, BonnetStaySeconds = 1f, BonnetSettleSeconds = 0.3f;
    public const float BonnetFallSeconds = 1.5f, BonnetSlamSeconds = 0.15f, BonnetOpenSpriteAlpha = 0.8f;
    public const float BonnetStripY = -13.4f;
    /// <summary>The engine view comes in from a close-up of the bay and settles on the whole engine.</summary>
    public static readonly Vector3 EngineViewCloseUp = new(-15f, 491f, 0f), EngineViewOverview = new(-14f, 356f, 0f);
    public const float EngineViewCloseUpScale = 5f, EngineViewOverviewScale = 1.63f;
    public const float EngineBlowerWorkX = 0f;
    public static readonly Vector3 EngineImageOverview = new(-14f, 361f, 0f);
    public const float EngineDoneDelay = 1f;

    // ---- bonnet and views ----
    public GameObject? tapIndiToOpenBonad, bonadCloseBtnTuto;
    public Button? bonadButton, bonadCloseBtn;
    public RectTransform? bonadOBJ;
    public Transform? boand_stand;
    public SpriteRenderer? bonad_sprite;
    public ParticleSystem? bonadCloseDustparticles;
    public SoundSource? bonatOpenSound, bonadCloseSound;
    /// <summary>The car body view and the engine view.</summary>
    public RectTransform? lvl9_CarObj, lvl9_CarEngineObj;
    /// <summary>The engine image inside the engine view: the repair steps move and scale it.</summary>
    public RectTransform? car_engine_obj;

    /// <summary>The car is in the repair bay: the bonnet can be opened.</summary>
    public void enableBonadButton()
    {
        tapIndiToOpenBonad?.SetActive(true);
        SetButton(bonadButton, true);
    }

    public void bonadBtnFun(Button button)
    {
        if (!OncePerShowing.TryClose(button.gameObject)) return;
        AnalyticsManager.ReportStep("bonad_working", DragMyTool2D.StepStart);
        AnalyticsManager.ReportStep("bonad_working", "bonad_btn_open_clicked");
        tapIndiToOpenBonad?.SetActive(false);
        button.interactable = false;
        PLAY_MY_SOUND(bonatOpenSound);
        if (bonadOBJ == null) { Invoke(nameof(zoomTheScreenOnCarBonad), BonnetSettleSeconds); return; }
        bonadOBJ.TweenLocalRotate(BonnetOpenSwing, BonnetOpenSeconds).OnComplete(() =>
        {
            bonad_sprite?.TweenFade(BonnetOpenSpriteAlpha, BonnetSpriteFadeSeconds);
            boand_stand?.TweenLocalRotate(BonnetStayUp, BonnetStaySeconds).OnComplete(() =>
                bonadOBJ.TweenLocalRotate(BonnetOpen, BonnetSettleSeconds).OnComplete(() =>
                    Invoke(nameof(zoomTheScreenOnCarBonad), BonnetSettleSeconds)));
        });
    }

    public void zoomTheScreenOnCarBonad()
    {
        SlideStrip(cleaningOptions, BonnetStripY);
        ZoomCamera(zoomScaleForBonad, zoomPositionForBonad, transitionTheScreen_carObjToEngineObj);
    }

    /// <summary>Behind a fade the car gives way to its engine bay, which settles into view; then the blower comes in.</summary>
    public void transitionTheScreen_carObjToEngineObj() => SwapCarAndEngine(showEngine: true, () =>
    {
        currentFillingAmount = 0f;
        UseFiller(1);
        if (blore_Tool is not { } blower) { MissingTool(); return; }
        blower.SetActive(true);
        blower.transform.TweenMoveX(EngineBlowerWorkX, ToolArrivalSeconds).OnComplete(() => ToolArrived(blower, carCollider: false));
    });

    /// <summary>Every repair in the engine bay is done: the engine settles back into its overview.</summary>
    public void engineWorkAllDone()
    {
        CloseStrip(cleaningOptions_5th);
        MoveView(car_engine_obj, EngineImageOverview, EngineViewOverviewScale, () => Invoke(nameof(transitionTheScreen_carEngineObjToMainBody), EngineDoneDelay));
    }

    public void transitionTheScreen_carEngineObjToMainBody() => SwapCarAndEngine(showEngine: false, () =>
    {
        if (bonadCloseBtn != null) bonadCloseBtn.gameObject.SetActive(true);
        SetButton(bonadCloseBtn, true);
        bonadCloseBtnTuto?.SetActive(true);
    });

    /// <summary>
    /// Behind a fade the car and its engine bay change places; the bay's view is put back to its close-up
    /// and, once the fade has cleared, moves to its overview, then <paramref name="settled"/> runs.
    /// </summary>
    void SwapCarAndEngine(bool showEngine, Action settled)
    {
        FadeScreenIn(() =>
        {
            lvl9_CarObj?.gameObject.SetActive(!showEngine);
            lvl9_CarEngineObj?.gameObject.SetActive(showEngine);
            ResetCameraView();
            PlaceView(lvl9_CarEngineObj, EngineViewCloseUp, EngineViewCloseUpScale);
            FadeScreenOut(() => MoveView(lvl9_CarEngineObj, EngineViewOverview, EngineViewOverviewScale, settled));
        });
    }

    public void bonadBtnFun_close(Button button)
    {
        if (!OncePerShowing.TryClose(button.gameObject)) return;
        AnalyticsManager.ReportStep("bonad_working", DragMyTool2D.StepComplete);
        AnalyticsManager.ReportStep("bonad_working", "bonad_btn_close_clicked");
        bonadCloseBtnTuto?.SetActive(false);
        button.interactable = false;
        if (bonadOBJ == null) { BonnetClosed(); return; }
        bonadOBJ.TweenLocalRotate(BonnetOpenSwing, BonnetSettleSeconds).OnComplete(() =>
        {
            if (boand_stand == null) { BonnetFalls(); return; }
            boand_stand.TweenLocalRotate(BonnetStayDown, BonnetStaySeconds).OnComplete(BonnetFalls);
        });
    }

    void BonnetFalls()
    {
        bonad_sprite?.TweenFade(0f, BonnetSpriteFadeSeconds);
        PLAY_MY_SOUND(bonatOpenSound);
        var bonnet = bonadOBJ!;
        bonnet.TweenLocalRotate(BonnetFalling, BonnetFallSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            STOP_MY_SOUND(bonatOpenSound);
            PLAY_MY_SOUND(bonadCloseSound);
            bonnet.TweenLocalRotate(BonnetShut, BonnetSlamSeconds).OnComplete(BonnetClosed);
        });
    }

    void BonnetClosed()
    {
        bonadCloseDustparticles?.Play();
        CloseStrip(cleaningOptions_4th);
        ShowStrip(cleaningOptions_6th);
        letsPolishTheCarNow();
    }

    /// <summary>A button the chain offers or takes away: shown and interactable, or not interactable.</summary>
    static void SetButton(Button? button, bool on)
    {
        if (button == null) return;
        if (on) button.gameObject.SetActive(true);
        button.interactable = on;
    }

    /// <summary>A strip slides to anchored y over a second, never above <see cref="stripHighestY"/>.</summary>
    public void SlideStrip(Animator? strip, float y)
    {
        if (strip?.gameObject.rectTransform is { } rect) rect.TweenAnchorPosY(MathF.Min(y, stripHighestY), ZoomSeconds);
    }

    static void PlaceView(RectTransform? view, Vector3 position, float scale)
    {
        if (view == null) return;
        view.anchoredPosition3D = position;
        view.localScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A view's zoom: scale and anchored position together over a second; <paramref name="then"/> runs when it arrives.</summary>
    static void MoveView(RectTransform? view, Vector3 position, float scale, Action? then = null) =>
        MoveView(view, position, new Vector3(scale, scale, 1f), then);

    static void MoveView(RectTransform? view, Vector3 position, Vector3 scale, Action? then)
    {
        if (view == null) { then?.Invoke(); return; }
        view.TweenScale(scale, ZoomSeconds);
        view.TweenAnchorPos(new Vector2(position.X, position.Y), ZoomSeconds).OnComplete(then);
    }
}
