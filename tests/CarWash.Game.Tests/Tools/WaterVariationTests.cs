using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class WaterVariationTests
{
    /// <summary>An option that needs a rewarded video.</summary>
    sealed class LockedOption : Component, IRewardedOption
    {
        public bool isItemLocked { get; private set; } = true;
        public void unlockedMyItemFun() => isItemLocked = false;
    }

    sealed class Offer(bool reset, bool available) : IRewardedVideoOffer
    {
        public bool reset_before_rewarded => reset;
        public bool IsRewardedVideoAvailbale() => available;
    }

    /// <summary>The tool rig as the level's only water gun, with three jets and an option panel at the bottom of the screen, option 1 in use.</summary>
    sealed class GunRig
    {
        public readonly ToolRig rig;
        /// <summary>The gun's hose, and the director's hose look per option.</summary>
        public readonly SpriteRenderer hose;
        public readonly Sprite[] hoseLooks = Enumerable.Range(1, 3).Select(i => new Sprite(new SvgTexture($"hose {i}", 8, 8))).ToArray();
        public readonly ParticleSystem[] jets = new ParticleSystem[3];
        public readonly GameObject[] highlights = new GameObject[3];
        public readonly GameObject[] options = new GameObject[3];
        public readonly GameObject[] templates = new GameObject[3];

        public GunRig(int lockedOption = 0, bool withCanvas = false)
        {
            rig = new ToolRig(t =>
            {
                // The panel and its options are scene objects, made once the rig's game is running.
                if (withCanvas) new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas());
                var panel = GameObject.CreateUI("VariationsPanel_WaterGun", Canvas.Create("panel").transform).GetComponent<RectTransform>()!;
                for (var i = 0; i < 3; i++) BuildOption(i, panel);
                t.IsToolWithVariations = true;
                t.VariationsPanel_WaterGun = panel;
                t.minRestrictArea = DragMyTool2D.VariationPanelBand;
                t.waterGunVariations = jets;
                t.variationhighliters = highlights;
                t.toolParticles = jets[0];
                (t.low_template, t.medium_template, t.hard_template) = (templates[0], templates[1], templates[2]);
            });
            var d = rig.director;
            d.waterTools = [rig.tool.gameObject];
            (d.HozeGun_1, d.HozeGun_2, d.HozeGun_3) = (hoseLooks[0], hoseLooks[1], hoseLooks[2]);
            hose = new GameObject("waterHoze", rig.tool.transform).AddComponent(new SpriteRenderer { sprite = hoseLooks[0] });
            d.waterHoze_1 = hose;
            Action<GameObject>[] variations = { rig.tool.WaterGunVariation_1, rig.tool.WaterGunVariation_2, rig.tool.WaterGunVariation_3 };
            for (var i = 0; i < 3; i++)
            {
                var (apply, highlight) = (variations[i], highlights[i]);
                options[i].AddComponent(new Button()).onClick.AddListener(() => apply(highlight));
            }
            if (lockedOption > 0) options[lockedOption - 1].AddComponent(new LockedOption());
        }

        /// <summary>Option i at the bottom of the screen, below the band the tool ignores while the panel is up; option 1 in use.</summary>
        void BuildOption(int i, RectTransform panel)
        {
            jets[i] = new GameObject($"jet {i + 1}").AddComponent(new ParticleSystem());
            jets[i].gameObject.SetActive(i == 0);
            templates[i] = new GameObject($"stamp {i + 1}");
            options[i] = GameObject.CreateUI($"option {i + 1}", panel);
            var rect = options[i].GetComponent<RectTransform>()!;
            rect.sizeDelta = new Vector2(200f, 150f);
            rect.anchoredPosition = new Vector2(-300f + 300f * i, -850f);
            options[i].AddComponent(new Image());
            highlights[i] = GameObject.CreateUI("highlight", options[i].transform);
            highlights[i].SetActive(i == 0);
        }

        public void TapOption(int k) => rig.host.Tap(options[k - 1]);
    }

    [Theory]
    [InlineData(2, 60f)]
    [InlineData(3, 80f)]
    public void An_unlocked_option_switches_every_gun_to_its_jet_and_hose(int k, float stampScale)
    {
        var g = new GunRig();
        g.TapOption(k);

        Assert.Same(g.jets[k - 1], g.rig.tool.toolParticles);
        Assert.Equal(new[] { false, k == 2, k == 3 }, g.jets.Select(j => j.gameObject.activeSelf));
        Assert.Equal(new[] { false, k == 2, k == 3 }, g.highlights.Select(h => h.activeSelf));
        Assert.Equal(stampScale, g.rig.tool.templateScale);
        Assert.Same(g.templates[k - 1], g.rig.tool.templateToInstantiate);
        Assert.True(g.rig.director.restrict2DDragMovement); // the gun is sliding out and back

        g.rig.host.RunSeconds(1.1f);
        Assert.False(g.rig.director.restrict2DDragMovement);
        Assert.Same(g.hoseLooks[k - 1], g.hose.sprite);
        Assert.Equal(0f, g.rig.tool.transform.localPosition.X, 3);
    }

    [Fact]
    public void Pressing_the_highlighted_option_does_nothing()
    {
        var g = new GunRig();
        var template = g.rig.tool.templateToInstantiate;
        g.TapOption(1);
        g.rig.host.RunSeconds(1.1f);

        Assert.Same(g.jets[0], g.rig.tool.toolParticles);
        Assert.Equal(ToolRig.StampScale, g.rig.tool.templateScale);
        Assert.Same(template, g.rig.tool.templateToInstantiate);
        Assert.Same(g.hoseLooks[0], g.hose.sprite);
        Assert.Equal(ToolRig.ToolStart, g.rig.toolPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the level runs on its own: no canvas can show a video, and the option stays locked
    public void A_locked_option_asks_for_a_video_and_stays_locked_until_the_reward(bool withCanvas)
    {
        var g = new GunRig(lockedOption: 3, withCanvas: withCanvas);
        dontDestroyCanvas.rewardedString = ""; // the key is per thread and may be left from an earlier game
        g.TapOption(3);
        g.rig.host.RunSeconds(1.1f);

        Assert.True(g.options[2].GetComponent<LockedOption>()!.isItemLocked);
        Assert.Same(g.jets[0], g.rig.tool.toolParticles);
        Assert.False(g.highlights[2].activeSelf);
        Assert.Equal(withCanvas ? "water_variation_3" : "", dontDestroyCanvas.rewardedString);
        Assert.Equal(withCanvas, g.rig.analytics.parameters.Contains(
            $"{{\"LEVEL_1\":{{\"{ToolRig.ToolName}\":{{\"water_variation_panel\":\"option 3_rewardedVideo\"}}}}}}"));
        if (!withCanvas) return;

        // What the canvas's reward dispatch does once the video has paid out.
        DragMyTool2D.instance!.CallBackFun_waterVariations();
        g.rig.host.Step();
        Assert.Null(g.options[2].GetComponent<LockedOption>());
        Assert.Same(g.jets[2], g.rig.tool.toolParticles);
        Assert.True(g.highlights[2].activeSelf);
    }

    [Theory]
    [InlineData(2, true, true, true)]
    [InlineData(3, true, true, true)]
    [InlineData(1, true, true, false)]  // only the second and third options restart the rinse
    [InlineData(2, false, true, false)] // the remote settings do not ask for it
    [InlineData(2, true, false, false)] // no video to show
    public void A_locked_option_may_restart_the_rinse_before_its_video(int k, bool reset, bool available, bool restarts)
    {
        var g = new GunRig(lockedOption: k, withCanvas: true);
        var rig = g.rig;
        rig.runtime.services.Set<IRewardedVideoOffer>(new Offer(reset, available));
        // As the level scenes build a rinse: the stamp parent and its hidden empty backup share one space,
        // and the marks are shown through their parent.
        var space = new GameObject("stampSpace").transform;
        rig.stamps.SetParent(space, false);
        var backup = new GameObject("stampsBackup", space).transform;
        backup.gameObject.SetActive(false);
        rig.tool.clonesParentObj_backup = backup;
        var marksParent = new GameObject("marks");
        foreach (var mark in rig.marks) mark.transform.SetParent(marksParent.transform, true);
        rig.tool.objectToActiveTrue = [marksParent];
        rig.director.washTool = rig.tool.gameObject;
        if (k == 1)
        {
            // Option 1 must not be the one in use for its press to count.
            g.highlights[0].SetActive(false);
            g.highlights[1].SetActive(true);
        }

        // Taken up half a unit above its centre, since the tool itself rests inside the panel's band.
        var grip = new Vector2(0f, 0.5f);
        rig.Press(rig.ScreenOf(new Vector2(ToolRig.ToolStart.X, ToolRig.ToolStart.Y) + grip));
        foreach (var mark in ToolRig.MarkPoints) rig.MoveToWorld(mark + grip);
        rig.Release();
        var oldStamps = rig.stamps;
        Assert.True(rig.director.currentFillingAmount > 0f);

        g.TapOption(k);

        Assert.Equal(restarts, rig.marks.All(m => m.activeSelf));
        Assert.Equal(restarts, rig.director.currentFillingAmount == 0f);
        Assert.Equal(restarts, rig.tool.clonesParentObj != oldStamps);
        if (!restarts) return;
        var fresh = rig.tool.clonesParentObj!;
        Assert.True(fresh.gameObject.activeSelf);
        Assert.Same(space, fresh.parent);
        Assert.Equal(0, fresh.childCount);
        Assert.Equal(Vector3.One, fresh.localScale);
    }
}
