using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 10: the red sedan whose cabin is cleaned out, washed outside too.</summary>
public static class Level10Interior
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 10;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.InteriorCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "The inside is a mess!\nCan you clean it up?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.Sponge, ToolIcons.SoapGun, ToolIcons.WaterGun, ToolIcons.Towel],
    };
}
