using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 2: the green coupe, washed and given new rims.</summary>
public static class Level2GreenCar
{
    public const string Name = "CarWash_Level2 (GreenCar)";

    public static readonly LevelSetup setup = new(Name, 2, VehicleArt.GreenCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Man,
        line = "Make my coupe shine,\nand fit some new rims!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.Sponge, ToolIcons.TyreBrush, ToolIcons.SoapGun, ToolIcons.WaterGun],
    };
}
