/*
 * Follows a ChoiceFamily through picks, locked picks, payouts and the done button, using the small
 * panel that ChoicePanelRig builds. A free or unlocked option is applied at once as current, while
 * a locked one only becomes pending until PayPending is called; -1 stands for none in both pending
 * and shownPart. The tests call PayPending themselves, so no video runs. After an applied pick
 * they wait out the second stage, because the option buttons are disabled until then.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Stations;

/// <summary>The option operation every choice panel shares, played by taps on a small panel.</summary>
public class ChoiceFamilyTests
{
    [Fact]
    public void A_free_pick_shows_its_part_and_settles_after_the_second_stage()
    {
        var rig = new ChoicePanelRig();
        rig.TapOption(0);

        Assert.Equal(0, rig.shownPart);
        Assert.Equal(0, rig.family.current);
        Assert.False(rig.family.buttons[1]!.interactable);
        Assert.False(rig.doneButton.gameObject.activeSelf);
        // A tap on a disabled button while the pick plays does nothing.
        rig.TapOption(1);
        // Option 1 is locked, so an accepted tap would have made it pending; -1 shows that the tap
        // was ignored.
        Assert.Equal(-1, rig.family.pending);

        rig.host.RunSeconds(ChoicePanelRig.SecondStage + 0.1f);
        Assert.Equal(1, rig.secondStages);
        Assert.True(rig.family.buttons[1]!.interactable);
        Assert.True(rig.doneButton.gameObject.activeSelf);
    }

    [Fact]
    public void A_locked_pick_changes_nothing_until_its_video_pays_and_a_newer_locked_tap_replaces_it()
    {
        var rig = new ChoicePanelRig();
        rig.TapOption(0);
        rig.host.RunSeconds(ChoicePanelRig.SecondStage + 0.1f);

        rig.TapOption(1);
        // Part 0 is still shown and the reset count is still the 1 from the free pick, so a locked
        // tap does not run the reset.
        Assert.Equal((0, 1, 1), (rig.shownPart, rig.family.pending, rig.resets));
        Assert.Equal(ChoicePanelRig.RewardedKey, dontDestroyCanvas.rewardedString);
        Assert.True(rig.Reported("fixture_option_gold_rewardedVideo"));
        // The buttons stay enabled while a video is pending, which is what lets a newer tap
        // replace it.
        Assert.True(rig.family.buttons[0]!.interactable);

        rig.TapOption(2);
        Assert.Equal((0, 2), (rig.shownPart, rig.family.pending));

        // The video for the newer tap pays: that option unlocks for good and goes on the vehicle.
        rig.family.PayPending();
        Assert.Equal((2, 2, -1), (rig.shownPart, rig.family.current, rig.family.pending));
        Assert.Equal(1, rig.runtime.prefs.GetInt("fixture_option_neon_unlocked"));
        // The replaced option was never paid for and stays locked.
        Assert.Equal(0, rig.runtime.prefs.GetInt("fixture_option_gold_unlocked"));
        Assert.False(rig.options[2].transform.Find("videoIcon")!.gameObject.activeSelf);

        // A second pay-out with nothing waiting does nothing.
        rig.family.PayPending();
        Assert.Equal(2, rig.shownPart);
    }

    [Fact]
    public void An_unpaid_video_leaves_the_previous_pick_and_a_later_free_tap_drops_the_pending_one()
    {
        var rig = new ChoicePanelRig();
        rig.TapOption(1);
        Assert.Equal((-1, 1), (rig.shownPart, rig.family.pending));
        // Nothing has been applied yet, so there is nothing to be done with.
        Assert.False(rig.doneButton.gameObject.activeSelf);

        rig.TapOption(0);
        Assert.Equal((0, -1), (rig.shownPart, rig.family.pending));
        // A payout that arrives after the free tap finds nothing pending: it must neither swap the
        // part nor unlock the gold option.
        rig.family.PayPending();
        Assert.Equal(0, rig.shownPart);
        Assert.Equal(0, rig.runtime.prefs.GetInt("fixture_option_gold_unlocked"));
    }

    [Fact]
    public void An_unlocked_option_starts_unlocked_on_the_next_run()
    {
        // The shared store is the only link between the two rigs, so the unlock has to travel
        // through the saved preference.
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        var first = new ChoicePanelRig(prefs: prefs);
        first.TapOption(1);
        first.family.PayPending();

        var next = new ChoicePanelRig(prefs: prefs);
        next.TapOption(1);
        Assert.Equal((1, -1), (next.shownPart, next.family.pending));
    }

    [Fact]
    public void Without_the_persistent_canvas_a_locked_option_applies_at_once()
    {
        var rig = new ChoicePanelRig(withCanvas: false);
        rig.TapOption(2);
        // The option is applied in the tap itself and never becomes pending.
        Assert.Equal((2, -1), (rig.shownPart, rig.family.pending));
    }

    [Theory]
    [InlineData(false, 2)] // the pick plays again from its reset
    [InlineData(true, 1)]  // the family ignores a tap on the option it wears
    public void Retapping_the_current_option(bool ignoresCurrentOption, int resets)
    {
        var rig = new ChoicePanelRig(ignoresCurrentOption: ignoresCurrentOption);
        rig.TapOption(0);
        // Without this wait the second tap would hit a disabled button, and both cases would count
        // 1.
        rig.host.RunSeconds(ChoicePanelRig.SecondStage + 0.1f);
        rig.TapOption(0);
        rig.host.RunSeconds(ChoicePanelRig.SecondStage + 0.1f);
        Assert.Equal(resets, rig.resets);
        Assert.Equal(resets, rig.secondStages);
        Assert.Equal(0, rig.shownPart);
    }

    [Fact]
    public void The_done_button_pays_once_per_showing_and_options_ignore_taps_while_the_panel_slides_out()
    {
        var rig = new ChoicePanelRig();
        rig.TapOption(0);
        rig.host.RunSeconds(ChoicePanelRig.SecondStage + 0.1f);

        rig.TapDone();
        // The slide takes 1 s, so at 0.2 s the panel is still active and the taps below land
        // during the slide.
        rig.host.RunSeconds(0.2f);
        rig.TapDone();
        rig.TapOption(1);
        Assert.Equal(1, rig.paid);
        // An accepted tap on the locked option 1 would show here as pending 1.
        Assert.Equal(-1, rig.family.pending);
        rig.host.RunSeconds(ChoicePanelRig.SlideOutSeconds);
        Assert.False(rig.panel.activeSelf);

        // Shown again, the panel's done step is live once more.
        rig.panel.SetActive(true);
        // The slide left the panel at its lowered position, so it is put back where it was first
        // shown.
        rig.panel.rectTransform.anchoredPosition = new Vector2(0f, -441f);
        rig.TapDone();
        Assert.Equal(2, rig.paid);
    }
}
