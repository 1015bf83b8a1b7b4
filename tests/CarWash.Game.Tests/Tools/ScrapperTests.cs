using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

/// <summary>The scrapper on its fixed path, with the real director taking the sticker off and putting the scrapper away.</summary>
public class ScrapperTests
{
    const float PathEndX = -2f;

    /// <summary>
    /// The tool rig as a scrapper on a fixed path to the left, with a one-second scraping animation, a
    /// sticker and the strip the police level closes; in level 6 the scrapper is the director's filler tool.
    /// </summary>
    static (ToolRig rig, GameObject sticker, Animator strip) Scrapper(int level)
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
        var sticker = new GameObject("sticker");
        var d = rig.director;
        d.stickerToRemove = sticker;
        d.Level_4 = level == 4;
        d.Level_6 = level == 6;
        if (level == 6) d.bodyFillerTool = rig.tool.gameObject;
        d.generalProgressFiller!.fillAmount = 0f;
        var strip = new GameObject("cleaningOptions_2nd").AddComponent(new Animator());
        strip.AddState("idle", new AnimationClip("idle", 1f) { loop = true });
        strip.AddState(GameController.CloseStripState, new AnimationClip(GameController.CloseStripState, 0.3f));
        d.cleaningOptions_2nd = strip;
        return (rig, sticker, strip);
    }

    static bool Falling(GameObject sticker) => sticker.transform.localPosition.Y < 0f;

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Holding_the_scrapper_takes_the_sticker_off_at_its_level_end(int level)
    {
        var (rig, sticker, strip) = Scrapper(level);
        rig.Press(rig.AtHeight(0.5f));
        rig.host.RunSeconds(0.2f);
        Assert.NotEqual(0f, sticker.transform.localEulerAngles.Z); // the sticker wobbles while scraped
        Assert.True(rig.host.RunUntil(() => Falling(sticker), 10f), "the sticker never came off");
        var offAtX = rig.toolPosition.X;
        rig.Release();

        Assert.False(rig.tool.isFixedPathMovement);
        if (level == 4) Assert.InRange(offAtX, DragMyTool2D.ScrapperStickerOffX - 0.05f, DragMyTool2D.ScrapperStickerOffX);
        else
        {
            // The scraping moved the bar with the animation up to its 80 % (the peel's tween to full has just begun).
            Assert.InRange(rig.director.generalProgressFiller!.fillAmount, 0.5f, DragMyTool2D.ScrapperAnimationDone + 0.05f);
            Assert.True(rig.tool.currentTime_animator > DragMyTool2D.ScrapperAnimationDone);
        }

        // The sticker falls to its resting y, flips flat, and every tween on it has ended.
        rig.host.RunSeconds(GameController.StickerFallSeconds + GameController.StickerFlipSeconds + 0.1f);
        Assert.Equal(rig.director.stickerFall_y_value, sticker.transform.localPosition.Y, 2);
        Assert.Equal(GameController.StickerFlipDegrees, sticker.transform.localEulerAngles.X, 1);
        Assert.False(Tweens.IsTweening(sticker.transform));

        if (level == 4)
        {
            // The police level keeps the scrapper and closes its strip instead.
            Assert.Equal(GameController.CloseStripState, strip.currentStateName);
            Assert.True(rig.tool.gameObject.exists);
        }
        else
        {
            Assert.Equal(1f, rig.director.generalProgressFiller!.fillAmount, 3);
            Assert.Null(rig.director.bodyFillerTool);
            Assert.False(rig.tool.gameObject.exists);
            Assert.Contains("{\"LEVEL_1\":{\"sticker_screen\":\"Start\"}}", rig.analytics.parameters);
            Assert.True(rig.director.isTaskComplete_forUpdate, "the scrapper must never arm the filler's completion");
        }
        Assert.Equal(0, rig.runtime.errorCount);
    }

    [Fact]
    public void Letting_go_early_leaves_the_sticker_on_and_the_scrapper_in_its_path()
    {
        var (rig, sticker, _) = Scrapper(4);
        rig.Press(rig.AtHeight(0.5f));
        rig.host.RunSeconds(0.3f);
        rig.Release();
        var stopped = rig.toolPosition.X;
        rig.host.RunSeconds(1f);

        Assert.False(Falling(sticker));
        Assert.True(rig.tool.isFixedPathMovement);
        Assert.Equal(stopped, rig.toolPosition.X);
        Assert.False(rig.tool.scrapperAnim!.enabled);
    }
}
