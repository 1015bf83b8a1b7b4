/*
 * Builds ready-configured particle effects entirely in code, so scenes and prefabs need no effect
 * assets. Each method hangs a new object under the transform it is given, adds a particle system
 * and hands that back for the caller to place, rename or rescale further. None of them plays on
 * awake, so nothing shows until the caller starts the returned system. The finishing sparkles come
 * in timed bursts, while the bubbles and the air emit at a steady rate and suit a tool that is
 * switched on and off.
 */
using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Particle effects shared by scenes.</summary>
public static class Effects
{
    /// <summary>The glittering burst over a car whose task is done.</summary>
    public static ParticleSystem TaskSparkles(Transform car, Vector2 area)
    {
        var go = new GameObject("taskCompletionParticles", car);
        // With a zero rate, only the two bursts emit: 26 sparkles at once and 18 more at 0.35 s.
        // The last can live until 0.35 + 1.1 = 1.45 s, past the 1.2 s duration, so don't remove
        // the object when emission ends. The area is in world units; 2 by 1 gives a 1.8 by 0.9
        // box.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            looping = false,
            duration = 1.2f,
            rateOverTime = 0f,
            bursts = { new ParticleBurst(0f, 26), new ParticleBurst(0.35f, 18) },
            startLifetime = (0.6f, 1.1f),
            startSpeed = (0.1f, 0.5f),
            startSize = (0.18f, 0.42f),
            startRotation = (0f, 45f),
            angularVelocity = (-90f, 90f),
            startColor = new MinMaxColor(Color.white, Color.Hex("#fff2a8")),
            shape = ParticleShapeType.Box,
            shapeBoxSize = area * 0.9f,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.2f, 1f), (1f, 0f)),
            sizeOverLifetime = FloatCurve.Linear(0.4f, 1f),
            sprite = ProceduralArt.Sparkle(96),
            blendAdditive = true,
            sortingLayerName = "layer_4",
        });
    }

    /// <summary>Soap bubbles rising from a tool's tip; they stay in the world where they were blown.</summary>
    public static ParticleSystem SoapBubbles(Transform parent, Vector2 localPosition, string sortingLayer)
    {
        var go = new GameObject("bubbles", parent);
        go.transform.localPosition = new Vector3(localPosition, 0);
        // World simulation leaves bubbles behind when the tool moves on; negative gravity lifts
        // them while drag slows their initial spread.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            rateOverTime = 36f,
            startLifetime = (0.6f, 1.3f),
            startSpeed = (0.3f, 0.9f),
            startSize = (0.13f, 0.3f),
            startColor = new MinMaxColor(Color.white.WithAlpha(0.9f), Color.Hex("#d8f3ff")),
            gravityModifier = -0.03f,
            drag = 1.5f,
            shape = ParticleShapeType.Circle,
            shapeRadius = 0.3f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.12f, 1f), (0.75f, 1f), (1f, 0f)),
            sizeOverLifetime = FloatCurve.Linear(0.7f, 1.15f),
            sprite = ProceduralArt.Bubble(64),
            sortingLayerName = sortingLayer,
            sortingOrder = 1,
        });
    }

    /// <summary>
    /// The denser end of the puffs' colour range; the thinner end takes the same white at alpha
    /// 0.25.
    /// </summary>
    static readonly Color Air = Color.Hex("#ffffff").WithAlpha(0.55f);

    /// <summary>A blast of air puffs from a nozzle, along +y turned by <paramref name="degrees"/>; plays while its tool blows.</summary>
    public static ParticleSystem AirBlast(Transform parent, Vector2 localPosition, float degrees, string sortingLayer)
    {
        var go = new GameObject("air", parent);
        go.transform.localPosition = new Vector3(localPosition, 0f);
        // Turning the object turns its cone, relative to the parent: 0 blows along the parent's
        // +y, 90 along its -x.
        go.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        // Speed times lifetime sets the reach, from 3 × 0.35 = 1.05 to 4.5 × 0.6 = 2.7 units, so
        // change them together.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            rateOverTime = 40f,
            startLifetime = (0.35f, 0.6f),
            startSpeed = (3f, 4.5f),
            startSize = (0.25f, 0.5f),
            startColor = new MinMaxColor(Air, Air.WithAlpha(0.25f)),
            shape = ParticleShapeType.Cone,
            shapeRadius = 0.2f,
            shapeAngle = 14f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            sizeOverLifetime = FloatCurve.Linear(0.6f, 1.6f),
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.15f, 1f), (1f, 0f)),
            sprite = ProceduralArt.SmokePuff(64, seed: 4),
            sortingLayerName = sortingLayer,
            sortingOrder = 1,
        });
    }
}
