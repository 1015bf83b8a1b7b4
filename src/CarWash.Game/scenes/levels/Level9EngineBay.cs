/*
 * Builds the engine view of the oil-change level in code and hands each object the game needs to a
 * GameController field. Build makes the view and the engine image inside it, then runs one method
 * per repair, which places art, buttons, hints, particles and sounds under that image and wires
 * the taps to controller methods. The smaller helpers at the end make the pieces those methods
 * share. Nothing is played or repaired here: pieces for later steps start hidden, animators start
 * disabled, and the controller drives them. Level9OilChange calls Build before its engine
 * cleaning, which reads the view and image stored here.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// The oil-change level's engine view: the bay seen from above with its parts laid out where the chain's
/// zooms look (engine-image units, centre origin, y up), the fault markers, the see-through buttons over
/// each part, the spanner and the three plugs, the oil and coolant bottles and their product panels.
/// </summary>
static class Level9EngineBay
{
    const string Dir = "art/cars/oil_car/engine/";
    /// <summary>
    /// With the origin at the centre, the image runs from -200 to 200 in x and from -140 to 140 in
    /// y, which is the range to judge the part positions below by.
    /// </summary>
    static readonly Vector2 ImageSize = new(400f, 280f), ViewSize = new(662f, 722f);
    static readonly Color BayBackdrop = Color.Hex("#151821");
    /// <summary>
    /// The car's front round the bay (raised bonnet, wings, front face) and the garage floor under it: its centre
    /// and size in engine-image units, drawn under the bay's art and everything laid on it.
    /// </summary>
    static readonly Vector2 FrameAt = new(0f, -130f), FrameSize = new(720f, 760f);
    /// <summary>
    /// The art is layered by number: frame -5, bay 0, coolant 11, caps 12, filter and pipes 13,
    /// funnel 14, plugs 15 to 17, bottles 18, plug covers 20, spanner 25, fault glows 30. A new
    /// piece needs a number that fits between its neighbours.
    /// </summary>
    const int FrameOrder = -5;

    // Where each part sits in the engine image (the zooms of the chain centre on these).
    static readonly Vector2 OilCapAt = new(159.5f, -54.4f), CoolantCapAt = new(2.6f, -84.1f), CoolantTankAt = new(2f, -83f);
    static readonly Vector2 FilterAt = new(7f, -6f), HoseAt = new(177.7f, 55f), RadiatorPipeAt = new(-59.3f, -64.1f);
    /// <summary>
    /// Only the fault glow uses this point; the plugs get their places from PlugRigAt, PlugRigScale
    /// and their seats. Move one and the other must follow.
    /// </summary>
    static readonly Vector2 PlugsCentre = new(-136.3f, -52.2f);
    /// <summary>The parents the chain's local moves are measured in, placed so those moves land on the parts.</summary>
    static readonly Vector2 FunnelSpace = new(-19.4f, 72.2f), OilBottleSpace = new(-77f, 40f), CoolantBottleSpace = new(-55f, 86.4f);
    /// <summary>
    /// PlugRigAt and the 1.5 scale together put the plugs on the image. The middle seat (-134.85,
    /// -91.81) becomes (-202.3, -137.7) when scaled, and adding (66, 85.5) gives (-136.3, -52.2),
    /// which is PlugsCentre.
    /// </summary>
    static readonly Vector2 HoseSpace = new(35.6f, 57.1f), RadiatorSpace = new(0f, 133.6f), PlugRigAt = new(66f, 85.5f);
    const float PlugRigScale = 1.5f, PlugHolderDegrees = 157f;
    /// <summary>
    /// Added to a new pipe's seat; 420 is more than the image's whole width of 400, so the pipe
    /// waits beyond the right edge.
    /// </summary>
    static readonly Vector2 NewPartWaits = new(420f, 0f);

    /// <summary>
    /// Call once per level, with the camera's rect as parent. The view must be created before the
    /// backdrop and the image, and the image before the part methods, because each is the parent of
    /// the next.
    /// </summary>
    public static void Build(Runtime runtime, GameController d, RectTransform camera, Image[] fillers)
    {
        var view = GameObject.CreateUI("lvl9_CarEngineObj", camera).rectTransform;
        view.sizeDelta = ViewSize;
        // The close-up is the resting pose. Level9OilChange moves the view to the overview while
        // it measures the cleaning tools, then restores this same pose.
        view.anchoredPosition3D = GameController.EngineViewCloseUp;
        view.localScale = new Vector3(GameController.EngineViewCloseUpScale, GameController.EngineViewCloseUpScale, 1f);
        Backdrop(view);
        var image = GameObject.CreateUI("car_engine_obj", view).rectTransform;
        // Anchored to the bottom middle of the view, so the image's position is measured from
        // there and not from the view's centre.
        image.anchorMin = image.anchorMax = new Vector2(0.5f, 0f);
        image.sizeDelta = ImageSize;
        image.anchoredPosition3D = GameController.EngineImageOverview;
        // This scale comes on top of the view's own, so lengths given in image units are
        // multiplied by both before they reach the camera.
        image.localScale = new Vector3(GameController.EngineViewOverviewScale, GameController.EngineViewOverviewScale, 1f);
        d.lvl9_CarEngineObj = view;
        d.car_engine_obj = image;

        var t = image.transform;
        // The surround is part of the image, so it follows the engine through every zoom and pan of the chain.
        EnginePieces.Piece(runtime, t, "bay_frame", Dir + "bay_frame.svg", FrameAt, FrameOrder, FrameSize);
        // Level9OilChange finds this piece by the name "engine_bay" and takes its child 0 as the
        // art to clean, so neither the name nor that child order can change alone.
        EnginePieces.Piece(runtime, t, "engine_bay", Dir + "engine_bay.svg", Vector2.Zero, 0, ImageSize);
        Faults(runtime, d, t);
        Oil(runtime, d, t);
        Plugs(runtime, d, t);
        Coolant(runtime, d, t);
        FilterAndPipes(runtime, d, t);
        // Hidden only after everything is built; the engine cleaning switches the view on for its
        // own measuring and off again.
        view.gameObject.SetActive(false);
    }

    /// <summary>
    /// The bay's dark surround under its framing, reaching past every screen edge at the view's widest framing
    /// (the overview), so nothing of the garage and the empty ramp shows round the view while it moves.
    /// </summary>
    static void Backdrop(RectTransform view)
    {
        var backdrop = GameObject.CreateUI("bay_backdrop", view).rectTransform;
        // A point p of the view shows on screen at `at + scale * p`, so screen edges are turned
        // into view units by subtracting `at` and dividing by the scale. With a half width of 500,
        // an x of 100 and a scale of 0.5, the edges are -1200 and 800: the backdrop becomes 2000 *
        // 1.2 = 2400 wide, centred on -200.
        var scale = GameController.EngineViewOverviewScale;
        var at = new Vector2(GameController.EngineViewOverview.X, GameController.EngineViewOverview.Y);
        var screenHalf = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) / 2f;
        // The screen's corners in the view's units, with a margin for the zooms' overshoot.
        var (low, high) = ((-screenHalf - at) / scale, (screenHalf - at) / scale);
        backdrop.sizeDelta = (high - low) * BackdropMargin;
        backdrop.anchoredPosition = (low + high) / 2f;
        // Not a raycast target, so this large image does not catch taps meant for the buttons.
        backdrop.gameObject.AddComponent(new Image { color = BayBackdrop, raycastTarget = false });
    }

    /// <summary>
    /// Widens the whole span, so each side gains a tenth of it.
    /// </summary>
    const float BackdropMargin = 1.2f;

    /// <summary>Red warning glows over each fault, shown by the scan and cleared by the repair.</summary>
    static void Faults(Runtime runtime, GameController d, Transform image)
    {
        // The position in this list becomes the index in d.scanner_issuesEffect, so reordering it
        // changes which fault an index means. The hose and the radiator pipe have a marker each.
        Vector2[] at = [OilCapAt, PlugsCentre, CoolantCapAt, HoseAt, RadiatorPipeAt, FilterAt];
        d.scanner_issuesEffect = at.Select((p, i) =>
        {
            var node = new GameObject($"scanner_issuesEffect_{i}", image).transform;
            node.localPosition = new Vector3(p, 0f);
            // Index 1 is the plugs. Their seats run from about y -93 to -14 on the image, some 79
            // units, which a glow of 70 would not span.
            var glow = EnginePieces.Art(node, ProceduralArt.Glow(96), new Vector2(i == 1 ? 120f : 70f), 30, "glow");
            glow.color = Color.Hex("#ff3b3b").WithAlpha(0.75f);
            // Endless pulse between scale 1 and 1.2, taking 0.45 seconds each way; it has no end
            // of its own.
            node.TweenScale(1.2f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            var sparks = node.gameObject.AddComponent(new ParticleSystem
            {
                playOnAwake = false, rateOverTime = 10f, startLifetime = (0.4f, 0.8f), startSpeed = (0.2f, 0.6f), startSize = (0.05f, 0.12f),
                startColor = new MinMaxColor(Color.Hex("#ff5a3b"), Color.Hex("#ffd23f")), shape = ParticleShapeType.Circle, shapeRadius = 0.08f,
                sprite = ProceduralArt.Sparkle(48), blendAdditive = true, sortingLayerName = "layer_2",
            });
            node.gameObject.SetActive(false);
            // The particle system sits on the marker node itself, so switching its gameObject on
            // or off takes the glow along. The sparks need a separate Play, since playOnAwake is
            // false.
            return sparks;
        }).ToArray();
    }

    /// <summary>
    /// The oil repair's pieces: the cap with its two buttons, the funnel, and the three bottles
    /// with their stream.
    /// </summary>
    static void Oil(Runtime runtime, GameController d, Transform image)
    {
        var capSpace = Space(image, "engineOilCap_3D", OilCapAt);
        EnginePieces.Piece(runtime, capSpace, "oil_cap", Dir + "oil_cap.svg", Vector2.Zero, 12);
        // The path must equal the name of the cap piece above, or the clip moves nothing. Home is
        // zero because the parent already stands on the cap. Lifted aside by (40, 26), the cap
        // rests at (199.5, -28.4), right at the image's edge.
        d.engineOilCap_3D = CapAnimator(capSpace.gameObject, "oil_cap", Vector3.Zero, new Vector3(40f, 26f, 0f));
        d.engineOilCapBtn = EnginePieces.HitArea(image, "engineOilCapBtn", OilCapAt, new Vector2(48f, 48f));
        d.engineOilCapBtn.onClick.AddListener(() => d.engineOilCapBtnFun(d.engineOilCapBtn));
        // The closing button has the same place and size as the opening one, so the two are told
        // apart by which is active, not by where the tap lands.
        d.engineOilCapBtn_reverse = EnginePieces.HitArea(image, "engineOilCapBtn_reverse", OilCapAt, new Vector2(48f, 48f));
        d.engineOilCapBtn_reverse.onClick.AddListener(() => d.engineOilCapBtnFun_reverse(d.engineOilCapBtn_reverse));
        d.engineOilCapTuto = EnginePieces.TapHint(runtime, image, "engineOilCapTuto", OilCapAt, 44f);
        d.engineOilCapTuto_reverse = EnginePieces.TapHint(runtime, image, "engineOilCapTuto_reverse", OilCapAt, 44f);

        var funnelSpace = Space(image, "oilKupiSpace", FunnelSpace);
        d.oilKupi_Obj = EnginePieces.Piece(runtime, funnelSpace, "oilKupi_Obj", Dir + "funnel.svg", new Vector2(GameController.FunnelOut.X, GameController.FunnelOut.Y), 14);
        d.oilKupi_Obj.gameObject.SetActive(false);
        // The mask field and oilKupi_Obj are the same object: hiding or showing one does it to
        // both.
        d.oilKupiMask = d.oilKupi_Obj.gameObject;

        var bottleSpace = Space(image, "engineOilsSpace", OilBottleSpace);
        (d.engineOils_Obj, d.engineOilBottles) = Bottles(runtime, bottleSpace, "engineOils_Obj", "oil_bottle", GameController.OilBottleAway);
        // Needs the bottle group from the line above as its parent, so the stream moves and tilts
        // with the bottle.
        d.engneOilParticles = Pouring(d.engineOils_Obj, Color.Hex("#f2b705"));
        d.engineOilCapSound = SoundPrefab.Child(image, "engineOilCapSound", SoundNames.Pop);
        // Kept if already set. Level9OilChange fills the same field the same way later, so the
        // sound made here is the one that stays.
        d.kuppiPlaceSound ??= SoundPrefab.Child(image, "kuppiPlaceSound", SoundNames.Click);
        // Looped, so it sounds until it is stopped, unlike the short cap and click sounds.
        d.engineOilPouringSound = SoundPrefab.Child(image, "engineOilPouringSound", SoundNames.WaterJetSoft, loop: true);
    }

    static void Coolant(Runtime runtime, GameController d, Transform image)
    {
        // Drawn at 11, just below the cap at 12, so the closed cap covers the fluid at the tank's
        // mouth.
        var fluid = EnginePieces.Piece(runtime, image, "coolentWaterMask", Dir + "coolant_fluid.svg", CoolantTankAt, 11);
        fluid.gameObject.SetActive(false);
        d.coolentWaterMask = fluid.gameObject;
        d.coolentCapBtn = EnginePieces.HitArea(image, "coolentCapBtn", CoolantCapAt, new Vector2(46f, 46f));
        // The cap is the button's own art, and the button carries its animation: enabling it opens the cap, "close_cap" closes it.
        d.coolentCapBtn.gameObject.SetActive(true);
        // As a child of the button, the cap disappears whenever the button is deactivated. The oil
        // cap differs: it has a parent of its own, apart from its buttons.
        EnginePieces.Piece(runtime, d.coolentCapBtn.transform, "coolant_cap", Dir + "coolant_cap.svg", Vector2.Zero, 12);
        // The animator goes on the button's object and is not stored in a field, so it is reached
        // through coolentCapBtn.
        CapAnimator(d.coolentCapBtn.gameObject, "coolant_cap", Vector3.Zero, new Vector3(36f, 20f, 0f));
        d.coolentCapBtn.onClick.AddListener(() => d.coolentBtnFun(d.coolentCapBtn));
        d.coolentCapCloseBtn = EnginePieces.HitArea(image, "coolentCapCloseBtn", CoolantCapAt, new Vector2(46f, 46f));
        d.coolentCapCloseBtn.onClick.AddListener(() => d.coolentCloseBtnFun(d.coolentCapCloseBtn));
        d.coolentCapTuto = EnginePieces.TapHint(runtime, image, "coolentCapTuto", CoolantCapAt, 40f);
        d.coolentCapTuto_close = EnginePieces.TapHint(runtime, image, "coolentCapTuto_close", CoolantCapAt, 40f);
        var bottleSpace = Space(image, "coolentOilsSpace", CoolantBottleSpace);
        (d.coolentOils_Obj, d.coolentOilBottles) = Bottles(runtime, bottleSpace, "coolentOils_Obj", "coolant_bottle", GameController.CoolantBottleAway);
        d.coolentOilParticles = Pouring(d.coolentOils_Obj, Color.Hex("#38c3ff"));
        d.coolentPouringSound = SoundPrefab.Child(image, "coolentPouringSound", SoundNames.WaterJetSoft, loop: true);
    }

    /// <summary>
    /// Each plug is split into a holder that fixes its seat and angle, the plug that moves inside
    /// it, and a cover and two buttons that stay upright on the rig.
    /// </summary>
    static void Plugs(Runtime runtime, GameController d, Transform image)
    {
        var rig = Space(image, "plugs_rig", PlugRigAt);
        rig.localScale = new Vector3(PlugRigScale, PlugRigScale, 1f);
        // Seats in the rig's own units, before its 1.5 scale, from the lowest plug to the highest.
        Vector3[] seated = [new(-144.1f, -119.3f, 0f), new(-134.85f, -91.81f, 0f), new(-126.89f, -66.62f, 0f)];
        var covers = new Transform[3];
        var plugs = new Transform[3];
        var open = new Button[3];
        var close = new Button[3];
        var sparks = new ParticleSystem[3];
        for (var i = 0; i < 3; i++)
        {
            var holder = new GameObject($"plug_holder_{i}", rig).transform;
            holder.localPosition = seated[i];
            // Turned by 157 degrees, the holder's x axis points left and slightly up: the terminal
            // at 7.5 lands near (-6.9, 2.9) from the seat, the threaded body at -10 near (9.2,
            // -3.9).
            holder.localEulerAngles = new Vector3(0f, 0f, PlugHolderDegrees);
            // Since the holder carries seat and angle, a local position of zero means seated, and
            // a move along local x runs along the plug's axis.
            var plug = new GameObject($"spark_plug_{i}", holder).transform;
            // Slots 0, 1, 2: the ceramic middle, the terminal on top, the threaded body; the plug's axis is its x.
            EnginePieces.Art(plug, runtime.resources.LoadSprite(Dir + "plug_middle_old.svg"), new Vector2(11f, 7.5f), 16, "slot_middle").transform.localPosition = new Vector3(0f, 0f, 0f);
            EnginePieces.Art(plug, runtime.resources.LoadSprite(Dir + "plug_top_old.svg"), new Vector2(5.5f, 5f), 17, "slot_top").transform.localPosition = new Vector3(7.5f, 0f, 0f);
            // The pieces overlap: body from -17 to -3, middle from -5.5 to 5.5, terminal from 4.75
            // to 10.25. Their orders 15, 16 and 17 decide whose edge shows at each joint.
            EnginePieces.Art(plug, runtime.resources.LoadSprite(Dir + "plug_body_old.svg"), new Vector2(14f, 8f), 15, "slot_body").transform.localPosition = new Vector3(-10f, 0f, 0f);
            plugs[i] = plug;
            // Parented to the rig and not to the holder, so the cover is not turned with the plug
            // and stays put when the plug moves. At order 20 it hides the plug beneath.
            var cover = EnginePieces.Piece(runtime, rig, $"plug_cover_{i}", Dir + "plug_cover.svg", new Vector2(seated[i].X, seated[i].Y), 20, new Vector2(16f, 34f), GameController.CoverClosedZ);
            // Child 0 of a cover is its tap hint.
            var hint = EnginePieces.TapHint(runtime, cover, $"plug_hint_{i}", Vector2.Zero, 26f);
            // The cover's art is already its first child, so the hint has to be moved in front of
            // it to be child 0.
            hint.transform.SetSiblingIndex(0);
            covers[i] = cover;
            var buttonAt = new Vector2(seated[i].X, seated[i].Y);
            // Object names count from 1, like the controller's plugBtn_1 to plugBtn_3, while the
            // arrays count from 0.
            open[i] = EnginePieces.HitArea(rig, $"plugHolderBtn_{i + 1}", buttonAt, new Vector2(26f, 30f));
            close[i] = EnginePieces.HitArea(rig, $"plugHolderBtn_rev_{i + 1}", buttonAt, new Vector2(26f, 30f));
            // Attached to the holder, so the sparks stay at the seat while the plug is pulled out
            // or put in.
            sparks[i] = Sparks(holder, $"plugSparkParticles_{i}");
        }
        // Written out because each plug has its own controller method. A lambda in the loop above
        // would also share one `i`, which is 3 once the loop ends, and so would index past the
        // array when tapped.
        open[0].onClick.AddListener(() => d.plugBtn_1(open[0]));
        open[1].onClick.AddListener(() => d.plugBtn_2(open[1]));
        open[2].onClick.AddListener(() => d.plugBtn_3(open[2]));
        close[0].onClick.AddListener(() => d.plugBtn_1_rev(close[0]));
        close[1].onClick.AddListener(() => d.plugBtn_2_rev(close[1]));
        close[2].onClick.AddListener(() => d.plugBtn_3_rev(close[2]));
        (d.plugs, d.spark_plugs_objs, d.plugHolderBtns, d.plugHolderBtns_reverse, d.plugSparkParticles) = (covers, plugs, open, close, sparks);
        // One new sprite for each of the three slots, loaded once and shared by all the plugs.
        d.plugMiddle_New_material = runtime.resources.LoadSprite(Dir + "plug_middle_new.svg");
        d.plugTop_New_material = runtime.resources.LoadSprite(Dir + "plug_top_new.svg");
        d.plugBody_New_material = runtime.resources.LoadSprite(Dir + "plug_body_new.svg");

        var spanner = new GameObject("chabiiObj", rig).transform;
        spanner.localPosition = GameController.SpannerAway;
        // The outer object carries the spanner's position and this inner one its turn, so it can
        // rotate wherever it has been moved.
        var pivot = new GameObject("chabiiPivoitObj", spanner).transform;
        // The socket of the spanner's art is at its top-left (12, 12) of 80 x 60; the pivot sits on it.
        EnginePieces.Art(pivot, runtime.resources.LoadSprite(Dir + "spanner.svg"), new Vector2(53f, 40f), 25).transform.localPosition = new Vector3(18.5f, -12f, 0f);
        spanner.gameObject.SetActive(false);
        (d.chabiiObj, d.chabiiPivoitObj) = (spanner, pivot);
        d.plug_de_attachSound = SoundPrefab.Child(image, "plug_de_attachSound", SoundNames.Pop);
        d.plug_attachSound = SoundPrefab.Child(image, "plug_attachSound", SoundNames.Clunk);
        d.chabbiSound = SoundPrefab.Child(image, "chabbiSound", SoundNames.Drill);
    }

    static void FilterAndPipes(Runtime runtime, GameController d, Transform image)
    {
        var filterSpace = Space(image, "filtersSpace", FilterAt);
        d.damagedFilterOBJ = EnginePieces.Piece(runtime, filterSpace, "damagedFilterOBJ", Dir + "filter_damaged.svg", Vector2.Zero, 13);
        // All three new filters lie hidden exactly where the damaged one sits, so the one that is
        // switched on appears already in place.
        d.filtersOBJ = Enumerable.Range(0, 3).Select(i =>
        {
            var filter = EnginePieces.Piece(runtime, filterSpace, $"filter_new_{i}", Dir + $"filter_new_{i}.svg", Vector2.Zero, 13).gameObject;
            filter.SetActive(false);
            return filter;
        }).ToArray();
        d.filterBtn = EnginePieces.HitArea(image, "filterBtn", FilterAt, new Vector2(92f, 56f));
        d.filterBtn.onClick.AddListener(() => d.damageFilterBtnFun(d.filterBtn));
        d.filterChangingTuto = EnginePieces.TapHint(runtime, image, "filterChangingTuto", FilterAt, 60f);
        var filterAnim = filterSpace.gameObject.AddComponent(new Animator());
        // The empty path means the animator's own object, so the clip scales the whole filter
        // space, from 1.25 to 1 within 0.4 seconds. That space stands on the filter, which
        // therefore shrinks about its own middle.
        filterAnim.AddState("filter_in", new AnimationClip("filter_in", 0.4f).UniformScale("", (0f, 1.25f, Ease.OutBack), (0.4f, 1f)));
        filterAnim.enabled = false;
        d.filtersAnim = filterAnim;
        d.airFilterRemoveSound = SoundPrefab.Child(image, "airFilterRemoveSound", SoundNames.Pop);
        d.airFilterPlaceSound = SoundPrefab.Child(image, "airFilterPlaceSound", SoundNames.Clunk);

        var hose = Pipe(runtime, image, "hozePipe", "hose", HoseSpace, GameController.NewHoseIn, HoseAt, new Vector2(92f, 46f));
        (d.damageHozePipe, d.perfectHozePipe, d.hozePipeBtn, d.hozePipeChangingTuto, d.hozePipeChangeParticles) = hose;
        // Pipe leaves its button unwired because each pipe has its own handler; the field must be
        // filled by the line above first.
        d.hozePipeBtn.onClick.AddListener(() => d.damageHozePipeBtnFun(d.hozePipeBtn));
        var radiator = Pipe(runtime, image, "radiatorPipe", "radiator_pipe", RadiatorSpace, GameController.NewRadiatorIn, RadiatorPipeAt, new Vector2(96f, 52f));
        (d.damageRadiatorPipe, d.perfectRadiatorPipe, d.radiatorPipeBtn, d.radiatorPipeChangingTuto, d.radiatorPipeChangeParticles) = radiator;
        d.radiatorPipeBtn.onClick.AddListener(() => d.damageRadiatorPipeBtnFun(d.radiatorPipeBtn));
        d.hozePipeRemoveSound = SoundPrefab.Child(image, "hozePipeRemoveSound", SoundNames.Pop);
        d.hozePipePlaceSound = SoundPrefab.Child(image, "hozePipePlaceSound", SoundNames.Clunk);
        d.radiatorPipeRemoveSound = SoundPrefab.Child(image, "radiatorPipeRemoveSound", SoundNames.Pop);
        d.radiatorPipePlaceSound = SoundPrefab.Child(image, "radiatorPipePlaceSound", SoundNames.Clunk);
    }

    /// <summary>
    /// A cracked pipe in its seat, the new one waiting out of view beside it, the button over it, its hint
    /// and the sparkles of the swap; <paramref name="space"/> is the parent the chain's jumps are measured in.
    /// </summary>
    static (Transform damaged, Transform perfect, Button button, GameObject hint, ParticleSystem swapped) Pipe(Runtime runtime, Transform image, string name,
        string art, Vector2 space, Vector3 seat, Vector2 at, Vector2 size)
    {
        // Two coordinate systems meet here: `seat` is measured in this parent, `at` in the engine
        // image. The pipe shows at `space + seat`, so the button and hint cover it only if that
        // sum stays close to `at`.
        var parent = Space(image, $"{name}Space", space);
        var seated = new Vector2(seat.X, seat.Y);
        // Builds the object name by raising the first letter: "hozePipe" gives "damageHozePipe".
        // An empty name would throw.
        var damaged = EnginePieces.Piece(runtime, parent, $"damage{char.ToUpperInvariant(name[0])}{name[1..]}", Dir + $"{art}_damaged.svg", seated, 13);
        // Shares the seat with the damaged pipe but starts NewPartWaits to its right, hidden;
        // moving it to `seat` puts it in place.
        var perfect = EnginePieces.Piece(runtime, parent, $"perfect{char.ToUpperInvariant(name[0])}{name[1..]}", Dir + $"{art}_new.svg", seated + NewPartWaits, 13);
        perfect.gameObject.SetActive(false);
        var button = EnginePieces.HitArea(image, $"{name}Btn", at, size);
        var hint = EnginePieces.TapHint(runtime, image, $"{name}ChangingTuto", at, 50f);
        // The sparkles stand at the seat, where the swap ends, not where the new pipe waits.
        return (damaged, perfect, button, hint, Sparkles(parent, seated));
    }

    /// <summary>A cap's animation on <paramref name="owner"/>, moving its art at <paramref name="path"/>: enabling it plays "open_cap" (the cap twists off and lifts aside); "close_cap" puts it back.</summary>
    static Animator CapAnimator(GameObject owner, string path, Vector3 home, Vector3 aside)
    {
        var anim = owner.AddComponent(new Animator());
        // Rises 6 units while turning one and a half times (540 degrees) in the first half second,
        // then moves aside with a last 20 degrees.
        anim.AddState("open_cap", new AnimationClip("open_cap", 0.9f)
            .Rotation(path, (0f, 0f), (0.5f, 540f), (0.9f, 560f))
            .Position(path, (0f, home), (0.5f, home + new Vector3(0f, 6f, 0f)), (0.9f, home + aside, Ease.OutBack)));
        // Begins exactly where "open_cap" ends, at `home + aside` and 560 degrees, so the cap does
        // not jump. It is above the hole at 0.4 seconds and screws down to zero by 0.9. Change
        // both clips together.
        anim.AddState(GameController.CloseCapState, new AnimationClip(GameController.CloseCapState, 0.9f)
            .Position(path, (0f, home + aside), (0.4f, home + new Vector3(0f, 6f, 0f), Ease.InOutSine), (0.9f, home))
            .Rotation(path, (0f, 560f), (0.4f, 540f), (0.9f, 0f)));
        // Left disabled so that the cap stays shut until the controller enables it.
        anim.enabled = false;
        return anim;
    }

    /// <summary>
    /// An empty parent without scale or turn of its own: children keep the units of `parent`, with
    /// their origin moved to `at`.
    /// </summary>
    static Transform Space(Transform parent, string name, Vector2 at)
    {
        var space = new GameObject(name, parent).transform;
        space.localPosition = new Vector3(at, 0f);
        return space;
    }

    /// <summary>
    /// Three bottles stacked on one point in a group that waits at `away`. Both group and bottles
    /// start inactive, so a bottle is seen only when the group and that bottle are switched on.
    /// </summary>
    static (Transform group, GameObject[] bottles) Bottles(Runtime runtime, Transform space, string name, string file, Vector3 away)
    {
        var group = new GameObject(name, space).transform;
        group.localPosition = away;
        var bottles = Enumerable.Range(0, 3).Select(i =>
        {
            var bottle = EnginePieces.Piece(runtime, group, $"{file}_{i}", Dir + $"{file}_{i}.svg", new Vector2(0f, 0f), 18).gameObject;
            bottle.SetActive(false);
            return bottle;
        }).ToArray();
        group.gameObject.SetActive(false);
        return (group, bottles);
    }

    /// <summary>The stream from a tilted bottle's spout.</summary>
    static ParticleSystem Pouring(Transform group, Color colour)
    {
        var spout = new GameObject("pour", group).transform;
        spout.localPosition = new Vector3(0f, 19f, 0f);
        // The particle sizes and speeds below are world units; this scale brings them up to the
        // canvas units of the art around them.
        spout.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        // Simulated in world space, so drops that have left the spout keep falling on their own
        // path when the bottle moves or tilts back.
        return spout.gameObject.AddComponent(new ParticleSystem
        {
            playOnAwake = false, rateOverTime = 70f, startLifetime = (0.25f, 0.4f), startSpeed = (0.05f, 0.1f), startSize = (0.025f, 0.045f),
            startColor = new MinMaxColor(colour, colour.WithAlpha(0.8f)), gravityModifier = 0.35f, shape = ParticleShapeType.Circle, shapeRadius = 0.01f,
            simulationSpace = ParticleSystemSimulationSpace.World, sprite = ProceduralArt.Droplet(32), sortingLayerName = "layer_2",
        });
    }

    /// <summary>
    /// Short bright sparks at the holder's origin, which is the plug's seat; they wait for a Play
    /// call.
    /// </summary>
    static ParticleSystem Sparks(Transform holder, string name)
    {
        var node = new GameObject(name, holder).transform;
        node.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        return node.gameObject.AddComponent(new ParticleSystem
        {
            playOnAwake = false, rateOverTime = 24f, startLifetime = (0.15f, 0.35f), startSpeed = (0.2f, 0.5f), startSize = (0.02f, 0.05f),
            startColor = new MinMaxColor(Color.Hex("#bfe8ff"), Color.Hex("#ffffff")), shape = ParticleShapeType.Circle, shapeRadius = 0.01f,
            sprite = ProceduralArt.Sparkle(32), blendAdditive = true, sortingLayerName = "layer_2",
        });
    }

    static ParticleSystem Sparkles(Transform space, Vector2 at)
    {
        var node = new GameObject("changeParticles", space).transform;
        node.localPosition = new Vector3(at, 0f);
        var sparkles = Effects.TaskSparkles(node, new Vector2(0.2f, 0.1f));
        // A quarter of the usual canvas scale, set on the effect and not on its node, keeps the
        // shared task sparkles small enough for a pipe.
        sparkles.transform.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit / 4f, Camera.CanvasUnitsPerWorldUnit / 4f, 1f);
        return sparkles;
    }
}
