using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Stations;

/// <summary>
/// The dented car's colour panels, played from the main menu: the built-in player brings the level to the
/// paint gun and hands over; the test paints, opens the multi-colour guns and picks colours by taps, and
/// the ad layer's player closes a rewarded video at once or watches it to the end.
/// </summary>
public class PaintColourTests
{
    const int Red = 0, Blue = 1, Purple = 4, Black = 5;

    sealed class PaintShop
    {
        public readonly LevelGame game;
        public GameController d => game.director;
        public DragMyTool2D gun => d.paintingTool!.GetComponent<DragMyTool2D>()!;

        public PaintShop()
        {
            game = LevelGame.FromMainMenu(Level3DentCar.Name, autoplay: true, liveServices: true);
            Assert.True(game.host.RunUntil(() => d.paintingTool?.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true }, 120f), "the paint gun never started");
            // The test's finger takes over from the built-in player (its hand lifts first).
            d.gameObject.GetComponent<LevelAutoplayer>()!.enabled = false;
            game.host.PointerUp(game.runtime.input.pointerPosition);
            game.host.RunSeconds(0.2f);
        }

        public int stamps
        {
            get
            {
                var parent = gun.clonesParentObj!;
                var count = 0;
                for (var i = 0; i < parent.childCount; i++) if (parent.GetChild(i).gameObject.activeSelf) count++;
                return count;
            }
        }

        /// <summary>Stamps that cut the colour layer's mask group, so the paint shows where they lie.</summary>
        public int revealingStamps
        {
            get
            {
                var parent = gun.clonesParentObj!;
                var count = 0;
                for (var i = 0; i < parent.childCount; i++)
                    if (parent.GetChild(i).gameObject.GetComponent<SpriteMask>() is { enabled: true } mask && mask.maskGroup == d.color_layer!.maskGroup) count++;
                return count;
            }
        }

        /// <summary>Nothing covers the game: no ad on screen, no loading buffer.</summary>
        public bool Uncovered() => ShownAdScreens.FullScreen(game.runtime) == null
            && CarWash.Game.Shell.dontDestroyCanvas.instance?.inGameLoadingOBJ is not { activeSelf: true };

        public void PaintAStroke()
        {
            Assert.True(game.host.RunUntil(Uncovered, 15f), "something stays over the game");
            var start = game.host.ScreenPointOf(gun.transform.position);
            game.host.PointerDown(start);
            for (var i = 0; i < 30; i++) game.host.PointerMove(start + new Vector2(-4f * i, 2f * (i % 5)));
            game.host.PointerUp(start + new Vector2(-120f, 0f));
            game.host.Step();
        }

        public void OpenTheGuns()
        {
            Assert.True(game.host.RunUntil(Uncovered, 15f), "something stays over the game");
            game.TapWhenPressable(d.colorsPanelOptions.First(o => o.name != GameController.SimpleColorOption), 3f);
            Assert.True(game.host.RunUntil(() => Settled(), 5f), "the multi-colour guns never settled");
        }

        /// <summary>No colour change is playing: the gun is back at work and its buttons take taps.</summary>
        public bool Settled() => d.multiColorParent != null && !d.restrict2DDragMovement && d.multiColorsGun_btns[Blue].interactable
            && MathF.Abs(d.multiColorsPanelSelection!.anchoredPosition.Y - GameController.PanelInY) < 1f;

        public void TapGun(int i) => game.TapWhenPressable(d.multiColorsGun_btns[i], 3f);

        public bool watchesVideos
        {
            set => game.runtime.scenes.persistentScene.rootObjects.First(o => o.name == AdScreenAutoplayer.ObjectName).GetComponent<AdScreenAutoplayer>()!.preferLocked = value;
        }

        /// <summary>Runs until a rewarded video has come up and gone.</summary>
        public void SitThroughTheVideo()
        {
            Assert.True(game.host.RunUntil(() => ShownAdScreens.FullScreen(game.runtime) is { format: AdFormat.Rewarded }, 5f), "no video came up");
            Assert.True(game.host.RunUntil(() => ShownAdScreens.FullScreen(game.runtime) == null, 30f), "the video never closed");
            game.host.RunSeconds(0.3f);
        }

        public Sprite coat(int i) => d.multiColorSprites[i];
        public int Unlocked(int i) => game.runtime.prefs.GetInt(d.multiColorsGun_btns[i].name + "_unlocked");
    }

    [Fact]
    public void Locked_guns_change_nothing_until_a_video_pays_and_the_paid_pick_is_the_latest_one()
    {
        var shop = new PaintShop();
        var d = shop.d;
        shop.OpenTheGuns();
        Assert.Equal((Red, shop.coat(Red)), (d.multiColorParent_index, d.color_layer!.sprite));
        shop.PaintAStroke();
        var painted = shop.stamps;
        Assert.True(painted > 0, "the stroke left no paint");

        // A locked gun whose video is closed early: the colour, the paint and the gun in use stay as they were.
        shop.watchesVideos = false;
        shop.TapGun(Purple);
        Assert.Contains($"{{\"LEVEL_1\":{{\"multi_colors_panel\":\"{d.multiColorsGun_btns[Purple].name}_rewardedVideo\"}}}}", shop.game.analytics.parameters);
        Assert.Equal(painted, shop.stamps);
        shop.SitThroughTheVideo();
        Assert.Equal((Red, shop.coat(Red), painted), (d.multiColorParent_index, d.color_layer.sprite, shop.stamps));
        Assert.Equal(1f, d.color_layer.alpha);
        Assert.Equal(0, shop.Unlocked(Purple));

        // A newer locked tap replaces it; its video paid, the newer gun goes in (paint starting over in its colour), unlocked for good.
        shop.watchesVideos = true;
        shop.TapGun(Black);
        shop.SitThroughTheVideo();
        Assert.True(shop.game.host.RunUntil(() => shop.Settled(), 3f));
        Assert.Equal((Black, shop.coat(Black), 0), (d.multiColorParent_index, d.color_layer.sprite, shop.stamps));
        Assert.Equal((1, 0), (shop.Unlocked(Black), shop.Unlocked(Purple)));
        Assert.False(d.multiColorsGun_btns[Black].transform.Find("videoIcon")!.gameObject.activeSelf);
        Assert.True(d.multiColorsGun[Black].gameObject.activeSelf);
        Assert.Equal(0, shop.game.runtime.errorCount);
    }

    [Fact]
    public void A_colour_change_plays_its_three_stages_and_re_tapping_the_gun_in_use_does_nothing()
    {
        var shop = new PaintShop();
        var d = shop.d;
        shop.OpenTheGuns();
        shop.PaintAStroke();
        Assert.True(shop.stamps > 0);
        var events = shop.game.analytics.parameters.Count();

        // Re-tapping the gun in use: no stage, no event.
        shop.TapGun(Red);
        shop.game.host.RunSeconds(0.3f);
        Assert.True(shop.Settled());
        Assert.Equal(events, shop.game.analytics.parameters.Count());

        shop.TapGun(Blue);
        var tapped = shop.game.runtime.time.time;
        bool Before(float seconds) => shop.game.runtime.time.time - tapped < seconds;

        // Stage one (0 to 0.5 s): the drag tools are locked, the paint fades, the gun leaves left, the new outline shows.
        shop.game.host.RunSeconds(0.25f);
        Assert.True(d.restrict2DDragMovement);
        Assert.InRange(d.color_layer!.alpha, 0.2f, 0.8f);
        Assert.True(d.paintingTool!.transform.localPosition.X < -0.5f);
        Assert.True(d.multiColorsSelectionOutline[Blue].activeSelf);
        Assert.True(shop.stamps > 0, "the paint must stay until the old colour has faded");

        // Stage two (0.5 s): the paint starts over and the layer is back in the new colour 0.025 s later.
        Assert.True(shop.game.host.RunUntil(() => shop.stamps == 0, 0.4f));
        Assert.True(Before(0.55f));
        Assert.Equal(shop.coat(Blue), d.color_layer.sprite);
        Assert.Equal(0f, d.generalProgressFiller!.fillAmount);
        shop.game.host.RunSeconds(0.04f);
        Assert.Equal(1f, d.color_layer.alpha, 2);

        // Stage three (0.55 s): the blue gun comes back from the right and takes the finger again.
        Assert.True(shop.game.host.RunUntil(() => d.paintingTool.transform.localPosition.X > 2f, 0.2f));
        Assert.True(d.multiColorsGun[Blue].gameObject.activeSelf);
        Assert.False(d.simpleRedColorSpray!.gameObject.activeSelf);
        Assert.True(shop.game.host.RunUntil(() => shop.Settled(), 1f));
        Assert.Equal(0f, d.paintingTool.transform.localPosition.X, 3);
        Assert.Same(d.colorSprayParticles[Blue], shop.gun.toolParticles);
        Assert.False(d.isTaskComplete_forUpdate);

        // The paint started over still shows: the new stroke's stamps reveal the colour layer.
        shop.PaintAStroke();
        Assert.True(shop.stamps > 0, "the stroke in the new colour left no paint");
        Assert.True(shop.revealingStamps == shop.stamps, "stamps after the colour change reveal no paint");
        Assert.Equal(0, shop.game.runtime.errorCount);
    }

    [Fact]
    public void A_locked_multi_colour_option_opens_the_guns_only_when_paid_and_then_on_the_first_free_gun()
    {
        var shop = new PaintShop();
        var d = shop.d;
        // This test's paint shop keeps the multi-colour option and the red gun behind a video too.
        var multi = d.colorsPanelOptions.First(o => o.name != GameController.SimpleColorOption);
        multi.gameObject.AddComponent(new CarWash.Game.Shell.rewardedVideoItem());
        d.multiColorsGun_btns[Red].gameObject.AddComponent(new CarWash.Game.Shell.rewardedVideoItem());
        shop.game.host.Step();
        Assert.True(shop.game.host.RunUntil(shop.Uncovered, 15f));

        // The simple red does nothing; the locked option asks for a video and, unpaid, nothing opens.
        shop.game.TapWhenPressable(d.colorsPanelOptions.First(o => o.name == GameController.SimpleColorOption), 3f);
        shop.watchesVideos = false;
        shop.game.TapWhenPressable(multi, 3f);
        shop.SitThroughTheVideo();
        Assert.False(d.multiColorsPanelSelection!.gameObject.activeSelf);
        Assert.Equal(GameController.PanelInY, d.colorsPanelSelection!.anchoredPosition.Y, 1);
        Assert.DoesNotContain("{\"LEVEL_1\":{\"multi_sprays_selection\":\"Start\"}}", shop.game.analytics.parameters);

        // Paid: the guns open, on the first free gun, with no second video for the locked red one.
        shop.watchesVideos = true;
        shop.game.TapWhenPressable(multi, 3f);
        shop.SitThroughTheVideo();
        Assert.True(shop.game.host.RunUntil(() => shop.Settled(), 5f), "the guns never opened");
        Assert.Equal((Blue, shop.coat(Blue)), (d.multiColorParent_index, d.color_layer!.sprite));
        Assert.Equal(1, shop.game.runtime.prefs.GetInt(multi.name + "_unlocked"));
        Assert.Null(ShownAdScreens.FullScreen(shop.game.runtime));
        Assert.DoesNotContain(shop.game.analytics.parameters, p => p.Contains(d.multiColorsGun_btns[Red].name + "_rewardedVideo"));
        Assert.Equal(0, shop.game.runtime.errorCount);
    }
}
