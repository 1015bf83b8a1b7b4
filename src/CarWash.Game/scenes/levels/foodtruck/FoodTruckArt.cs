using CarWash.Engine;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>The food-truck kit's art files and the level's paint colours, in the order of the paint guns.</summary>
static class FoodTruckArt
{
    /// <summary>Colour names of the paint guns; every colour-variant list of the truck is in this order.</summary>
    public static readonly string[] PaintColours = ["red", "yellow", "green", "purple"];
    /// <summary>The gun's spray colour for each paint.</summary>
    public static readonly Color[] SprayColours = [Color.Hex("#f0414f"), Color.Hex("#ffc21a"), Color.Hex("#34c76a"), Color.Hex("#9466f0")];

    public static string File(string name) => $"art/cars/food_van/{name}.svg";
    public static string VanIn(string colour) => File($"body_{colour}");
    /// <summary>The finished food truck in a paint colour, as the completion panel pictures it.</summary>
    public static string TruckIn(string colour) => $"art/cars/food_truck/body_{colour}.svg";
    public static string BackShell(string colour) => File($"back_shell_{colour}");
    public static string Door(string side, string colour) => File($"back_door_{side}_{colour}");
    public static string WindowPanel(string colour) => File($"window_panel_{colour}");

    /// <summary>How many options each kitchen family offers; the last one waits behind a rewarded video.</summary>
    public const int OptionsPerFamily = 3;
}
