using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>What the food-truck level's own director offers the paint chain: its colour panel and the parts that take the chosen colour.</summary>
public interface IFoodTruckPaintHost
{
    RectTransform? colorsPanel_lvl11 { get; }
    /// <summary>One entry per paint colour; the chosen colour's entry is shown, the others hidden.</summary>
    GameObject[] cuttingWindows { get; }
    GameObject[] truckBackSide { get; }
    GameObject[] truckBackSide_Doors { get; }
    void transitionScreenForFoodTruckbackSide();
}

/// <summary>Where the burnt-car level's own director takes over from the body work.</summary>
public interface IBurntCarRepairHost
{
    void show_cutter_bumper_right_side();
    void showAcidBryushTool();
    void showIndicatorsForTapeRemove();
    void showPaintingTool();
    /// <summary>After the sponge: the radiator's hammer.</summary>
    void show_hammer_tool_right_side_car_burnt();
}
