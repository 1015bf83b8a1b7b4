/*
 * Checks the rims screen of the green car's level: fitting a rim, scrolling the full set,
 * unlocking a rim by video, and the task strip shown on the way there. AtTheRims plays the level
 * up to the open screen, and the tests then tap buttons and read the director's images, panels and
 * reports. RimOf gives the sprite a wheel is expected to carry. A PreferenceStore can be handed
 * in, which lets one test carry an unlock from one game into the next.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Stations;

/// <summary>The green car's rims screen, played by taps once the car stands in the fitting bay.</summary>
public class RimsScreenTests
{
    /// <summary>
    /// Limit in game seconds for reaching a screen or a step; running out of it fails the test.
    /// </summary>
    const float WashSeconds = 120f;

    /// <summary>
    /// Pass the same store to two calls to see what the second game remembers of the first.
    /// </summary>
    static ChoiceLevelGame AtTheRims(PreferenceStore? prefs = null)
    {
        var game = new ChoiceLevelGame(Level2GreenCar.Name, prefs: prefs);
        game.PlayUntil(d => d.rimsPanel is { gameObject.activeSelf: true }, WashSeconds, "the rims screen");
        // The panel slides up and the hand comes to point at the first rim.
        game.host.RunSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Reads the picture from the button's first child, so it depends on the order of the children
    /// in the button.
    /// </summary>
    static Sprite? RimOf(GameController d, int i) => d.rimsBtns[i].transform.children[0].gameObject.GetComponent<Image>()!.sprite;

    [Fact]
    public void A_rim_goes_on_the_left_wheel_then_the_right_and_the_done_button_ends_the_level_once()
    {
        var game = AtTheRims();
        var d = game.director;
        Assert.True(d.rimsIndicator!.activeSelf);
        // Kept to show that one frame after the tap the right wheel still has its old rim while
        // the left has changed.
        var before = d.rightTyreImage!.sprite;

        game.TapWhenPressable(d.rimsBtns[1].gameObject);
        game.host.Step();
        Assert.False(d.rimsIndicator.activeSelf);
        Assert.Same(RimOf(d, 1), d.leftTyreImage!.sprite);
        Assert.Same(before, d.rightTyreImage.sprite);
        Assert.True(d.rimsBtnsSelection[1].activeSelf);
        // The set is locked while the change runs and opens again once the right wheel is done, as
        // checked further down.
        Assert.All(d.rimsBtns, b => Assert.False(b.interactable));

        // The right wheel starts after its delay and then scales to rest, so both times are added,
        // with 0.1 s to spare.
        game.host.RunSeconds(GameController.RightTyreDelay + GameController.TyreScaleSeconds + 0.1f);
        Assert.Same(RimOf(d, 1), d.rightTyreImage.sprite);
        Assert.Equal(Vector3.One, d.rightTyreImage.transform.localScale);
        Assert.True(d.rimsDoneBtn!.gameObject.activeSelf);
        Assert.All(d.rimsBtns, b => Assert.True(b.interactable));

        // Tapping the same rim again replays the whole change, left wheel first.
        game.TapWhenPressable(d.rimsBtns[1].gameObject);
        game.host.Step();
        // The pop starts above full size and settles at 1. The sprite is the same as before, so
        // the scale is what shows that the change ran again.
        Assert.True(d.leftTyreImage.transform.localScale.X > 1.5f, "the left wheel did not pop again");
        game.host.RunSeconds(2f);

        var bucks = game.runtime.prefs.GetInt(PrefKeys.CurrentBucks);
        game.TapWhenPressable(d.rimsDoneBtn.gameObject);
        game.host.RunSeconds(0.3f);
        // A second tap 0.3 s after the first. If it counted, the completion would be reported
        // twice or the 50 bucks paid twice.
        game.host.Tap(d.rimsDoneBtn.gameObject);
        game.host.RunSeconds(8f);
        Assert.Equal(1, game.Reported(GameController.RimsScreenStep, GameController.ScreenComplete));
        Assert.Equal(1, game.analytics.parameters.Count(p => p == "{\"LEVEL_1\":\"Complete\"}"));
        Assert.Equal(bucks + 50, game.runtime.prefs.GetInt(PrefKeys.CurrentBucks));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void Show_all_lifts_the_panel_and_the_set_scrolls_to_the_rims_below()
    {
        var game = AtTheRims();
        var d = game.director;
        var last = d.rimsBtns[^1];
        // Before the set is opened, the last rim is out of reach and scrolling is off.
        Assert.False(game.IsPressable(last));
        Assert.False(d.rimsScrollRect!.enabled);

        game.TapWhenPressable(d.allItemsBtn!.gameObject);
        // Adds up the delay before the lift, two panel slides and the settling delay, plus 0.2 s.
        // The scroll is checked as enabled after all of these.
        game.host.RunSeconds(GameController.AllItemsLiftDelay + 2 * GameController.PanelSlideSeconds + GameController.AllItemsSettleDelay + 0.2f);
        Assert.Equal(GameController.AllItemsPanelY, d.rimsPanel!.anchoredPosition.Y, 1);
        Assert.Equal(0f, d.rimsPanelContent!.anchoredPosition.Y, 1);
        Assert.True(d.rimsScrollRect.enabled);
        Assert.False(d.allItemsBtn.gameObject.activeSelf);

        // A thumb drags the set up by a row and a half: the last row comes into view and takes taps.
        var view = d.rimsScrollRect.viewport!;
        var from = game.host.ScreenPointOf(view.gameObject);
        // The drag length is the screen distance between buttons 0 and 8, so it follows the layout
        // instead of a fixed number of pixels. Button 0 is the higher one, so the drag goes up.
        var to = from + (game.host.ScreenPointOf(d.rimsBtns[0].gameObject) - game.host.ScreenPointOf(d.rimsBtns[8].gameObject));
        game.host.runtime.input.QueuePointerDown(from);
        // Moves the finger a twentieth of the way each frame, ending exactly at the target on i =
        // 20, so the scroll sees a drag and not one jump.
        for (var i = 1; i <= 20; i++)
        {
            game.host.Step();
            game.host.runtime.input.MovePointer(Vector2.Lerp(from, to, i / 20f));
        }
        // Lets a frame see the final position before the finger lifts.
        game.host.Step();
        game.host.runtime.input.QueuePointerUp(to);
        game.host.RunSeconds(1f);
        Assert.True(d.rimsPanelContent.anchoredPosition.Y > 0f);
        Assert.True(game.IsPressable(last), "the last rim never scrolled into view");
        Assert.False(game.IsPressable(d.rimsBtns[0]), "the first row still takes taps above the viewport");
    }

    [Fact]
    public void A_locked_rim_waits_for_its_video_an_unpaid_one_changes_nothing_and_a_paid_one_unlocks_it_for_good()
    {
        // Shared by both games in this test, which is how the unlock reaches the second one.
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        var game = AtTheRims(prefs);
        var d = game.director;
        // A free rim goes on first, so that a refused video has a visible earlier choice to leave
        // in place.
        game.TapWhenPressable(d.rimsBtns[0].gameObject);
        game.host.RunSeconds(2f);
        var locked = d.rimsBtns[2];
        Assert.True(locked.gameObject.GetComponent<rewardedVideoItem>()!.isItemLocked);

        game.TapWhenPressable(locked.gameObject);
        game.AnswerVideo(watch: false);
        // After the refusal the wheel, the chosen button, the done button and the rest of the set
        // are all as they were.
        Assert.Same(RimOf(d, 0), d.leftTyreImage!.sprite);
        Assert.Same(d.rimsBtns[0].gameObject, d.rimsParent);
        Assert.True(d.rimsDoneBtn!.gameObject.activeSelf);
        Assert.All(d.rimsBtns, b => Assert.True(b.interactable));

        game.TapWhenPressable(locked.gameObject);
        game.AnswerVideo(watch: true);
        game.host.RunSeconds(2f);
        Assert.Same(RimOf(d, 2), d.leftTyreImage.sprite);
        Assert.Same(RimOf(d, 2), d.rightTyreImage!.sprite);
        // The unlock is stored under the button's name, so renaming a rim button would lose
        // unlocks already saved.
        Assert.Equal(1, prefs.GetInt(locked.name + "_unlocked"));
        // Two reports for one unlock: the refused video counts as well as the watched one.
        Assert.Equal(2, game.Reported(GameController.RimsScreenStep, locked.name + "_rewardedVideo"));

        // The next time the screen comes, that rim is free.
        var next = AtTheRims(prefs);
        Assert.False(next.director.rimsBtns[2].gameObject.GetComponent<rewardedVideoItem>()!.isItemLocked);
    }

    [Fact]
    public void The_second_task_strip_stays_up_through_the_soap_the_final_rinse_and_the_rims()
    {
        var game = new ChoiceLevelGame(Level2GreenCar.Name);
        var d = game.director;
        // True when the second strip is visible and the given filler sits somewhere inside it; a
        // filler in another strip fails even if it is shown.
        bool StripShows(int filler) => d.cleaningOptions_2nd is { gameObject.activeInHierarchy: true } strip && d.tasksFillers[filler].transform.IsChildOf(strip.transform);
        Assert.True(game.host.RunUntil(() => game.Reported("soap_gun", "Start") == 1, WashSeconds), "the soap never came");
        Assert.True(StripShows(2));
        Assert.False(d.cleaningOptions!.gameObject.activeSelf);
        // The first water_gun start is the opening wash, so the second one marks the final rinse.
        Assert.True(game.host.RunUntil(() => game.Reported("water_gun", "Start") == 2, WashSeconds), "the final rinse never came");
        Assert.True(StripShows(3));
        Assert.True(game.host.RunUntil(() => game.Reported(GameController.RimsScreenStep, GameController.ScreenStart) == 1, WashSeconds), "the rims never came");
        Assert.True(StripShows(4));
    }
}
