using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The burnt car's tools: the extinguisher (three models), the acid sprayer and its brush, the soap
/// gun and sponge of the wash, the bolt cutter with its two clip buttons, and the hammer with its two
/// hit buttons and the battery's lift button. World units for the drag tools, canvas units in the front
/// view for the rest.
/// </summary>
static class BurntCarTools
{
    public static readonly string[] Extinguishers = ["art/tools/extinguisher_red.svg", "art/tools/extinguisher_yellow.svg", "art/tools/extinguisher_green.svg"];
    static readonly ToolLook Extinguisher = new(Extinguishers[0], 0f, new Vector2(0.47f, 0.93f));
    static readonly ToolLook AcidSprayer = new("art/tools/acid_sprayer.svg", 30f, new Vector2(0.73f, 1.34f), new Vector2(-0.05f, 0.89f));
    static readonly ToolLook AcidBrush = new("art/tools/acid_brush.svg", 0f, new Vector2(0f, -0.75f));
    const float WaitingY = -7f, FadeSpeed = 0.3f, MarkPitch = 0.55f;
    static readonly Color AcidColour = Color.Hex("#b8f07a").WithAlpha(0.85f);
    static readonly JetStyle AcidJet = new("acid_jet", 7f, 0.26f, rate: 120f, spread: 6f);

    public static DragMyTool2D FireExtinguisher(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, ParticleSystem flames, Rect carArea)
    {
        var tool = WashTools.Build(runtime, d, "fireExtinguiher_tool", GameController_Lvl12_CarBurnt.ExtinguisherStep, Extinguisher, new Vector3(0.4f, WaitingY, 0f), carArea, d.tasksFillers[0], GameSounds.Get(SoundNames.SoapSpray));
        tool.is_fire_extin = true;
        tool.ToolWithParticlesFade = true;
        tool.particlesToFade = flames;
        tool.particlesFadeSpeed = FadeSpeed;
        tool.toolParticles = BurntCarEffects.Spray(tool.transform, Extinguisher.tip, 20f);
        var red = tool.transform.Find("art")!.gameObject;
        var models = new List<GameObject> { red };
        foreach (var file in Extinguishers.Skip(1))
        {
            var model = new GameObject("model", tool.transform);
            model.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(file), sortingLayerName = WashTools.ToolLayer });
            model.SetActive(false);
            models.Add(model);
        }
        burnt.FireExtinguiher_models = models.ToArray();
        burnt.fireExtinguiher_tool = tool.gameObject;
        return tool;
    }

    /// <summary>The acid sprayer: its stamps eat through the soot and leave the acid's film, which the brush takes off.</summary>
    public static DragMyTool2D Acid(Runtime runtime, GameController d, CarParts car, SpriteRenderer soot, SpriteRenderer acidFilm, Rect carArea)
    {
        var tool = WashTools.Build(runtime, d, "raigmarTool", "acid_tool", AcidSprayer, new Vector3(0.6f, WaitingY, 0f), carArea, d.tasksFillers[1], GameSounds.Get(SoundNames.SoapSpray));
        WashTools.Jet(tool, AcidSprayer, AcidColour, AcidJet);
        var stamps = WashSurfaces.StampSpace(car, "acid_stamps");
        WashTools.GiveTask(tool, WashSurfaces.Marks(car, "acid_marks", MarkPitch), WashSurfaces.MaskStamp(stamps, "acid_stamp", BurntCarFrontView.SootMaskGroup), stamps, GameController.RinseStampScale);
        tool.isDirectScaled = true;
        tool.workingObjects = [soot];
        // The soot is gone for good when the acid is done, even as its stamps are cleared away.
        tool.Objects_to_SetActiveFalse.Add(soot.gameObject);
        tool.objectsToShowDirectOnCompletion = [acidFilm.gameObject];
        acidFilm.color = Color.white;
        acidFilm.gameObject.SetActive(false);
        return tool;
    }

    public static DragMyTool2D Brush(Runtime runtime, GameController d, CarParts car, SpriteRenderer acidFilm, Rect carArea)
    {
        var tool = WashTools.Build(runtime, d, "bodyFillerTool", "acid_brush", AcidBrush, new Vector3(0.2f, WaitingY, 0f), carArea, d.tasksFillers[2], GameSounds.Get(SoundNames.Brush));
        tool.toolParticles = WashTools.Bubbles(tool);
        var stamps = WashSurfaces.StampSpace(car, "brush_stamps");
        WashTools.GiveTask(tool, WashSurfaces.Marks(car, "brush_marks", MarkPitch), WashSurfaces.MaskStamp(stamps, "brush_stamp", BurntCarFrontView.AcidMaskGroup), stamps, GameController.RinseStampScale);
        tool.isDirectScaled = true;
        tool.workingObjects = [acidFilm];
        tool.Objects_to_SetActiveFalse.Add(acidFilm.gameObject);
        return tool;
    }

    /// <summary>The cutter, waiting below the car, and the two clip buttons on the bumper's ends.</summary>
    public static void Cutter(Runtime runtime, Transform car, GameController_Lvl12_CarBurnt burnt)
    {
        var res = runtime.resources;
        var cutter = new GameObject("Cutter_Tool", car);
        cutter.transform.localPosition = new Vector3(0f, GameController_Lvl12_CarBurnt.CutterGoneY, 0f);
        cutter.AddComponent(new SpriteRenderer { sprite = res.LoadSprite("art/tools/cutter.svg"), sortingLayerName = WashTools.ToolLayer });
        var snip = cutter.AddComponent(new Animator { enabled = false });
        snip.AddState("snip", new AnimationClip("snip", 0.3f).UniformScale("", (0f, 1f), (0.1f, 0.9f), (0.3f, 1f)));
        cutter.SetActive(false);
        burnt.Cutter_Tool = cutter.transform;
        burnt.cutterSound = new GameObject("cutterSound", car).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Snip) });
    }

    /// <summary>The hammer, waiting beside the car in the front view's world units.</summary>
    public static void Hammer(Runtime runtime, Transform car, GameController_Lvl12_CarBurnt burnt)
    {
        var hammer = new GameObject("Hammer_Tool", car);
        hammer.transform.localPosition = new Vector3(GameController_Lvl12_CarBurnt.HammerGoneX, 0.66f, 0f);
        var swing = new GameObject("swing", hammer.transform);
        swing.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/hammer_burnt_car.svg"), sortingLayerName = WashTools.ToolLayer });
        swing.transform.localEulerAngles = new Vector3(0f, 0f, -60f);
        var anim = hammer.AddComponent(new Animator { enabled = false });
        anim.AddState("hit", new AnimationClip("hit", 0.3f).Rotation("swing", (0f, -60f), (0.1f, -10f), (0.3f, -60f)));
        hammer.SetActive(false);
        burnt.Hammer_Tool = hammer.transform;
        burnt.hammer_anim = anim;
        burnt.hammerHitParticles = BurntCarEffects.HammerHit(car);
        burnt.hammerHittingSound_radiator = new GameObject("hammerHittingSound_radiator", car).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Hammer) });
    }

    /// <summary>A round hit-point button with a pulse, hidden until its step shows it; canvas units in the car's rect.</summary>
    public static GameObject TapPoint(Runtime runtime, RectTransform car, string name, Vector2 shellPoint, Action tapped)
    {
        var image = Ui.Image(car, name, runtime.resources.LoadSprite("art/ui/option_highlight.svg"), new Vector2(0.5f, 0.5f), BurntCarFrontView.ShellPoint(shellPoint), size: new Vector2(150f, 150f));
        image.gameObject.AddComponent(new TweenAnimation
        {
            id = "tapPulse", animationType = TweenAnimationType.Scale, endValue = new Vector3(1.15f, 1.15f, 1f),
            duration = 0.5f, ease = Ease.InOutSine, loops = -1, loopType = LoopType.Yoyo,
        });
        image.gameObject.AddComponent(new Button()).onClick.AddListener(tapped);
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    /// <summary>The hand that points at a tap point while it waits.</summary>
    public static GameObject Hint(Runtime runtime, RectTransform car, string name, Vector2 shellPoint)
    {
        var hand = Ui.Image(car, name, runtime.resources.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), BurntCarFrontView.ShellPoint(shellPoint) + new Vector2(70f, -80f), native: true);
        hand.raycastTarget = false;
        hand.gameObject.SetActive(false);
        return hand.gameObject;
    }
}
