/*
 * Turns a key held in the static dontDestroyCanvas.rewardedString into a method call, by name, on
 * a live scene object. The key has to be stored before Dispatch runs; Dispatch compares it with
 * the table, has Find look up the target, and invokes the method through SendMessage. The same
 * table feeds callbacks, CallbacksOn and keys, which read it without calling anything, so table
 * and checks can't drift apart. TypeOf and Find are two views of one owner: its declared type for
 * the checks, its current instance for the call.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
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
    /// <summary>
    /// Each value needs an arm in both TypeOf and Find. A value missing from TypeOf throws once
    /// callbacks is enumerated, while one missing from Find gives null and is treated as an owner
    /// that isn't in the scene.
    /// </summary>
    enum Owner { Director, FoodTruck, BurntCar, DragTool, UnlockScreen }

    /// <summary>
    /// The callee is plain text resolved only when the message is sent; clears says whether a match
    /// empties the pending key afterwards.
    /// </summary>
    readonly record struct Row(string key, Owner owner, string callee, bool clears);

    /// <summary>
    /// Keys are compared whole and case-sensitively, so "rewardedVideoFortopLights" doesn't match
    /// the "rewardedVideoFortopLights_FoodTruck" row above it. nameof makes the compiler catch a
    /// renamed callback, but not a callback paired with the wrong Owner; that shows up only when
    /// SendMessage returns false. The three water_variation keys share one callback.
    /// </summary>
    static readonly Row[] rows =
    [
        new("rewardedVideoForFireExtinguishersChanging", Owner.BurntCar, nameof(GameController_Lvl12_CarBurnt.CallBackForFireExtinguishersChanging), false),
        new("rewardedVideoForRadiatorChanging", Owner.BurntCar, nameof(GameController_Lvl12_CarBurnt.CallBackForRadiatorsChanging), false),
        new("rewardedVideoForBatteriesChanging", Owner.BurntCar, nameof(GameController_Lvl12_CarBurnt.CallBackForBatteriesChanging), false),
        new("rewardedVideoForHeadLightsChanging", Owner.BurntCar, nameof(GameController_Lvl12_CarBurnt.CallBackForHeadLightsChanging), false),
        new("rewardedVideoForSunRoofsChanging", Owner.BurntCar, nameof(GameController_Lvl12_CarBurnt.CallBackForSunRoofsChanging), false),
        new("water_variation_1", Owner.DragTool, nameof(DragMyTool2D.CallBackFun_waterVariations), true),
        new("water_variation_2", Owner.DragTool, nameof(DragMyTool2D.CallBackFun_waterVariations), true),
        new("water_variation_3", Owner.DragTool, nameof(DragMyTool2D.CallBackFun_waterVariations), true),
        new("rewardedVideoForFairyLights_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForfairyLights_FoodTruck), true),
        new("rewardedVideoForSignBoard_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForsignBoard_FoodTruck), true),
        new("rewardedVideoForWindowKitchen_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForWindowKitchen_FoodTruck), true),
        new("rewardedVideoForWalls_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForWalls_FoodTruck), true),
        new("rewardedVideoForCabinets_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForCabinets_FoodTruck), true),
        new("rewardedVideoForStove_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForStove_FoodTruck), true),
        new("rewardedVideoForFloors_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForFloors_FoodTruck), true),
        new("rewardedVideoFortopLights_FoodTruck", Owner.FoodTruck, nameof(GameController_Lvl11.CallBackForTopLights_FoodTruck), true),
        new("rewardedVideoFortopLights", Owner.Director, nameof(GameController.CallBackForTopLights), true),
        new("rewardedVideoForBumpers", Owner.Director, nameof(GameController.CallBackForBumpers), true),
        new("rewardedVideoForBreakLights", Owner.Director, nameof(GameController.CallBackForBreakLights), true),
        new("rewardedVideoForRimsChanging", Owner.Director, nameof(GameController.CallBackForRimsChanging), true),
        new("rewardedVideoForSirenChanging", Owner.Director, nameof(GameController.CallBackForSirenChanging), true),
        new("rewardedVideoForWindScreenChanging", Owner.Director, nameof(GameController.CallBackWindScreenChanging), true),
        new("rewardedVideoForStickersChanging", Owner.Director, nameof(GameController.CallBackStickerBtn), true),
        new("rewardedVideoForStickersChanging_Ambulance", Owner.Director, nameof(GameController.CallBackStickerBtn_Ambulance), true),
        new("rewardedVideoForPaintingSpray", Owner.Director, nameof(GameController.CallBackPaintingSpray), true),
        new("rewardedVideoForClaimBtn", Owner.UnlockScreen, nameof(unlockingScreenScript.CallBack_ClaimBtnFun), true),
        new("rewardedVideoForMultiColorSpray", Owner.Director, nameof(GameController.callback_for_multiColorSpray), true),
        new("rewardedVideoForFirstAidKit", Owner.Director, nameof(GameController.CallBackForfirstAidKit), true),
        new("rewardedVideoForStrecherChanging", Owner.Director, nameof(GameController.CallBackForStrecherChanging), true),
        new("rewardedVideoForOxygenCylindersChanging", Owner.Director, nameof(GameController.CallBackForOxygenCylinders), true),
        new("rewardedVideoForEngineOilChanging", Owner.Director, nameof(GameController.CallBackForEngineOilChanging), true),
        new("rewardedVideoForCoolentOilChanging", Owner.Director, nameof(GameController.CallBackForCoolentOilChanging), true),
        new("rewardedVideoForFiltersChanging", Owner.Director, nameof(GameController.CallBackForFiltersChanging), true),
        new("rewardedVideoForColorSticker", Owner.Director, nameof(GameController.CallBackForColorStickers_lvl9), true),
    ];

    /// <summary>Every callback the rows call by name, with the type it is called on, for the check that each resolves or is pending.</summary>
    public static IEnumerable<(Type owner, string callback)> callbacks => rows.Select(r => (TypeOf(r.owner), r.callee));

    /// <summary>The callbacks the rows call on <paramref name="owner"/>.</summary>
    public static IEnumerable<string> CallbacksOn(Type owner) => callbacks.Where(c => c.owner == owner).Select(c => c.callback);

    /// <summary>
    /// Must name the type whose instance Find returns for the same owner, since the callbacks list
    /// is built from this one.
    /// </summary>
    static Type TypeOf(Owner owner) => owner switch
    {
        Owner.Director => typeof(GameController),
        Owner.FoodTruck => typeof(GameController_Lvl11),
        Owner.BurntCar => typeof(GameController_Lvl12_CarBurnt),
        Owner.DragTool => typeof(DragMyTool2D),
        Owner.UnlockScreen => typeof(unlockingScreenScript),
        _ => throw new ArgumentOutOfRangeException(nameof(owner), owner, null),
    };

    /// <summary>Every key a choice handler may store, for checks that each has exactly one row.</summary>
    public static IEnumerable<string> keys => rows.Select(r => r.key);

    /// <summary>Pays the pending unlock of <see cref="dontDestroyCanvas.rewardedString"/>.</summary>
    public static void Dispatch(dontDestroyCanvas canvas)
    {
        // There is no break after a match. The static key is read afresh for each row, and once
        // emptied it equals none of the later keys.
        foreach (var row in rows)
        {
            if (dontDestroyCanvas.rewardedString != row.key) continue;
            // Null when the owner isn't in the scene; no callback runs then, and the row decides
            // what happens to the key.
            var owner = Find(row.owner, canvas);
            // Leaves before the clearing step, so a burnt-car key stays pending while its director
            // is absent.
            if (row.owner == Owner.BurntCar && owner == null) continue;
            // A false result means that the owner did not take the message. The key still holds
            // its value during the call, so a callback shared by several rows can read which one
            // was paid for.
            if (owner != null && !owner.SendMessage(row.callee))
            {
                // Logged as information when PendingSteps lists the callee, a known gap; any other
                // unanswered callee is logged as an error.
                var line = $"rewarded '{row.key}': {owner.name} would go on with {row.callee}, chain not built yet; nothing unlocked";
                if (PendingSteps.Contains(row.callee)) canvas.runtime.log.Write(LogLevel.Info, line);
                else canvas.runtime.log.Write(LogLevel.Error, $"rewarded '{row.key}': {owner.name} has no {row.callee}; nothing unlocked");
            }
            // Runs after the callback, so a new key stored by that callback is wiped too. It also
            // runs when the owner was null or didn't answer, leaving nothing pending for a later
            // Dispatch.
            if (row.clears) dontDestroyCanvas.rewardedString = "";
        }
    }

    /// <summary>
    /// The special directors come from their registry, which yields null for one that is destroyed
    /// or belongs to another runtime. The unlock screen is the only owner reached through the
    /// canvas, and its exists test makes a destroyed screen count as absent.
    /// </summary>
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
