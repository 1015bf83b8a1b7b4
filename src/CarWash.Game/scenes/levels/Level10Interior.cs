using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 10: the red sedan whose cabin is a mess. Rinsed, it drives to the repair bay and the camera goes
/// inside: the litter is dragged into the bin, the leaves are blown out and the cabin is painted; on the
/// dashboard the cracks are filled, sponged, sanded and polished; then new rims, back to the washing bay,
/// soap, rinse and the dryer.
/// </summary>
public static class Level10Interior
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 10;
    static readonly VehicleArt Art = VehicleArt.InteriorCar;
    const string Engine = "art/cars/oil_car/engine/";
    const int MudSeed = 23, FoamSeed = 31, DustSeed = 47, CrackSeed = 53, HazeSeed = 59;

    /// <summary>Slot k of the strips is task filler k and progress item k (1 dustbin, 8 rims).</summary>
    static readonly string[] Slots =
    [
        ToolIcons.WaterGun, DustbinPrefab.BinArt, "art/tools/leaf_blower.svg", ToolIcons.PaintGun, ToolIcons.Spatula, ToolIcons.Sponge,
        ToolIcons.Sander, ToolIcons.Polisher, RimsScreen.RimFile(186, 2), ToolIcons.SoapGun, ToolIcons.WaterGun, "art/tools/dryer_hose.svg",
    ];

    /// <summary>The cabin's litter and leaves, in body-art points of the cut-away (seats, floor, dashboard).</summary>
    static readonly (string file, Vector2 at, float degrees)[] Litter =
    [
        (Engine + "litter_can.svg", new(330f, 240f), 25f), (Engine + "litter_paper.svg", new(420f, 300f), -15f), (Engine + "litter_wrapper.svg", new(520f, 248f), 40f),
        (Engine + "litter_paper.svg", new(600f, 300f), 10f),
    ];
    static readonly (Vector2 at, float degrees, int kind)[] Leaves =
    [
        (new(300f, 200f), 20f, 0), (new(380f, 270f), -30f, 1), (new(470f, 200f), 60f, 2), (new(560f, 280f), -50f, 0), (new(640f, 230f), 15f, 1),
    ];
    static readonly Vector2 LitterSize = new(0.2f, 0.13f), LeafSize = new(0.16f, 0.1f);
    const float DustbinY = -3f;
    /// <summary>The dashboard close-up: the cabin art shown large, placed so the dashboard fills the camera's view.</summary>
    static readonly Vector2 DashboardViewSize = new(2910f, 1290f), DashboardViewAt = new(-260f, -320f);
    const float DashboardToolY = 1.2f, RepaintToolY = -0.5f, DashboardDustAlpha = 0.5f, DashboardHazeAlpha = 0.6f;
    /// <summary>The close-up shows the cabin art about five times its file size: drawn this much finer it (and its dust and filler) stays sharp.</summary>
    const int DashboardDetail = 4;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.Woman,
        line = "The inside is a mess!\nCan you clean it up?",
        taskIcons = Slots,
        strips = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [9, 10, 11]],
        needs =
        [
            SceneNeed.Fillers(Slots.Length), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.blore_Tool)),
            SceneNeed.Field(nameof(GameController.paintingTool)), SceneNeed.Field(nameof(GameController.bodyFillerTool)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.raigmarTool)), SceneNeed.Field(nameof(GameController.polishingTool)), SceneNeed.Field(nameof(GameController.soapTool)),
            SceneNeed.Field(nameof(GameController.washTool)), SceneNeed.Field(nameof(GameController.Dryer_Tool)), SceneNeed.Field(nameof(GameController.dustbinObj)),
            SceneNeed.Field(nameof(GameController.dustbin_items_for_interiorLvl)), SceneNeed.Field(nameof(GameController.leaves_for_interiorLvl)),
            SceneNeed.Field(nameof(GameController.carInteriorOBJ)), SceneNeed.Field(nameof(GameController.Car_Dashboard_Obj_interiorLvl)),
            SceneNeed.Field(nameof(GameController.rimsPanel)), SceneNeed.Field(nameof(GameController.hydrolicRampSound)), SceneNeed.Field(nameof(GameController.myLevelProgression)),
        ],
        dressBayCar = Dress,
    };

    static void Dress(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        d.isWashingOnStart = true;
        var mud = wash.Mud(MudSeed);
        var firstRinse = wash.WaterGunFor("washTool_initial", mud, WashChainSetup.MudMaskGroup, d.tasksFillers[0]);
        wash.MuddyDrips(firstRinse);
        d.washTool_initial = firstRinse.gameObject;
        var foam = wash.FoamCoat(FoamSeed);
        d.soapTool = wash.SoapGunFor(foam, d.tasksFillers[9]).gameObject;
        d.washTool = wash.WaterGunFor("washTool", foam, WashChainSetup.FoamMaskGroup, d.tasksFillers[10]).gameObject;
        d.Dryer_Tool = Dryer(runtime, d, wash).gameObject;
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        d.shiningParticles = wash.Shine();
        wash.DriveOffParts();
        d.Car_Obj_interiorLvl = car.rect.gameObject;

        Cabin(runtime, car, d);
        Dashboard(runtime, d);
        RimsScreen.Build(runtime, d, car, 186, d.myLevelProgression[8].progressionFiller!, d.doneBtn_forInteriorLevel);
    }

    /// <summary>The cabin: the cut-away over the car, its litter and leaves, the bin, the blower and the paint gun.</summary>
    static void Cabin(Runtime runtime, UiCarParts car, GameController d)
    {
        var cabin = UiCar.Overlay(runtime, car.car, Art, Art.FileOf("interior.svg"), Vector2.Zero, VehicleDressing.OverlayOrder, "carInteriorOBJ");
        cabin.gameObject.SetActive(false);
        d.carInteriorOBJ = cabin.gameObject;
        var root = car.car.root.transform;

        var litter = new GameObject("dustbinParentObj_for_interiorLvl", root);
        DustbinPrefab.Bin(runtime, d, DustbinY);
        d.dustbin_items_for_interiorLvl = Litter.Select((l, i) =>
        {
            var at = Art.BodyLocal(l.at);
            var item = DustbinPrefab.Litter(runtime, d, litter.transform, i, l.file, Vector2.Zero, LitterSize, l.degrees);
            item.transform.localPosition = at;
            item.transform.localScale = Vector3.One;
            item.spriteObj!.sortingLayerName = "layer_2";
            return item;
        }).ToList();
        d.dustbinParentObj_for_interiorLvl = litter;

        var leaves = new GameObject("leavesParentObj_for_interiorLvl", root);
        d.leavesParentObj_for_interiorLvl = leaves;
        d.leaves_for_interiorLvl = Leaves.Select((l, i) => Leaf(runtime, d, leaves.transform, i, Art.BodyLocal(l.at), l.degrees, l.kind)).ToList();
        var blower = WashTools.Build(runtime, d, "blore_Tool", "blower", new ToolLook("art/tools/leaf_blower.svg", 0f, new Vector2(-0.93f, -0.26f)),
            new Vector3(4.4f, 0f, 0f), Rect.MinMax(-2.6f, -4f, 2.6f, 4.2f), d.tasksFillers[2], GameSounds.Get(SoundNames.Dryer));
        blower.collidersOBJ = d.leaves_for_interiorLvl.Select(l => l.leavesIndicator!).ToList();
        var air = WashSurfaces.StampSpace(car.car, "blower_stamps");
        (blower.templateToInstantiate, blower.clonesParentObj, blower.templateScale) = (WashSurfaces.MaskStamp(air, "blower_stamp", 20), air, GameController.RinseStampScale);
        d.blore_Tool = blower.gameObject;

        var repair = new RepairChainSetup(runtime, car, d, Art);
        Vector2 Cabin(Vector2 p) => new(Art.BodyLocal(p).X, Art.BodyLocal(p).Y);
        // The part of the cabin the camera shows while it is painted.
        var (left, right) = (Cabin(new Vector2(300f, 0f)).X, Cabin(new Vector2(570f, 0f)).X);
        var paintGun = repair.PaintGunFor(Paints, p => p.X >= left && p.X <= right, d.tasksFillers[3], RepaintToolY);
        var colours = PaintColourPanels.Build(runtime, d, Paints, LockedPaints);
        // The cabin's door cards, pillar, dashboard trim and cut edge are body colour: they take the paint too.
        repair.PaintAlso(paintGun, cabin, Paints.Select(CabinCoat));
        paintGun.objectToActiveTrue.Add(colours);
        paintGun.Objects_to_SetActiveFalse.Add(colours);
        d.paintingTool = paintGun.gameObject;
        // The paint's end coats the whole car: the completion picture wears that colour.
        FinishedCarLook.Of(d, car.car.root.transform).coat = repair.freshCoat;
    }

    static readonly PaintColour[] Paints =
    [
        Paint("red", "#f03a3a"), Paint("blue", "#2f8cf0"), Paint("green", "#3cc451"), Paint("yellow", "#ffcc1f"), Paint("purple", "#9a4ff0"), Paint("black", "#3b4058"),
    ];
    static readonly bool[] LockedPaints = [false, false, false, false, true, true];
    /// <summary>The cut-away with its painted surfaces in the colour <paramref name="paint"/> (made by the art's repaint script).</summary>
    static string CabinCoat(PaintColour paint) => Art.FileOf($"interior_{Path.GetFileName(paint.coatArt)}");
    static PaintColour Paint(string name, string spray) => new(name, Color.Hex(spray), $"art/tools/paint_gun_{name}.svg", Art.FileOf($"paint_{name}.svg"));

    /// <summary>A leaf in the cabin, held still (its collider off) until the blower comes; it counts as one of the blower's marks.</summary>
    static leafScript Leaf(Runtime runtime, GameController d, Transform parent, int index, Vector3 at, float degrees, int kind)
    {
        var go = new GameObject($"leaf_{index}", parent) { tag = DragMyTool2D.LeavesTag };
        go.transform.localPosition = at;
        go.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        go.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(Engine + $"leaf_{kind}.svg"), drawSize = LeafSize, sortingLayerName = "layer_2", sortingOrder = index });
        var box = go.AddComponent(new BoxCollider2D { isTrigger = true, size = LeafSize });
        box.enabled = false;
        var body = go.AddComponent(new Rigidbody2D { gravityScale = 0.6f, constraints = RigidbodyConstraints2D.FreezeAll });
        var marker = new GameObject("leavesIndicator", go.transform);
        return go.AddComponent(new leafScript { gameController_OBJ = d, leavesIndicator = marker, RB = body, minValue = -30f, maxValue = 30f, min_forceValue = 1, max_forceValue = 2, seed = index });
    }

    /// <summary>The dashboard close-up and its four tasks: the cracks filled, sponged, sanded and polished.</summary>
    static void Dashboard(Runtime runtime, GameController d)
    {
        var camera = d.bg_main_object!;
        var view = GameObject.CreateUI("Car_Dashboard_Obj_interiorLvl", camera).rectTransform;
        view.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        view.gameObject.AddComponent(new Image { color = Color.Hex("#2b2230"), raycastTarget = false });
        var piece = EnginePieces.Piece(runtime, view, "dashboard", Art.FileOf("interior.svg"), DashboardViewAt, 0, DashboardViewSize, detail: DashboardDetail);
        var art = piece.GetChild(0).gameObject;
        var sprite = art.GetComponent<SpriteRenderer>()!;
        art.tag = CarPrefab.CarTag;
        var outline = new PolygonCollider2D { isTrigger = true };
        var half = sprite.sprite!.size / 2f;
        outline.SetPath(0, [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
        art.AddComponent(outline);
        var wheel = new GameObject("no_wheel", art.transform).transform;
        var spinner = wheel.gameObject.AddComponent(new carTyresRotate { isCarMove = false });
        var parts = new CarParts(art, sprite, outline, wheel, wheel);
        var dash = new UiCarParts(view, view, parts, spinner, spinner);
        d.Car_Dashboard_Obj_interiorLvl = view.gameObject;

        var wash = new WashChainSetup(runtime, dash, d, onTheRamp: false);
        var repair = new RepairChainSetup(runtime, dash, d, Art);
        // The cracks across the dashboard and the front seats, in the cut-away's own points.
        var cracks = new[] { new Vector2(570f, 170f), new Vector2(610f, 180f), new Vector2(650f, 170f), new Vector2(590f, 210f), new Vector2(630f, 215f), new Vector2(500f, 250f) }
            .Select(p => { var l = Art.BodyLocal(p); return new Vector2(l.X, l.Y); }).ToArray();
        var rough = WashSurfaces.Layer(parts, "filler_rough", ProceduralArt.DustNoise(sprite.sprite!, Color.Hex("#d6cdbd"), CrackSeed), RepairChainSetup.FillerRoughOrder, RepairChainSetup.FillerMaskGroup,
            interaction: SpriteMaskInteraction.VisibleInsideMask);
        var smooth = WashSurfaces.Layer(parts, "filler_smooth", ProceduralArt.DustNoise(sprite.sprite!, Color.Hex("#e8e2d6"), CrackSeed), RepairChainSetup.FillerSmoothOrder, 0, alpha: 0f, interaction: SpriteMaskInteraction.None);
        d.bodyFillerTool = repair.BodyFillerFor(rough, smooth, cracks, d.tasksFillers[4], DashboardToolY).gameObject;
        var dust = wash.Dust(DustSeed);
        dust.alpha = DashboardDustAlpha;
        // This level's dashboard tools end by switching objects off and on (not by fading layers), so each
        // layer a tool clears goes with its tool's end: the dust with the sponge, the filler's coat with the
        // sanding, the dull haze the polisher brings with the polish.
        var sponge = wash.SpongeFor(dust, d.tasksFillers[5]);
        KeepMarksInView(sponge);
        sponge.Objects_to_SetActiveFalse.Add(dust.gameObject);
        d.spunchTool = sponge.gameObject;
        var sander = repair.SanderFor(rough, cracks, d.tasksFillers[6], DashboardToolY);
        sander.Objects_to_SetActiveFalse.Add(rough.gameObject);
        d.raigmarTool = sander.gameObject;
        var haze = WashSurfaces.Layer(parts, "polish_haze", ProceduralArt.DustNoise(sprite.sprite!, Color.Hex("#f1f3f6"), HazeSeed), RepairChainSetup.HazeOrder, RepairChainSetup.PolishMaskGroup, alpha: DashboardHazeAlpha);
        haze.gameObject.SetActive(false);
        var gloss = WashSurfaces.Layer(parts, "polish_gloss", sprite.sprite!, RepairChainSetup.HazeOrder, 0, alpha: 0f, interaction: SpriteMaskInteraction.None);
        // The close-up (and its gloss) wears the colour the cabin was painted.
        var coats = Paints.Select(p => runtime.resources.LoadSprite(CabinCoat(p), detail: DashboardDetail)).ToArray();
        foreach (var layer in new[] { sprite, gloss })
            layer.gameObject.AddComponent(new PaintCoat { source = d.color_layer, sourceCoats = d.multiColorSprites, ownCoats = coats });
        var polisher = repair.PolisherFor(haze, gloss, d.tasksFillers[7], wash.carArea, DashboardToolY);
        KeepMarksInView(polisher);
        polisher.objectToActiveTrue.Add(haze.gameObject);
        polisher.Objects_to_SetActiveFalse.Add(haze.gameObject);
        d.polishingTool = polisher.gameObject;
        view.gameObject.SetActive(false);
    }

    /// <summary>The close-up shows only the dashboard and the front seats: a tool's marks elsewhere on the cabin art go.</summary>
    static void KeepMarksInView(DragMyTool2D tool)
    {
        var (low, high) = (Art.BodyLocal(DashboardInView.min), Art.BodyLocal(DashboardInView.max));
        bool InView(GameObject mark)
        {
            var p = mark.transform.localPosition;
            return p.X >= low.X && p.X <= high.X && p.Y <= low.Y && p.Y >= high.Y;
        }
        foreach (var mark in tool.collidersOBJ.Where(m => !InView(m)).ToList())
        {
            tool.collidersOBJ.Remove(mark);
            GameObject.Destroy(mark);
        }
    }

    /// <summary>The part of the cabin art the dashboard close-up shows (art points, y down).</summary>
    static readonly Rect DashboardInView = Rect.MinMax(440f, 150f, 690f, 300f);

    /// <summary>The dryer: a warm-air hose that dries the car on time alone while it is held over it.</summary>
    static DragMyTool2D Dryer(Runtime runtime, GameController d, WashChainSetup wash) =>
        WashTools.Build(runtime, d, "Dryer_Tool", "dryer", new ToolLook("art/tools/dryer_hose.svg", 0f, new Vector2(0f, 0.5f)),
            new Vector3(0f, GameController.ToolGoneY, 0f), wash.carArea, d.tasksFillers[11], GameSounds.Get(SoundNames.Dryer));
}
