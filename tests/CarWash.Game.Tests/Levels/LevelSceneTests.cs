/*
 * Checks that every roster entry leads to a playable scene that is its own: reached from a stored
 * index, flagged with its number and showing the vehicles its setup names. RosterIndexes feeds the
 * per-level tests, and LevelGame builds the games. BodyFile and FileOf turn a car's sprite back
 * into an asset path, which is what the setups are compared by.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Levels;

public class LevelSceneTests
{
    public static TheoryData<int> RosterIndexes()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < LevelRoster.count; i++) data.Add(i);
        return data;
    }

    [Theory, MemberData(nameof(RosterIndexes))]
    public void AutoplayerPlaysTheIntroOfTheStoredLevelFromAFreshInstall(int rosterIndex)
    {
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[rosterIndex], autoplay: true);
        Assert.True(game.host.RunUntil(() => game.Reported(LevelGame.PlayClicked) == 1, 15f), "the autoplayer never accepted the job");
        game.host.RunSeconds(6f);
        Assert.Equal(0f, game.rampY);
        Assert.Equal(1, game.Reported(LevelGame.PlayClicked));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Theory, MemberData(nameof(RosterIndexes))]
    public void EachSceneCarriesTheFlagOfTheNumberInItsName(int rosterIndex)
    {
        var scene = LevelRoster.sceneNames[rosterIndex];
        var game = LevelGame.Alone(scene);
        // The number is the text between the fixed prefix and the first space, so a name that
        // begins "CarWash_Level12 " gives 12. A name without a space would throw here.
        var number = int.Parse(scene["CarWash_Level".Length..scene.IndexOf(' ')]);
        Assert.Equal(number, game.director.levelNumber);
        // Reflection reads Level_1 to Level_12 by name, so renaming one of those fields breaks
        // this line at run time, not at compile time. Exactly one may be set.
        var flags = Enumerable.Range(1, 12).Count(n => (bool)typeof(GameController).GetField($"Level_{n}")!.GetValue(game.director)!);
        Assert.Equal(1, flags);
    }

    [Theory, MemberData(nameof(RosterIndexes))]
    public void ArrivingVehicleAndTheCarOnTheRampAreTheLevelsOwn(int rosterIndex)
    {
        var setup = LevelScenes.all.Single(s => s.sceneName == LevelRoster.sceneNames[rosterIndex]);
        var game = LevelGame.Alone(setup.sceneName);
        var d = game.director;
        Assert.Equal(setup.vehicle.bodyFile, BodyFile(d.carObj!));
        // A setup without an introVehicle arrives in its normal vehicle.
        Assert.Equal((setup.introVehicle ?? setup.vehicle).bodyFile, BodyFile(d.carBody_mainMneu!));
        // Even when another vehicle brings it, the level's own car must be among the pictures that
        // drive in. Non-SVG textures are filtered out first because FileOf casts to SvgTexture.
        Assert.Contains(setup.vehicle.bodyFile, d.carBody_mainMneu!.gameObject.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.sprite?.texture is SvgTexture).Select(r => FileOf(r.sprite!)));
    }

    [Fact]
    public void DirectorOfTheNextLevelTakesOverFromTheUnloadedOne()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var first = game.director;
        game.runtime.scenes.LoadScene(LevelRoster.sceneNames[1]);
        // The director changes over with a frame, so one is stepped before the static instance is
        // read again.
        game.host.Step();
        Assert.NotSame(first, GameController.instance);
        Assert.True(game.director.Level_3);
    }

    /// <summary>The body drawn by the car's own rect (not a car it carries), also while a level keeps it out of view.</summary>
    static string BodyFile(RectTransform car) => FileOf(car.gameObject.GetComponentsInChildren<PolygonCollider2D>(includeInactive: true)
        .Single(c => c.transform.parent!.name == "carBodyRoot").gameObject.GetComponent<SpriteRenderer>()!.sprite!);

    /// <summary>
    /// Backslashes become slashes so the path matches the setup's bodyFile on Windows too.
    /// </summary>
    static string FileOf(Sprite sprite) => Path.GetRelativePath(Resources.DefaultAssetsRoot(), ((SvgTexture)sprite.texture).path).Replace('\\', '/');
}
