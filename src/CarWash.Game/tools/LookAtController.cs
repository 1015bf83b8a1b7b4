using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A set of fixed nozzles of the automatic wash (the bottom water hoses, the bottom soap hoses, the dryer's
/// air hoses). The player drags an aim handle; every nozzle of the set turns to point at it while five rays
/// around the handle wet or soap the car, collecting the task's marks and stamping the body. In dryer mode
/// holding the handle dries the car: the wet layer fades and the set's bar fills on time alone. Enabling the
/// component starts its task; the director's completion check (or the dryer itself) ends it. This part
/// holds the fields and the frame routine; the others hold the aim and rays, the dryer, and the task.
/// </summary>
public partial class LookAtController : GameBehaviour, IDirectedHoses
{
    /// <summary>The top tenth of the screen never drives the nozzles (the top bar lives there).</summary>
    public const float TopBandStart = 0.9f;
    /// <summary>Seconds between haptic pulses while the handle is held.</summary>
    public const float PulseInterval = 0.15f;

    /// <summary>The set's name in analytics step events.</summary>
    public string tool_name = "";
    public GameController? gameControllerOBJ;

    // ---- aim ----
    /// <summary>The handle the player drags; the nozzles point at it.</summary>
    public Transform? LookAtTransform;
    /// <summary>World y range of the handle: free sideways, limited in height.</summary>
    public float clamp_min = -0.3f, clamp_max = 0.5f;
    public Vector3 mouse_position, offset, curScreenPoint, lastPosition;
    public bool isDragging;
    /// <summary>The handle's displacement in the last held frame.</summary>
    public float draggingSpeed;
    /// <summary>Finger height as a fraction of the screen height, this frame.</summary>
    public float screenHeight;

    // ---- nozzles ----
    /// <summary>The nozzle that aims at the handle; the others copy its turn.</summary>
    public Transform? lookAtObjs_main;
    public Transform[] other_lookAtObjs = Array.Empty<Transform>();
    /// <summary>One jet per nozzle, playing while the handle is held.</summary>
    public ParticleSystem[] lookAtObjs_particles = Array.Empty<ParticleSystem>();
    /// <summary>Degrees added to the aiming angle, so the nozzle's art points its mouth at the handle.</summary>
    public float diffValue;

    // ---- progress ----
    public GameObject? progressOBJ;
    public Image? progress_filler;
    public GameObject? progress_tick;
    /// <summary>The task's marks on the car.</summary>
    public List<GameObject> collidersOBJ = new();
    public Collider2D? polygonCollider_OBJ;

    // ---- scene lists ----
    public GameObject[] setActiveTrue_before = Array.Empty<GameObject>();
    public GameObject[] setActiveTrue_After = Array.Empty<GameObject>();
    public GameObject[] setActiveFalse_After = Array.Empty<GameObject>();
    public SpriteRenderer[] spritesToFadeAfterWorkDone = Array.Empty<SpriteRenderer>();
    public SpriteRenderer[] spritesToFade_IN_AfterWorkDone = Array.Empty<SpriteRenderer>();

    // ---- sound and animation ----
    public SoundSource? toolSound;
    public Animator? toolAnim;

    bool taskRunning;

    GameController? director => gameControllerOBJ;

    /// <summary>The scene has loaded the set: its wiring is checked once, enabled or not.</summary>
    protected override void Awake() => ValidateSet();

    protected override void OnEnable() => showProgression();

    /// <summary>A set switched off mid-drag lets go of the finger: nothing of the press runs on.</summary>
    protected override void OnDisable()
    {
        if (isDragging) Release();
    }

    protected override void Update()
    {
        if (director == null) return;
        screenHeight = Input.mousePosition.Y / Screen.height;
        // A finger that is lifted, or wanders, into the top band or under an open panel is a release:
        // the repeat, the sound, the jets and the dryer's blow stop with it.
        if (InIgnoredBand())
        {
            if (isDragging) Release();
            return;
        }
        if (director.isTaskComplete_forUpdate && !isDryer)
        {
            if (isDragging) Release();
            return;
        }
        if (Input.GetMouseButtonDown(0)) Press();
        if (Input.GetMouseButton(0) && isDragging) Held();
        if (Input.GetMouseButtonUp(0) && isDragging) Release();
    }

    bool InIgnoredBand() =>
        dontDestroyCanvas.instance is { } canvas && (canvas.isAnyPanelOpen || screenHeight > TopBandStart);

    void Press()
    {
        if (LookAtTransform == null) return;
        director!.draggingTutorial?.SetActive(false);
        mouse_position = Camera.main.WorldToScreenPoint(LookAtTransform.position);
        offset = LookAtTransform.position - FingerWorldPoint();
        isDragging = true;
        lastPosition = LookAtTransform.position;
        if (isDryer && dryerAnim != null) dryerAnim.enabled = true;
        if (toolAnim != null) toolAnim.enabled = true;
        foreach (var jet in lookAtObjs_particles) jet?.Play();
        // One pulse now, then every interval; a new press never stacks a second repeat.
        CancelInvoke(nameof(vibrationFun));
        vibrationFun();
        InvokeRepeating(nameof(vibrationFun), PulseInterval, PulseInterval);
        if (toolSound != null && Switches.soundOn) toolSound.Play();
        if (soapDropParticles != null && !soapDropParticles.isPlaying) soapDropParticles.Play();
        if (director.rollersTool is { isRollerDone: true }) director.stopSoapDripping_startWaterDripping();
    }

    void Held()
    {
        var handle = LookAtTransform!;
        var target = FingerWorldPoint() + offset;
        curScreenPoint = target;
        draggingSpeed = Vector3.Distance(handle.position, lastPosition);
        lastPosition = handle.position;
        handle.position = new Vector3(target.X, Mathf.Clamp(target.Y, clamp_min, clamp_max), handle.position.Z);
        if (isDryer) progressForDry();
        else lookAtTheObj();
        CastRays();
    }

    /// <summary>The release: every effect of the press stops.</summary>
    void Release()
    {
        isDragging = false;
        lookAtTheObj_stopParticles();
        if (isDryer && dryerAnim != null) dryerAnim.enabled = false;
        if (toolAnim != null) toolAnim.enabled = false;
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
    }

    /// <summary>The finger's world point at the depth the handle was taken at.</summary>
    Vector3 FingerWorldPoint()
    {
        var finger = Input.mousePosition;
        return Camera.main.ScreenToWorldPoint(new Vector3(finger.X, finger.Y, mouse_position.Z));
    }

    /// <summary>One haptic pulse; repeated by name while the handle is held.</summary>
    public void vibrationFun() => Haptics.Pulse();
}
