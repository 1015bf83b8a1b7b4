using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 5: the family SUV through the automatic wash.</summary>
public static class Level5AutoWash
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 5;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.AutowashCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Man,
        line = "A quick trip through\nthe auto wash, please!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun, ToolIcons.Towel],
    };
}
