using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Shell;

/// <summary>
/// Which unlock a paid rewarded video grants: the pending key is matched against the rows in order and
/// the matching row calls back the handler that finishes the unlock, when that handler's owner is in the
/// scene. Most rows then empty the key; the burnt-car rows match only when their director exists and
/// leave the key as it is.
/// </summary>
public static class RewardedDispatch
{
    enum Owner { Director, FoodTruck, BurntCar, DragTool, UnlockScreen }

    readonly record struct Row(string key, Owner owner, string callee, bool clears);

    static readonly Row[] rows =
    [
        new("rewardedVideoForFireExtinguishersChanging", Owner.BurntCar, "CallBackForFireExtinguishersChanging", false),
        new("rewardedVideoForRadiatorChanging", Owner.BurntCar, "CallBackForRadiatorsChanging", false),
        new("rewardedVideoForBatteriesChanging", Owner.BurntCar, "CallBackForBatteriesChanging", false),
        new("rewardedVideoForHeadLightsChanging", Owner.BurntCar, "CallBackForHeadLightsChanging", false),
        new("rewardedVideoForSunRoofsChanging", Owner.BurntCar, "CallBackForSunRoofsChanging", false),
        new("water_variation_1", Owner.DragTool, "CallBackFun_waterVariations", true),
        new("water_variation_2", Owner.DragTool, "CallBackFun_waterVariations", true),
        new("water_variation_3", Owner.DragTool, "CallBackFun_waterVariations", true),
        new("rewardedVideoForFairyLights_FoodTruck", Owner.FoodTruck, "CallBackForfairyLights_FoodTruck", true),
        new("rewardedVideoForSignBoard_FoodTruck", Owner.FoodTruck, "CallBackForsignBoard_FoodTruck", true),
        new("rewardedVideoForWindowKitchen_FoodTruck", Owner.FoodTruck, "CallBackForWindowKitchen_FoodTruck", true),
        new("rewardedVideoForWalls_FoodTruck", Owner.FoodTruck, "CallBackForWalls_FoodTruck", true),
        new("rewardedVideoForCabinets_FoodTruck", Owner.FoodTruck, "CallBackForCabinets_FoodTruck", true),
        new("rewardedVideoForStove_FoodTruck", Owner.FoodTruck, "CallBackForStove_FoodTruck", true),
        new("rewardedVideoForFloors_FoodTruck", Owner.FoodTruck, "CallBackForFloors_FoodTruck", true),
        new("rewardedVideoFortopLights_FoodTruck", Owner.FoodTruck, "CallBackForTopLights_FoodTruck", true),
        new("rewardedVideoFortopLights", Owner.Director, "CallBackForTopLights", true),
        new("rewardedVideoForBumpers", Owner.Director, "CallBackForBumpers", true),
        new("rewardedVideoForBreakLights", Owner.Director, "CallBackForBreakLights", true),
        new("rewardedVideoForRimsChanging", Owner.Director, "CallBackForRimsChanging", true),
        new("rewardedVideoForSirenChanging", Owner.Director, "CallBackForSirenChanging", true),
        new("rewardedVideoForWindScreenChanging", Owner.Director, "CallBackWindScreenChanging", true),
        new("rewardedVideoForStickersChanging", Owner.Director, "CallBackStickerBtn", true),
        new("rewardedVideoForStickersChanging_Ambulance", Owner.Director, "CallBackStickerBtn_Ambulance", true),
        new("rewardedVideoForPaintingSpray", Owner.Director, "CallBackPaintingSpray", true),
        new("rewardedVideoForClaimBtn", Owner.UnlockScreen, "CallBack_ClaimBtnFun", true),
        new("rewardedVideoForMultiColorSpray", Owner.Director, "callback_for_multiColorSpray", true),
        new("rewardedVideoForFirstAidKit", Owner.Director, "CallBackForfirstAidKit", true),
        new("rewardedVideoForStrecherChanging", Owner.Director, "CallBackForStrecherChanging", true),
        new("rewardedVideoForOxygenCylindersChanging", Owner.Director, "CallBackForOxygenCylinders", true),
        new("rewardedVideoForEngineOilChanging", Owner.Director, "CallBackForEngineOilChanging", true),
        new("rewardedVideoForCoolentOilChanging", Owner.Director, "CallBackForCoolentOilChanging", true),
        new("rewardedVideoForFiltersChanging", Owner.Director, "CallBackForFiltersChanging", true),
        new("rewardedVideoForColorSticker", Owner.Director, "CallBackForColorStickers_lvl9", true),
    ];

    /// <summary>Every key a choice handler may store, for checks that each has exactly one row.</summary>
    public static IEnumerable<string> keys => rows.Select(r => r.key);

    /// <summary>Pays the pending unlock of <see cref="dontDestroyCanvas.rewardedString"/>.</summary>
    public static void Dispatch(dontDestroyCanvas canvas)
    {
        foreach (var row in rows)
        {
            if (dontDestroyCanvas.rewardedString != row.key) continue;
            var owner = Find(row.owner, canvas);
            if (row.owner == Owner.BurntCar && owner == null) continue;
            if (owner != null && !owner.SendMessage(row.callee))
                canvas.runtime.log.Write(LogLevel.Warning, $"rewarded '{row.key}': {owner.name} has no {row.callee} yet; nothing unlocked");
            if (row.clears) dontDestroyCanvas.rewardedString = "";
        }
    }

    static GameBehaviour? Find(Owner owner, dontDestroyCanvas canvas) => owner switch
    {
        Owner.Director => GameController.instance,
        Owner.FoodTruck => SpecialDirectors.Find(SpecialDirectors.FoodTruck),
        Owner.BurntCar => SpecialDirectors.Find(SpecialDirectors.BurntCar),
        Owner.DragTool => DragMyTool2D.instance,
        Owner.UnlockScreen => canvas.unlockingScreenScript_OBJ is { exists: true } screen ? screen : null,
        _ => null,
    };
}
