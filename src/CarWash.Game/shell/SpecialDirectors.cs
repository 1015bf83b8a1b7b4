using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The directors that run beside the level director in the special levels register here by name, so
/// the rewarded dispatcher can reach them without knowing their types. Per thread, like every slot of
/// a running game; a destroyed director counts as none.
/// </summary>
public static class SpecialDirectors
{
    public const string FoodTruck = "GameController_Lvl11";
    public const string BurntCar = "GameController_Lvl12_CarBurnt";

    [ThreadStatic] static Dictionary<string, GameBehaviour>? byName;

    public static void Register(string name, GameBehaviour director) => (byName ??= new())[name] = director;

    public static void Unregister(string name, GameBehaviour director)
    {
        if (byName != null && byName.TryGetValue(name, out var d) && d == director) byName.Remove(name);
    }

    public static GameBehaviour? Find(string name) =>
        byName != null && byName.TryGetValue(name, out var d) && d.exists && d.runtime == Runtime.Current ? d : null;
}
