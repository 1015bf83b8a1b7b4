using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>The dent the heat gun works on: its hollow (tagged for the heat gun's ray), its animation and its four buckled edge pieces.</summary>
public sealed record DentParts(GameObject hole, Animator anim, Transform[] bones);

/// <summary>One paint colour: its name (the gun button's), the spray's colour and the car's fresh coat in it.</summary>
public sealed record PaintColour(string name, Color spray, string gunArt, string coatArt);

/// <summary>
/// Puts the body shop into a level's bay: a dent, the heat gun, the filler patches with the spatula, the
/// sander, the paint gun with a gun per colour and the fresh coat it lays, and the polisher, wired into
/// the director. These tools work in a close-up, so each keeps to the screen rather than to the car.
/// </summary>
public sealed class RepairChainSetup
{
    // Draw order on the car, between the body (0) and the wheels (10): the damage, then each repair over it.
    public const int DentsOrder = 1, DentOrder = 2, DentBoneOrder = 3, FillerSmoothOrder = 4, FillerRoughOrder = 5,
        PaintOrder = 6, CoatOrder = 7, HazeOrder = 8;
    public const int FillerMaskGroup = 11, PaintMaskGroup = 12, PolishMaskGroup = 13;
    /// <summary>A working surface lies under the marks, so the tip finds a mark first.</summary>
    const int SurfaceOrder = 8;
    const string DentState = "dentPop";
    /// <summary>Seconds of rubbing (at normal speed) the dent takes to come out.</summary>
    const float DentSeconds = 4.5f;
    static readonly (Vector2 at, float degrees)[] BonePlaces =
        [(new(-0.48f, 0.12f), 10f), (new(-0.22f, -0.26f), -30f), (new(0.48f, 0.1f), 170f), (new(0.2f, -0.27f), 205f)];

    public static readonly ToolLook HeatGun = Look("art/tools/heat_gun.svg", new(380, 230), new(10, 81), 35f, 0.35f);
    public static readonly ToolLook Spatula = Look("art/tools/spatula.svg", new(260, 170), new(60, 146), 0f, 0f);
    public static readonly ToolLook Sander = Look("art/tools/sander.svg", new(300, 210), new(150, 184), 0f, 0f);
    public static readonly ToolLook PaintGun = Look("art/tools/paint_gun_red.svg", new(360, 280), new(6, 134), 35f, 0.5f);
    public static readonly ToolLook Polisher = Look("art/tools/polisher.svg", new(320, 230), new(160, 200), 0f, 0f);
    /// <summary>The tools wait right of the screen at this x.</summary>
    const float ToolStartX = 4.4f;
    const float StampScale = 40f, SprayStampScale = 55f;

    readonly Runtime runtime;
    readonly UiCarParts car;
    readonly GameController director;
    readonly VehicleArt art;
    /// <summary>The screen below the top band, where a close-up tool may go.</summary>
    readonly Rect view = Rect.MinMax(-Camera.ViewWidth / 2f, -Camera.ViewHeight / 2f, Camera.ViewWidth / 2f, Camera.ViewHeight / 2f * 0.8f);

    /// <summary>The six paint colours on offer, each with its gun and the car's fresh coat (the car's paint_&lt;colour&gt;.svg).</summary>
    public static PaintColour[] PaintsFor(VehicleArt art) =>
    [
        Paint(art, "red", "#f03a3a"), Paint(art, "blue", "#2f8cf0"), Paint(art, "green", "#3cc451"),
        Paint(art, "yellow", "#ffcc1f"), Paint(art, "purple", "#9a4ff0"), Paint(art, "black", "#3b4058"),
    ];

    /// <summary>The last two colours wait behind a rewarded video.</summary>
    public static readonly bool[] LockedPaints = [false, false, false, false, true, true];

    static PaintColour Paint(VehicleArt art, string name, string spray) =>
        new(name, Color.Hex(spray), $"art/tools/paint_gun_{name}.svg", art.FileOf($"paint_{name}.svg"));

    public RepairChainSetup(Runtime runtime, UiCarParts car, GameController director, VehicleArt art)
    {
        this.runtime = runtime;
        this.car = car;
        this.director = director;
        this.art = art;
    }

    /// <summary>
    /// A tool's look from its art file: <paramref name="tip"/> is the work point in the file's pixels; the
    /// art turns by <paramref name="degrees"/> and the work happens <paramref name="reach"/> world units beyond it.
    /// </summary>
    static ToolLook Look(string file, Vector2 size, Vector2 tip, float degrees, float reach)
    {
        var local = new Vector2(tip.X - size.X / 2f, size.Y / 2f - tip.Y) / Camera.CanvasUnitsPerWorldUnit;
        var turn = degrees * Mathf.Deg2Rad;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var turned = new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        var outward = turned.Length() > 0f ? Vector2.Normalize(turned) * reach : Vector2.Zero;
        return new ToolLook(file, degrees, turned + outward, reach > 0f ? turned : null);
    }

    /// <summary>A deep dent at <paramref name="filePoint"/> of the body art, with its buckled lips; its animation pushes it out.</summary>
    public DentParts Dent(Vector2 filePoint, float scale)
    {
        var res = runtime.resources;
        var layer = car.car.body.sortingLayerName;
        var hole = new GameObject("dentHole", car.car.root.transform) { tag = DragMyTool2D.DentTag };
        hole.transform.localPosition = art.BodyLocal(filePoint);
        hole.transform.localScale = new Vector3(scale, scale, 1f);
        var hollow = hole.AddComponent(new SpriteRenderer { sprite = res.LoadSprite(art.FileOf("dent_big.svg")), sortingLayerName = layer, sortingOrder = DentOrder });
        hole.AddComponent(new CircleCollider2D { isTrigger = true, radius = hollow.size.X * 0.42f });
        var bones = BonePlaces.Select((place, i) =>
        {
            var bone = new GameObject($"hole_bone_{i + 1}", hole.transform);
            bone.transform.localPosition = new Vector3(place.at, 0f);
            bone.transform.localEulerAngles = new Vector3(0f, 0f, place.degrees);
            bone.AddComponent(new SpriteRenderer { sprite = res.LoadSprite(art.FileOf("dent_crease.svg")), sortingLayerName = layer, sortingOrder = DentBoneOrder });
            return bone.transform;
        }).ToArray();

        // The hollow fills in and flattens as the heat works; the lips lie down with it.
        var clip = new AnimationClip(DentState, DentSeconds)
            .Alpha("", (0f, 1f), (DentSeconds, 0.05f))
            .UniformScale("", (0f, scale), (DentSeconds * 0.3f, scale * 0.8f, Ease.OutBack), (DentSeconds, scale * 0.55f));
        foreach (var bone in bones) clip.Alpha(bone.name, (0f, 1f), (DentSeconds, 0.6f));
        var anim = hole.AddComponent(new Animator { keepStateOnDisable = true });
        anim.AddState(DentState, clip, speedParameter: DragMyTool2D.DentSpeedParameter);
        anim.enabled = false;
        return new DentParts(hole, anim, bones);
    }

    /// <summary>The heat gun: it blows hot air at the dent, which comes out as it is rubbed.</summary>
    public DragMyTool2D HeatGunFor(DentParts dent, Image taskFiller)
    {
        var gun = Tool("HeatGunTool", "heat_gun", HeatGun, dent.hole.transform.position.Y, taskFiller, SoundNames.HeatGun);
        gun.dentAnim = dent.anim;
        (gun.hole_bone_1, gun.hole_bone_2, gun.hole_bone_3, gun.hole_bone_4) = (dent.bones[0], dent.bones[1], dent.bones[2], dent.bones[3]);
        gun.toolParticles = RepairEffects.HotAir(gun, HeatGun);
        director.dentSound = Sound("dentSound", SoundNames.DentPop, loop: false);
        director.dentSound_loop = Sound("dentSound_loop", SoundNames.DentCreak, loop: true);
        return gun;
    }

    /// <summary>A full-body layer of art drawn over the car at <paramref name="order"/>; stamps of <paramref name="maskGroup"/> act on it.</summary>
    public SpriteRenderer Layer(string name, string file, int order, SpriteMaskInteraction interaction = SpriteMaskInteraction.None,
        int maskGroup = 0, float alpha = 1f)
    {
        var layer = UiCar.Overlay(runtime, car.car, art, file, Vector2.Zero, order, name);
        layer.maskInteraction = interaction;
        layer.maskGroup = maskGroup;
        layer.color = Color.white.WithAlpha(alpha);
        return layer;
    }

    /// <summary>
    /// The spatula: it spreads grey filler over the damage. Its stamps show the rough filler; when it is
    /// done the rough coat covers every patch and the smooth one waits under it for the sander.
    /// </summary>
    public DragMyTool2D BodyFillerFor(SpriteRenderer rough, SpriteRenderer smooth, IEnumerable<Vector2> damage, Image taskFiller, float tipY)
    {
        var filler = Tool("bodyFillerTool", "body_filler", Spatula, tipY, taskFiller, SoundNames.FillerSpread);
        GiveSurfaceTask(filler, "filler", WashSurfaces.MarksAt(car.car, "filler_marks", damage), FillerMaskGroup, StampScale);
        filler.workingObjects = [rough];
        filler.spritesToShowOnCompletion = [smooth];
        filler.toolParticles = RepairEffects.Flecks(filler, Color.Hex("#b9bec6"));
        filler.bodyFillerBottle = RepairEffects.FillerTin(runtime, filler);
        FillerIntro(filler);
        return filler;
    }

    /// <summary>The spatula dips into its tin and scoops before it spreads (its own animation, played while it waits).</summary>
    static void FillerIntro(DragMyTool2D filler)
    {
        const float Seconds = GameController.BodyFillerIntroSeconds;
        var art = filler.transform.Find("art")!;
        var clip = new AnimationClip("scoop", Seconds)
            .Position("art", (0f, art.localPosition), (0.6f, art.localPosition + new Vector3(0.45f, -0.55f, 0f), Ease.InOutSine),
                (1.3f, art.localPosition + new Vector3(0.3f, -0.35f, 0f)), (2f, art.localPosition + new Vector3(0.45f, -0.55f, 0f)), (Seconds, art.localPosition, Ease.OutBack))
            .Rotation("art", (0f, 0f), (0.6f, -25f), (1.3f, -10f), (2f, -25f), (Seconds, 0f));
        var own = filler.gameObject.AddComponent(new Animator());
        own.AddState("scoop", clip);
        own.enabled = false;
    }

    /// <summary>
    /// The sander: its stamps wear the rough filler away down to the smooth coat, in a cloud of dust. The
    /// rough coat is not its working layer (its end would bring a working layer back): it was left
    /// visible-outside-mask by the filler's end, and the sander's end fades it out.
    /// </summary>
    public DragMyTool2D SanderFor(SpriteRenderer rough, IEnumerable<Vector2> damage, Image taskFiller, float tipY)
    {
        var sander = Tool("raigmarTool", "sanding_tool", Sander, tipY, taskFiller, SoundNames.Sander);
        GiveSurfaceTask(sander, "sanding", WashSurfaces.MarksAt(car.car, "sanding_marks", damage), FillerMaskGroup, StampScale);
        sander.spritesToHideOnCompletion = [rough];
        sander.toolParticles = RepairEffects.SandingDust(sander);
        return sander;
    }

    /// <summary>The coat the paint gun's end spreads over the whole car, in the colour picked.</summary>
    public SpriteRenderer? freshCoat { get; private set; }

    /// <summary>
    /// The paint gun with a gun per colour: its stamps show the fresh coat on the part of the car in view,
    /// and its end spreads that coat over the whole car. The director gets the colour layer, the guns,
    /// their sprays and coats; the red gun is the one it starts with.
    /// </summary>
    public DragMyTool2D PaintGunFor(PaintColour[] colours, Func<Vector2, bool> inView, Image taskFiller, float tipY)
    {
        var gun = Tool("paintingTool", "painting_tool", PaintGun, tipY, taskFiller, SoundNames.SprayPaint);
        var coats = colours.Select(c => runtime.resources.LoadSprite(c.coatArt)).ToArray();
        var paint = Layer("color_layer", colours[0].coatArt, PaintOrder, SpriteMaskInteraction.VisibleInsideMask, PaintMaskGroup);
        var fullCoat = freshCoat = Layer("fresh_coat", colours[0].coatArt, CoatOrder, alpha: 0f);
        fullCoat.gameObject.AddComponent(new PaintCoat { source = paint });
        GiveSurfaceTask(gun, "painting", WashSurfaces.Marks(car.car, "painting_marks", 0.5f, inView), PaintMaskGroup, SprayStampScale);
        gun.isSprayGun = true;
        gun.spritesToShowOnCompletion = [fullCoat];

        var red = gun.transform.Find("art")!;
        red.name = "simpleRedColorSpray";
        var guns = colours.Select((c, i) =>
        {
            var other = new GameObject($"multiColorsGun_{c.name}", gun.transform);
            other.transform.localEulerAngles = red.localEulerAngles;
            other.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(c.gunArt), sortingLayerName = WashTools.ToolLayer });
            other.SetActive(false);
            return other.transform;
        }).ToArray();
        var sprays = colours.Select(c => RepairEffects.PaintMist(gun, PaintGun, c.spray)).ToArray();
        foreach (var spray in sprays) spray.gameObject.SetActive(false);
        var redSpray = RepairEffects.PaintMist(gun, PaintGun, colours[0].spray);
        gun.toolParticles = redSpray;

        director.color_layer = paint;
        director.multiColorSprites = coats;
        director.simpleRedColorSpray = red;
        director.RedcolorSprayParticles = redSpray;
        director.multiColorsGun = guns;
        director.colorSprayParticles = sprays;
        return gun;
    }

    /// <summary>
    /// Another art of the car that takes the paint too (a cut-away's painted surfaces): over <paramref name="over"/>,
    /// a layer of its coats the paint strokes reveal and one the paint's end spreads, each in the colour the
    /// paint layer wears. Call after <see cref="PaintGunFor"/>; <paramref name="coatFiles"/> follow its colours' order.
    /// </summary>
    public void PaintAlso(DragMyTool2D gun, SpriteRenderer over, IEnumerable<string> coatFiles)
    {
        var own = coatFiles.Select(f => runtime.resources.LoadSprite(f)).ToArray();
        SpriteRenderer Coat(string name, int above, SpriteMaskInteraction interaction, int maskGroup, float alpha)
        {
            var go = new GameObject($"{over.gameObject.name}_{name}", over.transform);
            go.AddComponent(new PaintCoat { source = director.color_layer, sourceCoats = director.multiColorSprites, ownCoats = own });
            return go.AddComponent(new SpriteRenderer
            {
                sprite = own[0], sortingLayerName = over.sortingLayerName, sortingOrder = over.sortingOrder + above,
                maskInteraction = interaction, maskGroup = maskGroup, color = Color.white.WithAlpha(alpha),
            });
        }
        Coat("color_layer", 1, SpriteMaskInteraction.VisibleInsideMask, PaintMaskGroup, 1f);
        gun.spritesToShowOnCompletion.Add(Coat("fresh_coat", 2, SpriteMaskInteraction.None, 0, 0f));
    }

    /// <summary>
    /// The polisher: a dull haze lies over the fresh paint; its stamps buff the haze off and its end
    /// brings the gloss up. It works on the whole car, back at full view.
    /// </summary>
    public DragMyTool2D PolisherFor(SpriteRenderer haze, SpriteRenderer gloss, Image taskFiller, Rect carArea, float tipY)
    {
        var polisher = WashTools.Build(runtime, director, "polishingTool", "polishing_tool", Polisher, new Vector3(ToolStartX, tipY - Polisher.tip.Y, 0f), carArea, taskFiller, GameSounds.Get(SoundNames.Polisher));
        var stamps = WashSurfaces.StampSpace(car.car, "polish_stamps");
        WashTools.GiveTask(polisher, WashSurfaces.Marks(car.car, "polish_marks", 0.5f), WashSurfaces.MaskStamp(stamps, "polish_stamp", PolishMaskGroup), stamps, StampScale);
        polisher.isDirectScaled = true;
        polisher.spritesToHideOnCompletion = [haze];
        polisher.spritesToShowOnCompletion = [gloss];
        polisher.toolParticles = RepairEffects.PolishSparkle(polisher);
        return polisher;
    }

    /// <summary>
    /// A close-up task: its marks, and a surface over the body (shown with them) that the tip stamps on,
    /// since the car body's own collider is off after the wash.
    /// </summary>
    void GiveSurfaceTask(DragMyTool2D tool, string name, (GameObject parent, List<GameObject> marks) task, int maskGroup, float stampScale)
    {
        var surface = new GameObject($"{name}_surface", task.parent.transform) { tag = CarPrefab.CarTag };
        surface.AddComponent(new SpriteRenderer { sortingLayerName = car.car.body.sortingLayerName, sortingOrder = SurfaceOrder });
        var outline = new PolygonCollider2D { isTrigger = true };
        surface.AddComponent(outline);
        for (var i = 0; i < car.car.bodyCollider.pathCount; i++) outline.SetPath(i, car.car.bodyCollider.GetPath(i));
        var (space, stamps) = WashSurfaces.ClearableStampSpace(car.car, $"{name}_stamps");
        WashTools.GiveTask(tool, task, WashSurfaces.MaskStamp(space, $"{name}_stamp", maskGroup), stamps, stampScale);
        tool.isDirectScaled = true;
    }

    SoundSource Sound(string name, string clip, bool loop) => SoundPrefab.Child(director.bg_main_object, name, clip, loop);

    /// <summary>The heat gun on an old sticker: rubbing it drives the sticker's loosening animation.</summary>
    public DragMyTool2D StickerHeatGunFor(Animator sticker, Image taskFiller)
    {
        var gun = Tool("HeatGunTool", "heat_gun", HeatGun, sticker.transform.position.Y, taskFiller, SoundNames.HeatGun);
        gun.stickerAnimator = sticker;
        gun.toolParticles = RepairEffects.HotAir(gun, HeatGun);
        return gun;
    }

    /// <summary>A close-up tool waiting right of the screen with its tip at world y <paramref name="tipY"/>.</summary>
    DragMyTool2D Tool(string name, string toolName, ToolLook look, float tipY, Image taskFiller, string sound) =>
        WashTools.Build(runtime, director, name, toolName, look, new Vector3(ToolStartX, tipY - look.tip.Y, 0f), view, taskFiller, GameSounds.Get(sound));
}
