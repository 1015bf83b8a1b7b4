/*
 * Checks which level scene the game routes to from the stored roster index and the stored count of
 * completed levels. The two values are separate: the index picks the scene, while the count plus
 * one gives the level number in the label and in the analytics event. Finishing a level is played
 * as updateLevelNumberFun, then load_the_level, then a host step, in that order, because the load
 * reads the numbers the update has just moved. Damaged values, a replayed level and a game without
 * level scenes are covered too.
 */
using CarWash.Engine;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class LevelRoutingTests
{
    const string FirstLevel = "CarWash_Level1 (YellowCar)";

    [Fact]
    public void FirstLaunchRoutesToTheFirstLevelUnderThePersistentCanvas()
    {
        var game = ShellGame.Launch();

        Assert.Equal(FirstLevel, game.sceneName);
        Assert.NotNull(GameObject.Find(ShellGame.StandInMarker));
        Assert.True(game.canvas.gameObject.isPersistent);
        Assert.Equal("等级 1", game.canvas.LevelBoxNumber!.text);
        // A first launch must send exactly this one event; a duplicate start would fail the
        // comparison.
        Assert.Equal([("GameDataProduction", "{\"LEVEL_1\":\"Start\"}")], game.analytics.events);
        Assert.True(game.canvas.levelBox!.activeSelf && game.canvas.storeBtn!.activeSelf);
        Assert.Equal(0, game.canvas.current_level);
        Assert.Equal(0, game.runtime.errorCount);
    }

    /// <summary>
    /// Roster order is not the order of the numbers in the scene names: index 1 loads Level3 and
    /// index 2 loads Level2. The last row has index 11 with 23 completed levels, so the label reads
    /// 24 although the roster ends at index 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "CarWash_Level1 (YellowCar)", "等级 1")]
    [InlineData(1, 1, "CarWash_Level3 (DentCar)", "等级 2")]
    [InlineData(2, 2, "CarWash_Level2 (GreenCar)", "等级 3")]
    [InlineData(3, 3, "CarWash_Level4 (PoliceCar)", "等级 4")]
    [InlineData(4, 4, "CarWash_Level6 (OrangeBoy)", "等级 5")]
    [InlineData(5, 5, "CarWash_Level5 (AutoWash)", "等级 6")]
    [InlineData(6, 6, "CarWash_Level7 (FatMan)", "等级 7")]
    [InlineData(7, 7, "CarWash_Level8 (Ambulance)", "等级 8")]
    [InlineData(8, 8, "CarWash_Level10 (Interior)", "等级 9")]
    [InlineData(9, 9, "CarWash_Level12 (CarBurnt)", "等级 10")]
    [InlineData(10, 10, "CarWash_Level11 (FoodTruck)", "等级 11")]
    [InlineData(11, 23, "CarWash_Level9 (OilChange)", "等级 24")]
    public void StoredIndexPicksTheRosterSceneAndTheCountNamesTheLevel(int index, int completed, string scene, string label)
    {
        var game = ShellGame.Launch((PrefKeys.CurrentLevel, index), (PrefKeys.TopLevelNumber, completed));

        Assert.Equal(scene, game.sceneName);
        Assert.Equal(label, game.canvas.LevelBoxNumber!.text);
        Assert.Equal($"{{\"LEVEL_{completed + 1}\":\"Start\"}}", game.analytics.parameters.Single());
    }

    /// <summary>
    /// At int.MaxValue the count stays put after another level, and the label shows that maximum
    /// instead of maximum plus one. A stored -7 is read as 0, so one completion stores 1 and the
    /// label reads 2.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, "等级 2147483647")]
    [InlineData(-7, 1, "等级 2")]
    public void ADamagedCompletedCountReadsInRangeAndNeverWraps(int stored, int afterOneLevel, string label)
    {
        var game = ShellGame.Launch((PrefKeys.CurrentLevel, 2), (PrefKeys.TopLevelNumber, stored));

        // What the completion panel's next button does.
        game.canvas.updateLevelNumberFun();
        game.canvas.load_the_level();
        game.host.Step();

        Assert.Equal(afterOneLevel, game.Stored(PrefKeys.TopLevelNumber));
        Assert.Equal(label, game.canvas.LevelBoxNumber!.text);
        // Skips the two characters and the space before the number, so the event is checked
        // against the same digits as the label.
        Assert.Equal($"{{\"LEVEL_{label[3..]}\":\"Start\"}}", game.analytics.parameters.Last());
    }

    [Fact]
    public void TwelfthCompletionWrapsTheRosterAndFliesTheSelectionButtonIn()
    {
        // The store is kept in a variable so that the relaunch further down starts from what this
        // run saved.
        var store = ShellGame.Store((PrefKeys.CurrentLevel, 11), (PrefKeys.TopLevelNumber, 11));
        var game = ShellGame.Launch(store);
        var button = game.canvas.levelSelectionBtn!.rectTransform;
        var offscreenX = button.anchoredPosition.X;
        Assert.True(offscreenX > 0, "before twelve completions the button waits right of the screen");
        Assert.False(game.canvas.levelSelectionBtn_particles!.isPlaying);

        // What the completion panel's next button does.
        game.canvas.updateLevelNumberFun();
        game.canvas.load_the_level();
        game.host.Step();

        // Index 11 is the last roster entry, so the next one wraps to 0, while the count goes on
        // from 11 to 12 and the label to 13.
        Assert.Equal(FirstLevel, game.sceneName);
        Assert.Equal(0, game.Stored(PrefKeys.CurrentLevel));
        Assert.Equal(12, game.Stored(PrefKeys.TopLevelNumber));
        Assert.Equal("等级 13", game.canvas.LevelBoxNumber!.text);
        Assert.Equal("{\"LEVEL_13\":\"Start\"}", game.analytics.parameters.Last());
        Assert.Equal(1, game.Stored(PrefKeys.LevelSelectionBtnShowed));
        Assert.True(game.canvas.levelSelectionBtn_particles.isPlaying);
        // Both ends are left out by 0.01, so a button that has not moved yet, or has already
        // jumped to its place, fails.
        Assert.InRange(button.anchoredPosition.X, -37.5f + 0.01f, offscreenX - 0.01f);   // on its way in
        game.host.RunSeconds(0.6f);
        Assert.Equal(-37.5f, button.anchoredPosition.X, 3);

        // The reveal is stored, so a second launch puts the button in place at once, with its
        // particles switched off.
        var relaunched = ShellGame.Launch(store);
        var placed = relaunched.canvas.levelSelectionBtn!;
        Assert.True(placed.activeSelf);
        Assert.Equal(dontDestroyCanvas.LevelSelectionBtnPlace, placed.rectTransform.anchoredPosition3D);
        Assert.False(relaunched.canvas.levelSelectionBtn_particles!.gameObject.activeSelf);
    }

    [Fact]
    public void LevelPickedFromTheSelectionLeavesTheStoredIndexToContinueFrom()
    {
        var game = ShellGame.Launch((PrefKeys.CurrentLevel, 5), (PrefKeys.TopLevelNumber, 17));
        Assert.Equal("CarWash_Level5 (AutoWash)", game.sceneName);

        // With this flag set the load uses current_level, here 2, and leaves the stored index at
        // 5.
        game.canvas.isComeFromLevelSelection = true;
        game.canvas.current_level = 2;
        game.canvas.load_the_level();
        game.host.Step();
        Assert.Equal("CarWash_Level2 (GreenCar)", game.sceneName);
        Assert.Equal(5, game.Stored(PrefKeys.CurrentLevel));

        // Completing the picked level moves on from the stored index, not from the picked one: 5
        // becomes 6, which is the FatMan scene, and the count goes from 17 to 18.
        game.canvas.updateLevelNumberFun();
        game.canvas.load_the_level();
        game.host.Step();
        Assert.Equal("CarWash_Level7 (FatMan)", game.sceneName);
        Assert.Equal(6, game.Stored(PrefKeys.CurrentLevel));
        Assert.Equal(18, game.Stored(PrefKeys.TopLevelNumber));
    }

    /// <summary>
    /// Valid indexes run from 0 to 11, so 12 is the first one past the end and -1 the first one
    /// before the start.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(-1)]
    [InlineData(1000)]
    public void DamagedStoredIndexIsRepairedToTheFirstLevel(int damaged)
    {
        var game = ShellGame.Launch((PrefKeys.CurrentLevel, damaged), (PrefKeys.TopLevelNumber, 4));

        Assert.Equal(FirstLevel, game.sceneName);
        Assert.Equal(0, game.Stored(PrefKeys.CurrentLevel));
        Assert.True(game.Logged(LogLevel.Warning, $"roster index {damaged} is outside"));
        // Only the index is repaired; the count of 4 survives and still gives label 5.
        Assert.Equal("等级 5", game.canvas.LevelBoxNumber!.text);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void WithoutLevelScenesTheMenuStaysAndSaysWhy()
    {
        var game = ShellGame.LaunchWithoutLevels();
        game.host.RunSeconds(0.5f);

        // With no scene to route to, the menu stays active and a warning names the missing scene;
        // it must not count as an error.
        Assert.Equal(MainMenuScene.Name, game.sceneName);
        Assert.True(game.Logged(LogLevel.Warning, $"level scene '{FirstLevel}' is not in the game"));
        Assert.NotNull(GameObject.Find("garage_bg"));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void MainMenuLoadedAgainKeepsTheOneCanvasAndRoutesOn()
    {
        var game = ShellGame.Launch((PrefKeys.CurrentLevel, 3));
        var first = game.canvas;

        game.runtime.scenes.LoadScene(MainMenuScene.Name);
        game.host.Step(3);

        // Root objects of the persistent and the active scene are counted together, because a
        // second canvas created by the reloaded menu could sit in either.
        var canvases = game.runtime.scenes.persistentScene.rootObjects.Concat(game.runtime.scenes.activeScene.rootObjects)
            .Count(root => root.GetComponent<dontDestroyCanvas>() != null);
        Assert.Equal(1, canvases);
        Assert.Same(first, dontDestroyCanvas.instance);
        // Routing runs again after the menu reload and reaches the scene of stored index 3.
        Assert.Equal("CarWash_Level4 (PoliceCar)", game.sceneName);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
