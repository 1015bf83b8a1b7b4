using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 9: the silver hatchback in for an oil change, then washed.</summary>
public static class Level9OilChange
{
    public const string Name = "CarWash_Level9 (OilChange)";

    public static readonly LevelSetup setup = new(Name, 9, VehicleArt.OilCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "My engine sounds rough.\nTime for an oil change?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.Sponge],
    };
}
