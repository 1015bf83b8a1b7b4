using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 6: the orange muscle car under a pile of leaves; its ramp is already up in the garage.</summary>
public static class Level6OrangeBoy
{
    public const string Name = "CarWash_Level6 (OrangeBoy)";

    public static readonly LevelSetup setup = new(Name, 6, VehicleArt.OrangeCar)
    {
        setting = LevelSetting.Garage,
        customer = People.Man,
        line = "My car is buried in leaves!\nCan you help?",
        taskIcons = [ToolIcons.Towel, ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun],
        rampStartY = 0f,
    };
}
