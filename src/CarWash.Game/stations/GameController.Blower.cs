using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>The blower's end: once every leaf is blown off the car, the blower leaves and the level goes on.</summary>
public partial class GameController
{
    /// <summary>Seconds from the blower leaving to the car driving out for its wash.</summary>
    public const float CarOutAfterBlowerDelay = 1f;

    public void bloreFunctionalityEnd_WashingStartNow()
    {
        isTaskComplete_forUpdate = true;
        if (blore_Tool is not { } blower) { GoOnAfterTheBlower(); return; }
        WithTool(blower, t =>
        {
            t.enableMaskForWorkingObjects();
            t.removeThisToolData();
            t.SetActiveFalse_ObjsAfterTaskComplete();
        });
        if (Level_10) show_ad_with_delay();
        blower.transform.TweenMoveY(ToolGoneY, ToolArrivalSeconds).OnComplete(() =>
        {
            blower.SetActive(false);
            GameObject.Destroy(blower);
            blore_Tool = null;
        });
        GoOnAfterTheBlower();
    }

    void GoOnAfterTheBlower()
    {
        if (Level_9) showDustbinForEngineBay();
        else if (Level_10) PaintTheCabin();
        else HelperFunctions.Invoke(this, moveCarOutOfSceneAfterRepairing, CarOutAfterBlowerDelay, true);
    }
}
