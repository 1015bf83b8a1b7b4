using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>Level routing: the roster index to a level scene, the progress advance and the top-bar buttons.</summary>
public sealed partial class dontDestroyCanvas
{
    /// <summary>Where the level-selection button rests once it has been revealed (anchored, canvas units).</summary>
    public static readonly Vector3 LevelSelectionBtnPlace = new(-37.5f, -150.1f, 0f);
    public const float LevelSelectionFlyInSeconds = 0.5f;
    /// <summary>The button is revealed once more than this many levels are completed (twelve).</summary>
    const int LevelsBeforeSelection = 11;

    /// <summary>Makes a new level-selection panel under the given parent, as loading its resource would.</summary>
    public Func<Transform, LevelSelection>? LevelSelectionResource;

    /// <summary>Loads the level scene of the current roster index; the scene replaces the current one at the end of the frame.</summary>
    public void load_the_level()
    {
        AnalyticsManager.ReportStep("Start");
        enableBtns_removeAds_store();
        if (LevelBoxNumber != null) LevelBoxNumber.text = Progress.LevelLabel();

        var fromStore = !IsDebugMode && !isComeFromLevelSelection;
        if (fromStore) current_level = Progress.currentIndex;
        if (!LevelRoster.IsValidIndex(current_level)) RepairIndex(fromStore);

        var scene = LevelRoster.sceneNames[current_level];
        if (runtime.scenes.HasScene(scene))
        {
            runtime.scenes.LoadScene(scene);
            PlaySession.Of(runtime)?.LevelLoaded();
        }
        else runtime.log.Write(LogLevel.Warning, $"level scene '{scene}' is not in the game; staying on {runtime.scenes.activeScene.name}");

        isComeFromLevelSelection = false;
        showLevelSelectionBtn();
    }

    /// <summary>A damaged or edited save must not strand the player: an index outside the roster plays the first level.</summary>
    void RepairIndex(bool fromStore)
    {
        runtime.log.Write(LogLevel.Warning, $"roster index {current_level} is outside 0..{LevelRoster.lastIndex}; playing index 0 instead");
        current_level = 0;
        if (fromStore) Progress.currentIndex = 0;
    }

    /// <summary>
    /// Advances the stored progress by one completed level: the index wraps after the last, the count keeps
    /// rising. It goes on from the stored index, so a replayed level leads back to the player's progress.
    /// </summary>
    public void updateLevelNumberFun()
    {
        current_level = LevelRoster.NextIndex(Progress.currentIndex);
        Progress.currentIndex = current_level;
        Progress.CountOneMoreLevel();
    }

    /// <summary>Reveals the level-selection button once twelve levels are completed: a fly-in the first time, then simply in place.</summary>
    public void showLevelSelectionBtn()
    {
        if (levelSelectionBtn == null) return;
        var place = levelSelectionBtn.rectTransform;
        if (PlayerPrefs.GetInt(PrefKeys.LevelSelectionBtnShowed) != 0)
        {
            levelSelectionBtn.SetActive(true);
            levelSelectionBtn_particles?.gameObject.SetActive(false);
            place.anchoredPosition3D = LevelSelectionBtnPlace;
        }
        else if (Progress.levelsCompleted > LevelsBeforeSelection)
        {
            PlayerPrefs.SetInt(PrefKeys.LevelSelectionBtnShowed, 1);
            levelSelectionBtn.SetActive(true);
            levelSelectionBtn_particles?.Play();
            place.TweenAnchorPosX(LevelSelectionBtnPlace.X, LevelSelectionFlyInSeconds).SetEase(Ease.OutBack);
        }
    }

    public void enableBtns_removeAds_store() => SetTopBarButtons(true);

    /// <summary>Hides the level box, store and level-selection buttons while a level is played.</summary>
    public void disableBtns() => SetTopBarButtons(false);

    void SetTopBarButtons(bool active)
    {
        levelBox?.SetActive(active);
        storeBtn?.SetActive(active);
        levelSelectionBtn?.SetActive(active);
    }

    /// <summary>Opens a new level-selection panel stretched over the whole canvas.</summary>
    public void levelSelectionBtnFun()
    {
        playClickSound();
        Haptics.Pulse();
        if (LevelSelectionResource == null)
        {
            runtime.log.Write(LogLevel.Warning, "no level-selection panel to open");
            return;
        }
        var panel = LevelSelectionResource(transform);
        var rect = panel.gameObject.rectTransform;
        rect.Stretch();
        rect.pivot = new Vector2(0.5f, 0.5f);
        panel.transform.localScale = Vector3.One;
        isAnyPanelOpen = true;
        panel.gameObject.SetActive(true);
    }
}
