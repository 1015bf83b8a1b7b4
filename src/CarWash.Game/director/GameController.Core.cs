using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The level director of one level scene: plays the intro, brings the car onto the ramp and runs the
/// level's chain of tasks. This part holds its identity, its scene-set references and the scene start;
/// the other parts of the class hold the progress model, the completion check, the intro, the car's
/// entry and exit, the camera and the small sound and haptic utilities.
/// </summary>
public partial class GameController : GameBehaviour
{
    /// <summary>The director of the current scene; a director of an unloaded scene (or of another game) counts as none.</summary>
    public static GameController? instance => Registered<GameController>.current;

    /// <summary>Only in the food-truck scene: its own director beside this one.</summary>
    public GameBehaviour? FoodTruckLvl_GC;
    /// <summary>Only in the burnt-car scene: its own director, which takes over the car's entry.</summary>
    public GameBehaviour? CarBurnt_GC;
    /// <summary>The sticker A/B swapper of the police and orange levels, when the scene has one.</summary>
    public Services.ABTest_GameData? ABTest_GameData_OBJ;

    // ---- level flags: exactly one is set, the number in the scene's name ----
    public bool Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10, Level_11, Level_12;

    // ---- intro ----
    public RectTransform? sideCharacter_speechDialog;
    public Animator? hiddenTextMaskAnim;
    public RectTransform? carBody_mainMneu;
    public RectTransform? carBodySuspension_mainMneu;
    public carTyresRotate? carTyre1_mainMneu, carTyre2_mainMneu;
    public GameObject? wheelMask_main;
    public SpriteRenderer? sprirteRenWheel_main;
    public Button? washItBtn;
    public GameObject? lvlMainMenuOBJ_withChar;
    public Button? acceptBtn;
    /// <summary>Seconds the arriving car takes to drive in.</summary>
    public float mainMenu_car_speed = 2.8f;
    public Ease suspensionEase = Ease.InOutSine;
    /// <summary>Full-screen fade; the persistent canvas's own replaces it when the canvas exists.</summary>
    public Image? screenFadeImage;
    /// <summary>The scene's own click and panel sounds, used when no persistent canvas plays them.</summary>
    public SoundSource? sceneClickSound, scenePanelShowSound;

    // ---- car and ramp ----
    public RectTransform? carObj, carObj_forSuspension;
    public carTyresRotate? tyre_1, tyre_2;
    public RectTransform? CarRamp;
    public SoundSource? hydrolicRampSound;
    public Ease hydrolicEase_up = Ease.InOutQuad;
    public SoundSource? engineSound;
    public Animator? cleaningOptions, cleaningOptions_2nd, cleaningOptions_3rd, cleaningOptions_4th, cleaningOptions_5th, cleaningOptions_6th, cleaningOptions_7th;
    /// <summary>The highest anchored y a strip may slide to during a zoom (scene data): above it the top bar would cover the strip.</summary>
    public float stripHighestY = float.PositiveInfinity;
    public Image[] tasksFillers = Array.Empty<Image>();
    /// <summary>The hand hint.</summary>
    public GameObject? draggingTutorial;
    public Animator? dentCarAnim;
    public GameObject? washing_bg, washing_ramp;
    public SpriteMask? washing_ramp_mask;
    public GameObject? stickerToRemove, leavesOBJ, leavesOBJ_parent;
    public Animator[] sirens = Array.Empty<Animator>();
    public SoundSource? sirenSound;

    // ---- camera ----
    /// <summary>The UI rect holding the whole level; zooms move and scale it.</summary>
    public RectTransform? bg_main_object;
    public SoundSource? zoomSound;
    public Vector3 zoomInPosition_1 = new(761f, -203f, 0f);
    public Vector3 zoomInPosition_1_Scale = new(3f, 3f, 3f);
    public Vector3 zoomInPosition_2 = new(-761f, -203f, 0f);
    public Vector3 zoomPositionForStickerRemoval = new(-516.4f, -4f, 0f);
    public Vector3 zoomScaleForStickerRemoval = new(5f, 5f, 5f);
    public Vector3 zoomPositionForBonad, zoomScaleForBonad = Vector3.One;

    // ---- defaults the repair and service chains start from ----
    public float scrapperPosition_x_Value = 1.492f;
    public Vector3 scrapperRoation = new(0f, 0f, 63.61f);
    public float stickerFall_y_value = -252.4f;
    // The choice families keep their own remembered index (-1 before the first pick).

    /// <summary>Seconds after the scene starts that the dent level's car animator is switched off.</summary>
    public const float DentAnimOffDelay = 0.01f;
    /// <summary>Frame rate when no ads orchestrator sets its own.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>The number in the scene's name, from the level flag that is set (0 when none is).</summary>
    public int levelNumber
    {
        get
        {
            bool[] flags = { Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10, Level_11, Level_12 };
            return Array.IndexOf(flags, true) + 1;
        }
    }

    protected override void Awake()
    {
        if (Registered<GameController>.current == null) Registered<GameController>.Set(this);
    }

    protected override void Start()
    {
        // The ads orchestrator sets the frame rate when there is one; it does not exist in this build.
        Application.targetFrameRate = DefaultFrameRate;
        CheckChainSteps();
        isTaskComplete_forUpdate = true;
        lvlMainMenuOBJ_withChar?.SetActive(true);
        if (dontDestroyCanvas.instance is { } canvas) screenFadeImage = canvas.transitionScreen;
        if (dentCarAnim != null) HelperFunctions.Invoke(this, () => { if (dentCarAnim != null) dentCarAnim.enabled = false; }, DentAnimOffDelay, true);
        mainMenu_moveCarIntoScene();
        if (Level_4) ABTest_GameData_OBJ?.getStickersForPoliceLevel();
        if (Level_6) ABTest_GameData_OBJ?.getStickersForLvl6Level();
        if (Level_1) Invoke(nameof(apply_changes_water_gun_variations_AB_Test), 0f);
    }
}
