using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Stations;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The fire: the player sprays it out with the extinguisher, whose model can be swapped on a strip of
/// options (some locked behind a video). The crackle dies with the flames; when they are out the acid
/// comes next.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : IBurntCarToolHost, IFireBurningSound
{
    public GameObject? fireExtinguiher_tool { get; set; }
    /// <summary>The fire's crackle; its volume follows the fire.</summary>
    public SoundSource? fireBurningSound;
    public RectTransform? panel_FireExtinguiher_rect;
    public Button[] FireExtinguishersBtns = Array.Empty<Button>();
    public GameObject[] FireExtinguishersBtnsHighliter = Array.Empty<GameObject>();
    /// <summary>The extinguisher drawn on the tool, one per button.</summary>
    public GameObject[] FireExtinguiher_models = Array.Empty<GameObject>();
    /// <summary>The option objects (they carry the lock), one per button.</summary>
    public GameObject[] FireExtinguishersOptions = Array.Empty<GameObject>();

    public const float ExtinguisherStripUpY = 178f, ExtinguisherStripAwayY = -80f, StripSlideSeconds = 1f;
    public const float ExtinguisherWorkY = -1.61f, ExtinguisherDipY = -7f, ExtinguisherDipSeconds = 0.5f;
    public const string ExtinguisherStep = "fire_extingusiher_tool";
    public const string ExtinguisherRewardedKey = "rewardedVideoForFireExtinguishersChanging";

    ChoiceFamily? extinguishers;

    public GameObject? panel_FireExtinguiher => panel_FireExtinguiher_rect?.gameObject;
    /// <summary>The last pressed extinguisher button's option, locked or not, and its index.</summary>
    public GameObject? FireExtinguishersParent => Extinguishers.pendingOption ?? Extinguishers.currentOption;
    public int FireExtinguishersParent_index => Extinguishers.pending >= 0 ? Extinguishers.pending : Extinguishers.current;

    ChoiceFamily Extinguishers => extinguishers ??= new ChoiceFamily(this, ExtinguisherStep, ExtinguisherRewardedKey, FireExtinguishersOptions)
    {
        buttons = FireExtinguishersBtns,
        panel = panel_FireExtinguiher,
        reset = () =>
        {
            if (GameController_OBJ != null) GameController_OBJ.restrict2DDragMovement = true;
            Extinguishers.SetButtonsInteractable(false);
            ChoiceFamily.HideAll(FireExtinguishersBtnsHighliter);
        },
        show = index =>
        {
            fireExtinguiher_tool?.transform.TweenMoveY(ExtinguisherDipY, ExtinguisherDipSeconds);
            Show(Extinguishers.At(FireExtinguishersBtnsHighliter, index));
        },
        secondStage = sub_FireExtinguishers_fun,
        secondStageDelay = ExtinguisherDipSeconds,
    };

    void StartFireSound()
    {
        // The crackle honours the sound switch like every other sound.
        if (fireBurningSound == null || !Switches.soundOn) return;
        fireBurningSound.volume = 1f;
        fireBurningSound.Play();
    }

    /// <summary>The extinguisher's strip comes up and the tool rises to work.</summary>
    void ShowTheExtinguisher()
    {
        OpenStrip(GameController_OBJ?.cleaningOptions);
        if (panel_FireExtinguiher_rect is { } strip)
        {
            strip.gameObject.SetActive(true);
            strip.TweenAnchorPosY(ExtinguisherStripUpY, StripSlideSeconds);
        }
        if (fireExtinguiher_tool is not { } tool) return;
        tool.SetActive(true);
        tool.transform.TweenLocalMoveY(ExtinguisherWorkY, StripSlideSeconds).OnComplete(() =>
        {
            if (tool.GetComponent<DragMyTool2D>() is not { } drag) return;
            drag.isToolWorkingStart = true;
            drag.showProgressionbar();
        });
    }

    /// <summary>While the finger sprays the strip goes down out of the way.</summary>
    public void hide_fre_extin_panel() => SlideExtinguisherStrip(ExtinguisherStripAwayY);

    public void show_fre_extin_panel() => SlideExtinguisherStrip(ExtinguisherStripUpY);

    void SlideExtinguisherStrip(float y)
    {
        if (panel_FireExtinguiher_rect is not { } strip) return;
        Tweens.Kill(strip);
        strip.TweenAnchorPosY(y, StripSlideSeconds);
    }

    /// <summary>The crackle follows the fire left; once it is out the sound stops.</summary>
    public void reduce_fireBurningSound(float volume)
    {
        if (fireBurningSound == null) return;
        fireBurningSound.volume = Mathf.Clamp01(volume);
        if (volume <= 0f) fireBurningSound.Stop();
    }

    /// <summary>An extinguisher button: the one in use does nothing, another dips the tool away and swaps the model.</summary>
    public void FireExtinguishersChangingFun(int index)
    {
        if (index < FireExtinguishersBtnsHighliter.Length && FireExtinguishersBtnsHighliter[index].activeSelf) return;
        Extinguishers.Tap(index);
    }

    /// <summary>The new model is on the tool, which comes back up and can be dragged again.</summary>
    public void sub_FireExtinguishers_fun(int index)
    {
        ChoiceFamily.HideAll(FireExtinguiher_models);
        Show(Extinguishers.At(FireExtinguiher_models, index));
        fireExtinguiher_tool?.transform.TweenMoveY(ExtinguisherWorkY, ExtinguisherDipSeconds).OnComplete(() =>
        {
            if (GameController_OBJ != null) GameController_OBJ.restrict2DDragMovement = false;
        });
    }

    public void CallBackForFireExtinguishersChanging() => Extinguishers.PayPending();
}
