using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 4: the patrol car after a long chase, its windscreen shattered. A first rinse in the bay, the
/// drive to the fitting bay: the hammer knocks the broken glass out, a new windscreen and a new light bar
/// are chosen, the heat gun loosens the old sticker until it falls; the car drives back for soap and a
/// final rinse, and as the ramp comes down the new stickers are chosen.
/// </summary>
public static class Level4PoliceCar
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 4;
    static readonly VehicleArt Art = VehicleArt.PoliceCar;
    const int MudSeed = 11, FoamSeed = 17;
    /// <summary>Task fillers by number, as the chain points at them (filler 4 is another level's scrapper).</summary>
    const int HammerFiller = 0, WindScreenFiller = 1, SirenFiller = 2, HeatGunFiller = 3, SoapFiller = 5, RinseFiller = 6, StickerFiller = 7, FirstRinseFiller = 8;
    const string HammerIcon = "art/tools/hammer.svg";

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.PoliceOfficer,
        line = "Long chase today!\nFix my windscreen, please!",
        startLabel = LevelSetup.FixItLabel,
        taskIcons =
        [
            HammerIcon, PoliceCarParts.WindScreenFile(2), PoliceCarParts.SirenIcon, ToolIcons.HeatGun, ToolIcons.HeatGun,
            ToolIcons.SoapGun, ToolIcons.WaterGun, PoliceCarParts.StickerIcon, ToolIcons.WaterGun,
        ],
        // The first rinse and the glass; the light bar and the old sticker; the second wash and the new stickers.
        strips = [[FirstRinseFiller, HammerFiller, WindScreenFiller], [SirenFiller, HeatGunFiller], [SoapFiller, RinseFiller, StickerFiller]],
        needs =
        [
            SceneNeed.Fillers(9), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.soapTool)),
            SceneNeed.Field(nameof(GameController.washTool)), SceneNeed.Field(nameof(GameController.Hammer_Tool)),
            SceneNeed.Field(nameof(GameController.HeatGunTool)), SceneNeed.Field(nameof(GameController.stickerToRemove)),
            SceneNeed.Field(nameof(GameController.hammerFirstBreakPiece)), SceneNeed.Field(nameof(GameController.rimsPanel)),
            SceneNeed.Field(nameof(GameController.windScreenBtns)), SceneNeed.Field(nameof(GameController.doneBtn_windowScreen)),
            SceneNeed.Field(nameof(GameController.changedWindScreen)), SceneNeed.Field(nameof(GameController.sirenPanel)),
            SceneNeed.Field(nameof(GameController.sirensBtns)), SceneNeed.Field(nameof(GameController.sirens)),
            SceneNeed.Field(nameof(GameController.doneBtn_siren)), SceneNeed.Field(nameof(GameController.stickerPanel)),
            SceneNeed.Field(nameof(GameController.stickerBtns)), SceneNeed.Field(nameof(GameController.stickers)),
            SceneNeed.Field(nameof(GameController.doneBtn_stickerPanel)), SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_3rd)), SceneNeed.Field(nameof(GameController.myLevelProgression)),
        ],
        dressBayCar = DressForTheChase,
        dressIntroCar = (runtime, car) => PoliceCarParts.ClassicLightBar(runtime, car.car),
    };

    static void DressForTheChase(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        wash.RinseSoapRinse(MudSeed, FoamSeed, d.tasksFillers[FirstRinseFiller], d.tasksFillers[SoapFiller], d.tasksFillers[RinseFiller]);
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        d.shiningParticles = wash.Shine();
        wash.DriveOffParts();
        // The glass and the lights are fitted where the car stands after the ramp comes down: on the garage floor.
        wash.RepairView();

        var parts = new PoliceCarParts(runtime, car, d, Art);
        parts.BrokenWindScreen(d.tasksFillers[HammerFiller]);
        parts.WindScreenPanel();
        parts.LightBars();
        parts.OldSticker(new RepairChainSetup(runtime, car, d, Art), d.tasksFillers[HeatGunFiller]);
        parts.NewStickers();
    }
}
