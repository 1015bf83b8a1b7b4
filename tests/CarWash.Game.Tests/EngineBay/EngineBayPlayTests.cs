/*
 * Plays the oil-change level with its autoplayer and stops at reported steps to look at the scene.
 * Each test starts a fresh game with Play, advances it with RunUntilReported or a condition of its
 * own, and reads the director's public state at that moment. The analytics reports act as the
 * timeline, so waits must be written in the order the level reaches them. Where a test needs its
 * own taps, HandOff disables the autoplayer, and it has to be enabled again before the level can
 * go on.
 */
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.EngineBay;

/// <summary>
/// The oil-change level played through the input layer by the built-in player, watched at each repair;
/// where a test taps on its own the player's hand is taken off first.
/// </summary>
public class EngineBayPlayTests
{
    /// <summary>
    /// An upper limit for a single wait, in the host's seconds; every wait gets the whole allowance
    /// anew.
    /// </summary>
    const float LevelSeconds = 400f;

    static LevelGame Play() => LevelGame.Alone(Level9OilChange.Name, autoplay: true);

    /// <summary>
    /// A report made earlier satisfies the wait as well, so asking for a step that is already past
    /// does not bring back the scene as it was then.
    /// </summary>
    static void RunUntilReported(LevelGame game, string step, string status) =>
        Assert.True(game.host.RunUntil(() => Reported(game, step, status), LevelSeconds), $"never reported {step} {status}");

    /// <summary>
    /// Doubled braces stand for single ones in the text: plug_task and Start give
    /// {"LEVEL_1":{"plug_task":"Start"}}. The whole string must match, and it may have been sent at
    /// any time so far.
    /// </summary>
    static bool Reported(LevelGame game, string step, string status) => game.Reported($"{{\"LEVEL_1\":{{\"{step}\":\"{status}\"}}}}") > 0;

    static void HandOff(LevelGame game) => game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = false;

    [Fact]
    public void The_plugged_in_scanner_hangs_on_an_unbroken_cable_from_its_socket_to_the_plug()
    {
        var game = Play();
        var d = game.director;
        RunUntilReported(game, "scanner_working", "scanner_ON_btn_clicked");
        game.host.Step();
        var cable = d.scannerTool!.GetComponentsInChildren<Scenes.Prefabs.PlugCable>().Single();
        // Only beads that are showing count, in the outline's order, which runs from the socket to
        // the plug.
        var beads = cable.outline.Where(b => b.gameObject.activeInHierarchy).Select(b => b.transform.position).ToList();
        Assert.True(beads.Count > 2, "no cable shows");
        // Measured in the plane only, so differences in depth between beads, socket and plug do
        // not matter.
        float Gap(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        Assert.True(Gap(beads[0], cable.socket!.position) < 0.01f, "the cable does not leave the scanner's socket");
        Assert.True(Gap(beads[^1], cable.plugEnd!.position) < 0.01f, "the cable does not reach the plug");
        Assert.True(Gap(cable.plugEnd.position, d.scannerPipeHole!.transform.position) < 0.5f, "the plug is not at the engine's port");
        // Each bead overlaps the next, so the cable reads as one line.
        var thickness = cable.outline[0].drawSize!.Value.X;
        // Pairs each bead with its successor, so n beads give n - 1 gaps. Each must be under half
        // a bead's thickness, which leaves neighbours well overlapped.
        Assert.All(beads.Zip(beads.Skip(1)), p => Assert.True(Gap(p.First, p.Second) < thickness / 2f, "the cable breaks up"));
    }

    [Fact]
    public void The_scan_lists_each_fault_line_by_line_and_each_repair_clears_its_own_marker()
    {
        var game = Play();
        var d = game.director;
        RunUntilReported(game, "scanner_working", "scanner_ON_btn_clicked");
        var lines = new List<(int line, float at)>();
        // Line times are counted from just after the switch was reported on.
        var start = game.host.time;
        // The switch stays off-limits until the last line.
        Assert.True(game.host.RunUntil(() =>
        {
            // Runs again at each check of the wait and notes a line only the first time it is seen
            // active, so the list holds the order and time of appearance.
            for (var j = 0; j < d.scannerTexts.Length; j++)
                if (d.scannerTexts[j].activeSelf && lines.All(l => l.line != j)) lines.Add((j, game.host.time - start));
            // Not asserted once the last line is in, because the button may come alive at that
            // same moment.
            if (lines.Count < d.scannerTexts.Length) Assert.False(d.scannerBtn!.interactable);
            return lines.Count == d.scannerTexts.Length;
        }, 20f));
        Assert.Equal([0, 1, 2, 3, 4], lines.Select(l => l.line));
        // The lines are due at 1.5, 4.5, 7.5, 10.5 and 13.5 seconds, each within a tenth, all
        // inside the 20 second limit.
        Assert.All(lines, l => Assert.InRange(l.at, 1.5f + 3f * l.line - 0.1f, 1.5f + 3f * l.line + 0.1f));
        // There are six faults but five lines of text, so the two lists are not matched one to
        // one.
        Assert.Equal([0, 1, 2, 3, 4, 5], d.openFaults);

        RunUntilReported(game, "engine_oil_working", "cap_open_clicked");
        Assert.Equal([1, 2, 3, 4, 5], d.openFaults);
        RunUntilReported(game, "plug_task", "open_plug_1_clicked");
        Assert.Equal([2, 3, 4, 5], d.openFaults);
        RunUntilReported(game, "radiator_pipe_working", "damage_pipe_clicked");
        // Faults 2 to 5 must all be cleared by this report; the order among them is not checked.
        Assert.Empty(d.openFaults);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void Oil_and_coolant_pour_only_with_the_cap_open_and_the_cap_closes_after()
    {
        var game = Play();
        var d = game.director;
        // Before the cap is off there is nothing to pour with.
        RunUntilReported(game, "engine_oil_working", DragMyTool2D.StepStart);
        Assert.False(d.engineOilsPanel!.gameObject.activeSelf);
        RunUntilReported(game, "engine_oil_working", "oil_pouring_start");
        // Checked at the moment pouring starts, so it proves that the cap was opened first.
        Assert.True(Reported(game, "engine_oil_working", "cap_open_clicked"));
        Assert.Equal("open_cap", d.engineOilCap_3D!.currentStateName);
        // The button that closes the cap stays hidden while oil is being poured.
        Assert.False(d.engineOilCapBtn_reverse!.gameObject.activeSelf);
        RunUntilReported(game, "engine_oil_working", "oil_pouring_complete");
        RunUntilReported(game, "engine_oil_working", "cap_close_clicked");
        Assert.Equal(GameController.CloseCapState, d.engineOilCap_3D.currentStateName);

        RunUntilReported(game, "coolant_working", "coolant_pouring_start");
        Assert.True(Reported(game, "coolant_working", "cap_open_clicked"));
        // The coolant's close button is held back by interactable, where the oil's is hidden.
        Assert.False(d.coolentCapCloseBtn!.interactable);
        RunUntilReported(game, "coolant_working", "cap_close_clicked");
        Assert.Equal(GameController.CloseCapState, d.coolentCapBtn!.gameObject.GetComponent<Animator>()!.currentStateName);
        Assert.Equal(1f, d.myLevelProgression[GameController.OilItem].progressionFiller!.fillAmount, 3);
        Assert.Equal(1f, d.myLevelProgression[GameController.CoolantItem].progressionFiller!.fillAmount, 3);
    }

    [Fact]
    public void Each_plug_is_turned_out_replaced_and_turned_back_in()
    {
        var game = Play();
        var d = game.director;
        // Counts every pulse since the game began, so the task's own share has to be taken as a
        // difference.
        int Pulses() => game.host.calls.Of("device", "vibrate").Count();
        RunUntilReported(game, "plug_task", DragMyTool2D.StepStart);
        var pulsesBefore = Pulses();
        RunUntilReported(game, "plug_task", DragMyTool2D.StepComplete);
        // Leaves only the pulses of the plug task, which must come to between 144 and 174.
        var pulses = Pulses() - pulsesBefore;
        // Cuts out the bare status: what follows the key, such as Start"}}, loses its closing
        // quote and braces and becomes Start.
        var plugSteps = game.analytics.parameters.Where(p => p.Contains("plug_task")).Select(p => p.Split("\"plug_task\":\"")[1].TrimEnd('"', '}')).ToList();
        Assert.Equal([
            "Start", "open_plug_1_clicked", "open_plug_2_clicked", "open_plug_3_clicked",
            "faulty_plug_removed_1", "faulty_plug_removed_2", "faulty_plug_removed_3",
            "new_plug_placed_1", "new_plug_placed_2", "new_plug_placed_3",
            "close_plug_1_clicked", "close_plug_2_clicked", "close_plug_3_clicked", "Complete"], plugSteps);
        // Lets the bar finish moving. Twelve steps of 0.083 make 0.996, and at three decimals that
        // is told apart from a full 1.
        game.host.RunSeconds(1f);
        // Twelve steps of 0.083, counted: the item is ticked, not filled.
        Assert.Equal(12 * GameController.PlugStep, d.myLevelProgression[GameController.PlugItem].progressionFiller!.fillAmount, 3);
        Assert.True(d.myLevelProgression[GameController.PlugItem].progressionTick!.activeSelf);
        // Every plug wears the new plug's look and sits back in its seat, the covers closed.
        Assert.All(d.spark_plugs_objs, plug => Assert.Same(d.plugBody_New_material, plug.gameObject.GetComponentsInChildren<SpriteRenderer>()[2].sprite));
        Assert.All(d.plugs, cover => Assert.Equal(GameController.CoverClosedZ, cover.localEulerAngles.Z, 2));
        // Eighteen turns of the spanner with a pulse every tenth of a second of each, and one per cover and new plug.
        Assert.InRange(pulses, 18 * 8, 18 * 9 + 12);
    }

    [Fact]
    public void A_product_and_a_done_button_act_once_per_showing()
    {
        var game = Play();
        var d = game.director;
        // Waits for the panel to stop moving as well as to show, so that the taps land on buttons
        // at rest.
        Assert.True(game.host.RunUntil(() => d.engineOilsPanel!.gameObject.activeSelf && !Tweens.IsTweening(d.engineOilsPanel), LevelSeconds));
        // Without this the autoplayer could choose a product itself and spoil the count of taps.
        HandOff(game);
        var option = d.engineOilBtns[0].gameObject;
        game.host.Tap(option);
        game.host.Tap(option);
        // A tap on a different product after the choice must be ignored too, which the second
        // bottle staying hidden confirms.
        game.host.Tap(d.engineOilBtns[1].gameObject);
        game.host.RunSeconds(8f);
        Assert.Equal(1, game.Reported("{\"LEVEL_1\":{\"engine_oil_working\":\"oil_pouring_start\"}}"));
        Assert.True(d.engineOilBottles[0].activeSelf);
        Assert.False(d.engineOilBottles[1].activeSelf);

        // The autoplayer takes over again to carry the level on to the filters.
        game.director.gameObject.GetComponent<LevelAutoplayer>()!.enabled = true;
        // The done button alone is not enough: the filter buttons must also be interactable before
        // the test takes over.
        Assert.True(game.host.RunUntil(() => d.doneBtn_filters!.gameObject.activeSelf && d.filtersBtns.All(b => b.interactable), LevelSeconds));
        HandOff(game);
        game.host.Tap(d.doneBtn_filters!.gameObject);
        game.host.Tap(d.doneBtn_filters.gameObject);
        game.host.RunSeconds(3f);
        Assert.Equal(1, game.Reported("{\"LEVEL_1\":{\"air_filter_working\":\"Complete\"}}"));
        // The second tap must not start the next task twice either.
        Assert.Equal(1, game.Reported("{\"LEVEL_1\":{\"air_hoze_pipe_working\":\"Start\"}}"));
    }
}
