using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// The brush rollers of the automatic wash: two big rollers stand on either side of the car; while the
/// player drags sideways they spin and move toward each other in mirror image, the soap layer fades out,
/// a clean layer fades in and the station's bar fills with the time spent moving. Once it is full the
/// rollers leave and the director rinses the car again. Enabling the component starts its task.
/// </summary>
public sealed class RollersController : GameBehaviour
{
    public const float TopBandStart = 0.9f;
    public const float PulseInterval = 0.15f;
    /// <summary>How far each roller may go from the middle (roller 1 a little less, as the art is wider).</summary>
    public const float Roller0Reach = 1.7f, Roller1Reach = 1.5f;
    /// <summary>Alpha and fill per second of movement (5 s of scrubbing fill the bar).</summary>
    public const float ScrubPerSecond = 0.2f;
    public const float DoneFill = 0.98f;
    public const float InsideX0 = 4.699f, InsideX1 = -4.05f, OutsideX0 = 8.79f, OutsideX1 = -9.15f, MoveSeconds = 1f;
    public const float LoadingBufferDelay = 1f;
    /// <summary>The water hoses' analytics name for their second pass.</summary>
    public const string SecondPassName = "water_tool";

    public string tool_name = "";
    public GameController? gameControllerOBJ;

    /// <summary>Roller 0 and roller 1, each an animator on an object with a sprite.</summary>
    public Animator[] rollersAnim = Array.Empty<Animator>();
    public ParticleSystem[] rollersAnimParticles = Array.Empty<ParticleSystem>();
    /// <summary>Put back on every roller when it stops.</summary>
    public Sprite? defaultRollerSprite;

    public Vector3 mouse_position, offset, curScreenPoint, lastPosition;
    public bool isDragging;
    /// <summary>Roller 0's displacement in the last held frame.</summary>
    public float draggingSpeed;
    public float screenHeight;

    public SpriteRenderer? soapPNG_toFade, soapPNG_toAppear;
    /// <summary>The station has finished; the water hoses then drip water instead of soap.</summary>
    public bool isRollerDone;
    /// <summary>The rollers stand inside, beside the car; drags before that are ignored.</summary>
    public bool hasArrived;

    public GameObject? progressOBJ;
    public Image? progress_filler;
    public GameObject? progress_tick;
    public SoundSource? toolSound;

    GameController? director => gameControllerOBJ;
    Transform? roller0 => rollersAnim.Length > 0 ? rollersAnim[0]?.transform : null;
    Transform? roller1 => rollersAnim.Length > 1 ? rollersAnim[1]?.transform : null;

    protected override void OnEnable() => showProgression();

    protected override void OnDisable()
    {
        if (isDragging) Release();
    }

    public void showProgression()
    {
        progressOBJ?.SetActive(true);
        AnalyticsManager.ReportStep(tool_name, "Start");
        if (director != null && progress_filler != null) director.generalProgressFiller = progress_filler;
    }

    protected override void Update()
    {
        screenHeight = Input.mousePosition.Y / Screen.height;
        // A lift in the top band or under a panel still ends the drag: the spin, sound and repeat stop.
        var ignored = dontDestroyCanvas.instance is { } canvas && (canvas.isAnyPanelOpen || screenHeight > TopBandStart);
        if (ignored || isRollerDone || !hasArrived || roller0 == null)
        {
            if (isDragging) Release();
            return;
        }
        if (Input.GetMouseButtonDown(0)) Press();
        if (Input.GetMouseButton(0) && isDragging) Held();
        if (Input.GetMouseButtonUp(0) && isDragging) Release();
    }

    void Press()
    {
        var r0 = roller0!;
        mouse_position = Camera.main.WorldToScreenPoint(r0.position);
        offset = r0.position - FingerWorldPoint();
        StartRollers();
        isDragging = true;
        lastPosition = r0.position;
        CancelInvoke(nameof(vibrationFun));
        vibrationFun();
        InvokeRepeating(nameof(vibrationFun), PulseInterval, PulseInterval);
        if (toolSound != null && Switches.soundOn) toolSound.Play();
    }

    void Held()
    {
        var r0 = roller0!;
        curScreenPoint = FingerWorldPoint() + offset;
        var x = curScreenPoint.X;
        r0.position = new Vector3(Mathf.Clamp(x, -Roller0Reach, Roller0Reach), r0.position.Y, 0f);
        if (roller1 is { } r1) r1.position = new Vector3(-Mathf.Clamp(x, -Roller1Reach, Roller1Reach), r1.position.Y, 0f);
        draggingSpeed = Vector3.Distance(r0.position, lastPosition);
        lastPosition = r0.position;
        if (draggingSpeed > 0f) Scrub(Time.deltaTime);
    }

    void Scrub(float dt)
    {
        if (soapPNG_toFade != null) soapPNG_toFade.color = Color.white.WithAlpha(Mathf.MoveTowards(soapPNG_toFade.color.a, 0f, ScrubPerSecond * dt));
        if (soapPNG_toAppear != null) soapPNG_toAppear.color = Color.white.WithAlpha(Mathf.MoveTowards(soapPNG_toAppear.color.a, 1f, ScrubPerSecond * dt));
        if (progress_filler == null) return;
        progress_filler.fillAmount = Mathf.MoveTowards(progress_filler.fillAmount, 1f, ScrubPerSecond * dt);
        if (progress_filler.fillAmount > DoneFill) Done();
    }

    void Done()
    {
        soapPNG_toFade?.gameObject.SetActive(false);
        hideProgression();
        isRollerDone = true;
        isDragging = false;
        moveTheRollersOutsideScreen();
        if (director != null)
        {
            // The second water pass reports under its own name.
            if (director.bottomWaterHozes is LookAtController water) water.tool_name = SecondPassName;
            director.nowTheAutoWashing();
        }
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
    }

    void Release()
    {
        isDragging = false;
        StopRollers();
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
    }

    public void StartRollers()
    {
        foreach (var roller in rollersAnim) if (roller != null) roller.enabled = true;
        foreach (var brush in rollersAnimParticles) brush?.Play();
        director?.draggingTutorial?.SetActive(false);
    }

    public void StopRollers()
    {
        foreach (var roller in rollersAnim)
        {
            if (roller == null) continue;
            roller.enabled = false;
            if (defaultRollerSprite != null && roller.GetComponent<SpriteRenderer>() is { } sprite) sprite.sprite = defaultRollerSprite;
        }
        foreach (var brush in rollersAnimParticles) brush?.Stop();
    }

    /// <summary>The rollers slide in beside the car; they take the finger once both are there.</summary>
    public void moveTheRollersInsideScreen()
    {
        hasArrived = false;
        roller0?.TweenLocalMoveX(InsideX0, MoveSeconds);
        var last = roller1?.TweenLocalMoveX(InsideX1, MoveSeconds);
        if (last != null) last.OnComplete(() => hasArrived = true);
        else hasArrived = true;
    }

    public void moveTheRollersOutsideScreen()
    {
        hasArrived = false;
        roller0?.TweenLocalMoveX(OutsideX0, MoveSeconds);
        var last = roller1?.TweenLocalMoveX(OutsideX1, MoveSeconds);
        if (last != null) last.OnComplete(StopRollers);
        else StopRollers();
    }

    public void hideProgression()
    {
        progressOBJ?.SetActive(false);
        progress_tick?.SetActive(true);
        AnalyticsManager.ReportStep(tool_name, "Complete");
        if (dontDestroyCanvas.instance is { } canvas) HelperFunctions.Invoke(this, canvas.showLoadingBuffer_InGame_ForTimerAds, LoadingBufferDelay, true);
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
    }

    public void vibrationFun() => Haptics.Pulse();

    Vector3 FingerWorldPoint()
    {
        var finger = Input.mousePosition;
        return Camera.main.ScreenToWorldPoint(new Vector3(finger.X, finger.Y, mouse_position.Z));
    }
}
