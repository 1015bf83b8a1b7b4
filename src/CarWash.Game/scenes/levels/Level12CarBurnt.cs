using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Levels.BurntCar;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 12: the fire-damaged sedan. It arrives on the street behind a tow truck, is towed into the
/// garage and set down, and is rebuilt seen from the front: the fire put out, the soot eaten by acid
/// and scrubbed off, the melted bumper cut away, the engine bay washed, the radiator and the battery
/// replaced. The level's own director runs the chain beside the shared one.
/// </summary>
public static class Level12CarBurnt
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 12;
    /// <summary>Where the burnt car's front wheel sits in the truck's wheel-lift, in truck body units.</summary>
    static readonly Vector2 Cradle = new(70f, 410f);
    /// <summary>With its rear wheel on the road the towed car is tilted nose-up this much.</summary>
    const float TowTilt = 7.9f;
    /// <summary>The towed car reaches this far left of the truck's body, in truck body units.</summary>
    const float TowedCarReach = 670f;
    const int FoamSeed = 31, GrimeSeed = 33;
    /// <summary>The flames' width over the engine bay and bonnet, world units.</summary>
    const float FireWidth = 3.1f;
    static readonly Vector2 RadiatorAt = new(500f, 690f), BatteryAt = new(693f, 565f);
    static readonly Vector2 RightClipAt = new(800f, 770f), LeftClipAt = new(200f, 770f), RightHitAt = new(610f, 690f), LeftHitAt = new(390f, 690f);

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.BurntCar)
    {
        setting = LevelSetting.Garage,
        customer = People.Man,
        line = "My car caught fire!\nCan you bring it back?",
        taskIcons = BurntCarTimeline.Icons,
        strips = BurntCarTimeline.Strips,
        progressItemFillers = BurntCarTimeline.ProgressItems,
        rampStartY = 0f,
        introVehicle = VehicleArt.TowTruck,
        introScale = 0.5f,
        introExtraLeft = TowedCarReach,
        dressIntroCar = (runtime, truck) =>
            VehicleDressing.TowedCar(runtime, truck.car, VehicleArt.TowTruck, VehicleArt.BurntCar, Cradle, TowTilt),
        dressBayCar = Workshop,
        needs =
        [
            SceneNeed.Fillers(BurntCarTimeline.TaskFillers), SceneNeed.Field(nameof(GameController.CarBurnt_GC)),
            SceneNeed.Field(nameof(GameController.myLevelProgression)), SceneNeed.Field(nameof(GameController.raigmarTool)),
            SceneNeed.Field(nameof(GameController.bodyFillerTool)), SceneNeed.Field(nameof(GameController.soapTool)),
            SceneNeed.Field(nameof(GameController.spunchTool)), SceneNeed.Field(nameof(GameController.polishingTool)),
            SceneNeed.Field(nameof(GameController.paintingTool)), SceneNeed.Field(nameof(GameController.rimsPanel)),
            SceneNeed.Field(nameof(GameController.cleaningOptions)), SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_3rd)), SceneNeed.Field(nameof(GameController.draggingTutorial)),
            SceneNeed.Field(nameof(GameController.screenFadeImage)),
            .. SceneNeed.PiecesOf(nameof(GameController.CarBurnt_GC), Burnt),
            .. PanelNeeds(nameof(GameController_Lvl12_CarBurnt.radiators), b => b.radiators),
            .. PanelNeeds(nameof(GameController_Lvl12_CarBurnt.batteries), b => b.batteries),
            .. PanelNeeds(nameof(GameController_Lvl12_CarBurnt.headLights), b => b.headLights),
            .. PanelNeeds(nameof(GameController_Lvl12_CarBurnt.sunRoofs), b => b.sunRoofs),
        ],
    };

    static GameController_Lvl12_CarBurnt? Burnt(GameController d) => d.CarBurnt_GC as GameController_Lvl12_CarBurnt;

    /// <summary>A part panel's pieces.</summary>
    static IEnumerable<SceneNeed> PanelNeeds(string name, Func<GameController_Lvl12_CarBurnt, BurntCarPanel> panel) =>
        SceneNeed.PiecesOf($"{nameof(GameController.CarBurnt_GC)}.{name}", d => Burnt(d) is { } burnt ? panel(burnt) : null);

    /// <summary>The garage of this level: the tow-in from the side, then the car's front with its fire, tools and panels.</summary>
    static void Workshop(Runtime runtime, UiCarParts bayCar, GameController d)
    {
        var burnt = new GameObject(Shell.SpecialDirectors.BurntCar).AddComponent(new GameController_Lvl12_CarBurnt());
        burnt.GameController_OBJ = d;
        burnt.bg_main_object = d.bg_main_object;
        burnt.zoomSound = d.zoomSound;
        d.CarBurnt_GC = burnt;
        // The car comes in on the tow truck, never on the lift.
        d.CarRamp?.gameObject.SetActive(false);
        foreach (var piston in new[] { "ramp_rod", "ramp_sleeve" }) d.bg_main_object?.Find(piston)?.gameObject.SetActive(false);

        BurntCarSideView.Build(runtime, d.bg_main_object!, burnt);
        var front = BurntCarFrontView.Build(runtime, d.bg_main_object!, burnt);
        var car = front.car;
        d.carOBJ_polygonCollider = car.car.bodyCollider;
        car.car.bodyCollider.enabled = false;

        var flames = BurntCarEffects.Flames(front.fireAt, FireWidth);
        BurntCarEffects.Smoke(front.fireAt, FireWidth);
        burnt.fireBurningSound = new GameObject("fireBurningSound", front.fireAt).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.FireCrackle), loop = true });

        BurntCarTimeline.Wire(d, burnt);
        Tools(runtime, d, burnt, front, flames);
        BurntCarBodyShop.Build(runtime, d, burnt, front);
        var panels = Panels(runtime, burnt);
        BurntCarFinishing.Build(runtime, d, burnt, front, panels);
        front.view.gameObject.SetActive(false);
    }

    static void Tools(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front, ParticleSystem flames)
    {
        var car = front.car;
        var b = car.car.body.bounds;
        var area = Rect.MinMax(b.min.X, b.min.Y, b.max.X, b.max.Y);
        BurntCarTools.FireExtinguisher(runtime, d, burnt, flames, area);
        burnt.ACID_tool = d.raigmarTool = BurntCarTools.Acid(runtime, d, car.car, front.soot, front.acidFilm, area).gameObject;
        d.bodyFillerTool = BurntCarTools.Brush(runtime, d, car.car, front.acidFilm, area).gameObject;

        var wash = new WashChainSetup(runtime, car, d);
        var foam = wash.FoamCoat(FoamSeed);
        d.soapTool = wash.SoapGunFor(foam, d.tasksFillers[4]).gameObject;
        var sponge = wash.SpongeFor(wash.Dust(GrimeSeed), d.tasksFillers[5]);
        // The sponge's end fades the soap's foam away with the grime.
        sponge.workingObjects.Add(foam);
        // The sponge comes up from below here, as the soap gun does.
        sponge.transform.position = new Vector3(0.3f, GameController.ToolGoneY, 0f);
        d.spunchTool = sponge.gameObject;
        d.draggingTutorial = wash.HandHint();

        var sprites = car.car.root.transform.parent!;
        BurntCarTools.Cutter(runtime, sprites, burnt);
        burnt.bumper_right_side_btn = BurntCarTools.TapPoint(runtime, front.overlay, "bumper_right_side_btn", RightClipAt, burnt.rightSideBumperBtn);
        burnt.bumper_left_side_btn = BurntCarTools.TapPoint(runtime, front.overlay, "bumper_left_side_btn", LeftClipAt, burnt.leftSideBumperBtn);

        // The hammer works in the world: each close-up brings what it hits to the middle of the screen.
        BurntCarTools.Hammer(runtime, new GameObject("hammerSpace").transform, burnt);
        burnt.hammer_right_btn = BurntCarTools.TapPoint(runtime, front.overlay, "hammer_right_btn", RightHitAt, burnt.hammer_right_btn_fun);
        burnt.hammer_left_btn = BurntCarTools.TapPoint(runtime, front.overlay, "hammer_left_btn", LeftHitAt, burnt.hammer_left_btn_fun);
        burnt.HammerTool_Indi = BurntCarTools.Hint(runtime, front.overlay, "HammerTool_Indi", RadiatorAt);
        burnt.batteryChangeBtn = BurntCarTools.TapPoint(runtime, front.overlay, "batteryChangeBtn", BatteryAt, burnt.batterChangeBtnFun);
        burnt.batteryRemoveIndicator = BurntCarTools.Hint(runtime, front.overlay, "batteryRemoveIndicator", BatteryAt);
    }

    static Transform Panels(Runtime runtime, GameController_Lvl12_CarBurnt burnt)
    {
        var canvas = BurntCarPanels.Canvas().transform;
        BurntCarPanels.ExtinguisherStrip(runtime, canvas, burnt, BurntCarTools.Extinguishers);
        string[] Parts(string kind) => Enumerable.Range(1, 3).Select(i => BurntCarFrontView.Front.FileOf($"{kind}_{i}.svg")).ToArray();
        BurntCarPanels.PartPanel(runtime, canvas, burnt.radiators, "radiators", Parts("radiator"), burnt.radiatorsChangingFun, burnt.doneBtnFun_radiators);
        BurntCarPanels.PartPanel(runtime, canvas, burnt.batteries, "Batteries", Parts("battery"), burnt.BatteriesChangingFun, burnt.doneBtnFun_Batteries);
        return canvas;
    }
}
