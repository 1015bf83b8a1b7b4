/*
 * Replays the burnt car up to the moment a fault could show, then provokes it: a double tap, two
 * tape contacts in one step, or the sound switched off. Each test case builds its own
 * BurntCarGame, because it changes the run. PlayUntil brings the game to a reported step event,
 * and the checks count reports or read the level's controller.
 */
using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Tests.BurntCar;

/// <summary>The faults mended in the burnt car: the fire's sound, done buttons that act once, and the tape's count.</summary>
public class BurntCarFaultTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFireCrackleFollowsTheSoundSwitchAndStopsWhenTheFireIsOut(bool soundOn)
    {
        var run = new BurntCarGame(soundOn);
        run.PlayUntil("fire_extingusiher_tool", "Start");
        Assert.Equal(soundOn, run.burnt.fireBurningSound!.isPlaying);
        run.PlayUntil("fire_extingusiher_tool", "Complete");
        // The sound is checked two seconds after the step completes, so it may stop shortly after
        // the event and not exactly with it.
        run.game.host.RunSeconds(2f);
        Assert.False(run.burnt.fireBurningSound!.isPlaying);
    }

    /// <summary>done button of the panel, its step, and what its continuation reports first</summary>
    public static TheoryData<string, string, string> DoneButtons => new()
    {
        { nameof(GameController_Lvl12_CarBurnt.radiators), "radiator_applying", "battery_applying" },
        { nameof(GameController_Lvl12_CarBurnt.batteries), "battery_applying", "bonad_working" },
    };

    [Theory, MemberData(nameof(DoneButtons))]
    public void ADoneButtonTappedTwiceActsOnce(string panel, string step, string next)
    {
        var run = new BurntCarGame();
        run.PlayUntil(step, "Start");
        var scene = (BurntCarPanel)typeof(GameController_Lvl12_CarBurnt).GetField(panel)!.GetValue(run.burnt)!;
        Assert.True(run.game.host.RunUntil(() => scene.doneBtn!.gameObject.activeInHierarchy, 30f), "the done button never came");
        run.game.host.Tap(scene.doneBtn!.gameObject);
        // No game time is run between the taps here, so the second arrives before the step has had
        // time to move on.
        run.game.host.Tap(scene.doneBtn!.gameObject);
        run.PlayUntil(next, "Start");
        // Three more seconds let a doubled continuation report itself before the events are
        // counted.
        run.game.host.RunSeconds(3f);
        Assert.Equal(1, run.Reported(step, "Complete"));
        Assert.Equal(1, run.Reported(next, "Start"));
    }

    [Fact]
    public void TheRimsDoneButtonTappedTwiceEndsTheLevelOnce()
    {
        var run = new BurntCarGame();
        run.PlayUntil("rims_applying", "Start");
        // The rims' button is a field of the controller itself, not of a panel, and its
        // continuation ends the level, so this case stands apart from DoneButtons.
        Assert.True(run.game.host.RunUntil(() => run.burnt.doneBtn_rims!.gameObject.activeInHierarchy, 60f), "the rims done button never came");
        run.game.host.Tap(run.burnt.doneBtn_rims!.gameObject);
        run.game.host.Tap(run.burnt.doneBtn_rims!.gameObject);
        run.game.host.RunSeconds(3f);
        Assert.Equal(1, run.Reported("rims_applying", "Complete"));
        Assert.Equal(1, run.game.Reported("{\"LEVEL_1\":\"Complete\"}"));
    }

    [Fact]
    public void TwoTapeContactsInOneStepLayOneStripAndTheTapingStillCompletes()
    {
        // Two places on top of each other: the strip meets both in the same step.
        var run = new BurntCarGame(alter: burnt =>
        {
            var places = burnt.tapPosObj!.transform.children.Select(c => c.gameObject.rectTransform).ToArray();
            // Moving the second place onto the first makes one strip touch both catch boxes at
            // once.
            places[1].anchoredPosition = places[0].anchoredPosition;
        });
        run.PlayUntil("paper_tape_applying", "paper_applying_btn_clicked");
        Assert.True(run.game.host.RunUntil(() => run.burnt.cheppiCount > 0, 60f), "no strip was laid");
        // RunUntil stops as soon as the count leaves 0, so counting both contacts would show here
        // as 2.
        Assert.Equal(1, run.burnt.cheppiCount);
        Assert.Equal(1, Laid(run.burnt));
        run.PlayUntil("paper_tape_applying", "Complete");
        run.game.host.RunSeconds(2f);
        Assert.Equal(1, run.Reported("paper_tape_applying", "Complete"));
        // All eight places must still be laid, the doubled one included: the place passed over in
        // the first contact has to remain free for a later strip.
        Assert.Equal(8, Laid(run.burnt));
        Assert.Equal(1f, run.game.director.ProgressionItem(GameController_Lvl12_CarBurnt.TapingItem)!.progressionFiller!.fillAmount, 3);
    }

    /// <summary>Laid strips are the places whose catch box is off.</summary>
    static int Laid(GameController_Lvl12_CarBurnt burnt) =>
        burnt.white_paper_roller!.gameObject.GetComponentsInChildren<BoxCollider2D>(includeInactive: true).Count(b => b.gameObject.name.StartsWith("tape_pos", StringComparison.Ordinal) && !b.enabled);
}
