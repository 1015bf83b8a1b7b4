/*
 * Plays the food-truck level on a headless host and checks its events, its panels and the state of
 * the truck. PlayUntil lets the built-in player work up to a given moment and then switches it
 * off, so the test's own presses take over. A test that needs a later stage enables the player
 * again and calls PlayUntil once more. Events are compared as the exact JSON strings that Step
 * builds, so their spelling is part of what is tested.
 */
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Levels;

/// <summary>
/// The food-truck level from the main menu, played by the built-in player up to the step under test; there
/// the player's hand is taken off and the test goes on through taps and holds of its own.
/// </summary>
public class FoodTruckLevelTests
{
    /// <summary>
    /// Events call this level LEVEL_1 although its class is Level11FoodTruck; the level after it
    /// reports as LEVEL_2.
    /// </summary>
    const string Tag = "LEVEL_1";
    /// <summary>
    /// An upper limit and not a fixed wait: RunUntil returns as soon as its condition holds.
    /// </summary>
    const float LevelSeconds = 400f;

    /// <summary>
    /// Doubled braces print single ones: Step("floors_screen", "Start") gives
    /// {"LEVEL_1":{"floors_screen":"Start"}}.
    /// </summary>
    static string Step(string step, string status) => $"{{\"{Tag}\":{{\"{step}\":\"{status}\"}}}}";
    static readonly string LevelComplete = $"{{\"{Tag}\":\"Complete\"}}";

    /// <summary>The fit-out's events in the order the level sends them, spelled as the level spells them.</summary>
    static readonly string[] FitOutEvents =
    [
        Step("top_lights_screen", "Complete"),
        Step("floors_screen", "Start"), Step("floors_screen", "Complete"),
        Step("walls_screen", "Start"), Step("Walls_screen", "Complete"),
        Step("stove_screen", "Start"), Step("stove_screen", "Complete"),
        Step("cabinets_screen", "Start"), Step("cabinets_screen", "Complete"),
        Step("chain_saw_working", "Start"),
        Step("chain_saw_working", "first_part_cut"), Step("chain_saw_working", "second_part_cut"),
        Step("chain_saw_working", "third_part_cut"), Step("chain_saw_working", "forth_part_cut"),
        Step("chain_saw_working", "Complete"), Step("chain_saw_working", "cutting_part_dropped"),
        Step("front_window_screen", "Start"), Step("front_window_screen", "Complete"),
        Step("sign_board_screen", "Start"), Step("sign_board_screen", "Complete"),
        Step("fairy_light_screen", "Start"), Step("fairy_light_screen", "Complete"),
        LevelComplete,
    ];

    static LevelGame Play() => LevelGame.FromMainMenu(Level11FoodTruck.Name, autoplay: true);

    /// <summary>
    /// Throws when there is no director, so the polled conditions match on the instance instead,
    /// where a missing one just means not yet.
    /// </summary>
    static GameController_Lvl11 Truck => GameController_Lvl11.instance ?? throw new InvalidOperationException("no food-truck director");

    /// <summary>Plays on until <paramref name="reached"/>, then takes the built-in player's hand off.</summary>
    static void PlayUntil(LevelGame game, Func<bool> reached, string what)
    {
        Assert.True(game.host.RunUntil(reached, LevelSeconds), $"the level never reached {what}");
        // The player goes off before the finger is lifted; while still on, it could press again.
        game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = false;
        // The player's finger leaves the screen with the hand.
        game.runtime.input.QueuePointerUp(game.runtime.input.pointerPosition);
        game.host.RunSeconds(0.1f);
    }

    /// <summary>
    /// An active panel can still be away from its place, so it counts as up only within 1 unit of
    /// the shown height.
    /// </summary>
    static bool PanelUp(KitchenFamily family) =>
        family.panel is { gameObject.activeInHierarchy: true } panel && MathF.Abs(panel.anchoredPosition.Y - GameController_Lvl11.PanelShownY) < 1f;

    [Fact]
    public void The_level_plays_from_the_van_to_the_next_level_with_every_fit_out_event_in_order()
    {
        var game = Play();
        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Contains("{\"LEVEL_2\":\"Start\"}"), LevelSeconds), "level 11 was not played through");

        // Takes in the listed events and any other that mentions a screen or the saw, so a doubled
        // or unexpected one breaks the comparison too. The completion event has neither word and
        // gets in through the list.
        var fitOut = game.analytics.parameters.Where(p => FitOutEvents.Contains(p) || p.Contains("_screen") || p.Contains("chain_saw")).ToList();
        Assert.Equal(FitOutEvents, fitOut);
        Assert.DoesNotContain(Step("top_lights_screen", "Start"), game.analytics.parameters);
        // The fit-out is heard: the doors, the saw, the lamps coming on, the cut piece landing.
        var heard = game.host.audio.played.Select(p => p.clipName).ToHashSet();
        // The first argument is the superset: these five clips must be among those heard, and
        // others are allowed.
        Assert.Subset(heard, new HashSet<string> { SoundNames.DoorOpen, SoundNames.DoorClose, SoundNames.ChainSaw, SoundNames.LightSwitch, SoundNames.Clunk });
        Assert.Equal(0, game.Logged(LevelGame.ChainPending));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void A_locked_kitchen_option_changes_nothing_until_paid_and_a_free_one_is_applied()
    {
        var game = Play();
        var lights = Truck.topLights;
        PlayUntil(game, () => GameController_Lvl11.instance is { } t && PanelUp(t.topLights), "the top-lights panel");
        var locked = lights.buttons[^1];
        Assert.True(locked.gameObject.GetComponent<IRewardedOption>()!.isItemLocked);

        game.TapWhenPressable(locked, 2f);
        game.host.RunSeconds(2f);

        Assert.Equal(1, game.Reported(Step("top_lights_screen", locked.gameObject.name + "_rewardedVideo")));
        Assert.All(lights.options, o => Assert.False(o.activeSelf));
        Assert.All(lights.highlighters, h => Assert.False(h.activeSelf));
        Assert.False(lights.doneButton!.gameObject.activeSelf);
        Assert.True(locked.gameObject.GetComponent<IRewardedOption>()!.isItemLocked);
        // An unpaid option leaves the choice at -1, nothing chosen, and not at the tapped index.
        Assert.Equal(-1, lights.choice!.current);

        // The video was closed unwatched (the ad player closes it at once); the free option still applies.
        Assert.True(game.host.RunUntil(() => lights.buttons[1].IsInteractable(), 20f));
        game.TapWhenPressable(lights.buttons[1], 20f);
        Assert.True(game.host.RunUntil(() => lights.doneButton.gameObject.activeSelf, 3f), "the done button never showed");
        Assert.True(lights.options[1].activeSelf);
        Assert.True(lights.highlighters[1].activeSelf);
        Assert.False(lights.options[^1].activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void The_saw_cuts_four_sides_in_order_stops_when_let_go_and_leaves_each_groove_at_its_corner()
    {
        var game = Play();
        PlayUntil(game, () => GameController_Lvl11.instance is { chainSaw_btn.activeInHierarchy: true }, "the chain saw");
        var truck = Truck;
        var button = truck.chainSaw_btn!;
        var saw = truck.chainSawObj!;
        var path = truck.chainSawPath!;

        // Half a side, then let go: the saw stops where it is.
        game.runtime.input.QueuePointerDown(game.host.ScreenPointOf(button));
        // Half of the first side's cutting time, so the release comes midway through the cut.
        game.host.RunSeconds(path.edges[0].seconds / 2f);
        game.runtime.input.QueuePointerUp(game.host.ScreenPointOf(button));
        game.host.RunSeconds(0.1f);
        // Read after the release has been handled; a saw that ran on would be elsewhere a second
        // later.
        var stoppedAt = saw.localPosition;
        game.host.RunSeconds(1f);
        Assert.Equal(stoppedAt, saw.localPosition);
        Assert.Equal(0, game.Reported(Step("chain_saw_working", "first_part_cut")));

        string[] cuts = ["first_part_cut", "second_part_cut", "third_part_cut", "forth_part_cut"];
        // The button hides when a side is done and comes back for the next, so its visibility
        // marks both ends of a pass. Side 0 was begun above and still has index 0, because an
        // unfinished cut does not count.
        for (var side = 0; side < 4; side++)
        {
            Assert.True(game.host.RunUntil(() => button.activeInHierarchy, 3f), $"the saw button did not come back for side {side + 1}");
            Assert.Equal(side, truck.chain_saw_move_index);
            game.runtime.input.QueuePointerDown(game.host.ScreenPointOf(button));
            Assert.True(game.host.RunUntil(() => !button.activeInHierarchy, path.edges[side].seconds + 1f), $"side {side + 1} was not cut");
            // The button is hidden by now, so the finger is lifted where it is.
            game.runtime.input.QueuePointerUp(game.runtime.input.pointerPosition);
            Assert.Equal(1, game.Reported(Step("chain_saw_working", cuts[side])));
            // The groove reaches its corner exactly, with no sliver left.
            Assert.Equal(path.edges[side].maskPosition, truck.maskOBjs[side].localPosition);
            Assert.Equal(path.edges[side].maskScale, truck.maskOBjs[side].localScale);
        }
        // The loop has shown that each cut was reported, so IndexOf finds them all; positions that
        // are already sorted mean the cuts came in order.
        var order = cuts.Select(c => game.analytics.parameters.ToList().IndexOf(Step("chain_saw_working", c))).ToArray();
        Assert.Equal(order.OrderBy(i => i), order);

        Assert.True(game.host.RunUntil(() => truck.cuttingPartDrop_Btn!.activeInHierarchy, 5f), "the drop button never showed");
        Assert.False(button.activeInHierarchy);
        // The index stays at 3, the last side, and does not run on to 4.
        Assert.Equal(3, truck.chain_saw_move_index);
        var drop = truck.cuttingPartDrop_Btn!.GetComponent<Button>();
        game.TapWhenPressable(drop, 1f);
        game.host.RunSeconds(0.1f);
        Assert.Equal(1, game.Reported(Step("chain_saw_working", "cutting_part_dropped")));
        Assert.True(truck.cuttingWindows_drop[truck.colourVariant].enabled);
        Assert.True(game.host.RunUntil(() => PanelUp(truck.windowKitchen), 6f), "the serving-window panel never opened");
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void An_unpaid_locked_colour_leaves_the_truck_as_it_was_and_the_back_takes_the_colour_the_front_was_painted()
    {
        var game = Play();
        var d = game.director;
        // Waits until the tool is working and the panel has reached its place, so that the taps
        // below meet buttons at rest.
        PlayUntil(game, () => d.paintingTool?.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true }
            && GameController_Lvl11.instance?.colorsPanel_lvl11 is { gameObject.activeInHierarchy: true } panel
            && MathF.Abs(panel.anchoredPosition.Y - GameController.PanelInY) < 1f, "the paint guns' panel");
        var truck = Truck;
        // Positions in the gun buttons, and equally in the sprites and the truck's lists of
        // coloured parts.
        const int Yellow = 1, Green = 2;

        game.TapWhenPressable(d.multiColorsGun_btns[Yellow], 2f);
        // Drag movement must be free again as well as the index set, so the next tap does not fall
        // in the middle of the change of guns.
        Assert.True(game.host.RunUntil(() => d.multiColorParent_index == Yellow && !d.restrict2DDragMovement, 3f), "the yellow gun never went in");
        var yellowCoat = d.color_layer!.sprite;
        Assert.True(d.multiColorsGun_btns[Green].gameObject.GetComponent<IRewardedOption>()!.isItemLocked);

        game.TapWhenPressable(d.multiColorsGun_btns[Green], 2f);
        game.host.RunSeconds(2f);
        Assert.Equal(Yellow, d.multiColorParent_index);
        Assert.Same(yellowCoat, d.color_layer.sprite);
        // Just the yellow entry may be active in each list: with three colours that is false,
        // true, false.
        foreach (var list in new[] { truck.cuttingWindows, truck.truckBackSide, truck.truckBackSide_Doors })
            Assert.Equal(Enumerable.Range(0, list.Length).Select(i => i == Yellow), list.Select(e => e.activeSelf));

        game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = true;
        PlayUntil(game, () => truck.foodTruckBackSide!.activeInHierarchy && truck.open_rightDoors[0].gameObject.activeInHierarchy, "the back of the truck");
        // Whatever the gun the painting ended with (the player may have changed it again), the back is in that colour.
        var painted = d.multiColorParent_index;
        Assert.Same(d.multiColorSprites[painted], d.color_layer.sprite);
        // The gun index, the sprite on the truck and colourVariant must agree, or the back would
        // differ from the front.
        Assert.Equal(painted, truck.colourVariant);
        foreach (var list in new[] { truck.truckBackSide, truck.truckBackSide_Doors })
            Assert.Equal(Enumerable.Range(0, list.Length).Select(i => i == painted), list.Select(e => e.activeSelf));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void The_sign_lights_come_back_on_and_a_second_tap_on_the_last_done_pays_once()
    {
        var game = Play();
        PlayUntil(game, () => GameController_Lvl11.instance is { } t && t.signBoard.doneButton!.gameObject.activeSelf, "a picked sign board");
        var truck = Truck;
        var lights = truck.signBoard.lightAnims[truck.signBoard.chosenIndex];
        Assert.True(lights.enabled);
        // The renderer is checked as well, since an animation running on a hidden sprite would
        // show no lights.
        Assert.True(lights.gameObject.GetComponent<SpriteRenderer>()!.enabled);
        Assert.All(truck.signBoard.lightAnims.Where(a => a != lights), a => Assert.False(a.enabled));

        game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = true;
        PlayUntil(game, () => truck.fairyLights.doneButton!.gameObject.activeSelf, "a picked string of fairy lights");
        // Read before Done is tapped, so the difference at the end is the level's reward alone.
        var bucks = game.runtime.prefs.GetInt(PrefKeys.CurrentBucks);
        var done = truck.fairyLights.doneButton!.GetComponent<Button>()!;
        game.TapWhenPressable(done, 1f);
        // Taps again at once, without waiting for the button to be pressable.
        game.host.Tap(done.gameObject);
        Assert.True(game.host.RunUntil(() => game.Reported(LevelComplete) > 0, 5f), "the level did not complete");
        // Leaves time for a late second payment to show before the balance is read.
        game.host.RunSeconds(8f);

        Assert.Equal(1, game.Reported(Step("fairy_light_screen", "Complete")));
        Assert.Equal(1, game.Reported(LevelComplete));
        Assert.Equal(bucks + dontDestroyCanvas.LevelReward, game.runtime.prefs.GetInt(PrefKeys.CurrentBucks));
    }
}
