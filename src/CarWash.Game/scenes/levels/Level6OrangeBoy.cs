using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 6: the orange muscle car under a pile of leaves; its ramp is already up in the garage.</summary>
public static class Level6OrangeBoy
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 6;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.OrangeCar)
    {
        setting = LevelSetting.Garage,
        customer = People.Man,
        line = "My car is buried in leaves!\nCan you help?",
        taskIcons = [ToolIcons.Towel, ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun],
        rampStartY = 0f,
    };
}
