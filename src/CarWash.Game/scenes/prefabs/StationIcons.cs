/*
 * Paths of the SVG art for the station tasks, held as compile-time constants, so code in another
 * assembly keeps an old path until rebuilt.
 */
namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Icons of the wash stations' tasks.</summary>
public static class StationIcons
{
    public const string AirPump = "art/tools/air_pump.svg";
    public const string WaterHoses = "art/tools/hose_nozzle_water.svg";
    public const string SoapHoses = "art/tools/hose_nozzle_soap.svg";
    public const string Rollers = "art/tools/roller_brush_0.svg";
    public const string Dryer = "art/tools/dryer_hose.svg";
}
