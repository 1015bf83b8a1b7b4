/*
 * Carries the engine-bay repairs as one chain: the filter is taken out, chosen and confirmed, then
 * the hose pipe and the radiator pipe are swapped. Each stage ends by moving the view to the next
 * part, and only on arrival opens that part's progress item, shows its hint and turns its button
 * on, so completion callbacks keep the order. The filter choice runs through a cached ChoiceFamily
 * that calls back into the methods here, while both pipes share SwapPipe. Missing scene objects
 * mostly skip their animation and let the chain go on. The last pipe schedules engineWorkAllDone.
 */
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Stations;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The air filter, then the two pipes: the damaged filter comes out, the player picks a new one (and may
/// change it) and confirms; the cracked hose pipe and radiator pipe are each swapped with one tap.
/// </summary>
public partial class GameController
{
    /// <summary>
    /// The item numbers follow the order of work, 13 to 15, but the fault numbers do not: the
    /// player's taps pass 5, then 3, then 4 to TapFaultyPart.
    /// </summary>
    public const int FilterItem = 13, HoseItem = 14, RadiatorItem = 15;
    public const int HoseFault = 3, RadiatorFault = 4, FilterFault = 5;
    public static readonly Vector3 FilterZoomPosition = new(-14f, 345f, 0f), HoseZoomPosition = new(-569f, 148f, 0f), RadiatorZoomPosition = new(193f, 535f, 0f);
    public static readonly Vector3 DamagedFilterOut = new(-308.2f, 2.8f, 0f);
    /// <summary>
    /// The filter's progress comes in two parts: taking the old one out fills to 0.5, and fitting a
    /// new one fills to 1.
    /// </summary>
    public const float FilterHalfFill = 0.5f, FilterFillSeconds = 0.5f, FilterButtonsDelay = 1f, FilterDoneOutX = 290f, PipeBreakDelay = 0.75f, EngineDoneStepDelay = 2f;
    public static readonly Vector3 DamagedHoseOut = new(-136f, -2.1f, 0f), NewHoseIn = new(142.1f, -2.1f, 0f);
    public static readonly Vector3 DamagedRadiatorOut = new(-364f, -197.7f, -30f), NewRadiatorIn = new(-59.3f, -197.7f, 0f);

    public Button? filterBtn, hozePipeBtn, radiatorPipeBtn;
    public GameObject? filterChangingTuto, hozePipeChangingTuto, radiatorPipeChangingTuto;
    public RectTransform? filtersPanel, doneBtn_filters;
    public Transform? damagedFilterOBJ;
    /// <summary>One new filter per product.</summary>
    public GameObject[] filtersOBJ = Array.Empty<GameObject>();
    public Button[] filtersBtns = Array.Empty<Button>();
    public GameObject[] filtersBtns_highliters = Array.Empty<GameObject>();
    public Animator? filtersAnim;
    public Transform? damageHozePipe, perfectHozePipe, damageRadiatorPipe, perfectRadiatorPipe;
    public ParticleSystem? hozePipeChangeParticles, radiatorPipeChangeParticles;
    public SoundSource? airFilterRemoveSound, airFilterPlaceSound, hozePipeRemoveSound, hozePipePlaceSound, radiatorPipeRemoveSound, radiatorPipePlaceSound;

    ChoiceFamily? filterFamily;

    /// <summary>
    /// Built on first use and then kept, so the button array, panel and done button must be
    /// assigned before anything reads it; replacing those fields later does not reach the cached
    /// family. No button entry may be null. The reset and show methods go through this same
    /// property, so they can run only once the field is set.
    /// </summary>
    public ChoiceFamily filters => filterFamily ??= new ChoiceFamily(this, "air_filter_working", "rewardedVideoForFiltersChanging",
        filtersBtns.Select(b => (GameObject?)b.gameObject).ToList())
    {
        buttons = filtersBtns,
        panel = filtersPanel?.gameObject,
        doneButton = doneBtn_filters?.gameObject,
        reset = disableAllFilters,
        show = FitTheFilter,
        secondStage = _ => enableFilterBtns(),
        secondStageDelay = FilterButtonsDelay,
    };

    /// <summary>
    /// Falls back to the pending option while no current option is set.
    /// </summary>
    public GameObject? filtersParent => filters.currentOption ?? filters.pendingOption;
    public int filters_index => filters.current;

    public void zoomOnTheFilterPart()
    {
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        EngineBayBreak(timed: false);
        AnalyticsManager.ReportStep("air_filter_working", DragMyTool2D.StepStart);
        // The hint and the button wait for the view to arrive, so this step offers the damaged
        // filter only once it is in view.
        MoveViewAfterBreak(car_engine_obj, FilterZoomPosition, () =>
        {
            ShowStrip(cleaningOptions_5th);
            OpenProgressionItem(FilterItem);
            filterChangingTuto?.SetActive(true);
            SetButton(filterBtn, true);
        });
    }

    public void damageFilterBtnFun(Button button)
    {
        if (!TapFaultyPart(button, FilterFault, "air_filter_working", "damage_filter_clicked", filterChangingTuto, airFilterRemoveSound)) return;
        // Runs when the old filter's jump ends, or at once if there is no such object, so the
        // choice panel comes in either way.
        void Out()
        {
            damagedFilterOBJ?.gameObject.SetActive(false);
            ProgressionItem(FilterItem)?.progressionFiller?.TweenFillAmount(FilterHalfFill, FilterFillSeconds);
            SlideProductPanelIn(filtersPanel);
        }
        if (damagedFilterOBJ == null) Out();
        else damagedFilterOBJ.TweenLocalJump(DamagedFilterOut, JumpPower, JumpSeconds).OnComplete(Out);
    }

    public void filtersBtnFun(int index)
    {
        PlayClickSound();
        filters.Tap(index);
    }

    public void CallBackForFiltersChanging() => filters.PayPending();

    /// <summary>Every new filter out of view, every filter button off, every highlight off.</summary>
    public void disableAllFilters()
    {
        ChoiceFamily.HideAll(filtersOBJ);
        filters.SetButtonsInteractable(false);
        ChoiceFamily.HideAll(filtersBtns_highliters);
    }

    void FitTheFilter(int index)
    {
        filters.At(filtersOBJ, index)?.SetActive(true);
        filters.At(filtersBtns_highliters, index)?.SetActive(true);
        // Rebinding on each pick restarts the animator, so changing to another filter plays the
        // fitting again.
        if (filtersAnim != null)
        {
            filtersAnim.enabled = true;
            filtersAnim.Rebind();
        }
        doneBtn_filters?.gameObject.SetActive(true);
        // The fill is a target, not an addition: a second pick aims at 1 again and cannot overfill
        // the item.
        ProgressionItem(FilterItem)?.progressionFiller?.TweenFillAmount(1f, FilterFillSeconds);
    }

    /// <summary>
    /// The family's second stage, FilterButtonsDelay after a pick: the buttons that
    /// disableAllFilters turned off come back, which lets the player change the filter before
    /// confirming.
    /// </summary>
    public void enableFilterBtns()
    {
        PLAY_MY_SOUND(airFilterPlaceSound);
        filters.SetButtonsInteractable(true);
    }

    public void doneBtn_filtersFun()
    {
        // A refused done leaves everything as it was; past this point the filter step is reported
        // complete and the hose step begins.
        if (!filters.TryDone()) return;
        PlayClickSound();
        AnalyticsManager.ReportStep("air_filter_working", DragMyTool2D.StepComplete);
        TickProgressionItem(FilterItem);
        doneBtn_filters?.TweenAnchorPosX(FilterDoneOutX, PanelSlideSeconds);
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        // The hose step's start is reported here, before the panel leaves and the view moves,
        // whereas the radiator's is reported on arrival.
        AnalyticsManager.ReportStep("air_hoze_pipe_working", DragMyTool2D.StepStart);
        void PanelGone()
        {
            EngineBayBreak(delay: 0f);
            void AtTheHose()
            {
                OpenProgressionItem(HoseItem);
                hozePipeChangingTuto?.SetActive(true);
                SetButton(hozePipeBtn, true);
            }
            // The anchored position is two-dimensional, so only x and y of the zoom position are
            // used: -569 and 148.
            if (car_engine_obj == null) AtTheHose();
            else car_engine_obj.TweenAnchorPos(new Vector2(HoseZoomPosition.X, HoseZoomPosition.Y), ZoomSeconds).OnComplete(AtTheHose);
        }
        if (filtersPanel == null) PanelGone();
        else filtersPanel.TweenAnchorPosY(ColourPanelsOutY, PanelSlideSeconds).OnComplete(PanelGone);
    }

    public void damageHozePipeBtnFun(Button button)
    {
        if (!TapFaultyPart(button, HoseFault, "air_hoze_pipe_working", "damage_pipe_clicked", hozePipeChangingTuto, hozePipeRemoveSound)) return;
        // Everything in this callback waits until the new hose is seated, including the move to
        // the radiator.
        SwapPipe(damageHozePipe, DamagedHoseOut, perfectHozePipe, NewHoseIn, HoseItem, () =>
        {
            PLAY_MY_SOUND(hozePipePlaceSound);
            AnalyticsManager.ReportStep("air_hoze_pipe_working", DragMyTool2D.StepComplete);
            hozePipeChangeParticles?.Play();
            TickProgressionItem(HoseItem);
            taskCompletionParticles?.Play();
            EngineBayBreak(delay: PipeBreakDelay);
            MoveViewAfterBreak(car_engine_obj, RadiatorZoomPosition, () =>
            {
                AnalyticsManager.ReportStep("radiator_pipe_working", DragMyTool2D.StepStart);
                OpenProgressionItem(RadiatorItem);
                radiatorPipeChangingTuto?.SetActive(true);
                SetButton(radiatorPipeBtn, true);
            });
        });
    }

    public void damageRadiatorPipeBtnFun(Button button)
    {
        if (!TapFaultyPart(button, RadiatorFault, "radiator_pipe_working", "damage_pipe_clicked", radiatorPipeChangingTuto, radiatorPipeRemoveSound)) return;
        SwapPipe(damageRadiatorPipe, DamagedRadiatorOut, perfectRadiatorPipe, NewRadiatorIn, RadiatorItem, () =>
        {
            PLAY_MY_SOUND(radiatorPipePlaceSound);
            AnalyticsManager.ReportStep("radiator_pipe_working", DragMyTool2D.StepComplete);
            radiatorPipeChangeParticles?.Play();
            TickProgressionItem(RadiatorItem);
            taskCompletionParticles?.Play();
            EngineBayBreak(timed: false);
            // Called by name after 2 seconds, so the method must keep a form that Invoke can find.
            Invoke(nameof(engineWorkAllDone), EngineDoneStepDelay);
        });
    }

    /// <summary>The cracked pipe jumps out and is gone, the new one shows with its item full and jumps into place; then a pulse and <paramref name="placed"/>.</summary>
    void SwapPipe(Transform? damaged, Vector3 outTo, Transform? perfect, Vector3 inTo, int item, Action placed)
    {
        // The old pipe is hidden before the new one shows, so the two are never seen together.
        void In()
        {
            damaged?.gameObject.SetActive(false);
            perfect?.gameObject.SetActive(true);
            ProgressionItem(item)?.progressionFiller?.TweenFillAmount(1f, FilterFillSeconds);
            void Seated() { Haptics.Pulse(); placed(); }
            if (perfect == null) Seated();
            else perfect.TweenLocalJump(inTo, JumpPower, JumpSeconds).OnComplete(Seated);
        }
        // With both pipes present the jumps run one after the other, and placed is called after
        // the second. With both missing, In, Seated and placed all run inside this call, so placed
        // must not count on a delay.
        if (damaged == null) In();
        else damaged.TweenLocalJump(outTo, JumpPower, JumpSeconds).OnComplete(In);
    }
}
