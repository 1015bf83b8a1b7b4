using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 10: the red sedan whose cabin is cleaned out, washed outside too.</summary>
public static class Level10Interior
{
    public const string Name = "CarWash_Level10 (Interior)";

    public static readonly LevelSetup setup = new(Name, 10, VehicleArt.InteriorCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "The inside is a mess!\nCan you clean it up?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.Sponge, ToolIcons.SoapGun, ToolIcons.WaterGun, ToolIcons.Towel],
    };
}
