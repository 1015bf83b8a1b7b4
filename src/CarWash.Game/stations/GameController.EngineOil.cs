using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Stations;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The oil change: zoom onto the oil cap, the cap opens, the funnel goes in, the player picks an oil
/// (a choice family; some oils need a video), the bottle pours for five seconds, and the cap is closed.
/// </summary>
public partial class GameController
{
    public const int OilItem = 7, OilFault = 0;
    public static readonly Vector3 OilCapZoomPosition = new(-789f, 598.6f, 0f), OilPourZoomPosition = new(-790f, 289f, 0f);
    public const float OilCapZoomScale = 5f, EngineWorkScale = 3.25f, OilCapOpenSeconds = 2.2f, OilCapCloseSeconds = 2f, CapSoundDelay = 0.6f;
    public static readonly Vector3 FunnelIn = new(178.9f, -96.6f, -50f), FunnelOut = new(495f, -109.9f, -50f);
    public const float JumpPower = 50f, JumpSeconds = 1f;
    public static readonly Vector3 OilBottlePouring = new(288.5f, -49.4f, 0f), OilBottleAway = new(491f, -49.4f, 0f);
    public static readonly Vector3 OilBottleTilt = new(0f, 0f, 60f);
    public const float OilCapBackX = -495.84f;
    /// <summary>Shared by the oil and the coolant: the bar runs this long after this delay, whatever the player does.</summary>
    public const float PourSeconds = 5f, PourDelay = 1.5f, PourSoundDelay = 1f, TiltSeconds = 0.5f, BottleMoveSeconds = 1f, ProductPanelOutSeconds = 0.5f;
    public const string CloseCapState = "close_cap";

    public Button? engineOilCapBtn, engineOilCapBtn_reverse;
    public GameObject? engineOilCapTuto, engineOilCapTuto_reverse, oilKupiMask;
    /// <summary>The oil cap's animator: enabling it opens the cap, "close_cap" closes it.</summary>
    public Animator? engineOilCap_3D;
    /// <summary>The funnel.</summary>
    public Transform? oilKupi_Obj;
    public RectTransform? engineOilsPanel;
    /// <summary>One bottle per oil, in the pouring group.</summary>
    public GameObject[] engineOilBottles = Array.Empty<GameObject>();
    public Button[] engineOilBtns = Array.Empty<Button>();
    public Transform? engineOils_Obj;
    public ParticleSystem? engneOilParticles;
    public SoundSource? engineOilPouringSound;

    ChoiceFamily? engineOilFamily;

    /// <summary>The oils, as a choice family: an oil is poured once per showing of the panel.</summary>
    public ChoiceFamily engineOils => engineOilFamily ??= ProductFamily("engine_oil_working", "rewardedVideoForEngineOilChanging", engineOilBtns, engineOilsPanel, PourTheOil);

    /// <summary>A product tray as a choice family: its buttons are its options, and a product is applied once per showing of the tray.</summary>
    ChoiceFamily ProductFamily(string step, string rewardedKey, Button[] buttons, RectTransform? panel, Action<int> apply) =>
        new(this, step, rewardedKey, buttons.Select(b => (GameObject?)b.gameObject).ToList())
        {
            buttons = buttons,
            panel = panel?.gameObject,
            show = apply,
        };

    /// <summary>The oil button tapped last.</summary>
    public GameObject? engineOilParent => engineOils.currentOption ?? engineOils.pendingOption;
    public int engineOil_index => engineOils.current;

    public void zoomTheCarForOilChange()
    {
        AnalyticsManager.ReportStep("engine_oil_working", DragMyTool2D.StepStart);
        MoveView(car_engine_obj, OilCapZoomPosition, OilCapZoomScale, () =>
        {
            engineOilCapTuto?.SetActive(true);
            SetButton(engineOilCapBtn, true);
        });
    }

    public void engineOilCapBtnFun(Button button)
    {
        if (!TapFaultyPart(button, OilFault, "engine_oil_working", "cap_open_clicked", engineOilCapTuto, engineOilCapSound)) return;
        button.gameObject.SetActive(false);
        if (engineOilCap_3D != null) engineOilCap_3D.enabled = true;
        Invoke(nameof(insertTheOilKupiIntoEngine), OilCapOpenSeconds);
    }

    public void insertTheOilKupiIntoEngine()
    {
        oilKupiMask?.SetActive(true);
        oilKupi_Obj?.gameObject.SetActive(true);
        void FunnelIn_()
        {
            Haptics.Pulse();
            PLAY_MY_SOUND(kuppiPlaceSound);
            ShowStrip(cleaningOptions_4th);
            SlideProductPanelIn(engineOilsPanel);
            MoveView(car_engine_obj, OilPourZoomPosition, EngineWorkScale, () => OpenProgressionItem(OilItem));
        }
        if (oilKupi_Obj == null) FunnelIn_();
        else oilKupi_Obj.TweenLocalJump(FunnelIn, JumpPower, JumpSeconds).OnComplete(FunnelIn_);
    }

    /// <summary>The oil buttons' handler; the choice family tests the lock first.</summary>
    public void engineOilBottlesFun(int index)
    {
        PlayClickSound();
        engineOils.Tap(index);
    }

    public void CallBackForEngineOilChanging() => engineOils.PayPending();

    void PourTheOil(int index)
    {
        if (!engineOils.TryDone()) return;
        engineOils.SetButtonsInteractable(false);
        Pour(engineOils_Obj, engineOilBottles, index, engineOilsPanel, OilItem, OilBottlePouring, OilBottleTilt, engneOilParticles, engineOilPouringSound,
            "engine_oil_working", "oil_pouring_start", "oil_pouring_complete", poured: () =>
            {
                engineOils_Obj?.TweenLocalMove(OilBottleAway, BottleMoveSeconds).OnComplete(() =>
                {
                    oilKupi_Obj?.TweenLocalJump(FunnelOut, JumpPower, JumpSeconds);
                    if (car_engine_obj != null) car_engine_obj.TweenAnchorPosX(OilCapBackX, BottleMoveSeconds).OnComplete(() =>
                    {
                        engineOilCapTuto_reverse?.SetActive(true);
                        SetButton(engineOilCapBtn_reverse, true);
                    });
                });
            });
    }

    /// <summary>
    /// A bottle pours into the engine: the group comes over the opening and tilts, and the item's bar runs
    /// for five seconds after a short delay; then the bottle rights itself and <paramref name="poured"/> takes the group away.
    /// </summary>
    void Pour(Transform? group, GameObject[] bottles, int index, RectTransform? panel, int item, Vector3 over, Vector3 tilt,
        ParticleSystem? particles, SoundSource? sound, string step, string started, string completed, Action poured)
    {
        group?.gameObject.SetActive(true);
        if (index < bottles.Length) bottles[index]?.SetActive(true);
        panel?.TweenAnchorPosY(ColourPanelsOutY, ProductPanelOutSeconds);
        OpenProgressionItem(item);
        group?.TweenLocalMove(over, BottleMoveSeconds).OnComplete(() =>
            group.TweenLocalRotate(tilt, TiltSeconds).OnComplete(() =>
            {
                particles?.Play();
                HelperFunctions.Invoke(this, () => PLAY_MY_SOUND(sound), PourSoundDelay, true);
            }));
        AnalyticsManager.ReportStep(step, started);
        void Done()
        {
            AnalyticsManager.ReportStep(step, completed);
            sound?.Stop();
            TickProgressionItem(item);
            particles?.Stop();
            HelperFunctions.Invoke(this, () =>
            {
                if (group == null) { poured(); return; }
                group.TweenLocalRotate(Vector3.Zero, TiltSeconds).OnComplete(poured);
            }, PourSoundDelay, true);
        }
        if (ProgressionItem(item)?.progressionFiller is { } filler)
            filler.TweenFillAmount(1f, PourSeconds).SetDelay(PourDelay).SetEase(Ease.Linear).OnComplete(Done);
        else HelperFunctions.Invoke(this, Done, PourDelay + PourSeconds, true);
    }

    public void engineOilCapBtnFun_reverse(Button button) =>
        CloseCap(button, "engine_oil_working", engineOilCapTuto_reverse, engineOilCap_3D, nameof(starts_plug_replace_process), OilCapCloseSeconds);

    /// <summary>
    /// A cap's close button, shared by the oil and the coolant: the step ends, the button and its hint go,
    /// <paramref name="cap"/> plays its closing and the chain goes on with <paramref name="next"/> once it is shut.
    /// </summary>
    void CloseCap(Button button, string step, GameObject? hint, Animator? cap, string next, float seconds)
    {
        AnalyticsManager.ReportStep(step, DragMyTool2D.StepComplete);
        AnalyticsManager.ReportStep(step, "cap_close_clicked");
        if (Switches.soundOn) HelperFunctions.Invoke(this, () => PLAY_MY_SOUND(engineOilCapSound), CapSoundDelay, true);
        hint?.SetActive(false);
        button.interactable = false;
        button.gameObject.SetActive(false);
        if (cap != null)
        {
            cap.enabled = true;
            cap.Play(CloseCapState);
        }
        Invoke(next, seconds);
    }

    static void SlideProductPanelIn(RectTransform? panel)
    {
        if (panel == null) return;
        panel.gameObject.SetActive(true);
        panel.TweenAnchorPosY(PanelInY, PanelSlideSeconds);
    }
}
