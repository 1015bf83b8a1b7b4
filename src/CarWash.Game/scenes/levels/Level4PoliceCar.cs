using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>Level 4: the patrol car, light bar flashing, washed in the bay and repaired in between.</summary>
public static class Level4PoliceCar
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 4;
    static readonly VehicleArt Art = VehicleArt.PoliceCar;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.PoliceOfficer,
        line = "Long chase today!\nClean up my patrol car?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.SoapGun, ToolIcons.WaterGun],
        dressBayCar = (runtime, car, director) =>
        {
            director.sirens = [LightBar(runtime, car.car)];
            director.sirenSound = car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Siren), loop = true });
        },
        dressIntroCar = (runtime, car) => LightBar(runtime, car.car),
    };

    /// <summary>The light bar on the roof with its red and blue beacons flashing in turn.</summary>
    static Animator LightBar(Runtime runtime, CarParts car)
    {
        UiCar.Overlay(runtime, car, Art, Art.FileOf("lightbar.svg"), new Vector2(290f, -15f), VehicleDressing.OverlayOrder);
        return VehicleDressing.FlashingBeacons(runtime, car, Art,
            (Art.FileOf("siren_red.svg"), new Vector2(327f, -19f)), (Art.FileOf("siren_blue.svg"), new Vector2(473f, -19f)));
    }
}
