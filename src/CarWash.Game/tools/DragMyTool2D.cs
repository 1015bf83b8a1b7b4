using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A finger-driven tool sprite (sponge, brush, soap gun, water guns, dryer, sander, paint spray…). It follows
/// the finger inside a clamp rectangle, casts a ray from its tip every frame, stamps the car body, removes
/// the task's marks (each one raises the director's progress by one mark step), reports its drag speed to
/// the director and plays its sounds, particles, animations and haptic pulses. The director decides the
/// order of tasks; this class only does the finger work. This part holds the identity and the frame routine;
/// the other parts hold movement, the ray, effects, the tool bar, completion helpers and the variant modes.
/// </summary>
public partial class DragMyTool2D : GameBehaviour, IDirectedTool, ITriggerEvents
{
    /// <summary>The tool that most recently became active for the first time; the water-variation reward uses it.</summary>
    public static DragMyTool2D? instance => Registered<DragMyTool2D>.current;

    /// <summary>The top tenth of the screen never drives a tool (the top bar lives there).</summary>
    public const float TopBandStart = 0.9f;

    // ---- identity and links ----
    /// <summary>The tool's name in analytics step events.</summary>
    public string tool_name = "";
    public GameController? gameController_OBJ;

    // ---- task state ----
    /// <summary>The director has started this tool's task; nothing in the frame routine runs before.</summary>
    public bool isToolWorkingStart { get; set; }
    public bool isLeftTyre { get; set; }
    public bool isRightTyre { get; set; }
    /// <summary>A release is pending; the band release only runs while it is set.</summary>
    public bool isMouse_up_called = true;
    /// <summary>Finger height as a fraction of the screen height, this frame.</summary>
    public float screenHeight;
    /// <summary>Lower edge of the usable screen as a fraction of its height (raised while the water-variation panel is up).</summary>
    public float minRestrictArea;

    bool registeredOnce;

    GameController? director => gameController_OBJ;

    protected override void OnEnable()
    {
        if (registeredOnce) return;
        registeredOnce = true;
        Registered<DragMyTool2D>.Set(this);
    }

    protected override void Update()
    {
        if (InGameLoadingShown())
        {
            FallSilent();
            return;
        }
        if (!isToolWorkingStart || director == null) return;

        screenHeight = Input.mousePosition.Y / Screen.height;
        if (InRestrictedBand())
        {
            OnFinger_Up();
            return;
        }

        // Tap and fixed-path modes ignore the director's drag lock; free dragging honours it.
        if (isFixedPathMovement) FixedPath(director);
        else if (is_hammer_tool) TapMode(director);
        else FreeDrag(director);
        if (ToolWithParticlesFade) ParticleFadeFrame();
    }

    static bool InGameLoadingShown() => dontDestroyCanvas.instance?.inGameLoadingOBJ is { activeSelf: true };

    bool InRestrictedBand() =>
        dontDestroyCanvas.instance?.isAnyPanelOpen == true || screenHeight > TopBandStart || screenHeight < minRestrictArea;

    /// <summary>While the in-game loading object is up the tool goes quiet; the press state stays as it was.</summary>
    void FallSilent()
    {
        CancelInvoke(nameof(PulseHaptic));
        if (toolParticles != null && toolParticles.isPlaying) toolParticles.Stop();
        toolSound?.Stop();
    }

    void FreeDrag(GameController director)
    {
        CoupleTyres();
        if (director.restrict2DDragMovement)
        {
            isDragging = false;
            stopInvokeVibration();
            return;
        }
        if (Input.GetMouseButtonDown(0)) PointerDown(director);
        if (Input.GetMouseButton(0) && isDragging) Held(director);
        if (Input.GetMouseButtonUp(0)) PointerUp();
    }

    /// <summary>The band release: the finger entered a band the tool ignores, or a panel opened.</summary>
    public void OnFinger_Up()
    {
        if (!isMouse_up_called) return;
        isMouse_up_called = false;
        if (isFixedPathMovement)
        {
            isDragging = false;
            if (scrapperAnim != null) scrapperAnim.enabled = false;
        }
        else if (!is_hammer_tool)
        {
            isDragging = false;
            stopInvokeVibration();
            show_waterVariationsPanel();
        }
        if (dentAnim != null)
        {
            dentAnim.SetFloat(DentSpeedParameter, 0f);
            director?.dentSound_loop?.Stop();
        }
        toolSound?.Stop();
    }
}
