using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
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

    static bool OnShow(Component part) => part.gameObject.activeInHierarchy && part.transform.localScale.X > 0.5f;

    static IEnumerable<Sprite?> SpritesOf(IEnumerable<Component> parts) =>
        parts.Where(OnShow).SelectMany(p => p.gameObject.GetComponentsInChildren<SpriteRenderer>()).Select(r => r.sprite);

    /// <summary>What each level's picks put on the car by the end, read from the level's own pieces.</summary>
    static readonly Dictionary<string, Func<GameController, IEnumerable<Sprite?>>> PicksOnTheCar = new()
    {
        // The siren bar on the roof, and the sticker pressed on from a canvas of its own.
        [Level8Ambulance.Name] = d => SpritesOf(d.sirens).Concat(d.stickers.Where(OnShow).Select(s => s.gameObject.GetComponent<Image>()!.sprite)),
        // The sign board and the fairy lights, each with its lights.
        [Level11FoodTruck.Name] = d => d.FoodTruckLvl_GC is GameController_Lvl11 truck
            ? SpritesOf(truck.signBoard.options.Concat(truck.fairyLights.options).Select(o => o.transform))
            : [],
    };

    public static TheoryData<string> LevelsWithPicks => new(PicksOnTheCar.Keys);

    [Theory]
    [MemberData(nameof(LevelsWithPicks))]
    public void The_picks_on_the_car_are_on_the_picture_and_no_others(string scene)
    {
        var panel = PlayToTheCompletionPanel(scene, out var game);
        var drawn = panel.levelCountImage!.transform.Find("fittedParts")!.gameObject.GetComponentsInChildren<Image>().Select(i => i.sprite!.name).Order();
        var picked = PicksOnTheCar[scene](game.director).Select(s => s!.name).Order().ToList();
        Assert.True(picked.Count >= 2, $"{scene} left too few picks on the car: {string.Join(", ", picked)}");
        Assert.Equal(picked, drawn);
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
