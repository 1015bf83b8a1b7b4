/*
 * Plays the police car's level through taps and checks its hammer, windscreen and light bar steps
 * against the director's state and the step reports sent to analytics. Each test builds its own
 * ChoiceLevelGame, so no state passes between tests. The game is first run forward to the screen
 * under test, then tapped, then given time to run before the checks. Waits are built from the
 * director's own timing constants where there are any, so a changed duration moves the wait with
 * it.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Stations;

/// <summary>The police car's repairs, played by taps: the hammer on the glass, the windscreen and the light bar.</summary>
public class PoliceCarTests
{
    /// <summary>
    /// Upper limit in game seconds for reaching a screen or report, not a fixed wait. Each call
    /// that takes it gets the full amount afresh.
    /// </summary>
    const float ChainSeconds = 150f;

    /// <summary>
    /// The hammer becomes active before it accepts taps, so reaching it takes two waits: one for
    /// the object, then up to 5 s for isTapEnabled. Tests that strike straight away depend on the
    /// second.
    /// </summary>
    static ChoiceLevelGame AtTheHammer()
    {
        var game = new ChoiceLevelGame(Level4PoliceCar.Name);
        game.PlayUntil(d => d.Hammer_Tool is { activeSelf: true }, ChainSeconds, "the hammer");
        Assert.True(game.host.RunUntil(() => game.director.Hammer_Tool!.GetComponent<DragMyTool2D>()!.isTapEnabled, 5f), "the hammer never took taps");
        return game;
    }

    /// <summary>Strikes the lowest piece still standing, at the middle of its outline, and waits out the strike.</summary>
    static void Strike(ChoiceLevelGame game)
    {
        var hammer = game.director.Hammer_Tool!.GetComponent<DragMyTool2D>()!;
        // Broken or inactive pieces can still be in the list, so they are filtered out first. The
        // target is the average of the outline's points, moved into world space: corners (0,0),
        // (2,0), (2,2), (0,2) give (1,1) before the transform. First throws when no piece is left
        // standing.
        var piece = hammer.collidersOBJ.Where(p => p.exists && p.activeInHierarchy).Select(p => p.GetComponent<PolygonCollider2D>()!)
            .Select(c => c.transform.TransformPoint(new Vector3(c.points.Aggregate(Vector2.Zero, (a, b) => a + b) / c.points.Length, 0f)))
            .OrderBy(p => p.Y).First();
        game.host.Tap(game.host.ScreenPointOf(piece));
        // Half a second covers the strike and the refusal of further taps that follows it, so the
        // next call's tap counts.
        game.host.RunSeconds(0.5f);
    }

    [Fact]
    public void Sixteen_breaks_leave_the_windscreen_unfinished_and_the_seventeenth_ends_the_hammer()
    {
        var game = AtTheHammer();
        var d = game.director;
        for (var i = 0; i < 16; i++) Strike(game);
        // An extra second lets a step that ended too early show itself before the checks below.
        game.host.RunSeconds(1f);
        Assert.Equal(16 * DragMyTool2D.PieceBreakProgress, d.currentFillingAmount, 3);
        // The line above follows the constant if it changes; this literal pins its value. 16
        // breaks giving 0.941 means about 1/17 each.
        Assert.Equal(0.941f, d.currentFillingAmount, 3);
        Assert.Equal(0, game.Reported("hammer_tool", "Complete"));

        Strike(game);
        Assert.True(game.host.RunUntil(() => game.Reported(GameController.WindowScreenStep, GameController.ScreenStart) == 1, 15f), "the windscreen screen never opened");
        Assert.Equal(1, game.Reported("hammer_tool", "Complete"));
        Assert.True(d.rimsPanel!.gameObject.activeSelf);
        // Accepts either outcome: the director's reference is gone and the list is empty, or the
        // hammer is still there but inactive.
        Assert.All(d.Hammer_Tool == null ? [] : new[] { d.Hammer_Tool }, h => Assert.False(h.activeSelf));
    }

    [Fact]
    public void A_windscreen_wipes_in_from_the_bottom_and_its_done_step_opens_the_siren_choice_once()
    {
        var game = new ChoiceLevelGame(Level4PoliceCar.Name);
        game.PlayUntil(d => d.rimsPanel is { gameObject.activeSelf: true }, ChainSeconds, "the windscreen screen");
        var d = game.director;
        game.TapWhenPressable(d.windScreenBtns[1].gameObject);
        // Must land in the middle of the wipe. If the wipe were cut to about this length, the
        // range check on the fill would fail.
        game.host.RunSeconds(0.3f);
        Assert.Same(d.windScreenSprites[1], d.changedWindScreen!.sprite);
        Assert.InRange(d.changedWindScreen.fillAmount, 0.1f, 0.9f);
        Assert.All(d.windScreenBtns, b => Assert.False(b.interactable));
        Assert.False(d.doneBtn_windowScreen!.activeSelf);

        // A whole wipe on top of the 0.3 s already run, which leaves a margin for the fill to
        // reach exactly 1.
        game.host.RunSeconds(GameController.WindScreenWipeSeconds);
        Assert.Equal(1f, d.changedWindScreen.fillAmount);
        Assert.True(d.windScreenBtns_highliters[1].activeSelf);
        Assert.True(d.doneBtn_windowScreen.activeSelf);

        game.TapWhenPressable(d.doneBtn_windowScreen);
        game.host.RunSeconds(0.2f);
        // These two taps come while the screen is closing and must have no effect, so they are
        // sent with plain Tap. A second completion would show in the report counts, and a changed
        // choice in the sprite checked below.
        game.host.Tap(d.doneBtn_windowScreen);
        game.host.Tap(d.windScreenBtns[2].gameObject);
        game.host.RunSeconds(GameController.PanelSlideSeconds + 0.5f);
        Assert.Equal(1, game.Reported(GameController.WindowScreenStep, GameController.ScreenComplete));
        Assert.Equal(1, game.Reported(GameController.SirenScreenStep, GameController.ScreenStart));
        Assert.Same(d.windScreenSprites[1], d.changedWindScreen.sprite);
        Assert.False(d.rimsPanel!.gameObject.activeSelf);
        Assert.True(d.sirenPanel!.gameObject.activeSelf);
        Assert.True(d.myLevelProgression[1].progressionTick!.activeSelf);
        // The general filler now points at the third task's bar, so progress made from here on
        // fills that one.
        Assert.Same(d.tasksFillers[2], d.generalProgressFiller);
    }

    [Fact]
    public void A_second_light_bar_tapped_while_the_first_grows_replaces_it_at_once()
    {
        var game = new ChoiceLevelGame(Level4PoliceCar.Name);
        // An active panel may still be below its place or sliding, so the wait also asks for no
        // running tween and a height within 1 of the final one.
        game.PlayUntil(d => d.sirenPanel is { gameObject.activeSelf: true } && !Tweens.IsTweening(d.sirenPanel) && d.sirenPanel.anchoredPosition.Y >= GameController.PanelInY - 1f,
            ChainSeconds, "the siren screen");
        var d = game.director;
        game.TapWhenPressable(d.sirensBtns[1].gameObject);
        game.host.RunSeconds(0.1f);
        // Proves the first bar is still growing; otherwise the second tap would not test an
        // interruption.
        Assert.InRange(d.sirens[1].transform.localScale.X, 0.01f, 0.99f);
        Assert.False(d.sirens[0].gameObject.activeSelf);

        game.TapWhenPressable(d.sirensBtns[3].gameObject);
        // One frame is enough: the interrupted bar must be at zero scale and hidden at once, not
        // shrunk over time.
        game.host.Step();
        Assert.Equal(Vector3.Zero, d.sirens[1].transform.localScale);
        Assert.False(d.sirens[1].gameObject.activeSelf);
        game.host.RunSeconds(GameController.SirenGrowSeconds + 0.1f);
        Assert.Equal(1f, d.sirens[3].transform.localScale.X, 2);
        Assert.Equal(3, d.sirenParent_index);
        Assert.True(d.doneBtn_siren!.activeSelf);
    }

    [Fact]
    public void The_police_car_plays_through_with_its_screens_in_order_and_a_second_wash_after_the_sticker()
    {
        var game = new ChoiceLevelGame(Level4PoliceCar.Name);
        Assert.True(game.host.RunUntil(() => game.Reported("soap_gun", "Start") == 1, ChainSeconds), "the second wash never came");
        // Back in the washing bay, on the lift: the fitting bay's backdrop is gone and the lift shows.
        Assert.False(game.director.carRimsBG!.activeSelf);
        Assert.True(game.director.rampOBJ!.activeInHierarchy);
        // The next level's start is reported after this level has ended, so by then the whole run
        // of LEVEL_1 steps has been recorded.
        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Contains("{\"LEVEL_2\":\"Start\"}"), ChainSeconds), "the police car was never played through");
        // The opening brace after the colon keeps step reports and drops whole-level ones such as
        // {"LEVEL_1":"Complete"}.
        var steps = game.analytics.parameters.Where(p => p.StartsWith("{\"LEVEL_1\":{")).ToList();
        // Compares the whole sequence, so a missing, repeated or swapped step fails. water_gun
        // stands in it twice, once for each wash, and the unlocking_sceen steps are left out of
        // the comparison.
        Assert.Equal(new[]
        {
            "water_gun Start", "water_gun Complete", "hammer_tool Start", "hammer_tool Complete",
            "window_screen Start", "window_screen Complete", "siren_screen Start", "siren_screen Complete",
            "heat_gun Start", "heat_gun Complete", "soap_gun Start", "soap_gun Complete", "water_gun Start", "water_gun Complete",
            "sticker_screen Start", "sticker_screen Complete",
        }, steps.Select(Step).Where(s => !s.StartsWith("unlocking_sceen")));
        Assert.False(game.director == null);
        Assert.Equal(0, game.runtime.errorCount);
    }

    /// <summary>
    /// Turns {"LEVEL_1":{"hammer_tool":"Start"}} into "hammer_tool Start": the prefix and the last
    /// three characters are cut off, and the rest is split at the quotes around the colon. It suits
    /// just the reports that passed the filter above.
    /// </summary>
    static string Step(string parameters)
    {
        var inner = parameters["{\"LEVEL_1\":{\"".Length..^3];
        var parts = inner.Split("\":\"");
        return $"{parts[0]} {parts[1]}";
    }
}
