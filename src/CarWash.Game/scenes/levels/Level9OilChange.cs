using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 9: the silver hatchback in for an oil change, then washed.</summary>
public static class Level9OilChange
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 9;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.OilCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "My engine sounds rough.\nTime for an oil change?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.Sponge],
    };
}
