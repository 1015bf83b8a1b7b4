using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The level's progress items made from its task strip: each slot's small bar is the item's object, its
/// filler the item's filler, and a tick laid over the slot replaces the bar when the step is done.
/// </summary>
public static class ProgressItems
{
    public static progessionItems[] FromStrip(Runtime runtime, Image[] fillers) =>
        fillers.Select(filler =>
        {
            var (bar, tick) = WashTools.StripSlotBar(runtime, filler);
            return new progessionItems { progressionParent = bar.transform.parent!.gameObject, progressionOBJ = bar, progressionFiller = filler, progressionTick = tick };
        }).ToArray();
}

/// <summary>Icons of the wash stations' tasks.</summary>
public static class StationIcons
{
    public const string AirPump = "art/tools/air_pump.svg";
    public const string WaterHoses = "art/tools/hose_nozzle_water.svg";
    public const string SoapHoses = "art/tools/hose_nozzle_soap.svg";
    public const string Rollers = "art/tools/roller_brush_0.svg";
    public const string Dryer = "art/tools/dryer_hose.svg";
}
