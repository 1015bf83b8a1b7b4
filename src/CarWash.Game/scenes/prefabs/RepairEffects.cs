/*
 * Builds the particle systems and the one sprite prop that hang from the body-shop tools'
 * transforms. The sprays go through Cone, which aims an emitter from the tool's nozzle to its tip,
 * while the other particle effects go through At, which places them at a contact point or blade
 * edge. The particle effects are created with playOnAwake off, so the caller must keep the
 * returned component and start it. They simulate in world space, so particles already emitted stay
 * where they are while the tool moves on. Sorting orders within the shared tool layer stack the
 * pieces: tin at -2, sprays at -1, contact effects at 1.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>The particles and props of the body-shop tools.</summary>
public static class RepairEffects
{
    /// <summary>Shimmering hot air from the heat gun's nozzle toward its tip.</summary>
    public static ParticleSystem HotAir(DragMyTool2D gun, ToolLook look) =>
        Cone(gun, look, "hot_air", new MinMaxColor(Color.Hex("#ffb347").WithAlpha(0.75f), Color.Hex("#ff4a1a").WithAlpha(0.55f)),
            speed: 1.8f, size: (0.25f, 0.5f), rate: 60f, spread: 14f, sprite: ProceduralArt.Glow(64), additive: false);

    /// <summary>A fine cloud of paint from the gun's nozzle, in the gun's colour.</summary>
    public static ParticleSystem PaintMist(DragMyTool2D gun, ToolLook look, Color colour) =>
        Cone(gun, look, "paint_mist", new MinMaxColor(colour.WithAlpha(0.85f), colour.WithAlpha(0.45f)),
            speed: 3.2f, size: (0.06f, 0.18f), rate: 120f, spread: 14f, sprite: ProceduralArt.Droplet(32), additive: false);

    /// <summary>
    /// Derives position, direction and particle lifetime from the tool's look, so a tool with a
    /// different nozzle or tip needs no retuning here; callers choose only colour, speed, size,
    /// rate, spread and sprite.
    /// </summary>
    static ParticleSystem Cone(DragMyTool2D tool, ToolLook look, string name, MinMaxColor colour, float speed, (float, float) size,
        float rate, float spread, Sprite sprite, bool additive)
    {
        // A look without a nozzle sprays from the tool's own origin. Nozzle and tip must be in the
        // tool's local space, because the emitter is placed as its child.
        var nozzle = look.nozzle ?? Vector2.Zero;
        var path = look.tip - nozzle;
        var go = new GameObject(name, tool.transform);
        go.transform.localPosition = new Vector3(nozzle, 0f);
        // Atan2 measures from the local X axis, so taking off 90 degrees turns the emitter's local
        // Y axis onto the path: a path of (0, 2) gives 90 - 90 = 0, and (-1, 0) gives 180 - 90 =
        // 90.
        go.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(path.Y, path.X) * Mathf.Rad2Deg - 90f);
        // Lifetime is travel time plus 30 percent, so particles pass the tip while fading instead
        // of vanishing at it. On an unscaled tool, a 3.6 unit path at speed 1.8 takes 2 s, so a
        // particle lives 2.6 s and the alpha fade steepens from 70 percent of that, about 1.8 s.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            rateOverTime = rate,
            startLifetime = path.Length() / speed * 1.3f,
            startSpeed = speed,
            startSize = size,
            startColor = colour,
            shape = ParticleShapeType.Cone,
            shapeRadius = 0.03f,
            shapeAngle = spread,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.5f, 1.6f),
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 1f), (0.7f, 0.8f), (1f, 0f)),
            sprite = sprite,
            blendAdditive = additive,
            sortingLayerName = WashTools.ToolLayer,
            sortingOrder = -1,
        });
    }

    /// <summary>Little flecks of paste falling from the spatula's edge as it spreads.</summary>
    public static ParticleSystem Flecks(DragMyTool2D tool, Color colour) => Flecks(tool.raycastPoint!, colour);

    /// <summary>Flecks falling from a blade's edge at <paramref name="edge"/> (filler paste, or a decal's paper and glue).</summary>
    public static ParticleSystem Flecks(Transform edge, Color colour) => At(edge, "flecks", new ParticleSystem
    {
        playOnAwake = false,
        rateOverTime = 18f,
        startLifetime = (0.4f, 0.8f),
        startSpeed = (0.2f, 0.6f),
        startSize = (0.05f, 0.1f),
        startColor = new MinMaxColor(colour, Color.Hex("#8e949c")),
        gravityModifier = 0.4f,
        shape = ParticleShapeType.Circle,
        shapeRadius = 0.15f,
        simulationSpace = ParticleSystemSimulationSpace.World,
        sprite = ProceduralArt.Circle(32),
    });

    /// <summary>Sanding dust puffing out from under the pad.</summary>
    public static ParticleSystem SandingDust(DragMyTool2D tool) => AtTip(tool, "sanding_dust", new ParticleSystem
    {
        playOnAwake = false,
        rateOverTime = 40f,
        startLifetime = (0.6f, 1.2f),
        startSpeed = (0.3f, 0.9f),
        startSize = (0.15f, 0.35f),
        startColor = new MinMaxColor(Color.Hex("#e6e2d8").WithAlpha(0.8f), Color.Hex("#c9c2b3").WithAlpha(0.6f)),
        gravityModifier = -0.02f,
        drag = 1.2f,
        shape = ParticleShapeType.Circle,
        shapeRadius = 0.25f,
        simulationSpace = ParticleSystemSimulationSpace.World,
        sizeOverLifetime = FloatCurve.Linear(0.6f, 1.8f),
        colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.15f, 1f), (1f, 0f)),
        sprite = ProceduralArt.SmokePuff(64, seed: 4),
    });

    /// <summary>Glints flashing off the pad as it buffs.</summary>
    public static ParticleSystem PolishSparkle(DragMyTool2D tool) => AtTip(tool, "polish_glints", new ParticleSystem
    {
        playOnAwake = false,
        rateOverTime = 16f,
        startLifetime = (0.4f, 0.8f),
        startSpeed = (0.1f, 0.4f),
        startSize = (0.12f, 0.3f),
        startRotation = (0f, 45f),
        startColor = new MinMaxColor(Color.white, Color.Hex("#fff2a8")),
        shape = ParticleShapeType.Circle,
        shapeRadius = 0.35f,
        simulationSpace = ParticleSystemSimulationSpace.World,
        colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.2f, 1f), (1f, 0f)),
        sprite = ProceduralArt.Sparkle(64),
        blendAdditive = true,
    });

    /// <summary>
    /// The tool's raycastPoint must be assigned before this is called; the ! only quiets the
    /// compiler and checks nothing.
    /// </summary>
    static ParticleSystem AtTip(DragMyTool2D tool, string name, ParticleSystem effect) => At(tool.raycastPoint!, name, effect);

    /// <summary>
    /// Finishes the effect it is given by writing its sorting fields, so values a caller sets for
    /// those two are overwritten. Pass a fresh ParticleSystem on each call, since it becomes a
    /// component of the new object.
    /// </summary>
    static ParticleSystem At(Transform parent, string name, ParticleSystem effect)
    {
        var go = new GameObject(name, parent);
        effect.sortingLayerName = WashTools.ToolLayer;
        effect.sortingOrder = 1;
        return go.AddComponent(effect);
    }

    /// <summary>The open tin of filler beside the spatula while it scoops; hidden when the spreading starts.</summary>
    public static GameObject FillerTin(Runtime runtime, DragMyTool2D filler)
    {
        // As a child of the tool, the tin follows it during the drag. The object itself is
        // returned so the caller can hide it without touching the tool.
        var tin = new GameObject("bodyFillerBottle", filler.transform);
        tin.transform.localPosition = new Vector3(0.75f, -0.75f, 0f);
        tin.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/tools/filler_tin.svg"), sortingLayerName = WashTools.ToolLayer, sortingOrder = -2 });
        return tin;
    }
}
