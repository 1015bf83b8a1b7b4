using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 8: the ambulance with its roof beacons flashing, washed, polished and re-equipped.</summary>
public static class Level8Ambulance
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 8;
    static readonly VehicleArt Art = VehicleArt.Ambulance;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.Paramedic,
        line = "We need a spotless\nambulance for the next call!",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.Sponge],
        dressBayCar = (runtime, car, _) => Beacons(runtime, car.car),
        dressIntroCar = (runtime, car) => Beacons(runtime, car.car),
    };

    static void Beacons(Runtime runtime, CarParts car)
    {
        var red = VehicleArt.PoliceCar.FileOf("siren_red.svg");
        VehicleDressing.FlashingBeacons(runtime, car, Art, (red, new Vector2(68f, 16f)), (red, new Vector2(558f, 16f)));
    }
}
