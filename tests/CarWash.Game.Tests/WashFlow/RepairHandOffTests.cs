using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.WashFlow;

/// <summary>
/// The levels whose first rinse ends with a drive-off to the repair view, played on the green coupe's bay
/// under each level's flag: after the fade the bay is swapped for the repair view, and the level's own
/// repair chain takes over (the hammer, the polisher), or, where it is not built yet, the play stops cleanly.
/// </summary>
public class RepairHandOffTests
{
    [Theory]
    [InlineData(4, nameof(GameController.zoomTheCarForHammerFunctionality))]
    [InlineData(8, nameof(GameController.letsPolishTheCarNow))]
    [InlineData(9, nameof(GameController.enableBonadButton))]
    [InlineData(10, nameof(GameController.zoomTheCarForDustbin_InteriorLevel))]
    [InlineData(11, nameof(GameController.letsPolishTheCarNow))]
    public void After_the_first_rinse_the_car_drives_off_to_the_repair_view(int level, string nextStep)
    {
        GameObject? rust = null, rustWithBonnet = null, interior = null, repairTool = null, bonnetHint = null;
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
            // The repair tool the level's first repair step brings in, hidden in the scene until then.
            repairTool = new GameObject(nextStep == nameof(GameController.letsPolishTheCarNow) ? "polishingTool" : "Hammer_Tool");
            repairTool.SetActive(false);
            if (level == 4) d.Hammer_Tool = repairTool;
            if (level is 8 or 11) d.polishingTool = repairTool;
            d.tapIndiToOpenBonad = bonnetHint = new GameObject("tapIndiToOpenBonad");
            bonnetHint.SetActive(false);
        });
        var d = game.director;
        var built = level is 4 or 8 or 11;
        // The bonnet's hint is offered; the camera goes into the cabin.
        bool Reached() => level switch
        {
            9 => bonnetHint!.activeSelf,
            10 => d.bg_main_object!.localScale.X >= GameController.CabinZoomScale - 1e-3f,
            _ => repairTool!.activeSelf,
        };

        Assert.True(game.host.RunUntil(Reached, 90f), $"level {level} never reached {nextStep}");
        game.host.RunSeconds(2.5f);

        Assert.Equal(0, game.Logged(LevelGame.ChainPending));
        if (built)
        {
            // The tool has slid in to its working x and its task is armed.
            Assert.Equal(level == 4 ? 0f : GameController.PolisherWorkX, repairTool!.transform.position.X, 3);
            Assert.False(d.isTaskComplete_forUpdate);
            if (level == 4) Assert.Equal(d.hammerZoomScale.X, d.bg_main_object!.localScale.X, 3);
        }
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
