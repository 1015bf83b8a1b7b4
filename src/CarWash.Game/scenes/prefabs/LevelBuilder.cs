/*
 * Assembles a playable level scene in code and returns its director. Build creates the director as
 * a loose object, has the bay, HUD and intro builders make their parts, and copies those parts
 * into the director's fields through the Wire methods. The level's own dressing then works on the
 * wired director, and only after that is it attached to a game object. The completion panel
 * follows, since its button needs the director's handler, and a check of the required references
 * closes the sequence.
 */
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Builds a level scene from its data: the bay with the ramp and the car, the intro on the street, the
/// HUD, and the level director with every reference wired, as a scene file would. The director is
/// attached last, once everything it refers to exists.
/// </summary>
public static class LevelBuilder
{
    static readonly Color Backdrop = Color.Hex("#1d2233");

    /// <summary>What every level's director takes from its scene: the car, the ramp, the task strip and the completion.</summary>
    public static readonly IReadOnlyList<SceneNeed> commonNeeds =
    [
        SceneNeed.Field(nameof(GameController.carObj)), SceneNeed.Field(nameof(GameController.CarRamp)),
        SceneNeed.Field(nameof(GameController.cleaningOptions)), SceneNeed.Fillers(1),
        SceneNeed.Field(nameof(GameController.taskCompletionSOund)), SceneNeed.Field(nameof(GameController.nextBtn)),
    ];

    public static GameController Build(Runtime runtime, GameLaunch launch, LevelSetup setup)
    {
        runtime.camera.backgroundColor = Backdrop;
        // Held unattached for now: the intro builder reads its car speed, and the level's dressing
        // receives it with the bay, HUD and intro fields already set.
        var director = new GameController();
        // Runs before any builder, so a level number outside 1 to 12 throws before bay, HUD or
        // intro objects exist.
        SetLevelFlag(director, setup.levelNumber);

        var bay = LevelBay.Build(runtime, setup);
        var hud = LevelHud.Build(runtime, setup);
        var intro = LevelIntro.Build(runtime, setup, director.mainMenu_car_speed);
        WireBay(director, bay);
        WireHud(director, hud);
        WireIntro(director, intro);
        director.taskCompletionParticles = Effects.TaskSparkles(bay.car.car.root.transform, bay.car.car.body.bounds.size);
        director.taskCompletionSOund = new GameObject("taskCompletionSOund", bay.bg_main_object).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.TaskComplete) });
        // Must come after the wiring, because dressing may add to the director or the car; a leaf
        // pile, for example, sets the director's leavesOBJ fields.
        setup.dressBayCar?.Invoke(runtime, bay.car, director);
        // Copies what the dressing just laid on the bay car, so it cannot move above that call. A
        // level with its own intro vehicle keeps that car as built.
        if (setup.introVehicle == null) IntroCarDressing.CopyFrom(bay.car, intro.car);

        var directorObject = new GameObject("GameController");
        directorObject.AddComponent(director);
        intro.washItBtn.onClick.AddListener(director.tapToStartBtn);
        intro.acceptBtn.onClick.AddListener(director.ACCEPT_BTN_FUN);
        // The completion fields, nextBtn among them, are still unset when the director is
        // attached; they must be filled before the check below, which asks for nextBtn.
        WireCompletion(director, LevelCompletionFallback.Build(runtime, setup, director.fallbackNextBtnFun));
        SceneNeed.Check(runtime, setup.sceneName, director, commonNeeds.Concat(setup.needs));
        if (launch.autoplay) directorObject.AddComponent(new LevelAutoplayer { director = director, preferLocked = launch.preferLocked });
        return director;
    }

    static void WireBay(GameController d, BayParts bay)
    {
        d.bg_main_object = bay.bg_main_object;
        d.washing_bg = bay.washing_bg;
        d.CarRamp = bay.CarRamp;
        d.carObj = bay.car.rect;
        d.carObj_forSuspension = bay.car.suspension;
        // Tyre 1 is the rear wheel and tyre 2 the front, as in the intro wiring; the left and
        // right tyre colliders follow the same order and start disabled.
        d.tyre_1 = bay.car.rearWheel;
        d.tyre_2 = bay.car.frontWheel;
        d.carOBJ_polygonCollider = bay.car.car.bodyCollider;
        d.leftTyre_polygonCollider = bay.leftTyre;
        d.rightTyre_polygonCollider = bay.rightTyre;
        d.hydrolicRampSound = bay.hydrolicRampSound;
        d.engineSound = bay.engineSound;
        d.zoomSound = bay.zoomSound;
    }

    static void WireHud(GameController d, HudParts hud)
    {
        // The first strip is required, and an empty array throws here. Later ones are optional:
        // with two strips, cleaningOptions_2nd is set and the 3rd to 7th are null. An eighth strip
        // would reach no field.
        d.cleaningOptions = hud.strips[0];
        d.cleaningOptions_2nd = hud.strips.ElementAtOrDefault(1);
        d.cleaningOptions_3rd = hud.strips.ElementAtOrDefault(2);
        d.cleaningOptions_4th = hud.strips.ElementAtOrDefault(3);
        d.cleaningOptions_5th = hud.strips.ElementAtOrDefault(4);
        d.cleaningOptions_6th = hud.strips.ElementAtOrDefault(5);
        d.cleaningOptions_7th = hud.strips.ElementAtOrDefault(6);
        // Indexed by task number across all strips, not by position within one strip.
        d.tasksFillers = hud.tasksFillers;
        d.stripHighestY = LevelHud.StripTop;
        // May be ordered differently from tasksFillers: when the level sets progressItemFillers to
        // 2, 0, item 0 belongs to filler 2.
        d.myLevelProgression = hud.progressItems;
        d.screenFadeImage = hud.screenFadeImage;
        d.sceneClickSound = hud.clickSound;
        d.scenePanelShowSound = hud.panelShowSound;
    }

    static void WireCompletion(GameController d, CompletionFallbackParts completion)
    {
        d.levelCompletedImage = completion.levelCompletedImage;
        // Wired apart from the panel because the button is the panel's sibling, so hiding or
        // showing one leaves the other as it was.
        d.nextBtn = completion.nextBtn.gameObject;
        d.levelCompletionParticles = completion.levelCompletionParticles;
        d.bucksSound = completion.bucksSound;
    }

    static void WireIntro(GameController d, IntroParts intro)
    {
        d.lvlMainMenuOBJ_withChar = intro.overlay;
        d.sideCharacter_speechDialog = intro.speechBubble;
        d.hiddenTextMaskAnim = intro.textReveal;
        d.carBody_mainMneu = intro.car.rect;
        d.carBodySuspension_mainMneu = intro.car.suspension;
        d.carTyre1_mainMneu = intro.car.rearWheel;
        d.carTyre2_mainMneu = intro.car.frontWheel;
        d.washItBtn = intro.washItBtn;
        d.acceptBtn = intro.acceptBtn;
    }

    static void SetLevelFlag(GameController d, int level)
    {
        switch (level)
        {
            case 1: d.Level_1 = true; break;
            case 2: d.Level_2 = true; break;
            case 3: d.Level_3 = true; break;
            case 4: d.Level_4 = true; break;
            case 5: d.Level_5 = true; break;
            case 6: d.Level_6 = true; break;
            case 7: d.Level_7 = true; break;
            case 8: d.Level_8 = true; break;
            case 9: d.Level_9 = true; break;
            case 10: d.Level_10 = true; break;
            case 11: d.Level_11 = true; break;
            case 12: d.Level_12 = true; break;
            default: throw new ArgumentOutOfRangeException(nameof(level), level, "levels are numbered 1 to 12");
        }
    }
}
