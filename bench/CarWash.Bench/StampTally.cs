using CarWash.Engine;

namespace CarWash.Bench;

/// <summary>
/// Every stamp a level's tools have left so far, also those already gone: a tool's stamps are removed
/// with it when it retires, so looking once a frame is what sees them all.
/// </summary>
sealed class StampTally
{
    readonly HashSet<SpriteMask> seen = new();

    public int total => seen.Count;

    /// <summary>Takes in the stamps now in the scene and returns them.</summary>
    public IReadOnlyList<SpriteMask> Look(Runtime runtime)
    {
        var now = PlayedLevel.Stamps(runtime);
        seen.UnionWith(now);
        return now;
    }
}
