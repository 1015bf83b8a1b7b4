/*
 * Plays the burnt-car level with the autoplayer up to one panel's step, waits for a part object to
 * become active, and compares the width of its sprites one frame later with their width 0.6 s
 * after that.
 */
using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Tests.BurntCar;

/// <summary>A new part picked on one of the burnt car's part panels pops in: it comes up small and grows to its size.</summary>
public class BurntCarPartPopTests
{
    /// <summary>the panel and its step</summary>
    public static TheoryData<string, string> Panels => new()
    {
        { nameof(GameController_Lvl12_CarBurnt.radiators), "radiator_applying" },
        { nameof(GameController_Lvl12_CarBurnt.batteries), "battery_applying" },
        { nameof(GameController_Lvl12_CarBurnt.headLights), "headlights_applying" },
        { nameof(GameController_Lvl12_CarBurnt.sunRoofs), "sun_roof_applying" },
    };

    [Theory, MemberData(nameof(Panels))]
    public void A_picked_part_grows_in_from_small(string panel, string step)
    {
        var run = new BurntCarGame();
        run.PlayUntil(step, "Start");
        // The theory data carries member names, so the panel is read by reflection; GetField finds
        // public fields and no properties, so the four members must stay public fields.
        var scene = (BurntCarPanel)typeof(GameController_Lvl12_CarBurnt).GetField(panel)!.GetValue(run.burnt)!;
        Assert.True(run.game.host.RunUntil(() => scene.partObjects.Any(p => p.activeInHierarchy), 60f), "no part was ever picked");
        run.game.host.Step();
        var art = scene.partObjects.First(p => p.activeInHierarchy).GetComponentsInChildren<SpriteRenderer>().ToList();
        Assert.NotEmpty(art);
        var popping = art.Select(a => a.transform.lossyScale.X).ToList();
        run.game.host.RunSeconds(0.6f);
        var settled = art.Select(a => a.transform.lossyScale.X).ToList();
        // Both lists come from the same renderers in the same order, so Zip pairs each sprite with
        // itself: one that settles at 1.0 must have been below 0.7.
        Assert.All(popping.Zip(settled), s => Assert.True(s.First < 0.7f * s.Second, $"the part came up at {s.First} of {s.Second}"));
        Assert.Equal(0, run.game.runtime.errorCount);
    }
}
