using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Stations;

namespace CarWash.Game.Levels;

/// <summary>
/// How a kitchen panel works, the same for all eight: a pick is tested for its lock first; a free pick is
/// shown at once and, a second later, the buttons come back with the done button; the done button sends
/// the panel away and opens the next one.
/// </summary>
public partial class GameController_Lvl11
{
    public const float PanelShownY = -441f, PanelHiddenY = -1009f, DoneButtonHiddenX = 210f;
    public const float PanelSlideSeconds = 1f, ApplyFillSeconds = 1f, SecondStageDelay = 1f, LoadingBufferDelay = 1f;
    public const float GlowFadeSeconds = 0.5f;
    /// <summary>The view while the sign board and the fairy lights are chosen.</summary>
    public static readonly Vector3 SignBoardCameraPosition = new(151.3f, -182.7f, 0f), SignBoardCameraScale = new(1.61f);
    public const float FairyTruckY = -15f, FairyStripY = -70f;
    /// <summary>Row 13's step back from the kitchen, so the whole truck shows as the doors close.</summary>
    public const float GarageScaleForDoors = 0.87f, BackSideScaleForDoors = 0.68f;

    // ---- top-light extras ----
    /// <summary>The lamps that come on when the top lights are confirmed, and the dim glow they replace.</summary>
    public GameObject[] lvl11_lights_On = Array.Empty<GameObject>();
    public SpriteRenderer? glowInterior_foodTruck;
    public SoundSource? window_installation_sound;

    /// <summary>The sponge is done: the top-lights panel opens (no Start event for this first panel).</summary>
    public void OpenTopLightsPanel()
    {
        if (GameController_OBJ is not { } d) return;
        d.cleaningOptions_3rd?.gameObject.SetActive(true);
        d.OpenProgressionItem(topLights.progressItem);
        if (d.ProgressionItem(topLights.progressItem)?.progressionFiller is { } filler) d.generalProgressFiller = filler;
        if (topLights.panel is { } panel)
        {
            panel.gameObject.SetActive(true);
            panel.TweenAnchorPosY(PanelShownY, PanelSlideSeconds);
        }
    }

    /// <summary>A family's panel opens: its Start event, its timeline item and its slide-in.</summary>
    void OpenFamilyPanel(KitchenFamily family)
    {
        AnalyticsManager.ReportStep(family.stepName, "Start");
        if (family.panel is { } panel)
        {
            panel.gameObject.SetActive(true);
            if (panel.gameObject.GetComponent<Animator>() is { } own) own.enabled = false;
        }
        if (GameController_OBJ is { } d)
        {
            if (d.ProgressionItem(family.progressItem)?.progressionFiller is { } filler) d.generalProgressFiller = filler;
            d.OpenProgressionItem(family.progressItem);
        }
        family.panel?.TweenAnchorPosY(PanelShownY, PanelSlideSeconds);
    }

    /// <summary>Builds each panel's option operation once the scene has set its pieces.</summary>
    protected override void Start()
    {
        foreach (var family in families) family.choice = ChoiceFor(family);
    }

    ChoiceFamily ChoiceFor(KitchenFamily family) => new(this, family.stepName, family.rewardedKey, family.buttons.Select(b => b?.gameObject).ToArray())
    {
        buttons = family.buttons,
        panel = family.panel?.gameObject,
        doneButton = family.doneButton?.gameObject,
        reset = () => DisableAll(family),
        progress = FillForAPick,
        show = i => Show(family, i),
        secondStage = _ => SecondStage(family),
        secondStageDelay = SecondStageDelay,
    };

    /// <summary>An option button: the game's one option operation tests the lock first and applies a free pick.</summary>
    void Choose(KitchenFamily family, int index) => family.choice?.Tap(index);

    /// <summary>A pick fills the panel's bar at once.</summary>
    void FillForAPick()
    {
        if (GameController_OBJ is not { } d) return;
        d.diffValue = GameController.ContinuousMode;
        d.currentFillingAmount = 1f;
        d.generalProgressFiller?.TweenFillAmount(1f, ApplyFillSeconds);
    }

    /// <summary>The pick on the truck: its sound, the family's pop, the option and its highlight.</summary>
    void Show(KitchenFamily family, int index)
    {
        if (!family.soundAfterRestart && GameController_OBJ is { } d) PlaySound(family.applySound(d));
        if (family.familyAnim is { } anim)
        {
            anim.enabled = true;
            anim.Rebind();
        }
        if (family.soundAfterRestart) PlaySound(window_installation_sound);
        family.options.ElementAtOrDefault(index)?.SetActive(true);
        family.highlighters.ElementAtOrDefault(index)?.SetActive(true);
    }

    /// <summary>A second after an applied pick: a pulse and the particles; the option operation then brings back the buttons and the done button.</summary>
    void SecondStage(KitchenFamily family)
    {
        Haptics.Pulse();
        family.particles?.Play();
        var lights = At(family.lightAnims, family.chosenIndex);
        if (lights == null) return;
        lights.enabled = true;
        // The reset switched the sign's lights off with their animator; their art comes back with them.
        if (family == signBoard) ShowLightsArt(lights, true);
    }

    /// <summary>A paid rewarded video: the waiting option unlocks for good and is applied.</summary>
    void Rewarded(KitchenFamily family) => family.choice?.PayPending();

    /// <summary>Every option out of view, every highlight off and every button disabled (and the family's lights off).</summary>
    void DisableAll(KitchenFamily family)
    {
        for (var i = 0; i < family.count; i++)
        {
            family.options[i].SetActive(false);
            family.highlighters[i].SetActive(false);
            family.buttons[i].interactable = false;
        }
        foreach (var lights in family.lightAnims)
        {
            if (lights == null) continue;
            lights.enabled = false;
            if (family == signBoard) ShowLightsArt(lights, false);
        }
    }

    /// <summary>The art the lights' animator drives: an image or a sprite on the animator's object.</summary>
    static void ShowLightsArt(Animator lights, bool on)
    {
        if (lights.gameObject.GetComponent<Image>() is { } image) image.enabled = on;
        if (lights.gameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.enabled = on;
    }

    void EnableAll(KitchenFamily family) => family.choice?.SetButtonsInteractable(true);

    /// <summary>The done button, once per panel: the family's celebration, its tick, and the panel slides away to the next step.</summary>
    void Done(KitchenFamily family)
    {
        if (family.choice?.TryDone() == false || GameController_OBJ is not { } d) return;
        d.taskCompletionParticles?.Play();
        if (family == topLights) TopLightsOn(d);
        else dontDestroyCanvas.instance?.playClickSound();
        AnalyticsManager.ReportStep(family.completeStepName, "Complete");
        if (family.loadingBufferOnDone && dontDestroyCanvas.instance is { } canvas)
            After(LoadingBufferDelay, () => canvas.showLoadingBuffer());
        family.doneButton?.TweenAnchorPosX(DoneButtonHiddenX, PanelSlideSeconds);
        d.TickProgressionItem(family.progressItem);
        if (family == walls || family == stove) d.cleaningOptions_3rd?.Play(GameController.CloseStripState);
        if (family == windowKitchen) d.cleaningOptions_4th?.Play(GameController.CloseStripState);
        if (family == fairyLights) d.cleaningOptions_5th?.Play(GameController.CloseStripState);
        // Once this panel has gone, the fairy lights' strip moves up into the first row: the back's strip,
        // shown there again for the window cut, slides out first.
        if (family == signBoard) d.cleaningOptions_2nd?.Play(GameController.CloseStripState);
        if (family.panel is not { } panel) { PanelGone(family); return; }
        if (panel.gameObject.GetComponent<Animator>() is { } own) own.enabled = false;
        panel.TweenAnchorPosY(PanelHiddenY, PanelSlideSeconds).OnComplete(() =>
        {
            panel.gameObject.SetActive(false);
            PanelGone(family);
        });
    }

    /// <summary>The lamps come on and the dim glow of the empty kitchen fades.</summary>
    void TopLightsOn(GameController d)
    {
        PlaySound(d.switchingSound);
        foreach (var lamp in lvl11_lights_On) lamp?.SetActive(true);
        glowInterior_foodTruck?.TweenFade(0f, GlowFadeSeconds);
    }

    /// <summary>What follows each panel once it has slid away.</summary>
    void PanelGone(KitchenFamily family)
    {
        var d = GameController_OBJ!;
        if (family == topLights) OpenFamilyPanel(floors);
        else if (family == floors) OpenFamilyPanel(walls);
        else if (family == walls || family == stove)
        {
            OpenFamilyPanel(family == walls ? stove : cabinets);
            d.cleaningOptions_4th?.gameObject.SetActive(true);
        }
        else if (family == cabinets) StepBackAndCloseTheDoors(d);
        else if (family == windowKitchen)
        {
            d.playZoomSound();
            d.ZoomCamera(SignBoardCameraScale, SignBoardCameraPosition, () =>
            {
                OpenFamilyPanel(signBoard);
                d.cleaningOptions_5th?.gameObject.SetActive(true);
            });
        }
        else if (family == signBoard)
        {
            car_and_ramp?.TweenAnchorPosY(FairyTruckY, GameController.ZoomSeconds);
            d.SlideStrip(d.cleaningOptions_5th, FairyStripY);
            d.ZoomCameraOut(() => OpenFamilyPanel(fairyLights));
        }
        // The fairy lights are the truck's last touch: the level is complete.
        else if (family == fairyLights) d.showLevelCompletedPanel();
    }

    /// <summary>The kitchen is fitted: the view steps back so the whole back shows, and the doors close.</summary>
    void StepBackAndCloseTheDoors(GameController d)
    {
        d.carRimsBG?.transform.TweenScale(GarageScaleForDoors, GameController.ZoomSeconds);
        if (foodTruckBackSide == null) { CloseDoors(); return; }
        foodTruckBackSide.transform.TweenScale(BackSideScaleForDoors, GameController.ZoomSeconds).OnComplete(CloseDoors);
    }

    void CloseDoors()
    {
        if (door_obj != null) rightDoorCloseFun(door_obj);
        else transitionScreenForFoodTruckbackSide();
    }
}
