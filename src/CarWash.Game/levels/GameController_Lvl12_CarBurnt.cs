using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The burnt car's own director. The car is towed into the garage, set down and put out, then rebuilt
/// part by part seen from the front: the shared level director lends its drag tools and progress bar
/// for the rubbed-in steps, and this director runs every other step itself. This part holds the links,
/// the views and the helpers every stretch uses; one file per stretch holds its steps, in chain order.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : GameBehaviour
{
    /// <summary>The burnt-car director of the running scene; one of an unloaded scene counts as none.</summary>
    public static GameController_Lvl12_CarBurnt? instance => Registered<GameController_Lvl12_CarBurnt>.current;

    public GameController? GameController_OBJ;

    // ---- views: one is shown at a time; from the fire on, the front view's rect is the camera ----
    public GameObject? car_side_view, car_top_view, car_front_view_forRimsChanging;
    public RectTransform? car_front_view;
    /// <summary>The camera rect of the tow-in.</summary>
    public RectTransform? bg_main_object;
    /// <summary>This level's own tool-option strips (the first two are the shared director's).</summary>
    public Animator? topIconsChunk_3, topIconsChunk_4, topIconsChunk_5, topIconsChunk_6, topIconsChunk_7;
    public SoundSource? zoomSound;

    /// <summary>Id of the front view's scene-authored shake, restarted by each hammer hit.</summary>
    public const string ShakeId = "playShakeEffect";
    public const float ZoomSeconds = 1f;
    /// <summary>Seconds between a tap of the hammer and its particles, pulse, shake and sound.</summary>
    public const float HitEffectDelay = 0.1f;
    public const float VibrationRepeat = 0.1f;

    protected override void Awake()
    {
        if (Registered<GameController_Lvl12_CarBurnt>.current == null) Registered<GameController_Lvl12_CarBurnt>.Set(this);
        SpecialDirectors.Register(SpecialDirectors.BurntCar, this);
    }

    protected override void OnDestroy()
    {
        Registered<GameController_Lvl12_CarBurnt>.Clear(this);
        SpecialDirectors.Unregister(SpecialDirectors.BurntCar, this);
    }

    // ---- helpers of every stretch ----

    /// <summary>A step event of this level: the level tag, then the step and its status.</summary>
    static void StepEvent(string step, string status) => AnalyticsManager.ReportStep(step, status);

    void Play(SoundSource? sound) => GameController_OBJ?.PLAY_MY_SOUND(sound);

    void Stop(SoundSource? sound) => GameController_OBJ?.STOP_MY_SOUND(sound);

    /// <summary>The task particles and the task sound of the shared director.</summary>
    void TaskDoneEffects()
    {
        GameController_OBJ?.taskCompletionParticles?.Play();
        Play(GameController_OBJ?.taskCompletionSOund);
    }

    static void LoadingBuffer() => dontDestroyCanvas.instance?.showLoadingBuffer();

    /// <summary>Moves and scales the front view (the camera from the fire on); <paramref name="then"/> runs on arrival.</summary>
    Tween? MoveView(Vector2 anchored, float? scale, Action? then = null)
    {
        if (car_front_view == null) { then?.Invoke(); return null; }
        if (scale is { } s) car_front_view.TweenScale(s, ZoomSeconds);
        return car_front_view.TweenAnchorPos(anchored, ZoomSeconds).OnComplete(then);
    }

    /// <summary>Puts the front view at once where a fade hides the jump.</summary>
    void SetView(Vector2 anchored, float scale)
    {
        if (car_front_view == null) return;
        car_front_view.anchoredPosition = anchored;
        car_front_view.localScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>Opens one of this level's strips.</summary>
    static void OpenStrip(Animator? strip) => strip?.gameObject.SetActive(true);

    static void CloseStrip(Animator? strip) => GameController.CloseStrip(strip);

    /// <summary>One haptic pulse; the bolt turns and the saw repeat it by name.</summary>
    public void vibrationFun() => Haptics.Pulse();

    void StartVibration() => InvokeRepeating(nameof(vibrationFun), 0f, VibrationRepeat);

    void StopVibration() => CancelInvoke(nameof(vibrationFun));

    /// <summary>A haptic pulse and the front view's shake from its start.</summary>
    public void startVibrate_haptic()
    {
        Haptics.Pulse();
        if (car_front_view == null) return;
        Tweens.Restart(car_front_view.gameObject, ShakeId);
    }

    /// <summary>The hit effects of a hammer strike, a moment after the tap: particles, pulse and shake, and the hit's sound.</summary>
    void HitEffects(SoundSource? hitSound) => HelperFunctions.Invoke(this, () =>
    {
        hammerHitParticles?.Play();
        startVibrate_haptic();
        Play(hitSound);
    }, HitEffectDelay, true);

    static void Show(GameObject? go) => go?.SetActive(true);

    static void Hide(GameObject? go) => go?.SetActive(false);
}
