/*
 * Describes level 1 as a setup record plus one callback that dresses the car in the bay. The
 * callback makes the mud and foam layers first, then the tools that work on them, and stores each
 * tool in the GameController field that the setup's needs list names. Icons and task fillers share
 * one order: 0 first rinse, 1 soap, 2 final rinse.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 1: the muddy yellow hatchback, washed in the bay: first rinse, soap, final rinse, with a choice of three water jets.</summary>
public static class Level1YellowCar
{
    /// <summary>
    /// Must stay above setup: static fields initialise in textual order, so setup would otherwise
    /// receive a null name.
    /// </summary>
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 1;
    const int MudSeed = 3, FoamSeed = 11, TyreSeed = 17;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.YellowCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "My car is covered in mud!\nCan you wash it?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun],
        dressBayCar = DressForTheWash,
        needs =
        [
            SceneNeed.Fillers(3), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.soapTool)),
            SceneNeed.Field(nameof(GameController.washTool)), SceneNeed.Field(nameof(GameController.water_gun_variations_panel)),
            SceneNeed.Field(nameof(GameController.draggingTutorial)), SceneNeed.Field(nameof(GameController.shiningParticles)),
            SceneNeed.Field(nameof(GameController.hydrolicRamp_downSound)),
        ],
    };

    static void DressForTheWash(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        var mud = wash.Mud(MudSeed);
        var foam = wash.FoamCoat(FoamSeed);
        d.isWashingOnStart = true;
        // Bound to the mud layer and its mask group, while the final rinse below gets the foam's.
        var firstRinse = wash.WaterGunFor("washTool_initial", mud, WashChainSetup.MudMaskGroup, d.tasksFillers[0], WaterGunOptions.Jets);
        wash.MuddyDrips(firstRinse);
        d.washTool_initial = firstRinse.gameObject;
        var soap = wash.SoapGunFor(foam, d.tasksFillers[1]);
        // Takes both tools, so it can only run once the rinse gun and the soap gun exist.
        wash.MuddyTyres(soap, TyreSeed, rinsedBy: firstRinse);
        d.soapTool = soap.gameObject;
        var finalRinse = wash.WaterGunFor("washTool", foam, WashChainSetup.FoamMaskGroup, d.tasksFillers[2], WaterGunOptions.Jets);
        d.washTool = finalRinse.gameObject;
        // Needs both water guns, each made with the same Jets.
        WaterGunOptions.Build(runtime, d, firstRinse, finalRinse);
        d.draggingTutorial = wash.HandHint();
        d.shiningParticles = wash.Shine();
        d.hydrolicRamp_downSound = wash.RampDownSound();
    }
}
