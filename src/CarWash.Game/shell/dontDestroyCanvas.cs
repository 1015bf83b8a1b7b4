using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The persistent canvas: created once by the main menu scene and kept across every scene load. It
/// holds the top bar (level label, bucks, store, level selection, settings), the settings panel, the
/// background music, the shell's click and panel sounds and the full-screen fade image that level
/// directors borrow. Other code reaches it through <see cref="instance"/> and checks that it exists,
/// so a level scene also runs on its own.
/// </summary>
public sealed partial class dontDestroyCanvas : GameBehaviour
{
    // Statics are per thread, so games run side by side (tests) never see each other's values.
    [ThreadStatic] static string? rewardedKey;
    [ThreadStatic] static bool levelSelectionShowed;

    /// <summary>The one persistent canvas of the running game, or null when there is none.</summary>
    public static dontDestroyCanvas? instance => Registered<dontDestroyCanvas>.current;

    public static bool isLevelSelectionShowed { get => levelSelectionShowed; set => levelSelectionShowed = value; }

    /// <summary>Names which unlock a finished rewarded video grants; empty when none is pending.</summary>
    public static string rewardedString { get => rewardedKey ?? ""; set => rewardedKey = value ?? ""; }

    // ---- scene values ----
    /// <summary>When set, <see cref="load_the_level"/> loads <see cref="current_level"/> instead of the stored index.</summary>
    public bool IsDebugMode;
    /// <summary>Roster index of the level being loaded.</summary>
    public int current_level = -1;
    /// <summary>Set while the level-selection panel loads a picked level.</summary>
    public bool isComeFromLevelSelection;
    /// <summary>What <see cref="updateMyBucks"/> adds; the shop's pack buttons set it.</summary>
    public int numberOfBucks = -1;
    /// <summary>True while any panel of the canvas is open; tools ignore the finger then.</summary>
    public bool isAnyPanelOpen;

    public Text? bucksText;
    public Text? LevelBoxNumber;
    public GameObject? levelBox;
    public GameObject? storeBtn;
    public GameObject? levelSelectionBtn;
    public ParticleSystem? levelSelectionBtn_particles;
    /// <summary>Full-screen image drawn above everything on the canvas; directors fade it in and out.</summary>
    public Image? transitionScreen;
    /// <summary>The in-game loading object shown before a timed interstitial; tools fall silent while it is up.</summary>
    public GameObject? inGameLoadingOBJ;

    public SoundSource? musicBG;
    public AudioClip? old_bg;
    public AudioClip? new_bg;
    public SoundSource? clickSound;
    public SoundSource? panelShowSound;

    /// <summary>The coin overlay's canvas, drawn through the canvas camera while a panel is open.</summary>
    public Canvas? OverLayCalling;

    /// <summary>Registers the first canvas and routes to the stored level; a later copy hands over to it.</summary>
    protected override void Awake()
    {
        var first = instance;
        if (first != null && first != this)
        {
            // Only one canvas per game: the copy goes, and the main menu routes on as it does at launch.
            enabled = false;
            GameObject.Destroy(gameObject);
            first.load_the_level();
            return;
        }
        Registered<dontDestroyCanvas>.Set(this);
        rewardedString = "";
        GameObject.DontDestroyOnLoad(gameObject);
        // With the age gate the level waits until the age panel closes.
        if (!ageGateApplies) load_the_level();
    }

    /// <summary>First frame: the launch settings, in order.</summary>
    protected override void Start()
    {
        runtime.screen.multiTouchEnabled = false;
        Time.timeScale = 1f;
        isLevelSelectionShowed = false;

        if (musicBG != null)
        {
            // The remote music test picks the tune; any other value keeps the scene's clip.
            if (Services.RemoteConfigInitialize.Instance is { } remote)
                musicBG.clip = remote.bg_music_test switch { 0 => old_bg ?? musicBG.clip, 1 => new_bg ?? musicBG.clip, _ => musicBG.clip };
            musicBG.volume = musicBgVolume;
            musicBG.Play();
        }

        Screen.sleepTimeout = Screen.NeverSleep;
        // The ads orchestrator keeps its own frame rate.
        if (Services.AdsManager.Instance == null) Application.targetFrameRate = 60;

        Switches.ForceAllOn();
        ShowBucks(getMyCurrentBucks());
        if (ageGateApplies) showAgePanel();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Back) && exitPanel != null && !exitPanel.gameObject.activeSelf) openExitPanel();
    }

    protected override void OnDestroy()
    {
        Registered<dontDestroyCanvas>.Clear(this);
    }
}
