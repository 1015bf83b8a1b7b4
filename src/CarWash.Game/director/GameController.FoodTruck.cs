using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The level director's two steps that only the food truck has: the turn to the truck's back once it is
/// painted, and the web cleaning once its doors are open. The rest of the back and the kitchen belong to
/// the food-truck director.
/// </summary>
public partial class GameController
{
    /// <summary>World x the web brush works at.</summary>
    public const float WebToolWorkX = 1.543f;

    /// <summary>Sounds the food truck's steps borrow (the switching, dustbin, picking and scanner-attach ones are the stations').</summary>
    public SoundSource? scannerTextSound, scannerLoadingSound, engineOilCapSound;

    GameController_Lvl11? foodTruck => FoodTruckLvl_GC as GameController_Lvl11;

    /// <summary>The painted truck turns round: behind a fade the back shows, in the paint's colour, with its door buttons.</summary>
    public void transitionScreenForFoodTruckbackSide()
    {
        if (foodTruck is not { } truck) return;
        FadeScreenIn(() =>
        {
            truck.ShowColourVariant(truck.colourVariant);
            truck.foodTruckFrontSide?.SetActive(false);
            truck.foodTruckBackSide?.SetActive(true);
            if (screenFadeImage is not { } fade) { OfferTheBackDoors(truck); return; }
            // Hidden once clear: left over the screen it would take the tap meant for the doors.
            fade.TweenFade(0f, FadeSeconds).OnComplete(() =>
            {
                fade.gameObject.SetActive(false);
                OfferTheBackDoors(truck);
            });
        });
    }

    static void OfferTheBackDoors(GameController_Lvl11 truck)
    {
        truck.leftDoorIndicator_open?.SetActive(true);
        foreach (var button in truck.open_rightDoors) button?.gameObject.SetActive(true);
    }

    /// <summary>The doors are open: the web brush comes in and the cobwebs wait to be brushed off.</summary>
    public void startTheFoodTruckbackSideFunctionality()
    {
        UseFiller(3);
        currentFillingAmount = 0f;
        cleaningOptions_2nd?.gameObject.SetActive(true);
        screenFadeImage?.gameObject.SetActive(false);
        if (raigmarTool is not { } brush) return;
        brush.SetActive(true);
        brush.transform.TweenMoveX(WebToolWorkX, ToolArrivalSeconds).OnComplete(() =>
        {
            currentFillingAmount = 0f;
            isTaskComplete_forUpdate = false;
            restrict2DDragMovement = false;
            WithTool(brush, t =>
            {
                t.showProgressionbar();
                t.isToolWorkingStart = true;
            });
            draggingTutorial?.SetActive(true);
            WithTool(brush, t =>
            {
                diffValue = t.markStep(diffValue);
                t.objectToActiveTrue_Fun();
            });
            foodTruck?.JalaColliderObj?.SetActive(true);
        });
    }
}
