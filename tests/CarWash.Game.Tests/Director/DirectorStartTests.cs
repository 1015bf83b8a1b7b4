/*
 * Checks what the director does when its scene starts. DirectorRig runs the configure callback
 * before the director is added to a GameObject, so values set there are in place before its start
 * code runs.
 */
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

public class DirectorStartTests
{
    [Fact]
    public void SceneStartDisarmsTheCheckAndRunsAtSixtyFramesWithoutAnAdsOrchestrator()
    {
        var rig = new DirectorRig(configure: d =>
        {
            // Both values are the opposite of what is expected, so the assertions pass only if the
            // start code overwrites them.
            d.isTaskComplete_forUpdate = false;
            Runtime.Require().targetFrameRate = 30;
        });
        Assert.True(rig.director.isTaskComplete_forUpdate);
        Assert.Equal(GameController.DefaultFrameRate, rig.runtime.targetFrameRate);
        Assert.Same(rig.director, GameController.instance);
    }

    [Fact]
    public void DentCarAnimatorIsSwitchedOffJustAfterTheStart()
    {
        Animator? dents = null;
        var rig = new DirectorRig(level: 3, configure: d =>
        {
            dents = new GameObject("dents").AddComponent(new Animator());
            d.dentCarAnim = dents;
        });
        Assert.True(dents!.enabled);    // switched off by a wait of 0.01 s, so at the next frame
        rig.host.Step();
        Assert.False(dents.enabled);
    }
}
