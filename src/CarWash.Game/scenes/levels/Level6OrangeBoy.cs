using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 6: the orange muscle car under a pile of autumn leaves, on a ramp already up in the garage. The
/// leaves are blown off, the car drives out and back into the wash bay for a rinse, soap and rinse, then
/// in close-up its old decal is heated, scraped off along its edge, and new stickers go on.
/// </summary>
public static class Level6OrangeBoy
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 6;
    static readonly VehicleArt Art = VehicleArt.OrangeCar;
    const int MudSeed = 59, FoamSeed = 61, TyreSeed = 67, LeafSeed = 71;
    const int BlowerFiller = 0, FirstRinseFiller = 1, SoapFiller = 2, RinseFiller = 3, HeatGunFiller = 4, ScrapperFiller = 5, StickerItem = 6;

    /// <summary>Where the leaves lie, in body art units: along the roof, the bonnet, the boot and the doors.</summary>
    static readonly Vector2[] Leaves =
    [
        new(360, 70), new(450, 60), new(540, 70), new(620, 95), new(720, 170), new(820, 190), new(150, 180),
        new(240, 170), new(330, 250), new(470, 260), new(600, 250), new(880, 230), new(200, 260), new(700, 270),
    ];

    /// <summary>How far the old decal falls: past the bottom of the view, so none of it stays across the ramp.</summary>
    const float StickerFallY = 1000f;
    static string StickerFile(string name) => Art.FileOf($"stickers/{name}.svg");
    static readonly StickerLook Stickers = new(StickerFile("old"),
        Enumerable.Range(1, 3).Select(n => StickerFile($"def_{n}")).ToArray(), Enumerable.Range(1, 3).Select(n => StickerFile($"new_{n}")).ToArray(),
        topLeft: new Vector2(330f, 205f), size: new Vector2(240f, 110f), fallY: StickerFallY, zoom: 2.6f, locked: [false, true, false], order: 1, doneY: -150f);

    /// <summary>The scrape along the decal: the blade slides the decal's width, in the turned scrapper's own frame.</summary>
    const float ScrapeSeconds = 3f, ScrapeLength = 3f;
    /// <summary>Height of the scrapper in the close-up: its blade's edge on the decal's upper band.</summary>
    const float ScrapperY = -0.4f, ScrapperStartX = 4.4f;
    /// <summary>The old decal's paper, flaking off under the blade.</summary>
    static readonly Color DecalPaper = Color.Hex("#efe3c6");

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.Garage,
        customer = People.Man,
        line = "My car is buried in leaves!\nAnd that old decal has to go.",
        taskIcons = [LeafPile.Blower.art, ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun, ToolIcons.HeatGun, ToolIcons.Spatula, StickerFile("def_1")],
        // The leaves and the first wash; the rinse and the heat gun; the scrapper and the new stickers.
        strips = [[BlowerFiller, FirstRinseFiller, SoapFiller], [RinseFiller, HeatGunFiller], [ScrapperFiller, StickerItem]],
        rampStartY = 0f,
        dressBayCar = DressForTheJob,
        needs =
        [
            SceneNeed.Fillers(7), SceneNeed.Field(nameof(GameController.blore_Tool)), SceneNeed.Field(nameof(GameController.leavesOBJ)),
            SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.soapTool)), SceneNeed.Field(nameof(GameController.washTool)),
            SceneNeed.Field(nameof(GameController.HeatGunTool)), SceneNeed.Field(nameof(GameController.bodyFillerTool)), SceneNeed.Field(nameof(GameController.stickerToRemove)),
            SceneNeed.Field(nameof(GameController.stickerPanel)), SceneNeed.Field(nameof(GameController.stickerBtns)), SceneNeed.Field(nameof(GameController.stickers)),
            SceneNeed.Field(nameof(GameController.doneBtn_stickerPanel)), SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_3rd)), SceneNeed.Field(nameof(GameController.myLevelProgression)),
            SceneNeed.Field(nameof(GameController.draggingTutorial)),
        ],
    };

    static void DressForTheJob(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        var soap = wash.RinseSoapRinse(MudSeed, FoamSeed, d.tasksFillers[FirstRinseFiller], d.tasksFillers[SoapFiller], d.tasksFillers[RinseFiller]);
        wash.MuddyTyres(soap, TyreSeed);
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        d.shiningParticles = wash.Shine();

        // The blower's ray meets only the leaves; the first rinse switches the body's collider on.
        d.carOBJ_polygonCollider!.enabled = false;
        d.blore_Tool = LeafPile.Build(runtime, car, d, Art, Leaves, d.tasksFillers[BlowerFiller], wash.carArea, LeafSeed).gameObject;

        var stickers = new StickerStation(runtime, car, d, Art, Stickers);
        stickers.OldSticker(new RepairChainSetup(runtime, car, d, Art), d.tasksFillers[HeatGunFiller]);
        d.bodyFillerTool = Scrapper(runtime, d, d.tasksFillers[ScrapperFiller]).gameObject;
        var (defaults, news, onCar, options) = stickers.NewStickers(d.DoneBtn_Stickers_Lvl6);
        d.ABTest_GameData_OBJ = car.rect.gameObject.AddComponent(new ABTest_GameData
        {
            lvl6_def_sticker_1 = defaults[0], lvl6_def_sticker_2 = defaults[1], lvl6_def_sticker_3 = defaults[2],
            lvl6_new_sticker_1 = news[0], lvl6_new_sticker_2 = news[1], lvl6_new_sticker_3 = news[2],
            lvl6_stcker_img_1 = options[0].icon, lvl6_stcker_img_2 = options[1].icon, lvl6_stcker_img_3 = options[2].icon,
            lvl6_car_stcker_img_1 = onCar[0], lvl6_car_stcker_img_2 = onCar[1], lvl6_car_stcker_img_3 = onCar[2],
        });
    }

    /// <summary>
    /// The scrapper: held, it plays its scrape along the loosened decal (its progress is the animation's),
    /// and once most of the way across the decal comes off.
    /// </summary>
    static DragMyTool2D Scrapper(Runtime runtime, GameController d, Image filler)
    {
        var view = Rect.MinMax(-Camera.ViewWidth / 2f, -Camera.ViewHeight / 2f, Camera.ViewWidth / 2f, Camera.ViewHeight / 2f * DragMyTool2D.TopBandStart);
        var scrapper = WashTools.Build(runtime, d, "bodyFillerTool", "scrapper_tool", RepairChainSetup.Spatula, new Vector3(ScrapperStartX, ScrapperY, 0f), view, filler, sound: null);
        // Along the decal's width in the world once the scrapper has turned to its working angle.
        var turn = d.scrapperRoation.Z * Mathf.Deg2Rad;
        var along = new Vector3(-MathF.Cos(turn), MathF.Sin(turn), 0f) * ScrapeLength;
        var scrape = scrapper.gameObject.AddComponent(new Animator());
        scrape.AddState("scrape", new AnimationClip("scrape", ScrapeSeconds).Position("art", (0f, Vector3.Zero), (ScrapeSeconds, along)));
        scrape.enabled = false;
        scrapper.scrapperAnim = scrape;
        // The blade's edge rides with the scraping art (the tool's own tip stays put).
        var edge = new GameObject("blade_edge", scrapper.transform.Find("art")!).transform;
        edge.localPosition = new Vector3(RepairChainSetup.Spatula.tip, 0f);
        scrapper.gameObject.AddComponent(new ScrapeEffects
        {
            scrape = scrape,
            sound = scrapper.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.FillerSpread), loop = true }),
            flecks = RepairEffects.Flecks(edge, DecalPaper),
        });
        scrapper.upto_X_value = d.scrapperPosition_x_Value;
        return scrapper;
    }
}
