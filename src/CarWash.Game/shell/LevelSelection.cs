using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The level-selection panel, made anew for every opening: one button per roster level. Its entry
/// animation plays on the first opening of a run; the scroll view waits for it. A picked level is played
/// as a replay: the stored roster index stays where the player's progress is.
/// </summary>
public sealed class LevelSelection : GameBehaviour
{
    public const float EntrySeconds = 2f;
    public const float DestroyDelay = 0.1f;

    public GameObject[] levels = [];
    public GameObject[] level_locks = [];
    public ScrollRect? scroller;
    /// <summary>The panel's entry animation.</summary>
    public Animator? content;

    bool picked;

    protected override void Start()
    {
        if (dontDestroyCanvas.isLevelSelectionShowed)
        {
            if (content != null) content.enabled = false;
            if (scroller != null) scroller.enabled = true;
            return;
        }
        dontDestroyCanvas.isLevelSelectionShowed = true;
        if (scroller != null) scroller.enabled = false;
        if (content != null) content.enabled = true;
        Invoke(nameof(enableScroller), EntrySeconds);
    }

    public void enableScroller()
    {
        if (content != null) content.enabled = false;
        if (scroller != null) scroller.enabled = true;
    }

    /// <summary>A level button: that roster level loads now; a second pick while the panel goes is ignored.</summary>
    public void levelBtnFun(int index)
    {
        if (dontDestroyCanvas.instance is not { } canvas || picked || !LevelRoster.IsValidIndex(index)) return;
        picked = true;
        canvas.playClickSound();
        Haptics.Pulse();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataProduction, ["Level_Selection", "Level_" + index + "_Clicked"]);
        canvas.isComeFromLevelSelection = true;
        canvas.current_level = index;
        canvas.load_the_level();
        canvas.isComeFromLevelSelection = false;
        Invoke(nameof(destroy_panel_fun), DestroyDelay);
    }

    public void backBtnFun()
    {
        if (dontDestroyCanvas.instance is { } canvas)
        {
            canvas.playClickSound();
            canvas.isAnyPanelOpen = false;
        }
        Haptics.Pulse();
        GameObject.Destroy(gameObject);
    }

    public void destroy_panel_fun()
    {
        if (dontDestroyCanvas.instance is { } canvas) canvas.isAnyPanelOpen = false;
        GameObject.Destroy(gameObject);
    }
}
