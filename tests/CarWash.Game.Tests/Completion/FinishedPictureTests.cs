using CarWash.Engine;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.Completion;

/// <summary>The completion panel's picture shows the car as the built-in player left it, not as the roster drew it.</summary>
public class FinishedPictureTests
{
    const float PlaySeconds = 150f;

    static levelCompletionPanel PlayToTheCompletionPanel(string scene, out LevelGame game)
    {
        game = LevelGame.FromMainMenu(scene, autoplay: true);
        var shell = dontDestroyCanvas.instance!;
        Assert.True(game.host.RunUntil(() => shell.levelCompletionPanel_OBJ is { gameObject.activeInHierarchy: true }, PlaySeconds), $"{scene} never completed");
        return shell.levelCompletionPanel_OBJ!;
    }

    [Fact]
    public void The_repainted_car_shows_in_its_new_colour()
    {
        var panel = PlayToTheCompletionPanel(Level3DentCar.Name, out var game);
        var coat = game.director.color_layer!.sprite;
        Assert.NotSame(panel.levelCountSprites[1], coat);
        Assert.Same(coat, panel.levelCountImage!.sprite);
    }

    [Fact]
    public void The_police_car_shows_its_new_glass_its_light_bar_and_its_stickers()
    {
        var panel = PlayToTheCompletionPanel(Level4PoliceCar.Name, out var game);
        var d = game.director;
        var drawn = panel.levelCountImage!.transform.Find("fittedParts")!.gameObject.GetComponentsInChildren<Image>().Select(i => i.sprite).ToList();
        Assert.Contains(d.changedWindScreen!.sprite, drawn);
        var bar = d.sirens.Single(s => s.gameObject.activeInHierarchy).gameObject.GetComponentsInChildren<SpriteRenderer>();
        Assert.All(bar, piece => Assert.Contains(piece.sprite, drawn));
        var sticker = d.stickers.Single(s => s.gameObject.activeInHierarchy && s.transform.localScale.X > 0.5f);
        Assert.Contains(sticker.gameObject.GetComponent<Image>()!.sprite, drawn);
        // Only what is on the car: the light bars and stickers not chosen stay out of the picture.
        Assert.Equal(bar.Length + 2, drawn.Count);
    }

    [Fact]
    public void The_coupe_shows_on_the_rims_it_was_given()
    {
        var panel = PlayToTheCompletionPanel(Level2GreenCar.Name, out var game);
        var fitted = game.director.leftTyreImage!.sprite;
        var wheels = panel.levelCountDetails[2].GetComponentsInChildren<Image>();
        Assert.Equal(2, wheels.Length);
        Assert.All(wheels, w => Assert.Same(fitted, w.sprite));
        Assert.Same(panel.levelCountSprites[2], panel.levelCountImage!.sprite);
    }
}
