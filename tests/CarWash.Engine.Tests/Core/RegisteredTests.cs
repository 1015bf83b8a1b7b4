/*
 * Checks that Registered keeps the first Service when a later scene brings a second one. Service
 * registers itself in Awake, so building a scene is enough to set this off.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Core;

public class RegisteredTests
{
    sealed class Service : GameBehaviour
    {
        protected internal override void Awake() => Registered<Service>.KeepFirstAcrossLoads(this);
    }

    [Fact]
    public void FirstCopyIsKeptAcrossLoadsAndALaterOneDestroysItself()
    {
        var rt = new Runtime();
        rt.scenes.Register("A", _ => { new GameObject("fromA").AddComponent<Service>(); });
        rt.scenes.Register("B", _ => { new GameObject("fromB").AddComponent<Service>(); });
        rt.scenes.LoadScene("A");
        rt.Step(0.016f);
        var first = Registered<Service>.current!;

        rt.scenes.LoadScene("B");
        rt.Step(0.016f);
        // Scene B is built at the end of the step before; this extra frame lets the destruction of
        // its surplus Service take effect.
        rt.Step(0.016f);

        Assert.Same(first, Registered<Service>.current);
        Assert.True(first.gameObject.isPersistent);
        Assert.Null(GameObject.Find("fromB"));
        Assert.Same(first.gameObject, GameObject.Find("fromA"));
    }
}
