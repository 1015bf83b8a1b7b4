using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The tow-in: the tow truck pulls the burnt car into the garage, the player unhooks it, the truck
/// drives off, the camera closes in on the car's front and a fade changes to the front view, where the
/// fire still burns.
/// </summary>
public partial class GameController_Lvl12_CarBurnt
{
    // ---- the towed car and the truck ----
    public RectTransform? carBody_mainMneu, carBodySuspension_mainMneu;
    public carTyresRotate? carTyre1_mainMneu, carTyre2_mainMneu;
    /// <summary>Seconds the tow takes to bring the car to anchored x 0.</summary>
    public float mainMenu_car_speed = 2.8f;
    public Ease suspensionEase = Ease.InOutSine;
    public Transform? loaderTruck, loader_Rod, loader_hook;
    /// <summary>The car's front tyre in the truck's cradle, and the same tyre once it is set down.</summary>
    public GameObject? idle_tyre, moveableTyre;
    public GameObject? buttonForUnHook, UnHookIndicator;
    public SoundSource? carEngineSound, carUnHookSound;

    public static readonly Vector3 ArrivalSettle = new(0f, 0f, -0.5f);
    public const float ArrivalSettleSeconds = 0.25f, EngineFadeSeconds = 0.3f;
    public static readonly Vector3 UnhookLift = new(0f, 0f, 1.77f), UnhookBoom = new(0f, 0f, 55.5f), UnhookHook = new(838f, -33f, 0f);
    public const float UnhookSeconds = 0.6f;
    public static readonly Vector3 SetDownSway = new(0f, 0f, -0.4f), SetDownRest = new(0f, 0f, 0.4f), BoomSwing = new(0f, 0f, 65.8f), HookLowered = new(838f, -83f, 0f);
    public const float SetDownSeconds = 0.5f;
    public const float TruckGoneX = 1300f, TruckLeavesSeconds = 1f;
    public static readonly Vector3 HookGone = new(1281f, -87f, 0f);
    public static readonly Vector2 FrontZoomPosition = new(-726f, -331f);
    public const float FrontZoomScale = 3f;

    /// <summary>The shared director's start: the truck tows the car in, instead of the usual entry.</summary>
    public void moveCarForRepairingIntoScene()
    {
        Play(carEngineSound);
        if (carBody_mainMneu == null) return;
        carBody_mainMneu.TweenAnchorPosX(0f, mainMenu_car_speed).SetEase(Ease.Linear).OnComplete(TowArrived);
    }

    void TowArrived()
    {
        carEngineSound?.Stop();
        carBody_mainMneu?.gameObject.GetComponent<SoundSource>()?.TweenVolume(0f, EngineFadeSeconds);
        if (carTyre1_mainMneu != null) carTyre1_mainMneu.enabled = false;
        if (carTyre2_mainMneu != null) carTyre2_mainMneu.enabled = false;
        Show(buttonForUnHook);
        Show(UnHookIndicator);
        carBodySuspension_mainMneu?.TweenLocalRotate(ArrivalSettle, ArrivalSettleSeconds).SetEase(suspensionEase).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>The unhook button: the wheel-lift lets the car down and the truck drives away.</summary>
    public void unHookFun()
    {
        // Only the level tag and the step: this event has no status.
        AnalyticsManager.ReportStep("un_hook_btn_cliked");
        Hide(buttonForUnHook);
        Hide(UnHookIndicator);
        if (carBodySuspension_mainMneu?.gameObject.GetComponent<Animator>() is { } sway) sway.enabled = false;
        if (loader_Rod?.gameObject.GetComponent<Animator>() is { } boom) boom.enabled = false;
        Play(carUnHookSound);
        carBodySuspension_mainMneu?.TweenLocalRotate(UnhookLift, UnhookSeconds);
        loader_Rod?.TweenLocalRotate(UnhookBoom, UnhookSeconds);
        if (loader_hook == null) { SetTheCarDown(); return; }
        loader_hook.TweenLocalMove(UnhookHook, UnhookSeconds).OnComplete(SetTheCarDown);
    }

    void SetTheCarDown()
    {
        Hide(idle_tyre);
        Show(moveableTyre);
        var suspension = carBodySuspension_mainMneu;
        suspension?.TweenLocalRotate(SetDownSway, SetDownSeconds).OnComplete(() => suspension.TweenLocalRotate(SetDownRest, SetDownSeconds));
        loader_Rod?.TweenLocalRotate(BoomSwing, SetDownSeconds).SetLoops(2, LoopType.Yoyo);
        if (loader_hook == null) { TruckLeaves(); return; }
        loader_hook.TweenLocalMove(HookLowered, SetDownSeconds).SetDelay(SetDownSeconds).OnComplete(TruckLeaves);
    }

    void TruckLeaves()
    {
        loaderTruck?.TweenLocalMoveX(TruckGoneX, TruckLeavesSeconds).SetEase(Ease.Linear);
        var hook = loader_hook?.TweenLocalMove(HookGone, TruckLeavesSeconds);
        void zoom()
        {
            Play(zoomSound);
            if (bg_main_object == null) { transitionScreen_SideToFrontCarView(); return; }
            bg_main_object.TweenScale(FrontZoomScale, ZoomSeconds);
            bg_main_object.TweenAnchorPos(FrontZoomPosition, ZoomSeconds).OnComplete(transitionScreen_SideToFrontCarView);
        }
        if (hook == null) zoom();
        else hook.OnComplete(zoom);
    }

    /// <summary>Behind a fade the side view gives way to the front view, where the fire burns and the extinguishers wait.</summary>
    public void transitionScreen_SideToFrontCarView()
    {
        var director = GameController_OBJ;
        if (director == null) return;
        director.FadeScreenIn(() =>
        {
            if (bg_main_object != null)
            {
                bg_main_object.anchoredPosition = Vector2.Zero;
                bg_main_object.localScale = Vector3.One;
            }
            Hide(car_side_view);
            car_front_view?.gameObject.SetActive(true);
            StartFireSound();
            director.FadeScreenOut(ShowTheExtinguisher);
        });
    }
}
