/*
 * Plays the burnt-car level once and checks the analytics it left: the order of the steps, their
 * number, and the progress bars at the end. PlayedBurntCar does the playing in its constructor,
 * and xUnit hands that one instance to every test of the class. The tests must therefore only read
 * from it, since a change made by one would be seen by the others.
 */
namespace CarWash.Game.Tests.BurntCar;

/// <summary>The burnt car played from the tow-in to the level's completion, once for the whole class.</summary>
public sealed class PlayedBurntCar
{
    internal readonly BurntCarGame run = new();

    /// <summary>
    /// The rims are the chain's last step, so stopping at their completion leaves the whole level's
    /// events recorded.
    /// </summary>
    public PlayedBurntCar() => run.PlayUntil("rims_applying", "Complete");
}

public class BurntCarChainTests(PlayedBurntCar played) : IClassFixture<PlayedBurntCar>
{
    /// <summary>
    /// The unhook is reported as a plain string under the level, not as a nested step, so
    /// BurntCarGame.Step is not used to build it.
    /// </summary>
    const string Unhook = "{\"LEVEL_1\":\"un_hook_btn_cliked\"}";

    /// <summary>earlier event, later event: the order the chain must keep</summary>
    public static TheoryData<string, string> Order => new()
    {
        { Unhook, BurntCarGame.Step("fire_extingusiher_tool", "Start") },
        { BurntCarGame.Step("fire_extingusiher_tool", "Complete"), BurntCarGame.Step("acid_tool", "Start") },
        { BurntCarGame.Step("bonad_working", "2nd_part_bolt_opened"), BurntCarGame.Step("bonad_working", "bonad_removed_btn_clicked") },
        { BurntCarGame.Step("bonad_working", "1st_part_bolt_opened"), BurntCarGame.Step("bonad_working", "2nd_part_bolt_opened") },
        { BurntCarGame.Step("bonad_working", "2nd_part_bolt_tight"), BurntCarGame.Step("bonad_working", "bonad_closed_btn_cliked") },
        { BurntCarGame.Step("headlights_applying", "3_wire_left_wiring_box_connected"), BurntCarGame.Step("headlights_applying", "left_wiring_box_Fixed") },
        { BurntCarGame.Step("headlights_applying", "3_wire_right_wiring_box_connected"), BurntCarGame.Step("headlights_applying", "right_wiring_box_Fixed") },
        { BurntCarGame.Step("paper_tape_removing", "Complete"), BurntCarGame.Step("headlights_applying", "Start") },
        { BurntCarGame.Step("sun_roof_applying", "Complete"), BurntCarGame.Step("rims_applying", "Start") },
    };

    [Theory, MemberData(nameof(Order))]
    public void StepsComeInTheChainsOrder(string earlier, string later)
    {
        var first = played.run.IndexOf(earlier);
        var second = played.run.IndexOf(later);
        // Checked first, because an earlier event that is missing would have a negative index and
        // let any later one pass the next check.
        Assert.True(first >= 0, $"{earlier} was never reported");
        Assert.True(second > first, $"{later} came before {earlier}");
    }

    [Fact]
    public void NoToolStartsBeforeTheUnhook()
    {
        var events = played.run.game.analytics.parameters.ToList();
        var unhook = events.IndexOf(Unhook);
        Assert.True(unhook >= 0);
        // Two closing braces pick out step events, which are nested in their level. The level's
        // own start, {"LEVEL_1":"Start"}, ends in one brace and may come before the unhook.
        Assert.DoesNotContain(events.Take(unhook), e => e.EndsWith("\"Start\"}}", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryWireOfABoxIsConnectedBeforeItIsFixed()
    {
        foreach (var side in new[] { "left", "right" })
        {
            var fixedAt = played.run.IndexOf(BurntCarGame.Step("headlights_applying", $"{side}_wiring_box_Fixed"));
            var wires = Enumerable.Range(1, 3).Select(n => played.run.IndexOf(BurntCarGame.Step("headlights_applying", $"{n}_wire_{side}_wiring_box_connected"))).ToArray();
            // The range rejects both a wire never reported, below 0, and one reported late: with
            // the box fixed at index 40, its three wires must lie between 0 and 39.
            Assert.All(wires, at => Assert.InRange(at, 0, fixedAt - 1));
        }
    }

    [Fact]
    public void EveryStepEventIsReportedOnceAndTheLevelEndsOnce()
    {
        // The open brace after the level's name keeps only nested step events, so the plain ones,
        // such as the unhook and the level's Complete, are left out and the latter is counted
        // separately.
        var steps = played.run.game.analytics.parameters.Where(p => p.Contains("\"LEVEL_1\":{")).ToList();
        Assert.Equal(steps.Count, steps.Distinct().Count());
        Assert.Equal(1, played.run.game.Reported("{\"LEVEL_1\":\"Complete\"}"));
        Assert.Equal(0, played.run.game.runtime.errorCount);
    }

    /// <summary>Bars fed step by step land on their count: the bonnet's ten tenths, the headlights' and the saw's.</summary>
    [Theory]
    [InlineData(4, 1f)]
    [InlineData(6, 1f)]
    [InlineData(7, 1f)]
    [InlineData(8, 1f)]
    [InlineData(9, 1f)]
    public void ProgressItemsEndFull(int item, float fill)
    {
        // Compared to three decimals, since a bar filled by adding float fractions such as 0.1 may
        // end slightly off 1.
        Assert.Equal(fill, played.run.game.director.ProgressionItem(item)!.progressionFiller!.fillAmount, 3);
        Assert.True(played.run.game.director.ProgressionItem(item)!.progressionTick!.activeSelf);
    }
}
