using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The automatic wash of the SUV level, in its order: the bottom water hoses, the bottom soap hoses, the
/// brush rollers, the water hoses again, then the dryer's air hoses and the ramp down. The completion
/// check ends each hose pass and routes the water hoses by whether the soap is already on.
/// </summary>
public partial class GameController
{
    /// <summary>Local y of the hose sets at work and parked below the car.</summary>
    public const float WaterHosesWorkY = -214.3f, WaterHosesParkedY = -238.08f, SoapHosesWorkY = -197.7f, SoapHosesParkedY = -234.1f;
    public const float HoseSlideSeconds = 1f;
    /// <summary>Seconds from the rollers' end to the water hoses coming back.</summary>
    public const float SecondPassDelay = 1.5f;
    /// <summary>Seconds from the soap's end to the rollers moving in.</summary>
    public const float RollersInDelay = 0.5f;
    /// <summary>Progress item whose bar the second water pass fills.</summary>
    public const int SecondPassItem = 4;

    /// <summary>The dryer's air hoses.</summary>
    public LookAtController? DryerAirHozes;
    public RollersController? rollersTool;
    /// <summary>Stamp parent and template of the water hoses' second pass.</summary>
    public Transform? waterClones_OBJ_afterRollers;
    public GameObject? waterTemplate_OBJ_afterRollers;

    LookAtController? waterHoses => bottomWaterHozes as LookAtController;
    LookAtController? soapHoses => BottomSoapHozes as LookAtController;

    /// <summary>The first water pass is done: the water hoses go down and the soap hoses come up.</summary>
    public void bottomWaterHozeDone_NowStartSoap()
    {
        waterHoses?.destroyInstantiatedClonesOBJ();
        waterHoses?.transform.TweenLocalMoveY(WaterHosesParkedY, HoseSlideSeconds);
        if (soapHoses is not { } soap) return;
        soap.transform.TweenLocalMoveY(SoapHosesWorkY, HoseSlideSeconds).OnComplete(() =>
        {
            soap.enabled = true;
            isTaskComplete_forUpdate = false;
            draggingTutorial?.SetActive(true);
        });
    }

    /// <summary>The soap is on: the soap hoses go down and the rollers' strip and rollers come in.</summary>
    public void soapHozesWorkDone_NowStartWashing()
    {
        isTaskComplete_forUpdate = true;
        soapHoses?.destroyInstantiatedClonesOBJ();
        soapHoses?.hideProgression();
        cleaningOptions?.Play(CloseStripState);
        PlayPanelShowSound();
        HelperFunctions.Invoke(this, showTheRollers, RollersInDelay, true);
        if (soapHoses is not { } soap) return;
        soap.transform.TweenLocalMoveY(SoapHosesParkedY, HoseSlideSeconds).OnComplete(() =>
        {
            cleaningOptions_2nd?.gameObject.SetActive(true);
            if (rollersTool != null) rollersTool.enabled = true;
            draggingTutorial?.SetActive(true);
        });
    }

    public void showTheRollers()
    {
        dontDestroyCanvas.instance?.showLoadingBuffer();
        rollersTool?.moveTheRollersInsideScreen();
    }

    /// <summary>The rollers are done: the water hoses come back for the second pass on progress item 4's bar.</summary>
    public void nowTheAutoWashing()
    {
        if (waterHoses is not { } water) return;
        if (SecondPassItem < myLevelProgression.Length && myLevelProgression[SecondPassItem] is { } item)
        {
            water.progressOBJ = item.progressionOBJ;
            water.progress_filler = item.progressionFiller;
            water.progress_tick = item.progressionTick;
        }
        water.clonesParentObj = waterClones_OBJ_afterRollers;
        water.templateToInstantiate = waterTemplate_OBJ_afterRollers;
        disbaleTheModParticles();
        water.isDragging = false;
        HelperFunctions.Invoke(this, () => water.transform.TweenLocalMoveY(WaterHosesWorkY, HoseSlideSeconds).OnComplete(() =>
        {
            water.enabled = true;
            currentFillingAmount = 0f;
            isTaskComplete_forUpdate = false;
            draggingTutorial?.SetActive(true);
        }), SecondPassDelay, true);
    }

    /// <summary>The second water pass is done: the water hoses go down and the dryer comes in.</summary>
    public void bottomWaterHozeDone_NowStart_Dryer()
    {
        waterHoses?.destroyInstantiatedClonesOBJ();
        void Dryer()
        {
            isTaskComplete_forUpdate = true;
            DryerAirHozes?.showDryerHozes();
            draggingTutorial?.SetActive(true);
        }
        if (waterHoses is { } water) water.transform.TweenLocalMoveY(WaterHosesParkedY, HoseSlideSeconds).OnComplete(Dryer);
        else Dryer();
    }
}
