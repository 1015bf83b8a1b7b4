using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>The stored progress: the roster index played next and the number of levels completed.</summary>
public static class Progress
{
    public const string LevelLabelPrefix = "等级 ";

    public static int currentIndex
    {
        get => PlayerPrefs.GetInt(PrefKeys.CurrentLevel);
        set => PlayerPrefs.SetInt(PrefKeys.CurrentLevel, value);
    }

    public static int levelsCompleted
    {
        get => PlayerPrefs.GetInt(PrefKeys.TopLevelNumber);
        set => PlayerPrefs.SetInt(PrefKeys.TopLevelNumber, value);
    }

    /// <summary>The player-facing level number: levels completed + 1.</summary>
    public static int levelNumber => levelsCompleted + 1;

    public static string LevelLabel() => LevelLabelPrefix + levelNumber;
}
