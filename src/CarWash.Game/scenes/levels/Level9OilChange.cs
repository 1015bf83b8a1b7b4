using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 9: the silver hatchback in for an oil change. Rinsed, it drives to the repair bay; the bonnet
/// opens onto the engine, which is blown clean, cleared of litter, sanded, soaped and sponged; the scanner
/// finds five faults and each is repaired (oil, plugs, coolant, filter, pipes); the bonnet shuts and the
/// car is polished, painted, given stickers and new rims.
/// </summary>
public static class Level9OilChange
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 9;
    static readonly VehicleArt Art = VehicleArt.OilCar;
    const string Engine = "art/cars/oil_car/engine/";
    const int MudSeed = 19, FoamSeed = 29, DustSeed = 37, RustSeed = 41;

    /// <summary>Slot k of the strips is task filler k and progress item k: the chain uses each number for one of the two.</summary>
    static readonly string[] Slots =
    [
        ToolIcons.WaterGun, "art/tools/leaf_blower.svg", DustbinPrefab.BinArt, ToolIcons.Sander, ToolIcons.SoapGun, ToolIcons.Sponge,
        Engine + "scanner.svg", Engine + "oil_bottle_0.svg", Engine + "plug_cover.svg", Engine + "coolant_bottle_0.svg",
        ToolIcons.Polisher, ToolIcons.PaintGun, RimsScreen.RimFile(186, 1),
        Engine + "filter_new_0.svg", Engine + "hose_new.svg", Engine + "radiator_pipe_new.svg", Art.FileOf("sticker_0.svg"),
    ];

    /// <summary>The camera's close-up on the bonnet.</summary>
    static readonly Vector3 BonnetZoomPosition = new(-682f, 23f, 0f), BonnetZoomScale = new(2.2f, 2.2f, 2.2f);
    /// <summary>Body-art points: the bonnet's hinge, the stay's foot, the engine seen under the lid (its top-left), the bonnet's middle.</summary>
    static readonly Vector2 Hinge = new(686f, 168f), StayFoot = new(860f, 196f), UnderLidTopLeft = new(660f, 150f), BonnetMiddle = new(796f, 172f);
    static readonly Vector2 LidSize = new(44f, 232f), StaySize = new(16f, 175f);
    /// <summary>The engine-bay litter and leaves, world points over the engine's overview, and the bin's height.</summary>
    static readonly (string file, Vector2 at, float degrees)[] EngineLitter =
    [
        (Engine + "litter_can.svg", new(-1.1f, 2.6f), 20f), (Engine + "litter_paper.svg", new(0.9f, 2.9f), -10f), (Engine + "litter_wrapper.svg", new(0.2f, 1.3f), 35f),
    ];
    static readonly (Vector2 at, float degrees, int kind)[] EngineLeaves =
    [
        (new(-1.9f, 2.7f), 30f, 0), (new(-0.5f, 2.9f), -20f, 1), (new(1.6f, 2.8f), 60f, 2), (new(-1.5f, 0.7f), -45f, 1),
        (new(1.8f, 1.2f), 10f, 0), (new(0.6f, 0.3f), 80f, 2), (new(-0.4f, 2.2f), -70f, 0), (new(1.2f, 2.2f), 15f, 1),
    ];
    const float DustbinY = -2.7f;
    static readonly Vector2 LitterSize = new(0.55f, 0.34f), LeafSize = new(0.42f, 0.26f);
    /// <summary>Rust spots the sander works, engine-art local points.</summary>
    static readonly Vector2[] RustSpots = [new(-2.5f, 0.5f), new(-1f, 1f), new(0.5f, 0.6f), new(2f, 1f), new(-1.8f, -0.6f), new(0f, -0.4f), new(1.6f, -0.5f), new(3f, 0f)];
    const float EngineToolY = 1.4f;
    const int BlowerMaskGroup = 20;
    const float EngineGrimeAlpha = 0.55f;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "My engine sounds rough.\nTime for an oil change?",
        taskIcons = Slots,
        strips = [[0, 1, 2], [3, 4, 5], [6], [7, 8, 9], [13, 14, 15], [10, 11, 16], [12]],
        needs =
        [
            SceneNeed.Fillers(Slots.Length), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.blore_Tool)),
            SceneNeed.Field(nameof(GameController.raigmarTool)), SceneNeed.Field(nameof(GameController.soapTool)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.bonadButton)), SceneNeed.Field(nameof(GameController.bonadCloseBtn)), SceneNeed.Field(nameof(GameController.lvl9_CarEngineObj)),
            SceneNeed.Field(nameof(GameController.car_engine_obj)), SceneNeed.Field(nameof(GameController.dustbinObj)), SceneNeed.Field(nameof(GameController.dustbinItems)),
            SceneNeed.Field(nameof(GameController.scannerTool)), SceneNeed.Field(nameof(GameController.scannerBtn)), SceneNeed.Field(nameof(GameController.scannerPipeCollider)),
            SceneNeed.Field(nameof(GameController.engineOilBtns)), SceneNeed.Field(nameof(GameController.coolentOilBtns)), SceneNeed.Field(nameof(GameController.filtersBtns)),
            SceneNeed.Field(nameof(GameController.spark_plugs_objs)), SceneNeed.Field(nameof(GameController.chabbi_Btn)), SceneNeed.Field(nameof(GameController.myLevelProgression)),
        ],
        dressBayCar = Dress,
    };

    static void Dress(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        d.isWashingOnStart = true;
        var firstRinse = wash.WaterGunFor("washTool_initial", wash.Mud(MudSeed), WashChainSetup.MudMaskGroup, d.tasksFillers[0]);
        wash.MuddyDrips(firstRinse);
        d.washTool_initial = firstRinse.gameObject;
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        wash.DriveOffParts();
        d.lvl9_CarObj = car.rect;
        (d.zoomPositionForBonad, d.zoomScaleForBonad) = (BonnetZoomPosition, BonnetZoomScale);
        Bonnet(runtime, car, d);

        Level9EngineBay.Build(runtime, d, d.bg_main_object!, d.tasksFillers);
        EngineCleaning(runtime, d);
        Level9Panels.Scanner(runtime, d, d.bg_main_object!);
        var panels = ChoicePanelPrefab.Canvas("engineProductsCanvas");
        (d.engineOilsPanel, d.engineOilBtns) = Level9Panels.Products(runtime, "engineOilsPanel", "oil_bottle", d.engineOilBottlesFun, [false, false, true], panels.transform);
        (d.coolentOilsPanel, d.coolentOilBtns) = Level9Panels.Products(runtime, "coolentOilsPanel", "coolant_bottle", d.CoolentOilBottlesFun, [false, true, false], panels.transform);
        (d.filtersPanel, d.filtersBtns) = Level9Panels.Products(runtime, "filtersPanel", "filter_new", d.filtersBtnFun, [false, false, true], panels.transform);
        d.filtersBtns_highliters = d.filtersBtns.Select(b => b.transform.GetChild(1).gameObject).ToArray();
        var done = ChoicePanelPrefab.DoneButton(runtime, panels.transform, "doneBtn_filters", -560f);
        done.onClick.AddListener(d.doneBtn_filtersFun);
        d.doneBtn_filters = done.gameObject.rectTransform;
        Level9Panels.TurnButtons(runtime, d, panels.transform);
        Repaint(runtime, car, d, wash);
    }

    static readonly PaintColour[] Paints =
    [
        Paint("blue", "#2f8cf0"), Paint("red", "#f03a3a"), Paint("green", "#3cc451"), Paint("yellow", "#ffcc1f"), Paint("purple", "#9a4ff0"), Paint("black", "#3b4058"),
    ];
    static readonly bool[] LockedPaints = [false, false, false, false, true, true];
    static readonly bool[] LockedStickers = [false, false, true];
    static PaintColour Paint(string name, string spray) => new(name, Color.Hex(spray), $"art/tools/paint_gun_{name}.svg", Art.FileOf($"paint_{name}.svg"));
    /// <summary>Where the stickers go on the front door (body art, top-left), and the height the repaint tools work at on the lowered ramp.</summary>
    static readonly Vector2 StickerAt = new(430f, 190f);
    const float RepaintToolY = -0.5f, LoweredRamp = LevelBay.RampLoweredY / Camera.CanvasUnitsPerWorldUnit;
    const int StickerOrder = 8, HazeSeed = 43;
    const float HazeAlpha = 0.85f;

    /// <summary>The repaint after the bonnet shuts: polisher, paint gun with its colours, the door stickers and the rims.</summary>
    static void Repaint(Runtime runtime, UiCarParts car, GameController d, WashChainSetup wash)
    {
        var repair = new RepairChainSetup(runtime, car, d, Art);
        var haze = repair.Layer("polish_haze", Art.bodyFile, RepairChainSetup.HazeOrder, SpriteMaskInteraction.VisibleOutsideMask, RepairChainSetup.PolishMaskGroup, alpha: 0f);
        haze.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#f1f3f6"), HazeSeed);
        var gloss = repair.Layer("polish_gloss", "art/cars/dented_car/gloss.svg", RepairChainSetup.HazeOrder, alpha: 0f);
        // The car stands on the lowered ramp for its repaint.
        var area = wash.carArea;
        var onFloor = Rect.MinMax(area.xMin, area.yMin + LoweredRamp, area.xMax, area.yMax + LoweredRamp);
        var polisher = repair.PolisherFor(haze, gloss, d.tasksFillers[10], onFloor, RepaintToolY);
        // Here the polish comes before the paint: the old paint's dull haze shows once the polisher arrives, and its stamps buff it away.
        haze.color = Color.white.WithAlpha(HazeAlpha);
        haze.gameObject.SetActive(false);
        polisher.objectToActiveTrue.Add(haze.gameObject);
        d.polishingTool = polisher.gameObject;
        var paintGun = repair.PaintGunFor(Paints, _ => true, d.tasksFillers[11], RepaintToolY);
        var colours = PaintColourPanels.Build(runtime, d, Paints, LockedPaints);
        paintGun.objectToActiveTrue.Add(colours);
        paintGun.Objects_to_SetActiveFalse.Add(colours);
        d.paintingTool = paintGun.gameObject;
        // The completion picture wears the colour the car was repainted in (and, from the rims screen, its rims).
        FinishedCarLook.Of(d, car.car.root.transform).coat = repair.freshCoat;
        d.carColorsPanel_lvl9 = d.colorsPanelSelection;

        var canvas = ChoicePanelPrefab.Canvas("colorStickersCanvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, "carColorsStickersPanel_lvl9", 420f);
        panel.gameObject.GetComponent<Animator>()!.enabled = false;
        d.carColorsStickersPanel_lvl9 = panel;
        var stickers = new GameObject("christmasStickers", car.car.root.transform);
        d.christmasStickers = Enumerable.Range(0, 3).Select(i =>
        {
            var sticker = UiCar.Overlay(runtime, car.car, Art, Art.FileOf($"sticker_{i}.svg"), StickerAt, StickerOrder).gameObject;
            sticker.transform.SetParent(stickers.transform, worldPositionStays: true);
            sticker.SetActive(false);
            return sticker;
        }).ToArray();
        var pop = stickers.AddComponent(new Animator());
        pop.AddState("sticker_pop", new AnimationClip("sticker_pop", 0.4f).UniformScale("", (0f, 1.2f, Ease.OutBack), (0.4f, 1f)));
        pop.enabled = false;
        d.christmasAnim = pop;
        d.christmasBtns = LockedStickers.Select((locked, i) =>
        {
            var option = ChoicePanelPrefab.Option(runtime, panel, $"christmas_sticker_{i}", runtime.resources.LoadSprite(Art.FileOf($"sticker_{i}.svg")), new Vector2((i - 1) * 260f, 30f), locked);
            option.button.onClick.AddListener(() => d.colorStickers_lvl9_Fun(i));
            return option.button;
        }).ToArray();
        var done = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, "doneBtn_colorStickersLvl9", -560f);
        done.onClick.AddListener(d.doneBtn_colorStickersFun_Lvl9);
        d.doneBtn_colorStickersLvl9 = done.gameObject;
        d.kuppiPlaceSound ??= new GameObject("kuppiPlaceSound", canvas.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Click) });

        RimsScreen.Build(runtime, d, car, 186, d.myLevelProgression[12].progressionFiller!, d.rimsDoneBtn_Fun_lvl9);
    }

    /// <summary>The bonnet on the car: the lid on its hinge, the stay that props it, the engine under it, the tap to open and close.</summary>
    static void Bonnet(Runtime runtime, UiCarParts car, GameController d)
    {
        var body = car.suspension;
        var lift = Art.groundOffset * Camera.CanvasUnitsPerWorldUnit;
        Vector2 Local(Vector2 p) => new(p.X - Art.bodySize.X / 2f, Art.bodySize.Y / 2f - p.Y + lift);
        var order = CarPrefab.WheelOrderAboveBody + 2;

        var under = EnginePieces.Piece(runtime, body, "bonad_sprite", Art.FileOf("bonnet_bay.svg"), Local(UnderLidTopLeft) + new Vector2(125f, -45f), order - 1, new Vector2(250f, 90f));
        d.bonad_sprite = under.GetChild(0).gameObject.GetComponent<SpriteRenderer>();
        d.bonad_sprite!.alpha = 0f;
        var stay = new GameObject("boand_stand", body).transform;
        stay.localPosition = new Vector3(Local(StayFoot), 0f);
        stay.localEulerAngles = GameController.BonnetStayDown;
        // The rod hangs from the stay's pivot (it points down its own y).
        EnginePieces.Art(stay, runtime.resources.LoadSprite(Art.FileOf("bonnet_stay.svg")), StaySize, order - 1).transform.localPosition = new Vector3(0f, -StaySize.Y / 2f, 0f);
        d.boand_stand = stay;
        var lid = GameObject.CreateUI("bonadOBJ", body).rectTransform;
        EnginePieces.MeasureFromParentPivot(lid);
        lid.anchoredPosition = Local(Hinge);
        lid.localEulerAngles = GameController.BonnetShut;
        var lidArt = EnginePieces.Art(lid, runtime.resources.LoadSprite(Art.FileOf("bonnet_lid.svg")), LidSize, order);
        lidArt.transform.localPosition = new Vector3(0f, LidSize.Y / 2f - 4f, 0f);
        lid.gameObject.AddComponent(new LidWhileOpen { art = lidArt, shutDegrees = GameController.BonnetShut.Z });
        d.bonadOBJ = lid;

        d.bonadButton = EnginePieces.HitArea(body, "bonadButton", Local(BonnetMiddle), new Vector2(240f, 90f));
        d.bonadButton.onClick.AddListener(() => d.bonadBtnFun(d.bonadButton));
        d.bonadCloseBtn = EnginePieces.HitArea(body, "bonadCloseBtn", Local(BonnetMiddle) + new Vector2(-40f, 80f), new Vector2(240f, 200f));
        d.bonadCloseBtn.onClick.AddListener(() => d.bonadBtnFun_close(d.bonadCloseBtn));
        d.tapIndiToOpenBonad = EnginePieces.TapHint(runtime, body, "tapIndiToOpenBonad", Local(BonnetMiddle), 120f);
        d.bonadCloseBtnTuto = EnginePieces.TapHint(runtime, body, "bonadCloseBtnTuto", Local(BonnetMiddle) + new Vector2(-40f, 80f), 120f);
        d.bonatOpenSound = new GameObject("bonatOpenSound", body).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.HydraulicUp) });
        d.bonadCloseSound = new GameObject("bonadCloseSound", body).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.DoorClose) });
        var dust = Effects.TaskSparkles(car.car.root.transform, new Vector2(1.2f, 0.4f));
        dust.gameObject.name = "bonadCloseDustparticles";
        dust.transform.localPosition = Art.BodyLocal(BonnetMiddle);
        d.bonadCloseDustparticles = dust;
    }

    /// <summary>The engine's own cleaning: the blower on the leaves, the litter for the bin, then rust sanded, soap and sponge.</summary>
    static void EngineCleaning(Runtime runtime, GameController d)
    {
        var view = d.lvl9_CarEngineObj!;
        // Built at the overview, so the tools' reach and the marks are measured where they will work.
        (view.anchoredPosition3D, view.localScale) = (GameController.EngineViewOverview, new Vector3(GameController.EngineViewOverviewScale, GameController.EngineViewOverviewScale, 1f));
        view.gameObject.SetActive(true);
        var engineArt = d.car_engine_obj!.Find("engine_bay")!.GetChild(0).gameObject;
        var engineSprite = engineArt.GetComponent<SpriteRenderer>()!;
        engineArt.tag = CarPrefab.CarTag;
        var outline = new PolygonCollider2D { isTrigger = true };
        var half = engineSprite.sprite!.size / 2f;
        outline.SetPath(0, [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
        engineArt.AddComponent(outline);
        var wheel = new GameObject("no_wheel", engineArt.transform).transform;
        var parts = new CarParts(engineArt, engineSprite, outline, wheel, wheel);
        var spinner = wheel.gameObject.AddComponent(new carTyresRotate { isCarMove = false });
        var engine = new UiCarParts(d.car_engine_obj!, d.car_engine_obj!, parts, spinner, spinner);

        // The leaves and the litter lie on the engine in world space, shown when the blower starts.
        var lying = new GameObject("leavesParentObj");
        d.leavesParentObj = lying;
        d.leavesOBJ_parent = new GameObject("leavesOBJ_parent");
        var blower = WashTools.Build(runtime, d, "blore_Tool", "blower", new ToolLook("art/tools/leaf_blower.svg", 0f, new Vector2(-0.93f, -0.26f)),
            new Vector3(4.4f, EngineToolY, 0f), Rect.MinMax(-2.6f, -4f, 2.6f, 4.2f), d.tasksFillers[1], GameSounds.Get(SoundNames.Dryer));
        // Each leaf's marker is one of the blower's marks: it goes when the leaf is first blown.
        blower.collidersOBJ = EngineLeaves.Select((leaf, i) => Leaf(runtime, d, lying.transform, i, leaf.at, leaf.degrees, leaf.kind)).ToList();
        blower.objectToActiveTrue.Add(lying);
        // Its air leaves no mark on the engine: its stamps cut a mask no layer listens to.
        var air = WashSurfaces.StampSpace(parts, "blower_stamps");
        (blower.templateToInstantiate, blower.clonesParentObj, blower.templateScale) = (WashSurfaces.MaskStamp(air, "blower_stamp", BlowerMaskGroup), air, GameController.RinseStampScale);
        d.blore_Tool = blower.gameObject;
        DustbinPrefab.Bin(runtime, d, DustbinY);
        d.dustbinItems = EngineLitter.Select((l, i) => DustbinPrefab.Litter(runtime, d, lying.transform, i, l.file, l.at, LitterSize, l.degrees).colliderObj!).ToList();
        d.leavesHandTuto = new WashChainSetup(runtime, engine, d, onTheRamp: false).HandHint();
        lying.SetActive(false);

        // The engine art is drawn scaled: its wash marks are spaced as on a car as seen, not as in the art's own units.
        var wash = new WashChainSetup(runtime, engine, d, onTheRamp: false) { localMarkPitch = WashChainSetup.MarkPitch / engineArt.transform.lossyScale.X };
        var repair = new RepairChainSetup(runtime, engine, d, Art);
        var rust = WashSurfaces.Layer(parts, "rust_layer", ProceduralArt.Rust(engineSprite.sprite!, Color.Hex("#9a4b1c"), RustSeed), RepairChainSetup.FillerRoughOrder, RepairChainSetup.FillerMaskGroup);
        // A light film, so the parts under it still read; the sander's end takes it away for good.
        rust.alpha = EngineGrimeAlpha;
        var sander = repair.SanderFor(rust, RustSpots, d.tasksFillers[3], EngineToolY);
        sander.Objects_to_SetActiveFalse.Add(rust.gameObject);
        d.raigmarTool = sander.gameObject;
        var foam = wash.FoamCoat(FoamSeed);
        d.soapTool = wash.SoapGunFor(foam, d.tasksFillers[4]).gameObject;
        var dust = wash.Dust(DustSeed);
        dust.alpha = EngineGrimeAlpha;
        // The engine has no rinse after its soap: the sponge wipes the foam away with the dust.
        var sponge = wash.SpongeFor(dust, d.tasksFillers[5]);
        sponge.spritesToHideOnCompletion.Add(foam);
        d.spunchTool = sponge.gameObject;
        view.gameObject.SetActive(false);
        (view.anchoredPosition3D, view.localScale) = (GameController.EngineViewCloseUp, new Vector3(GameController.EngineViewCloseUpScale, GameController.EngineViewCloseUpScale, 1f));
    }

    /// <summary>A leaf lying on the engine, held still until the blower's air frees it; it counts as one of the blower's marks.</summary>
    static GameObject Leaf(Runtime runtime, GameController d, Transform parent, int index, Vector2 at, float degrees, int kind)
    {
        var go = new GameObject($"leaf_{index}", parent) { tag = DragMyTool2D.LeavesTag };
        go.transform.position = new Vector3(at, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        go.AddComponent(new SpriteRenderer
        {
            sprite = runtime.resources.LoadSprite($"art/cars/oil_car/engine/leaf_{kind}.svg"), drawSize = LeafSize,
            sortingLayerName = "layer_2", sortingOrder = index,
        });
        go.AddComponent(new BoxCollider2D { isTrigger = true, size = LeafSize });
        var body = go.AddComponent(new Rigidbody2D { gravityScale = 0.6f, constraints = RigidbodyConstraints2D.FreezeAll });
        var marker = new GameObject("leavesIndicator", go.transform);
        var leaf = go.AddComponent(new leafScript
        {
            gameController_OBJ = d, leavesIndicator = marker, RB = body, minValue = -40f, maxValue = 40f, min_forceValue = 1, max_forceValue = 3, seed = index, isDestroyAfter = false,
        });
        return leaf.leavesIndicator!;
    }
}
