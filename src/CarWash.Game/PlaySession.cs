using CarWash.Engine;

namespace CarWash.Game;

/// <summary>What happened during this run: levels completed, and whether the next level has loaded since.</summary>
public sealed class PlaySession
{
    public int levelsCompleted { get; private set; }
    public bool nextLevelLoaded { get; private set; } = true;

    public void LevelCompleted()
    {
        levelsCompleted++;
        nextLevelLoaded = false;
    }

    public void LevelLoaded() => nextLevelLoaded = true;

    /// <summary>True once <paramref name="levels"/> levels were completed and the level after the last one is up.</summary>
    public bool Reached(int levels) => levelsCompleted >= levels && nextLevelLoaded;

    public static PlaySession? Of(Runtime runtime) => runtime.services.Get<PlaySession>();
}
