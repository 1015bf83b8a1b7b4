using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class ScrapperTests
{
    const float PathEndX = -2f;

    /// <summary>The tool rig as a scrapper on a fixed path to the left, with a one-second scraping animation and a sticker.</summary>
    static (ToolRig rig, DirectorSides sides, GameObject sticker) Scrapper(int level)
    {
        var animator = new Animator();
        animator.AddState("scrape", new AnimationClip("scrape", 1f));
        var rig = new ToolRig(t =>
        {
            t.isFixedPathMovement = true;
            t.upto_X_value = PathEndX;
            t.scrapperAnim = animator;
        });
        rig.tool.gameObject.AddComponent(animator);
        rig.tool.transform.position = new Vector3(1.5f, -1f, 0f);
        var sides = rig.director.gameObject.AddComponent(new DirectorSides());
        sides.watchedX = () => rig.tool.transform.position.X;
        var sticker = new GameObject("sticker");
        rig.director.stickerToRemove = sticker;
        rig.director.Level_4 = level == 4;
        rig.director.Level_6 = level == 6;
        return (rig, sides, sticker);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Holding_the_scrapper_takes_the_sticker_off_at_its_level_end(int level)
    {
        var (rig, sides, sticker) = Scrapper(level);
        rig.Press(rig.AtHeight(0.5f));
        rig.host.RunSeconds(0.2f);
        Assert.NotEqual(0f, sticker.transform.localEulerAngles.Z); // the sticker wobbles while scraped
        Assert.True(rig.host.RunUntil(() => sides.removed > 0, 10f));
        rig.Release();

        Assert.Equal(1, sides.removed);
        Assert.False(rig.tool.isFixedPathMovement);
        if (level == 4) Assert.InRange(sides.removedAtX!.Value, DragMyTool2D.ScrapperStickerOffX - 0.05f, DragMyTool2D.ScrapperStickerOffX);
        else
        {
            var scraping = sides.heatReports.Where(r => r.task == DragMyTool2D.ScrapperTask).ToList();
            Assert.NotEmpty(scraping);
            Assert.All(scraping, r => Assert.True(r.value <= DragMyTool2D.ScrapperAnimationDone && r.first));
            Assert.Equal((DragMyTool2D.IgnoreAllTask, 1f, true), sides.heatReports[^1]);
            Assert.True(rig.tool.currentTime_animator > DragMyTool2D.ScrapperAnimationDone);
            Assert.False(Tweens.IsTweening(sticker.transform));
        }

        Assert.Equal(0, sides.disabled);
        rig.host.RunSeconds(1.1f);
        Assert.Equal(1, sides.disabled);
    }

    [Fact]
    public void Letting_go_early_leaves_the_sticker_on_and_the_scrapper_in_its_path()
    {
        var (rig, sides, _) = Scrapper(4);
        rig.Press(rig.AtHeight(0.5f));
        rig.host.RunSeconds(0.3f);
        rig.Release();
        var stopped = rig.toolPosition.X;
        rig.host.RunSeconds(1f);

        Assert.Equal(0, sides.removed);
        Assert.True(rig.tool.isFixedPathMovement);
        Assert.Equal(stopped, rig.toolPosition.X);
        Assert.False(rig.tool.scrapperAnim!.enabled);
    }
}
