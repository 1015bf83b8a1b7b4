namespace CarWash.Game.Shell;

/// <summary>
/// One level of the game: the number of its scene (also its director's flag), the vehicle its scene is
/// named after, and the level whose scene its own next button loads when the level runs without the
/// persistent canvas (0: none, the button loads the scene again).
/// </summary>
public sealed record LevelEntry(int levelNumber, string vehicle, int fallbackNextLevel = 0)
{
    public string sceneName => $"{LevelRoster.ScenePrefix}{levelNumber} ({vehicle})";
}

/// <summary>
/// The level scenes in the order they are played; the order repeats forever. The number in a scene's
/// name is its level flag, not its place in the roster. Every list of levels in the game comes from this table.
/// </summary>
public static class LevelRoster
{
    public const string ScenePrefix = "CarWash_Level";

    public static readonly IReadOnlyList<LevelEntry> playOrder =
    [
        new(1, "YellowCar", fallbackNextLevel: 2),
        new(3, "DentCar", fallbackNextLevel: 4),
        new(2, "GreenCar", fallbackNextLevel: 3),
        new(4, "PoliceCar", fallbackNextLevel: 6),
        new(6, "OrangeBoy", fallbackNextLevel: 5),
        new(5, "AutoWash"),
        new(7, "FatMan"),
        new(8, "Ambulance"),
        new(10, "Interior"),
        new(12, "CarBurnt"),
        new(11, "FoodTruck"),
        new(9, "OilChange"),
    ];

    public static readonly IReadOnlyList<string> sceneNames = playOrder.Select(e => e.sceneName).ToArray();

    public static int count => playOrder.Count;
    public static int lastIndex => count - 1;

    public static bool IsValidIndex(int index) => index >= 0 && index < count;

    /// <summary>The index played after <paramref name="index"/>: the last one wraps to the first.</summary>
    public static int NextIndex(int index) => index == lastIndex ? 0 : index + 1;

    /// <summary>The entry of the level whose scene and flag carry <paramref name="levelNumber"/>.</summary>
    public static LevelEntry OfLevel(int levelNumber) =>
        playOrder.SingleOrDefault(e => e.levelNumber == levelNumber) ?? throw new ArgumentOutOfRangeException(nameof(levelNumber), levelNumber, "no such level");

    public static string SceneNameOf(int levelNumber) => OfLevel(levelNumber).sceneName;
}
