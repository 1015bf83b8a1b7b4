using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 3: the blue-grey sedan with dents and scratches, repaired in the garage on a ramp that is already up.</summary>
public static class Level3DentCar
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 3;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.DentedCar)
    {
        setting = LevelSetting.Garage,
        customer = People.Woman,
        line = "Someone dented my car!\nCan you fix it?",
        taskIcons = [ToolIcons.Sponge, ToolIcons.Towel],
        rampStartY = 0f,
        dressBayCar = (runtime, car, _) => Dents(runtime, car.car),
        dressIntroCar = (runtime, car) => Dents(runtime, car.car),
    };

    static void Dents(Runtime runtime, CarParts car) =>
        UiCar.Overlay(runtime, car, VehicleArt.DentedCar, VehicleArt.DentedCar.FileOf("dents.svg"), Vector2.Zero, VehicleDressing.OverlayOrder);
}
