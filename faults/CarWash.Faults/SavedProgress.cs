/*
 * Turns a data folder's prefs.json into a verdict and two progress counters, so that KillTrial can
 * compare readings across kills and DataFolderTrial can check what reached the disk.
 */
using CarWash.Engine;

namespace CarWash.Faults;

/// <summary>What a data folder's prefs.json holds, read as the game reads it.</summary>
public readonly record struct SavedProgress(bool exists, bool clean, int levelsCompleted, int bucks, string problem)
{
    /// <summary>
    /// A key absent from the file reads as 0, so a name differing from the stored one would look
    /// like no progress.
    /// </summary>
    public const string LevelsKey = "car_wash_top_level_number", BucksKey = "car_wash_current_bucks";

    public static SavedProgress Of(string dataDir)
    {
        var file = Path.Combine(dataDir, "prefs.json");
        if (!File.Exists(file)) return new(false, false, 0, 0, "prefs.json is missing");
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length == 0) return new(true, false, 0, 0, "prefs.json is empty");
        var read = PrefsFileReader.Read(bytes);
        return new(true, read.isClean, read.ints.GetValueOrDefault(LevelsKey), read.ints.GetValueOrDefault(BucksKey),
            read.isClean ? "" : string.Join("; ", read.problems));
    }

    /// <summary>Whether this reading lost anything an earlier good one had.</summary>
    public string? LostSince(SavedProgress earlier)
    {
        // With no earlier file there is nothing to lose: a still missing file passes, a damaged
        // one does not.
        if (!earlier.exists) return exists && !clean ? problem : null;
        // Checked before the counters, which mean little in a damaged file.
        if (!exists || !clean) return problem;
        if (levelsCompleted < earlier.levelsCompleted) return $"levels completed fell from {earlier.levelsCompleted} to {levelsCompleted}";
        if (bucks < earlier.bucks) return $"bucks fell from {earlier.bucks} to {bucks}";
        return null;
    }
}
