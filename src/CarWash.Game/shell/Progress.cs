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

    /// <summary>
    /// Levels completed so far; a damaged or hand-edited count below zero reads as zero, and the count
    /// stops at the largest number the store holds instead of wrapping negative.
    /// </summary>
    public static int levelsCompleted
    {
        get => Math.Max(0, PlayerPrefs.GetInt(PrefKeys.TopLevelNumber));
        set => PlayerPrefs.SetInt(PrefKeys.TopLevelNumber, Math.Max(0, value));
    }

    /// <summary>One more level completed, saturating at the store's largest number.</summary>
    public static void CountOneMoreLevel() => levelsCompleted = (int)Math.Min((long)levelsCompleted + 1, int.MaxValue);

    /// <summary>The player-facing level number: levels completed + 1.</summary>
    public static int levelNumber => (int)Math.Min((long)levelsCompleted + 1, int.MaxValue);

    public static string LevelLabel() => LevelLabelPrefix + levelNumber;
}
