using System.Reflection;

namespace CarWash.Game.Director;

/// <summary>
/// The chain steps the game already hands over to but that are not built yet: the one list the level
/// work shrinks to empty. A call site names a pending step through this list (<c>PendingSteps.enableBonadButton</c>);
/// reaching it at run time logs one "not built yet" line and the chain stops there.
///
/// When you build a step: delete its line here and name it with <c>nameof</c> at every call site (the
/// compiler points at each one still going through this list). The check at scene load logs an error
/// for a name that is neither a method of the director nor on this list, and for a built step that is
/// still listed, and the all-scenes test fails on either.
/// </summary>
public static class PendingSteps
{
    // ---- hand-offs of the repair chain to the panels, the ambulance rear and the interior ----
    public const string furtherZoomTheCarForInteriorCleaning = nameof(furtherZoomTheCarForInteriorCleaning);
    public const string interiorCleaningDone_zoomOutTheCar = nameof(interiorCleaningDone_zoomOutTheCar);


    // ---- engine bay and interior (levels 9, 10) ----
    public const string enableBonadButton = nameof(enableBonadButton);
    public const string zoomTheCarForDustbin_InteriorLevel = nameof(zoomTheCarForDustbin_InteriorLevel);
    public const string dryerFunctionalityDoneFor_InteriorLevel = nameof(dryerFunctionalityDoneFor_InteriorLevel);

    // ---- burnt car (level 12), on its own director ----
    public const string moveCarForRepairingIntoScene = nameof(moveCarForRepairingIntoScene);

    // ---- rewarded unlock callbacks, called by name when the player has watched the video ----
    public const string CallBackForFireExtinguishersChanging = nameof(CallBackForFireExtinguishersChanging);
    public const string CallBackForRadiatorsChanging = nameof(CallBackForRadiatorsChanging);
    public const string CallBackForBatteriesChanging = nameof(CallBackForBatteriesChanging);
    public const string CallBackForHeadLightsChanging = nameof(CallBackForHeadLightsChanging);
    public const string CallBackForSunRoofsChanging = nameof(CallBackForSunRoofsChanging);
    public const string CallBackForEngineOilChanging = nameof(CallBackForEngineOilChanging);
    public const string CallBackForCoolentOilChanging = nameof(CallBackForCoolentOilChanging);
    public const string CallBackForFiltersChanging = nameof(CallBackForFiltersChanging);

    /// <summary>Every name above.</summary>
    public static readonly IReadOnlySet<string> names = typeof(PendingSteps)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToHashSet();

    public static bool Contains(string step) => names.Contains(step);
}
