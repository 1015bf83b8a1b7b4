/*
 * Checks the ambulance level from its door button through the rear compartment to the rims panel
 * and the celebration. PlayedUntil starts the level with the autoplayer and runs it until a given
 * moment; a test that wants to tap for itself then calls HandsOff, so the two do not compete.
 * Progress is read mostly from the analytics step events that Screen spells out, and the outcome
 * from the fields of the director. The locked-part theory uses ChoiceLevelGame instead, because it
 * has to answer rewarded videos.
 */
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.Stations;

/// <summary>
/// The ambulance level in its real scene: the built-in player takes it to the moment a test cares about,
/// then the test's own taps go on from there.
/// </summary>
public class AmbulanceRearTests
{
    /// <summary>
    /// Upper limit in simulated seconds for the autoplayer to reach a moment; running past it fails
    /// the test.
    /// </summary>
    const float LevelSeconds = 300f;

    /// <summary>
    /// Builds the exact parameter text of a step event, so Screen("soap_gun", "Start") gives
    /// {"LEVEL_1":{"soap_gun":"Start"}}. The doubled braces are escapes of the interpolated string.
    /// </summary>
    static string Screen(string step, string status) => $"{{\"LEVEL_1\":{{\"{step}\":\"{status}\"}}}}";

    /// <summary>
    /// The order matters: the first test expands this list into the event sequence it expects.
    /// </summary>
    static readonly string[] NineScreens =
    [
        GameController.TopLightsStep, GameController.BumpersStep, GameController.BreakLightsStep,
        GameController.StretcherStep, GameController.OxygenCylinderStep, GameController.FirstAidStep,
        GameController.StickerScreenStep, GameController.SirenScreenStep, GameController.RimsScreenStep,
    ];

    /// <summary>
    /// Returns with the autoplayer still running, so call HandsOff before tapping from a test.
    /// </summary>
    static LevelGame PlayedUntil(Func<LevelGame, bool> reached, string what)
    {
        var game = LevelGame.Alone(Level8Ambulance.Name, autoplay: true);
        Assert.True(game.host.RunUntil(() => reached(game), LevelSeconds), $"the ambulance level never reached {what}");
        return game;
    }

    /// <summary>From here on only the test's taps play.</summary>
    static void HandsOff(LevelGame game) => game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = false;

    /// <summary>
    /// Fails on any entry above or below Info, and compares messages so that a failure prints them.
    /// </summary>
    static void AssertNoWarnings(LevelGame game) =>
        Assert.Empty(game.log.entries.Where(e => e.level != LogLevel.Info).Select(e => e.message));

    [Fact]
    public void The_level_runs_its_nine_screens_in_order_and_the_compartment_keeps_what_was_chosen()
    {
        var game = PlayedUntil(g => g.Reported(Screen(GameController.RimsScreenStep, "Complete")) == 1, "the rims' end");
        var d = game.director;

        // Each step contributes a Start and Complete pair, so a repeated, missing or interleaved
        // screen breaks the equality.
        var expected = NineScreens.SelectMany(s => new[] { Screen(s, "Start"), Screen(s, "Complete") }).ToArray();
        // Drops events of other steps, such as the soap gun. The quotes around the name keep a
        // step from matching inside a longer one.
        var reported = game.analytics.parameters.Where(p => NineScreens.Any(s => p.Contains($"\"{s}\""))).ToArray();
        Assert.Equal(expected, reported);

        // Back at the front, the rear is hidden but fitted out: exactly the chosen part of each family is in place.
        Assert.True(d.ambulanceFrontSideObj!.activeSelf);
        Assert.False(d.ambulanceBackSideObj!.activeSelf);
        foreach (var (parts, chosen) in new[] { (d.strechers, d.strecherParent_index), (d.oxygenCylinders, d.OxygenCylindersParent_index), (d.firstAidKit, d.firstAidKitParent_index) })
        {
            Assert.InRange(chosen, 0, parts.Length - 1);
            // Collects the indices of the active parts, which must be the chosen one alone: for a
            // pick of 1 the list is [1]. A second part left showing would fail here.
            Assert.Equal([chosen], Enumerable.Range(0, parts.Length).Where(i => parts[i].gameObject.activeSelf));
        }
        Assert.Equal(2, d.ambulanceDoors.Length);
        // An angle of 0 is a closed door, so the doors were shut again after the rear work.
        Assert.All(d.ambulanceDoors, door => Assert.Equal(0f, door.transform.localEulerAngles.Y, 2));
        AssertNoWarnings(game);
    }

    [Fact]
    public void The_door_button_swings_both_doors_open_and_starts_the_rear_wash_once()
    {
        var game = PlayedUntil(g => g.director.ambulance_OpenDoorBtn is { activeInHierarchy: true }, "the door button");
        HandsOff(game);
        var d = game.director;
        var doorButton = d.ambulance_OpenDoorBtn!.GetComponent<Button>();
        game.TapWhenPressable(doorButton, 2f);
        // Taps again straight away, without waiting for the button to be pressable, to show that a
        // double tap starts the swing and the wash only once.
        game.host.Tap(doorButton!.gameObject);
        game.host.RunSeconds(GameController.DoorSwingSeconds + 1f);

        Assert.Equal(1, game.Reported(Screen("soap_gun", "Start")));
        Assert.False(d.ambulance_OpenDoorBtn.activeSelf);
        Assert.False(d.ambulance_OpenDoorsIndicator!.activeSelf);
        // The doors turn in opposite directions, so the second angle is 360 minus the first.
        // Adding 360 before the remainder brings a negative reading into the same range: -90
        // becomes 270.
        Assert.Equal(new[] { GameController.DoorOpenDegrees, 360f - GameController.DoorOpenDegrees },
            d.ambulanceDoors.Select(door => (door.transform.localEulerAngles.Y + 360f) % 360f).Select(y => MathF.Round(y, 1)));
        Assert.True(d.soapTool!.activeSelf);
        // Two doors and two taps still make a single swing sound.
        Assert.Single(game.host.audio.played, p => p.clipName == SoundNames.DoorSwing);
        AssertNoWarnings(game);
    }

    [Fact]
    public void A_pick_tapped_while_its_panel_still_rises_fills_that_panels_item()
    {
        var game = PlayedUntil(g => g.Reported(Screen(GameController.OxygenCylinderStep, "Start")) == 1, "the oxygen-cylinder screen");
        HandsOff(game);
        var d = game.director;
        var panel = d.oxygenCylinderPanel!;
        // Stops partway up, once the panel is more than 350 above its hidden height. The next
        // assertion guards the premise: on a panel already at rest the tap would prove nothing
        // about a rising one.
        Assert.True(game.host.RunUntil(() => panel.anchoredPosition.Y > GameController.PanelHiddenY + 350f, 1f));
        Assert.True(Tweens.IsTweening(panel), "the panel should still be rising");
        game.host.Tap(d.oxygenCylinderBtns[1].gameObject);
        game.host.RunSeconds(GameController.SecondStageSeconds + 0.5f);

        Assert.Equal(1, d.OxygenCylindersParent_index);
        Assert.True(d.oxygenCylinders[1].gameObject.activeSelf);
        Assert.Equal(1f, d.myLevelProgression[GameController.OxygenCylinderItem].progressionFiller!.fillAmount, 3);
        // The first-aid filler must stay empty, which shows that the early tap was credited to the
        // oxygen item and not to the one after it.
        Assert.Equal(0f, d.myLevelProgression[GameController.FirstAidKitItem].progressionFiller!.fillAmount, 3);
        Assert.True(d.doneBtn_oxygenCylinder!.activeSelf);
        Assert.Contains(game.host.audio.played, p => p.clipName == SoundNames.CylinderClank);
    }

    [Fact]
    public void A_second_tap_on_the_first_aid_done_button_turns_the_view_to_the_front_once()
    {
        var game = PlayedUntil(g => g.Reported(Screen(GameController.FirstAidStep, "Start")) == 1, "the first-aid screen");
        HandsOff(game);
        var d = game.director;
        game.TapWhenPressable(d.firstAidKitBtns[0], 3f);
        var done = d.doneBtn_firstAidKit!.GetComponent<Button>();
        game.TapWhenPressable(done, 3f);
        // The repeated tap comes before the view has turned, when a second turn could still be
        // started.
        game.host.Tap(done!.gameObject);
        Assert.True(game.host.RunUntil(() => game.Reported(Screen(GameController.StickerScreenStep, "Start")) > 0, 10f), "the front never came back");
        // Leaves time for a second turn to report its events, so that the counts of 1 below are
        // meaningful.
        game.host.RunSeconds(4f);

        Assert.Equal(1, game.Reported(Screen(GameController.FirstAidStep, "Complete")));
        Assert.Equal(1, game.Reported(Screen(GameController.StickerScreenStep, "Start")));
        Assert.True(d.ambulanceFrontSideObj!.activeSelf);
        Assert.True(d.firstAidKit[0].gameObject.activeSelf);
        AssertNoWarnings(game);
    }

    [Fact]
    public void The_siren_falls_silent_when_its_screen_ends()
    {
        // The autoplayer keeps playing here, since it has to finish the siren screen. The pattern
        // also covers a siren source that is still null.
        var game = PlayedUntil(g => g.director.sirenSound is { isPlaying: true }, "a siren wailing");
        Assert.True(game.host.RunUntil(() => game.Reported(Screen(GameController.SirenScreenStep, "Complete")) == 1, 20f));
        game.host.RunSeconds(0.1f);

        Assert.False(game.director.sirenSound!.isPlaying);
    }

    [Fact]
    public void The_rims_panel_slides_away_once_and_the_celebration_waits_for_it()
    {
        var game = PlayedUntil(g => g.Reported(Screen(GameController.RimsScreenStep, "Complete")) == 1, "the rims' end");
        var d = game.director;
        var panel = d.rimsPanel!;
        var heights = new List<float>();
        Assert.True(game.host.RunUntil(() =>
        {
            // The condition doubles as a sampler: each time it is evaluated it records the panel's
            // height, until the celebration image shows.
            heights.Add(panel.anchoredPosition.Y);
            return d.levelCompletedImage!.activeSelf;
        }, 5f), "the level was never celebrated");

        // Read at the moment the celebration appears, so the panel must already be fully down by
        // then.
        Assert.Equal(GameController.PanelHiddenY, panel.anchoredPosition.Y, 1);
        // One slide all the way down: never pulled back up on the way.
        Assert.True(heights.Zip(heights.Skip(1)).All(p => p.Second <= p.First + 0.01f), string.Join(", ", heights));
    }
    /// <summary>The three rear families: their step, buttons, parts and remembered pick.</summary>
    public static TheoryData<string> RearFamilies() => new(GameController.StretcherStep, GameController.OxygenCylinderStep, GameController.FirstAidStep);

    /// <summary>
    /// Maps a step to its family's buttons, parts and pick. The pick is a function because the
    /// tests read it again after later taps; a plain int would keep the value from before them.
    /// First aid is the default arm.
    /// </summary>
    static (Button[] buttons, Animator[] parts, Func<int> chosen) Family(GameController d, string step) => step switch
    {
        GameController.StretcherStep => (d.strechersBtns, d.strechers, () => d.strecherParent_index),
        GameController.OxygenCylinderStep => (d.oxygenCylinderBtns, d.oxygenCylinders, () => d.OxygenCylindersParent_index),
        _ => (d.firstAidKitBtns, d.firstAidKit, () => d.firstAidKitParent_index),
    };

    [Theory, MemberData(nameof(RearFamilies))]
    public void A_locked_part_goes_into_the_compartment_only_once_its_video_has_paid(string step)
    {
        // The test keeps the store so that it can read the saved unlock at the end.
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        var game = new ChoiceLevelGame(Level8Ambulance.Name, prefs: prefs);
        game.PlayUntil(_ => game.Reported(step, "Start") == 1, LevelSeconds, $"the {step}");
        var (buttons, parts, chosen) = Family(game.director, step);
        var locked = buttons.Last();
        // Guards the premise that the last option of the family starts locked.
        Assert.True(locked.gameObject.GetComponent<rewardedVideoItem>()!.isItemLocked);

        game.TapWhenPressable(locked.gameObject);
        game.AnswerVideo(watch: false);
        // -1 means nothing chosen: a video closed early leaves neither a pick nor a visible part.
        Assert.Equal(-1, chosen());
        Assert.All(parts, part => Assert.False(part.gameObject.activeSelf));

        game.TapWhenPressable(locked.gameObject);
        game.AnswerVideo(watch: true);
        game.host.RunSeconds(GameController.SecondStageSeconds + 0.5f);
        Assert.Equal(parts.Length - 1, chosen());
        Assert.True(parts[^1].gameObject.activeSelf);
        Assert.Equal(1, prefs.GetInt(locked.name + "_unlocked"));
        // Both taps report the video request, whether or not the video then paid.
        Assert.Equal(2, game.Reported(step, locked.name + "_rewardedVideo"));
    }
}
