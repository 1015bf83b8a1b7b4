using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.WashFlow;

/// <summary>
/// The levels whose first rinse ends with a drive-off to the repair view, played on the green coupe's bay
/// under each level's flag: after the fade the bay is swapped for the repair view, and the level's own
/// chain, not built yet, is where the play stops, cleanly.
/// </summary>
public class RepairHandOffTests
{
    [Theory]
    [InlineData(4, PendingSteps.zoomTheCarForHammerFunctionality)]
    [InlineData(8, PendingSteps.letsPolishTheCarNow)]
    [InlineData(9, PendingSteps.enableBonadButton)]
    [InlineData(10, PendingSteps.zoomTheCarForDustbin_InteriorLevel)]
    [InlineData(11, PendingSteps.letsPolishTheCarNow)]
    public void After_the_first_rinse_the_car_drives_off_to_the_repair_view(int level, string nextStep)
    {
        GameObject? rust = null, rustWithBonnet = null, interior = null;
        var game = LevelGame.Alone(Level2GreenCar.Name, autoplay: true, alter: d =>
        {
            d.Level_2 = false;
            // The police level's first rinse runs on its ninth task filler; the coupe's strip has six.
            d.tasksFillers = [.. d.tasksFillers, .. d.tasksFillers];
            typeof(GameController).GetField($"Level_{level}")!.SetValue(d, true);
            d.RustLayer_origional = rust = new GameObject("RustLayer_origional");
            d.rustLayer_withBonad = rustWithBonnet = new GameObject("rustLayer_withBonad");
            rustWithBonnet.SetActive(false);
            d.carInteriorOBJ = interior = new GameObject("carInteriorOBJ");
            interior.SetActive(false);
        });
        var d = game.director;

        Assert.True(game.host.RunUntil(() => game.Logged(nextStep) > 0, 90f), $"level {level} never reached {nextStep}");
        game.host.RunSeconds(2.5f);

        Assert.Equal(1, game.Logged(LevelGame.ChainPending));
        Assert.False(d.washing_bg!.activeSelf);
        Assert.True(d.carRimsBG!.activeSelf);
        Assert.False(d.rampOBJ!.activeSelf);
        Assert.Equal(0f, d.carObj!.localPosition.X);
        Assert.All(new[] { d.tyre_1!, d.tyre_2! }, wheel => Assert.False(wheel.enabled));
        Assert.False(d.screenFadeImage!.gameObject.activeSelf);
        Assert.Equal(level == 9, !rust!.activeSelf && rustWithBonnet!.activeSelf);
        Assert.Equal(level == 10, interior!.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
