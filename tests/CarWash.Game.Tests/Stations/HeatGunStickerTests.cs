using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tests.Tools;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Stations;

/// <summary>The heat gun on the police car's sticker: the rubbing alone moves the bar, and the completion check waits for it to pass 0.98.</summary>
public class HeatGunStickerTests
{
    const float StickerSeconds = 2f;

    /// <summary>The tool rig as the heat gun over a sticker laid across the car, the director at the police level's sticker zoom.</summary>
    static (ToolRig rig, GameObject sticker) HeatGunOnSticker()
    {
        var peel = new Animator();
        peel.AddState("peel", new AnimationClip("peel", StickerSeconds));
        var rig = new ToolRig(t => t.stickerAnimator = peel);
        rig.tool.gameObject.AddComponent(peel);
        peel.enabled = false;
        var sticker = new GameObject("sticker") { tag = DragMyTool2D.StickerTag };
        sticker.AddComponent(new SpriteRenderer { sortingOrder = 1 });
        sticker.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(4f, 2f) });
        var d = rig.director;
        d.Level_4 = true;
        d.tasksFillers = [.. Enumerable.Repeat(d.generalProgressFiller!, 4)];
        d.generalProgressFiller!.fillAmount = 0f;
        rig.tool.isToolWorkingStart = false;
        d.HeatGunTool = rig.tool.gameObject;
        // The siren panel's done button hands over here in the police level.
        d.zoomTheCarForStickerRemvoveFunctionality();
        Assert.True(rig.host.RunUntil(() => rig.tool.isToolWorkingStart, 2f), "the heat gun never arrived");
        return (rig, sticker);
    }

    [Fact]
    public void The_check_stays_disarmed_until_the_rubbed_sticker_passes_098_then_the_heat_gun_finishes()
    {
        var (rig, _) = HeatGunOnSticker();
        var d = rig.director;
        Assert.True(d.isTaskComplete_forUpdate);
        Assert.Equal(GameController.ContinuousMode, d.diffValue);

        rig.PressOnTool();
        var armedAt = -1f;
        var right = true;
        var x = ToolRig.ToolStart.X;
        for (var frame = 0; frame < 60 * 8 && d.HeatGunTool != null; frame++)
        {
            var fill = d.generalProgressFiller!.fillAmount;
            if (!d.isTaskComplete_forUpdate && armedAt < 0f) armedAt = fill;
            // Disarmed whenever the rubbing has not yet brought the bar past 0.98.
            if (armedAt < 0f) Assert.True(d.isTaskComplete_forUpdate, $"armed at fill {fill}");
            x += right ? 0.05f : -0.05f;
            if (MathF.Abs(x) > 1f) right = !right;
            rig.MoveToWorld(new Vector2(x, ToolRig.BareCarPoint.Y));
        }
        rig.Release();

        Assert.True(armedAt > GameController.HeatGunArmFill, $"armed at {armedAt}");
        // Once armed, the heat-gun row (above 0.94) ended the task and the gun left for good.
        rig.host.RunSeconds(1.5f);
        Assert.Null(d.HeatGunTool);
        Assert.False(rig.tool.gameObject.exists);
        Assert.Contains("{\"LEVEL_1\":{\"sponge_tool\":\"Complete\"}}", rig.analytics.parameters);
        Assert.Equal(0, rig.runtime.errorCount);
    }

    [Fact]
    public void Only_moving_heat_works_the_sticker_a_still_gun_keeps_the_bar_where_it_is()
    {
        var (rig, _) = HeatGunOnSticker();
        var d = rig.director;
        rig.PressOnTool();
        rig.MoveToWorld(ToolRig.BareCarPoint);
        rig.Hold(60);
        Assert.InRange(d.generalProgressFiller!.fillAmount, 0f, 0.05f);

        for (var frame = 0; frame < 40; frame++) rig.MoveToWorld(ToolRig.BareCarPoint + new Vector2(frame % 20 < 10 ? frame % 10 * 0.1f : 1f - frame % 10 * 0.1f, 0f));
        // The first still frame still carries the last move's speed.
        rig.Hold(2);
        var rubbed = d.generalProgressFiller.fillAmount;
        Assert.InRange(rubbed, 0.1f, GameController.HeatGunArmFill);

        // Still: the peel stops and the bar stays; lifted: nothing moves either.
        rig.Hold(60);
        Assert.False(rig.tool.stickerAnimator!.enabled);
        Assert.Equal(rubbed, d.generalProgressFiller.fillAmount, 2);
        rig.Release();
        rig.host.RunSeconds(1f);
        Assert.Equal(rubbed, d.generalProgressFiller.fillAmount, 2);
        Assert.True(d.isTaskComplete_forUpdate);
    }

    [Fact]
    public void A_dent_whose_animation_has_played_reads_as_done_and_keeps_drawing_the_bar_up()
    {
        // A short dent animation, so it has ended long before the bar catches up with it.
        var dent = new Animator { keepStateOnDisable = true };
        dent.AddState("dentPop", new AnimationClip("dentPop", 0.3f), speedParameter: DragMyTool2D.DentSpeedParameter);
        var rig = new ToolRig(t => t.dentAnim = dent);
        var hole = new GameObject("dentHole") { tag = DragMyTool2D.DentTag };
        hole.AddComponent(new SpriteRenderer { sortingOrder = 1 });
        hole.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(4f, 2f) });
        hole.AddComponent(dent);
        dent.enabled = false;
        var d = rig.director;
        d.Level_3 = true;
        d.HeatGunTool = rig.tool.gameObject;
        d.generalProgressFiller!.fillAmount = 0f;

        rig.PressOnTool();
        for (var frame = 0; frame < 60 * 3; frame++)
            rig.MoveToWorld(ToolRig.BareCarPoint + new Vector2(frame % 40 < 20 ? frame % 20 * 0.03f : 0.6f - frame % 20 * 0.03f, 0f));

        Assert.Equal(1f, rig.tool.currentTime_animator);
        Assert.True(d.generalProgressFiller.fillAmount > 0.9f, $"bar at {d.generalProgressFiller.fillAmount}");
    }
}
