/*
 * Builds the level's particle effects in code and returns each system to the caller, who controls
 * it from then on. Flames puts its system on the given transform itself, while the other methods
 * add a child object for theirs. Fire and smoke start on their own; the spray and the hammer hit
 * wait to be played, and the hit gives one burst of 24 particles without looping. All of them
 * simulate in world space, so particles already in the air stay behind when their source moves.
 */
using CarWash.Engine;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>The fire over the burnt car, its smoke, the extinguisher's spray and the sparks of a hammer hit.</summary>
static class BurntCarEffects
{
    /// <summary>
    /// Flames and smoke must share this layer for their sorting orders to compare: the flames at 2
    /// draw over the smoke at 1.
    /// </summary>
    const string FireLayer = "layer_2";

    /// <summary>Flames licking up out of the engine bay; the extinguisher fades their colour out.</summary>
    public static ParticleSystem Flames(Transform at, float width) => at.gameObject.AddComponent(new ParticleSystem
    {
        playOnAwake = true,
        rateOverTime = 140f,
        startLifetime = (0.6f, 1.2f),
        startSpeed = (0.8f, 1.8f),
        startSize = (0.6f, 1.2f),
        startColor = new MinMaxColor(Color.Hex("#ffd23f"), Color.Hex("#ff6a1a")),
        gravityModifier = -0.25f,
        shape = ParticleShapeType.Edge,
        shapeLength = width,
        simulationSpace = ParticleSystemSimulationSpace.World,
        sizeOverLifetime = FloatCurve.Linear(1f, 0.25f),
        colorOverLifetime = ColorGradient.FromTo(Color.white, Color.Hex("#ff3a00")).WithAlpha((0f, 0f), (0.15f, 1f), (0.7f, 0.8f), (1f, 0f)),
        sprite = ProceduralArt.Glow(96),
        blendAdditive = true,
        sortingLayerName = FireLayer,
        sortingOrder = 2,
    });

    /// <summary>Dark smoke rising from the wreck while it burns.</summary>
    public static ParticleSystem Smoke(Transform at, float width)
    {
        // A child object is needed because the flames' system may already sit on the given
        // transform; the smoke still moves and hides with it.
        var go = new GameObject("fireSmoke", at);
        // Starts 0.6 above the transform, so the smoke leaves from over the base of the flames.
        go.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        // Negative gravity makes the puffs rise, and they swell from 0.6 to 2 times their size.
        // The gradient runs white to white, so only its alpha acts, fading in over the first fifth
        // of a puff's life. With 18 puffs a second living about 2.1 seconds, some 38 are in the
        // air.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = true,
            rateOverTime = 18f,
            startLifetime = (1.6f, 2.6f),
            startSpeed = (0.4f, 0.9f),
            startSize = (0.7f, 1.3f),
            startColor = new MinMaxColor(Color.Hex("#3a3432").WithAlpha(0.75f), Color.Hex("#6a625e").WithAlpha(0.6f)),
            gravityModifier = -0.08f,
            shape = ParticleShapeType.Edge,
            shapeLength = width * 0.8f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.6f, 2f),
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.2f, 1f), (1f, 0f)),
            sprite = ProceduralArt.SmokePuff(64, seed: 4),
            sortingLayerName = FireLayer,
            sortingOrder = 1,
        });
    }

    /// <summary>The extinguisher's white cloud, from the nozzle forward.</summary>
    public static ParticleSystem Spray(Transform tool, Vector2 nozzle, float degrees) 
    {
        // As a child of the tool, the nozzle follows it, while the cloud already sprayed hangs
        // where it was.
        var go = new GameObject("spray", tool);
        // The nozzle is given in the tool's local space, so it has to be measured again if the
        // tool's art changes.
        go.transform.localPosition = new Vector3(nozzle, 0f);
        // Turns the emitter about Z, which aims the cone within the picture plane.
        go.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        // Drag slows the fast puffs while they grow from 0.5 to 2.4 times their size, so a narrow
        // jet widens into a cloud. Order -1 puts it beneath sprites of order 0 in the same layer.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            rateOverTime = 120f,
            startLifetime = (0.5f, 0.8f),
            startSpeed = (4f, 6f),
            startSize = (0.2f, 0.45f),
            startColor = new MinMaxColor(Color.white.WithAlpha(0.95f), Color.Hex("#dfe9f5").WithAlpha(0.8f)),
            shape = ParticleShapeType.Cone,
            shapeAngle = 10f,
            shapeRadius = 0.03f,
            drag = 2f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.5f, 2.4f),
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 1f), (0.7f, 0.8f), (1f, 0f)),
            sprite = ProceduralArt.SmokePuff(64, seed: 7),
            sortingLayerName = "layer_3",
            sortingOrder = -1,
        });
    }

    /// <summary>Sparks and flakes of soot where the hammer lands.</summary>
    public static ParticleSystem HammerHit(Transform at) => new GameObject("hammerHitParticles", at).AddComponent(new ParticleSystem
    {
        playOnAwake = false,
        looping = false,
        duration = 0.3f,
        rateOverTime = 0f,
        bursts = { new ParticleBurst(0f, 24) },
        startLifetime = (0.3f, 0.6f),
        startSpeed = (2f, 4f),
        startSize = (0.06f, 0.16f),
        startColor = new MinMaxColor(Color.Hex("#ffe8a3"), Color.Hex("#ff9a3a")),
        gravityModifier = 0.6f,
        shape = ParticleShapeType.Circle,
        shapeRadius = 0.1f,
        simulationSpace = ParticleSystemSimulationSpace.World,
        sprite = ProceduralArt.Sparkle(48),
        blendAdditive = true,
        sortingLayerName = "layer_4",
    });
}
