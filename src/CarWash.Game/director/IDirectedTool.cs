namespace CarWash.Game.Director;

/// <summary>
/// What the director calls on a drag tool when it starts the tool's task and when the completion check
/// ends it. The drag tool implements it; a tool object without it is still watched by the check, and
/// its clean-up calls are skipped.
/// </summary>
public interface IDirectedTool
{
    /// <summary>The brush works on the left tyre (first half of its bar).</summary>
    bool isLeftTyre { get; set; }
    /// <summary>The brush works on the right tyre (second half of its bar).</summary>
    bool isRightTyre { get; set; }
    /// <summary>The director has started the tool's task.</summary>
    bool isToolWorkingStart { get; set; }
    /// <summary>How many marks the task has; the mark step is one over this.</summary>
    int markCount { get; }

    void showProgressionbar();
    void hideProgressionbar();
    void objectToActiveTrue_Fun();
    void spritesToShowOnCompletion_Fun();
    void spritesToHideOnCompletion_Fun();
    void enableMaskForWorkingObjects();
    void enableMaskForWorkingObjects_Tween();
    void enableMaskForWorkingObjects_Tween_FadeOut();
    void SetActiveFalse_ObjsAfterTaskComplete();
    void objectsToShowDirectOnCompletion_fun();
    void removeThisToolData();
    void heatGunProcessDone();
}

/// <summary>What the completion check calls on a set of aimed hoses when their task ends.</summary>
public interface IDirectedHoses
{
    void hideProgression();
    void stopTheToolsWorking();
    void spritesToFadeAfterWorkDone_FUN();
    void spritesToFade_IN_AfterWorkDone_FUN();
}
