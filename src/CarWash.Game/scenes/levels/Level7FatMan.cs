using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 7: the heavy customer's sagging sedan: tyres pumped, washed, polished.</summary>
public static class Level7FatMan
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 7;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.HeavyCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Heavy,
        line = "My old car sags a bit...\nPump it up and wash it?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.TyreBrush, ToolIcons.SoapGun, ToolIcons.WaterGun],
    };
}
