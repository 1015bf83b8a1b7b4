namespace CarWash.Game.Shell;

/// <summary>
/// The level scenes in the order they are played; the order repeats forever. The number in a scene's
/// name is its level flag, not its place in the roster.
/// </summary>
public static class LevelRoster
{
    public static readonly IReadOnlyList<string> sceneNames =
    [
        "CarWash_Level1 (YellowCar)",
        "CarWash_Level3 (DentCar)",
        "CarWash_Level2 (GreenCar)",
        "CarWash_Level4 (PoliceCar)",
        "CarWash_Level6 (OrangeBoy)",
        "CarWash_Level5 (AutoWash)",
        "CarWash_Level7 (FatMan)",
        "CarWash_Level8 (Ambulance)",
        "CarWash_Level10 (Interior)",
        "CarWash_Level12 (CarBurnt)",
        "CarWash_Level11 (FoodTruck)",
        "CarWash_Level9 (OilChange)",
    ];

    public static int count => sceneNames.Count;
    public static int lastIndex => count - 1;

    public static bool IsValidIndex(int index) => index >= 0 && index < count;

    /// <summary>The index played after <paramref name="index"/>: the last one wraps to the first.</summary>
    public static int NextIndex(int index) => index == lastIndex ? 0 : index + 1;
}
