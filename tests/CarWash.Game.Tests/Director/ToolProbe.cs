using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

/// <summary>
/// A stand-in tool that works like the real ones from the director's side: while the finger is down it
/// writes the finger's speed into the director, and each mark the finger reaches is one unit of work
/// (every frame is one unit in continuous mode). It records the director's calls on it.
/// </summary>
sealed class ToolProbe : GameBehaviour, IDirectedTool, IDirectedHoses
{
    public GameController? director;
    /// <summary>World points the finger must reach, each once.</summary>
    public List<Vector2> marks = new();
    public float markRadius = 0.3f;
    public readonly List<string> calls = new();

    public bool isLeftTyre { get; set; }
    public bool isRightTyre { get; set; }
    public bool isToolWorkingStart { get; set; }
    public int markCount => marks.Count;

    Vector2? lastFinger;

    protected override void Update()
    {
        if (director == null) return;
        if (!Input.GetMouseButton(0)) { director.dragging_speed = 0f; lastFinger = null; return; }
        var finger = runtime.camera.ScreenToWorldPoint(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        director.dragging_speed = lastFinger is { } last ? Vector2.Distance(last, finger) / director.deltaTime : 0f;
        lastFinger = finger;
        if (director.diffValue == GameController.ContinuousMode) { director.UpdateMyProgressBar(1f); return; }
        var reached = marks.RemoveAll(m => Vector2.Distance(m, finger) <= markRadius);
        for (var i = 0; i < reached; i++) director.UpdateMyProgressBar(1f);
    }

    void Call(string name) => calls.Add(name);
    public void showProgressionbar() => Call(nameof(showProgressionbar));
    public void hideProgressionbar() => Call(nameof(hideProgressionbar));
    public void objectToActiveTrue_Fun() => Call(nameof(objectToActiveTrue_Fun));
    public void spritesToShowOnCompletion_Fun() => Call(nameof(spritesToShowOnCompletion_Fun));
    public void spritesToHideOnCompletion_Fun() => Call(nameof(spritesToHideOnCompletion_Fun));
    public void enableMaskForWorkingObjects() => Call(nameof(enableMaskForWorkingObjects));
    public void enableMaskForWorkingObjects_Tween() => Call(nameof(enableMaskForWorkingObjects_Tween));
    public void enableMaskForWorkingObjects_Tween_FadeOut() => Call(nameof(enableMaskForWorkingObjects_Tween_FadeOut));
    public void SetActiveFalse_ObjsAfterTaskComplete() => Call(nameof(SetActiveFalse_ObjsAfterTaskComplete));
    public void objectsToShowDirectOnCompletion_fun() => Call(nameof(objectsToShowDirectOnCompletion_fun));
    public void removeThisToolData() => Call(nameof(removeThisToolData));
    public void heatGunProcessDone() => Call(nameof(heatGunProcessDone));
    public void hideProgression() => Call(nameof(hideProgression));
    public void stopTheToolsWorking() => Call(nameof(stopTheToolsWorking));
    public void spritesToFadeAfterWorkDone_FUN() => Call(nameof(spritesToFadeAfterWorkDone_FUN));
    public void spritesToFade_IN_AfterWorkDone_FUN() => Call(nameof(spritesToFade_IN_AfterWorkDone_FUN));
}
