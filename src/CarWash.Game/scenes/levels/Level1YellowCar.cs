using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 1: the muddy yellow hatchback, washed in the bay.</summary>
public static class Level1YellowCar
{
    public const string Name = "CarWash_Level1 (YellowCar)";

    public static readonly LevelSetup setup = new(Name, 1, VehicleArt.YellowCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "My car is covered in mud!\nCan you wash it?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun],
    };
}
