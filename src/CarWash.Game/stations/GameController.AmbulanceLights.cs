using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The ambulance's three light-and-bumper choices, one after another: top lights, bumpers, brake lights.
/// Each tapped option goes on at once and settles a second later with its sparkles; each done button
/// opens the next panel, and the last one the stretcher choice at the rear.
/// </summary>
public partial class GameController
{
    public const string TopLightsStep = "top_lights_screen", BumpersStep = "bumpers_screen", BreakLightsStep = "break_lights_screen", StretcherStep = "stretcher_screen";
    public const float SecondStageSeconds = 1f, BumperSoundDelay = 0.5f, GlowInteriorSeconds = 0.5f;

    // ---- top lights ----
    public Animator[] topLights = Array.Empty<Animator>();
    public Button[] topLightsBtns = Array.Empty<Button>();
    public GameObject[] topLightsHighliters = Array.Empty<GameObject>();
    public RectTransform? topLightsPanel;
    public GameObject? doneBtn_topLights;
    public ParticleSystem? topLightsChangeParticles;
    public SoundSource? lightsApplyingSound, switchingSound;
    /// <summary>Lit once the top lights are chosen: the lamps themselves and the glow inside the cabin.</summary>
    public GameObject[] topLights_Obj = Array.Empty<GameObject>();
    public Image? glowInterior;

    // ---- bumpers ----
    public Animator[] bumper_anim = Array.Empty<Animator>();
    public Button[] bumperBtns = Array.Empty<Button>();
    public GameObject[] bumperHighliters = Array.Empty<GameObject>();
    public RectTransform? bumpersPanel;
    public GameObject? doneBtn_bumpers;
    public ParticleSystem? bumperChangeParticles;
    public SoundSource? bumperChangingSound;

    // ---- brake lights ----
    public Animator[] breakLights_anim = Array.Empty<Animator>();
    public Button[] breakLightsBtns = Array.Empty<Button>();
    public GameObject[] breakLightsHighliters = Array.Empty<GameObject>();
    public RectTransform? breakLightsPanel;
    public GameObject? doneBtn_breakLights;
    public Animator? breakLightTopParentAnim;
    public ParticleSystem? breakLightsChangeParticles;
    public SoundSource? breakLightsChangingSound;

    /// <summary>The ambulance's stretcher choice at the rear, which the brake lights hand over to.</summary>
    public RectTransform? strecherPanel;

    ChoiceFamily? topLightsFamily, bumperFamily, breakLightsFamily;

    public GameObject? topLightsParent => topLightsChoice.currentOption;
    public int topLightsParent_index => topLightsChoice.current;
    public GameObject? bumperParent => bumperChoice.currentOption;
    public int bumperParent_index => bumperChoice.current;
    public GameObject? breakLightsParent => breakLightsChoice.currentOption;
    public int breakLightsParent_index => breakLightsChoice.current;

    ChoiceFamily topLightsChoice => topLightsFamily ??= SecondStageFamily(TopLightsStep, "rewardedVideoFortopLights", topLightsBtns, topLightsPanel, doneBtn_topLights,
        disableAllTopLights, i => ShowPart(topLightsChoice, topLights, topLightsHighliters, i), _ => sub_topLights_fun());

    ChoiceFamily bumperChoice => bumperFamily ??= SecondStageFamily(BumpersStep, "rewardedVideoForBumpers", bumperBtns, bumpersPanel, doneBtn_bumpers,
        disableAllBumpers, i =>
        {
            ShowPart(bumperChoice, bumper_anim, bumperHighliters, i);
            HelperFunctions.Invoke(this, () => PLAY_MY_SOUND(bumperChangingSound), BumperSoundDelay, useCachedYields: true);
        }, _ => sub_bumper_fun());

    ChoiceFamily breakLightsChoice => breakLightsFamily ??= SecondStageFamily(BreakLightsStep, "rewardedVideoForBreakLights", breakLightsBtns, breakLightsPanel, doneBtn_breakLights,
        disableAllBreakLights, i =>
        {
            ShowPart(breakLightsChoice, breakLights_anim, breakLightsHighliters, i);
            if (breakLightTopParentAnim != null)
            {
                breakLightTopParentAnim.enabled = true;
                breakLightTopParentAnim.Rewind();
            }
            PLAY_MY_SOUND(breakLightsChangingSound);
        }, _ => sub_breakLights_fun());

    /// <summary>A family whose pick goes on at once and settles a second later (buttons back, done button shown).</summary>
    ChoiceFamily SecondStageFamily(string step, string rewardedKey, Button[] buttons, RectTransform? panel, GameObject? done,
        Action reset, Action<int> show, Action<int> secondStage) =>
        new(this, step, rewardedKey, Objects(buttons))
        {
            buttons = buttons,
            panel = panel?.gameObject,
            doneButton = done,
            reset = reset,
            progress = () => FillProgressForChoice(SecondStageSeconds),
            show = show,
            secondStage = secondStage,
            secondStageDelay = SecondStageSeconds,
        };

    static void ShowPart(ChoiceFamily family, Animator[] parts, GameObject[] highlights, int i)
    {
        family.At(parts, i)?.gameObject.SetActive(true);
        family.At(highlights, i)?.SetActive(true);
    }

    /// <summary>Every part of the family off, every highlight off, every button off.</summary>
    static void ResetParts(ChoiceFamily family, Animator[] parts, GameObject[] highlights, bool disableAnimators = false)
    {
        foreach (var part in parts)
        {
            if (part == null) continue;
            part.gameObject.SetActive(false);
            if (disableAnimators) part.enabled = false;
        }
        ChoiceFamily.HideAll(highlights);
        family.SetButtonsInteractable(false);
    }

    public void topLightsChangingFun(int index) => topLightsChoice.Tap(index);
    public void bumperChangingFun(int index) => bumperChoice.Tap(index);
    public void breakLightsChangingFun(int index) => breakLightsChoice.Tap(index);
    public void CallBackForTopLights() => topLightsChoice.PayPending();
    public void CallBackForBumpers() => bumperChoice.PayPending();
    public void CallBackForBreakLights() => breakLightsChoice.PayPending();

    public void disableAllTopLights() => ResetParts(topLightsChoice, topLights, topLightsHighliters);
    public void disableAllBumpers() => ResetParts(bumperChoice, bumper_anim, bumperHighliters);
    public void disableAllBreakLights() => ResetParts(breakLightsChoice, breakLights_anim, breakLightsHighliters, disableAnimators: true);
    public void enableAllTopLightBtns() => topLightsChoice.SetButtonsInteractable(true);
    public void enableAllBumperBtns() => bumperChoice.SetButtonsInteractable(true);
    public void enableAllbreakLightsBtns() => breakLightsChoice.SetButtonsInteractable(true);

    /// <summary>The top lights' second stage: the pulse, sparkles and the lamps' sound (the family then settles).</summary>
    public void sub_topLights_fun()
    {
        Pulse();
        topLightsChangeParticles?.Play();
        PLAY_MY_SOUND(lightsApplyingSound);
    }

    public void sub_bumper_fun()
    {
        Pulse();
        bumperChangeParticles?.Play();
    }

    /// <summary>The brake lights' second stage: the chosen lights come on with their animation.</summary>
    public void sub_breakLights_fun()
    {
        Pulse();
        if (breakLightsChoice.At(breakLights_anim, breakLightsChoice.current) is { } chosen)
        {
            chosen.gameObject.SetActive(true);
            chosen.enabled = true;
        }
        breakLightsChangeParticles?.Play();
    }

    /// <summary>Level 8: the top lights switch on for real, and the bumper choice comes up.</summary>
    public void doneBtn_topLights_Fun()
    {
        if (!topLightsChoice.TryDone()) return;
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(switchingSound);
        foreach (var lamp in topLights_Obj) lamp?.SetActive(true);
        glowInterior?.TweenFade(1f, GlowInteriorSeconds);
        FinishLightsScreen(TopLightsStep, 11, doneBtn_topLights, c => c.showLoadingBuffer());
        CloseStrip(cleaningOptions_4th);
        LowerChoicePanel(topLightsPanel, () => ShowStrip(cleaningOptions_5th));
        OpenNextPanel(BumpersStep, bumpersPanel, 12);
    }

    /// <summary>Level 8: the bumper is on, and the brake-light choice comes up.</summary>
    public void doneBtn_bumper_Fun()
    {
        if (!bumperChoice.TryDone()) return;
        taskCompletionParticles?.Play();
        FinishLightsScreen(BumpersStep, 12, doneBtn_bumpers, c => c.showLoadingBuffer_InGame_ForTimerAds());
        CloseStrip(cleaningOptions_3rd);
        LowerChoicePanel(bumpersPanel);
        OpenNextPanel(BreakLightsStep, breakLightsPanel, 13);
    }

    /// <summary>Level 8: the brake lights are on; the ambulance's rear and its stretcher choice come next.</summary>
    public void doneBtn_breakLights_Fun()
    {
        if (!breakLightsChoice.TryDone()) return;
        FinishLightsScreen(BreakLightsStep, 13, doneBtn_breakLights, c => c.showLoadingBuffer());
        CloseStrip(cleaningOptions_5th);
        LowerChoicePanel(breakLightsPanel, () => ShowStrip(cleaningOptions_3rd));
        screenFadeImage?.gameObject.SetActive(false);
        OpenNextPanel(StretcherStep, strecherPanel, 6, openItemOnArrival: false);
    }

    void FinishLightsScreen(string step, int progressItem, GameObject? done, Action<Shell.dontDestroyCanvas> brk)
    {
        PlayClickSound();
        ReportScreen(step, ScreenComplete);
        ScheduleDoneBreak(brk);
        TickProgressionItem(progressItem);
        SlideDoneButtonOut(done);
    }
}
