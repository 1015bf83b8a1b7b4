/*
 * Takes the player from the closed coolant cap to the next repair. An accepted tap on the cap
 * opens it and brings in the tray; picking a product there runs PourTheCoolant as the family's
 * show callback, and the shared Pour does the timing. The close button appears only when the
 * bottle has left, and CloseCap then schedules the filter step. EngineBayBreak and
 * MoveViewAfterBreak serve the moves between repairs.
 */
using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>The coolant: the cap opens, a coolant is picked (a choice family) and poured, and the cap is closed.</summary>
public partial class GameController
{
    public const int CoolantItem = 9, CoolantFault = 2;
    public static readonly Vector3 CoolantZoomPosition = new(0f, 600f, 0f);
    public const float CoolantPourX = -279f, CoolantPanelDelay = 1f, CoolantCapCloseSeconds = 1.1f;
    /// <summary>
    /// Both share y -166, so the bottle leaves sideways, 379 units along x.
    /// </summary>
    public static readonly Vector3 CoolantBottlePouring = new(114f, -166f, 0f), CoolantBottleAway = new(493f, -166f, 0f);
    public static readonly Vector3 CoolantBottleTilt = new(0f, 0f, 70f);

    /// <summary>The coolant cap, as a button with its animator ("close_cap" closes it).</summary>
    public Button? coolentCapBtn, coolentCapCloseBtn;
    public GameObject? coolentCapTuto, coolentCapTuto_close, coolentWaterMask;
    public RectTransform? coolentOilsPanel;
    /// <summary>
    /// Matched to coolentOilBtns by index; Pour shows no bottle for an index past the end.
    /// </summary>
    public GameObject[] coolentOilBottles = Array.Empty<GameObject>();
    public Button[] coolentOilBtns = Array.Empty<Button>();
    public Transform? coolentOils_Obj;
    public ParticleSystem? coolentOilParticles;
    public SoundSource? coolentPouringSound;

    ChoiceFamily? coolantFamily;

    public ChoiceFamily coolants => coolantFamily ??= ProductFamily("coolant_working", "rewardedVideoForCoolentOilChanging", coolentOilBtns, coolentOilsPanel, PourTheCoolant);

    public GameObject? coolentOilParent => coolants.currentOption ?? coolants.pendingOption;
    public int coolentOil_index => coolants.current;

    public void coolentBtnFun(Button button)
    {
        if (!TapFaultyPart(button, CoolantFault, "coolant_working", "cap_open_clicked", coolentCapTuto, engineOilCapSound)) return;
        if (button.gameObject.GetComponent<Animator>() is { } cap) cap.enabled = true;
        // Runs on a fixed delay, so the tray comes in even when the button has no animator.
        Invoke(nameof(enableCoolentPanel), CoolantPanelDelay);
    }

    public void enableCoolentPanel() => SlideProductPanelIn(coolentOilsPanel);

    public void CoolentOilBottlesFun(int index)
    {
        PlayClickSound();
        coolants.Tap(index);
    }

    public void CallBackForCoolentOilChanging() => coolants.PayPending();

    void PourTheCoolant(int index)
    {
        // Claims this showing of the tray before anything moves, so a further pick cannot start a
        // second pour.
        if (!coolants.TryDone()) return;
        coolants.SetButtonsInteractable(false);
        coolentWaterMask?.SetActive(true);
        car_engine_obj?.TweenAnchorPosX(CoolantPourX, BottleMoveSeconds);
        // With a bottle group, the bar waits 1.5 s, which covers the 1 s move and the 0.5 s tilt,
        // then fills for 5 s. A 1 s pause, 0.5 s to right the bottle and 1 s to slide it away
        // bring the close button about 9 s after the pick.
        Pour(coolentOils_Obj, coolentOilBottles, index, coolentOilsPanel, CoolantItem, CoolantBottlePouring, CoolantBottleTilt, coolentOilParticles, coolentPouringSound,
            "coolant_working", "coolant_pouring_start", "coolant_pouring_complete", poured: () =>
            {
                car_engine_obj?.TweenAnchorPosX(0f, BottleMoveSeconds);
                void Away()
                {
                    coolentWaterMask?.SetActive(false);
                    SetButton(coolentCapCloseBtn, true);
                    coolentCapTuto_close?.SetActive(true);
                }
                if (coolentOils_Obj == null) Away();
                else coolentOils_Obj.TweenLocalMove(CoolantBottleAway, BottleMoveSeconds).OnComplete(Away);
            });
    }

    public void coolentCloseBtnFun(Button button)
    {
        // CloseCap makes the button non-interactable, so a repeated call ends here and the filter
        // step is scheduled once.
        if (!button.interactable) return;
        // The closing state plays on the animator of coolentCapBtn, not on the tapped button,
        // which CloseCap deactivates.
        CloseCap(button, "coolant_working", coolentCapTuto_close, coolentCapBtn?.gameObject.GetComponent<Animator>(), nameof(zoomOnTheFilterPart), CoolantCapCloseSeconds);
        CloseStrip(cleaningOptions_4th);
    }

    /// <summary>Between the engine-bay repairs of the oil-change level the canvas may show a timed ad.</summary>
    void EngineBayBreak(float delay = EngineBayBreakDelay, bool timed = true)
    {
        if (!Level_9 || dontDestroyCanvas.instance is not { } canvas) return;
        HelperFunctions.Invoke(this, () =>
        {
            if (timed) canvas.showLoadingBuffer_InGame_ForTimerAds();
            else canvas.showLoadingBuffer();
        }, delay, true);
    }

    public const float EngineBayBreakDelay = 1f, EngineBayMoveDelay = 1f;

    /// <summary>The engine image moves to the next repair a second after the break was asked for.</summary>
    void MoveViewAfterBreak(RectTransform? view, Vector3 position, Action arrived)
    {
        // Without a view there is nothing to wait for, so the callback runs at once and skips the
        // delay.
        if (view == null) { arrived(); return; }
        view.TweenAnchorPos(new Vector2(position.X, position.Y), ZoomSeconds).SetDelay(EngineBayMoveDelay).OnComplete(arrived);
    }
}
