using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The ambulance's rear: behind a fade the view turns to the back doors, the compartment is soaped and
/// sponged, and after the lights, bumper and brake lights it is fitted out with a stretcher, an oxygen
/// cylinder and a first-aid kit, each chosen on its own panel. Then the view turns back to the front for
/// the sticker, the siren and the rims.
/// </summary>
public partial class GameController
{
    public const string OxygenCylinderStep = "oxygen_cylinder_screen", FirstAidStep = "first_aid_screen";
    public const string StrecherRewardedKey = "rewardedVideoForStrecherChanging", OxygenCylinderRewardedKey = "rewardedVideoForOxygenCylindersChanging",
        FirstAidKitRewardedKey = "rewardedVideoForFirstAidKit";
    /// <summary>World x the soap gun works the rear at.</summary>
    public const float RearSoapX = 1.766f;
    /// <summary>How far each door leaf swings open about its hinge, and how long it takes.</summary>
    public const float DoorOpenDegrees = 145f, DoorSwingSeconds = 1f, DoorsClosedFrontDelay = 1.5f;
    public const float StickerPanelRiseSeconds = 0.5f;
    /// <summary>The progress items of the rear's three families and of the sticker that follows at the front.</summary>
    public const int StrecherItem = 6, OxygenCylinderItem = 7, FirstAidKitItem = 8, StickerItem = 3;

    // ---- the two views and the doors ----
    public GameObject? ambulanceFrontSideObj, ambulanceBackSideObj;
    /// <summary>The two rear door leaves: 0 hinges on the left, 1 on the right.</summary>
    public GameObject[] ambulanceDoors = Array.Empty<GameObject>();
    public GameObject? ambulance_OpenDoorsIndicator, ambulance_OpenDoorBtn, ambulance_CloseDoorBtn;
    /// <summary>The leaves' creak and latch as they swing (optional).</summary>
    public SoundSource? ambulanceDoorsSound;

    // ---- stretchers ----
    public GameObject? doneBtn_strecher;
    public Animator[] strechers = Array.Empty<Animator>();
    public Button[] strechersBtns = Array.Empty<Button>();
    public GameObject[] strechersHighliters = Array.Empty<GameObject>();
    public ParticleSystem? strecherChangingParticles;
    public SoundSource? stretcherPlacingSound;

    // ---- oxygen cylinders ----
    public RectTransform? oxygenCylinderPanel;
    public GameObject? doneBtn_oxygenCylinder;
    public Animator[] oxygenCylinders = Array.Empty<Animator>();
    public Button[] oxygenCylinderBtns = Array.Empty<Button>();
    public GameObject[] oxygenCylinderHighliters = Array.Empty<GameObject>();
    public ParticleSystem? oxygenCylinderChangingParticles;
    public SoundSource? cylinderPlacingSound;

    // ---- first-aid kits ----
    public RectTransform? firstAidKitPanel;
    public GameObject? doneBtn_firstAidKit;
    public Animator[] firstAidKit = Array.Empty<Animator>();
    public Button[] firstAidKitBtns = Array.Empty<Button>();
    public GameObject[] firstAidKitHighliters = Array.Empty<GameObject>();
    public ParticleSystem? firstAidKitChangingParticles;
    public SoundSource? aidKitPlacingSound;

    ChoiceFamily? strecherFamily, oxygenCylinderFamily, firstAidKitFamily;
    /// <summary>The doors close once: the closing is what turns the view back to the front.</summary>
    bool doorsClosing;

    public GameObject? strecherParent => strecherChoice.currentOption;
    public int strecherParent_index => strecherChoice.current;
    public GameObject? OxygenCylindersParent => oxygenCylinderChoice.currentOption;
    public int OxygenCylindersParent_index => oxygenCylinderChoice.current;
    public GameObject? firstAidKitParent => firstAidKitChoice.currentOption;
    public int firstAidKitParent_index => firstAidKitChoice.current;

    ChoiceFamily strecherChoice => strecherFamily ??= SecondStageFamily(StretcherStep, StrecherRewardedKey, strechersBtns, strecherPanel, doneBtn_strecher,
        disableAllStrechers, i =>
        {
            ShowPart(strecherChoice, strechers, strechersHighliters, i);
            PLAY_MY_SOUND(stretcherPlacingSound);
        }, _ => sub_strecher_fun());

    ChoiceFamily oxygenCylinderChoice => oxygenCylinderFamily ??= SecondStageFamily(OxygenCylinderStep, OxygenCylinderRewardedKey, oxygenCylinderBtns,
        oxygenCylinderPanel, doneBtn_oxygenCylinder, disableAllOxygenCylinders, i => ShowPart(oxygenCylinderChoice, oxygenCylinders, oxygenCylinderHighliters, i),
        _ => sub_oxygenCylinder_fun());

    ChoiceFamily firstAidKitChoice => firstAidKitFamily ??= SecondStageFamily(FirstAidStep, FirstAidKitRewardedKey, firstAidKitBtns, firstAidKitPanel,
        doneBtn_firstAidKit, disableAllfirstAidKit, i => ShowPart(firstAidKitChoice, firstAidKit, firstAidKitHighliters, i), _ => sub_firstAidKit_fun());

    /// <summary>After the paint: behind the fade the ambulance turns round, and the rear work starts.</summary>
    public void transitionScreenForAmbulancebackSide()
    {
        FadeScreenIn(() =>
        {
            ambulanceFrontSideObj?.SetActive(false);
            ambulanceBackSideObj?.SetActive(true);
            if (screenFadeImage == null) { RearShown(); return; }
            screenFadeImage.TweenFade(0f, FadeSeconds).OnComplete(RearShown);
        });
    }

    /// <summary>
    /// The rear is in view. A scene with door buttons lets the player open the doors, and the opening starts
    /// the work; without them the work starts at once.
    /// </summary>
    void RearShown()
    {
        if (ambulance_OpenDoorBtn == null) { startWork_afterAmbulanceDoorsOpen(); return; }
        screenFadeImage?.gameObject.SetActive(false);
        ambulance_OpenDoorBtn.SetActive(true);
        ambulance_OpenDoorsIndicator?.SetActive(true);
        PlayPanelShowSound();
    }

    /// <summary>The rear's soap: the fourth strip comes up and the soap gun comes in on filler 6.</summary>
    public void startWork_afterAmbulanceDoorsOpen()
    {
        ShowStrip(cleaningOptions_4th);
        screenFadeImage?.gameObject.SetActive(false);
        StartRepairTool(soapTool, RearSoapX, 6, ToolStartOptions.BodyCollider);
    }

    /// <summary>The door button: both leaves swing open, and the rear work starts once (a second tap does nothing).</summary>
    public void OpenDoorsFun_Ambulance()
    {
        if (!OncePerShowing.TryClose(ambulance_OpenDoorBtn)) return;
        ambulance_OpenDoorsIndicator?.SetActive(false);
        ambulance_OpenDoorBtn?.SetActive(false);
        SwingDoors(DoorOpenDegrees, startWork_afterAmbulanceDoorsOpen);
    }

    /// <summary>The close button: both leaves swing shut, the task's flourish, and the view turns to the front.</summary>
    public void CloseDoorsFun_Ambulance()
    {
        if (doorsClosing) return;
        doorsClosing = true;
        ambulance_CloseDoorBtn?.SetActive(false);
        SwingDoors(0f, () =>
        {
            PlayTaskCompletionEffects();
            Invoke(nameof(transitionScreenForAmbulancebackSide_Done), DoorsClosedFrontDelay);
        });
    }

    /// <summary>Leaf 0 turns to +<paramref name="degrees"/>, leaf 1 to −<paramref name="degrees"/> about the vertical; <paramref name="arrived"/> runs when leaf 1 is there.</summary>
    void SwingDoors(float degrees, Action arrived)
    {
        PLAY_MY_SOUND(ambulanceDoorsSound);
        var left = ambulanceDoors.ElementAtOrDefault(0);
        var right = ambulanceDoors.ElementAtOrDefault(1);
        left?.transform.TweenLocalRotate(new Vector3(0f, degrees, 0f), DoorSwingSeconds);
        if (right == null) { arrived(); return; }
        right.transform.TweenLocalRotate(new Vector3(0f, -degrees, 0f), DoorSwingSeconds).OnComplete(arrived);
    }

    /// <summary>The compartment is fitted out: behind the fade the front comes back and the sticker panel rises.</summary>
    public void transitionScreenForAmbulancebackSide_Done()
    {
        FadeScreenIn(() =>
        {
            ambulanceFrontSideObj?.SetActive(true);
            ambulanceBackSideObj?.SetActive(false);
            void FrontShown()
            {
                screenFadeImage?.gameObject.SetActive(false);
                ReportScreen(StickerScreenStep, ScreenStart);
                RaiseChoicePanel(stickerPanel, seconds: StickerPanelRiseSeconds);
                ShowStrip(cleaningOptions_2nd);
                OpenProgressionItem(StickerItem);
            }
            if (screenFadeImage == null) FrontShown();
            else screenFadeImage.TweenFade(0f, FadeSeconds).OnComplete(FrontShown);
        });
    }

    /// <summary>The rear's sponge is done: the top-lights choice comes up on its progress item.</summary>
    void OpenTopLightsScreen()
    {
        screenFadeImage?.gameObject.SetActive(false);
        OpenNextPanel(TopLightsStep, topLightsPanel, 11, openItemOnArrival: false);
    }

    public void strechersChangingFun(int index) => strecherChoice.Tap(index);
    public void OxygenCylindersChangingFun(int index) => oxygenCylinderChoice.Tap(index);
    public void firstAidKitChangingFun(int index) => firstAidKitChoice.Tap(index);
    public void CallBackForStrecherChanging() => strecherChoice.PayPending();
    public void CallBackForOxygenCylinders() => oxygenCylinderChoice.PayPending();
    public void CallBackForfirstAidKit() => firstAidKitChoice.PayPending();

    public void disableAllStrechers() => ResetParts(strecherChoice, strechers, strechersHighliters);
    public void disableAllOxygenCylinders() => ResetParts(oxygenCylinderChoice, oxygenCylinders, oxygenCylinderHighliters);
    public void disableAllfirstAidKit() => ResetParts(firstAidKitChoice, firstAidKit, firstAidKitHighliters);
    public void enableAllStrecherBtns() => strecherChoice.SetButtonsInteractable(true);
    public void enableAllOxygenCylinderBtns() => oxygenCylinderChoice.SetButtonsInteractable(true);
    public void enableAllfirstAidKitBtns() => firstAidKitChoice.SetButtonsInteractable(true);

    /// <summary>The stretcher has settled in the compartment (the family then settles: buttons back, done shown).</summary>
    public void sub_strecher_fun()
    {
        Pulse();
        strecherChangingParticles?.Play();
    }

    public void sub_oxygenCylinder_fun()
    {
        Pulse();
        oxygenCylinderChangingParticles?.Play();
        PLAY_MY_SOUND(cylinderPlacingSound);
    }

    public void sub_firstAidKit_fun()
    {
        Pulse();
        firstAidKitChangingParticles?.Play();
        PLAY_MY_SOUND(aidKitPlacingSound);
    }

    /// <summary>The stretcher is in; the oxygen-cylinder choice comes up.</summary>
    public void doneBtn_Strecher_Fun()
    {
        if (!strecherChoice.TryDone()) return;
        FinishRearScreen(StretcherStep, StrecherItem, doneBtn_strecher, strecherPanel, c => c.showLoadingBuffer_InGame_ForTimerAds());
        OpenRearPanel(OxygenCylinderStep, oxygenCylinderPanel, OxygenCylinderItem);
    }

    /// <summary>The cylinder is strapped in; the first-aid choice comes up.</summary>
    public void doneBtn_OxygenCylinder_Fun()
    {
        if (!oxygenCylinderChoice.TryDone()) return;
        FinishRearScreen(OxygenCylinderStep, OxygenCylinderItem, doneBtn_oxygenCylinder, oxygenCylinderPanel, c => c.showLoadingBuffer_InGame_ForTimerAds());
        OpenRearPanel(FirstAidStep, firstAidKitPanel, FirstAidKitItem);
    }

    /// <summary>The kit is on its shelf; once the panel has gone the view turns back to the front.</summary>
    public void doneBtn_firstAidKit_Fun()
    {
        if (!firstAidKitChoice.TryDone()) return;
        CloseStrip(cleaningOptions_3rd);
        // With door leaves in the scene the doors swing shut first, and their closing turns the view.
        FinishRearScreen(FirstAidStep, FirstAidKitItem, doneBtn_firstAidKit, firstAidKitPanel, c => c.showLoadingBuffer(),
            ambulanceDoors.Length > 0 ? CloseDoorsFun_Ambulance : transitionScreenForAmbulancebackSide_Done);
    }

    void FinishRearScreen(string step, int progressItem, GameObject? done, RectTransform? panel, Action<dontDestroyCanvas> brk, Action? panelGone = null)
    {
        PlayTaskCompletionEffects();
        PlayClickSound();
        ReportScreen(step, ScreenComplete);
        ScheduleDoneBreak(brk);
        SlideDoneButtonOut(done);
        TickProgressionItem(progressItem);
        LowerChoicePanel(panel, panelGone);
    }

    /// <summary>
    /// The next rear panel: its start event, its item open and its filler the progress filler, then the panel
    /// shown and slid up. The filler is switched at once, not on arrival, so a pick tapped while the panel
    /// still rises fills this item and not the one before.
    /// </summary>
    void OpenRearPanel(string step, RectTransform? panel, int progressItem) =>
        OpenNextPanel(step, panel, progressItem, openItemOnArrival: false);
}
