using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Services;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// The police car's repair pieces: the shattered windscreen and the hammer, the new windscreens, the
/// light bars, the old sticker with its heat gun, and the new stickers, each with its choice panel.
/// Positions are body art units (y down) unless said otherwise.
/// </summary>
sealed class PoliceCarParts(Runtime runtime, UiCarParts car, GameController d, VehicleArt art)
{
    /// <summary>Every glass file shares one canvas, drawn with its top-left corner here.</summary>
    static readonly Vector2 GlassTopLeft = new(470f, 58f), GlassSize = new(200f, 138f);
    public const int GlassPieces = 18;
    /// <summary>The piece the first strike always breaks: one in the middle of the glass.</summary>
    const int FirstPiece = 9;
    const int GlassOrder = 1, WindScreenOrder = 2, StickerOrder = 1;
    /// <summary>The new windscreens on offer, and which wait for a video.</summary>
    const int WindScreens = 6;
    static readonly bool[] WindScreenLocked = { false, false, true, false, true, true };
    static readonly (string bar, string left, string right)[] Bars =
    [
        ("bar_classic", "red", "blue"), ("bar_red", "red", "red"), ("bar_amber", "amber", "amber"),
        ("bar_ice", "blue", "white"), ("bar_green", "green", "blue"),
    ];
    static readonly bool[] BarLocked = { false, false, true, false, true };
    static readonly Vector2 BarTopLeft = new(290f, -15f), LeftBeacon = new(327f, -19f), RightBeacon = new(473f, -19f);
    static readonly Vector2 StickerTopLeft = new(300f, 190f), StickerSize = new(240f, 120f);
    static readonly bool[] StickerLocked = { false, true, false };
    /// <summary>How far the old sticker falls: past the bottom of the view, so no half-peeled ghost of it stays on the floor.</summary>
    const float StickerFallY = 1000f;
    /// <summary>The close-ups: on the glass for the hammer (the chain's own scale), on the door for the heat gun.</summary>
    const float HammerZoom = 3.4f, StickerZoom = 2.6f;
    const float ToolStartX = 4.4f, HammerSwingDegrees = 35f, HammerSwingSeconds = 0.2f;
    /// <summary>Done buttons at the right edge, clear of the car in the fitting bay.</summary>
    const float DoneY = -150f;
    const float StickerIconScale = 0.8f;

    public static string WindScreenFile(int n) => $"art/cars/police_car/glass/windscreen_{n}.svg";
    public const string SirenIcon = "art/cars/police_car/sirens/bar_classic.svg";
    public const string StickerIcon = "art/cars/police_car/stickers/def_1.svg";
    static string GlassFile(string name) => $"art/cars/police_car/glass/{name}.svg";
    static string SirenFile(string name) => $"art/cars/police_car/sirens/{name}.svg";
    static string StickerFile(string name) => $"art/cars/police_car/stickers/{name}.svg";

    Resources res => runtime.resources;

    /// <summary>The classic light bar the car arrives with.</summary>
    public static Animator ClassicLightBar(Runtime runtime, CarParts car) => LightBar(runtime, car, VehicleArt.PoliceCar, 0);

    static Animator LightBar(Runtime runtime, CarParts car, VehicleArt art, int i) =>
        VehicleDressing.LightBar(runtime, car, art, $"siren_{i + 1}", SirenFile(Bars[i].bar), BarTopLeft,
            (SirenFile($"beacon_{Bars[i].left}"), LeftBeacon), (SirenFile($"beacon_{Bars[i].right}"), RightBeacon));

    /// <summary>
    /// The shattered windscreen: the dark cabin behind it, the glass in pieces the hammer can break, and
    /// the hammer itself with its swing, its shards and its sounds. The hammer's close-up frames the glass.
    /// </summary>
    public void BrokenWindScreen(Image hammerFiller)
    {
        var centre = GlassTopLeft + GlassSize / 2f;
        UiCar.Overlay(runtime, car.car, art, GlassFile("hole"), GlassTopLeft, GlassOrder, "windScreenHole");
        var broken = new GameObject("brokenWindScreen", car.car.root.transform);
        var pieces = new List<GameObject>();
        for (var n = 1; n <= GlassPieces; n++) pieces.Add(GlassPiece(broken.transform, n));
        d.hammerFirstBreakPiece = pieces[FirstPiece];
        d.canvasObj = UiCar.WorldUnitSpace("canvasObj", d.bg_main_object!, Vector3.Zero);
        var glassWorld = car.car.root.transform.TransformPoint(art.BodyLocal(centre));
        d.hammerZoomScale = new Vector3(HammerZoom);
        d.hammerZoomPosition = CloseUpOn(glassWorld, HammerZoom);

        var hammer = WashTools.Build(runtime, d, "Hammer_Tool", "hammer_tool", HammerLook, new Vector3(ToolStartX, glassWorld.Y, 0f), WorkArea, hammerFiller, null);
        hammer.is_hammer_tool = true;
        hammer.collidersOBJ = pieces;
        hammer.Objects_to_SetActiveFalse = [broken];
        hammer.randomSounds = [Sound(hammer, SoundNames.Glass), Sound(hammer, SoundNames.Pop)];
        hammer.soundHitOnIron = Sound(hammer, SoundNames.Hammer);
        hammer.soundHitOnWall = hammer.soundHitOnIron;
        hammer.toolParticles = Shards(hammer.transform);
        hammer.tapToolAnim = Swing(hammer);
        d.Hammer_Tool = hammer.gameObject;
    }

    /// <summary>
    /// One piece of the broken glass: its object stands at the middle of its outline (where a finger taps
    /// it), with its collider around it, and its art (drawn on the shared glass canvas) as a child.
    /// </summary>
    GameObject GlassPiece(Transform broken, int n)
    {
        var file = GlassFile($"piece_{n:00}");
        var drawn = UiCar.Overlay(runtime, car.car, art, file, GlassTopLeft, GlassOrder, "art");
        var outline = res.LoadOutline(file, "piece").ToSpriteLocal(drawn.sprite!);
        var middle = outline[0].Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline[0].Length;
        var piece = new GameObject($"glassPiece_{n}", broken) { tag = DragMyTool2D.GlassPieceTag };
        piece.transform.localPosition = drawn.transform.localPosition + new Vector3(middle, 0f);
        drawn.transform.SetParent(piece.transform);
        var collider = piece.AddComponent(new PolygonCollider2D { isTrigger = true });
        for (var k = 0; k < outline.Length; k++) collider.SetPath(k, outline[k].Select(p => p - middle).ToArray());
        return piece;
    }

    /// <summary>The hammer is drawn head-left with its striking face on the tool's origin, so each strike lands where the finger taps.</summary>
    static readonly ToolLook HammerLook = new("art/tools/hammer.svg", 0f, Vector2.Zero);
    static readonly Vector2 HammerFaceOffset = new(150f - 18f, 62f - 100f);

    Rect WorkArea => Rect.MinMax(-Camera.ViewWidth / 2f, -Camera.ViewHeight / 2f, Camera.ViewWidth / 2f, Camera.ViewHeight / 2f * DragMyTool2D.TopBandStart);

    static Animator Swing(DragMyTool2D hammer)
    {
        var art = hammer.transform.Find("art")!;
        art.localPosition = new Vector3(HammerFaceOffset.X, -HammerFaceOffset.Y, 0f) / Camera.CanvasUnitsPerWorldUnit;
        var swing = hammer.gameObject.AddComponent(new Animator());
        swing.AddState("hammerSwing", new AnimationClip("hammerSwing", HammerSwingSeconds)
            .Rotation("art", (0f, 0f), (HammerSwingSeconds * 0.4f, -HammerSwingDegrees, Ease.OutQuad), (HammerSwingSeconds, 0f)));
        swing.enabled = false;
        return swing;
    }

    /// <summary>Glass shards that burst from the hammer's face on every strike.</summary>
    static ParticleSystem Shards(Transform hammer)
    {
        var shards = Effects.TaskSparkles(hammer, new Vector2(0.3f, 0.3f));
        shards.gameObject.name = "glassShards";
        shards.startColor = Color.Hex("#c9f0ff");
        return shards;
    }

    static SoundSource Sound(DragMyTool2D tool, string clip) => tool.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(clip) });

    Vector3 CloseUpOn(Vector3 world, float scale) => StickerStation.CloseUpOn(d, world, scale);

    /// <summary>The windscreen choice, in the rims panel: the new glass wipes in over the opening from the bottom.</summary>
    public void WindScreenPanel()
    {
        var canvas = ChoicePanelPrefab.Canvas("windScreenCanvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, "rimsPanel");
        var sprites = Enumerable.Range(1, WindScreens).Select(n => res.LoadSprite(WindScreenFile(n))).ToArray();
        var options = ChoicePanelPrefab.Row(runtime, panel, "windscreen_option", sprites, WindScreenLocked, d.windScreenChangingParticles);
        var done = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, "doneBtn_windowScreen", DoneY);
        done.onClick.AddListener(d.doneBtn_windowScreen_Fun);

        var glass = OnCarImage("changedWindScreen", sprites[0], GlassTopLeft, GlassSize, WindScreenOrder);
        glass.type = ImageType.Filled;
        glass.fillMethod = FillMethod.Vertical;
        glass.gameObject.SetActive(false);
        var sweep = new GameObject("windChangeParticles", car.car.root.transform);
        sweep.transform.localPosition = art.BodyLocal(GlassTopLeft + GlassSize / 2f);
        var sparkles = Effects.TaskSparkles(sweep.transform, new Vector2(GlassSize.X, 40f) / Camera.CanvasUnitsPerWorldUnit);
        d.windChangeParticlesFromY = -GlassSize.Y / 2f / Camera.CanvasUnitsPerWorldUnit;
        d.windChangeParticlesToY = GlassSize.Y / 2f / Camera.CanvasUnitsPerWorldUnit;

        d.rimsPanel = panel;
        d.windScreenBtns = options.Select(o => o.button).ToArray();
        d.windScreenBtns_highliters = options.Select(o => o.selection).ToArray();
        d.windScreenSprites = sprites!;
        d.doneBtn_windowScreen = done.gameObject;
        d.changedWindScreen = glass;
        FinishedCarLook.Of(d, car.car.root.transform).parts.Add(glass);
        d.windChangeParticles = sparkles;
        d.windScreenChangeSound = car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Sparkle) });
    }

    /// <summary>The light bars on offer: the classic one on the roof already, the others waiting at scale 0.</summary>
    public void LightBars()
    {
        var bars = Enumerable.Range(0, Bars.Length).Select(i => LightBar(runtime, car.car, art, i)).ToArray();
        for (var i = 1; i < bars.Length; i++)
        {
            bars[i].transform.localScale = Vector3.Zero;
            bars[i].gameObject.SetActive(false);
        }
        var canvas = ChoicePanelPrefab.Canvas("sirenCanvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, "sirenPanel");
        var icons = Bars.Select(b => res.LoadSprite(SirenFile(b.bar))).ToArray();
        var options = ChoicePanelPrefab.Row(runtime, panel, "siren_option", icons, BarLocked, d.sirenChangingFun);
        var done = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, "doneBtn_siren", DoneY);
        done.onClick.AddListener(d.doneBtn_Siren_Fun);
        var roof = new GameObject("sirenChangingParticles", car.car.root.transform);
        roof.transform.localPosition = art.BodyLocal(BarTopLeft + new Vector2(150f, 30f));

        d.sirens = bars;
        // The completion picture wears the light bar on the roof, whichever it is by then.
        FinishedCarLook.Of(d, car.car.root.transform).parts.AddRange(bars.SelectMany(b => b.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)));
        d.sirenSound = car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Siren), loop = true });
        d.sirenPanel = panel;
        d.sirensBtns = options.Select(o => o.button).ToArray();
        d.sirens_highliters = options.Select(o => o.selection).ToArray();
        d.doneBtn_siren = done.gameObject;
        d.sirenChangingParticles = Effects.TaskSparkles(roof.transform, new Vector2(1.6f, 0.4f));
    }

    /// <summary>The old sticker and the new sets on the rear door.</summary>
    static readonly StickerLook Stickers = new(StickerFile("old"),
        Enumerable.Range(1, 3).Select(n => StickerFile($"def_{n}")).ToArray(), Enumerable.Range(1, 3).Select(n => StickerFile($"new_{n}")).ToArray(),
        StickerTopLeft, StickerSize, StickerFallY, StickerZoom, StickerLocked, StickerOrder, DoneY, StickerIconScale);

    /// <summary>The sun-bleached old sticker on the rear door: the heat gun's rubbing loosens it, and then it falls.</summary>
    public void OldSticker(RepairChainSetup repair, Image heatGunFiller) => new StickerStation(runtime, car, d, art, Stickers).OldSticker(repair, heatGunFiller);

    /// <summary>
    /// The new stickers: one image per sticker on the door (popped in when chosen) and its button in the
    /// sticker panel; the remote sticker test may swap both sets of sprites when the level starts.
    /// </summary>
    public void NewStickers()
    {
        var (defaults, news, onCar, options) = new StickerStation(runtime, car, d, art, Stickers).NewStickers(d.doneBtn_sticker_Fun);
        d.ABTest_GameData_OBJ = car.rect.gameObject.AddComponent(new ABTest_GameData
        {
            police_def_sticker_1 = defaults[0], police_def_sticker_2 = defaults[1], police_def_sticker_3 = defaults[2],
            police_new_sticker_1 = news[0], police_new_sticker_2 = news[1], police_new_sticker_3 = news[2],
            police_stcker_img_1 = options[0].icon, police_stcker_img_2 = options[1].icon, police_stcker_img_3 = options[2].icon,
            police_car_stcker_img_1 = onCar[0], police_car_stcker_img_2 = onCar[1], police_car_stcker_img_3 = onCar[2],
        });
    }

    Image OnCarImage(string name, Sprite? sprite, Vector2 topLeft, Vector2 size, int order) =>
        StickerStation.OnCarImage(car, art, d, name, sprite, topLeft, size, order);
}
