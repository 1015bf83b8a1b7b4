/*
 * Checks that LoadScene swaps scene objects at the end of a frame, spares persistent ones and
 * refuses unknown names. The delegates given to Register build the scenes, and each makes an
 * object named after its scene, so Find shows which scene was built.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void LoadReplacesSceneObjectsAtEndOfFrameAndKeepsPersistentOnes()
    {
        var rt = new Runtime();
        rt.scenes.Register("A", _ => new GameObject("fromA"));
        rt.scenes.Register("B", _ => new GameObject("fromB"));
        rt.scenes.LoadScene("A");
        rt.Step(0.016f);
        // Made while A is active, so it would go with A's objects if it were not marked
        // persistent.
        var kept = new GameObject("canvas");
        GameObject.DontDestroyOnLoad(kept);
        var a = GameObject.Find("fromA")!;

        rt.scenes.LoadScene("B");
        Assert.True(a.exists);           // the load waits for the end of the frame
        rt.Step(0.016f);

        Assert.False(a.exists);
        Assert.True(kept.exists);
        Assert.True(kept.isPersistent);
        Assert.Equal("B", rt.scenes.activeScene.name);
        Assert.NotNull(GameObject.Find("fromB"));
        Assert.Same(kept, GameObject.Find("canvas"));
    }

    [Fact]
    public void UnknownSceneIsRefused()
    {
        var rt = new Runtime();
        // The refusal comes from the call itself, with no Step needed.
        Assert.Throws<ArgumentException>(() => rt.scenes.LoadScene("Nowhere"));
    }
}
