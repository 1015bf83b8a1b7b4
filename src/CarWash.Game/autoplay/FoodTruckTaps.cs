using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Autoplay;

/// <summary>The autoplayer's eye on the food truck's own buttons: the back doors, then the drop of the cut piece.</summary>
static class FoodTruckTaps
{
    public static IEnumerable<Button?> Offers()
    {
        if (GameController_Lvl11.instance is not { } truck) yield break;
        foreach (var doors in truck.open_rightDoors) yield return doors;
        yield return truck.cuttingPartDrop_Btn?.GetComponent<Button>();
    }
}
