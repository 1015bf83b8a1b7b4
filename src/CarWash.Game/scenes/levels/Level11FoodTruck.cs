using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 11: the chef's food truck, washed and fitted out.</summary>
public static class Level11FoodTruck
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 11;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.FoodTruck)
    {
        setting = LevelSetting.WashBay,
        customer = People.Chef,
        line = "Lunch rush soon! Make\nmy food truck shine!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.Sponge],
    };
}
