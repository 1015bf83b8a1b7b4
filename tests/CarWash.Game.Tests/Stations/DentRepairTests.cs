using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tools;
using static CarWash.Game.Tests.WashFlow.WashSteps;

namespace CarWash.Game.Tests.Stations;

/// <summary>The dented car, from the main menu to the next level, played by the autoplayer through the input layer.</summary>
public class DentRepairTests
{
    const string HeatGun = "heat_gun", BodyFiller = "body_filler", Sander = "sanding_tool", PaintGun = "painting_tool", Polisher = "polishing_tool";

    static SpriteRenderer Layer(GameController d, string name) =>
        d.carObj!.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).First(r => r.gameObject.name == name);

    [Fact]
    public void The_dent_is_heated_out_filled_sanded_painted_and_polished_then_the_level_ends()
    {
        var game = LevelGame.FromMainMenu(Level3DentCar.Name, autoplay: true);
        var d = game.director;
        var dent = d.HeatGunTool!.GetComponent<DragMyTool2D>()!.dentAnim!;
        var hole = dent.gameObject.GetComponent<SpriteRenderer>()!;

        // The heat gun works in the close-up, and the dent comes out as it is rubbed.
        Assert.True(game.host.RunUntil(() => dent.enabled && dent.GetCurrentAnimatorStateInfo(0).normalizedTime > 0.4f, 60f), "the dent never moved");
        Assert.False(d.isTaskComplete_forUpdate);
        Assert.Equal(d.zoomInPosition_1_Scale.X, d.bg_main_object!.localScale.X, 2);

        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Contains("{\"LEVEL_1\":\"Complete\"}"), 120f), "the level never completed");
        Assert.Equal(new[]
        {
            (Sponge, Start), (Sponge, Complete), (HeatGun, Start), (HeatGun, Complete), (BodyFiller, Start), (BodyFiller, Complete),
            (Sander, Start), (Sander, Complete), (PaintGun, Start), (PaintGun, Complete), (Polisher, Start), (Polisher, Complete),
        }, Reported(game).Where(s => s.tool != GameController.MultiSpraysSelectionStep));

        // The dent is out and its lips folded away; the filler is sanded smooth; the fresh coat covers the car; the haze is buffed off.
        Assert.True(hole.alpha < 0.1f);
        Assert.All(DentBones(dent), bone => Assert.False(bone.gameObject.activeSelf));
        Assert.Equal(0f, Layer(d, "filler_rough").alpha, 2);
        Assert.Equal(1f, Layer(d, "filler_smooth").alpha, 2);
        Assert.Equal(1f, Layer(d, "fresh_coat").alpha, 2);
        Assert.Same(d.color_layer!.sprite, Layer(d, "fresh_coat").sprite);
        Assert.Equal(0f, Layer(d, "polish_haze").alpha, 2);
        Assert.Equal(1f, Layer(d, "polish_gloss").alpha, 2);
        Assert.True(d.shiningParticles!.isPlaying);
        // Every tool is gone, and the camera is back at full view.
        Assert.All(new[] { d.spunchTool, d.HeatGunTool, d.bodyFillerTool, d.raigmarTool, d.paintingTool, d.polishingTool }, Assert.Null);
        Assert.Equal(1f, d.bg_main_object.localScale.X, 3);

        // Each tool was heard at work.
        Assert.All(new[] { SoundNames.SpongeSqueak, SoundNames.HeatGun, SoundNames.DentPop, SoundNames.DentCreak, SoundNames.FillerSpread, SoundNames.Sander, SoundNames.SprayPaint, SoundNames.Polisher },
            clip => Assert.Contains(game.host.audio.played, p => p.clipName == clip));

        Assert.True(game.host.RunUntil(() => game.analytics.parameters.Contains("{\"LEVEL_2\":\"Start\"}"), 30f), "the next level never loaded");
        Assert.Equal(0, game.runtime.errorCount);
    }

    static Transform[] DentBones(Animator dent) => Enumerable.Range(0, dent.transform.childCount).Select(dent.transform.GetChild).ToArray();
}
