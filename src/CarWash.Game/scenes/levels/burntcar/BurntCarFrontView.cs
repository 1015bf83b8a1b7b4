using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The burnt car seen from the front, in the garage: the charred shell with its soot, the burnt
/// bonnet standing open, the melted bumper, the radiator and battery in the engine bay, the broken
/// headlights, and the fire and smoke over it all. The view's rect is the camera from the fire on.
/// Parts are placed in the shell's own units (1000 x 860, y down), as the art's comments give them.
/// </summary>
static class BurntCarFrontView
{
    public static readonly VehicleArt Front = new("burnt_car_front", new(1000f, 860f), new(130f, 800f), new(870f, 800f), "art/cars/burnt_car_front/tyre.svg", 65f);
    /// <summary>The shell's centre in the view, canvas units.</summary>
    static readonly Vector2 ShellCentre = new(0f, -20f);
    const string Layer = "layer_1";
    public const int SootMaskGroup = 5, AcidMaskGroup = 6;
    /// <summary>The soot lies over the wash's grime (order 1), so the acid eating it shows; the foam (4) comes after both are gone.</summary>
    const int SootOrder = 3, AcidFilmOrder = 2, PartOrder = 4, BumperOrder = 6, BonnetOrder = 7;
    /// <summary>The headlights are knocked out and fitted, and their wires joined, after the repaint: they sit over its coat and haze.</summary>
    public const int WiresOrder = RepairChainSetup.HazeOrder + 1, HeadlightOrder = WiresOrder + 1;
    const float ShakeSeconds = 0.35f, ShakeDegrees = 1.2f, BackdropOverscan = 1.25f;
    const int ShakeVibrato = 18;

    /// <param name="overlay">A rect over the car, in the car rect's units, whose UI draws above the car's sprites (buttons, paper, tape).</param>
    public sealed record Parts(RectTransform view, UiCarParts car, RectTransform overlay, SpriteRenderer soot, SpriteRenderer acidFilm, Transform fireAt);

    public static Parts Build(Runtime runtime, RectTransform bg, GameController_Lvl12_CarBurnt d)
    {
        var res = runtime.resources;
        var view = GameObject.CreateUI("car_front_view", bg.parent!).rectTransform;
        view.sizeDelta = bg.sizeDelta;
        view.gameObject.AddComponent(new TweenAnimation
        {
            id = GameController_Lvl12_CarBurnt.ShakeId, animationType = TweenAnimationType.ShakeRotation,
            endValue = new Vector3(0f, 0f, ShakeDegrees), duration = ShakeSeconds, vibrato = ShakeVibrato, autoPlay = false,
        });
        var backdrop = GameObject.CreateUI("garage_front", view).AddComponent(new Image { sprite = res.LoadSprite("art/env/garage.svg"), raycastTarget = false });
        // Larger than the screen, so the view's widest zoom (0.9) never shows its edges.
        backdrop.rectTransform.sizeDelta = bg.sizeDelta * BackdropOverscan;

        var rect = GameObject.CreateUI("carFront", view).rectTransform;
        rect.anchoredPosition = ShellCentre;
        var space = UiCar.WorldUnitSpace("carSprites", rect, Vector3.Zero);
        var car = CarPrefab.Build(runtime, Front, space, Layer, 0, "carObj");
        var tyres = new[] { car.rearWheel, car.frontWheel }.Select(t => t.gameObject.AddComponent(new carTyresRotate { enabled = false })).ToArray();
        var parts = new UiCarParts(rect, rect, car, tyres[0], tyres[1]);

        var soot = WashSurfaces.Layer(car, "soot_layer", ProceduralArt.Soot(car.body.sprite!, Color.Hex("#15100e"), 21), SootOrder, SootMaskGroup);
        var acidFilm = WashSurfaces.Layer(car, "acid_film", ProceduralArt.DustNoise(car.body.sprite!, Color.Hex("#c6e87a"), 23), AcidFilmOrder, AcidMaskGroup, alpha: 0f);

        d.car_front_view = view;
        d.damage_radiator = PartAnimator(Part(runtime, rect, "damage_radiator", "radiator_burnt.svg", new(500f, 690f), PartOrder), "radiator_left_side",
            clip => clip.Rotation(SpriteChild, (0f, 0f), (0.3f, -12f)).Position(SpriteChild, (0f, Vector3.Zero), (0.3f, new Vector3(-0.15f, -0.1f, 0f))));
        Options(runtime, rect, d.radiators, "radiator", new(500f, 690f), PartOrder);
        d.damageBatter = Part(runtime, rect, "damageBatter", "battery_burnt.svg", new(693f, 565f), PartOrder);
        Options(runtime, rect, d.batteries, "battery", new(693f, 565f), PartOrder);
        d.old_bumper_anim = PartAnimator(Part(runtime, rect, "old_bumper", "bumper_burnt.svg", new(500f, 792f), BumperOrder), GameController_Lvl12_CarBurnt.LeftUnTieState,
            clip => clip.Rotation(SpriteChild, (0f, -3f), (0.4f, 8f)));
        Part(runtime, rect, "bonad_obj", "bonnet_burnt.svg", new(500f, 253f), BonnetOrder);
        Part(runtime, rect, "leftHeadlight", "headlight_broken.svg", new(160f, 593f), HeadlightOrder);
        Part(runtime, rect, "rightHeadlight", "headlight_broken.svg", new(840f, 593f), HeadlightOrder);
        return new Parts(view, parts, Overlay(rect), soot, acidFilm, FireAt(rect));
    }

    /// <summary>A part of the car: a rect at its place in shell units with its sprite in world units below it.</summary>
    const string SpriteChild = "sprite";

    public static Transform Part(Runtime runtime, RectTransform car, string name, string file, Vector2 shellCentre, int order, VehicleArt? art = null)
    {
        var part = GameObject.CreateUI(name, car).rectTransform;
        part.anchoredPosition = ShellPoint(shellCentre);
        var space = UiCar.WorldUnitSpace(SpriteChild, part, Vector3.Zero);
        space.gameObject.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite((art ?? Front).FileOf(file)), sortingLayerName = Layer, sortingOrder = order });
        return part;
    }

    /// <summary>The three new parts of a panel, hidden until one is picked, and the pop that brings the picked one in.</summary>
    static void Options(Runtime runtime, RectTransform car, BurntCarPanel panel, string kind, Vector2 shellCentre, int order)
    {
        var host = PartPop.Host(car, kind);
        panel.partObjects = Enumerable.Range(1, 3).Select(i =>
        {
            var part = Part(runtime, host, $"{kind}_{i}", $"{kind}_{i}.svg", shellCentre, order).gameObject;
            part.SetActive(false);
            return part;
        }).ToArray();
        panel.partAnim = PartPop.Animate(host, panel.partObjects.Select(p => p.transform));
    }

    static Animator PartAnimator(Transform part, string state, Func<AnimationClip, AnimationClip> track)
    {
        var animator = part.gameObject.AddComponent(new Animator { enabled = false, keepStateOnDisable = true });
        // Enabled, the part first gives a little under the blow; its named state is the second blow.
        animator.AddState("loosened", new AnimationClip("loosened", 0.3f).Rotation(SpriteChild, (0f, 0f), (0.1f, -4f), (0.3f, -3f)));
        animator.AddState(state, track(new AnimationClip(state, 0.4f)));
        return animator;
    }

    /// <summary>A point of the shell file in the car rect's canvas units (centre origin, y up).</summary>
    public static Vector2 ShellPoint(Vector2 file) => new(file.X - Front.bodySize.X / 2f, Front.bodySize.Y / 2f - file.Y);

    /// <summary>A canvas of its own inside the car's rect, sorted above the car's sprites and below the tools.</summary>
    static RectTransform Overlay(RectTransform car)
    {
        var overlay = GameObject.CreateUI("carFrontOverlay", car).rectTransform;
        overlay.sizeDelta = Front.bodySize;
        overlay.gameObject.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, overrideSorting = true, sortingLayerName = "layer_2", sortingOrder = OverlayOrder });
        return overlay;
    }

    /// <summary>Above the fire, which burns on the same layer.</summary>
    const int OverlayOrder = 5;

    /// <summary>Where the fire burns: the engine bay's mouth, in world units so the flames are sized as effects are.</summary>
    static Transform FireAt(RectTransform car) => UiCar.WorldUnitSpace("fireAt", car, new Vector3(ShellPoint(new Vector2(500f, 500f)), 0f));
}
