/*
 * Builds a bubble emitter as a child of the sponge, placed at its tip; it plays from the start but
 * gives off nothing until a caller sets emissionEnabled.
 */
using CarWash.Engine;

namespace CarWash.Game.Scenes.Demo;

/// <summary>The demo's soap bubbles at the sponge.</summary>
public static class DemoEffects
{
    public static ParticleSystem Bubbles(Transform sponge, Vector2 tip)
    {
        var go = new GameObject("bubbles", sponge);
        go.transform.localPosition = new Vector3(tip, 0);
        // World space leaves bubbles where they were born when the sponge moves on. At 40 a second
        // and 1.3 s of life at most, about 52 exist at once. Alpha rises over the first 12% of
        // life and falls after 75%.
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = true,
            emissionEnabled = false,
            rateOverTime = 40f,
            startLifetime = (0.6f, 1.3f),
            startSpeed = (0.3f, 0.9f),
            startSize = (0.14f, 0.32f),
            startColor = new MinMaxColor(Color.white.WithAlpha(0.9f), Color.Hex("#d8f3ff")),
            gravityModifier = -0.03f,
            drag = 1.5f,
            shape = ParticleShapeType.Circle,
            shapeRadius = 0.3f,
            simulationSpace = ParticleSystemSimulationSpace.World,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.12f, 1f), (0.75f, 1f), (1f, 0f)),
            sizeOverLifetime = FloatCurve.Linear(0.7f, 1.15f),
            sprite = ProceduralArt.Bubble(64),
            sortingLayerName = "layer_3",
            sortingOrder = 1,
        });
    }
}
