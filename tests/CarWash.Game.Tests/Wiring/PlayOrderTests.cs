/*
 * Compares the level roster with the built scenes, then runs single scenes without the persistent
 * canvas and taps their own next button to see which scene becomes active.
 */
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.Wiring;

public class PlayOrderTests
{
    [Fact]
    public void EveryLevelSceneIsBuiltUnderItsRosterNameWithItsNumber()
    {
        // Sorting both sides by number leaves play order out of the comparison; a missing, extra
        // or renamed scene still fails.
        Assert.Equal(LevelRoster.playOrder.Select(e => (e.sceneName, e.levelNumber)).OrderBy(e => e.levelNumber),
            LevelScenes.all.Select(s => (s.sceneName, s.levelNumber)).OrderBy(e => e.levelNumber));
        // Catches a gap or duplicate that roster and scenes share, which the comparison above
        // would pass.
        Assert.Equal(Enumerable.Range(1, 12), LevelRoster.playOrder.Select(e => e.levelNumber).Order());
    }

    /// <summary>level, the scene its own next button loads without the persistent canvas</summary>
    public static TheoryData<int, string> FallbackNext => new()
    {
        { 1, "CarWash_Level2 (GreenCar)" },
        { 2, "CarWash_Level3 (DentCar)" },
        { 3, "CarWash_Level4 (PoliceCar)" },
        { 4, "CarWash_Level6 (OrangeBoy)" },
        { 6, "CarWash_Level5 (AutoWash)" },
        { 7, "CarWash_Level7 (FatMan)" },
        { 9, "CarWash_Level9 (OilChange)" },
    };

    [Theory, MemberData(nameof(FallbackNext))]
    public void SceneOwnNextButtonLoadsTheLevelTheRosterNames(int level, string loaded)
    {
        var game = LevelGame.Alone(LevelRoster.SceneNameOf(level));
        var next = game.director.nextBtn!;
        // Shown directly, so the level's chain need not be played to its end first.
        next.SetActive(true);
        game.host.Step();
        game.host.Tap(next);
        game.host.Step();
        Assert.Equal(loaded, game.runtime.scenes.activeScene.name);
    }
}
