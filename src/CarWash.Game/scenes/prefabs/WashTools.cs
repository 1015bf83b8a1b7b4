using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>How one hand-held tool looks and where its working tip is, relative to the tool's centre.</summary>
/// <param name="art">Art file of the tool, drawn at its native size.</param>
/// <param name="degrees">Turn of the art, so the tool points at the car.</param>
/// <param name="tip">Where the work happens (the jet's end, the sponge's face), world units from the centre.</param>
/// <param name="nozzle">Where a jet leaves the tool; null for tools without one.</param>
public sealed record ToolLook(string art, float degrees, Vector2 tip, Vector2? nozzle = null);

/// <summary>How a jet sprays: how fast and how many drops, how big they are, and how wide the jet opens.</summary>
/// <param name="name">Name of the jet's object.</param>
/// <param name="speed">World units per second; the drops live just long enough to reach the tip.</param>
/// <param name="dropSize">Largest drop, world units (the smallest is 60 % of it).</param>
/// <param name="rate">Drops per second.</param>
/// <param name="spread">Half-angle of the jet's cone, degrees.</param>
/// <param name="mouth">Radius of the nozzle's opening, world units.</param>
/// <summary>How a jet sprays; <paramref name="color"/> overrides the tool's water colour and <paramref name="sound"/> its sound.</summary>
public sealed record JetStyle(string name, float speed, float dropSize, float rate = 90f, float spread = 4f, float mouth = 0.02f,
    Color? color = null, string? sound = null);

/// <summary>
/// Builds the drag tools of the wash as scene objects: the art, the tip, the jet or the bubbles, the sound,
/// the clamp rectangle that keeps the tip over the car, the stamps and the task's marks, and the tool's
/// bar, which is its slot of the task strip (a tick replaces the bar when the task is done).
/// </summary>
public static class WashTools
{
    public const string ToolLayer = "layer_3";
    /// <summary>The tip may go this far past the car's edges.</summary>
    const float ClampMargin = 0.15f;

    public static DragMyTool2D Build(Runtime runtime, GameController director, string name, string toolName, ToolLook look,
        Vector3 start, Rect carArea, Image taskFiller, AudioClip? sound)
    {
        var go = new GameObject(name);
        go.transform.position = start;
        var art = new GameObject("art", go.transform);
        art.transform.localEulerAngles = new Vector3(0f, 0f, look.degrees);
        art.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(look.art), sortingLayerName = ToolLayer });
        var tip = new GameObject("raycastPoint", go.transform).transform;
        tip.localPosition = new Vector3(look.tip, 0f);

        var (bar, tick) = StripSlotBar(runtime, taskFiller);
        var tool = new DragMyTool2D
        {
            tool_name = toolName,
            gameController_OBJ = director,
            raycastPoint = tip,
            progressionObject = bar,
            taskCompletionTick = tick,
            min_clamp_x_value = carArea.xMin - ClampMargin - look.tip.X,
            max_clamp_x_value = carArea.xMax + ClampMargin - look.tip.X,
            min_clamp_y_value = carArea.yMin - ClampMargin - look.tip.Y,
            max_clamp_y_value = carArea.yMax + ClampMargin - look.tip.Y,
        };
        if (sound != null)
        {
            tool.toolSound = go.AddComponent(new SoundSource { clip = sound, loop = true, volume = 0f });
            tool.isSoundWithFadeEffect = true;
        }
        // Hidden before the tool joins, as it waits in the scene: it registers as the current tool when the
        // chain first shows it, not while the scene is built.
        go.SetActive(false);
        go.AddComponent(tool);
        return tool;
    }

    /// <summary>Gives the tool its task: the marks (shown when it starts) and where its stamps go.</summary>
    public static void GiveTask(DragMyTool2D tool, (GameObject parent, List<GameObject> marks) task, GameObject stamp, Transform stamps, float stampScale)
    {
        tool.collidersOBJ = task.marks;
        tool.objectToActiveTrue = [task.parent];
        tool.Objects_to_SetActiveFalse = [task.parent];
        tool.templateToInstantiate = stamp;
        tool.clonesParentObj = stamps;
        tool.templateScale = stampScale;
    }

    /// <summary>A water or soap jet from the nozzle to the tip, playing while the tool is pressed; it becomes the tool's particles.</summary>
    public static ParticleSystem Jet(DragMyTool2D tool, ToolLook look, Color color, JetStyle style)
    {
        var nozzle = look.nozzle ?? Vector2.Zero;
        var path = look.tip - nozzle;
        var go = new GameObject(style.name, tool.transform);
        go.transform.localPosition = new Vector3(nozzle, 0f);
        // The cone heads along +y: turn it onto the nozzle-to-tip line.
        go.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(path.Y, path.X) * Mathf.Rad2Deg - 90f);
        var jet = JetParticles(go, style.color ?? color, style, path.Length() / style.speed, ToolLayer, -1);
        tool.toolParticles = jet;
        return jet;
    }

    /// <summary>The drops of a jet on <paramref name="go"/>, heading along its +y and living <paramref name="lifetime"/> seconds (about the way to the target).</summary>
    public static ParticleSystem JetParticles(GameObject go, Color color, JetStyle style, MinMaxFloat lifetime, string sortingLayer, int order) =>
        go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            rateOverTime = style.rate,
            startLifetime = lifetime,
            startSpeed = style.speed,
            startSize = (style.dropSize * 0.6f, style.dropSize),
            startColor = new MinMaxColor(color, color.WithAlpha(0.6f)),
            shape = ParticleShapeType.Cone,
            shapeRadius = style.mouth,
            shapeAngle = style.spread,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.6f, 1.3f),
            sprite = ProceduralArt.Droplet(64),
            sortingLayerName = sortingLayer,
            sortingOrder = order,
        });

    /// <summary>Splashes at the tip, emitting only while the tip is over something.</summary>
    public static void Splash(DragMyTool2D tool, Color color)
    {
        var go = new GameObject("splash", tool.raycastPoint!);
        var splash = go.AddComponent(new ParticleSystem
        {
            playOnAwake = true,
            emissionEnabled = false,
            rateOverTime = 45f,
            startLifetime = (0.25f, 0.5f),
            startSpeed = (0.8f, 1.8f),
            startSize = (0.05f, 0.13f),
            startColor = new MinMaxColor(color, Color.white),
            gravityModifier = 0.35f,
            shape = ParticleShapeType.Circle,
            shapeRadius = 0.08f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sprite = ProceduralArt.Droplet(32),
            sortingLayerName = ToolLayer,
            sortingOrder = 1,
        });
        tool.waterHitParticle = [splash];
    }

    /// <summary>Soap bubbles at the tip while the sponge or brush is pressed.</summary>
    public static ParticleSystem Bubbles(DragMyTool2D tool) => Effects.SoapBubbles(tool.raycastPoint!, Vector2.Zero, ToolLayer);

    /// <summary>Drops running off the car's underside (muddy while it is rinsed); the object starts hidden.</summary>
    public static GameObject Drips(CarParts car, Vector2 bodySize, string name, Color color)
    {
        var go = new GameObject(name, car.root.transform);
        go.transform.localPosition = new Vector3(0f, -bodySize.Y * DripLine, 0f);
        // The edge emits along +y: turned over, the drops fall.
        go.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        go.AddComponent(new ParticleSystem
        {
            rateOverTime = 14f,
            startLifetime = (0.5f, 0.9f),
            startSpeed = (0.1f, 0.4f),
            startSize = (0.07f, 0.14f),
            startColor = new MinMaxColor(color, color.WithAlpha(0.6f)),
            gravityModifier = 0.25f,
            shape = ParticleShapeType.Edge,
            shapeLength = bodySize.X * 0.8f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sprite = ProceduralArt.Droplet(32),
            sortingLayerName = car.body.sortingLayerName,
            sortingOrder = CarPrefab.WheelOrderAboveBody - 1,
        });
        go.SetActive(false);
        return go;
    }

    /// <summary>Fraction of the body's height below its centre where the drops fall from.</summary>
    const float DripLine = 0.3f;

    /// <summary>Exhaust smoke from behind the car, drifting back as it pulls away: one puff-out per drive, so a car parked after it does not go on smoking.</summary>
    public static ParticleSystem Smoke(CarParts car, Vector2 bodySize)
    {
        var go = new GameObject("car_smokeParticles", car.root.transform);
        go.transform.localPosition = new Vector3(-bodySize.X / 2f, -bodySize.Y / 2f + 0.35f, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, 100f);
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            looping = false,
            duration = 3f,
            rateOverTime = 25f,
            startLifetime = (0.8f, 1.6f),
            startSpeed = (0.6f, 1.4f),
            startSize = (0.25f, 0.5f),
            startColor = new MinMaxColor(Color.Hex("#9aa0ad").WithAlpha(0.7f), Color.Hex("#d5d9e0").WithAlpha(0.6f)),
            gravityModifier = -0.05f,
            shapeAngle = 20f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.6f, 1.8f),
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.1f, 1f), (1f, 0f)),
            sprite = ProceduralArt.SmokePuff(64, seed: 2),
            sortingLayerName = car.body.sortingLayerName,
            sortingOrder = -2,
        });
    }

    /// <summary>The strip slot's own small bar is the tool's bar: hidden until the task starts, then a tick.</summary>
    public static (GameObject bar, GameObject tick) StripSlotBar(Runtime runtime, Image taskFiller)
    {
        var bar = taskFiller.transform.parent!.gameObject;
        bar.SetActive(false);
        var slot = bar.transform.parent!;
        var tick = Ui.Image(slot, "taskCompletionTick", runtime.resources.LoadSprite("art/ui/tick.svg"), new Vector2(0.5f, 0.5f), new Vector2(46f, -46f), size: new Vector2(64f, 64f));
        tick.raycastTarget = false;
        tick.gameObject.SetActive(false);
        return (bar, tick.gameObject);
    }
}
