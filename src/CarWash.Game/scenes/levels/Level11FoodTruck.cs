using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 11: the chef's food truck, washed and fitted out.</summary>
public static class Level11FoodTruck
{
    public const string Name = "CarWash_Level11 (FoodTruck)";

    public static readonly LevelSetup setup = new(Name, 11, VehicleArt.FoodTruck)
    {
        setting = LevelSetting.WashBay,
        customer = People.Chef,
        line = "Lunch rush soon! Make\nmy food truck shine!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.Sponge],
    };
}
