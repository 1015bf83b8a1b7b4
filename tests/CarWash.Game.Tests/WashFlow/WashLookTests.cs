using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;
using static CarWash.Game.Tests.WashFlow.WashSteps;

namespace CarWash.Game.Tests.WashFlow;

/// <summary>What the wash looks like while it runs: dirt goes with the tool that works on it, never on its own.</summary>
public class WashLookTests
{
    const float LevelSeconds = 120f;

    [Fact]
    public void Level1sTyreMudGoesWithTheFirstRinseSoTheSoapsEndChangesNothingInSight()
    {
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[0], autoplay: true);
        var d = game.director;
        var covers = new[] { d.tyre_1!, d.tyre_2! }
            .Select(w => w.gameObject.GetComponentsInChildren<SpriteRenderer>().Single(r => r.name == "car_tyre")).ToArray();
        Assert.All(covers, c => Assert.Equal(1f, c.color.a));

        // By the soap's start the first rinse has washed the tyre mud away along with the body's.
        Assert.True(game.host.RunUntil(() => Reported(game).Contains((SoapGun, Start)), LevelSeconds), "the soap never started");
        Assert.All(covers, c => Assert.Equal(0f, c.color.a));
        Assert.True(game.host.RunUntil(() => Reported(game).Contains((SoapGun, Complete)), LevelSeconds), "the soap never finished");
        Assert.All(covers, c => Assert.Equal(0f, c.color.a));
        Assert.Equal(0, game.runtime.errorCount);
    }
}
