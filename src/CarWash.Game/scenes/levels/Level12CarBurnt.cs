using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 12: the fire-damaged sedan, towed in behind the tow truck and rebuilt in the garage.</summary>
public static class Level12CarBurnt
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 12;
    /// <summary>Where the burnt car's front wheel sits in the truck's wheel-lift, in truck body units.</summary>
    static readonly Vector2 Cradle = new(70f, 410f);
    /// <summary>With its rear wheel on the road the towed car is tilted nose-up this much.</summary>
    const float TowTilt = 7.9f;
    /// <summary>The towed car reaches this far left of the truck's body, in truck body units.</summary>
    const float TowedCarReach = 670f;

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.BurntCar)
    {
        setting = LevelSetting.Garage,
        customer = People.Man,
        line = "My car caught fire!\nCan you bring it back?",
        taskIcons = [ToolIcons.SoapGun, ToolIcons.Sponge],
        rampStartY = 0f,
        introVehicle = VehicleArt.TowTruck,
        introScale = 0.5f,
        introExtraLeft = TowedCarReach,
        dressIntroCar = (runtime, truck) =>
            VehicleDressing.TowedCar(runtime, truck.car, VehicleArt.TowTruck, VehicleArt.BurntCar, Cradle, TowTilt),
    };
}
