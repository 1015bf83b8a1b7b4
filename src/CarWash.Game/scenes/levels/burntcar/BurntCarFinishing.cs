/*
 * Builds the objects for the level's closing steps and hands them to the burnt controller through
 * its fields. Build runs three builders in turn: the headlight work is added to the existing front
 * car, while the roof and the rims bay become new views beside the front view and start inactive.
 * Input reaches the controller through the callbacks wired here. The front view has to exist
 * first, because its headlight parts are looked up by name and its parent hosts the new views.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The last stretch: the broken headlights with their hit points, the two close-ups of their wiring
/// (three wires each), the new headlights; the roof seen from above with the outline of the sun roof,
/// the chain saw, the cut and the piece it drops; and the rims bay with the rebuilt car.
/// </summary>
static class BurntCarFinishing
{
    /// <summary>
    /// Centres in shell file units, y down; ShellPoint turns the left one into (160 - 500, 430 -
    /// 593) = (-340, -163). They have to match where BurntCarFrontView puts the broken headlights,
    /// or the wires, boxes and new lights miss the sockets.
    /// </summary>
    static readonly Vector2 LeftHeadlight = new(160f, 593f), RightHeadlight = new(840f, 593f);
    const float HitOffset = 45f, WiringBoxScale = 0.42f;
    const int WiringOrder = 20;
    /// <summary>The wiring box's sockets and where each wire waits, world units from the box's centre (before its scale).</summary>
    static readonly Vector2[] Sockets = [new(0.78f, 0.52f), new(0.78f, 0f), new(0.78f, -0.52f)];
    /// <summary>
    /// Paired by index with Sockets, so both arrays need the same length. The first wire starts
    /// lowest and goes to the top socket, the third starts highest and goes to the bottom one, so
    /// their paths cross.
    /// </summary>
    static readonly Vector2[] WireStarts = [new(-1.2f, -0.6f), new(-1.3f, 0.1f), new(-1.1f, 0.7f)];
    const float TopViewCarScale = 1.2f;
    /// <summary>The cut's centre in the saw's own space, which sits on the roof.</summary>
    static readonly Vector2 CutCentreInSawSpace = new(-29f, -65f), RoofCentre = new(480f, 270f);
    const float SlitThickness = 8f;
    static readonly Vector2 SawButtonAt = new(0f, -600f);

    public static void Build(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front, Transform panelsCanvas)
    {
        Headlights(runtime, d, burnt, front, panelsCanvas);
        Roof(runtime, d, burnt, front.view, panelsCanvas);
        Rims(runtime, d, burnt, front.view);
    }

    static void Headlights(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front, Transform panelsCanvas)
    {
        var car = front.car.rect;
        var o = front.overlay;
        burnt.leftHeadlightAnim = KnockOut(car.Find("leftHeadlight")!);
        burnt.rightHeadlightAnim = KnockOut(car.Find("rightHeadlight")!);
        // Two hit points per light, 45 shell units either side of its centre: the left light has
        // its first at x 205 and its second at x 115. Separate callbacks let the controller tell
        // the blows apart.
        burnt.hammerBtn_1_leftHeadlight = BurntCarTools.TapPoint(runtime, o, "hammerBtn_1_leftHeadlight", LeftHeadlight + new Vector2(HitOffset, 0f), burnt.hammerBtn_1_leftHeadlight_fun);
        burnt.hammerBtn_2_leftHeadlight = BurntCarTools.TapPoint(runtime, o, "hammerBtn_2_leftHeadlight", LeftHeadlight - new Vector2(HitOffset, 0f), burnt.hammerBtn_2_leftHeadlight_fun);
        burnt.hammerBtn_1_rightHeadlight = BurntCarTools.TapPoint(runtime, o, "hammerBtn_1_rightHeadlight", RightHeadlight + new Vector2(HitOffset, 0f), burnt.hammerBtn_1_rightHeadlight_Fun);
        burnt.hammerBtn_2_rightHeadlight = BurntCarTools.TapPoint(runtime, o, "hammerBtn_2_rightHeadlight", RightHeadlight - new Vector2(HitOffset, 0f), burnt.hammerBtn_2_rightHeadlight_Fun);
        burnt.hammerHittingSound_headlight = new GameObject("hammerHittingSound_headlight", car).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Glass) });

        (burnt.leftHeadlight_complicatedWires, burnt.leftHeadlight_connectedWires) = Wires(runtime, car, LeftHeadlight);
        (burnt.rightHeadlight_complicatedWires, burnt.rightHeadlight_connectedWires) = Wires(runtime, car, RightHeadlight);
        burnt.left_headlightDoneParicles = Effects.TaskSparkles(car.Find("leftHeadlight")!, new Vector2(1f, 0.6f));
        burnt.right_headlightDoneParicles = Effects.TaskSparkles(car.Find("rightHeadlight")!, new Vector2(1f, 0.6f));
        burnt.windowWiringBox = WiringBox(runtime, d, burnt, car, "windowWiringBox", LeftHeadlight);
        burnt.windowWiringBox_right = WiringBox(runtime, d, burnt, car, "windowWiringBox_right", RightHeadlight);
        burnt.wireConnectingSound = new GameObject("wireConnectingSound", car).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Snip) });

        var lights = PartPop.Host(car, "headlights");
        var sides = new[] { (side: "left", at: LeftHeadlight), (side: "right", at: RightHeadlight) };
        // Element i - 1 is a parent holding the left and right lights of design i, so switching
        // one object on shows both sides. The icons below follow the same order, which keeps a
        // picked index valid for both arrays.
        burnt.headLights.partObjects = Enumerable.Range(1, 3).Select(i =>
        {
            var pair = GameObject.CreateUI($"headlights_{i}", lights).rectTransform;
            foreach (var (side, at) in sides)
                BurntCarFrontView.Part(runtime, pair, $"headlight_{side}", $"headlight_{i}.svg", at, BurntCarFrontView.HeadlightOrder);
            pair.gameObject.SetActive(false);
            return pair.gameObject;
        }).ToArray();
        // Each light of the pair grows in its own socket.
        burnt.headLights.partAnim = PartPop.Animate(lights, burnt.headLights.partObjects.SelectMany(pair => sides.Select(s => pair.transform.Find($"headlight_{s.side}")!)));
        string[] icons = [.. Enumerable.Range(1, 3).Select(i => BurntCarFrontView.Front.FileOf($"headlight_{i}.svg"))];
        BurntCarPanels.PartPanel(runtime, panelsCanvas, burnt.headLights, "HeadLights", icons, burnt.HeadLightsChangingFun, burnt.doneBtnFun_HeadLights);
    }

    /// <summary>A broken headlight's animator: enabled, it shivers under the blow; its hit state knocks it out of its socket.</summary>
    static Animator KnockOut(Transform headlight)
    {
        var animator = headlight.gameObject.AddComponent(new Animator { enabled = false, keepStateOnDisable = true });
        // The turn peaks at 6 degrees and settles at 3, not 0, so the light hangs crooked after
        // the blow. The track drives the "sprite" child that BurntCarFrontView.Part creates;
        // renaming that child would break both clips.
        animator.AddState("cracked", new AnimationClip("cracked", 0.3f).Rotation("sprite", (0f, 0f), (0.1f, 6f), (0.3f, 3f)));
        // The state name is the controller's own constant, so both sides agree on it. The sprite
        // sinks 0.6 world units while it fades out, both over 0.5 s.
        animator.AddState(GameController_Lvl12_CarBurnt.HeadlightHitState, new AnimationClip(GameController_Lvl12_CarBurnt.HeadlightHitState, 0.5f)
            .Position("sprite", (0f, Vector3.Zero), (0.5f, new Vector3(0f, -0.6f, 0f))).Alpha("sprite", (0f, 1f), (0.5f, 0f)));
        return animator;
    }

    /// <summary>
    /// Puts both wire drawings at one point, 70 shell units below the light (the left at (160,
    /// 663), as y grows down), with only the tangled one showing. Both headlights use the same
    /// child names under one car, so callers must keep the returned objects: a lookup by name could
    /// not tell left from right.
    /// </summary>
    static (GameObject tangled, GameObject connected) Wires(Runtime runtime, RectTransform car, Vector2 headlight)
    {
        var under = headlight + new Vector2(0f, 70f);
        var tangled = BurntCarFrontView.Part(runtime, car, "complicatedWires", "wires_tangled.svg", under, BurntCarFrontView.WiresOrder).gameObject;
        var connected = BurntCarFrontView.Part(runtime, car, "connectedWires", "wires_connected.svg", under, BurntCarFrontView.WiresOrder).gameObject;
        connected.SetActive(false);
        return (tangled, connected);
    }

    /// <summary>The close-up of a headlight's wiring: the plug with three sockets, and three wires that connect when let go.</summary>
    static GameObject WiringBox(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, RectTransform car, string name, Vector2 headlight)
    {
        var res = runtime.resources;
        var box = GameObject.CreateUI(name, car).rectTransform;
        box.anchoredPosition = BurntCarFrontView.ShellPoint(headlight);
        box.localScale = new Vector3(WiringBoxScale, WiringBoxScale, 1f);
        // This space sits inside the box's 0.42 scale, so the plug, the wires and their targets
        // shrink together and keep their fit.
        var space = UiCar.WorldUnitSpace("wiring", box, Vector3.Zero);
        space.gameObject.AddComponent(new SpriteRenderer { sprite = res.LoadSprite(BurntCarFrontView.Front.FileOf("wiring_box.svg")), sortingLayerName = WashTools.ToolLayer, sortingOrder = WiringOrder - 2 });
        for (var i = 0; i < Sockets.Length; i++)
        {
            var wire = DragParts.Part(space, $"{dragObjController.WiringName}_{i + 1}", res.LoadSprite(BurntCarFrontView.Front.FileOf($"wire_plug_{i + 1}.svg")), WireStarts[i],
                new Vector2(0.65f, 0.42f), d, order: WiringOrder, scaleValue: 1f);
            wire.up_scale = 1.1f;
            wire.down_scale = 1f;
            wire.isAutoConnectOnFingerUp = true;
            // The wire's origin stops 0.3 short of the socket's centre: the first one ends at
            // (0.48, 0.52).
            wire.destinationPoint = new Vector3(Sockets[i] - new Vector2(0.3f, 0f), 0f);
            wire.GameController_CarBurnt = burnt;
            // A single burst of 14 with no steady emission, which does not start by itself and has
            // to be played. As a child of the wire it travels with it.
            new GameObject("connectSparkle", wire.transform).AddComponent(new ParticleSystem
            {
                playOnAwake = false, looping = false, duration = 0.4f, rateOverTime = 0f, bursts = { new ParticleBurst(0f, 14) },
                startLifetime = (0.3f, 0.6f), startSpeed = (0.6f, 1.4f), startSize = (0.08f, 0.2f), sprite = ProceduralArt.Sparkle(48),
                blendAdditive = true, sortingLayerName = "layer_4",
            });
        }
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    /// <summary>The roof from above: the outline of the cut, the saw and its button, the slits it cuts, the piece and the sun roofs.</summary>
    static void Roof(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, RectTransform frontView, Transform panelsCanvas)
    {
        var res = runtime.resources;
        var view = GameObject.CreateUI("car_top_view", frontView.parent!).rectTransform;
        view.sizeDelta = frontView.sizeDelta;
        var floor = GameObject.CreateUI("floor", view).AddComponent(new Image { color = Color.Hex("#5d6478"), raycastTarget = false });
        floor.rectTransform.Stretch();
        var carRect = GameObject.CreateUI("carTop", view).rectTransform;
        carRect.localScale = new Vector3(TopViewCarScale, TopViewCarScale, 1f);
        // Used here only for the body size and file lookups; the wheel values play no part, since
        // the view shows a bare body sprite.
        var top = new VehicleArt("burnt_car_top", new(1000f, 540f), Vector2.Zero, Vector2.Zero, "", 0f);
        UiCar.WorldUnitSpace("sprite", carRect, Vector3.Zero).gameObject.AddComponent(new SpriteRenderer { sprite = res.LoadSprite(top.bodyFile), sortingLayerName = "layer_1" });
        var roof = GameObject.CreateUI("roof", carRect).rectTransform;
        // The same change of axes as ShellPoint, but for this 1000 x 540 art: (480, 270) becomes
        // (-20, 0), slightly left of the car's centre.
        roof.anchoredPosition = new Vector2(RoofCentre.X - top.bodySize.X / 2f, top.bodySize.Y / 2f - RoofCentre.Y);

        var overlay = GameObject.CreateUI("roofOverlay", roof).rectTransform;
        overlay.gameObject.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, overrideSorting = true, sortingLayerName = "layer_2", sortingOrder = 5 });
        var outline = Ui.Image(overlay, "dotted_line", res.LoadSprite(top.FileOf("cut_outline.svg")), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        outline.type = ImageType.Filled;
        outline.fillMethod = FillMethod.Radial360;
        outline.fillAmount = 0f;
        outline.raycastTarget = false;
        burnt.dotted_line = outline;

        // Order 3 against the sun roofs' 2, so the piece covers them for as long as it is in
        // place.
        var piece = BurntCarFrontView.Part(runtime, roof, "droppedPart", "roof_piece.svg", Vector2.Zero, 3, art: top);
        // Part measures from the front shell's size, so (0, 0) would land at (-500, 430); the
        // reset centres the piece on the roof. The sun roofs need the same.
        piece.localPosition = Vector3.Zero;
        burnt.droppedPart = piece;
        var sunRoofs = PartPop.Host(roof, "sunroof");
        burnt.sunRoofs.partObjects = Enumerable.Range(1, 3).Select(i =>
        {
            var part = BurntCarFrontView.Part(runtime, sunRoofs, $"sunroof_{i}", $"sunroof_{i}.svg", Vector2.Zero, 2, art: top);
            part.localPosition = Vector3.Zero;
            part.gameObject.SetActive(false);
            return part.gameObject;
        }).ToArray();
        burnt.sunRoofs.partAnim = PartPop.Animate(sunRoofs, burnt.sunRoofs.partObjects.Select(p => p.transform));

        // The slits: in a space turned a quarter, each edge's slit grows from its start corner to the edge's middle.
        var slits = GameObject.CreateUI("maskSpace", roof).rectTransform;
        // After this turn a mask's local y lies along the car's length and its local x across it.
        slits.localEulerAngles = new Vector3(0f, 0f, 90f);
        var slit = res.LoadSprite(top.FileOf("cut_slit.svg"));
        burnt.maskOBjs = GameController_Lvl12_CarBurnt.Edges.Select((edge, k) =>
        {
            var mask = new GameObject($"mask_{k + 1}", slits);
            // Odd edges run along the roof's x, which is local y in the turned space, so their 380
            // goes into the height and the thickness into the width. Even edges are the other way
            // round, with a length of 170.
            var alongX = k % 2 == 1;
            // The size is divided by the edge's end scale because that scale multiplies it back:
            // with an end scale of 2, 380 is stored as 190 and drawn as 380. Both scale components
            // therefore have to be nonzero.
            var length = alongX ? 380f : 170f;
            // Sized so the edge's end scale draws a slit of the cut's length and a saw's width.
            var size = alongX ? new Vector2(SlitThickness / edge.maskScale.X, length / edge.maskScale.Y) : new Vector2(length / edge.maskScale.X, SlitThickness / edge.maskScale.Y);
            mask.AddComponent(new SpriteRenderer { sprite = slit, drawSize = size, sortingLayerName = "layer_2", sortingOrder = 2 });
            mask.transform.localPosition = edge.maskPosition;
            // Only the long axis starts at 0; the thickness already has its end scale, so growing
            // a slit means animating one component.
            mask.transform.localScale = alongX ? edge.maskScale with { Y = 0f } : edge.maskScale with { X = 0f };
            mask.SetActive(false);
            return mask.transform;
        }).ToArray();

        var sawSpace = GameObject.CreateUI("sawSpace", roof).rectTransform;
        // Shifts the space by (29, 65), so a saw at (-29, -65) in it stands exactly on the roof's
        // centre.
        sawSpace.anchoredPosition = -CutCentreInSawSpace;
        var saw = GameObject.CreateUI("chainSaw_Obj", sawSpace).rectTransform;
        saw.anchoredPosition = new Vector2(-900f, -146f);
        var sawArt = UiCar.WorldUnitSpace("sprite", saw, Vector3.Zero);
        sawArt.gameObject.AddComponent(new SpriteRenderer { sprite = res.LoadSprite("art/tools/chain_saw.svg"), sortingLayerName = WashTools.ToolLayer });
        // The shake moves only the sprite child, by 0.02 world units, which leaves the saw's own
        // position free for its travel along the cut.
        var run = saw.gameObject.AddComponent(new Animator { enabled = false });
        run.AddState("run", new AnimationClip("run", 0.1f) { loop = true }.Position("sprite", (0f, Vector3.Zero), (0.05f, new Vector3(0.02f, 0.02f, 0f)), (0.1f, Vector3.Zero)));
        saw.gameObject.SetActive(false);
        burnt.chainSaw_Obj = saw;
        burnt.chain_saw_sound = saw.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.ChainSaw), loop = true });

        // Sits on the panels canvas, outside the top view, so hiding that view does not hide the
        // button; it needs its own switch.
        var button = Ui.Image(panelsCanvas, "chainSaw_btn", res.LoadSprite("art/ui/button_orange.svg"), new Vector2(0.5f, 0.5f), SawButtonAt, native: true);
        Ui.Label(button.transform, "label", "HOLD TO CUT", 52, new Vector2(0f, 8f), new Vector2(380f, 110f), Color.white);
        // The saw needs both ends of a touch, which a click alone would not give: pressing calls
        // moveChainSaw, letting go calls stop_chainSaw.
        var hold = button.gameObject.AddComponent(new HoldButton());
        hold.onPress.AddListener(burnt.moveChainSaw);
        hold.onRelease.AddListener(burnt.stop_chainSaw);
        button.gameObject.SetActive(false);
        burnt.chainSaw_btn = button.rectTransform;
        string[] icons = [.. Enumerable.Range(1, 3).Select(i => top.FileOf($"sunroof_{i}.svg"))];
        BurntCarPanels.PartPanel(runtime, panelsCanvas, burnt.sunRoofs, "SunRoofs", icons, burnt.SunRoofsChangingFun, burnt.doneBtnFun_SunRoofs);
        view.gameObject.SetActive(false);
        burnt.car_top_view = view.gameObject;
    }

    /// <summary>The rims bay with the rebuilt car, and the shared rims panel whose done button is this level's own.</summary>
    static void Rims(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, RectTransform frontView)
    {
        var view = GameObject.CreateUI("car_front_view_forRimsChanging", frontView.parent!).rectTransform;
        view.sizeDelta = frontView.sizeDelta;
        var bay = GameObject.CreateUI("rims_bay", view).AddComponent(new Image { sprite = runtime.resources.LoadSprite("art/env/rims_bay.svg"), raycastTarget = false });
        bay.rectTransform.Stretch();
        // A copy with equal values. The rebuilt look is set on the renderers after the build, so
        // the wheel positions and size remain those of the burnt car.
        var rebuilt = VehicleArt.BurntCar with { };
        var car = UiCar.Build(runtime, view, rebuilt, "carObj_rims", "carObj_rims_body", "layer_1", 0, 0f);
        car.car.body.sprite = runtime.resources.LoadSprite(VehicleArt.BurntCar.FileOf("body_repaired.svg"));
        foreach (var wheel in new[] { car.car.rearWheel, car.car.frontWheel })
            wheel.gameObject.GetComponent<SpriteRenderer>()!.sprite = runtime.resources.LoadSprite(VehicleArt.BurntCar.FileOf("wheel_new.svg"));
        car.rearWheel.enabled = car.frontWheel.enabled = false;
        // With a reference height of 1920 this is 960 - 840 = 120 above the centre. The rect's
        // origin is the middle of the car's ground line, so the tyres stay on that line whatever
        // the scale.
        car.rect.anchoredPosition = new Vector2(0f, RimsBayTyreLine);
        car.rect.localScale = new Vector3(RimsCarScale, RimsCarScale, 1f);
        view.gameObject.SetActive(false);
        burnt.car_front_view_forRimsChanging = view.gameObject;

        // The progression item and its filler must already exist, as there is no fallback for
        // null. Keep this call ahead of the lines below, which read d.rimsPanel.
        RimsScreen.Build(runtime, d, car, RimsWheelFile, d.ProgressionItem(GameController_Lvl12_CarBurnt.RimsItem)!.progressionFiller!);
        burnt.rims_panel = d.rimsPanel;
        // Placed beside the rims panel, not inside it, so it is shown and hidden separately.
        var done = ChoicePanelPrefab.DoneButton(runtime, d.rimsPanel!.parent!, "doneBtn_rims", RimsDoneY);
        done.onClick.AddListener(burnt.doneBtn_rims_level12);
        done.gameObject.SetActive(false);
        burnt.doneBtn_rims = done.gameObject.rectTransform;
    }

    /// <summary>Where the car's tyres stand in the rims bay (y 840 of 1920), and its size there.</summary>
    const float RimsBayTyreLine = Camera.ReferenceHeight / 2f - 840f, RimsCarScale = 0.95f, RimsDoneY = -120f;
    const int RimsWheelFile = 186;
}
