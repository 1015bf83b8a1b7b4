/*
 * Runs two fault trials in a temporary folder and checks their reports: one stops writes to the
 * data folder during play, the other kills the game again and again.
 */
using CarWash.Faults;

namespace CarWash.Game.Tests.Launch;

/// <summary>Progress survives the data folder going away mid-play and a game killed at random moments.</summary>
public class DataFolderFaultTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("faults").FullName;
    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void PlayGoesOnWhileTheFolderTakesNoWritesAndTheProgressReachesTheDiskAfterwards()
    {
        var outcome = DataFolderTrial.Run(Path.Combine(dir, "data"));

        Assert.Empty(outcome.otherErrors);
        // Exactly one save error line is allowed for the whole time without writes.
        Assert.Equal((true, 1, true, 1), (outcome.levelCompleted, outcome.saveErrorLines, outcome.savedAgain, outcome.levelsCompletedOnDisk));
    }

    [Fact]
    public void AGameKilledAtRandomMomentsNeverLosesOrDamagesItsSave()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "CarWash.dll");

        var outcome = KillTrial.Run(game, Path.Combine(dir, "kills"), kills: 6, seed: 3, TextWriter.Null);

        Assert.Empty(outcome.losses);
        // Reads the save again from the trial's folder, so the check does not rest on the reported
        // losses alone.
        Assert.True(SavedProgress.Of(Path.Combine(dir, "kills")).clean);
    }
}
