/*
 * Ties each level setup's scene name to a factory; registering builds no level, since
 * LevelBuilder.Build runs inside the lambda when that factory is called.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels;

/// <summary>The twelve level scenes, each registered under its roster name.</summary>
public static class LevelScenes
{
    public static readonly IReadOnlyList<LevelSetup> all =
    [
        Level1YellowCar.setup, Level2GreenCar.setup, Level3DentCar.setup, Level4PoliceCar.setup,
        Level5AutoWash.setup, Level6OrangeBoy.setup, Level7FatMan.setup, Level8Ambulance.setup,
        Level9OilChange.setup, Level10Interior.setup, Level11FoodTruck.setup, Level12CarBurnt.setup,
    ];

    public static void RegisterAll(Runtime runtime, GameLaunch launch)
    {
        // The loop variable is fresh on each pass, so each lambda captures its own setup.
        foreach (var setup in all)
            runtime.scenes.Register(setup.sceneName, _ => LevelBuilder.Build(runtime, launch, setup));
    }
}
