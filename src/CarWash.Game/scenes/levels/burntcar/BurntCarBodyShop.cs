/*
 * Sets up the props for the middle steps of the burnt car's rebuild and plays none of them. Build
 * runs five steps over a front view that must already exist, with its car rect and overlay in
 * place. Each step creates objects, mostly hidden or off screen, and stores references on the
 * level controller or on the game controller, whose code later shows, moves and finishes them.
 * Taps go the other way, from buttons made here to the level controller's methods. Empty holder
 * rects shift the zero point, so that the controller's position constants can be used as they are.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The middle of the rebuild: the bonnet's hinge bolts and the spanner, the burnt and the new bonnet,
/// the new bumper, the masking paper with its roll, the tape dispenser and the eight places the tape
/// goes, the grinder with the char it grinds away, and the paint gun with the new paint. Shell units
/// for the parts on the car; the spanner lives in the world, where the camera brings each bolt to it.
/// </summary>
static class BurntCarBodyShop
{
    /// <summary>
    /// BoltOrder and NewPartOrder are sorting orders within one layer, so the bolts at 8 draw over
    /// the bonnets at 7. CharMaskGroup happens to be 7 too, but it is a mask group: the char layer
    /// and the grinder's stamp must share it, and it has nothing to do with drawing order.
    /// </summary>
    const int BoltOrder = 8, NewPartOrder = 7, CharOrder = 3, CharMaskGroup = 7;
    /// <summary>
    /// Shell units, as taken by ShellPoint. Both bonnets stand on this point, and Bolt subtracts it
    /// to place a bolt relative to its bonnet.
    /// </summary>
    static readonly Vector2 Hinge = new(500f, 436f);
    /// <summary>The bolts, where the spanner meets them once the camera has come to each (shell units, the hinge line).</summary>
    static readonly float[] OldBoltsX = [281.9f, 850.9f], NewBoltsX = [307.1f, 872.9f];
    /// <summary>
    /// One height serves the bolt art, the tap points and the hints, so moving it moves them
    /// together.
    /// </summary>
    const float BoltsY = 438.6f;
    /// <summary>Where the spanner's own space sits in the world: its bolt places are then under the camera's centre.</summary>
    static readonly Vector3 SpannerSpace = new(0.728f, -1.365f, 0f);
    /// <summary>The spanner's ring end is this far left of its art's centre, world units.</summary>
    const float SpannerRingX = -0.729f;
    /// <summary>
    /// Sideways starting offsets: the bonnet waits to the right of its place and the bumper to the
    /// left of its own.
    /// </summary>
    const float NewBonnetFromX = 1400f, NewBumperFromX = -1500f;
    /// <summary>
    /// Shell units, in four pairs mirrored about x = 500 (230 and 770, 210 and 790, 380 and 620
    /// twice). The order here sets the numbers in the tape names and the order of tapeIndicators.
    /// </summary>
    static readonly Vector2[] TapePlaces =
        [new(230f, 200f), new(770f, 200f), new(210f, 400f), new(790f, 400f), new(380f, 150f), new(620f, 150f), new(380f, 416f), new(620f, 416f)];
    /// <summary>The bottom of the screen in the car rect's units while the camera shows the whole car (view (0, 49), scale 0.9).</summary>
    const float ScreenBottom = -1101f;
    /// <summary>
    /// Starting height shared by the grinder and the paint gun, in world units.
    /// </summary>
    const float PaintWaitingY = -7f;

    /// <summary>
    /// Needs d.tasksFillers to hold at least eight entries, since the grinder takes index 6 and the
    /// paint gun index 7.
    /// </summary>
    public static void Build(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front)
    {
        // Fills the bolt and bonnet fields on the level controller, and hangs the tap points and
        // hints on the overlay rather than on the bonnets, so they do not move when a bonnet does.
        Bonnet(runtime, burnt, front);
        Bumper(runtime, burnt, front);
        Paper(runtime, d, burnt, front);
        Grinder(runtime, d, front);
        Paint(runtime, d, front);
    }

    /// <summary>
    /// Both bonnets come from Standing and carry their bolts as children. The old one stays active
    /// from the start, while the new one, the closed one and the spanner are switched off until the
    /// controller needs them.
    /// </summary>
    static void Bonnet(Runtime runtime, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front)
    {
        var car = front.car.rect;
        // The holder lies on the hinge itself, so the burnt bonnet is in place at an anchored
        // position of zero.
        var hinge = Holder(car, "bonnetHinge", BurntCarFrontView.ShellPoint(Hinge));
        burnt.bonad_obj = Standing(runtime, hinge, "bonad_obj", "bonnet_burnt.svg");
        (burnt.leftBolt, burnt.rightBolt) = (Bolt(runtime, burnt.bonad_obj, OldBoltsX[0]), Bolt(runtime, burnt.bonad_obj, OldBoltsX[1]));
        // The target offset is taken off the holder, so the new bonnet stands exactly on the hinge
        // when its anchored position equals NewBonnetAt: hinge - NewBonnetAt + NewBonnetAt =
        // hinge. Change that constant and both sides follow.
        var newHinge = Holder(car, "newBonnetHinge", BurntCarFrontView.ShellPoint(Hinge) - GameController_Lvl12_CarBurnt.NewBonnetAt);
        burnt.NewBonad = Standing(runtime, newHinge, "NewBonad", "bonnet_new.svg");
        // Starts 1400 units to the right of its fitted place and at the same height, so bringing
        // it in is a purely sideways move.
        burnt.NewBonad.anchoredPosition = GameController_Lvl12_CarBurnt.NewBonnetAt + new Vector2(NewBonnetFromX, 0f);
        (burnt.tight_leftBolt, burnt.tight_rightBolt) = (Bolt(runtime, burnt.NewBonad, NewBoltsX[0]), Bolt(runtime, burnt.NewBonad, NewBoltsX[1]));
        // Switching off the bonnet hides its two bolts with it, as they are its children.
        burnt.NewBonad.gameObject.SetActive(false);
        // A separate picture for the shut bonnet, placed straight on the car rect because it does
        // not stand on the hinge.
        var closed = BurntCarFrontView.Part(runtime, car, "bonad_closed", "bonnet_closed.svg", new Vector2(500f, 510f), NewPartOrder);
        closed.gameObject.SetActive(false);
        burnt.bonad_closed = closed.gameObject;

        // This holder has no parent, so the spanner's local positions are world positions shifted
        // by SpannerSpace.
        var space = new GameObject("spannerSpace");
        space.transform.position = SpannerSpace;
        var spanner = new GameObject("chabbi_for_bonad", space.transform);
        // Waits at the out-of-sight X but already at the left bolt's height, the first bolt it is
        // to meet.
        spanner.transform.localPosition = new Vector3(GameController_Lvl12_CarBurnt.SpannerGoneX, GameController_Lvl12_CarBurnt.SpannerLeftBolt.Y, 0f);
        var art = new GameObject("art", spanner.transform);
        // Shifts the art right by 0.729, so that the ring end, 0.729 left of the art's centre,
        // falls on the spanner's own origin. Moving the spanner to a bolt then puts the ring on
        // it, and turning the spanner turns it about the bolt.
        art.transform.localPosition = new Vector3(-SpannerRingX, 0f, 0f);
        art.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/spanner.svg"), sortingLayerName = WashTools.ToolLayer });
        spanner.SetActive(false);
        burnt.chabbi_for_bonad = spanner.transform;

        var o = front.overlay;
        // The handler reads the bolt field when tapped, not now. The field is already filled
        // above, which is what the null-forgiving mark relies on.
        burnt.leftChabbiBtn = BurntCarTools.TapPoint(runtime, o, "leftChabbiBtn", new(OldBoltsX[0], BoltsY), () => burnt.Left_Chabbi_Bonad_Btn_Fun(burnt.leftBolt!));
        burnt.rightChabbiBtn = BurntCarTools.TapPoint(runtime, o, "rightChabbiBtn", new(OldBoltsX[1], BoltsY), () => burnt.Right_Chabbi_Bonad_Btn_Fun(burnt.rightBolt!));
        // These points match the new bolts only while the new bonnet stands at NewBonnetAt,
        // because the points stay on the overlay while the bolts travel with the bonnet.
        burnt.tight_leftChabbiBtn = BurntCarTools.TapPoint(runtime, o, "tight_leftChabbiBtn", new(NewBoltsX[0], BoltsY), () => burnt.Tight_Left_Chabbi_Bonad_Btn_Fun(burnt.tight_leftBolt!));
        burnt.tight_rightChabbiBtn = BurntCarTools.TapPoint(runtime, o, "tight_rightChabbiBtn", new(NewBoltsX[1], BoltsY), () => burnt.Tight_Right_Chabbi_Bonad_Btn_Fun(burnt.tight_rightBolt!));
        // Each pair of bolts gets a single hint, placed at the left bolt.
        burnt.chabbi_open_Indicator = BurntCarTools.Hint(runtime, o, "chabbi_open_Indicator", new(OldBoltsX[0], BoltsY));
        burnt.chabbi_close_Indicator = BurntCarTools.Hint(runtime, o, "chabbi_close_Indicator", new(NewBoltsX[0], BoltsY));
        burnt.bonadRemoveBtn = BurntCarTools.TapPoint(runtime, o, "bonadRemoveBtn", new(500f, 260f), burnt.bonadRemoveBtnFun);
        burnt.bonad_remove_Indicator = BurntCarTools.Hint(runtime, o, "bonad_remove_Indicator", new(500f, 260f));
        // Shares its point with bonadRemoveBtn, 176 units above the hinge line, so the two have to
        // be live at different steps for a tap there to have one meaning.
        burnt.bonadCloseBtn = BurntCarTools.TapPoint(runtime, o, "bonadCloseBtn", new(500f, 260f), burnt.bonadCloseBtnFun);
        burnt.bonadCloseIndicator = BurntCarTools.Hint(runtime, o, "bonadCloseIndicator", new(500f, 260f));
        burnt.wrenchSound = SoundPrefab.Child(car, "wrenchSound", SoundNames.Drill);
        burnt.bonadReplaceSound = SoundPrefab.Child(car, "bonadReplaceSound", SoundNames.Hammer);
        burnt.bonadCloseSound = SoundPrefab.Child(car, "bonadCloseSound", SoundNames.Hammer);
    }

    /// <summary>
    /// The new bumper comes in sideways at a hovering height, and a tap there calls
    /// bumperApplyBtnFun.
    /// </summary>
    static void Bumper(Runtime runtime, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front)
    {
        // The holder is offset from the fitted place by BumperDropY, so a bumper at Y 0 hovers and
        // one at Y BumperDropY is fitted.
        var above = Holder(front.car.rect, "newBumperSpace", BurntCarFrontView.ShellPoint(new Vector2(500f, 792f)) - new Vector2(0f, GameController_Lvl12_CarBurnt.BumperDropY));
        var bumper = BurntCarFrontView.Part(runtime, above, "BUMPER_NEW", "bumper_new.svg", BurntCarFrontView.Front.bodySize / 2f, NewPartOrder).gameObject.rectTransform;
        // Sets the position outright, so this and not the place passed to Part decides where the
        // bumper starts: 1500 units to the left, at hovering height.
        bumper.anchoredPosition = new Vector2(NewBumperFromX, 0f);
        bumper.gameObject.SetActive(false);
        burnt.BUMPER_NEW = bumper;
        // The same hovering spot in shell units. The drop is added here but subtracted for the
        // holder because shell Y grows downwards and rect Y upwards.
        var hoverAt = new Vector2(500f, 792f + GameController_Lvl12_CarBurnt.BumperDropY);
        burnt.bumperApplyBtn = BurntCarTools.TapPoint(runtime, front.overlay, "bumperApplyBtn", hoverAt, burnt.bumperApplyBtnFun);
        burnt.bumper_apply_Indicator = BurntCarTools.Hint(runtime, front.overlay, "bumper_apply_Indicator", hoverAt);
        burnt.bumperChangeSound = SoundPrefab.Child(front.car.rect, "bumperChangeSound", SoundNames.Hammer);
    }

    /// <summary>The masking paper over the windscreen, unrolled from the right, and the tape that holds it.</summary>
    static void Paper(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt, BurntCarFrontView.Parts front)
    {
        var res = runtime.resources;
        var o = front.overlay;
        // Parked 1.4 reference widths to the right of its place; the roll and the tape places are
        // its children and travel with it.
        var paper = Ui.Image(o, "white_paper_roller", res.LoadSprite(BurntCarFrontView.Front.FileOf("masking_paper_white.svg")), new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth * 1.4f, 0f), native: true);
        paper.type = ImageType.Filled;
        paper.fillMethod = FillMethod.Horizontal;
        // Origin 1 fills from the right-hand edge, the side where the roll starts. With the amount
        // at 0 no paper shows, although the image is there.
        paper.fillOrigin = 1;
        paper.fillAmount = 0f;
        paper.raycastTarget = false;
        // Created disabled, so the unrolling waits until the animator is switched on.
        var unroll = paper.gameObject.AddComponent(new Animator { enabled = false });
        unroll.AddState("unroll", new AnimationClip("unroll", GameController_Lvl12_CarBurnt.PaperUnrollSeconds).FillAmount("", (0f, 0f), (GameController_Lvl12_CarBurnt.PaperUnrollSeconds, 1f)));
        paper.gameObject.SetActive(false);
        burnt.white_paper_roller = paper.rectTransform;
        // Loaded now and kept on the controller, ready to replace the white picture.
        burnt.whitePaper_red = res.LoadSprite(BurntCarFrontView.Front.FileOf("masking_paper_red.svg"));

        var roll = Ui.Image(paper.transform, "white_paper_edge", res.LoadSprite("art/tools/paper_roller.svg"), new Vector2(0.5f, 0.5f), BurntCarFrontView.ShellPoint(new(820f, 300f)), native: true);
        roll.raycastTarget = false;
        // Runs for the same PaperUnrollSeconds as the fill, moving the roll from x = 820 to x =
        // 200 while the paper goes from 0 to 1. Changing one clip's length or direction alone
        // would part the roll from the paper's edge.
        var rolling = roll.gameObject.AddComponent(new Animator { enabled = false });
        rolling.AddState("roll", new AnimationClip("roll", GameController_Lvl12_CarBurnt.PaperUnrollSeconds)
            .Position("", (0f, new Vector3(BurntCarFrontView.ShellPoint(new(820f, 300f)), 0f)), (GameController_Lvl12_CarBurnt.PaperUnrollSeconds, new Vector3(BurntCarFrontView.ShellPoint(new(200f, 300f)), 0f))));
        burnt.white_paper_edge = roll.rectTransform;
        burnt.whiteRollerAnim = rolling;
        // Stands where the roll rests once the paper itself has reached its place, so the start of
        // the roll's clip and this point belong together.
        burnt.whiteRollerBtn = BurntCarTools.TapPoint(runtime, o, "whiteRollerBtn", new(820f, 300f), burnt.whiteRollerBtnFun);
        burnt.bonadPaperIndicator = BurntCarTools.Hint(runtime, o, "bonadPaperIndicator", new(820f, 300f));
        burnt.paperWrappingSound = SoundPrefab.Child(o, "paperWrappingSound", SoundNames.Brush);

        // One inactive parent for the tape pieces, so a single switch brings them all into play.
        var places = GameObject.CreateUI("tapPosObj", paper.transform).rectTransform;
        places.gameObject.SetActive(false);
        burnt.tapPosObj = places.gameObject;
        var indicators = new List<GameObject>();
        for (var i = 0; i < TapePlaces.Length; i++)
        {
            var tape = Ui.Image(places, $"tape_pos_{i + 1}", res.LoadSprite("art/tools/tape_piece.svg"), new Vector2(0.5f, 0.5f), BurntCarFrontView.ShellPoint(TapePlaces[i]), native: true);
            tape.type = ImageType.Filled;
            tape.fillMethod = FillMethod.Horizontal;
            // Fully transparent at first: the place can already be found by its collider while no
            // tape is seen on it.
            tape.color = Color.white.WithAlpha(0f);
            // The same 150 by 56 box as the strip carried by the finger, so the two areas match in
            // size.
            tape.gameObject.AddComponent(new BoxCollider2D { size = new Vector2(150f, 56f), isTrigger = true });
            new GameObject("tapeSparkle", tape.transform).AddComponent(new ParticleSystem
            {
                playOnAwake = false, looping = false, duration = 0.4f, rateOverTime = 0f, bursts = { new ParticleBurst(0f, 10) },
                startLifetime = (0.3f, 0.6f), startSpeed = (0.5f, 1.2f), startSize = (0.08f, 0.18f), sprite = ProceduralArt.Sparkle(48),
                blendAdditive = true, sortingLayerName = "layer_4",
            });
            var hint = BurntCarTools.Hint(runtime, o, "tapeIndicator", TapePlaces[i]);
            hint.transform.SetParent(tape.transform, worldPositionStays: true);
            indicators.Add(hint);
            // Declared inside the loop, so each button keeps its own piece. The counter i is
            // shared by all passes and would read 8 by the time of a tap.
            var peel = tape.gameObject;
            tape.gameObject.AddComponent(new Button()).onClick.AddListener(() => burnt.removeTapFun(peel));
        }
        burnt.tapeIndicators = indicators.ToArray();
        burnt.scotchTapeSound = SoundPrefab.Child(o, "scotchTapeSound", SoundNames.Pop);

        // Puts zero at the screen's bottom edge, so the machine's Y values count from there.
        var bottom = Holder(o, "tapeMachineSpace", new Vector2(0f, ScreenBottom));
        var machine = Ui.Image(bottom, "tape_machine", res.LoadSprite("art/tools/tape_machine.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, GameController_Lvl12_CarBurnt.TapeMachineAwayY), native: true);
        machine.raycastTarget = false;
        machine.gameObject.SetActive(false);
        burnt.tape_machine = machine.rectTransform;
        // A child of the machine, 150 units above its centre, so it rides along when the machine
        // moves.
        var piece = Ui.Image(machine.transform, "cheppi_obj", res.LoadSprite("art/tools/tape_piece.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), native: true);
        piece.type = ImageType.Filled;
        piece.fillMethod = FillMethod.Horizontal;
        // The finger takes the strip by its collider, as it takes every loose part.
        piece.raycastTarget = false;
        // Disabled at first, so the strip cannot be picked up yet. The drag controller below
        // receives this same collider.
        var box = piece.gameObject.AddComponent(new BoxCollider2D { size = new Vector2(150f, 56f), isTrigger = true, enabled = false });
        // The tape places have colliders but no bodies, so the strip brings the body that trigger
        // contacts need; being kinematic, it does not fall.
        piece.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        piece.gameObject.AddComponent(new colliderTriggerScript { GameController_OBJ = d });
        piece.gameObject.AddComponent(new dragObjController
        {
            GameController_OBJ = d, GameController_CarBurnt = burnt, colliderObj = box, isChangeLayerOnFingerUp = false,
            scaleValue = 0.1f, up_scale = 1.1f, down_scale = 1f,
        });
        burnt.cheppi_obj = piece;
    }

    /// <summary>The grinder takes the char off the body that the acid and the soap left.</summary>
    static void Grinder(Runtime runtime, GameController d, BurntCarFrontView.Parts front)
    {
        var car = front.car.car;
        // The char is generated from the body's own sprite, so it follows the body's outline, and
        // it carries the mask group that the grinder's stamp uses.
        var charLayer = WashSurfaces.Layer(car, "char_layer", ProceduralArt.Rust(car.body.sprite!, Color.Hex("#3a2a22"), 41), CharOrder, CharMaskGroup);
        var b = car.body.bounds;
        // The body's world bounds, flattened to a rectangle, become the tool's area.
        var area = Rect.MinMax(b.min.X, b.min.Y, b.max.X, b.max.Y);
        var grinder = WashTools.Build(runtime, d, "polishingTool", "grinder", new ToolLook("art/tools/grinder.svg", 30f, new Vector2(0.55f, 0.75f)),
            new Vector3(0.5f, PaintWaitingY, 0f), area, d.tasksFillers[6], GameSounds.Get(SoundNames.Sander));
        var stamps = WashSurfaces.StampSpace(car, "grinder_stamps");
        // The stamp has the char layer's mask group, which ties the grinder's marks to that layer.
        // Stamps gather under their own space on the car.
        WashTools.GiveTask(grinder, WashSurfaces.Marks(car, "grinder_marks", 0.55f), WashSurfaces.MaskStamp(stamps, "grinder_stamp", CharMaskGroup), stamps, GameController.RinseStampScale);
        grinder.isDirectScaled = true;
        // The char layer is registered as the thing worked on, as a sprite to hide on completion
        // and as an object to switch off; a replacement layer has to go into all three.
        grinder.workingObjects = [charLayer];
        grinder.spritesToHideOnCompletion = [charLayer];
        grinder.Objects_to_SetActiveFalse.Add(charLayer.gameObject);
        grinder.toolParticles = RepairEffects.SandingDust(grinder);
        d.polishingTool = grinder.gameObject;
    }

    /// <summary>The paint gun lays the new red over the ground body, through the masking paper's gaps.</summary>
    static void Paint(Runtime runtime, GameController d, BurntCarFrontView.Parts front)
    {
        var shop = new RepairChainSetup(runtime, front.car, d, BurntCarFrontView.Front);
        // A single colour, so the filter passed below accepts whatever it is given.
        PaintColour[] red = [new("red", Color.Hex("#f03a3a"), "art/tools/paint_gun_red.svg", BurntCarFrontView.Front.FileOf("body_painted.svg"))];
        var gun = shop.PaintGunFor(red, _ => true, d.tasksFillers[7], GameController_Lvl12_CarBurnt.PaintWorkY);
        // Set after the gun is built, so it overrides the position the builder gave it. PaintWorkY
        // goes to the builder and is not the waiting height.
        gun.transform.position = new Vector3(0.3f, PaintWaitingY, 0f);
        d.paintingTool = gun.gameObject;
    }

    /// <summary>An open bonnet standing on its hinge: the rect sits on the hinge and the art stands up from it.</summary>
    static RectTransform Standing(Runtime runtime, RectTransform hinge, string name, string file)
    {
        var bonnet = GameObject.CreateUI(name, hinge).rectTransform;
        var sprite = runtime.resources.LoadSprite(BurntCarFrontView.Front.FileOf(file));
        // Raises the art by half its height so that its lower edge lies on the hinge: a picture
        // 300 high is lifted by 150. Turning or squashing the rect then leaves that edge in place.
        var space = UiCar.WorldUnitSpace("sprite", bonnet, new Vector3(0f, sprite.nativeSize.Y / 2f, 0f));
        space.gameObject.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = "layer_1", sortingOrder = NewPartOrder });
        return bonnet;
    }

    /// <summary>
    /// Makes the bolt a child of the bonnet, so it moves and hides with it, and returns its
    /// transform for the tap handlers.
    /// </summary>
    static Transform Bolt(Runtime runtime, RectTransform bonnet, float shellX)
    {
        var bolt = GameObject.CreateUI("bolt", bonnet).rectTransform;
        // The bonnet's rect has its zero at the hinge, so the hinge is subtracted. For the old
        // left bolt that is 281.9 - 500 = -218.1 across and 438.6 - 436 = 2.6 down, in shell
        // units.
        bolt.anchoredPosition = BurntCarFrontView.ShellPoint(new(shellX, BoltsY)) - BurntCarFrontView.ShellPoint(Hinge);
        UiCar.WorldUnitSpace("sprite", bolt, Vector3.Zero).gameObject.AddComponent(new SpriteRenderer
        {
            sprite = runtime.resources.LoadSprite(BurntCarFrontView.Front.FileOf("bolt.svg")), sortingLayerName = "layer_1", sortingOrder = BoltOrder,
        });
        return bolt;
    }

    /// <summary>
    /// Makes an empty rect whose only job is to move the zero point for its children.
    /// </summary>
    static RectTransform Holder(RectTransform parent, string name, Vector2 at)
    {
        var holder = GameObject.CreateUI(name, parent).rectTransform;
        holder.anchoredPosition = at;
        return holder;
    }
}
