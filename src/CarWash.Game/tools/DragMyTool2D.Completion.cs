using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>The task's scene lists and the helpers the director runs on them when the task ends.</summary>
public partial class DragMyTool2D
{
    /// <summary>Seconds the completion fades of sprites and working layers take.</summary>
    public const float CompletionFadeSeconds = 1f;
    /// <summary>Where a finished fire extinguisher slides to (local y), and how long it takes.</summary>
    public const float ToolDoneExitY = -7.5f;
    public const float ToolDoneExitSeconds = 0.5f;

    /// <summary>The task's marks; the mark step is one over their count.</summary>
    public List<GameObject> collidersOBJ = new();
    public GameObject? CollidersParentForLeftTyre, CollidersParentForRightTyre;
    public List<GameObject> thisToolData = new();
    /// <summary>The working layers whose mask interaction and alpha the helpers change.</summary>
    public List<SpriteRenderer> workingObjects = new();
    public List<GameObject> Objects_to_SetActiveFalse = new();
    public List<ParticleSystem> Particles_to_Stop = new();
    public List<GameObject> objectToActiveTrue = new();
    public List<GameObject> objectsToShowDirectOnCompletion = new();
    public List<SpriteRenderer> spritesToShowOnCompletion = new();
    public List<SpriteRenderer> spritesToHideOnCompletion = new();
    /// <summary>Dirt layers that fade while the tool is dragged fast.</summary>
    public List<SpriteRenderer> layersToFadeOnDrag = new();
    /// <summary>Hidden by the director when the filler task starts.</summary>
    public GameObject? bodyFillerBottle;

    public int markCount => collidersOBJ.Count;

    /// <summary>The progress one mark adds: one over the marks; a task without marks keeps <paramref name="unchanged"/>.</summary>
    public float markStep(float unchanged) => markCount > 0 ? 1f / markCount : unchanged;

    public void task_completion_fun()
    {
        if (director is not { } d) return;
        d.taskCompletionParticles?.Play();
        PlayIfSoundOn(d.taskCompletionSOund);
        dontDestroyCanvas.instance?.playClickSound();
    }

    public void removeThisToolData()
    {
        if (clonesParentObj != null) GameObject.Destroy(clonesParentObj.gameObject);
        clonesParentObj = null;
        foreach (var item in thisToolData) GameObject.Destroy(item);
        thisToolData.Clear();
    }

    public void SetActiveFalse_ObjsAfterTaskComplete() => SetAllActive(Objects_to_SetActiveFalse, false);
    public void objectToActiveTrue_Fun() => SetAllActive(objectToActiveTrue, true);
    public void objectsToShowDirectOnCompletion_fun() => SetAllActive(objectsToShowDirectOnCompletion, true);

    public void Stop_ParticlesAfterTaskComplete()
    {
        foreach (var effect in Particles_to_Stop) effect?.Stop();
    }

    public void spritesToShowOnCompletion_Fun() => FadeAll(spritesToShowOnCompletion, 1f);
    public void spritesToHideOnCompletion_Fun() => FadeAll(spritesToHideOnCompletion, 0f);

    public void enableMaskForWorkingObjects()
    {
        foreach (var layer in workingObjects) if (layer != null) layer.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    public void enableMaskForWorkingObjects_Tween()
    {
        enableMaskForWorkingObjects();
        FadeAll(workingObjects, 1f);
    }

    public void enableMaskForWorkingObjects_Tween_FadeOut() => FadeAll(workingObjects, 0f);

    /// <summary>The end of a particle-fade task: the bar goes, the extinguisher slides away and the acid tool comes next.</summary>
    public void tool_done_fun()
    {
        hideProgressionbar();
        BurntCarHost()?.hide_fre_extin_panel();
        transform.TweenLocalMoveY(ToolDoneExitY, ToolDoneExitSeconds).OnComplete(() =>
        {
            if (BurntCarHost() is { } host)
            {
                host.panel_FireExtinguiher?.SetActive(false);
                host.fireExtinguiher_tool = null;
                host.showAcidTool();
            }
            GameObject.Destroy(gameObject);
        });
    }

    static void SetAllActive(List<GameObject> objects, bool active)
    {
        foreach (var item in objects) item?.SetActive(active);
    }

    static void FadeAll(List<SpriteRenderer> sprites, float alpha)
    {
        foreach (var sprite in sprites) sprite?.TweenFade(alpha, CompletionFadeSeconds);
    }
}
