using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>The set's task: its start when enabled, its end, the nozzles' reset and the helpers the director calls.</summary>
public partial class LookAtController
{
    public const string StartState = "Start", CompleteState = "Complete";
    /// <summary>Where the handle goes back to (local) when the task ends.</summary>
    public static readonly Vector3 HandleHome = new(-1.95f, 17.59f, 0f);
    public const float NozzleResetSeconds = 1f;
    public const float FadeSeconds = 0.5f;
    /// <summary>Seconds from a task's end to the loading buffer's request.</summary>
    public const float LoadingBufferDelay = 1f;

    /// <summary>The task starts: its bar, its marks and its scene objects come up.</summary>
    public void showProgression()
    {
        if (director == null) return;
        taskRunning = true;
        AnalyticsManager.ReportStep(tool_name, StartState);
        director.currentFillingAmount = 0f;
        progressOBJ?.SetActive(true);
        if (progress_filler != null) director.generalProgressFiller = progress_filler;
        // Never divide by a count of zero: the dryer keeps the director's step, and a wetting set the scene
        // gave no marks fills continuously on the time its water is on the car.
        if (collidersOBJ.Count > 0) director.diffValue = 1f / collidersOBJ.Count;
        else if (!isDryer) director.diffValue = GameController.ContinuousMode;
        enableWorkingColliders();
        setActiveTrue_before_Fun();
    }

    public void enableWorkingColliders()
    {
        foreach (var mark in collidersOBJ) mark?.SetActive(true);
        if (polygonCollider_OBJ != null) polygonCollider_OBJ.enabled = true;
    }

    public void setActiveTrue_before_Fun()
    {
        foreach (var go in setActiveTrue_before) go?.SetActive(true);
    }

    /// <summary>The task ends: the bar gives way to its tick and the set's scene objects change. A second call does nothing.</summary>
    public void hideProgression()
    {
        CancelInvoke(nameof(vibrationFun));
        if (toolAnim != null) toolAnim.enabled = false;
        toolSound?.Stop();
        if (!taskRunning) return;
        taskRunning = false;
        if (LookAtTransform != null) LookAtTransform.localPosition = HandleHome;
        progressOBJ?.SetActive(false);
        progress_tick?.SetActive(true);
        AnalyticsManager.ReportStep(tool_name, CompleteState);
        if (!isDryer_task && dontDestroyCanvas.instance is { } canvas)
            HelperFunctions.Invoke(this, canvas.showLoadingBuffer_InGame_ForTimerAds, LoadingBufferDelay, true);
        if (polygonCollider_OBJ != null) polygonCollider_OBJ.enabled = false;
        foreach (var mark in collidersOBJ) mark?.SetActive(false);
        setActiveTrue_After_Fun();
        setActiveFalse_After_Fun();
        if (clonesOBJ != null)
        {
            GameObject.Destroy(clonesOBJ);
            clonesOBJ = null;
        }
    }

    public void setActiveTrue_After_Fun()
    {
        foreach (var go in setActiveTrue_After) go?.SetActive(true);
    }

    public void setActiveFalse_After_Fun()
    {
        foreach (var go in setActiveFalse_After) go?.SetActive(false);
    }

    /// <summary>The nozzles stop spraying and turn back to rest.</summary>
    public void stopTheToolsWorking()
    {
        CancelInvoke(nameof(vibrationFun));
        if (toolAnim != null) toolAnim.enabled = false;
        toolSound?.Stop();
        // Each nozzle stops the jet of its own index; a scene with fewer jets than nozzles resets them all, jets where there are.
        for (var i = 0; i < other_lookAtObjs.Length; i++)
        {
            if (i < lookAtObjs_particles.Length) lookAtObjs_particles[i]?.Stop();
            other_lookAtObjs[i]?.TweenLocalRotate(Vector3.Zero, NozzleResetSeconds);
        }
        lookAtTheObj_stopParticles();
        lookAtObjs_main?.TweenLocalRotate(Vector3.Zero, NozzleResetSeconds);
    }

    /// <summary>The task's stamps go with their parent.</summary>
    public void destroyInstantiatedClonesOBJ()
    {
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
        if (clonesParentObj == null) return;
        GameObject.Destroy(clonesParentObj.gameObject);
        clonesParentObj = null;
    }

    public void spritesToFadeAfterWorkDone_FUN()
    {
        foreach (var sprite in spritesToFadeAfterWorkDone) sprite?.TweenFade(0f, FadeSeconds);
    }

    public void spritesToFade_IN_AfterWorkDone_FUN()
    {
        foreach (var sprite in spritesToFade_IN_AfterWorkDone) sprite?.TweenFade(1f, FadeSeconds);
    }

    /// <summary>
    /// Checked once when the scene loads: a wetting set without marks could never fill its bar by marks
    /// (it then fills on time over the car), and nozzles beyond the jets have no jet of their own to stop.
    /// </summary>
    void ValidateSet()
    {
        if (!isDryer && collidersOBJ.Count == 0)
            runtime.log.Write(LogLevel.Warning, $"{name}: hose set '{tool_name}' has no marks; it fills on the time its water spends on the car");
        if (other_lookAtObjs.Length > lookAtObjs_particles.Length)
            runtime.log.Write(LogLevel.Warning, $"{name}: {other_lookAtObjs.Length} nozzles but {lookAtObjs_particles.Length} jets; the nozzles past the last jet reset without one");
    }
}
