using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.Wiring;

public class SceneWiringTests
{
    /// <summary>The longest the autoplayer is given to reach a chain's end (the oil change's whole service and the burnt car's, the longest, take five to six minutes).</summary>
    const float RunSeconds = 400f;

    public static TheoryData<string> Scenes() => new(LevelRoster.sceneNames);

    [Theory, MemberData(nameof(Scenes))]
    public void SceneLoadsAndPlaysAsFarAsItsChainGoesWithoutAWarningOrAnError(string scene)
    {
        var game = LevelGame.Alone(scene, autoplay: true);
        // A chain that stops early says so with its one line, rather than going quiet; one that ends completes
        // the level (and may load the same scene again, when it is its own next level alone).
        bool ended() => game.Logged(LevelGame.ChainPending) > 0 || game.Reported(LevelGame.LevelCompleted) > 0 || game.runtime.scenes.activeScene.name != scene;
        game.host.RunUntil(ended, RunSeconds);
        Assert.Empty(game.log.entries.Where(e => e.level != LogLevel.Info).Select(e => e.message));
        Assert.True(ended(), $"{scene} went quiet");
    }

    /// <summary>scene, the director field cleared (null: none), the need checked, the error expected</summary>
    public static TheoryData<string, string?, SceneNeed, string?> Needs => new()
    {
        { Level1YellowCar.Name, null, SceneNeed.Field(nameof(GameController.soapTool)), null },
        { Level1YellowCar.Name, nameof(GameController.soapTool), SceneNeed.Field(nameof(GameController.soapTool)), $"{Level1YellowCar.Name}: soapTool is not set" },
        { Level1YellowCar.Name, null, SceneNeed.Field(nameof(GameController.HeatGunTool)), $"{Level1YellowCar.Name}: HeatGunTool is not set" },
        { Level1YellowCar.Name, null, SceneNeed.Field(nameof(GameController.sirens)), $"{Level1YellowCar.Name}: sirens is empty" },
        { Level4PoliceCar.Name, null, SceneNeed.Field(nameof(GameController.sirens)), null },
        { Level1YellowCar.Name, null, SceneNeed.Field("heatGun"), $"{Level1YellowCar.Name}: heatGun is not a field of the level director" },
        { Level4PoliceCar.Name, null, SceneNeed.Fillers(3), null },
        { Level4PoliceCar.Name, null, SceneNeed.Fillers(9), null },
        { Level4PoliceCar.Name, null, SceneNeed.Fillers(10), $"{Level4PoliceCar.Name}: tasksFillers has 9 fillers, the chain uses 10" },
    };

    [Theory, MemberData(nameof(Needs))]
    public void MissingSceneReferenceIsAnErrorNamingTheSceneAndTheField(string scene, string? cleared, SceneNeed need, string? error)
    {
        var game = LevelGame.Alone(scene);
        if (cleared != null) typeof(GameController).GetField(cleared)!.SetValue(game.director, null);
        var before = game.log.entries.Count;
        Assert.Equal(error == null ? 0 : 1, SceneNeed.Check(game.runtime, scene, game.director, [need]));
        Assert.Equal(error == null ? [] : [error], game.log.entries.Skip(before).Where(e => e.level == LogLevel.Error).Select(e => e.message));
    }

    [Theory, MemberData(nameof(Scenes))]
    public void SceneLoadsWithEveryStepAndPieceItsChainNeeds(string scene)
    {
        var game = LevelGame.Alone(scene);
        game.host.Step();
        Assert.Empty(game.log.entries.Where(e => e.level != LogLevel.Info).Select(e => e.message));
    }

    /// <summary>scene, the piece of the level's own director taken away (a path from the level director), the error expected</summary>
    public static TheoryData<string, string, string> OwnDirectorPieces => new()
    {
        { Level12CarBurnt.Name, "CarBurnt_GC.ACID_tool", $"{Level12CarBurnt.Name}: CarBurnt_GC.ACID_tool is not set" },
        { Level12CarBurnt.Name, "CarBurnt_GC.tapeIndicators", $"{Level12CarBurnt.Name}: CarBurnt_GC.tapeIndicators is empty" },
        { Level12CarBurnt.Name, "CarBurnt_GC.radiators.doneBtn", $"{Level12CarBurnt.Name}: CarBurnt_GC.radiators.doneBtn is not set" },
        { Level11FoodTruck.Name, "FoodTruckLvl_GC.chainSawPath", $"{Level11FoodTruck.Name}: FoodTruckLvl_GC.chainSawPath is not set" },
        { Level11FoodTruck.Name, "FoodTruckLvl_GC.signBoard.lightAnims", $"{Level11FoodTruck.Name}: FoodTruckLvl_GC.signBoard.lightAnims is empty" },
    };

    [Theory, MemberData(nameof(OwnDirectorPieces))]
    public void MissingPieceOfALevelsOwnDirectorIsAnErrorNamingTheSceneAndThePiece(string scene, string path, string error)
    {
        var game = LevelGame.Alone(scene);
        TakeAway(game.director, path.Split('.'));
        var before = game.log.entries.Count;
        var needs = LevelBuilder.commonNeeds.Concat(LevelScenes.all.Single(s => s.sceneName == scene).needs);
        Assert.Equal(1, SceneNeed.Check(game.runtime, scene, game.director, needs));
        Assert.Equal([error], game.log.entries.Skip(before).Where(e => e.level == LogLevel.Error).Select(e => e.message));
    }

    /// <summary>Clears the member at the end of <paramref name="path"/>: an array becomes empty, anything else null.</summary>
    static void TakeAway(object target, string[] path)
    {
        var owner = path[..^1].Aggregate(target, (o, name) => Member(o, name).get()!);
        var (type, _, set) = Member(owner, path[^1]);
        set(type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : null);
    }

    static (Type type, Func<object?> get, Action<object?> set) Member(object o, string name) =>
        o.GetType().GetField(name) is { } f ? (f.FieldType, () => f.GetValue(o), v => f.SetValue(o, v))
            : o.GetType().GetProperty(name) is { } p ? (p.PropertyType, () => p.GetValue(o), v => p.SetValue(o, v))
            : throw new ArgumentException($"{o.GetType().Name} has no {name}");
}
