using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 7: the heavy customer's sagging sedan: tyres pumped, washed, polished.</summary>
public static class Level7FatMan
{
    public const string Name = "CarWash_Level7 (FatMan)";

    public static readonly LevelSetup setup = new(Name, 7, VehicleArt.HeavyCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Heavy,
        line = "My old car sags a bit...\nPump it up and wash it?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.TyreBrush, ToolIcons.SoapGun, ToolIcons.WaterGun],
    };
}
