/*
 * Has the autoplayer play the heavy customer's level from the main menu and checks it in two
 * stages. It first runs to the pump's Complete to measure how far the car was lifted, then on to
 * the level's own Complete to compare the order of steps and the final scene.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tests.WashFlow;

namespace CarWash.Game.Tests.WashStations;

/// <summary>The heavy customer's car: the pump comes after the tyres and leads to the fitting bay, not to hoses.</summary>
public class HeavyCarLevelTests
{
    [Fact]
    public void ThePumpFollowsTheTyresLiftsTheSagAndTheCarGoesOnToPolishSpongeAndPaint()
    {
        var game = LevelGame.FromMainMenu(Level7FatMan.Name, autoplay: true);
        var d = game.director;
        // Taken before the pump has run, because the lift is checked relative to it.
        var sag = d.carObj_forSuspension!.localEulerAngles.Z;
        Assert.True(game.host.RunUntil(() => WashSteps.Reported(game).Contains((GameController.AirPumpStep, "Complete")), 90f), "the pump never completed");
        // Five strokes of 0.4 degrees lift the car by 2 degrees, half of what the SUV gains from
        // the same number.
        Assert.Equal(sag + 5 * 0.4f, d.carObj_forSuspension.localEulerAngles.Z, 2);

        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Any(p => p.EndsWith("\":\"Complete\"}") && !p.EndsWith("}}")), 120f), "the level never completed");
        // Spray selections are dropped, so the expected order does not depend on how many are
        // reported or when.
        var steps = WashSteps.Reported(game).Where(s => s.tool != "multi_sprays_selection").ToList();
        // The brush reports the left tyre, then the right, and only then its own Complete, which
        // the pump's Start follows.
        Assert.Equal(new[]
        {
            (WashSteps.WaterGun, "Start"), (WashSteps.WaterGun, "Complete"),
            (WashSteps.Brush, "Start"), (WashSteps.Brush, WashSteps.LeftTyre), (WashSteps.Brush, WashSteps.RightTyre), (WashSteps.Brush, "Complete"),
            (GameController.AirPumpStep, "Start"), (GameController.AirPumpStep, GameController.PipeClickedState), (GameController.AirPumpStep, "Complete"),
            ("polishing_tool", "Start"), ("polishing_tool", "Complete"), (WashSteps.Sponge, "Start"), (WashSteps.Sponge, "Complete"),
            ("painting_tool", "Start"), ("painting_tool", "Complete"),
        }, steps);
        // No hose set in this level: the pump's end led to the ramp and the fitting bay.
        Assert.Null(d.bottomWaterHozes);
        Assert.True(d.carRimsBG!.activeInHierarchy);
        Assert.False(d.AirPumpTool!.gameObject.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
