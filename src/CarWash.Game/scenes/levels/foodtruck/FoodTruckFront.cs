using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>
/// The van's side for the window cut and its fit-out: the opening behind the panel, the panel in every
/// paint colour (with the animators that loosen and drop it), the dashed outline, the grooves the saw
/// leaves on each side, the chain saw and its way round the window, and the places of the serving window,
/// the roof sign and the fairy lights.
/// </summary>
static class FoodTruckFront
{
    static readonly VehicleArt Van = VehicleArt.FoodVan;
    /// <summary>The window in the van body's units.</summary>
    static readonly Rect Window = Rect.MinMax(196f, 232f, 580f, 376f);
    const int HoleOrder = 11, PanelOrder = 12, GrooveOrder = 13, SolidLineOrder = 14, OutlineOrder = 15, FrameOrder = 16, LightsOrder = 17,
        FairyOrder = 18, FairyGlowOrder = 19, SawOrder = 30;
    const float GrooveWidth = 7f, GrooveArt = 16f;
    /// <summary>Seconds each hold takes to cut a whole side: the long sides take longer.</summary>
    static readonly float[] SideSeconds = [2f, 3f, 2f, 3f];
    const float SagDegrees = 1.2f, SagSeconds = 0.6f;
    const float DropSeconds = 1.1f, DropDepth = 4.5f, DropTurnDegrees = -28f;
    const float SawShakeSeconds = 0.06f, SawShake = 0.015f, SawScale = 0.55f;
    /// <summary>Where the saw leaves to once the window is cut, local x (world units off the van's centre).</summary>
    const float SawLeaveX = -6f;
    const float BlinkSeconds = 0.5f;

    public sealed record Parts(FamilySpot windowKitchen, FamilySpot signBoard, FamilySpot fairyLights, Animator[] signLights, Animator[] fairyGlows);

    public static Parts Build(Runtime runtime, GameController d, GameController_Lvl11 truck, UiCarParts van)
    {
        var layer = van.car.body.sortingLayerName;
        var data = new GameObject("frontWindowData", van.car.root.transform);
        Sprite(runtime, data.transform, "window_hole", FoodTruckArt.File("window_hole"), Centre(Window), layer, HoleOrder);
        truck.solidLine = Sprite(runtime, data.transform, "solidLine", FoodTruckArt.File("cut_solid"), Centre(Window), layer, SolidLineOrder);
        truck.maskOBjs = Grooves(runtime, data.transform, layer);
        data.SetActive(false);
        truck.frontWindowData = data;
        truck.cuttingLine = Outline(runtime, van);

        var panels = new GameObject[FoodTruckArt.PaintColours.Length];
        var masks = new Transform[panels.Length];
        var drops = new Animator[panels.Length];
        for (var i = 0; i < panels.Length; i++)
            (panels[i], masks[i], drops[i]) = WindowPanel(runtime, data.transform, FoodTruckArt.PaintColours[i], layer);
        truck.cuttingWindows = panels;
        truck.cuttingWindows_mask = masks;
        truck.cuttingWindows_drop = drops;
        ChainSaw(runtime, truck, van);

        var windows = KitchenSpots.Spot(runtime, van, Van, "lvl11_windowKitchen", new Vector2(150f, 150f), new Vector2(480f, 270f), "serving_window_{0}", FrameOrder);
        var signs = KitchenSpots.Spot(runtime, van, Van, "lvl11_signBoard", new Vector2(210f, 10f), new Vector2(300f, 170f), "sign_{0}", FrameOrder);
        var fairy = KitchenSpots.Spot(runtime, van, Van, "lvl11_fairyLights", new Vector2(30f, 160f), new Vector2(660f, 80f), "fairy_{0}", FairyOrder);
        var signLights = signs.options.Select((sign, i) => Lights(runtime, sign.transform, $"lvl11_signBoardLights_Anim_{i}", $"sign_{i}_lights", layer, LightsOrder, blink: true)).ToArray();
        var fairyGlows = fairy.options.Select((lights, i) => Lights(runtime, lights.transform, $"lvl11_fairyLights_Anim_{i}", $"fairy_{i}_glow", layer, FairyGlowOrder, blink: false)).ToArray();
        return new Parts(windows, signs, fairy, signLights, fairyGlows);
    }

    static Vector2 Centre(Rect r) => new(r.x + r.width / 2f, r.y + r.height / 2f);

    static SpriteRenderer Sprite(Runtime runtime, Transform parent, string name, string file, Vector2 centre, string layer, int order)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = Van.BodyLocal(centre);
        return go.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(file), sortingLayerName = layer, sortingOrder = order });
    }

    /// <summary>The dashed outline, drawn round the window by its fill; a UI image in the body's own canvas units.</summary>
    static Image Outline(Runtime runtime, UiCarParts van)
    {
        var holder = GameObject.CreateUI("cuttingLineCanvas", van.suspension);
        // Its origin is the suspension's, the middle of the ground line, like the body's art.
        holder.rectTransform.anchorMin = holder.rectTransform.anchorMax = holder.rectTransform.pivot = new Vector2(0.5f, 0f);
        holder.AddComponent(new Canvas { overrideSorting = true, sortingLayerName = van.car.body.sortingLayerName, sortingOrder = OutlineOrder, renderMode = RenderMode.ScreenSpaceCamera });
        var centre = Centre(Window);
        var groundY = Van.groundOffset * Camera.CanvasUnitsPerWorldUnit + Van.bodySize.Y / 2f;
        var line = Ui.Image(holder.transform, "cuttingLine", runtime.resources.LoadSprite(FoodTruckArt.File("cut_outline")), new Vector2(0.5f, 0f),
            new Vector2(centre.X - Van.bodySize.X / 2f, groundY - centre.Y), native: true);
        line.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        line.type = ImageType.Filled;
        line.fillMethod = FillMethod.Radial360;
        line.fillAmount = 0f;
        line.raycastTarget = false;
        return line;
    }

    /// <summary>The four grooves, one per side: each starts where the saw starts that side, with no length.</summary>
    static Transform[] Grooves(Runtime runtime, Transform parent, string layer)
    {
        var sprite = runtime.resources.LoadSprite(FoodTruckArt.File("cut_groove"));
        return Sides().Select((side, k) =>
        {
            var groove = new GameObject($"maskOBjs_{k}", parent);
            groove.transform.localPosition = Van.BodyLocal(side.from);
            groove.transform.localScale = GrooveScale(side, 0f);
            groove.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = layer, sortingOrder = GrooveOrder });
            groove.SetActive(false);
            return groove.transform;
        }).ToArray();
    }

    /// <summary>The four sides in the order they are cut: up the left, along the top, down the right, back along the bottom.</summary>
    static (Vector2 from, Vector2 to)[] Sides()
    {
        Vector2 bl = new(Window.xMin, Window.yMax), tl = new(Window.xMin, Window.yMin), tr = new(Window.xMax, Window.yMin), br = new(Window.xMax, Window.yMax);
        return [(bl, tl), (tl, tr), (tr, br), (br, bl)];
    }

    /// <summary>A groove's scale: its width across the side and <paramref name="share"/> of the side's length along it.</summary>
    static Vector3 GrooveScale((Vector2 from, Vector2 to) side, float share)
    {
        var length = Vector2.Distance(side.from, side.to) * share / GrooveArt;
        var across = GrooveWidth / GrooveArt;
        return side.from.X == side.to.X ? new Vector3(across, length, 1f) : new Vector3(length, across, 1f);
    }

    /// <summary>
    /// One colour's panel: the outer object sags on its last side (an animator), the drop animator under it
    /// lets it fall, and the piece inside settles when the cut frees it. It lives with the window's pieces,
    /// so the painting (which shows the chosen colour's panel) does not put it on the van before the cut.
    /// </summary>
    static (GameObject panel, Transform mask, Animator drop) WindowPanel(Runtime runtime, Transform window, string colour, string layer)
    {
        var panel = new GameObject($"cuttingWindows_{colour}", window);
        panel.transform.localPosition = Van.BodyLocal(Centre(Window));
        var sag = panel.AddComponent(new Animator());
        sag.AddState("sag", new AnimationClip("sag", SagSeconds) { loop = true }
            .Rotation("", (0f, 0f, Ease.InOutSine), (SagSeconds / 2f, -SagDegrees, Ease.InOutSine), (SagSeconds, 0f)));
        sag.enabled = false;
        var dropping = new GameObject($"cuttingWindows_drop_{colour}", panel.transform);
        var drop = dropping.AddComponent(new Animator());
        drop.AddState("drop", new AnimationClip("drop", DropSeconds)
            .PositionY("", (0f, 0f, Ease.InQuad), (DropSeconds, -DropDepth))
            .Rotation("", (0f, 0f, Ease.InQuad), (DropSeconds, DropTurnDegrees))
            .Active("", Keyframe.Stepped(0f, true), (DropSeconds, false)));
        drop.enabled = false;
        var piece = new GameObject($"cuttingWindows_mask_{colour}", dropping.transform);
        piece.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(FoodTruckArt.WindowPanel(colour)), sortingLayerName = layer, sortingOrder = PanelOrder });
        panel.SetActive(false);
        return (panel, piece.transform, drop);
    }

    /// <summary>The chain saw, its shake while it runs, its sound, and its way round the window.</summary>
    static void ChainSaw(Runtime runtime, GameController_Lvl11 truck, UiCarParts van)
    {
        var saw = new GameObject("chainSaw_Obj", van.car.root.transform);
        // It waits beside the truck, below the window, and comes in to the first corner.
        saw.transform.localPosition = Van.BodyLocal(new Vector2(-260f, Window.yMax + 140f));
        saw.transform.localScale = new Vector3(SawScale, SawScale, 1f);
        var art = new GameObject("art", saw.transform);
        // The bar's tip is the saw's own point, so the saw turns about the cut.
        art.transform.localPosition = new Vector3(138f, 5f, 0f) / Camera.CanvasUnitsPerWorldUnit;
        art.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(FoodTruckArt.File("chain_saw")), sortingLayerName = WashTools.ToolLayer, sortingOrder = SawOrder });
        var shake = art.AddComponent(new Animator());
        shake.AddState("run", new AnimationClip("run", SawShakeSeconds * 2f) { loop = true }
            .PositionY("", (0f, 5f / Camera.CanvasUnitsPerWorldUnit), (SawShakeSeconds, 5f / Camera.CanvasUnitsPerWorldUnit + SawShake), (SawShakeSeconds * 2f, 5f / Camera.CanvasUnitsPerWorldUnit)));
        shake.enabled = false;
        saw.SetActive(false);
        truck.chainSawObj = saw.transform;
        truck.chainSawAnim = shake;
        truck.chain_saw_sound = saw.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.ChainSaw), loop = true });

        var sides = Sides();
        // The saw's body stays outside the window: to the left going up, above along the top, to the right going down, below along the bottom.
        Vector3[] holds = [new(0f, 180f, 0f), new(0f, 0f, 90f), Vector3.Zero, new(0f, 0f, -90f)];
        var edges = sides.Select((side, k) => new ChainSawEdge(Van.BodyLocal((side.from + side.to) / 2f), GrooveScale(side, 1f), Van.BodyLocal(side.to), SideSeconds[k])).ToArray();
        var corners = Enumerable.Range(1, 3).Select(k => new ChainSawCorner(Van.BodyLocal(sides[k].from), holds[k])).ToArray();
        truck.chainSawPath = new ChainSawPath(Van.BodyLocal(sides[0].from), holds[0], edges, corners, new Vector3(0f, 0f, -140f), SawLeaveX);
    }

    /// <summary>The lights of one sign or string: a lit overlay whose animator blinks it (sign) or twinkles it (fairy lights).</summary>
    static Animator Lights(Runtime runtime, Transform option, string name, string art, string layer, int order, bool blink)
    {
        var lights = new GameObject(name, option);
        lights.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(FoodTruckArt.File(art)), sortingLayerName = layer, sortingOrder = order, color = Color.white.WithAlpha(0f) });
        var anim = lights.AddComponent(new Animator());
        var clip = new AnimationClip("lights", BlinkSeconds * 2f) { loop = true };
        anim.AddState("lights", blink
            ? clip.Alpha("", Keyframe.Stepped(0f, 1f), Keyframe.Stepped(BlinkSeconds, 0.35f), (BlinkSeconds * 2f, 0.35f))
            : clip.Alpha("", (0f, 0.35f, Ease.InOutSine), (BlinkSeconds, 1f, Ease.InOutSine), (BlinkSeconds * 2f, 0.35f)));
        anim.enabled = false;
        return anim;
    }
}
