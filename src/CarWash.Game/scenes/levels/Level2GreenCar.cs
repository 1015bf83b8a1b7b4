using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 2: the green coupe, washed and given new rims: first rinse, sponge, both tyres brushed in
/// close-up, soap, final rinse, the drive-off to the rims bay and the rims screen.
/// </summary>
public static class Level2GreenCar
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 2;
    const int MudSeed = 7, DustSeed = 9, FoamSeed = 13, TyreSeed = 21;
    /// <summary>Task fillers by number: the chain uses them in the order 5, 0, 1, 2, 3, 4.</summary>
    const int SpongeFiller = 0, BrushFiller = 1, SoapFiller = 2, RinseFiller = 3, RimsFiller = 4, FirstRinseFiller = 5;
    /// <summary>The green car's wheel file is 186 units square; the rims on offer are drawn to match.</summary>
    const int WheelFileSize = 186;
    /// <summary>The rims task's icon: a new wheel.</summary>
    const string RimsIcon = "art/cars/green_car/wheel.svg";

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.GreenCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Man,
        line = "Make my coupe shine,\nand fit some new rims!",
        taskIcons = [ToolIcons.Sponge, ToolIcons.TyreBrush, ToolIcons.SoapGun, ToolIcons.WaterGun, RimsIcon, ToolIcons.WaterGun],
        // The wash and the tyres on the first strip; the soap, the final rinse and the rims on the second,
        // which comes up as the camera pulls back from the right tyre.
        strips = [[FirstRinseFiller, SpongeFiller, BrushFiller], [SoapFiller, RinseFiller, RimsFiller]],
        dressBayCar = DressForTheWash,
        needs =
        [
            SceneNeed.Fillers(6), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.brushTool)), SceneNeed.Field(nameof(GameController.soapTool)), SceneNeed.Field(nameof(GameController.washTool)),
            SceneNeed.Field(nameof(GameController.draggingTutorial)), SceneNeed.Field(nameof(GameController.hydrolicRamp_downSound)),
            SceneNeed.Field(nameof(GameController.carRimsBG)), SceneNeed.Field(nameof(GameController.rampOBJ)),
            SceneNeed.Field(nameof(GameController.carObj_parent)),
        ],
    };

    static void DressForTheWash(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        var dust = wash.Dust(DustSeed);
        var mud = wash.Mud(MudSeed);
        var foam = wash.FoamCoat(FoamSeed);
        d.isWashingOnStart = true;
        d.isRimsChanging = true;
        var firstRinse = wash.WaterGunFor("washTool_initial", mud, WashChainSetup.MudMaskGroup, d.tasksFillers[FirstRinseFiller]);
        wash.MuddyDrips(firstRinse);
        d.washTool_initial = firstRinse.gameObject;
        d.spunchTool = wash.SpongeFor(dust, d.tasksFillers[SpongeFiller]).gameObject;
        d.brushTool = wash.TyreBrushFor(d.tasksFillers[BrushFiller], TyreSeed).gameObject;
        d.soapTool = wash.SoapGunFor(foam, d.tasksFillers[SoapFiller]).gameObject;
        d.washTool = wash.WaterGunFor("washTool", foam, WashChainSetup.FoamMaskGroup, d.tasksFillers[RinseFiller]).gameObject;
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        wash.DriveOffParts();
        wash.RimsView();
        RimsScreen.Build(runtime, d, car, WheelFileSize, d.tasksFillers[RimsFiller]);
    }
}
