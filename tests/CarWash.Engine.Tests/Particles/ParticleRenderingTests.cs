/*
 * Checks what the renderer is given: the world pose of particles simulated in local space, and the
 * place of particle systems among sprites in the draw order. The first test moves and turns the
 * emitter after a particle is born, and the second builds a render list from mixed objects.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Particles.ParticleEmissionTests;

namespace CarWash.Engine.Tests.Particles;

public class ParticleRenderingTests
{
    [Fact]
    public void LocalParticlesTurnWithTheEmitterAndReportWorldRotation()
    {
        var rt = new Runtime();
        var ps = Make(p => { p.startRotation = 10f; p.shape = ParticleShapeType.Edge; p.shapeLength = 0f; });
        ps.Emit(1);
        var before = ps.particles[0];
        ps.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        ps.transform.localPosition = new Vector3(1f, 0f, 0f);
        rt.Step(1f / 60f);
        var after = ps.particles[0];

        Assert.Equal(10f, before.rotation, 3);
        // The start rotation adds to the emitter's: 10 + 90 = 100.
        Assert.Equal(100f, after.rotation, 3);
        Assert.Equal(1f, after.position.X, 3);
        Assert.Equal(ParticleSystemSimulationSpace.Local, ps.renderSpace.simulationSpace);
        Assert.Equal(after.position, Vector3.Transform(after.localPosition, ps.renderSpace.localToWorld));
    }

    [Fact]
    public void SystemsSortWithSpritesByLayerAndOrder()
    {
        var rt = new Runtime();
        var back = new GameObject("back").AddComponent<SpriteRenderer>();
        back.sortingLayerName = "layer_1";
        var foam = Make(p => { p.sortingLayerName = "layer_1"; p.sortingOrder = 2; }, name: "foam");
        var front = new GameObject("front").AddComponent<SpriteRenderer>();
        front.sortingLayerName = "layer_1";
        front.sortingOrder = 5;
        // Created last but expected first, so layer must outrank creation order. Within layer_1,
        // the orders 0, 2 and 5 put foam between the sprites.
        Make(p => p.sortingLayerName = "Default", name: "mist");

        var items = RenderOrder.Build(rt);

        Assert.Equal(new[] { "mist", "back", "foam", "front" }, items.Select(i => i.component.name));
        Assert.Same(foam, items[2].component);
    }
}
