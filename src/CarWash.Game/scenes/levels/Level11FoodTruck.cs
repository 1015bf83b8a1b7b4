using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Levels.FoodTruck;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 11: the chef's old box van, washed, polished and painted, then turned into a food truck — its
/// back opened, cobwebs brushed out, soaped and sponged, the kitchen fitted panel by panel, the serving
/// window cut out with a chain saw and dressed with a window, a roof sign and fairy lights.
/// </summary>
public static class Level11FoodTruck
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 11;
    static readonly VehicleArt Van = VehicleArt.FoodVan;
    const int MudSeed = 5, HazeSeed = 13;
    static readonly Color HazeTint = Color.Hex("#dfe4ec");
    /// <summary>World y the polisher and the paint gun work at.</summary>
    const float PolisherY = 0.4f, PaintGunY = 0.3f;
    /// <summary>The red and the yellow guns are free; the green and the purple wait behind a rewarded video.</summary>
    static readonly bool[] LockedPaints = [false, false, true, true];
    const float GarageOversize = 1.25f;
    /// <summary>The kitchen's and the window's strips sit under the first row of strips.</summary>
    const float SecondRowY = -360f;

    /// <summary>
    /// The task strips in the order the chain uses them: the wash, polish and paint; the back's web brush,
    /// soap and sponge; then the timeline items (top lights, floors, walls | stove, cabinets, window cut |
    /// serving window, sign board, fairy lights).
    /// </summary>
    static readonly string[] StripIcons =
    [
        ToolIcons.WaterGun, ToolIcons.Polisher, ToolIcons.PaintGun,
        ToolIcons.TyreBrush, ToolIcons.SoapGun, ToolIcons.Sponge,
        FoodTruckArt.File("kitchen_lights_0_icon"), FoodTruckArt.File("kitchen_floor_0_icon"), FoodTruckArt.File("kitchen_wall_0_icon"),
        FoodTruckArt.File("kitchen_stove_0_icon"), FoodTruckArt.File("kitchen_cabinets_0_icon"), FoodTruckArt.File("chain_saw"),
        FoodTruckArt.File("serving_window_0"), FoodTruckArt.File("sign_0"), FoodTruckArt.File("fairy_0_icon"),
    ];
    /// <summary>Which timeline item each slot of the last three strips is (the chain numbers them in its own order).</summary>
    static readonly int[] ItemOfSlot = [0, 1, 2, 8, 3, 6, 4, 5, 7];
    const int TaskFillers = 6;

    public static readonly LevelSetup setup = new(Name, Level, Van)
    {
        setting = LevelSetting.WashBay,
        customer = People.Chef,
        line = "Help me turn my old van\ninto a food truck!",
        finishedVehicle = VehicleArt.FoodTruck,
        taskIcons = StripIcons,
        stripSizes = [3, 3, 3, 3, 3],
        dressBayCar = DressForTheJob,
        needs =
        [
            SceneNeed.Fillers(StripIcons.Length), SceneNeed.Field(nameof(GameController.washTool_initial)),
            SceneNeed.Field(nameof(GameController.polishingTool)), SceneNeed.Field(nameof(GameController.paintingTool)),
            SceneNeed.Field(nameof(GameController.raigmarTool)), SceneNeed.Field(nameof(GameController.soapTool)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)), SceneNeed.Field(nameof(GameController.cleaningOptions_3rd)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_4th)), SceneNeed.Field(nameof(GameController.cleaningOptions_5th)),
            SceneNeed.Field(nameof(GameController.myLevelProgression)), SceneNeed.Field(nameof(GameController.carRimsBG)),
            SceneNeed.Field(nameof(GameController.rampOBJ)), SceneNeed.Field(nameof(GameController.FoodTruckLvl_GC)),
            // The doors close on their own once the kitchen is fitted, so they have no close buttons; the
            // opened leaf is the chain's own state.
            .. SceneNeed.PiecesOf(nameof(GameController.FoodTruckLvl_GC), Truck,
                nameof(GameController_Lvl11.close_rightDoors), nameof(GameController_Lvl11.door_obj)),
            SceneNeed.FieldOf(nameof(GameController.FoodTruckLvl_GC), Truck, nameof(GameController_Lvl11.chainSawPath)),
            .. KitchenNeeds(),
        ],
    };

    static GameController_Lvl11? Truck(GameController d) => d.FoodTruckLvl_GC as GameController_Lvl11;

    /// <summary>Each kitchen panel's pieces; only the sign board's and the fairy lights' options come with lights.</summary>
    static IEnumerable<SceneNeed> KitchenNeeds()
    {
        (string name, Func<GameController_Lvl11, KitchenFamily> family, bool lit)[] families =
        [
            (nameof(GameController_Lvl11.topLights), t => t.topLights, false), (nameof(GameController_Lvl11.floors), t => t.floors, false),
            (nameof(GameController_Lvl11.walls), t => t.walls, false), (nameof(GameController_Lvl11.stove), t => t.stove, false),
            (nameof(GameController_Lvl11.cabinets), t => t.cabinets, false), (nameof(GameController_Lvl11.windowKitchen), t => t.windowKitchen, false),
            (nameof(GameController_Lvl11.signBoard), t => t.signBoard, true), (nameof(GameController_Lvl11.fairyLights), t => t.fairyLights, true),
        ];
        return families.SelectMany(f => SceneNeed.PiecesOf($"{nameof(GameController.FoodTruckLvl_GC)}.{f.name}",
            d => Truck(d) is { } truck ? f.family(truck) : null, f.lit ? [] : [nameof(KitchenFamily.lightAnims)]));
    }

    static void DressForTheJob(Runtime runtime, UiCarParts van, GameController d)
    {
        var wash = new WashChainSetup(runtime, van, d);
        var mud = wash.Mud(MudSeed);
        d.isWashingOnStart = true;
        var rinse = wash.WaterGunFor("washTool_initial", mud, WashChainSetup.MudMaskGroup, d.tasksFillers[0]);
        wash.MuddyDrips(rinse);
        d.washTool_initial = rinse.gameObject;
        wash.DriveOffParts();
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        var garage = wash.RepairView();
        // The garage is drawn larger than the screen, so the step back from the kitchen (a smaller scale) still fills it.
        garage.anchorMin = garage.anchorMax = new Vector2(0.5f, 0.5f);
        garage.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) * GarageOversize;
        var colours = RepairTools(runtime, van, d);
        Sounds(d);
        ProgressItems(runtime, d);

        var truckObject = new GameObject("GameController_Lvl11");
        var truck = truckObject.AddComponent(new GameController_Lvl11 { GameController_OBJ = d });
        d.FoodTruckLvl_GC = truck;
        truck.foodTruckFrontSide = van.rect.gameObject;
        // The van's own holder on the lift: the fairy lights' nudge settles the van onto the garage floor seen from afar.
        truck.car_and_ramp = (RectTransform)van.rect.parent!;
        truck.colorsPanel_lvl11 = colours;
        truck.door_opening_sound = Sound(truckObject, SoundNames.DoorOpen);
        truck.door_closing_sound = Sound(truckObject, SoundNames.DoorClose);
        truck.window_installation_sound = Sound(truckObject, SoundNames.Hammer);

        var back = FoodTruckBackSide.Build(runtime, d, truck, garage);
        var front = FoodTruckFront.Build(runtime, d, truck, van);
        Wire(truck.topLights, back.kitchen.topLights);
        truck.lvl11_lights_On = back.kitchen.lightsOn;
        Wire(truck.floors, back.kitchen.floors);
        Wire(truck.walls, back.kitchen.walls);
        Wire(truck.stove, back.kitchen.stove);
        Wire(truck.cabinets, back.kitchen.cabinets);
        Wire(truck.windowKitchen, front.windowKitchen);
        Wire(truck.signBoard, front.signBoard);
        truck.signBoard.lightAnims = front.signLights;
        Wire(truck.fairyLights, front.fairyLights);
        truck.fairyLights.lightAnims = front.fairyGlows;
        // The completion picture wears the sign board and the fairy lights chosen, lit.
        FinishedCarLook.Of(d, van.car.root.transform).parts.AddRange(new[] { front.signBoard, front.fairyLights }
            .SelectMany(f => f.options).SelectMany(o => o.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)));
        KitchenPanels.Build(runtime,
        [
            new("lightsPanel_lvl11", "Top lights", truck.topLights, FoodTruckArt.File("kitchen_lights_{0}_icon"), truck.topLightsChangingFun_FoodTruck, truck.doneBtn_topLights_Fun_FoodTruck),
            new("floorPanel_lvl11", "Floor", truck.floors, FoodTruckArt.File("kitchen_floor_{0}_icon"), truck.FloorsChangingFun_FoodTruck, truck.doneBtn_Floors_Fun_FoodTruck),
            new("wallsPanel_lvl11", "Walls", truck.walls, FoodTruckArt.File("kitchen_wall_{0}_icon"), truck.WallsChangingFun_FoodTruck, truck.doneBtn_Walls_Fun_FoodTruck),
            new("stovePanel_lvl11", "Stove", truck.stove, FoodTruckArt.File("kitchen_stove_{0}_icon"), truck.StoveChangingFun_FoodTruck, truck.doneBtn_Stove_Fun_FoodTruck),
            new("cabinetsPanel_lvl11", "Cabinets", truck.cabinets, FoodTruckArt.File("kitchen_cabinets_{0}_icon"), truck.cabinetsChangingFun_FoodTruck, truck.doneBtn_Cabinets_Fun_FoodTruck),
            new("windowKitchenPanel_lvl11", "Serving window", truck.windowKitchen, FoodTruckArt.File("serving_window_{0}"), truck.WindowKitchenChangingFun_FoodTruck, truck.doneBtn_WindowKitchen_Fun_FoodTruck),
            new("signBoardPanel_lvl11", "Sign board", truck.signBoard, FoodTruckArt.File("sign_{0}"), truck.signBoardChangingFun_FoodTruck, truck.doneBtn_signBoard_Fun_FoodTruck),
            new("fairyLightsPanel_lvl11", "Fairy lights", truck.fairyLights, FoodTruckArt.File("fairy_{0}_icon"), truck.fairyLightsChangingFun_FoodTruck, truck.doneBtn_fairyLights_Fun_FoodTruck),
        ]);
        FoodTruckControls.Build(runtime, truck);
    }

    static void Wire(KitchenFamily family, FamilySpot spot)
    {
        family.options = spot.options;
        family.familyAnim = spot.anim;
        family.particles = spot.particles;
    }

    /// <summary>The polisher, which buffs a dull haze off the old paint, and the paint gun with a gun per colour of the truck; returns the colour panel.</summary>
    static RectTransform RepairTools(Runtime runtime, UiCarParts van, GameController d)
    {
        var repair = new RepairChainSetup(runtime, van, d, Van);
        var haze = repair.Layer("polish_haze", Van.bodyFile, RepairChainSetup.HazeOrder, SpriteMaskInteraction.VisibleOutsideMask, RepairChainSetup.PolishMaskGroup);
        haze.sprite = ProceduralArt.DustNoise(van.car.body.sprite!, HazeTint, HazeSeed);
        var gloss = repair.Layer("polish_gloss", FoodTruckArt.File("gloss"), RepairChainSetup.HazeOrder, alpha: 0f);
        d.polishingTool = repair.PolisherFor(haze, gloss, d.tasksFillers[1], BodyArea(van), PolisherY).gameObject;
        var paints = FoodTruckArt.PaintColours.Select((name, i) =>
            new PaintColour(name, FoodTruckArt.SprayColours[i], $"art/tools/paint_gun_{name}.svg", FoodTruckArt.VanIn(name))).ToArray();
        d.paintingTool = repair.PaintGunFor(paints, _ => true, d.tasksFillers[2], PaintGunY).gameObject;
        // The van is painted before it becomes the food truck: the completion picture shows the truck in the van's colour.
        var truckIn = FoodTruckArt.PaintColours.ToDictionary(c => runtime.resources.LoadSprite(FoodTruckArt.VanIn(c)), c => runtime.resources.LoadSprite(FoodTruckArt.TruckIn(c)));
        var look = FinishedCarLook.Of(d, van.car.root.transform);
        (look.coat, look.pictured) = (repair.freshCoat, coat => truckIn.GetValueOrDefault(coat));
        // The truck is painted straight from the guns' panel: the first panel (simple red or more) is not offered.
        PaintColourPanels.Build(runtime, d, paints, LockedPaints).SetActive(true);
        d.colorsPanelSelection!.gameObject.SetActive(false);
        return d.multiColorsPanelSelection!;
    }

    static Rect BodyArea(UiCarParts van)
    {
        var b = van.car.body.bounds;
        return Rect.MinMax(b.min.X, b.min.Y, b.max.X, b.max.Y);
    }

    /// <summary>
    /// The level director's sounds the food truck's steps play. The kitchen's choices borrow them, each as the
    /// sound of its part going in: the roof lights sparkle, the floor pops down, the walls and the stove clunk
    /// into place, the cabinets' doors shut.
    /// </summary>
    static void Sounds(GameController d)
    {
        var holder = new GameObject("foodTruckSounds");
        d.switchingSound = Sound(holder, SoundNames.LightSwitch);
        d.dustbinSound = Sound(holder, SoundNames.Sparkle);
        d.pickingSound = Sound(holder, SoundNames.Pop);
        d.scannerAttachSound = Sound(holder, SoundNames.Clunk);
        d.scannerTextSound = Sound(holder, SoundNames.Clunk);
        d.scannerLoadingSound = Sound(holder, SoundNames.DoorClose);
        d.engineOilCapSound = Sound(holder, SoundNames.Clunk);
    }

    static SoundSource Sound(GameObject holder, string clip) => holder.AddComponent(new SoundSource { clip = GameSounds.Get(clip) });

    /// <summary>
    /// The timeline items: the slots of the last three strips, each with its bar (shown while its step runs),
    /// the bar's filler and the tick that replaces it. The kitchen's strips sit in a second row.
    /// </summary>
    static void ProgressItems(Runtime runtime, GameController d)
    {
        var items = new progessionItems[ItemOfSlot.Length];
        for (var slot = 0; slot < ItemOfSlot.Length; slot++)
        {
            var filler = d.tasksFillers[TaskFillers + slot];
            var bar = filler.transform.parent!.gameObject;
            bar.SetActive(false);
            var tick = Ui.Decoration(runtime.resources, bar.transform.parent!, "progressionTick", "art/ui/tick.svg", new Vector2(46f, -46f), new Vector2(64f, 64f));
            tick.SetActive(false);
            items[ItemOfSlot[slot]] = new progessionItems { progressionParent = bar.transform.parent!.gameObject, progressionOBJ = bar, progressionFiller = filler, progressionTick = tick };
        }
        d.myLevelProgression = items;
        foreach (var strip in new[] { d.cleaningOptions_3rd, d.cleaningOptions_4th, d.cleaningOptions_5th })
            if (strip?.transform is RectTransform rect) rect.anchoredPosition = rect.anchoredPosition with { Y = SecondRowY };
    }
}
