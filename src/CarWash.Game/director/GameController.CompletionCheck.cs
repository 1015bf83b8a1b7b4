using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The per-frame completion check: ends the running task when its bar passes the tool's threshold.</summary>
public partial class GameController
{
    // ---- tools the check watches: a drag tool runs while its object is active ----
    public GameObject? spunchTool, brushTool, HeatGunTool, bodyFillerTool, soapTool, raigmarTool, paintingTool,
        washTool_initial, washTool, polishingTool, Hammer_Tool, blore_Tool, Dryer_Tool;
    /// <summary>Aimed hose sets of the auto wash: they run while the component is enabled.</summary>
    public Component? bottomWaterHozes, BottomSoapHozes;
    /// <summary>Set once the auto wash's soap hoses have finished.</summary>
    public bool isSoapCleaned_lvl5;

    // ---- what the rows switch off or touch ----
    public Collider2D? carOBJ_polygonCollider, leftTyre_polygonCollider, rightTyre_polygonCollider;
    public SoundSource? dentSound_loop;
    public ParticleSystem? soapDoneParticles;
    public SpriteRenderer? color_layer;
    public GameObject? leavesParentObj_for_interiorLvl;

    /// <summary>Seconds the bar takes to reach its end fill when a task completes.</summary>
    public const float CompletionFillSeconds = 0.5f;

    /// <summary>Runs right after the bar moved, while armed. The armed flag was tested once, before the first row;
    /// every row is then tested in order, so two tools finishing in the same frame both end.</summary>
    void CheckTaskCompletion()
    {
        if (generalProgressFiller == null) return;
        foreach (var row in completionRows)
        {
            var tool = row.running(this);
            if (tool == null) continue;
            if (row.alsoWhen != null && !row.alsoWhen(tool.GetComponent<IDirectedTool>())) continue;
            if (generalProgressFiller.fillAmount > row.threshold) CompleteTask(row, tool);
        }
    }

    void CompleteTask(CompletionRow row, GameObject tool)
    {
        isTaskComplete_forUpdate = true;
        generalProgressFiller?.TweenFillAmount(row.fillTo, CompletionFillSeconds);
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        if (row.restrictsDrag) restrict2DDragMovement = true;
        if (row.colliderOff?.Invoke(this) is { } collider) collider.enabled = false;
        row.cleanUp?.Invoke(this, tool);
        if (row.hidesToolBar) Tool(tool, t => t.hideProgressionbar());
        NextChainStep(row.nextStep(this), row.delay);
    }
}
