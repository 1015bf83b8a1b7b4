/*
 * Lets the autoplayer play the orange car's level and checks its leaves, its blower and the order
 * of its steps. The first test starts the level alone, watches the leaves while the blower runs,
 * then follows them until they are destroyed and the wash begins. The second goes from the main
 * menu to the level's completion and compares the reported steps.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tests.WashFlow;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.WashStations;

/// <summary>The orange car's leaves and the blower, and the rest of its level, played by the autoplayer.</summary>
public class BlowerLevelTests
{
    const string Blower = "blower_tool";
    /// <summary>
    /// The level reports under LEVEL_1 when started alone, so the complete parameter string can be
    /// matched as a constant.
    /// </summary>
    const string BlowerComplete = "{\"LEVEL_1\":{\"blower_tool\":\"Complete\"}}";

    [Fact]
    public void BlownLeavesFallOffAndTheBlowerEndsOnlyOnceTheLastIsGoneThenTheCarLeavesForItsWash()
    {
        var game = LevelGame.Alone(Level6OrangeBoy.Name, autoplay: true);
        var d = game.director;
        // Inactive leaves are included, so that none escapes the checks below.
        var leaves = d.leavesOBJ!.GetComponentsInChildren<leafScript>(includeInactive: true);
        Assert.NotEmpty(leaves);
        var start = leaves.ToDictionary(l => l, l => l.transform.position);
        var completeWhileLeafLeft = false;
        Assert.True(game.host.RunUntil(() =>
        {
            var done = game.Reported(BlowerComplete) > 0;
            // Evaluated while the level runs, since a look afterwards could miss a leaf that
            // outlasted the report. The exists test comes first because blown leaves are destroyed
            // along the way, and a destroyed leaf has no indicator to ask.
            if (done && leaves.Any(l => l.exists && l.leavesIndicator!.activeSelf)) completeWhileLeafLeft = true;
            return done;
        }, 60f), "the blower never finished");
        Assert.False(completeWhileLeafLeft);
        // Every leaf was blown loose and tumbles off on its own; a few seconds later they are all gone.
        game.host.RunSeconds(0.5f);
        // Leaves blown early may already be destroyed, so only the remaining ones are checked for
        // freed constraints and a move of more than 0.05.
        Assert.All(leaves.Where(l => l.exists), l =>
        {
            Assert.Equal(RigidbodyConstraints2D.None, l.RB!.constraints);
            Assert.True(Vector3.Distance(l.transform.position, start[l]) > 0.05f, $"{l.name} never moved");
        });
        // The last leaf was loose before this wait began, so its full lifetime has now passed.
        game.host.RunSeconds(leafScript.DestroyAfterSeconds);
        Assert.All(leaves, l => Assert.False(l.exists));
        Assert.Equal(1f, d.currentFillingAmount, 3);

        // The blower leaves, the car drives out and comes back without its leaves for the wash.
        Assert.True(game.host.RunUntil(() => d.washTool_initial is { activeInHierarchy: true }, 20f), "the wash never started");
        Assert.Null(d.blore_Tool);
        Assert.Null(d.leavesOBJ);
        Assert.True(d.washing_bg!.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void TheOrangeCarGoesFromItsLeavesToItsNewStickersAndCompletes()
    {
        // Begun at the main menu because WashSteps.Reported takes the level tag from the play
        // button's report and returns nothing without one.
        var game = LevelGame.FromMainMenu(Level6OrangeBoy.Name, autoplay: true);
        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Any(p => p.EndsWith("\":\"Complete\"}") && !p.EndsWith("}}")), 150f), "the level never completed");
        // The water gun comes twice, before and after the soap, and the stickers only after the
        // heat gun and scraper.
        Assert.Equal(new[]
        {
            (Blower, "Start"), (Blower, "Complete"),
            (WashSteps.WaterGun, "Start"), (WashSteps.WaterGun, "Complete"), (WashSteps.SoapGun, "Start"), (WashSteps.SoapGun, "Complete"),
            (WashSteps.WaterGun, "Start"), (WashSteps.WaterGun, "Complete"),
            ("heat_gun", "Start"), ("heat_gun", "Complete"), ("scrapper_tool", "Start"), ("scrapper_tool", "Complete"),
            ("sticker_screen", "Start"), ("sticker_screen", "Complete"),
        }, WashSteps.Reported(game));
        Assert.Equal(0, game.runtime.errorCount);
    }
}
