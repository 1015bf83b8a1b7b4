/*
 * Gives each kitchen choice panel one settings object and a set of thin public methods that pass
 * it to the shared mechanics. Start builds an option operation for every object in families; until
 * then a pick, a paid reward or an enable call does nothing. A pick goes through Choose to that
 * operation, which calls back into Show and, a second later, SecondStage. Done then slides the
 * panel away and PanelGone selects what follows, so the running order is set there and not by the
 * order of families.
 */
using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>
/// The kitchen's eight choice panels, by their bound names: each chooser, second stage, done button,
/// reward callback and reset runs the shared mechanics of <see cref="GameController_Lvl11.Choose"/> and
/// its neighbours with the family's own settings.
/// </summary>
public partial class GameController_Lvl11
{
    /// <summary>
    /// The sound is given as a function of the director, so Show looks it up at the moment of a
    /// pick; with no director at that time, no sound is asked for.
    /// </summary>
    public readonly KitchenFamily topLights = new("rewardedVideoFortopLights_FoodTruck", "top_lights_screen", 0)
    { applySound = d => d.dustbinSound };
    public readonly KitchenFamily floors = new("rewardedVideoForFloors_FoodTruck", "floors_screen", 1)
    { applySound = d => d.pickingSound };
    /// <summary>
    /// Done reports the Complete event under completeStepName, while OpenFamilyPanel reports Start
    /// under the lower-case step name, so the two events of this panel differ in their first
    /// letter.
    /// </summary>
    public readonly KitchenFamily walls = new("rewardedVideoForWalls_FoodTruck", "walls_screen", 2)
    { applySound = d => d.scannerAttachSound, completeStepName = "Walls_screen" };
    /// <summary>
    /// The number is not the panel's turn: the stove has 8 yet runs fourth, and 6 is left out here
    /// because WindowCutItem holds it.
    /// </summary>
    public readonly KitchenFamily stove = new("rewardedVideoForStove_FoodTruck", "stove_screen", 8)
    { applySound = d => d.scannerTextSound };
    public readonly KitchenFamily cabinets = new("rewardedVideoForCabinets_FoodTruck", "cabinets_screen", 3)
    { applySound = d => d.scannerLoadingSound };
    /// <summary>
    /// With soundAfterRestart set, Show skips applySound and plays window_installation_sound once
    /// the family's animator has been rebound.
    /// </summary>
    public readonly KitchenFamily windowKitchen = new("rewardedVideoForWindowKitchen_FoodTruck", "front_window_screen", 4)
    { soundAfterRestart = true };
    public readonly KitchenFamily signBoard = new("rewardedVideoForSignBoard_FoodTruck", "sign_board_screen", 5);
    /// <summary>
    /// Done schedules no loading buffer here, as the level-completed panel follows this one
    /// directly.
    /// </summary>
    public readonly KitchenFamily fairyLights = new("rewardedVideoForFairyLights_FoodTruck", "fairy_light_screen", 7)
    { loadingBufferOnDone = false };

    /// <summary>The families in the order the level runs them.</summary>
    public IEnumerable<KitchenFamily> families => [topLights, floors, walls, stove, cabinets, windowKitchen, signBoard, fairyLights];

    // ---- the chosen option of each family, as the reward callbacks read it ----
    public GameObject? topLightsParent_FoodTruck => topLights.chosen;
    /// <summary>
    /// SecondStage uses the same index to find the family's light animator; an index outside that
    /// array gives none, and the stage ends after the pulse and particles.
    /// </summary>
    public int topLightsParent_FoodTruck_index => topLights.chosenIndex;
    public GameObject? FloorsParent_FoodTruck => floors.chosen;
    public int FloorsParent_FoodTruck_index => floors.chosenIndex;
    public GameObject? WallsParent_FoodTruck => walls.chosen;
    public int WallsParent_FoodTruck_index => walls.chosenIndex;
    public GameObject? StoveParent_FoodTruck => stove.chosen;
    public int StoveParent_FoodTruck_index => stove.chosenIndex;
    public GameObject? cabinetsParent_FoodTruck => cabinets.chosen;
    public int cabinetsParent_FoodTruck_index => cabinets.chosenIndex;
    public GameObject? WindowKitchenParent_FoodTruck => windowKitchen.chosen;
    public int WindowKitchenParent_FoodTruck_index => windowKitchen.chosenIndex;
    public GameObject? signBoardParent_FoodTruck => signBoard.chosen;
    public int signBoardParent_FoodTruck_index => signBoard.chosenIndex;
    public GameObject? fairyLightsParent_FoodTruck => fairyLights.chosen;
    public int fairyLightsParent_FoodTruck_index => fairyLights.chosenIndex;

    // ---- top lights ----
    public void topLightsChangingFun_FoodTruck(int index) => Choose(topLights, index);
    /// <summary>
    /// Runs only the pulse, particles and light animator; the buttons come back through the option
    /// operation, not through this call.
    /// </summary>
    public void sub_topLights_fun_FoodTruck() => SecondStage(topLights);
    public void doneBtn_topLights_Fun_FoodTruck() => Done(topLights);
    public void CallBackForTopLights_FoodTruck() => Rewarded(topLights);
    /// <summary>
    /// Also handed to the option operation as its reset. It indexes options, highlighters and
    /// buttons up to family.count, so all three need an entry for every index below it.
    /// </summary>
    public void disableAllTopLights_FoodTruck() => DisableAll(topLights);
    public void enableAllTopLightBtns_FoodTruck() => EnableAll(topLights);

    // ---- floors ----
    public void FloorsChangingFun_FoodTruck(int index) => Choose(floors, index);
    public void sub_Floors_fun_FoodTruck() => SecondStage(floors);
    public void doneBtn_Floors_Fun_FoodTruck() => Done(floors);
    public void CallBackForFloors_FoodTruck() => Rewarded(floors);
    public void disableAllFloors_FoodTruck() => DisableAll(floors);
    public void enableAllFloorsBtns_FoodTruck() => EnableAll(floors);

    // ---- walls ----
    public void WallsChangingFun_FoodTruck(int index) => Choose(walls, index);
    public void sub_Walls_fun_FoodTruck() => SecondStage(walls);
    /// <summary>
    /// Closes the third options strip as well; once the panel is down, the stove opens and the
    /// fourth strip is switched on.
    /// </summary>
    public void doneBtn_Walls_Fun_FoodTruck() => Done(walls);
    public void CallBackForWalls_FoodTruck() => Rewarded(walls);
    public void disableAllWalls_FoodTruck() => DisableAll(walls);
    public void enableAllWallsBtns_FoodTruck() => EnableAll(walls);

    // ---- stove ----
    public void StoveChangingFun_FoodTruck(int index) => Choose(stove, index);
    public void sub_Stove_fun_FoodTruck() => SecondStage(stove);
    public void doneBtn_Stove_Fun_FoodTruck() => Done(stove);
    public void CallBackForStove_FoodTruck() => Rewarded(stove);
    public void disableAllStove_FoodTruck() => DisableAll(stove);
    public void enableAllStoveBtns_FoodTruck() => EnableAll(stove);

    // ---- cabinets ----
    public void cabinetsChangingFun_FoodTruck(int index) => Choose(cabinets, index);
    public void sub_cabinets_fun_FoodTruck() => SecondStage(cabinets);
    /// <summary>
    /// No panel follows directly: the view steps back, the doors close and the window is cut, and
    /// dropTheCuttingPart later opens the kitchen window's panel.
    /// </summary>
    public void doneBtn_Cabinets_Fun_FoodTruck() => Done(cabinets);
    public void CallBackForCabinets_FoodTruck() => Rewarded(cabinets);
    public void disableAllCabinet_FoodTruck() => DisableAll(cabinets);
    public void enableAllCabinetsBtns_FoodTruck() => EnableAll(cabinets);

    // ---- kitchen window ----
    public void WindowKitchenChangingFun_FoodTruck(int index) => Choose(windowKitchen, index);
    public void sub_WindowKitchen_fun_FoodTruck() => SecondStage(windowKitchen);
    public void doneBtn_WindowKitchen_Fun_FoodTruck() => Done(windowKitchen);
    public void CallBackForWindowKitchen_FoodTruck() => Rewarded(windowKitchen);
    public void disableAllWindowKitchen_FoodTruck() => DisableAll(windowKitchen);
    public void enableAllWindowKitchenBtns_FoodTruck() => EnableAll(windowKitchen);

    // ---- sign board ----
    public void signBoardChangingFun_FoodTruck(int index) => Choose(signBoard, index);
    public void sub_signBoard_fun_FoodTruck() => SecondStage(signBoard);
    public void doneBtn_signBoard_Fun_FoodTruck() => Done(signBoard);
    public void CallBackForsignBoard_FoodTruck() => Rewarded(signBoard);
    /// <summary>
    /// Besides stopping the light animators, this hides their image or sprite, which SecondStage
    /// shows again for the chosen sign.
    /// </summary>
    public void disableAllSignBoard_FoodTruck() => DisableAll(signBoard);
    public void enableAllsignBoardBtns_FoodTruck() => EnableAll(signBoard);

    // ---- fairy lights ----
    public void fairyLightsChangingFun_FoodTruck(int index) => Choose(fairyLights, index);
    public void sub_fairyLights_fun_FoodTruck() => SecondStage(fairyLights);
    public void doneBtn_fairyLights_Fun_FoodTruck() => Done(fairyLights);
    public void CallBackForfairyLights_FoodTruck() => Rewarded(fairyLights);
    public void disableAllfairyLights_FoodTruck() => DisableAll(fairyLights);
    public void enableAllfairyLightsBtns_FoodTruck() => EnableAll(fairyLights);
}
