using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The exterior wash chain: first rinse, soap and final rinse with the water and soap guns, then the ramp
/// goes down. Each task ends by the completion check, which calls the next step here by name.
/// </summary>
public partial class GameController
{
    /// <summary>World y the guns work at, and where a finished tool leaves to.</summary>
    public const float GunWorkY = -1.766f, ToolGoneY = -6.62f;
    /// <summary>World x the sponge works at; the side x and low y some levels send it to after the soap.</summary>
    public const float SpongeWorkX = 1.43f, SpongeSideX = 1.33f, SpongeLowY = -3.3f;
    /// <summary>Stamp scale of both water guns while they rinse.</summary>
    public const float RinseStampScale = 40f;
    public const float RampDownSeconds = 2.5f;
    public const float CompletionPanelDelay = 1.2f;
    /// <summary>Seconds from the ramp being down to the sticker close-up (the orange car).</summary>
    public const float StickerZoomDelay = 0.3f;

    // ---- scene flags ----
    /// <summary>The level begins with the first rinse instead of the sponge.</summary>
    public bool isWashingOnStart;
    /// <summary>The final rinse ends with the drive-off to the rims screen.</summary>
    public bool isRimsChanging;

    // ---- scene objects of the wash ----
    public GameObject? water_gun_variations_panel;
    public GameObject[] washingItems = Array.Empty<GameObject>();
    public GameObject[] water_mud_particles = Array.Empty<GameObject>();
    public GameObject[] collidersForCompletion = Array.Empty<GameObject>();
    public ParticleSystem? waterDropParticles, soapDropParticles, shiningParticles;
    public SoundSource? hydrolicRamp_downSound;
    public Ease hydrolicEase_down = Ease.InOutQuad;

    /// <summary>The chain's first task: the first rinse, or the sponge.</summary>
    public void startMyLevel()
    {
        if (isWashingOnStart) { startSoapFunctionality(); return; }
        if (spunchTool == null) { ChainNotBuiltYet(); return; }
        var sponge = spunchTool;
        UseFiller(0);
        WithTool(sponge, t => t.enableMaskForWorkingObjects());
        sponge.SetActive(true);
        sponge.transform.TweenMoveX(SpongeWorkX, ToolArrivalSeconds).OnComplete(() => ToolArrived(sponge));
    }

    /// <summary>The washing start: the first rinse when its gun is still there, else the soap.</summary>
    public void startSoapFunctionality()
    {
        if (washTool_initial is { } rinse)
        {
            water_gun_variations_panel?.SetActive(true);
            rinse.SetActive(true);
            if (Level_1) Services.AdsManager.Instance?.ExtendInterstitialTime();
            // A level may have no final rinse: only the guns it has are set.
            foreach (var gun in new[] { washTool_initial, washTool })
                if (gun?.GetComponent<DragMyTool2D>() is { } g) g.templateScale = RinseStampScale;
            UseFiller(Level_6 ? 1 : Level_4 ? 8 : Level_2 ? 5 : 0);
            WithTool(rinse, t => t.show_waterVariationsPanel());
            rinse.transform.TweenMoveY(GunWorkY, ToolArrivalSeconds).OnComplete(() => ToolArrived(rinse, handHint: false));
            return;
        }
        UseFiller(Level_6 ? 1 : Level_2 || Level_4 ? 5 : 0);
        SendSoapGunIn();
    }

    /// <summary>The first rinse is done; the chain goes on by level.</summary>
    public void startSoapFunctionality_afterInitialWashing()
    {
        RetireTool(washTool_initial, destroy: false, () =>
        {
            washTool_initial = null;
            water_gun_variations_panel?.SetActive(false);
            if (Level_2)
            {
                isWashingOnStart = false;
                startMyLevel();
            }
            else if (Level_4 || Level_8 || Level_9 || Level_10 || Level_11) DriveOff(toRims: false);
            else if (Level_7) Invoke(nameof(zoomInCameraForLeftTyreCleaning), 1f);
            else
            {
                UseFiller(Level_6 ? 2 : 1);
                SendSoapGunIn();
            }
        });
    }

    public void START_SOAP_FUCTIONALITY_FOR_LEVEL_2()
    {
        UseFiller(2);
        SendSoapGunIn();
    }

    /// <summary>The soap is on; the final rinse (or the level's next tool) comes in.</summary>
    public void stopSoapToolFunctionality_startWashing()
    {
        currentFillingAmount = 0f;
        disbaleTheModParticles();
        WithTool(soapTool, t => t.changeCarTyresLayerAfterSoap());
        UseFiller(Level_2 || Level_6 ? 3 : Level_4 ? 6 : Level_9 || Level_11 ? 5 : Level_10 ? 10 : 2);
        if (Level_9 || Level_10) dontDestroyCanvas.instance?.showLoadingBuffer_InGame_ForTimerAds();
        if (Level_6) dontDestroyCanvas.instance?.showLoadingBuffer();
        RetireTool(soapTool, destroy: true, () =>
        {
            soapTool = null;
            if (Level_6)
            {
                PlayPanelShowSound();
                cleaningOptions_2nd?.gameObject.SetActive(true);
            }
            if (Level_8 || Level_9 || Level_11 || Level_12) { SpongeAfterSoap(); return; }
            if (washTool is not { } rinse) { ChainNotBuiltYet(); return; }
            WithTool(rinse, t => t.show_waterVariationsPanel());
            water_gun_variations_panel?.SetActive(true);
            rinse.SetActive(true);
            rinse.transform.TweenMoveY(GunWorkY, ToolArrivalSeconds).OnComplete(() =>
            {
                enableCollidersForWashing();
                ToolArrived(rinse, handHint: false);
            });
        });
    }

    /// <summary>The final rinse is done: the ramp goes down.</summary>
    public void stopWashingToolFunctionality_startRimsFunctionality()
    {
        if (!isRimsChanging) cleaningOptions?.Play(CloseStripState);
        // Level 1 ends with this rinse: its strip has no task after the three it shows.
        if (!Level_1) UseFiller(4);
        RetireTool(washTool, destroy: false, () =>
        {
            washTool = null;
            water_gun_variations_panel?.SetActive(false);
            if (Level_10) StartTheDryerForInteriorLevel();
            else washingDone_ramp_down_startRims();
        });
    }

    public void washingDone_ramp_down_startRims()
    {
        if (Level_5) cleaningOptions_2nd?.Play(CloseStripState);
        LowerTheRamp(() =>
        {
            if (isRimsChanging) DriveOffFromLoweredRamp(toRims: true);
            else if (Level_4) OpenStickerScreen();
            else if (Level_6) HelperFunctions.Invoke(this, zoomTheCarForStickerRemvoveFunctionality, StickerZoomDelay, true);
        });
        if (isRimsChanging || Level_4 || Level_6) return;
        shiningParticles?.Play();
        Invoke(nameof(showLevelCompletedPanel), CompletionPanelDelay);
    }

    /// <summary>The levels that sponge the soap in instead of rinsing it off at once.</summary>
    void SpongeAfterSoap()
    {
        if (spunchTool is not { } sponge) { ChainNotBuiltYet(); return; }
        WithTool(sponge, t => t.enableMaskForWorkingObjects());
        if (Level_8) UseFiller(7);
        if (Level_12) UseFiller(5);
        sponge.SetActive(true);
        var move = Level_12 ? sponge.transform.TweenMoveY(SpongeLowY, ToolArrivalSeconds)
            : sponge.transform.TweenMoveX(Level_8 ? SpongeWorkX : SpongeSideX, ToolArrivalSeconds);
        // Levels 9 and 11 leave the body's collider as the soap left it.
        move.OnComplete(() => ToolArrived(sponge, carCollider: !(Level_9 || Level_11)));
    }

    /// <summary>The soap gun comes in from below to the work line.</summary>
    void SendSoapGunIn()
    {
        if (soapTool is not { } soap) { ChainNotBuiltYet(); return; }
        soap.SetActive(true);
        soap.transform.TweenMoveY(GunWorkY, ToolArrivalSeconds).OnComplete(() =>
        {
            enableWashingItems();
            ToolArrived(soap);
        });
    }

    /// <summary>The steps every tool runs once it is in place: its task is armed and its bar shown.</summary>
    void ToolArrived(GameObject tool, bool handHint = true, bool carCollider = true)
    {
        if (carCollider && carOBJ_polygonCollider != null) carOBJ_polygonCollider.enabled = true;
        currentFillingAmount = 0f;
        restrict2DDragMovement = false;
        var drag = tool.GetComponent<DragMyTool2D>();
        drag?.showProgressionbar();
        if (drag != null) diffValue = drag.markStep(diffValue);
        drag?.objectToActiveTrue_Fun();
        if (handHint) draggingTutorial?.SetActive(true);
        if (drag != null) drag.isToolWorkingStart = true;
        isTaskComplete_forUpdate = false;
    }

    /// <summary>A finished tool leaves downwards; <paramref name="gone"/> runs once it has left (the field is cleared there).</summary>
    void RetireTool(GameObject? tool, bool destroy, Action gone)
    {
        isTaskComplete_forUpdate = true;
        if (tool == null) { gone(); return; }
        WithTool(tool, t =>
        {
            t.isToolWorkingStart = false;
            t.removeThisToolData();
            t.SetActiveFalse_ObjsAfterTaskComplete();
        });
        tool.transform.TweenMoveY(ToolGoneY, ToolArrivalSeconds).OnComplete(() =>
        {
            tool.SetActive(false);
            if (destroy) GameObject.Destroy(tool);
            gone();
        });
    }

    /// <summary>Points the progress filler at filler <paramref name="index"/>; a filler the scene lacks is a wiring fault, logged with the scene's name.</summary>
    void UseFiller(int index)
    {
        if (index >= 0 && index < tasksFillers.Length) generalProgressFiller = tasksFillers[index];
        else runtime.log.Write(LogLevel.Error, $"{runtime.scenes.activeScene.name}: the chain uses filler {index}, {nameof(tasksFillers)} has {tasksFillers.Length}");
    }

    static void WithTool(GameObject? tool, Action<DragMyTool2D> steps)
    {
        if (tool?.GetComponent<DragMyTool2D>() is { } drag) steps(drag);
    }

    public void enableCollidersForWashing()
    {
        foreach (var item in collidersForCompletion) item?.SetActive(true);
    }

    public void enableWashingItems()
    {
        foreach (var item in washingItems) if (item is { exists: true }) item.SetActive(true);
    }

    public void disbaleTheModParticles()
    {
        foreach (var item in water_mud_particles) item?.SetActive(false);
    }

    public void stopSoapDripping_startWaterDripping()
    {
        if (waterDropParticles == null || waterDropParticles.isPlaying) return;
        soapDropParticles?.Stop();
        waterDropParticles.Play();
    }
}
