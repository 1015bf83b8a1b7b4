using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The automatic wash as scene objects: the gantry behind the car, the bottom water and soap hoses on
/// their manifolds (each set with its aim handle, five ray points, jets and stamps), the two brush
/// rollers and the dryer's four air ducts. Everything lives in a world-unit space inside the camera rect,
/// so the camera's zooms carry it with the car. Positions are world units while the camera is at rest.
/// </summary>
public sealed class AutoWashStation
{
    public const string StationLayer = "layer_3";
    /// <summary>Where the hoses' manifold works, below the car in front of the lift.</summary>
    const float ManifoldWorkY = -2.75f;
    static readonly float[] NozzleX = { 0f, -1.875f, 1.875f };
    const float NozzleMountY = 0.18f, NozzleMouth = 0.55f;
    /// <summary>The nozzle art points right; turned a quarter it points up, and the aim takes that quarter back.</summary>
    const float NozzleArtTurn = 90f, AimOffset = -90f;
    /// <summary>The handle's parent sits so that the handle's home (local) is just above the car's middle.</summary>
    static readonly Vector3 HandleSpace = new(0f, -17.49f, 0f);
    /// <summary>The five ray points around the handle: its centre and four corners.</summary>
    static readonly Vector2[] RayPoints = { Vector2.Zero, new(-0.55f, 0.62f), new(0.55f, 0.62f), new(-0.55f, -0.62f), new(0.55f, -0.62f) };
    /// <summary>Body-local height band of the marks the five rays can reach.</summary>
    const float MarkBandLow = -1.0f, MarkBandHigh = 1.0f, MarkPitch = 0.5f;
    const float StampScale = 40f;
    /// <summary>Roller spaces: inside (local 4.699 / −4.05) the rollers stand at x 1.7 and −1.5.</summary>
    const float Roller0SpaceX = -2.999f, Roller1SpaceX = 2.55f, RollerFrameSeconds = 0.06f;
    /// <summary>Duct space: the ducts' inside x (local −1.323 / 2.779) are ±2.05 about the car.</summary>
    const float DuctSpaceX = -0.728f, DuctLeftOutX = -4.6f, DuctRightOutX = 6.1f, DuctTopY = 1.05f, DuctLowY = -0.45f;
    static readonly JetStyle HoseJet = new("jet", 10f, 0.24f, rate: 70f, spread: 5f, mouth: 0.03f);

    readonly Runtime runtime;
    readonly GameController director;
    readonly UiCarParts car;
    readonly Transform space;
    /// <summary>The body's centre height once the ramp is up.</summary>
    readonly float bodyLiftedY;

    public AutoWashStation(Runtime runtime, GameController director, UiCarParts car)
    {
        this.runtime = runtime;
        this.director = director;
        this.car = car;
        space = UiCar.WorldUnitSpace("autoWashStation", director.bg_main_object!, Vector3.Zero);
        var lift = -LevelBay.RampLoweredY / Camera.CanvasUnitsPerWorldUnit;
        bodyLiftedY = car.car.body.transform.position.Y + lift;
    }

    /// <summary>The wash's arch, behind the car.</summary>
    public void Gantry()
    {
        var image = Ui.Image(director.bg_main_object!, "autowash_gantry", runtime.resources.LoadSprite("art/env/autowash_gantry.svg"), new Vector2(0.5f, 0.5f),
            new Vector2(0f, LevelBay.FloorLineY + 500f), native: true);
        image.raycastTarget = false;
        // Just in front of the bay's back wall, behind the lift and the car.
        image.transform.SetSiblingIndex(director.washing_bg!.transform.GetSiblingIndex() + 1);
    }

    /// <summary>A set of bottom hoses, parked below the screen on its rail at <paramref name="parkedY"/>.</summary>
    public LookAtController HoseSet(string name, string toolName, string nozzleArt, Color jetColor, float railScale, float workY, float parkedY,
        progessionItems item, GameObject stamp, Transform stamps)
    {
        var rail = new GameObject($"{name}_rail", space).transform;
        rail.localScale = new Vector3(railScale, railScale, 1f);
        rail.localPosition = new Vector3(0f, ManifoldWorkY - railScale * workY, 0f);
        var set = new GameObject(name, rail);
        set.transform.localScale = new Vector3(1f / railScale, 1f / railScale, 1f);
        set.transform.localPosition = new Vector3(0f, parkedY, 0f);

        var manifold = new GameObject("manifold", set.transform);
        manifold.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/hose_manifold.svg"), sortingLayerName = StationLayer, sortingOrder = 2 });
        var nozzles = NozzleX.Select((x, i) => Nozzle(set.transform, $"nozzle_{i}", nozzleArt, x)).ToArray();
        var jets = nozzles.Select(n => Jet(n, jetColor)).ToArray();

        var handle = Handle(name);
        var rays = RayPoints.Select((p, i) =>
        {
            var ray = new GameObject($"raycastPoint_{i + 1}", handle.transform).transform;
            ray.localPosition = new Vector3(p, 0f);
            return ray;
        }).ToArray();
        var (marksParent, marks) = Marks($"{name}_marks");
        var hoses = new LookAtController
        {
            tool_name = toolName, gameControllerOBJ = director,
            LookAtTransform = handle.transform,
            lookAtObjs_main = nozzles[0], other_lookAtObjs = nozzles[1..], lookAtObjs_particles = jets, diffValue = AimOffset,
            raycastPoint_1 = rays[0], raycastPoint_2 = rays[1], raycastPoint_3 = rays[2], raycastPoint_4 = rays[3], raycastPoint_5 = rays[4],
            templateToInstantiate = stamp, templateScale = StampScale, clonesParentObj = stamps,
            progressOBJ = item.progressionOBJ, progress_filler = item.progressionFiller, progress_tick = item.progressionTick,
            collidersOBJ = marks,
            setActiveTrue_before = [handle, marksParent], setActiveFalse_After = [handle, marksParent],
            soapDropParticles = director.soapDropParticles,
            toolSound = set.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.WaterJet), loop = true }),
            enabled = false,
        };
        set.AddComponent(hoses);
        return hoses;
    }

    Transform Nozzle(Transform set, string name, string art, float x)
    {
        var nozzle = new GameObject(name, set).transform;
        nozzle.localPosition = new Vector3(x, NozzleMountY, 0f);
        var sprite = runtime.resources.LoadSprite(art);
        var look = new GameObject("art", nozzle);
        look.transform.localEulerAngles = new Vector3(0f, 0f, NozzleArtTurn);
        // The art's swivel is 30 units from its left edge: the nozzle turns about it.
        look.transform.localPosition = new Vector3(0f, (sprite.nativeSize.X / 2f - 30f) / Camera.CanvasUnitsPerWorldUnit, 0f);
        look.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = StationLayer, sortingOrder = 3 });
        return nozzle;
    }

    /// <summary>A jet from the nozzle's mouth along its aim, long enough to reach the car's middle.</summary>
    static ParticleSystem Jet(Transform nozzle, Color color)
    {
        var go = new GameObject("jet", nozzle);
        go.transform.localPosition = new Vector3(0f, NozzleMouth, 0f);
        return WashTools.JetParticles(go, color, HoseJet, (0.26f, 0.34f), StationLayer, 1);
    }

    /// <summary>The handle the player drags, hidden until its set works; its home is just above the car's middle.</summary>
    GameObject Handle(string setName)
    {
        var holder = new GameObject($"{setName}_handleSpace", space).transform;
        holder.localPosition = HandleSpace;
        var handle = new GameObject($"{setName}_handle", holder);
        handle.transform.localPosition = LookAtController.HandleHome;
        handle.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/aim_handle.svg"), sortingLayerName = "layer_4", sortingOrder = 5 });
        handle.SetActive(false);
        return handle;
    }

    /// <summary>Marks over the band of the body the rays can reach, under a hidden parent.</summary>
    (GameObject parent, List<GameObject> marks) Marks(string name) =>
        WashSurfaces.Marks(car.car, name, MarkPitch, p => p.Y >= MarkBandLow && p.Y <= MarkBandHigh);

    /// <summary>The two brush rollers, parked off both sides; they fade the soap out and the suds in.</summary>
    public RollersController Rollers(SpriteRenderer soap, SpriteRenderer suds, progessionItems item)
    {
        var frames = Enumerable.Range(0, 3).Select(i => runtime.resources.LoadSprite($"art/tools/roller_brush_{i}.svg")).ToArray();
        var rollers = new[] { Roller("roller_0", Roller0SpaceX, RollersController.OutsideX0, frames), Roller("roller_1", Roller1SpaceX, RollersController.OutsideX1, frames) };
        var tool = new RollersController
        {
            tool_name = "rollers_tool", gameControllerOBJ = director,
            rollersAnim = rollers,
            rollersAnimParticles = rollers.Select(r => Effects.SoapBubbles(r.transform, Vector2.Zero, StationLayer)).ToArray(),
            defaultRollerSprite = frames[0],
            soapPNG_toFade = soap, soapPNG_toAppear = suds,
            progressOBJ = item.progressionOBJ, progress_filler = item.progressionFiller, progress_tick = item.progressionTick,
            toolSound = space.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Brush), loop = true }),
            enabled = false,
        };
        space.gameObject.AddComponent(tool);
        return tool;
    }

    Animator Roller(string name, float spaceX, float outsideX, Sprite[] frames)
    {
        var holder = new GameObject($"{name}_space", space).transform;
        holder.localPosition = new Vector3(spaceX, 0f, 0f);
        var roller = new GameObject(name, holder);
        roller.transform.localPosition = new Vector3(outsideX, bodyLiftedY, 0f);
        roller.AddComponent(new SpriteRenderer { sprite = frames[0], sortingLayerName = "layer_2" });
        var spin = new AnimationClip("spin", frames.Length * RollerFrameSeconds) { loop = true }
            .Sprite("", frames.Select((f, i) => Keyframe.Stepped<Sprite?>(i * RollerFrameSeconds, f)).ToArray());
        var animator = roller.AddComponent(new Animator());
        animator.AddState("spin", spin);
        animator.enabled = false;
        return animator;
    }

    /// <summary>The dryer: four air ducts parked off both sides, a handle, and the wet layer it dries.</summary>
    public LookAtController Dryer(SpriteRenderer wetLayer, progessionItems item)
    {
        var ducts = new GameObject("dryerDucts", space).transform;
        ducts.localPosition = new Vector3(DuctSpaceX, bodyLiftedY - 0.25f, 0f);
        var handle = Handle("DryerAirHozes");
        var (lt, ltAir) = Duct(ducts, "dryerHoze_left_top", DuctLeftOutX, DuctTopY, facingRight: true);
        var (lb, lbAir) = Duct(ducts, "dryerHoze_left_bottom", DuctLeftOutX, DuctLowY, facingRight: true);
        var (rt, rtAir) = Duct(ducts, "dryerHoze_right_top", DuctRightOutX, DuctTopY, facingRight: false);
        var (rb, rbAir) = Duct(ducts, "dryerHoze_right_bottom", DuctRightOutX, DuctLowY, facingRight: false);
        var dryer = new LookAtController
        {
            tool_name = "dryer_tool", gameControllerOBJ = director, isDryer = true,
            LookAtTransform = handle.transform,
            lookAtObjs_particles = [ltAir, lbAir, rtAir, rbAir],
            dryerHoze_left_top = lt, dryerHoze_left_bottom = lb, dryerHoze_right_top = rt, dryerHoze_right_bottom = rb,
            layerToDry = wetLayer, waterDropParticles = director.waterDropParticles,
            progressOBJ = item.progressionOBJ, progress_filler = item.progressionFiller, progress_tick = item.progressionTick,
            setActiveTrue_before = [handle], setActiveFalse_After = [handle, wetLayer.gameObject],
            toolSound = ducts.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Dryer), loop = true }),
            enabled = false,
        };
        space.gameObject.AddComponent(dryer);
        return dryer;
    }

    (Transform duct, ParticleSystem air) Duct(Transform parent, string name, float x, float y, bool facingRight)
    {
        var duct = new GameObject(name, parent).transform;
        duct.localPosition = new Vector3(x, y, 0f);
        // Mirrored by scale, not by a turn, so nothing that resets turns can flip it back.
        duct.localScale = new Vector3(facingRight ? 1f : -1f, 1f, 1f);
        duct.gameObject.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/dryer_hose.svg"), sortingLayerName = StationLayer, sortingOrder = 2 });
        // The duct's mouth blows along its facing (the duct's mirror turns the blast with it).
        var air = Effects.AirBlast(duct, new Vector2(0.5f, 0f), -90f, StationLayer);
        return (duct, air);
    }
}
