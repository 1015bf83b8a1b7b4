using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 5: the family SUV through the automatic wash.</summary>
public static class Level5AutoWash
{
    public const string Name = "CarWash_Level5 (AutoWash)";

    public static readonly LevelSetup setup = new(Name, 5, VehicleArt.AutowashCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Man,
        line = "A quick trip through\nthe auto wash, please!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun, ToolIcons.Towel],
    };
}
