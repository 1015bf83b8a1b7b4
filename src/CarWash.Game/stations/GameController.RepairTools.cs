using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>What a repair tool's start does beyond the common steps.</summary>
[Flags]
public enum ToolStartOptions
{
    None = 0,
    /// <summary>The tool's working layers go visible-outside-mask first.</summary>
    Masks = 1,
    /// <summary>The car body's collider is switched on last.</summary>
    BodyCollider = 2,
    /// <summary>The tool's release effects run last, so it starts silent.</summary>
    Quiet = 4,
}

/// <summary>
/// How the repair and service chains bring a tool in and take it away. Start: the progress filler is
/// pointed at the task, the tool slides to its working x and, once there, its task is armed. Retire: the
/// tool slides off, is destroyed and its field cleared, so a late completion check finds no tool.
/// </summary>
public partial class GameController
{
    /// <summary>Start <paramref name="tool"/> at world x <paramref name="worldX"/> on filler <paramref name="filler"/> (null keeps the current filler).</summary>
    void StartRepairTool(GameObject? tool, float worldX, int? filler, ToolStartOptions options = ToolStartOptions.None, float delay = 0f)
    {
        if (tool == null) { MissingTool(); return; }
        if (filler is { } k) UseFiller(k);
        currentFillingAmount = 0f;
        tool.SetActive(true);
        tool.transform.TweenMoveX(worldX, ToolArrivalSeconds).SetDelay(delay).OnComplete(() => RepairToolArrived(tool, options));
    }

    /// <summary>Arms a tool that has arrived at its work place: the bar starts from 0 and the finger works it.</summary>
    public void RepairToolArrived(GameObject tool, ToolStartOptions options)
    {
        var drag = tool.GetComponent<DragMyTool2D>();
        if (options.HasFlag(ToolStartOptions.Masks)) drag?.enableMaskForWorkingObjects();
        drag?.objectToActiveTrue_Fun();
        isTaskComplete_forUpdate = false;
        restrict2DDragMovement = false;
        if (drag != null)
        {
            drag.isToolWorkingStart = true;
            drag.showProgressionbar();
            // A tool without marks works in continuous mode rather than dividing by zero.
            diffValue = drag.markStep(ContinuousMode);
        }
        draggingTutorial?.SetActive(true);
        if (options.HasFlag(ToolStartOptions.BodyCollider) && carOBJ_polygonCollider != null) carOBJ_polygonCollider.enabled = true;
        if (options.HasFlag(ToolStartOptions.Quiet)) drag?.stopInvokeVibration();
    }

    /// <summary>Retire <paramref name="tool"/> to world x <paramref name="worldX"/>: it slides off, is destroyed and its field cleared; then <paramref name="gone"/>.</summary>
    void RetireRepairTool(GameObject? tool, float worldX, Action gone, bool disarm = true)
    {
        if (disarm) isTaskComplete_forUpdate = true;
        if (tool == null) { gone(); return; }
        tool.transform.TweenMoveX(worldX, ToolArrivalSeconds).OnComplete(() =>
        {
            DestroyTool(tool);
            gone();
        });
    }

    /// <summary>Deactivates and destroys a finished tool and clears whichever tool field holds it.</summary>
    void DestroyTool(GameObject tool)
    {
        tool.SetActive(false);
        GameObject.Destroy(tool);
        if (Hammer_Tool == tool) Hammer_Tool = null;
        if (HeatGunTool == tool) HeatGunTool = null;
        if (bodyFillerTool == tool) bodyFillerTool = null;
        if (raigmarTool == tool) raigmarTool = null;
        if (paintingTool == tool) paintingTool = null;
        if (polishingTool == tool) polishingTool = null;
        if (spunchTool == tool) spunchTool = null;
        if (soapTool == tool) soapTool = null;
    }

    /// <summary>The scene lacks a tool its branch needs: a wiring fault, said loudly, and the step is skipped.</summary>
    void MissingTool([System.Runtime.CompilerServices.CallerMemberName] string step = "") =>
        runtime.log.Write(LogLevel.Error, $"{name}: level {levelNumber} has no tool for {step}");

    /// <summary>A strip is closed by its close animation; one that is already closed stays so.</summary>
    public static void CloseStrip(Animator? strip)
    {
        if (strip == null || !strip.gameObject.activeSelf) return;
        strip.enabled = true;
        strip.Play(CloseStripState);
    }

    void ShowStrip(Animator? strip) => strip?.gameObject.SetActive(true);
}
