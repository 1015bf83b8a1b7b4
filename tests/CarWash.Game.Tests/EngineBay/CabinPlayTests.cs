using CarWash.Engine;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.EngineBay;

/// <summary>The cabin level played through by the built-in player, from the first rinse to the dryer.</summary>
public class CabinPlayTests
{
    [Fact]
    public void The_cabin_is_cleared_repaired_rimmed_washed_and_dried_in_order_each_task_once()
    {
        var game = LevelGame.Alone(Level10Interior.Name, autoplay: true);
        var d = game.director;
        Assert.True(game.host.RunUntil(() => game.Reported("{\"LEVEL_1\":\"Complete\"}") > 0, 300f), "the cabin level never completed");

        string[] expected =
        [
            "water_gun:Start", "water_gun:Complete", "dustbin_task:Start", "dustbin_task:Complete", "blower:Start", "blower:Complete",
            "painting_tool:Start", "multi_sprays_selection:Start", "painting_tool:Complete", "body_filler:Start", "body_filler:Complete", "sponge:Start", "sponge:Complete",
            "sanding_tool:Start", "sanding_tool:Complete", "polishing_tool:Start", "polishing_tool:Complete", "rims_screen:Start", "rims_screen:Complete",
            "soap_gun:Start", "soap_gun:Complete", "water_gun:Start", "water_gun:Complete", "dryer:Start", "dryer:Complete",
        ];
        var steps = game.analytics.parameters.Where(p => p.StartsWith("{\"LEVEL_1\":{") && (p.EndsWith("\"Start\"}}") || p.EndsWith("\"Complete\"}}")))
            .Select(p => p["{\"LEVEL_1\":{\"".Length..^2].Replace("\":\"", ":").Trim('"')).ToList();
        Assert.Equal(expected, steps);
        // Every piece of litter went into the bin, every leaf was blown out.
        Assert.Empty(d.dustbin_items_for_interiorLvl);
        Assert.All(d.leaves_for_interiorLvl.Where(l => l != null && l.exists), l => Assert.False(l.leavesIndicator!.activeSelf));
        Assert.True(d.myLevelProgression[1].progressionTick!.activeSelf);
        Assert.True(d.myLevelProgression[8].progressionTick!.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void The_cabin_takes_the_picked_paint_in_its_cut_away_and_in_the_dashboard_close_up()
    {
        var game = LevelGame.Alone(Level10Interior.Name, autoplay: true);
        var d = game.director;
        Assert.True(game.host.RunUntil(() => d.Car_Dashboard_Obj_interiorLvl is { activeSelf: true }, 200f), "the dashboard close-up never came");
        var picked = d.multiColorParent_index;
        Assert.NotEqual(0, picked);
        var bodyCoat = d.multiColorSprites[picked].name;
        // The cut-away over the body: its paint layer and the coat the paint's end spread, both in the picked colour.
        var cabin = d.carInteriorOBJ!.transform;
        var coat = cabin.Find("carInteriorOBJ_fresh_coat")!.gameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal(($"interior_{bodyCoat}", 1f), (coat.sprite!.name, coat.alpha));
        Assert.Equal($"interior_{bodyCoat}", cabin.Find("carInteriorOBJ_color_layer")!.gameObject.GetComponent<SpriteRenderer>()!.sprite!.name);
        // The close-up is the same cabin, drawn large: it wears the colour too.
        var dashboard = d.Car_Dashboard_Obj_interiorLvl!.transform.Find("dashboard")!.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal($"interior_{bodyCoat}", dashboard.sprite!.name);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
