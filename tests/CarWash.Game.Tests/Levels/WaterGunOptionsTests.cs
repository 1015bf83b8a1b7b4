/*
 * Drives the choice between level 1's three water jets, from the remote test value and stored
 * unlocks down to the guns, hoses, highlights and sounds that follow. FirstRinse does the common
 * work: it stores preferences, plays the intro and stops at the first rinse with the option panel
 * up, and its helpers take option numbers from 1 where the director's arrays start at 0. Tests of
 * locked options need the persistent canvas, which comes only by way of the main menu. The last
 * two tests leave the taps to the autoplayer and therefore build their game directly.
 */
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Levels;

/// <summary>Level 1's three water jets and their option panel, played through taps on the real scene.</summary>
public class WaterGunOptionsTests
{
    /// <summary>Level 1 with the remote water test and unlocks stored before the scene starts, played to the first rinse with the panel up.</summary>
    sealed class FirstRinse
    {
        public readonly LevelGame game;
        public GameController d => game.director;
        public DragMyTool2D firstGun => d.waterTools[0].GetComponent<DragMyTool2D>()!;
        /// <summary>
        /// The gun of the final rinse is not in use yet, but a switch of jets has to reach it too,
        /// so the tests look at both.
        /// </summary>
        public DragMyTool2D finalGun => d.waterTools[1].GetComponent<DragMyTool2D>()!;

        public FirstRinse(int waterTest = 0, bool withCanvas = false, params int[] unlockedOptions)
        {
            // Passed as the before hook, so the values are in the preferences before any scene
            // loads.
            void Store(Runtime runtime)
            {
                runtime.prefs.SetInt(PrefKeys.WaterThrowTest, waterTest);
                foreach (var k in unlockedOptions) runtime.prefs.SetInt(PrefKeys.UnlockedKey($"water_gun_option_{k}"), 1);
            }
            game = withCanvas ? LevelGame.FromMainMenu(Level1YellowCar.Name, before: Store) : LevelGame.Alone(Level1YellowCar.Name, before: Store);
            game.PlayIntro();
            // Both conditions are needed: the gun must have begun its work, and the panel must
            // have finished sliding, or a tap on an option could miss.
            Assert.True(game.host.RunUntil(() => firstGun.isToolWorkingStart && PanelUp, 20f), "the first rinse never started with its panel up");
        }

        /// <summary>
        /// An exact comparison, so a panel still on its way up does not count as up.
        /// </summary>
        public bool PanelUp => firstGun.VariationsPanel_WaterGun!.anchoredPosition.Y == DragMyTool2D.VariationPanelShownY;

        public GameObject Option(int k) => d.waterGunsOptions[k - 1];
        public bool Highlighted(int k) => d.waterGunsOptions_highliters[k - 1].activeSelf;
        /// <summary>
        /// False for an unlocked option and also for one with no IRewardedOption component at all,
        /// which is how an option looks once its reward is paid and the component is gone.
        /// </summary>
        public bool Locked(int k) => Option(k).GetComponent<IRewardedOption>() is { isItemLocked: true };
        /// <summary>
        /// Inactive images are searched as well, then activeInHierarchy decides, so a badge under a
        /// hidden parent counts as not shown.
        /// </summary>
        public bool Badge(int k) => Option(k).GetComponentsInChildren<Image>(includeInactive: true).Any(i => i.name == "videoIcon" && i.gameObject.activeInHierarchy);
        public void Tap(int k) => game.host.Tap(Option(k));
    }

    /// <summary>Per option: '-' hidden, 'F' free, 'L' locked (with its video badge); then the highlighted option and the jet both guns spray.</summary>
    [Theory]
    [InlineData(0, "FLL", 1, 1)] // never fetched: the scene's own set-up
    [InlineData(1, "-FL", 2, 2)]
    [InlineData(2, "FF-", 1, 1)]
    [InlineData(5, "FLL", 1, 1)] // a value the test does not know changes nothing
    public void The_remote_water_test_decides_which_jets_are_offered(int waterTest, string offer, int highlighted, int jet)
    {
        var r = new FirstRinse(waterTest);

        for (var k = 1; k <= 3; k++)
        {
            // With "-FL", option 1 must be inactive and is then skipped, option 2 must be unlocked
            // without a badge, and option 3 must be locked with one.
            Assert.Equal(offer[k - 1] != '-', r.Option(k).activeSelf);
            if (offer[k - 1] == '-') continue;
            Assert.Equal(offer[k - 1] == 'L', r.Locked(k));
            Assert.Equal(offer[k - 1] == 'L', r.Badge(k));
            Assert.Equal(k == highlighted, r.Highlighted(k));
        }
        // Jets count from 1 and the array from 0: jet 2 is waterGunVariations[1]. Both guns must
        // point at the same jet, or the final rinse would start with another one.
        Assert.Same(r.firstGun.waterGunVariations[jet - 1], r.firstGun.toolParticles);
        Assert.Same(r.finalGun.waterGunVariations[jet - 1], r.finalGun.toolParticles);
        Assert.True(r.firstGun.waterGunVariations[jet - 1].gameObject.activeSelf);
        Assert.Equal(0, r.game.runtime.errorCount);
    }

    [Fact]
    public void Tapping_a_free_option_switches_both_guns_while_the_working_one_slides_out_and_back()
    {
        var r = new FirstRinse(waterTest: 2);
        r.Tap(2);
        var slidOut = false;
        // The slide out is a passing state, so it is remembered with |= at each check. The wait
        // ends once the gun has been out and dragging is allowed again; the 0.01 absorbs rounding
        // at the far end.
        r.game.host.RunUntil(() => (slidOut |= r.firstGun.transform.localPosition.X <= DragMyTool2D.GunOutX + 0.01f) && !r.d.restrict2DDragMovement, 3f);

        Assert.True(slidOut, "the gun never left the screen to switch");
        Assert.Equal(DragMyTool2D.GunRestX, r.firstGun.transform.localPosition.X, 3);
        foreach (var gun in new[] { r.firstGun, r.finalGun })
        {
            Assert.Same(gun.waterGunVariations[1], gun.toolParticles);
            // The stamp scale has to follow the jet, since it sets the size of what the gun wipes
            // clean.
            Assert.Equal(DragMyTool2D.WaterVariationStampScales[1], gun.templateScale);
        }
        Assert.Same(r.d.HozeGun_2, r.d.waterHoze_1!.sprite);
        Assert.Same(r.d.HozeGun_2, r.d.waterHoze_2!.sprite);
        Assert.True(r.Highlighted(2));
        Assert.False(r.Highlighted(1));
    }

    [Fact]
    public void Every_jet_sprays_with_a_look_and_a_sound_of_its_own()
    {
        // Options 2 and 3 start unlocked so that a tap switches jets at once and no video is
        // involved.
        var r = new FirstRinse(unlockedOptions: [2, 3]);
        var onCar = r.game.host.ScreenPointOf(Vector3.Zero);
        var jets = new List<(Color colour, float spread, float size, string sound)>();
        for (var k = 1; k <= 3; k++)
        {
            // Jet 1 is in use from the start and pressing the option in use does nothing, so only
            // the later jets are tapped.
            if (k > 1)
            {
                r.Tap(k);
                Assert.True(r.game.host.RunUntil(() => !r.d.restrict2DDragMovement && r.PanelUp, 3f), $"the guns never came back with jet {k}");
            }
            // Counting the sounds before the press lets Skip leave out the older ones; exactly one
            // looping sound may then start, and that is the jet's own.
            var heard = r.game.host.audio.played.Count;
            r.game.host.PointerDown(onCar);
            r.game.host.RunSeconds(0.3f);
            var jet = r.firstGun.toolParticles!;
            Assert.Same(r.firstGun.waterGunVariations[k - 1], jet);
            Assert.True(jet.isEmitting, $"jet {k} does not spray while pressed");
            var sound = Assert.Single(r.game.host.audio.played.Skip(heard), p => p.loop).clipName;
            jets.Add((jet.startColor.min, jet.shapeAngle, jet.startSize.max, sound));
            r.game.host.PointerUp(onCar);
            // The panel is away while the gun is pressed, so the next option can be tapped only
            // after it has returned.
            Assert.True(r.game.host.RunUntil(() => r.PanelUp, 3f), "the panel never came back up");
        }

        // Three distinct values out of three jets means that no two share a colour; spread, size
        // and sound are held to the same rule.
        Assert.Equal(3, jets.Select(j => j.colour).Distinct().Count());
        Assert.Equal(3, jets.Select(j => j.spread).Distinct().Count());
        Assert.Equal(3, jets.Select(j => j.size).Distinct().Count());
        Assert.Equal(3, jets.Select(j => j.sound).Distinct().Count());
        Assert.Equal(0, r.game.runtime.errorCount);
    }

    [Fact]
    public void Pressing_the_option_in_use_does_nothing()
    {
        var r = new FirstRinse();
        var at = r.firstGun.transform.position;
        r.Tap(1);
        r.game.host.RunSeconds(1.2f);

        // The position is compared exactly after more than a second: a needless switch would have
        // sent the gun out and back, and could leave dragging restricted.
        Assert.Equal(at, r.firstGun.transform.position);
        Assert.Same(r.firstGun.waterGunVariations[0], r.firstGun.toolParticles);
        Assert.Same(r.d.HozeGun_1, r.d.waterHoze_1!.sprite);
        Assert.False(r.d.restrict2DDragMovement);
        Assert.True(r.Highlighted(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the level runs on its own: there is no canvas to ask for a video
    public void Tapping_a_locked_option_asks_for_its_video_and_leaves_it_locked(bool withCanvas)
    {
        var r = new FirstRinse(withCanvas: withCanvas);
        // The pending key is static and could still hold a value from another test, so it is
        // emptied before the tap.
        dontDestroyCanvas.rewardedString = "";
        r.Tap(2);
        r.game.host.RunSeconds(1.2f);

        // With a canvas the tap leaves the key of the wanted reward there and reports the request
        // once; without one, the key stays empty and nothing is reported. Either way the option
        // stays locked, since asking is not yet earning.
        Assert.Equal(withCanvas ? "water_variation_2" : "", dontDestroyCanvas.rewardedString);
        Assert.Equal(withCanvas ? 1 : 0, r.game.Reported("{\"LEVEL_1\":{\"water_gun\":{\"water_variation_panel\":\"water_gun_option_2_rewardedVideo\"}}}"));
        Assert.True(r.Locked(2));
        Assert.True(r.Badge(2));
        Assert.False(r.Highlighted(2));
        Assert.Same(r.firstGun.waterGunVariations[0], r.firstGun.toolParticles);
        Assert.Equal(0, r.game.runtime.errorCount);
    }

    [Fact]
    public void A_paid_video_unlocks_the_option_for_good_and_switches_to_its_jet()
    {
        var r = new FirstRinse(withCanvas: true);
        r.Tap(3);
        // The component is fetched before the reward because it is removed from the option
        // afterwards; the kept reference still lets the test read its lock and particles.
        var item = r.Option(3).GetComponent<rewardedVideoItem>()!;

        // The ad network reports the reward; the canvas's dispatcher pays the pending key.
        dontDestroyCanvas.instance!.callBack_rewardedVideo();
        r.game.host.Step();

        Assert.False(item.isItemLocked);
        Assert.False(r.Badge(3));
        // The key is written out in full, so a change to the stored name, which would lose
        // players' unlocks, fails here.
        Assert.Equal(1, r.game.runtime.prefs.GetInt("water_gun_option_3_unlocked"));
        Assert.True(item.unlockeParticles!.isPlaying);
        Assert.Contains(r.game.host.audio.played, p => p.clipName == r.d.taskCompletionSOund!.clip!.name);
        Assert.Null(r.Option(3).GetComponent<rewardedVideoItem>());
        Assert.Same(r.firstGun.waterGunVariations[2], r.firstGun.toolParticles);
        Assert.True(r.Highlighted(3));
    }

    [Fact]
    public void Two_locked_options_tapped_before_a_video_pays_unlock_only_the_second()
    {
        var r = new FirstRinse(withCanvas: true);
        r.Tap(2);
        r.game.host.RunSeconds(0.5f);
        r.Tap(3);
        r.game.host.RunSeconds(0.5f);
        r.game.runtime.MakeCurrent();
        // There is a single pending key, and the second tap has replaced the first one's. The
        // reward therefore goes to option 3 and option 2 gets nothing.
        Assert.Equal("water_variation_3", dontDestroyCanvas.rewardedString);

        dontDestroyCanvas.instance!.callBack_rewardedVideo();
        r.game.host.Step();

        Assert.True(r.Locked(2));
        Assert.False(r.Locked(3));
        Assert.Equal(0, r.game.runtime.prefs.GetInt("water_gun_option_2_unlocked"));
        Assert.Equal(1, r.game.runtime.prefs.GetInt("water_gun_option_3_unlocked"));
        // The key is emptied once paid, so a further reward call finds nothing left to unlock.
        Assert.Equal("", dontDestroyCanvas.rewardedString);
    }

    [Fact]
    public void An_option_unlocked_in_an_earlier_game_starts_unlocked_and_switches_at_a_tap()
    {
        var r = new FirstRinse(unlockedOptions: 3);

        Assert.False(r.Locked(3));
        Assert.False(r.Badge(3));
        // Option 2 was not stored as unlocked; its lock shows that the preference is read per
        // option.
        Assert.True(r.Locked(2));
        r.Tap(3);
        r.game.host.RunSeconds(1.2f);
        Assert.Same(r.firstGun.waterGunVariations[2], r.firstGun.toolParticles);
        Assert.Same(r.d.HozeGun_3, r.d.waterHoze_1!.sprite);
    }

    [Fact]
    public void The_autoplayer_tries_a_free_jet_at_each_gun_arrival()
    {
        // Value 2 offers options 1 and 2 free and hides 3, with jet 1 in use, so there is always
        // exactly one other free jet to try.
        var game = LevelGame.Alone(Level1YellowCar.Name, autoplay: true, before: r => r.prefs.SetInt(PrefKeys.WaterThrowTest, 2));
        var d = game.director;
        var (first, final) = (d.waterTools[0].GetComponent<DragMyTool2D>()!, d.waterTools[1].GetComponent<DragMyTool2D>()!);
        // Option 2 was free at the first rinse, and option 1 (no longer in use) at the final one.
        Assert.True(game.host.RunUntil(() => d.washTool_initial == null, 60f), "the first rinse never finished");
        // The first gun went from jet 1 to jet 2. The final gun then starts on jet 2, which leaves
        // option 1 as the one to try, so the wash ends on jet 1.
        Assert.Same(first.waterGunVariations[1], first.toolParticles);
        // The wash counts as over when the final tool is gone and the ramp is fully down; either
        // alone could be true earlier.
        Assert.True(game.host.RunUntil(() => d.washTool == null && game.rampY == GameController.RampDownY, 120f), "the level never finished its wash");
        Assert.Same(final.waterGunVariations[0], final.toolParticles);
        Assert.True(d.waterGunsOptions_highliters[0].activeSelf);
        // One completion from the first rinse and one from the final rinse.
        Assert.Equal(2, game.analytics.parameters.Count(p => p.Contains("\"water_gun\":\"Complete\"")));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void Preferring_locked_options_the_autoplayer_tries_one_at_each_gun_while_it_stays_locked_and_goes_on_washing()
    {
        // The preference is set on the autoplayer before the first frame, so it already holds at
        // the first gun's arrival. No water test is stored, so options 2 and 3 are locked.
        var game = LevelGame.Alone(Level1YellowCar.Name, autoplay: true,
            alter: d => d.gameObject.GetComponent<LevelAutoplayer>()!.preferLocked = true);
        var d = game.director;
        Assert.True(game.host.RunUntil(() => d.washTool == null && game.rampY == GameController.RampDownY, 120f), "the level never finished its wash");

        // No canvas can show a video here: both the first and the final rinse try the locked option once.
        Assert.Equal(2, game.Logged("is locked and no canvas can show a video"));
        // Option 1 is still highlighted, so the refused tries changed no jet, and the wash reached
        // its end regardless.
        Assert.True(d.waterGunsOptions_highliters[0].activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
