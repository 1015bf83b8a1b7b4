using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>
/// The van seen from behind, standing in the garage: the back body and its doors in every paint colour, the
/// empty kitchen behind the doors with a place for every kitchen option, the cobwebs and their spider, the
/// grime the web brush wipes, and the web brush, soap gun and sponge that work on it.
/// </summary>
static class FoodTruckBackSide
{
    static readonly VehicleArt Back = VehicleArt.FoodVanBack;
    /// <summary>The back view stands a little in front of the garage floor line, and large, for the kitchen work.</summary>
    const float GroundY = -330f, ViewScale = 1.25f;
    /// <summary>Where the kitchen's pieces are drawn: the doorway's top-left corner in the back body's units.</summary>
    static readonly Vector2 Doorway = new(150f, 90f);
    const float DoorWidth = 230f;
    // Draw order on the back view's layer: body, bare kitchen, its fittings, the dim, the body shell, the doors, dirt, webs.
    const int BodyOrder = -8, KitchenOrder = -7, WallOrder = -6, FloorOrder = -6, FurnitureOrder = -5, LampOrder = -4, LampLightOrder = -3,
        GloomOrder = -2, ShellOrder = -1, DoorOrder = 0, GrimeOrder = 1, WebOrder = 6, SpiderOrder = 7;
    const int GrimeSeed = 23, FoamSeed = 29;
    static readonly Color GrimeTint = Color.Hex("#7d6d58"), FoamTint = Color.Hex("#f4f8ff");
    /// <summary>Webs in the doorway's units: top corners, the middle and low down.</summary>
    static readonly (string art, Vector2 centre, float scale, bool mirror)[] WebPlaces =
    [
        ("web_corner", new(100f, 100f), 1f, false), ("web_corner", new(360f, 100f), 1f, true),
        ("web_round", new(230f, 170f), 0.9f, false), ("web_round", new(120f, 300f), 0.7f, false),
        ("web_round", new(340f, 290f), 0.75f, false), ("web_corner", new(80f, 380f), 0.7f, false),
        ("web_round", new(300f, 90f), 0.55f, false), ("web_round", new(170f, 200f), 0.6f, false),
        ("web_corner", new(390f, 390f), 0.65f, true), ("web_round", new(250f, 330f), 0.5f, false),
    ];
    static readonly Vector2[] SpiderPlaces = [new(230f, 210f), new(350f, 320f)];
    const float SpiderSwayDegrees = 8f, SpiderSwaySeconds = 1.4f, SpiderGoneSeconds = 2.5f;
    /// <summary>The tools wait right of the screen at these heights (world units) and slide in along x.</summary>
    const float ToolWaitX = 4.4f, BrushY = 0.3f, SoapY = -1.2f;
    static readonly ToolLook WebBrush = new("art/tools/tyre_brush.svg", 0f, new Vector2(-0.21f, -0.34f));
    const float StampScale = 40f, MarkPitch = 0.5f;

    public sealed record Parts(GameObject root, UiCarParts van, KitchenSpots kitchen);

    public static Parts Build(Runtime runtime, GameController d, GameController_Lvl11 truck, RectTransform garage)
    {
        // Beside the garage, just over it: the two step back from the kitchen by their own scales.
        var root = GameObject.CreateUI("foodTruckBackSide", garage.parent).rectTransform;
        root.SetSiblingIndex(garage.GetSiblingIndex() + 1);
        root.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        var van = UiCar.Build(runtime, root, Back, "truckBack", "truckBack_body", "layer_1", BodyOrder, 0f);
        van.rect.anchoredPosition = new Vector2(0f, GroundY);
        van.rect.localScale = new Vector3(ViewScale);
        van.rearWheel.enabled = van.frontWheel.enabled = false;
        // Seen from behind, the tyres stand under the bumper.
        foreach (var tyre in new[] { van.car.rearWheel, van.car.frontWheel })
            tyre.gameObject.GetComponent<SpriteRenderer>()!.sortingOrder = BodyOrder - 1;

        Overlay(runtime, van, "kitchen_bare", KitchenOrder);
        var kitchen = KitchenSpots.Build(runtime, van, Doorway, WallOrder, FloorOrder, FurnitureOrder, LampOrder, LampLightOrder);
        truck.glowInterior_foodTruck = Overlay(runtime, van, "kitchen_gloom", GloomOrder);

        var shells = new GameObject[FoodTruckArt.PaintColours.Length];
        var doors = new GameObject[shells.Length];
        for (var i = 0; i < shells.Length; i++)
        {
            var colour = FoodTruckArt.PaintColours[i];
            shells[i] = UiCar.Overlay(runtime, van.car, Back, FoodTruckArt.BackShell(colour), Vector2.Zero, ShellOrder, $"truckBackSide_{colour}").gameObject;
            doors[i] = DoorPair(runtime, van, colour);
            shells[i].SetActive(false);
            doors[i].SetActive(false);
        }
        truck.truckBackSide = shells;
        truck.truckBackSide_Doors = doors;
        root.gameObject.SetActive(false);
        truck.foodTruckBackSide = root.gameObject;

        Tools(runtime, d, truck, van);
        return new Parts(root.gameObject, van, kitchen);
    }

    static SpriteRenderer Overlay(Runtime runtime, UiCarParts van, string art, int order) =>
        UiCar.Overlay(runtime, van.car, Back, FoodTruckArt.File(art), Doorway, order);

    /// <summary>The two door leaves of one colour; each turns about its hinge, the doorway's outer edge.</summary>
    static GameObject DoorPair(Runtime runtime, UiCarParts van, string colour)
    {
        var pair = new GameObject($"truckBackSide_Doors_{colour}", van.car.root.transform);
        foreach (var (side, hingeX, sign) in new[] { ("left", Doorway.X, 1f), ("right", Doorway.X + 2f * DoorWidth, -1f) })
        {
            var leaf = new GameObject($"{side}Door", pair.transform);
            leaf.transform.localPosition = Back.BodyLocal(new Vector2(hingeX, Doorway.Y + 225f));
            var art = new GameObject("art", leaf.transform);
            art.transform.localPosition = new Vector3(sign * DoorWidth / 2f / Camera.CanvasUnitsPerWorldUnit, 0f, 0f);
            art.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(FoodTruckArt.Door(side, colour)), sortingLayerName = van.car.body.sortingLayerName, sortingOrder = DoorOrder });
        }
        return pair;
    }

    /// <summary>The back's three tools and what they clean: the web brush (grime and webs), then the soap gun and the sponge.</summary>
    static void Tools(Runtime runtime, GameController d, GameController_Lvl11 truck, UiCarParts van)
    {
        var area = WorkArea(van);
        var grime = WashSurfaces.Layer(van.car, "grime_layer", ProceduralArt.DustNoise(van.car.body.sprite!, GrimeTint, GrimeSeed), GrimeOrder, WashChainSetup.MudMaskGroup);
        var foam = WashSurfaces.Layer(van.car, "foam_layer", ProceduralArt.DustNoise(van.car.body.sprite!, FoamTint, FoamSeed), GrimeOrder + 3, WashChainSetup.DustMaskGroup, alpha: 0f);

        var brush = WashTools.Build(runtime, d, "raigmarTool", "web_brush", WebBrush, new Vector3(ToolWaitX, BrushY, 0f), area, d.tasksFillers[3], GameSounds.Get(SoundNames.Brush));
        brush.toolParticles = WashTools.Bubbles(brush);
        var brushStamps = WashSurfaces.StampSpace(van.car, "web_brush_stamps");
        brush.templateToInstantiate = WashSurfaces.MaskStamp(brushStamps, "web_brush_stamp", WashChainSetup.MudMaskGroup);
        brush.clonesParentObj = brushStamps;
        brush.templateScale = StampScale;
        brush.isDirectScaled = true;
        // The brush's stamps cut the grime as they go (it is masked from the start); the rest fades when the task ends.
        brush.spritesToHideOnCompletion = [grime];
        var webs = Webs(runtime, van, brush);
        truck.JalaColliderObj = webs;
        truck.webOnTool = WebOnTool(runtime, brush);
        // The brush brushes spiders off with its own trigger, moved with it.
        brush.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        brush.gameObject.AddComponent(new CircleCollider2D { isTrigger = true, radius = 0.35f, offset = WebBrush.tip });
        d.raigmarTool = brush.gameObject;

        var soap = WashTools.Build(runtime, d, "soapTool", "soap_gun", WashChainSetup.SoapGun, new Vector3(ToolWaitX, SoapY, 0f), area, d.tasksFillers[4], GameSounds.Get(SoundNames.SoapSpray));
        WashTools.Jet(soap, WashChainSetup.SoapGun, Color.white.WithAlpha(0.9f), new JetStyle("jet", 6f, 0.3f));
        var soapStamps = WashSurfaces.StampSpace(van.car, "soap_stamps");
        WashTools.GiveTask(soap, WashSurfaces.Marks(van.car, "soap_marks", MarkPitch), WashSurfaces.FoamStamp(soapStamps, "soap_stamp", van.car.body.sortingLayerName, GrimeOrder + 2), soapStamps, GameController.RinseStampScale);
        soap.isSprayGun = true;
        soap.workingObjects = [foam];
        d.soapTool = soap.gameObject;

        var sponge = WashTools.Build(runtime, d, "spunchTool", "sponge", WashChainSetup.Sponge, new Vector3(ToolWaitX, BrushY, 0f), area, d.tasksFillers[5], GameSounds.Get(SoundNames.SpongeSqueak));
        sponge.toolParticles = WashTools.Bubbles(sponge);
        var spongeStamps = WashSurfaces.StampSpace(van.car, "sponge_stamps");
        WashTools.GiveTask(sponge, WashSurfaces.Marks(van.car, "sponge_marks", MarkPitch), WashSurfaces.MaskStamp(spongeStamps, "sponge_stamp", WashChainSetup.DustMaskGroup), spongeStamps, GameController.RinseStampScale);
        sponge.isDirectScaled = true;
        sponge.workingObjects = [foam];
        d.spunchTool = sponge.gameObject;
    }

    /// <summary>The back view's body on screen, in world units: where the tools' tips may go.</summary>
    static Rect WorkArea(UiCarParts van)
    {
        var b = van.car.body.bounds;
        return Rect.MinMax(b.min.X, b.min.Y, b.max.X, b.max.Y);
    }

    /// <summary>The cobwebs: each is one of the brush's marks, and two spiders hang in them.</summary>
    static GameObject Webs(Runtime runtime, UiCarParts van, DragMyTool2D brush)
    {
        var parent = new GameObject("JalaColliderObj", van.car.root.transform);
        var marks = new List<GameObject>();
        foreach (var (art, centre, scale, mirror) in WebPlaces)
        {
            // The web's art and its mark, the collider the brush's ray takes; the web falls away once its mark is gone.
            var sprite = runtime.resources.LoadSprite(FoodTruckArt.File(art));
            var web = new GameObject(art, parent.transform);
            web.transform.localPosition = Back.BodyLocal(Doorway + centre);
            web.transform.localScale = new Vector3(mirror ? -scale : scale, scale, 1f);
            var look = new GameObject("web", web.transform).AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = van.car.body.sortingLayerName, sortingOrder = WebOrder });
            var mark = new GameObject("webMark", web.transform) { tag = DragMyTool2D.MarkTag };
            // An empty sprite only places the mark in the draw order, over the body, so the tip finds it first.
            mark.AddComponent(new SpriteRenderer { sortingLayerName = van.car.body.sortingLayerName, sortingOrder = WebOrder });
            mark.AddComponent(new CircleCollider2D { isTrigger = true, radius = sprite.size.X * 0.4f });
            web.AddComponent(new WebFallAway { mark = mark, web = look });
            marks.Add(mark);
        }
        var spiderSprite = runtime.resources.LoadSprite(FoodTruckArt.File("spider"));
        for (var i = 0; i < SpiderPlaces.Length; i++)
        {
            var spider = new GameObject($"{DragMyTool2D.SpiderName}_{i}", parent.transform);
            spider.transform.localPosition = Back.BodyLocal(Doorway + SpiderPlaces[i]);
            spider.AddComponent(new BoxCollider2D { isTrigger = true, size = spiderSprite.size * 0.6f });
            spider.AddComponent(new Rigidbody2D { constraints = RigidbodyConstraints2D.FreezeAll, gravityScale = 2f });
            // It sways on its thread until the brush knocks it off; the body holds it still meanwhile.
            var art = new GameObject("art", spider.transform);
            art.AddComponent(new SpriteRenderer { sprite = spiderSprite, sortingLayerName = van.car.body.sortingLayerName, sortingOrder = SpiderOrder });
            var sway = art.AddComponent(new Animator());
            sway.AddState("sway", new AnimationClip("sway", SpiderSwaySeconds) { loop = true }
                .Rotation("", (0f, -SpiderSwayDegrees, Ease.InOutSine), (SpiderSwaySeconds / 2f, SpiderSwayDegrees, Ease.InOutSine), (SpiderSwaySeconds, -SpiderSwayDegrees)));
            spider.AddComponent(new SpiderRunOff { seconds = SpiderGoneSeconds, enabled = false });
        }
        brush.collidersOBJ = marks;
        brush.objectToActiveTrue = [];
        parent.SetActive(false);
        return parent;
    }

    /// <summary>The web the brush gathers, drawn on its bristles, invisible until the first web.</summary>
    static SpriteRenderer WebOnTool(Runtime runtime, DragMyTool2D brush)
    {
        var web = new GameObject("webOnTool", brush.transform);
        web.transform.localPosition = new Vector3(WebBrush.tip, 0f);
        return web.AddComponent(new SpriteRenderer
        {
            sprite = runtime.resources.LoadSprite(FoodTruckArt.File("web_on_tool")), color = Color.white.WithAlpha(0f),
            sortingLayerName = WashTools.ToolLayer, sortingOrder = 2,
        });
    }
}
