using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;
using static CarWash.Game.Tests.WashFlow.WashSteps;

namespace CarWash.Game.Tests.WashFlow;

/// <summary>The exterior wash of levels 1 and 2, played by the autoplayer through the input layer.</summary>
public class WashChainTests
{
    const int Level1 = 0, Level2 = 2;
    const float LevelSeconds = 120f;
    /// <summary>The left tyre's task ends once the brush's bar passes this.</summary>
    const float LeftTyreDone = 0.47f;

    [Fact]
    public void Level1IsRinsedSoapedAndRinsedAgainThenTheCleanCarComesDownShining()
    {
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[Level1], autoplay: true);
        var d = game.director;
        var car = d.carObj!.gameObject;
        var tyres = new[] { d.tyre_1!, d.tyre_2! }.Select(w => (cover: TyreCover(w), clean: w.gameObject.GetComponent<SpriteRenderer>()!.sprite)).ToArray();
        Assert.All(tyres, t => Assert.NotSame(t.clean, t.cover.sprite));
        Assert.True(game.host.RunUntil(() => Reported(game).Contains((SoapGun, Complete)) && game.rampY == GameController.RampDownY, LevelSeconds),
            "the ramp never came down after the wash");

        Assert.Equal(new[]
        {
            (WaterGun, Start), (WaterGun, Complete), (SoapGun, Start), (SoapGun, Complete), (WaterGun, Start), (WaterGun, Complete),
        }, Reported(game));
        Assert.Null(d.washTool_initial);
        Assert.Null(d.soapTool);
        Assert.Null(d.washTool);
        Assert.True(d.shiningParticles!.isPlaying);
        // The soap's end washed the mud off both tyres.
        Assert.All(tyres, t => Assert.Same(t.clean, t.cover.sprite));
        // The mud and the foam are both gone from the body, and each task's slot carries its tick (in the strip, closed by now).
        Assert.All(new[] { "mud_layer", "foam_layer" }, layer => Assert.Equal(0f, Layer(car, layer).color.a));
        Assert.All(d.tasksFillers, filler => Assert.Contains(filler.transform.parent!.parent!.gameObject.GetComponentsInChildren<Image>(includeInactive: true),
            i => i.name == "taskCompletionTick" && i.gameObject.activeSelf));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void Level2BrushesBothTyresTheRightOneRunningOnFromTheHalfFilledBarAndDrivesOffToTheRimsScreen()
    {
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[Level2], autoplay: true);
        var d = game.director;
        Assert.True(game.host.RunUntil(() => Reported(game).Contains((Brush, LeftTyre)), LevelSeconds), "the left tyre was never cleaned");
        var brushBar = d.generalProgressFiller!;
        var lowest = brushBar.fillAmount;
        Assert.True(game.host.RunUntil(() =>
        {
            lowest = Math.Min(lowest, brushBar.fillAmount);
            return Reported(game).Contains((Brush, RightTyre));
        }, LevelSeconds), "the right tyre was never cleaned");
        Assert.True(lowest > LeftTyreDone, $"the bar fell back to {lowest} between the tyres");

        Assert.True(game.host.RunUntil(() => d.carObj!.anchoredPosition.X == GameController.DriveOffX, LevelSeconds), "the car never drove off");
        Assert.Equal(new[]
        {
            (WaterGun, Start), (WaterGun, Complete), (Sponge, Start), (Sponge, Complete),
            (Brush, Start), (Brush, LeftTyre), (Brush, RightTyre), (Brush, Complete),
            (SoapGun, Start), (SoapGun, Complete), (WaterGun, Start), (WaterGun, Complete),
        }, Reported(game));
        Assert.False(d.isWashingOnStart);
        Assert.Equal(Vector3.One, d.bg_main_object!.localScale);
        Assert.All(new[] { d.tyre_1!, d.tyre_2! }, wheel => Assert.Equal(GameController.DriveOffTyreSpeed, wheel.carTyreSpeed));

        // Behind the fade the car stands in the rims bay, off the lift, and the rims panel comes up.
        Assert.True(game.host.RunUntil(() => d.rimsPanel!.gameObject.activeSelf, LevelSeconds), "the rims screen never came");
        game.host.RunSeconds(3f);
        Assert.Equal(0, game.Logged(LevelGame.ChainPending));
        // Up at its resting place, or above it once the autoplayer has opened the whole set.
        Assert.True(d.rimsPanel!.anchoredPosition.Y >= GameController.PanelInY - 0.5f);
        Assert.True(d.carRimsBG!.activeInHierarchy);
        Assert.False(d.rampOBJ!.activeSelf);
        Assert.Same(d.bg_main_object, d.carObj_parent!.parent);
        Assert.Equal(d.rimsCarParentPosition_Level2, d.carObj_parent.localPosition);
        Assert.Equal(d.rimsCarPosition_Level2, d.carObj!.localPosition);
        Assert.All(new[] { d.tyre_1!, d.tyre_2! }, wheel => Assert.False(wheel.enabled));
        Assert.False(d.car_smokeParticles!.isPlaying);
        Assert.False(d.screenFadeImage!.gameObject.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    public static TheoryData<string, (string, string)[], bool> MissingTools() => new()
    {
        // No final rinse: the washing start must not write to the gun the level lacks.
        { nameof(GameController.washTool), [(WaterGun, Start), (WaterGun, Complete), (SoapGun, Start), (SoapGun, Complete)], false },
        { nameof(GameController.soapTool), [(WaterGun, Start), (WaterGun, Complete)], false },
        // Without a first rinse the washing start goes straight to the soap.
        { nameof(GameController.washTool_initial), [(SoapGun, Start), (SoapGun, Complete), (WaterGun, Start), (WaterGun, Complete)], true },
    };

    [Theory, MemberData(nameof(MissingTools))]
    public void ChainSkipsATaskWhoseToolTheLevelDoesNotHave(string missing, (string, string)[] steps, bool rampComesDown)
    {
        var field = typeof(GameController).GetField(missing)!;
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[Level1], autoplay: true);
        var d = game.director;
        GameObject.Destroy((GameObject)field.GetValue(d)!);
        field.SetValue(d, null);

        Assert.True(game.host.RunUntil(() => Reported(game).Count == steps.Length, LevelSeconds), $"the chain stopped after {Reported(game).Count} steps");
        game.host.RunSeconds(8f);
        Assert.Equal(steps, Reported(game));
        Assert.Equal(rampComesDown, game.rampY == GameController.RampDownY);
        Assert.Equal(0, game.runtime.errorCount);
    }

    static SpriteRenderer TyreCover(Component wheel) =>
        wheel.gameObject.GetComponentsInChildren<SpriteRenderer>().Single(r => r.name == "car_tyre");

    static SpriteRenderer Layer(GameObject car, string name) =>
        car.GetComponentsInChildren<SpriteRenderer>().Single(r => r.name == name);
}
