/*
 * Checks the level selection screen: its entry animation, and the way from a picked level back to
 * the stored progress. Both tests start from a game where the selection button is already
 * revealed, and open the screen through that button. A pick plays another level without touching
 * the stored index; completing it then advances that index.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class LevelSelectionTests
{
    const int StoredIndex = 5;

    static ShellGame AfterTwelveLevels() => ShellGame.Launch((PrefKeys.CurrentLevel, StoredIndex), (PrefKeys.TopLevelNumber, 17), (PrefKeys.LevelSelectionBtnShowed, 1));

    /// <summary>
    /// Looks the screen up by name after the tap, so each call returns the instance that is open
    /// now.
    /// </summary>
    static LevelSelection Open(ShellGame game)
    {
        game.Tap("levelSelectionBtn");
        return GameObject.Find(Scenes.ShellCanvas.LevelSelectionBuilder.ObjectName)!.GetComponent<LevelSelection>()!;
    }

    [Fact]
    public void TheEntryAnimationPlaysOnTheFirstOpeningOfARunOnly()
    {
        var game = AfterTwelveLevels();
        var first = Open(game);
        game.host.Step();
        // While the content animation is enabled the scroller is off; after 2.1 s the two have
        // swapped.
        Assert.True(first.content!.enabled);
        Assert.False(first.scroller!.enabled);
        Assert.True(game.canvas.isAnyPanelOpen);
        game.host.RunSeconds(2.1f);
        Assert.False(first.content.enabled);
        Assert.True(first.scroller.enabled);

        game.Tap("backBtn");
        game.host.Step();
        // Closing destroys the screen, so the second opening has to build a new one, and that one
        // skips the animation.
        Assert.False(first.exists);
        Assert.False(game.canvas.isAnyPanelOpen);

        var second = Open(game);
        game.host.Step();
        Assert.NotSame(first, second);
        Assert.False(second.content!.enabled);
        Assert.True(second.scroller!.enabled);
    }

    [Fact]
    public void APickedLevelIsPlayedAndItsCompletionLeadsBackToTheStoredProgress()
    {
        var game = AfterTwelveLevels();
        Open(game);
        game.host.RunSeconds(2.1f);
        // Card names count from zero, so level_1 is roster entry 1.
        game.host.Tap(GameObject.Find("level_1")!.transform.Find("card")!.gameObject);
        game.host.RunSeconds(0.2f);

        Assert.Equal(LevelRoster.sceneNames[1], game.sceneName);
        Assert.Equal(StoredIndex, game.Stored(PrefKeys.CurrentLevel));
        Assert.Single(game.analytics.parameters, p => p == "{\"Level_Selection\":\"Level_1_Clicked\"}");
        Assert.Null(GameObject.Find(Scenes.ShellCanvas.LevelSelectionBuilder.ObjectName));

        new GameObject("GameController").AddComponent<GameController>().showLevelCompletedPanel();
        Assert.True(game.host.RunUntil(() => game.canvas.completionButtonsOnOffer().Any(), 15f));
        // Taps the first button on offer until the scene changes, since completion may show
        // several buttons in turn. It also ends when none is on offer, and then the scene check
        // below fails.
        while (game.canvas.completionButtonsOnOffer().FirstOrDefault() is { } button && game.sceneName == LevelRoster.sceneNames[1])
        {
            game.host.Tap(button.gameObject);
            game.host.RunSeconds(1.5f);
        }
        Assert.Equal(LevelRoster.sceneNames[StoredIndex + 1], game.sceneName);
        Assert.Equal(StoredIndex + 1, game.Stored(PrefKeys.CurrentLevel));
    }
}
